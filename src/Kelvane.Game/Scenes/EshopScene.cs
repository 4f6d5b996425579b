/*
 * Shares one Manager_Eshop between the page, which sits inside the web frame, and the shop's
 * windows, which are siblings of that frame.
 */
using Kelvane.Game.Shop;
using Kelvane.Game.UI;

namespace Kelvane.Game.Scenes;

/// <summary>The online shop.</summary>
static class EshopScene
{
    public static Node Build()
    {
        var shop = new Manager_Eshop(new Manager_PartSpawner());
        var page = EshopView.Page(shop, new UIManagmentSystem());
        return new Node(UIManager_WebBar.Frame(SceneIndex.Eshop, page), EshopView.Windows(shop), TutorialManager.ForScene());
    }
}
