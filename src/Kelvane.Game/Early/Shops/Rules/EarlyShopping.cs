namespace Kelvane.Game.Early;

/// <summary>What the earlier shops offer, and at which price.</summary>
public static class EarlyShopping
{
    public const int CartLines = 10;

    const double Markup = 0.2;
    const int LeapDay = 229, LastDayOfYear = 1231, LastDayOfMarch = 331, December = 12;

    /// <summary>The kinds of part that the first shop and the lists know, in the order of their buttons.</summary>
    public static IReadOnlyList<int> Kinds { get; } =
        [ItemType.cpu, ItemType.gpu, ItemType.mobo, ItemType.ram, ItemType.data, ItemType.psu];

    public static IEnumerable<PartTemplate> Released(IEnumerable<PartTemplate> templates, int today) =>
        templates.Where(part => !part.Entry.Invisible && part.ReleaseDate.Packed <= today);

    /// <summary>What comes out in the rest of the year, and in December also up to the end of March. Leap days are passed over.</summary>
    public static IEnumerable<PartTemplate> Coming(IEnumerable<PartTemplate> templates, int today)
    {
        int year = PackedDate.Year(today);
        int last = PackedDate.Month(today) == December ? PackedDate.Of(year + 1, 0, LastDayOfMarch) : PackedDate.Of(year, 0, LastDayOfYear);
        return from part in templates
               let date = part.ReleaseDate.Packed
               where !part.Entry.Invisible && date > today && date <= last && date % 10000 != LeapDay
               orderby date
               select part;
    }

    /// <summary>The card shop's price: the markup is rounded on its own, and the age discount comes off that.</summary>
    public static double CardPrice(Item part, int today)
    {
        double markedUp = Price.ToCents(part.releasePrice + part.releasePrice * Markup);
        int steps = Depreciation.Steps(PackedDate.MonthsBetween(part.releaseDate, today));
        return Price.ToCents(markedUp - part.discountAmmount * steps * markedUp);
    }

    /// <summary>Pays for a cart and sends its parts off together. Returns false, changing nothing, when the money is short.</summary>
    public static bool Order(AllItems items, IReadOnlyList<Item> parts, double total)
    {
        if (parts.Count == 0 || total > items.money)
            return false;
        int days = parts.Max(part => part.shipmentTime);
        foreach (var part in parts)
            (part.shipmentTime, part.buyDate) = (days, items.Today);
        items.ItemsInShippment.AddRange(parts);
        items.money -= (float)total;
        return true;
    }
}
