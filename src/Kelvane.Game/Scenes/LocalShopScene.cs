/*
 * Ties the buying object and the shelf list together: the list takes it in its constructor, so the
 * link back is a property.
 */
using Kelvane.Game.Shop;
using Kelvane.Game.UI;

namespace Kelvane.Game.Scenes;

/// <summary>The local store.</summary>
static class LocalShopScene
{
    public static Node Build()
    {
        var store = new Store();
        var buying = new Buying(store);
        buying.ShopSpawnScript = new ShopScrollList(buying);
        return new Node(StoreView.Build(store, buying.ShopSpawnScript, buying), TopBar.Build("Local shop"), TutorialManager.ForScene());
    }
}
