namespace Kelvane.Game.Early;

/// <summary>The first shop's cart. There is one for all rows, and it starts empty with every visit.</summary>
public sealed class EbuyOld : GameComponent
{
    /// <summary>Copies of the catalogue entries, each with its row's price as its current one.</summary>
    readonly List<Item> lines = [];

    public DropCart Cart { get; set; } = null!;

    double cashStack => lines.Sum(line => line.currentPrice).Round2();

    public void ChoosePart(PartTemplate Part)
    {
        if (lines.Count >= EarlyShopping.CartLines || !EarlyShopping.Kinds.Contains(Part.Type))
            return;
        var line = Items.allItems[Part.Type][Part.Info.Index - 1].Copy();
        (line.currentPrice, line.shipmentTime) = (Part.Price.price, Part.Shipping.howLong);
        // The cents are charged but not recorded.
        line.boughtPrice = (int)Part.Price.price;
        lines.Add(line);
        Refresh();
    }

    public void DestroyItem(int index)
    {
        lines.RemoveAt(index);
        Refresh();
    }

    public void buyParts()
    {
        if (!EarlyShopping.Order(Items, lines, cashStack))
            return;
        lines.Clear();
        Refresh();
        Prefs.SetInt(SlotKey("bought"), 1);
        Items.AutoSave();
    }

    protected override void FirstFrame() => Refresh();

    void Refresh() => Cart.Show(lines, cashStack);
}
