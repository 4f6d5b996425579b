namespace Kelvane.Game.State;

/// <summary>The day on which a part goes on sale.</summary>
public sealed class Event_ItemRelease : CustomEvent
{
    public int custom_day, custom_month, custom_year;

    public Event_ItemRelease() => type = EVENT_TYPE.E_ITEM_RELEASED;

    public override Event_ItemRelease Copy() => (Event_ItemRelease)base.Copy();
}
