/*
 * Draws a paste syringe whose barrel and bead colours follow the price tier and whose label
 * follows the brand, with the bead painted upright and the syringe turned over it.
 */
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>Thermal paste: a syringe with a bead at its tip.</summary>
sealed class PastePainter(THERMAL paste) : PartPainter(paste)
{
    public override Picture Sprite() => View("sprite", 300, 220, canvas =>
    {
        var barrel = Style.ByTier(White, Steel, Graphite, Gold);
        var bead = Style.ByTier(White, Steel.Lighter(0.2f), Style.Accent.Lighter(0.6f), Silver);
        canvas.Glow(52, 204, 46, 9, Shade);
        canvas.Path("M20 200q-2-16 14-18q2-14 20-18q-2 10 10 16q18 4 16 20q-30 8-60 0Z", bead.Polished());
        // The tip at x -124 lands near (59, 162) after the shift and turn, on top of the bead.
        // Moving the origin or changing the angle means moving the bead too.
        canvas.At(166, 100, () =>
        {
            canvas.Slab(70, -8, 54, 16, Steel.Matt());
            canvas.Slab(120, -25, 10, 50, Style.Accent.Matt(), 4);
            canvas.Slab("M-124-3L-92-8L-78-22V22L-92 8L-124 3Z", Silver.Matt());
            canvas.Slab(-80, -24, 156, 48, Brush.Down(barrel.Lighter(0.3f), barrel, barrel.Darker(0.4f)), 7);
            canvas.Box(-58, -24, 112, 48, Style.Accent.Matt());
            canvas.Words(Style.Brand, -2, -6, 21, Style.Accent.Print(), maxWidth: 102);
            canvas.Words(Style.Model.ToUpperInvariant(), -2, 13, 13, Style.Accent.Print(), maxWidth: 102);
            canvas.Box(-76, -20, 148, 4, Shine, 2);
            canvas.Slab(72, -38, 10, 76, barrel.Matt(), 4);
        }, degrees: -30);
    });
}
