using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelvane.Desktop;

/// <summary>
/// Ticks the game sixty times a second, and draws it only when something changed. A still screen is neither ticked nor drawn:
/// the loop sleeps until input arrives or the game's next call is due.
/// </summary>
public sealed class FrameLoop(App app, GameWindow window)
{
    // After a longer stall the game slows down instead of racing to catch up.
    const int MaxTicksBehind = 6;

    // Still frames in a row before the loop sleeps: what one component changes quietly, another may only see a frame later.
    const int StillTicksBeforeSleep = 3;

    static readonly TimeSpan TickLength = TimeSpan.FromSeconds(Clock.FrameTime);

    // Even with nothing due the loop looks in now and then, in case a wait was reckoned wrong.
    static readonly TimeSpan LongestSleep = TimeSpan.FromSeconds(1);

    // A check of the real window can make each drawn frame this much longer, to play the game as a busy machine shows it.
    static readonly TimeSpan SlowFrame = TimeSpan.FromMilliseconds(
        int.TryParse(Environment.GetEnvironmentVariable("KELVANE_SLOW_FRAME_MS"), out int longer) && longer > 0 ? longer : 0);

    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly EventRouter events = new(app, window);
    TimeSpan nextTick;
    int stillTicks;

    /// <summary>Whether the loop sleeps until something happens, as it does once the screen has stood still for a few frames.</summary>
    public bool IsAsleep => stillTicks >= StillTicksBeforeSleep && !app.Display.NeedsRedraw;

    // Set when the system asked the process to end, which a message box would hold up.
    bool signalled;

    /// <summary>
    /// Runs until the player quits or the process is told to end, then lets the game save. What went wrong in that save is
    /// shown in a message box while the window still stands, unless the system is ending the game.
    /// </summary>
    public void Run()
    {
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        while (!app.QuitRequested)
            Step();
        foreach (var notice in app.Close())
        {
            if (!signalled)
                window.ShowMessage(notice.Title, notice.Message);
        }
    }

    /// <summary>
    /// Sleeps until the next tick is due, or on a still screen until something happens; then takes input, ticks and draws.
    /// </summary>
    public void Step()
    {
        bool wasAsleep = IsAsleep;
        if (wasAsleep)
            Sleep();
        else if (nextTick - watch.Elapsed is { Ticks: > 0 } spare)
            Thread.Sleep((int)Math.Ceiling(spare.TotalMilliseconds));
        bool heard = events.Pump();
        if (watch.Elapsed - nextTick > TickLength * MaxTicksBehind)
            nextTick = watch.Elapsed - TickLength * MaxTicksBehind;
        bool ticked = false;
        for (var now = watch.Elapsed; nextTick <= now; nextTick += TickLength)
        {
            app.Tick();
            ticked = true;
        }

        window.TakesText = app.Input.Focus is not null;
        bool drawn = app.Display.NeedsRedraw && !window.IsMinimised;
        if (wasAsleep && (heard || drawn || (ticked && !app.IsStill)))
            DebugLog.Write($"Woke at frame {app.Clock.Frame} for {(heard ? "input" : app.Stirred())}");
        if (drawn)
            window.Draw(app.Display);
        window.ShowIconIfPainted();
        if (drawn && SlowFrame > TimeSpan.Zero)
            Thread.Sleep(SlowFrame);
        if (heard || drawn || (ticked && !app.IsStill))
            stillTicks = 0;
        else if (ticked)
            stillTicks++;
    }

    // The frames slept through are skipped, as nothing would have happened in them, up to the one that is due now.
    void Sleep()
    {
        var wake = app.Clock.FramesToNextCall is { } frames ? nextTick + TickLength * Math.Max(0, frames - 1) : TimeSpan.MaxValue;
        var longest = wake - watch.Elapsed is var left && left < LongestSleep ? left : LongestSleep;
        if (longest > TimeSpan.Zero)
            EventRouter.Await(longest);
        long missed = (long)((watch.Elapsed - nextTick) / TickLength);
        if (missed <= 0)
            return;
        app.SkipStillFrames(missed);
        nextTick += TickLength * missed;
    }

    PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        signalled = true;
        app.Quit();
    });
}
