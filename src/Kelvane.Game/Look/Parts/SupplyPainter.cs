using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>Power supplies: from a grey tin with loose wires to a lit one with sleeved cables.</summary>
sealed class SupplyPainter(PSU supply) : PartPainter(supply)
{
    SKColor Shell => Style.ByTier(Silver.Darker(0.18f), Graphite.Lighter(0.08f), Graphite, Style.Pick(Graphite.Darker(0.15f), White));

    SKColor[] Wires => Style.ByTier<SKColor[]>(
        [Palette.Rmd, Gold, Graphite, Palette.Bitcoin],
        [Graphite, Graphite, Steel, Graphite],
        [Graphite, Style.Accent, Style.Accent, Graphite],
        [Style.Accent, White, White, Style.Accent]);

    public override Picture Sprite() => View("sprite", PCGeometry.Supply, canvas =>
    {
        float width = Style.ByTier(164, 176, 188, 200);
        canvas.Turned(48, 8, width / 200, 0.27f, () => PaintTop(canvas), skewX: -0.21f);
        canvas.Path($"M{width + 6} 62l42-54v90l-42 54Z", Shell.Darker(0.45f));
        for (int wire = 0; wire < Wires.Length; wire++)
            canvas.Tube($"M{width + 26} {72 + wire * 6}C{272 - wire * 6} {60 + wire * 8} {268 - wire * 7} 100 {268 - wire * 7} 132",
                Wires[wire], 7);
        canvas.Slab(241, 128, 33, 20, Style.Tier == Tier.Budget ? White : Graphite);
        canvas.Bars(245, 139, 28, 6, 7, Black, 0.65f);
        canvas.Slab(6, 62, width, 90, Shell.Polished(), 4);
        PaintLabel(canvas, width);
    });

    public Picture Cables() => View("cables", PCGeometry.Whole, canvas =>
    {
        for (int wire = 0; wire < 10; wire++)
            canvas.Tube($"M496 {238 + wire * 9.5f}q34-6 56 {14 - wire * 2}", Wires[wire % Wires.Length], 9);
        canvas.Slab(482, 228, 20, 106, Graphite);
        canvas.Box(544, 238, 18, 98, Black, 9);
    });

    void PaintTop(SKCanvas canvas)
    {
        canvas.Box(0, 0, 200, 200, Shell.Lighter(0.14f));
        Fan.For(Style).Paint(canvas, 100, 100, Style.Tier == Tier.Budget ? 70 : 88);
        if (!Style.Lit)
            for (int ring = 1; ring <= 3; ring++)
                canvas.Disc(100, 100, ring * Style.ByTier(23, 29, 0, 0), Silver, 3);
    }

    void PaintLabel(SKCanvas canvas, float width)
    {
        bool plain = Style.Tier == Tier.Budget;
        canvas.Box(18, 73, width - 24, 68, plain ? White : Plastic, 3);
        canvas.Box(18, 73, 9, 68, Style.Accent, 2);
        canvas.Legend(Style.Brand.ToUpperInvariant(), 35, 87, 15, plain ? Graphite : Style.Accent.Lighter(0.2f), width - 76);
        canvas.Legend($"{supply.power} W", 34, 118, 32, plain ? Plastic : White, width - 48);
        canvas.At(width - 22, 87, () => canvas.Path("M3-10L-7 2h6l-2 8L7-2H1Z", Style.ByTier(Graphite, Copper, Silver, Gold)));
        if (Style.Lit)
            canvas.Neon($"M16 147H{width - 4}", Style.Light, 2.5f);
    }
}
