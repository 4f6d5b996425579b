using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kelvane.Tests;

/// <summary>
/// Passes the run's messages on, and fails the run when no test has started or ended for five minutes: the tests still running
/// are reported failed, by name, and the run is stopped. So are they when the process ends before the run does.
/// </summary>
/// <param name="stop">Ends the run, given the reason.</param>
/// <param name="tell">Tells the reason, as the process ends by itself.</param>
sealed class HangWatch(IMessageSink next, Action<string> stop, Action<string> tell)
    : LongLivedMarshalByRefObject, IMessageSink, IDisposable
{
    // The slowest test takes under a minute on a busy machine.
    const int LimitMinutes = 5;

    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(LimitMinutes);

    static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    // The runner's messages reach the watch on a thread of their own, so a test that has just started may not be known yet.
    static readonly TimeSpan InFlight = TimeSpan.FromSeconds(1);

    readonly Dictionary<ITest, Stopwatch> running = [];

    // Once told failed, a test that goes on to its end is not told again, which the runner would take for another test.
    readonly HashSet<ITest> toldFailed = [];
    readonly Stopwatch quiet = Stopwatch.StartNew();
    readonly ManualResetEventSlim over = new();

    /// <summary>
    /// Looks every second, on a thread of its own, which tests that hang on the thread pool do not hold up, and listens for the
    /// end of the process: an exception that nothing caught, or an exit that a test or a signal asked for.
    /// </summary>
    public HangWatch Start()
    {
        AppDomain.CurrentDomain.UnhandledException += OnUncaught;
        AppDomain.CurrentDomain.ProcessExit += OnExit;
        new Thread(Watch) { IsBackground = true, Name = "hang watch" }.Start();
        return this;
    }

    public bool OnMessage(IMessageSinkMessage message)
    {
        lock (running)
        {
            if (message is ITestMessage { Test: var test } && toldFailed.Contains(test))
                return true;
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
        if (sinceLastStartOrEnd < Limit)
            return;
        if (FailRunning($"no test has started or ended for {LimitMinutes} minutes", "hangs", reason => new TimeoutException(reason))
            is { } reason)
            stop(reason);
    }

    /// <summary>Fails the tests still running when the process ends before the run, saying how it ended.</summary>
    public void Ended(string how)
    {
        // Told as a failure in its own words, as an assertion's are, and not as an exception of some type.
        if (FailRunning($"the test process ended early, as {how}", "died", reason => new XunitException(reason)) is { } reason)
            tell(reason);
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUncaught;
        AppDomain.CurrentDomain.ProcessExit -= OnExit;
        over.Set();
    }

    /// <summary>Fails the tests still running, by name, the first time only, and returns the reason; null after the first.</summary>
    string? FailRunning(string what, string between, Func<string, Exception> failure)
    {
        KeyValuePair<ITest, Stopwatch>[] stuck;
        lock (running)
        {
            if (over.IsSet)
                return null;
            stuck = [.. running];
            toldFailed.UnionWith(running.Keys);
            over.Set();
        }

        string names = stuck.Length == 0
            ? $"none, so it {between} between tests"
            : string.Join(", ", stuck.Select(test => test.Key.DisplayName));
        string reason = $"The test run failed: {what}. Still running: {names}.";
        foreach (var (test, time) in stuck)
        {
            decimal seconds = (decimal)time.Elapsed.TotalSeconds;
            next.OnMessage(new TestFailed(test, seconds, "", failure(reason)));
            next.OnMessage(new TestFinished(test, seconds, ""));
        }

        return reason;
    }

    void OnUncaught(object? sender, UnhandledExceptionEventArgs uncaught) =>
        EndedAfterInFlight(uncaught.ExceptionObject is Exception error
            ? $"{error.GetType().Name} was thrown and nothing caught it ({error.Message})"
            : "something was thrown and nothing caught it");

    void OnExit(object? sender, EventArgs exit) => EndedAfterInFlight($"it was told to exit with code {Environment.ExitCode}");

    void EndedAfterInFlight(string how)
    {
        if (over.IsSet)
            return;
        Thread.Sleep(InFlight);
        Ended(how);
    }

    void Watch()
    {
        while (!over.Wait(Interval))
            Look(quiet.Elapsed);
    }
}
