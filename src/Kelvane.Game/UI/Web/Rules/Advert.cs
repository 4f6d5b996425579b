using Kelvane.Game.Early;

namespace Kelvane.Game.UI;

/// <summary>What a banner says: a brand's latest parts of one kind, and a slogan.</summary>
public sealed record Advert(string Brand, IReadOnlyList<Item> Parts, string Text)
{
    const int MaxParts = 3;

    static readonly (string[] Families, string[] Slogans)[] SloganTable =
    [
        (["Leceron", "Lentium", "Lexon", "Lore"], ["Feel the Power", "The fastest", "Amazing experience"]),
        (["Henom", "Emprons", "Lyzen", "LX", "Marathon"], ["The Number 1", "Outstanding performance", "Get now!!!"]),
        (["LeForce"], ["is available now!", "see the future", "Just feel it"]),
        (["Adeon"], ["Join the red team", "Master Quality", "make a change"]),
    ];

    /// <summary>Advertises the last day, up to today, on which one of the brands released something; null when there is none.</summary>
    public static Advert? Find(IEnumerable<PartTemplate> templates, string[] brands, int today, Dice dice)
    {
        string? BrandOf(PartTemplate part) => brands.FirstOrDefault(brand => part.Name.StartsWith(brand, StringComparison.Ordinal));
        var latest = templates.Where(part => part.ReleaseDate.Packed <= today && BrandOf(part) is not null)
            .GroupBy(part => part.ReleaseDate.Packed).MaxBy(day => day.Key)?.Take(MaxParts).ToList();
        if (latest is null)
            return null;
        string text = string.Concat(latest.Select(part => part.Name[(BrandOf(part)!.Length + 1)..] + "\n"));
        string[]? slogans = SloganTable.FirstOrDefault(row => row.Families.Any(family => text.StartsWith(family, StringComparison.Ordinal)))
            .Slogans;
        return new Advert(BrandOf(latest[^1])!, [.. latest.Select(part => part.Entry)], text + (slogans is null ? "" : dice.Pick(slogans)));
    }
}
