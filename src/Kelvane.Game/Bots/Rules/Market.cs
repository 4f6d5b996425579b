namespace Kelvane.Game.Bots;

/// <summary>What a bot can buy from: the catalogue, those of its entries that are on sale, and the packed date.</summary>
public sealed record Market(IReadOnlyList<IReadOnlyList<Item>> Catalogue, IReadOnlyList<IReadOnlyList<Item>> OnSale, int Today)
{
    /// <summary>The market of any day, apart from the game's own list of parts on sale.</summary>
    public static Market On(IReadOnlyList<IReadOnlyList<Item>> catalogue, int date) =>
        new(catalogue, [.. catalogue.Select(parts => Stock.OnSale(parts, date).ToList())], date);

    /// <summary>This market with copies of the parts on sale, which another thread may read while the game changes its own.</summary>
    public Market WithOwnParts() => this with { OnSale = [.. OnSale.Select(parts => parts.Select(part => part.Copy()).ToList())] };

    /// <summary>A private copy of a part, bought at today's price.</summary>
    public Item Buy(Item part)
    {
        var copy = part.Copy();
        copy.GetNewerPrice(Today);
        copy.boughtPrice = copy.currentPrice;
        return copy;
    }

    /// <summary>Private copies of a category's parts on sale.</summary>
    public PartList Offer(int type) => new(OnSale[type].Select(Buy));
}
