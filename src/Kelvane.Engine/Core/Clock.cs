namespace Kelvane.Engine;

/// <summary>Game time, which moves in whole frames whatever the display does.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60, FixedStepsPerSecond = 50;
    public const float FrameTime = 1f / FramesPerSecond, FixedStepTime = 1f / FixedStepsPerSecond;

    readonly PriorityQueue<(Action Call, object? Owner), (long Frame, long Order)> calls = new();
    long fixedSteps, callsMade;

    public long Frame { get; private set; }

    /// <summary>Seconds since the application started.</summary>
    public float Time => Frame * FrameTime;

    /// <summary>The time of the latest physics step.</summary>
    public float FixedTime => fixedSteps * FixedStepTime;

    /// <summary>The frames that a wait takes: at least one.</summary>
    public static int FramesIn(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f));

    /// <summary>
    /// Calls back later on the game thread. Components use their own <see cref="Component.After"/>, which dies with them.
    /// </summary>
    public void After(float seconds, Action call) => After(seconds, call, null);

    /// <summary>The frames from now until the next call is due, or null when none waits.</summary>
    public long? FramesToNextCall => calls.TryPeek(out _, out var due) ? Math.Max(0, due.Frame - Frame) : null;

    /// <summary>Whether the latest frame ran a call.</summary>
    internal bool RanCalls { get; private set; }

    /// <summary>Whose call the latest frame ran first, when it was a component's.</summary>
    internal object? FirstCaller { get; private set; }

    internal void After(float seconds, Action call, object? owner) =>
        calls.Enqueue((call, owner), (Frame + FramesIn(seconds), callsMade++));

    internal void Advance() => Frame++;

    /// <summary>Moves on over frames in which nothing would have happened, physics steps included.</summary>
    internal void Skip(long frames)
    {
        Frame += frames;
        fixedSteps = Frame * FixedStepsPerSecond / FramesPerSecond;
    }

    internal bool TakeFixedStep()
    {
        if ((fixedSteps + 1) * FramesPerSecond > Frame * FixedStepsPerSecond)
            return false;
        fixedSteps++;
        return true;
    }

    internal void RunDueCalls(App app)
    {
        (RanCalls, FirstCaller) = (false, null);
        while (calls.TryPeek(out _, out var due) && due.Frame <= Frame)
        {
            var (call, owner) = calls.Dequeue();
            if (!RanCalls)
                (RanCalls, FirstCaller) = (true, owner);
            app.Guard(call);
        }
    }
}
