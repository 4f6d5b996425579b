/*
 * Cuts Manager_Eshop's DisplayedItems into pages and shows one of them on a pool of reusable
 * cards. Page buttons and a new page size both lead to DisplayItems, which settles the page
 * number, adds missing cards, refills the pool and rebuilds the buttons. Cards beyond the page's
 * end are switched off for later use, and only a change of page size destroys any.
 * EshopManagerScript must be set before a page is asked for, which Manager_Eshop's constructor
 * does.
 */
namespace Kelvane.Game.Shop;

/// <summary>Shows the shop's list a page at a time, on a pool of cards.</summary>
public sealed class Manager_PartSpawner : GameComponent
{
    const string PageSizeKey = "eshop_MaxItemSlots";
    const int MinPageSize = 50, MaxPageSize = 200;

    readonly List<ShopItemFrame> SpawnedSlots = [];
    int maxItemSlotCount = MinPageSize, pageID;

    public Manager_Eshop EshopManagerScript { get; set; } = null!;
    public ListBox Content_ItemSlots { get; set; } = null!;
    public Node PageTransform { get; set; } = null!;
    public TextField PageSizeField { get; set; } = null!;
    public Label CountText { get; set; } = null!;

    public void PressedOnPageButton(int page)
    {
        pageID = page;
        DisplayItems(EshopManagerScript.DisplayedItems);
    }

    public void OnMaxItemSlotInputFieldValueChanged(string text)
    {
        // Text that is not a whole number changes nothing, and the field returns to the size in
        // force. A typed 10 becomes 50, and 500 becomes 200.
        if (int.TryParse(text, out int typed))
        {
            Prefs.SetInt(PageSizeKey, maxItemSlotCount = Math.Clamp(typed, MinPageSize, MaxPageSize));
            DestroyUnnecesarySlots(maxItemSlotCount);
            DisplayItems(EshopManagerScript.DisplayedItems);
        }

        PageSizeField.Text = maxItemSlotCount.Show();
    }

    /// <summary>Leaves only the given parts on sale, until the lists are next rebuilt.</summary>
    public void Tutorial_GenerateItemList(IEnumerable<Item> parts)
    {
        // The lists are emptied before parts is read, so parts must not be a lazy query over these
        // same lists.
        Items.AvailableItems.ForEach(category => category.Clear());
        foreach (var part in parts)
            Items.AvailableItems[part.type].Add(part);
    }

    protected override void FirstFrame()
    {
        // Clamped on reading too, so a stored value outside the range cannot set the page size.
        maxItemSlotCount = Math.Clamp(Prefs.GetInt(PageSizeKey, MinPageSize), MinPageSize, MaxPageSize);
        PageSizeField.Text = maxItemSlotCount.Show();
    }

    void DisplayItems(List<Item> parts)
    {
        // Rounds up: 101 parts at 50 a page give (101 + 49) / 50 = 3 pages, and an empty list
        // gives 0.
        int pages = (parts.Count + maxItemSlotCount - 1) / maxItemSlotCount;
        // A larger page size can leave the old page beyond the end: with 101 parts, page 2 at 50 a
        // page becomes page 1 at 100. Math.Max keeps the upper bound at 0 for an empty list, since
        // Clamp throws when it lies below the lower one.
        pageID = Math.Clamp(pageID, 0, Math.Max(0, pages - 1));
        var page = parts.Skip(pageID * maxItemSlotCount).Take(maxItemSlotCount).ToList();
        GenerateSlots(page.Count);
        for (int slot = 0; slot < SpawnedSlots.Count; slot++)
            SpawnedSlots[slot].Showing(page.ElementAtOrDefault(slot)).Active = slot < page.Count;
        Content_ItemSlots.Rows.Layout = ShopItemFrame.GridFor(page);
        Content_ItemSlots.Recheck();
        Content_ItemSlots.Scroll.Offset = Content_ItemSlots.Scroll.Velocity = 0;
        CountText.Text = parts.Count == 1 ? "1 part" : $"{parts.Count} parts, cheapest first";
        RefreshPageButtons(pages);
    }

    void GenerateSlots(int count)
    {
        while (SpawnedSlots.Count < count)
        {
            var card = Content_ItemSlots.Rows.Add(new ShopItemFrame(ShopItemFrame.AddButton()));
            // Reads the card's item at the moment of the click, so a reused card adds the part it
            // shows now.
            card.Buy_Button.Clicked += () => EshopManagerScript.PressedToAddToCart(card.item!);
            SpawnedSlots.Add(card);
        }
    }

    /// <summary>A smaller page lets go of the cards it no longer needs.</summary>
    void DestroyUnnecesarySlots(int count)
    {
        // Goes from the end, so that removing a card does not shift those still to be visited.
        for (int last = SpawnedSlots.Count - 1; last >= count; last--)
        {
            SpawnedSlots[last].Destroy();
            SpawnedSlots.RemoveAt(last);
        }
    }

    void RefreshPageButtons(int pages) => PageTransform.ReplaceChildren(Enumerable.Range(0, pages > 1 ? pages : 0)
        .Select(page => ShopShelves.PageButton(page, page == pageID, () => PressedOnPageButton(page))));
}
