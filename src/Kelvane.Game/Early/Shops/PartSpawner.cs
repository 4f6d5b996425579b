/*
 * Shows one category of parts through a fixed pool of cards that are refilled for each page.
 * Created makes the pool, and FirstFrame puts parts on sale, prices them and opens the drop-down's
 * current category. From there ItemTypeChanged, RefreshPages and PageOpened lead to ShowCards,
 * which fills the cards. PartSorting feeds filtered lists back through RefreshPages, while
 * PartSorting1 hides cards of the open page directly.
 */
using Kelvane.Game.Shop;
using Kelvane.Game.UI;

namespace Kelvane.Game.Early;

/// <summary>The card shop's list: one category, fifty reused cards to a page.</summary>
public sealed class PartSpawner(BuyManager buyManager) : GameComponent
{
    public const int PageSize = 50, MostPages = 8;

    const int OtherTutorialCards = 3;

    /// <summary>Catalogue positions, from 0.</summary>
    static readonly Dictionary<int, int[]> TutorialParts = new()
    {
        [ItemType.cpu] = [0, 3, 125, 267, 276, 324],
        [ItemType.mobo] = [1, 26, 30],
        [ItemType.ram] = [8, 0, 4, 3],
    };

    List<Item> ShopItems = [];

    /// <summary>The categories of the drop-down; skins are never on sale.</summary>
    public static IReadOnlyList<int> Categories { get; } = [.. Enumerable.Range(0, ItemType.Count).Where(type => type != ItemType.skin)];

    public ListBox placeToSpawn { get; set; } = null!;
    public Dropdown ProductType { get; set; } = null!;
    public PartSorting partSortingScript { get; set; } = null!;
    public List<Button> PageButtons { get; } = [];
    public List<ShopItemFrame> SpawnedSlots { get; } = [];
    /// <summary>
    /// The number of cards that hold a part. PartSorting1 stops there, since the cards beyond it
    /// have no item to test.
    /// </summary>
    public int enabledSlotCount { get; private set; }

    public void ItemTypeChanged(int entry)
    {
        // The entry is a position in Categories, which leaves out skins, so it need not equal the
        // ItemType.
        int selectedType = Categories[entry];
        RefreshPages(Items.AvailableItems[selectedType]);
        if (App.Find<TutorialManager>() is { tutStage: not TutorialManager.Closed })
            TUTORIAL_SpawnPartsOfType(selectedType);
        else
            partSortingScript.ItemTypeSelected(selectedType);
    }

    public void RefreshPages(List<Item> parts)
    {
        ShopItems = parts;
        // A button shows only if its page has a part: 100 parts fill pages 0 and 1, and the 101st
        // opens page 2. Page 0 stays even for an empty list.
        foreach (var (page, button) in PageButtons.Index())
            button.Active = page == 0 || parts.Count > PageSize * page;
        PageOpened(0);
    }

    public void PageOpened(int pg)
    {
        foreach (var (page, button) in PageButtons.Index())
            button.IsSelected = page == pg;
        ShowCards([.. ShopItems.Skip(PageSize * pg).Take(PageSize)]);
    }

    protected override void Created()
    {
        while (SpawnedSlots.Count < PageSize)
        {
            var card = placeToSpawn.Rows.Add(new ShopItemFrame(ShopItemFrame.AddButton()).Hidden());
            // The handler reads card.item at the click, so one subscription serves whichever part
            // the reused card holds.
            card.Buy_Button.Clicked += () => buyManager.AddToCart(card.item);
            SpawnedSlots.Add(card);
        }
    }

    protected override void FirstFrame()
    {
        // Parts must be on sale before they are priced, and priced and sorted before the first
        // cards are filled.
        Items.GenerateAvailableParts();
        GenerateNewPrices();
        ItemTypeChanged(ProductType.Value);
    }

    static void GenerateNewPrices()
    {
        foreach (var part in Items.AvailableItems.SelectMany(parts => parts))
            part.currentPrice = EarlyShopping.CardPrice(part, Items.Today);
        PartSorting.Sort();
    }

    /// <summary>
    /// The listed positions index the whole catalogue, not the parts on sale. Other types take the
    /// first three of ShopItems, which RefreshPages must have set already.
    /// </summary>
    void TUTORIAL_SpawnPartsOfType(int type) => ShowCards(TutorialParts.TryGetValue(type, out int[]? positions)
        ? [.. positions.Select(position => Items.allItems[type][position])]
        : [.. ShopItems.Take(OtherTutorialCards)]);

    void ShowCards(List<Item> parts)
    {
        enabledSlotCount = parts.Count;
        foreach (var (slot, card) in SpawnedSlots.Index())
            card.Showing(parts.ElementAtOrDefault(slot)).Active = slot < parts.Count;
        placeToSpawn.Rows.Layout = ShopItemFrame.GridFor(parts) with { Columns = 1 };
        placeToSpawn.Recheck();
        placeToSpawn.Scroll.Offset = 0;
    }
}
