using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kelvane.Tests;

public sealed class HangWatchTests
{
    // Tests that others outlast are not hung; once nothing has started or ended for the limit, the ones still running fail by
    // name, once, and the run is stopped with the same words.
    [Fact]
    public void AHangFailsTheTestsStillRunningByNameAndStopsTheRun()
    {
        var runner = new Recorder();
        var stops = new List<string>();
        using var watch = new HangWatch(runner, stops.Add);
        ITest done = Test("Kelvane.Tests.Done"), stuck = Test("Kelvane.Tests.Stuck"), waiting = Test("Kelvane.Tests.Waiting");
        IMessageSinkMessage[] played =
            [new TestStarting(done), new TestStarting(stuck), new TestStarting(waiting), new TestFinished(done, 1, "")];
        Array.ForEach(played, message => watch.OnMessage(message));
        watch.Look(HangWatch.Limit - TimeSpan.FromSeconds(1));
        Assert.Equal(played, runner.Messages);
        Assert.Empty(stops);

        watch.Look(HangWatch.Limit);
        watch.Look(2 * HangWatch.Limit);
        const string Reason =
            "The test run failed: no test has started or ended for 5 minutes. Still running: Kelvane.Tests.Stuck, Kelvane.Tests.Waiting.";
        Assert.Equal([Reason], stops);
        var told = runner.Messages.Skip(played.Length).ToList();
        Assert.Equal([(stuck, true), (stuck, false), (waiting, true), (waiting, false)],
            told.Select(message => (((ITestMessage)message).Test, message is ITestFailed)));
        Assert.All(told.OfType<ITestFailed>(), failure => Assert.Equal([Reason], failure.Messages));
    }

    static ITest Test(string name)
    {
        var method = typeof(HangWatchTests).GetMethod(nameof(AHangFailsTheTestsStillRunningByNameAndStopsTheRun))!;
        var collection = new TestCollection(new TestAssembly(Reflector.Wrap(method.DeclaringType!.Assembly)), null, "watched");
        var testMethod = new TestMethod(new TestClass(collection, Reflector.Wrap(method.DeclaringType)), Reflector.Wrap(method));
        return new XunitTest(
            new XunitTestCase(new NullMessageSink(), TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, testMethod), name);
    }

    sealed class Recorder : LongLivedMarshalByRefObject, IMessageSink
    {
        public List<IMessageSinkMessage> Messages { get; } = [];

        public bool OnMessage(IMessageSinkMessage message)
        {
            Messages.Add(message);
            return true;
        }
    }
}
