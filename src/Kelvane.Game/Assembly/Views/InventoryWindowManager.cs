/*
 * Lists the loose parts that pass the filters, in a scrolling grid served by a fixed pool of
 * buttons. RefreshInventory takes the open PC and the chosen part, rebuilds the list and calls
 * DisplayItems, which places the pool over the rows in sight. A change to a filter goes through
 * Sort, which repeats the refresh with the stored PC and part. While the list scrolls, Follower
 * calls DisplayItems whenever another row becomes the first.
 */
using System.Globalization;

namespace Kelvane.Game.Assembly;

/// <summary>The loose parts, with their filters. A small pool of buttons is moved along as the list scrolls, however long it is.</summary>
public sealed class InventoryWindowManager : Panel
{
    const int Columns = 2, PooledRows = 6;
    const float Pitch = 184, Gap = 8;

    readonly ItemBox[] ItemSlots;
    readonly Node rows = new(), nothingOwned = Kit.Empty(Icons.Box, "No loose parts. Buy some, then open the parcels by the door.");
    readonly Node nothingFound = Kit.Empty(Icons.Filter, "No loose part is of this kind or passes the filters.");
    readonly ScrollView scroll;
    readonly Dropdown ItemTypeSelection;
    readonly TextField SortName, SortPrice, SortPower;
    InventoryFilter filter = new();
    /// <summary>
    /// Null while no PC is open; kept, like the chosen part, so that Sort can refresh without
    /// asking the caller again.
    /// </summary>
    InventoryRestrictions? fit;
    Item? chosen;
    List<Item> listed = [];
    int firstRow;

    public InventoryWindowManager(Action<Item> choose, Action<int> kindChosen) : base(Theme.Card)
    {
        ItemSlots = [.. Enumerable.Range(0, Columns * PooledRows).Select(_ => rows.Add(new ItemBox(choose)))];
        scroll = Kit.Scroll(new Node(rows.Dock(Anchor.Top, 0))).With(new Follower(this));
        ItemTypeSelection = Kit.Dropdown(["All parts", .. PartNames.Kinds], value =>
        {
            // Entry 0 is "All parts", so a kind is its entry's place less one; ShowKind adds the
            // one back.
            Sort(filter with { Kind = value - 1 });
            kindChosen(value - 1);
        }).Named("kind");
        SortName = Kit.Field("Name starts with...", changed: text => Sort(filter with { Name = text })).Named("sortName");
        SortPrice = Kit.NumberField("Price", decimals: true).Named("sortPrice");
        // Text that does not parse, an empty field included, counts as 0. The invariant culture
        // makes the point the decimal sign whatever the system's language.
        SortPrice.Changed += text =>
            Sort(filter with { Price = double.TryParse(text, CultureInfo.InvariantCulture, out double x) ? x : 0 });
        SortPower = Kit.NumberField("Watts").Named("sortPower");
        SortPower.Changed += text => Sort(filter with { Power = int.TryParse(text, out int watts) ? watts : 0 });
        Add(Kit.Column(
            Kit.Row(Kit.Heading("Inventory"), ItemTypeSelection.Grow()),
            Kit.Row(SortName.Grow(), Kit.IconButton(Icons.Close, "Clear the filters", CancelSorting)).Gap(8),
            Kit.Row(
                Direction(atMost => Sort(filter with { sort_lessthanprice = atMost })),
                SortPrice.Grow(),
                Direction(atMost => Sort(filter with { sort_lessthanpower = atMost })),
                SortPower.Grow()).Gap(8),
            new Node(scroll, nothingOwned, nothingFound).Grow()).Gap(10).Pad(Theme.Gap));
    }

    /// <summary>Sets the kind filter without counting as the player's choice.</summary>
    public void ShowKind(int kind)
    {
        // When SetQuietly returns false, Sort is skipped and the list keeps its scroll position.
        if (ItemTypeSelection.SetQuietly(kind + 1))
            Sort(filter with { Kind = kind });
    }

    /// <param name="openPC">Null while no PC is open.</param>
    public void RefreshInventory(InventoryRestrictions? openPC, Item? chosenPart)
    {
        // The parts are gathered before filtering, so that owning nothing can be told from finding
        // nothing.
        var owned = AllItems.instance.ItemsInInventory.SelectMany(kind => kind).ToList();
        (fit, chosen, listed) = (openPC, chosenPart, owned.FindAll(filter.Passes));
        (nothingOwned.Active, nothingFound.Active) = (owned.Count == 0, owned.Count > 0 && listed.Count == 0);
        // Rounds up to whole rows: 5 parts give (5 + 1) / 2 = 3 rows, 552 high. The full height is
        // set although only the pooled buttons exist, so the scroll range fits the whole list.
        rows.Height((listed.Count + Columns - 1) / Columns * Pitch);
        DisplayItems();
    }

    static Toggle Direction(Action<bool> changed)
    {
        var toggle = new Toggle { IsOn = true }.Size(Theme.ControlHeight).Tip("At most, or at least");
        toggle.Caption = toggle.Add(Kit.Text().Bold().Centered());
        toggle.Skin = () => ButtonStyle.Plain.Dress(toggle.Set(it => it.Text = it.IsOn ? "≤" : "≥"));
        // Attached last, so that switching the toggle on during setup does not reach the filter.
        toggle.Changed += changed;
        return toggle;
    }

    /// <summary>
    /// Empties the three text fields only; the kind and the two directions stay as they are.
    /// </summary>
    void CancelSorting() => SortName.Text = SortPrice.Text = SortPower.Text = "";

    void Sort(InventoryFilter next)
    {
        (filter, scroll.Offset) = (next, 0);
        RefreshInventory(fit, chosen);
    }

    // Each part keeps its button while it stays in sight, so a press is not handed to another part by scrolling.
    void DisplayItems()
    {
        // The first row still in sight, even if partly: an offset of 400 gives 400 / 184, cut to
        // row 2, so places 4 to 15 are shown.
        firstRow = (int)(scroll.Offset / Pitch);
        for (int place = firstRow * Columns; place < firstRow * Columns + ItemSlots.Length; place++)
        {
            // The remainder ties a place to one button. When row 0 scrolls out, its buttons 0 and
            // 1 move on to places 12 and 13, while places 2 to 11 keep theirs.
            var box = ItemSlots[place % ItemSlots.Length];
            // Places past the end of the list hide their button and have no part to read.
            if (!(box.Active = place < listed.Count))
                continue;
            // A float, so that dividing by Columns below gives a half and not 0. The row, in
            // contrast, comes from whole division: place 5 is in row 2, centred 2.5 * 184 = 460
            // below the top.
            float column = place % Columns;
            (box.AnchorMin, box.AnchorMax) = (new Vector2(column / Columns, 1), new Vector2((column + 1) / Columns, 1));
            (box.SizeDelta, box.Position) = (new Vector2(-Gap, Pitch - Gap), new Vector2(0, -(place / Columns + 0.5f) * Pitch));
            box.Recheck(listed[place], fit is null ? null : fit.Targets(listed[place]).Length > 0, listed[place] == chosen);
        }
    }

    sealed class Follower(InventoryWindowManager list) : Component
    {
        protected override void EveryFrame()
        {
            // Scrolling within a row moves the buttons along with their parent node, so they are
            // dealt out again only when the first row changes.
            if ((int)(list.scroll.Offset / Pitch) != list.firstRow)
                list.DisplayItems();
        }
    }
}
