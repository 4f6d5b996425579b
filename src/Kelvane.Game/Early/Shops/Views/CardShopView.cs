/*
 * Puts together the card shop page and connects its cart, card list and filter panel. The two
 * public builders differ only in the panel: one divides the passing parts into new pages, the
 * other hides failing cards on the open page.
 */
using Kelvane.Game.Shop;
using Kelvane.Game.UI;

namespace Kelvane.Game.Early;

/// <summary>The second online shop: filters, a paged list of cards, and the cart.</summary>
public static class CardShopView
{
    public static Node Build() => Build(cards => new PartSorting(cards));

    public static Node BuildHidingCards() => Build(cards => new PartSorting1(cards));

    static Node Build(Func<PartSpawner, PartSorting> filterPanel)
    {
        var cart = new BuyManager();
        var cards = new PartSpawner(cart);
        // Panel and spawner refer to each other, so the spawner is made first and receives the
        // panel here.
        cards.partSortingScript = filterPanel(cards);
        cards.placeToSpawn = Kit.List(Icons.Search, "No part here passes the filters.");
        cards.ProductType = Kit.Dropdown([.. PartSpawner.Categories.Select(KindButtons.TitleOf)], cards.ItemTypeChanged).Named("category");
        // Each button's place in the list must equal its page number, because PartSpawner compares
        // the two.
        cards.PageButtons.AddRange(Enumerable.Range(0, PartSpawner.MostPages)
            .Select(page => ShopShelves.PageButton(page, current: false, () => cards.PageOpened(page))));
        var page = Kit.Columns(
            new FilterColumn(cards.partSortingScript).Width(460),
            Kit.Column(Kit.Row([cards.ProductType.Width(320), Kit.Spacer(), .. cards.PageButtons]).Gap(6),
                cards.placeToSpawn.Grow()).Grow(),
            new CartColumn(cart).Width(540));
        return new Node(UIManager_WebBar.Frame(SceneIndex.Eshop, page.Pad(Theme.Gap).With(cards)), TutorialManager.ForScene());
    }
}
