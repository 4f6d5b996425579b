namespace Kelvane.Game.State;

/// <summary>Which parts are on sale, and which of them reach the local store's shelves.</summary>
public static class Stock
{
    /// <summary>The store's range of main parts grows with the years since this one.</summary>
    const int OpeningYear = 2003;

    /// <summary>By <see cref="ItemType"/>: catalogue positions, from 0.</summary>
    static readonly int[][] TutorialPositions =
        [[0, 6, 47, 73], [0], [], [1, 3], [5, 4, 3], [], [0, 9, 2], [], [0], [0, 1, 2], [0], [0], [0, 1]];

    public static IEnumerable<Item> OnSale(IEnumerable<Item> parts, int today) =>
        parts.Where(part => part.type != ItemType.skin && part.releaseDate <= today && !part.Invisible);

    /// <summary>A random stock of one category; a part may be drawn more than once.</summary>
    public static List<Item> Draw(int type, IReadOnlyList<Item> onSale, int year, Dice dice)
    {
        if (onSale.Count == 0)
            return [];
        var (low, high) = type switch
        {
            ItemType.bridge => (1, 3),
            ItemType.cpuCooler => (2, 7),
            ItemType.gpuCooler or ItemType.caseCooler => (1, 5),
            ItemType.thermalPaste => (1, 2),
            _ => ((year - OpeningYear) / 2 - 1, year - OpeningYear),
        };
        return [.. Enumerable.Range(0, Math.Max(0, dice.Range(low, high))).Select(_ => dice.Pick(onSale))];
    }

    public static IEnumerable<Item> ForTutorial(int type, Item[] catalogue) =>
        TutorialPositions[type].Select(position => catalogue[position]);

    /// <summary>Days since the release, counted in years of 365 days and months of 30.</summary>
    public static int AgeInDays(Item part, int today) => RoughDays(today) - RoughDays(part.releaseDate);

    static int RoughDays(int date) => 365 * PackedDate.Year(date) + 30 * PackedDate.Month(date) + PackedDate.Day(date);
}
