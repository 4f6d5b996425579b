/*
 * Builds the shop's opening page: a banner with a cart button, the category tiles and a strip for
 * new parts. Build leaves the strip empty and hands it to the shop as AdvertisementContent, and
 * Adverts makes the nodes that can fill it. A tile only passes its item type to browse, so
 * switching screens is left to the caller.
 */
namespace Kelvane.Game.Shop;

/// <summary>The online shop's front page: its categories, and what came out lately.</summary>
public static class ShopFront
{
    static readonly Face Banner = new(new SKColor(0xFF1D4E7A), Theme.Corner) { FillBottom = new SKColor(0xFF17304F) };

    public static Node Build(Manager_Eshop shop, Action<int> browse) => Kit.Column(
        Kit.Surface(Banner, Kit.Row(
            Kit.Icon(Icons.Truck, Palette.Info.Lighter(0.4f), 72),
            Kit.Column(Kit.Title("Eshop"), Kit.Text("Every part on the market, delivered to your door.")).Gap(0).Grow(),
            EshopView.CartButton(shop)).Gap(Theme.Padding)).Pad(32, 16),
        Kit.Column([.. Department.All.Chunk(6).Select(row => Kit.Columns([.. row.Select(each => Category(each, browse))]).Grow())]).Grow(),
        Kit.Well(Kit.Columns(
            Kit.IconText(Icons.Sparkle, Kit.Text("Just released").Bold(), Palette.Warning).Pad(Theme.Gap, 0),
            Kit.ScrollAcross(shop.AdvertisementContent = Kit.Row()).Grow()).Grow()).Pad(12).Height(152)).Pad(Theme.Gap);

    /// <summary>
    /// The caption takes the place of the adverts when there are no parts. The sequence is lazy, so
    /// enumerating it twice would build the widgets twice.
    /// </summary>
    public static IEnumerable<Node> Adverts(IEnumerable<Item> newParts) =>
        newParts.Select(Advert).DefaultIfEmpty(Kit.Caption("Nothing new in the last two weeks. The Releases page shows what is coming."));

    static Node Advert(Item part) => Kit.Raised(Kit.Row(
        new Image(part.portrait).Size(120, 88),
        Kit.Column(Kit.Caption(part.name).Colored(Palette.Text), Kit.Figure(part.currentPrice.Money()).Colored(Palette.Action))
            .Gap(2))).Pad(Theme.Gap, 10);

    static Button Category(Department department, Action<int> browse)
    {
        var items = AllItems.instance;
        // The picture is that of the released part with the highest release price, chosen once
        // when the tile is built. MaxBy gives null when nothing in the category is out yet, and
        // the tile then has no portrait.
        var showpiece = items.allItems[department.Type].Where(part => part.releaseDate <= items.Today).MaxBy(part => part.releasePrice);
        return Kit.Tile(() => browse(department.Type), new Image(showpiece?.portrait).Grow(),
            Kit.Text(department.Title).Bold().Centered()).Grow();
    }
}
