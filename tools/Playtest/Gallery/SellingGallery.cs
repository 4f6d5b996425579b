namespace Kelvane.Playtesting;

/// <summary>
/// The sell window for a part bought on the last day that the shop takes it back at its price and on the day after, within a
/// month and across a month's end.
/// </summary>
sealed class SellingGallery : IGallerySection
{
    const double PaidPrice = 123;

    static readonly (int Today, int Bought, string Screen)[] Sales =
    [
        (11, 20090104, "sell-bought-7-days-ago"),
        (11, 20090103, "sell-bought-8-days-ago"),
        (3, 20081227, "sell-bought-7-days-ago-last-month"),
        (3, 20081226, "sell-bought-8-days-ago-last-month"),
    ];

    public void Shoot(Gallery gallery)
    {
        foreach (var today in Sales.GroupBy(sale => sale.Today))
        {
            using var game = new Playtest();
            game.Click("Let's go");
            game.Type("#day", today.Key.Show());
            game.StartGame();
            var part = game.Items.allItems[ItemType.gpu][2].Copy();
            game.Items.ItemsInInventory[ItemType.gpu].Add(part);
            game.Click("#pc0");
            foreach (var (_, bought, screen) in today)
            {
                (part.buyDate, part.boughtPrice) = (bought, PaidPrice);
                game.Click($"#owned{ItemType.gpu}");
                game.Click("Sell");
                gallery.Shot(game, screen);
                game.Click("Cancel");
            }
        }
    }
}
