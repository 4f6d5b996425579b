using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelvane.Desktop;

/// <summary>Ticks the game sixty times a second, and draws it only when something changed.</summary>
public sealed class FrameLoop(App app, GameWindow window)
{
    // After a longer stall the game slows down instead of racing to catch up.
    const int MaxTicksBehind = 6;

    static readonly TimeSpan TickLength = TimeSpan.FromSeconds(Clock.FrameTime);

    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly EventRouter events = new(app, window);
    TimeSpan nextTick;

    /// <summary>Runs until the player quits or the process is told to end, then lets the game save.</summary>
    public void Run()
    {
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        while (!app.QuitRequested)
            Step();
        app.Pause();
    }

    /// <summary>Sleeps until the next tick is due, then takes input, ticks and draws.</summary>
    public void Step()
    {
        if (nextTick - watch.Elapsed is { Ticks: > 0 } spare)
            Thread.Sleep((int)Math.Ceiling(spare.TotalMilliseconds));
        events.Pump();
        if (watch.Elapsed - nextTick > TickLength * MaxTicksBehind)
            nextTick = watch.Elapsed - TickLength * MaxTicksBehind;
        for (var now = watch.Elapsed; nextTick <= now; nextTick += TickLength)
            app.Tick();
        window.TakesText = app.Input.Focus is not null;
        if (app.Display.NeedsRedraw && !window.IsMinimised)
            window.Draw(app.Display);
    }

    PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        app.Quit();
    });
}
