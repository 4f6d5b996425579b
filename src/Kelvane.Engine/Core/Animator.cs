namespace Kelvane.Engine;

/// <summary>Plays named states. A state poses its nodes from a progress that runs from 0 to 1.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Clip> clips = [];
    Clip? playing;
    float elapsed;

    public string? State { get; private set; }

    /// <param name="next">The state that follows; the state's own name loops it, and null holds the last pose.</param>
    public Animator Add(string state, float seconds, Action<float> pose, string? next = null)
    {
        clips[state] = new Clip(seconds, pose, next);
        return this;
    }

    public void Play(string state)
    {
        (State, playing, elapsed) = (state, clips[state], 0);
        playing.Pose(0);
    }

    /// <summary>Switching a flag on enters the state of that name, unless it is the current one.</summary>
    public void SetBool(string state, bool on)
    {
        if (on && State != state)
            Play(state);
    }

    // A pose may hold still for a while within its clip.
    protected override bool IsTiming => playing is not null;

    protected override void EveryFrame()
    {
        if (playing is not { } clip)
            return;
        elapsed += Clock.FrameTime;
        clip.Pose(Math.Min(1, elapsed / clip.Seconds));
        if (elapsed < clip.Seconds)
            return;
        playing = null;
        if (clip.Next is not null)
            Play(clip.Next);
    }

    sealed record Clip(float Seconds, Action<float> Pose, string? Next);
}
