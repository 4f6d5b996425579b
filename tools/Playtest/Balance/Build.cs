namespace Kelvane.Playtesting;

/// <summary>A planned PC: its parts by slot, those of them still to be bought, and its score.</summary>
sealed record Build(Item?[] PC, IReadOnlyList<Item> ToBuy, float Score)
{
    public double Outlay => ToBuy.Sum(part => part.boughtPrice);

    /// <summary>What a competition holds against its budget.</summary>
    public double Receipts => PC.Parts().Sum(part => part.boughtPrice);
}
