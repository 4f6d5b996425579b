namespace Kelvane.Game.State;

/// <summary>The level that a number of experience points has earned.</summary>
public static class Reputation
{
    public const int TopLevel = 10;

    public static int Level(int points, IReadOnlyList<int> thresholds) =>
        Math.Min(TopLevel, 1 + thresholds.Skip(1).TakeWhile(threshold => points >= threshold).Count());
}
