/*
 * Turns three base colours and an accent into the look of a button in its present state. Kit's
 * builders call Dress from a button's Skin; it picks colours by state, then writes them to the
 * face, caption and icon. It changes nothing in the style itself, so one style can serve many
 * buttons.
 */
namespace Kelvane.Game.Look;

/// <summary>The colours of a button at rest; its other states are derived from them.</summary>
public sealed record ButtonStyle(SKColor Fill, SKColor Border, SKColor Ink)
{
    /// <summary>
    /// Static fields are set in the order written, so Quiet has to stay above Hotspot, which copies
    /// it.
    /// </summary>
    public static readonly ButtonStyle
        Plain = new(Palette.Raised.Lighter(0.03f), Palette.Line.Lighter(0.06f), Palette.Text),
        Primary = Solid(Palette.Action),
        Danger = Outlined(Palette.Danger),
        Quiet = new(Palette.Raised.Faded(0), Palette.Line.Faded(0), Palette.Quiet),
        Tile = new(Palette.Raised, Palette.Line.Faded(0.7f), Palette.Text),
        Hotspot = Quiet with { Corner = Theme.Corner };

    public float Corner { get; init; } = Theme.ControlCorner;

    /// <summary>The colour that marks the button as selected.</summary>
    public SKColor Accent { get; init; } = Palette.Action;

    public static ButtonStyle Solid(SKColor color) => new(color, color.Lighter(0.2f), Palette.Ink);

    public static ButtonStyle Outlined(SKColor color) =>
        new(Motion.Lerp(Palette.Ink, color, 0.16f), color.Faded(0.6f), color) { Accent = color };

    public void Dress(Button button)
    {
        var (fill, border, ink) = button.IsSelected
            ? (Motion.Lerp(Palette.Panel, Accent, 0.18f), Accent, Palette.Text)
            : (Fill, Border, Ink);
        // Judged on the fill chosen above, not on Fill, since selection swaps in another colour.
        // Below, disabled wins over pressed, and pressed over hovered.
        bool clear = fill.Alpha == 0;
        if (!button.Interactable)
            (fill, border, ink) =
                (clear ? fill : Palette.Panel.Lighter(0.02f), clear ? border : Palette.Line.Faded(0.4f), Palette.Quiet.Faded(0.5f));
        else if (button.IsPressed)
            fill = clear ? Theme.Shade : fill.Darker(0.22f);
        else if (button.IsHovered)
            (fill, border) = clear ? (Palette.Text.Faded(0.07f), Palette.Text.Faded(0.25f)) : (fill.Lighter(0.1f), border.Lighter(0.25f));

        button.Face = new Face(fill, Corner) { Border = border };
        button.Caption?.Color = ink;
        button.Icon?.Tint = ink;
    }
}
