namespace Kelvane.Game.State;

/// <summary>A bridge that links graphics cards of one brand.</summary>
public sealed class BRIDGE : Item
{
    public int Ways;
    public string Support = "";
}
