using Kelvane.Game.Shop;

namespace Kelvane.Playtesting;

// Trips to the shops and the dark web.
public sealed partial class Career
{
    /// <summary>Orders the parts that a build lacks, lets the days pass until they are unboxed, and returns what they cost.</summary>
    double Buy(Build build)
    {
        float before = Items.money;
        Visit(SceneIndex.Eshop);
        var shop = game.Find<Manager_Eshop>();
        shop.ItemsInCart.AddRange(build.ToBuy.Select(part => Items.ReturnItem(part.type, part.index)!));
        shop.PressedToBuyAllCartItems();
        double paid = before - Items.money;

        Visit(SceneIndex.Home);
        while (Items.ItemsInShippment.Count > 0)
            EndDay();
        game.Find<UnboxManager>().UnboxAll();
        return paid;
    }

    void ConvertBitcoins()
    {
        if (Items.Bitcoins == 0)
            return;
        float before = Items.money;
        Visit(SceneIndex.DarkWeb);
        var market = game.Find<DarkWebManager>();
        market.ConvertInput.SetQuietly(Items.Bitcoins.Show());
        market.Convert();
        Earned(CareerLog.Source.Bitcoin, Items.money - before);
        Visit(SceneIndex.Home);
    }

    void Visit(int scene)
    {
        game.App.Scenes.Load(scene);
        Arrive();
    }

    void Arrive()
    {
        game.WaitUntil(() => !game.App.Scenes.IsLoading);
        game.App.Tick();
    }
}
