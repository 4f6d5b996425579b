using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Kelvane.Tests.HangLimit", "Kelvane.Tests")]

namespace Kelvane.Tests;

/// <summary>Runs the tests as xunit does, under a <see cref="HangWatch"/>.</summary>
public sealed class HangLimit(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    // Time for the failures to reach the runner before the process ends.
    static readonly TimeSpan Delivery = TimeSpan.FromSeconds(3);

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    // Nothing else would end the tests that hang, so the test process is stopped, with the reason as its last words.
    static void Stop(string reason)
    {
        Thread.Sleep(Delivery);
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }

    sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var watch = new HangWatch(executionMessageSink, Stop).Start();
            using var runner = new XunitTestAssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, watch, executionOptions);
            await runner.RunAsync();
        }
    }
}
