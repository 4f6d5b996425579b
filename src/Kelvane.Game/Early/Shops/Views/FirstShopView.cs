/*
 * Builds the first shop's page around one EbuyOld, which the part rows and the drop-down cart
 * share. Picking a category lists its released parts as new rows, each with its own copy of the
 * template.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Early;

/// <summary>The first online shop: every released part of a category, and a drop-down cart.</summary>
public static class FirstShopView
{
    public static Node Build()
    {
        var shop = new EbuyOld();
        var rows = Kit.List(Icons.Cart, "Pick a category to see its parts.", Kit.Grid(2, ShopRow.RowHeight));
        var kinds = new KindButtons(position =>
        {
            var items = AllItems.instance;
            var released = EarlyShopping.Released(items.ItemPrefs.All(EarlyShopping.Kinds[position]), items.Today);
            rows.Show(released.Select(part => new ShopRow(part, shop)));
            // Without this, a new category would open at the scroll position of the last one.
            rows.Scroll.Offset = 0;
        });
        return UIManager_WebBar.Frame(SceneIndex.Eshop,
            Kit.Column(Kit.Row(kinds.Grow(), new DropCart(shop)), rows.Grow()).Pad(Theme.Padding));
    }
}
