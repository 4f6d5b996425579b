using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kelvane.Tests;

/// <summary>
/// Passes the run's messages on, and fails the run when no test has started or ended for five minutes: the tests still running
/// are reported failed, by name, and the run is stopped.
/// </summary>
/// <param name="stop">Ends the run, given the reason.</param>
sealed class HangWatch(IMessageSink next, Action<string> stop) : LongLivedMarshalByRefObject, IMessageSink, IDisposable
{
    // The slowest test takes under a minute on a busy machine.
    const int LimitMinutes = 5;

    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(LimitMinutes);

    static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    readonly Dictionary<ITest, Stopwatch> running = [];
    readonly Stopwatch quiet = Stopwatch.StartNew();
    readonly ManualResetEventSlim over = new();

    /// <summary>Looks every second, on a thread of its own, which tests that hang on the thread pool do not hold up.</summary>
    public HangWatch Start()
    {
        new Thread(Watch) { IsBackground = true, Name = "hang watch" }.Start();
        return this;
    }

    public bool OnMessage(IMessageSinkMessage message)
    {
        lock (running)
        {
            if (message is ITestStarting starting)
                running[starting.Test] = Stopwatch.StartNew();
            else if (message is ITestFinished finished)
                running.Remove(finished.Test);
            if (message is ITestStarting or ITestFinished)
                quiet.Restart();
        }

        return next.OnMessage(message);
    }

    /// <summary>Fails the run once no test has started or ended for the limit.</summary>
    public void Look(TimeSpan sinceLastStartOrEnd)
    {
        KeyValuePair<ITest, Stopwatch>[] stuck;
        lock (running)
        {
            if (sinceLastStartOrEnd < Limit || over.IsSet)
                return;
            stuck = [.. running];
            over.Set();
        }

        string names = stuck.Length == 0
            ? "none, so it hangs between tests"
            : string.Join(", ", stuck.Select(test => test.Key.DisplayName));
        string reason = $"The test run failed: no test has started or ended for {LimitMinutes} minutes. Still running: {names}.";
        foreach (var (test, time) in stuck)
        {
            decimal seconds = (decimal)time.Elapsed.TotalSeconds;
            next.OnMessage(new TestFailed(test, seconds, "", new TimeoutException(reason)));
            next.OnMessage(new TestFinished(test, seconds, ""));
        }

        stop(reason);
    }

    public void Dispose() => over.Set();

    void Watch()
    {
        while (!over.Wait(Interval))
            Look(quiet.Elapsed);
    }
}
