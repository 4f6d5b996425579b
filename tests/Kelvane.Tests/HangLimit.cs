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
    static void Stop(TextWriter standardError, string reason)
    {
        Tell(standardError, reason);
        Environment.Exit(1);
    }

    static void Tell(TextWriter standardError, string reason)
    {
        Thread.Sleep(Delivery);
        standardError.WriteLine(reason);
    }

    sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            // The runner gives the first words on standard error as the reason why the test process died, so no test's own go
            // there, only the watch's and the runtime's.
            var standardError = Console.Error;
            Console.SetError(Console.Out);
            try
            {
                using var watch = new HangWatch(executionMessageSink, reason => Stop(standardError, reason),
                    reason => Tell(standardError, reason)).Start();
                using var runner = new XunitTestAssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, watch, executionOptions);
                await runner.RunAsync();
            }
            finally
            {
                Console.SetError(standardError);
            }
        }
    }
}
