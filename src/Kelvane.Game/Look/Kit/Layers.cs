namespace Kelvane.Game.Look;

/// <summary>What lies over what; see <see cref="Node.Layer"/>.</summary>
public static class Layers
{
    public const int TopBar = 10, Dialog = 20, Tutorial = 30, Doors = 40, Overlay = 50, Popup = 60, Alert = 70, Hint = 80;
}
