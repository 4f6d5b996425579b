/*
 * Draws the cart that BuyManager holds. The constructor registers the column as the shop's View
 * and gives the shop's remove and buy methods to the sheet; BuyManager then calls Show with the
 * full list after each change.
 */
namespace Kelvane.Game.Early;

/// <summary>The card shop's cart, with a tile for each part that others have to match.</summary>
public sealed class CartColumn : Node
{
    readonly Label CartItemCountTxt = Kit.Figure().Named("cart count");
    readonly Node CartItemTypeParent = new() { Layout = new GridLayout(2, 36, 6) };
    readonly CartSheet sheet;

    public CartColumn(BuyManager shop)
    {
        shop.View = this;
        sheet = new CartSheet(shop.RemoveFromCart, shop.BuyChartItems, " $");
        this.With(shop).Add(Kit.Well(
            Kit.Row(Kit.Heading("Cart").Grow(), CartItemCountTxt, Kit.Caption($"of {EarlyShopping.CartLines}")).Gap(8),
            CartItemTypeParent,
            sheet.Grow()));
    }

    public void Show(IReadOnlyList<Item> lines, double total)
    {
        CartItemCountTxt.Text = lines.Count.Show();
        // The tiles are rebuilt from all lines, so two equal parts give two tiles.
        CartItemTypeParent.ReplaceChildren(
            from line in lines
            let text = TileText(line)
            where text is not null
            select Kit.Chip(text, Palette.Info, Icons.ForType(line.type)).Pad(4, 0));
        sheet.Show(lines, total);
    }

    /// <summary>
    /// A board's tile, such as "AM4; DDR4", can be compared with a processor's "AM4" and a module's
    /// "DDR4". Null means no tile.
    /// </summary>
    static string? TileText(Item part) => part switch
    {
        RAM module => module.Type,
        MOBO board => $"{board.CPUSocket}; {board.DIMMType}",
        PSU supply => supply.power.Show(),
        CPU cpu => cpu.Socket,
        _ => null,
    };
}
