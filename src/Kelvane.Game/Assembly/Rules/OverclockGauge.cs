namespace Kelvane.Game.Assembly;

/// <summary>How near a forecast comes to the limit that would fail the attempt, from 0 (safe) to 1 (at or past it).</summary>
public static class OverclockGauge
{
    // Up to half its limit a reading is plainly safe, and its bar stays green.
    const float Calm = 0.5f;

    public static float Danger(int value, int limit) =>
        limit <= 0 ? 1 : Math.Clamp((value / (float)limit - Calm) / (1 - Calm), 0, 1);
}
