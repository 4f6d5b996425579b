namespace Kelvane.Game.Shop;

/// <summary>The online shop's front page: its categories, and what came out lately.</summary>
public static class ShopFront
{
    static readonly Face Banner = new(new SKColor(0xFF1D4E7A), Theme.Corner) { FillBottom = new SKColor(0xFF17304F) };

    public static Node Build(Manager_Eshop shop, Action<int> browse)
    {
        var arrivals = shop.AdvertisementContent = Kit.List(Icons.Sparkle, "Nothing new in the last two weeks.");
        return Kit.Columns(
            Kit.Column(
                Kit.Surface(Banner, Kit.Row(
                    Kit.Icon(Icons.Truck, Palette.Info.Lighter(0.4f), 72),
                    Kit.Column(Kit.Title("Eshop"), Kit.Text("Every part on the market, delivered to your door.")).Gap(0).Grow(),
                    EshopView.CartButton(shop)).Gap(Theme.Padding)).Pad(32, 16),
                Kit.Column([.. Department.All.Chunk(4).Select(row => Kit.Columns([.. row.Select(each => Category(each, browse))]).Grow())])
                    .Grow()).Grow(),
            Kit.Well(Kit.IconText(Icons.Sparkle, Kit.Heading("Just released"), Palette.Warning), arrivals.Grow()).Width(456)).Pad(Theme.Gap);
    }

    public static Node Advert(Item part) => Kit.Raised(Kit.Row(
        new Image(part.portrait).Size(128, 96),
        Kit.Column(Kit.Caption(part.name).Colored(Palette.Text), Kit.Figure($"{part.currentPrice.Show()} $").Colored(Palette.Action))
            .Gap(2).Grow()));

    static Button Category(Department department, Action<int> browse)
    {
        var items = AllItems.instance;
        var showpiece = items.allItems[department.Type].Where(part => part.releaseDate <= items.Today).MaxBy(part => part.releasePrice);
        return Kit.Tile(() => browse(department.Type), new Image(showpiece?.portrait).Grow(), Kit.Text(department.Title).Bold().Centered()).Grow();
    }
}
