namespace Kelvane.Game.Calendar;

/// <summary>The picture of one event; a release shows its part.</summary>
public sealed class EventIcon(EventInfo shown) : Image(PartOf(shown)?.portrait ?? shown.icon)
{
    public EventInfo Event { get; } = shown;

    static Item? PartOf(EventInfo shown) =>
        shown is Event_ItemRelease release ? AllItems.instance.ReturnItem(release.custom_type, release.custom_index) : null;
}
