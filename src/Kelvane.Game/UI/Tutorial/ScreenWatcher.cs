namespace Kelvane.Game.UI;

/// <summary>
/// Looks at the screen again a little after something on it has changed, as the rings and help pages that follow other controls
/// do. A screen at rest is not looked at, so that it stays at rest.
/// </summary>
public abstract class ScreenWatcher : Component
{
    const float LookSeconds = 0.1f;

    long lookedAt = -1;
    float waited = LookSeconds;

    /// <summary>Whether there is anything to follow now.</summary>
    protected abstract bool Watches { get; }

    protected abstract void Look();

    // A change that it has not looked at yet keeps the frames coming until it has.
    protected override bool IsTiming => Watches && App.Display.Changes != lookedAt;

    protected override void EveryFrame()
    {
        waited += Clock.FrameTime;
        if (!Watches || App.Display.Changes == lookedAt || waited < LookSeconds)
            return;
        waited = 0;
        Look();
        // What the look itself changed needs no second look.
        lookedAt = App.Display.Changes;
    }
}
