/*
 * Draws a case fan face on for its sprite and squeezed sideways for a wall; the roof view is the
 * wall view given a quarter turn.
 */
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>Case fans, face on and turned to a wall or the roof.</summary>
sealed class CaseFanPainter(COOLER fan) : PartPainter(fan)
{
    SKColor Frame => Style.Tier == Tier.Flagship ? Silver : Graphite;

    Fan Rotor => Style.Tier == Tier.Mainstream
        ? Fan.For(Style) with { Blade = Style.Pick(Silver, Style.Accent.Darker(0.15f)) }
        : Fan.For(Style);

    public override Picture Sprite() => View("sprite", 230, 230, canvas => Rotor.PaintFramed(canvas, 115, 114, 212, Frame));

    public override Picture Fitted() => View("fitted", PCGeometry.BackFan, PaintTurned);

    /// <summary>
    /// The turn about (190, 0) sends a point (x, y) to (190 - y, x), so the fan's centre moves from
    /// (44, 95) to (95, 44).
    /// </summary>
    public Picture UnderRoof() => View("top", PCGeometry.TopFan, canvas => canvas.At(190, 0, () => PaintTurned(canvas), degrees: 90));

    void PaintTurned(SKCanvas canvas)
    {
        canvas.Slab(1, 4, 24, 182, Frame.Darker(0.35f), 5);
        canvas.Turned(44, 95, 0.33f, 1, () => Rotor.PaintFramed(canvas, 0, 0, 182, Frame));
    }
}
