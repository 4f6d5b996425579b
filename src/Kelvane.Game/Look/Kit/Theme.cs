namespace Kelvane.Game.Look;

/// <summary>The measures and surfaces that every screen shares.</summary>
public static class Theme
{
    public const float TitleSize = 48, HeadingSize = 34, BodySize = 26, SmallSize = 22;
    public const float Gap = 16, Padding = 24, Corner = 16, ControlCorner = 12, ControlHeight = 56, TopBarHeight = 88;

    public static readonly SKColor Shade = SKColors.Black.WithAlpha(110), Dim = Palette.Ink.Darker(0.5f).WithAlpha(200);

    /// <summary>A panel standing over a backdrop.</summary>
    public static readonly Face Card = new(Palette.Panel, Corner) { Border = Palette.Line.Faded(0.8f), Shadow = Shade };

    /// <summary>A patch standing out inside a card.</summary>
    public static readonly Face Raised = new(Palette.Raised, ControlCorner);

    /// <summary>A patch sunk into a card, such as the ground of a picture or a list.</summary>
    public static readonly Face Well = new(Palette.Ink, ControlCorner);

    public static readonly Face Popup = new(Palette.Raised, ControlCorner) { Border = Palette.Line, Shadow = Shade };
}
