namespace Kelvane.Game.Early;

/// <summary>The early parts list: one category at a time, cheapest first, narrowed by toggles and a price band.</summary>
public sealed class spawnParts(EbuyOld shop) : GameComponent
{
    ShopRow[] Inventory = [];
    RowFilter filter = new([], []);

    public PartsListView View { get; set; } = null!;

    /// <param name="index">A position in <see cref="EarlyShopping.Kinds"/>, which is not an <see cref="ItemType"/>.</param>
    public void WhichPart(int index)
    {
        int type = EarlyShopping.Kinds[index];
        var families = ToggleFamilies.For(type);
        Inventory = [.. ListOrder.Of(Items.ItemPrefs.All(type), Items.Today).Select(part => new ShopRow(part, shop))];
        filter = new RowFilter(families, [.. Inventory.Select(row => row.Part)]) { isAlready = filter.isAlready };
        View.ShowCategory(Inventory, new TogglePanel(families, Toggled));
        Refresh();
    }

    public void whichPrice(int ind)
    {
        filter.whichPrice(ind);
        Refresh();
    }

    public void changePrice()
    {
        filter.priceRange();
        Refresh();
    }

    protected override void Created()
    {
        var date = Items.otherData;
        if (date.year == 0)
            (date.year, date.month, date.day) = (AllItems.start_year, AllItems.start_month, AllItems.start_day);
    }

    void Toggled(ToggleFamily.Option option, bool on)
    {
        filter.Switch(option, on);
        Refresh();
    }

    void Refresh()
    {
        foreach (var row in Inventory)
            row.Active = filter.Shows(row.Part);
        View.Refresh(filter);
    }
}
