namespace Kelvane.Game.State;

/// <summary>An event that may point at one catalogue part.</summary>
public class CustomEvent : EventInfo
{
    public int custom_type, custom_index;
}
