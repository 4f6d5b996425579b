using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kelvane.Tests;

public sealed class HangWatchTests
{
    // Tests that others outlast are not hung; once nothing has started or ended for the limit, or once the process ends before the
    // run does, the ones still running fail by name, once, and the run is told why in the same words: a hang stops it, and an
    // early end is only told, for the process is ending anyway.
    [Theory]
    [InlineData(false, "no test has started or ended for 5 minutes")]
    [InlineData(true, "the test process ended early, as it was told to exit with code 3")]
    public void AHangOrAnEarlyEndFailsTheTestsStillRunningByName(bool ended, string what)
    {
        var runner = new Recorder();
        List<string> stops = [], tells = [];
        using var watch = new HangWatch(runner, stops.Add, tells.Add);
        ITest done = Test("Kelvane.Tests.Done"), stuck = Test("Kelvane.Tests.Stuck"), waiting = Test("Kelvane.Tests.Waiting");
        IMessageSinkMessage[] played =
            [new TestStarting(done), new TestStarting(stuck), new TestStarting(waiting), new TestFinished(done, 1, "")];
        Array.ForEach(played, message => watch.OnMessage(message));
        watch.Look(HangWatch.Limit - TimeSpan.FromSeconds(1));
        Assert.Equal(played, runner.Messages);
        Assert.Empty(stops.Concat(tells));

        if (ended)
            watch.Ended("it was told to exit with code 3");
        else
            watch.Look(HangWatch.Limit);
        // The stop's own exit ends the process too, and a test told failed may yet end meanwhile.
        watch.Look(2 * HangWatch.Limit);
        watch.Ended("it was told to exit with code 1");
        watch.OnMessage(new TestPassed(waiting, 2, ""));
        watch.OnMessage(new TestFinished(waiting, 2, ""));
        string reason = $"The test run failed: {what}. Still running: Kelvane.Tests.Stuck, Kelvane.Tests.Waiting.";
        Assert.Equal([reason], ended ? tells : stops);
        Assert.Empty(ended ? stops : tells);
        var told = runner.Messages.Skip(played.Length).ToList();
        Assert.Equal([(stuck, true), (stuck, false), (waiting, true), (waiting, false)],
            told.Select(message => (((ITestMessage)message).Test, message is ITestFailed)));
        Assert.All(told.OfType<ITestFailed>(), failure => Assert.Equal([reason], failure.Messages));
    }

    static ITest Test(string name)
    {
        var method = typeof(HangWatchTests).GetMethod(nameof(AHangOrAnEarlyEndFailsTheTestsStillRunningByName))!;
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
