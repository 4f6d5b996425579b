/*
 * Draws a power supply in two views: the box seen at an angle with a short run of cable, and the
 * longer cables that lie inside the whole case. Both views read the same wire and plug colours,
 * which follow the part's tier, so it looks alike in either. Shapes go on from back to front, and
 * the plugs and grommets come after the wires to hide their ends.
 */
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>Power supplies: from a grey tin with loose wires to a lit one with sleeved cables.</summary>
sealed class SupplyPainter(PSU supply) : PartPainter(supply)
{
    SKColor Shell => Style.ByTier(Silver.Darker(0.18f), Graphite.Lighter(0.08f), Graphite, Style.Pick(Graphite.Darker(0.15f), White));

    SKColor Plug => Style.Tier == Tier.Budget ? White : Graphite;

    /// <summary>
    /// In order from the top wire down. The plugs have room for four: in the sprite the last is
    /// centred at y 92 + 3 * 7 = 113 and the plug ends at 121, so a fifth, 8 thick at 120, would
    /// stick out.
    /// </summary>
    SKColor[] Wires => Style.ByTier<SKColor[]>(
        [Palette.Rmd, Gold, Graphite, Palette.Bitcoin],
        [Graphite, Graphite, Steel, Graphite],
        [Graphite, Style.Accent, Style.Accent, Graphite],
        [Style.Accent, White, White, Style.Accent]);

    public override Picture Sprite() => View("sprite", PCGeometry.Supply, canvas =>
    {
        float width = Style.ByTier(164, 176, 188, 200);
        // The scale and skew bring the top's lower left corner onto the front's upper left one: x
        // 48 - 200 * 0.21 = 6, y 8 + 200 * 0.27 = 62.
        canvas.Turned(48, 8, width / 200, 0.27f, () => PaintTop(canvas), skewX: -0.21f);
        canvas.Path($"M{width + 6} 62l42-54v90l-42 54Z", Shell.Darker(0.45f));
        for (int wire = 0; wire < Wires.Length; wire++)
            canvas.Tube($"M{width + 24} {66 + wire * 7}C248 {62 + wire * 7} 236 {92 + wire * 7} 260 {92 + wire * 7}", Wires[wire], 8);
        canvas.Slab(257, 84, 20, 37, Plug);
        canvas.Rungs(268, 88, 6, 32, 8, Black, 0.65f);
        canvas.Slab(6, 62, width, 90, Shell.Polished(), 4);
        PaintLabel(canvas, width);
    });

    public Picture Cables() => View("cables", PCGeometry.Whole, canvas =>
    {
        for (int wire = 0; wire < 10; wire++)
            canvas.Tube($"M496 {238 + wire * 9.5f}q34-6 56 {14 - wire * 2}", Wires[wire % Wires.Length], 9);
        canvas.Slab(482, 228, 20, 106, Plug);
        canvas.Box(PCGeometry.BoardGrommet, Black, 9);
        // The rise grows by the same 7 as the start, so the wires turn up side by side and end
        // level: 732 - 26 = 706 for the first, 753 - 47 = 706 for the last.
        for (int wire = 0; wire < Wires.Length; wire++)
            canvas.Tube($"M316 {732 + wire * 7}q{50 + wire * 8} 0 {50 + wire * 8} {-26 - wire * 7}", Wires[wire], 8);
        canvas.Slab(304, 726, 16, 33, Plug);
        canvas.Box(PCGeometry.SupplyGrommet, Black, 13);
    });

    void PaintTop(SKCanvas canvas)
    {
        canvas.Box(0, 0, 200, 200, Shell.Lighter(0.14f));
        float radius = Style.Tier == Tier.Budget ? 70 : 88;
        Fan.For(Style).Paint(canvas, 100, 100, radius);
        if (!Style.Lit)
            for (int ring = 1; ring <= 3; ring++)
                canvas.Disc(100, 100, ring * radius / 3, Silver, 3);
    }

    void PaintLabel(SKCanvas canvas, float width)
    {
        bool plain = Style.Tier == Tier.Budget;
        // Leaves 12 units of the front bare on either side: at width 164 the front spans 6 to 170
        // and the label 18 to 158.
        canvas.Box(18, 73, width - 24, 68, plain ? White : Plastic, 3);
        canvas.Box(18, 73, 9, 68, Style.Accent, 2);
        canvas.Legend(Style.Brand.ToUpperInvariant(), 35, 87, 15, plain ? Graphite : Style.Accent.Lighter(0.2f), width - 76);
        canvas.Legend($"{supply.power} W", 34, 118, 32, plain ? Plastic : White, width - 48);
        canvas.At(width - 22, 87, () => canvas.Path("M3-10L-7 2h6l-2 8L7-2H1Z", Style.ByTier(Graphite, Copper, Silver, Gold)));
        if (Style.Lit)
            canvas.Neon($"M16 147H{width - 4}", Style.Light, 2.5f);
    }
}
