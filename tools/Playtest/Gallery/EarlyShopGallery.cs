/*
 * Opens four developer tools in turn in one sandbox game set in 2016, and clicks through each shop
 * or list before its shots.
 */
namespace Kelvane.Playtesting;

/// <summary>The two earlier online shops and the first list of coming releases.</summary>
sealed class EarlyShopGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.NewSandbox(dev: true, year: 2016);
        game.OpenTool("First shop");
        game.Click("Graphics cards");
        game.Click("Add");
        game.Click("Add");
        gallery.Shot(game, "early-shop");
        game.Click("#cart");
        gallery.Shot(game, "early-shop-cart");

        game.OpenTool("Card shop");
        // The list of categories is opened anew on each pass, as its entries are what the next
        // click picks from. One part of each category is added before the shot.
        foreach (string category in (string[])["Motherboards", "Memory", "Processors"])
        {
            game.Click("#category");
            game.Click(category);
            game.Click("Add");
        }

        gallery.Shot(game, "early-card-shop");

        game.OpenTool("Card shop, hiding");
        game.Click("GDDR5");
        gallery.Shot(game, "early-card-shop-hiding");

        game.OpenTool("Coming list");
        game.Click("Processors");
        gallery.Shot(game, "early-coming");
    }
}
