/*
 * Keeps DisplayedItems, the list on show for the selected category, and ties together the helpers
 * around it: the filter manager narrows it, the pager draws it and the cart manager shows the
 * chosen entries. SelectItemType and PressedBackFromFilters rebuild the list and then ask the
 * pager for page 0, because changing the list redraws nothing by itself. FirstFrame prices the
 * parts, fills the adverts and offers the cart left from the last visit.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Shop;

/// <summary>The online shop: which parts are on show, in which order.</summary>
public sealed partial class Manager_Eshop : GameComponent
{
    const int NewForDays = 15;

    /// <summary>
    /// The pager exists before the shop, so its link back is set here; it reads DisplayedItems
    /// through that link.
    /// </summary>
    public Manager_Eshop(Manager_PartSpawner pager)
    {
        partSpawnerManager = pager;
        pager.EshopManagerScript = this;
        UIManager_Cart = new Eshop_CartUIManager(this);
        UIManager_Filter = new Eshop_FilterUIManager(this);
    }

    /// <summary>Another category came on show.</summary>
    public event Action<Department>? CategoryShown;

    public Manager_PartSpawner partSpawnerManager { get; }
    public Eshop_CartUIManager UIManager_Cart { get; }
    public Eshop_FilterUIManager UIManager_Filter { get; }
    public Node AdvertisementContent { get; set; } = null!;

    /// <summary>At the foot of the list, a place that the tutorial's card may take, so that it lies over no part.</summary>
    public Node GuideRoom { get; } = new Node().Hidden();

    public int selectedItemType { get; private set; }

    /// <summary>The catalogue entries on show, in display order.</summary>
    public List<Item> DisplayedItems { get; } = [];

    /// <summary>
    /// Looked up afresh at each use, and null when none is found, so callers must allow for that.
    /// </summary>
    static TutorialManager? Manager_Tutorial => App.Find<TutorialManager>();

    public void SelectItemType(int type)
    {
        // Choices made for one category must not carry over to the next. The type is then set
        // before ResetItems, which reads it.
        UIManager_Filter.ResetFilters();
        selectedItemType = type;
        ResetItems();
        CategoryShown?.Invoke(Department.Of(type));
        partSpawnerManager.PressedOnPageButton(0);
    }

    /// <summary>Takes back the tutorial's short list.</summary>
    public void OfferEverything()
    {
        Items.GenerateAvailableParts();
        SelectItemType(selectedItemType);
    }

    public void PressedToOpenFilters() => UIManager_Filter.OpenFilterWindow(selectedItemType);

    public void PressedBackFromFilters()
    {
        UIManager_Filter.CloseWindow();
        // The filter window's last preview left out the open page's ticks, so the list is rebuilt
        // and every choice applied before drawing.
        ResetItems();
        Manager_PartSorting.FilterByAllFilters(DisplayedItems, UIManager_Filter.allToggleFilters, UIManager_Filter.allInputFieldFilters);
        partSpawnerManager.PressedOnPageButton(0);
    }

    /// <summary>
    /// Copies the entries into the existing list, so that filtering shortens the copy and leaves
    /// AvailableItems whole.
    /// </summary>
    public void ResetItems()
    {
        DisplayedItems.Clear();
        DisplayedItems.AddRange(Items.AvailableItems[selectedItemType]);
        Manager_PartSorting.SortBy_CurrentPrice(DisplayedItems);
    }

    public void Filter_ByToggles() =>
        Manager_PartSorting.FilterByToggles(DisplayedItems, UIManager_Filter.allToggleFilters,
            UIManager_Filter.CurrentlySelected_TogglePageType);

    public void Filter_ByInputFields() => Manager_PartSorting.FilterByInputFields(DisplayedItems, UIManager_Filter.allInputFieldFilters);

    protected override void FirstFrame()
    {
        Items.GenerateAvailableParts();
        // Prices are set for today before the adverts are built from the parts.
        foreach (var part in Items.AvailableItems.SelectMany(category => category))
            part.GetNewerPrice_Eshop(Items.Today);
        SpawnNewItemsAd();
        RefreshCart();
        OpenCartLoadWindow();
    }

    void SpawnNewItemsAd()
    {
        Items.GenerateAvailableParts_LatestItems(NewForDays);
        var onSale = Items.AvailableItems.SelectMany(category => category);
        AdvertisementContent.ReplaceChildren(ShopFront.Adverts(onSale.Where(part => part.isItNew)));
    }
}
