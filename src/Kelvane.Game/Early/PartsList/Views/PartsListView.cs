/*
 * Builds the parts list page and redraws it for spawnParts, which owns the rows and the filter.
 * ShowCategory swaps in the rows and toggles of a new category, and Refresh must follow it to
 * bring toggles, count and scroll position in line with the RowFilter. The filter bar stays hidden
 * until the first category is shown.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Early;

/// <summary>The parts list in the browser: categories and cart, then the filters, then the rows.</summary>
public sealed class PartsListView
{
    readonly ListBox list =
        Kit.List(Icons.Search, "No parts to show. Pick a category, or switch a filter off.", Kit.Grid(2, ShopRow.RowHeight));
    readonly Node toggleHolder = Kit.Column(), filters;
    readonly Label count = Kit.Caption().OneLine().RightAligned();
    readonly Dropdown kainos;
    TogglePanel? toggles;

    PartsListView(spawnParts parts)
    {
        kainos = Kit.Dropdown([.. PriceBand.All.Select(band => band.Title)], parts.whichPrice).Named("price band").Width(250);
        var again = Kit.IconButton(Icons.Filter, "Apply the price band again", parts.changePrice);
        filters = Kit.Well(Kit.Row(toggleHolder.Grow(), Kit.Row(count.Width(130), kainos, again).Gap(8)).Aligned(Align.Start))
            .Pad(Theme.Gap, 8).Hidden();
    }

    public static Node Build()
    {
        var shop = new EbuyOld();
        var parts = new spawnParts(shop);
        // The view takes its callbacks from parts, and WhichPart uses parts.View, so both are tied
        // together before KindButtons receives that method.
        var view = parts.View = new PartsListView(parts);
        var page = Kit.Column(Kit.Row(new KindButtons(parts.WhichPart).Grow(), new DropCart(shop)), view.filters, view.list.Grow());
        return UIManager_WebBar.Frame(SceneIndex.Eshop, page.Pad(Theme.Padding).With(parts));
    }

    /// <summary>Starts over with new rows, every toggle off and all prices.</summary>
    public void ShowCategory(IEnumerable<ShopRow> rows, TogglePanel panel)
    {
        filters.Active = true;
        // Entry 0 agrees with the band that a new RowFilter starts with.
        kainos.SetQuietly(0);
        toggleHolder.ReplaceChildren(toggles = panel);
        list.Show(rows);
    }

    public void Refresh(RowFilter filter)
    {
        toggles?.Refresh(filter);
        // spawnParts sets each row's Active before it calls this, so the active children are the
        // rows that pass.
        count.Text = $"{list.Rows.Children.Count(row => row.Active)} of {list.Rows.Children.Count}";
        list.Recheck();
        list.Scroll.Offset = 0;
    }
}
