namespace Kelvane.Engine;

/// <summary>The game's random numbers; the same seed gives the same rolls.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value => random.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives min.</summary>
    public int Range(int min, int max) => max >= min ? random.Next(min, max) : random.Next(max, min) + 1;

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
