namespace Kelvane.Game.DevTools;

/// <summary>The temperature limit and the integrity that a card or processor deserves for its price.</summary>
public static class CatalogueUpkeep
{
    const int FirstNewCard = 125, FirstNewProcessor = 346, HighestLimit = 120, LowestCardLimit = 82, LowestProcessorLimit = 80;

    static readonly (int CardPrice, int ProcessorPrice, int Headroom, int Integrity)[] Grades =
    [
        (600, 600, 35, 10), (500, 500, 32, 9), (400, 400, 30, 8), (300, 300, 26, 7), (250, 200, 24, 6), (200, 100, 22, 5), (100, 70, 20, 4),
        (int.MinValue, int.MinValue, 18, 3),
    ];

    /// <summary>The entries whose values are derived; the earlier ones are set by hand.</summary>
    public static IEnumerable<Item> NewerEntries(IReadOnlyList<Item[]> catalogue) =>
        catalogue[ItemType.gpu].Skip(FirstNewCard).Concat(catalogue[ItemType.cpu].Skip(FirstNewProcessor));

    public static int MaxTemp(Item part) =>
        Math.Clamp(part.temp + GradeOf(part).Headroom, part is GPU ? LowestCardLimit : LowestProcessorLimit, HighestLimit);

    public static int Integrity(Item part) => GradeOf(part).Integrity;

    static (int CardPrice, int ProcessorPrice, int Headroom, int Integrity) GradeOf(Item part) =>
        Grades.First(grade => part.releasePrice >= (part is GPU ? grade.CardPrice : grade.ProcessorPrice));
}
