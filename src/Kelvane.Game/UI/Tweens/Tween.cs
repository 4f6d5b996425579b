namespace Kelvane.Game.UI;

/// <summary>What the tweens share.</summary>
static class Tween
{
    public const float ReopenSeconds = 0.4f, Arrived = 0.05f;
    const float Invisible = 0.0005f;

    /// <summary>One frame of easing toward a target. It lands once the rest cannot be seen, so that a still screen stays still.</summary>
    public static Vector2 Approach(Vector2 from, Vector2 to, float rate) =>
        Vector2.Distance(from, to) < Invisible ? to : Motion.Lerp(from, to, Clock.FrameTime * rate);
}
