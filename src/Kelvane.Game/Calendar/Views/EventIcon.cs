namespace Kelvane.Game.Calendar;

/// <summary>The picture of one event.</summary>
public sealed class EventIcon(EventInfo shown) : Image(shown.icon)
{
    public EventInfo Event { get; } = shown;
}
