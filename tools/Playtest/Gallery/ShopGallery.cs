/*
 * Takes one career through the local shop, the online shop and the dark web, with a named
 * screenshot at each state. A single game runs throughout, so what one step puts in the cart or
 * takes out of stock carries over to the later shots.
 */
namespace Kelvane.Playtesting;

/// <summary>The three places to buy, in 2020.</summary>
sealed class ShopGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.NewCareer(year: 2020);
        game.Load(SceneIndex.LocalShop);
        game.Wait(2);
        gallery.Shot(game, "store");
        game.Click("#aisle6");
        game.Click("#piece");
        game.Wait(1);
        gallery.Shot(game, "store-part");
        // The stock is emptied before the scene loads again, so that the shop opens with no
        // thermal paste to sell.
        game.Items.ItemsInStock[ItemType.thermalPaste].Clear();
        game.Load(SceneIndex.LocalShop);
        game.Wait(2);
        game.Click("#aisle12");
        gallery.Shot(game, "store-sold-out");

        game.Load(SceneIndex.Eshop);
        gallery.Shot(game, "eshop");
        game.Click("Processors");
        game.Click("#page7");
        game.Click("Add");
        gallery.Shot(game, "eshop-processors");
        game.Click("Filters");
        game.Click("Socket");
        game.Type("#cpu_cores", "4");
        gallery.Shot(game, "eshop-filters");
        game.Click("Show parts");
        game.Click("Graphics cards");
        game.Click("#page3");
        game.Click("Add");
        gallery.Shot(game, "eshop-cards");
        // By now the cart has had a processor and a graphics card added.
        game.Click("#cart");
        gallery.Shot(game, "eshop-cart");

        // Set before the scene loads, so that the page opens on a balance above the 2 typed below.
        game.Items.Bitcoins = 7;
        game.Load(SceneIndex.DarkWeb);
        game.Type("#amount", "2");
        gallery.Shot(game, "dark-web");
    }
}
