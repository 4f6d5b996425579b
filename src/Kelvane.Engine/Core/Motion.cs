namespace Kelvane.Engine;

/// <summary>The arithmetic of tweens. Every blend factor is clamped to 0..1.</summary>
public static class Motion
{
    public static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => new(Lerp(from.X, to.X, t), Lerp(from.Y, to.Y, t));

    public static SKColor Lerp(SKColor from, SKColor to, float t)
    {
        byte Blend(byte a, byte b) => (byte)MathF.Round(Lerp((float)a, b, t));
        return new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), Blend(from.Alpha, to.Alpha));
    }

    /// <summary>Moves straight toward the target by at most <paramref name="distance"/>, landing on it exactly.</summary>
    public static Vector2 Step(Vector2 from, Vector2 to, float distance)
    {
        float remaining = Vector2.Distance(from, to);
        return remaining <= distance || remaining == 0 ? to : from + (to - from) / remaining * distance;
    }

    /// <summary>Starts and ends gently.</summary>
    public static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>Starts fast and ends gently.</summary>
    public static float EaseOut(float t) => 1 - MathF.Pow(1 - t, 3);
}
