/*
 * Lists one category's visible parts that are released within the next 365 days, starting with
 * processors. Each category choice goes through DisplayItems, which marks its button and refills
 * the list.
 */
namespace Kelvane.Game.Calendar;

/// <summary>The events page: the coming releases of one category.</summary>
public sealed class EventSceneManager : GameComponent
{
    const int howFarToDisplay = 365;

    public ListBox List_ItemSlots { get; set; } = null!;
    public Dictionary<int, Button> CategoryButtons { get; } = [];

    public static List<Item> Upcoming(int itemType) => UpcomingReleases.Within(howFarToDisplay, Items.allItems[itemType], Items.Today);

    public void DisplayItems(int itemType)
    {
        foreach (var (type, button) in CategoryButtons)
            button.IsSelected = type == itemType;
        List_ItemSlots.Show(Upcoming(itemType).Select(ReleasesPage.Events_ItemSlot));
        // The list runs from the earliest release, so each category opens on its nearest one.
        List_ItemSlots.Scroll.Offset = 0;
    }

    protected override void FirstFrame() => DisplayItems(ItemType.cpu);
}
