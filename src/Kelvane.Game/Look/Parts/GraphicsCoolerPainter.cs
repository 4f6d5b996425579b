/*
 * Draws coolers for graphics cards, with the WaterCooler flag choosing between two families.
 * Sprite shows the loose cooler, either a finned block or a radiator with a reservoir, and OnCard
 * shows a card wearing it. Fitted and Hoses supply the pieces seen inside a built computer. The
 * coolant colour ties the water parts together.
 */
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>Coolers for graphics cards: a finned block with fans, or a radiator and a glass reservoir with their pipes.</summary>
sealed class GraphicsCoolerPainter(COOLER cooler) : PartPainter(cooler)
{
    SKColor Coolant => new(Style.Tier == Tier.Flagship ? 0xFFFF5FD0 : 0xFF3FD4FF);

    SKColor Shroud => Style.Lit ? White : Graphite;

    /// <summary>
    /// Budget coolers have one fan whatever their year. Among the rest, 2014 gives three and 2015
    /// gives two.
    /// </summary>
    int Fans => Style.Tier == Tier.Budget ? 1 : Style.Year < 2015 ? 3 : 2;

    public override Picture Sprite() => View("sprite", PCGeometry.GraphicsCooler, cooler.WaterCooler ? PaintLoop : PaintAirCooler);

    /// <summary>A card that wears this cooler.</summary>
    public Picture OnCard() => View("on card", PCGeometry.Card(0), canvas =>
    {
        if (cooler.WaterCooler)
            PaintWaterBlock(canvas);
        else
            PaintFinnedBlock(canvas);
        // The bracket goes on last for either kind of cooler, at the left end of the card.
        canvas.CardBracket();
    });

    void PaintWaterBlock(SKCanvas canvas)
    {
        canvas.Box(22, 20, 426, 56, Shade, 10);
        canvas.Slab(22, 3, 420, 9, Graphite.Polished(), 2);
        canvas.Slab(26, 12, 412, 52, Silver.Polished(), 6);
        canvas.Box(34, 17, 396, 41, Brush.Down(Coolant.Darker(0.75f), Coolant.Darker(0.5f)), 6);
        canvas.Neon("M340 28H290l-12 8H150l-12-8H70q-12 0-12 10t12 10H400", Coolant, 5);
        canvas.HeatSink(178, 22, 74, 30, Coolant, 4);
        canvas.Path("M100 17h40l-24 41h-40Z", Shine.Faded(0.5f));
        canvas.Slab(322, 8, 84, 32, Plastic.Matt(), 6);
    }

    void PaintFinnedBlock(SKCanvas canvas)
    {
        canvas.Box(22, 20, 416, 72, Shade, 10);
        canvas.Slab(26, 34, 402, 52, Shroud.Polished(), 10);
        // Flattening to 0.38 shows the fans almost edge on: a radius of 60 becomes about 23 in
        // height. With two fans the centres lie at 100.5 and 301.5 from the shroud's left edge.
        canvas.Turned(26, 60, 1, 0.38f, () =>
        {
            for (int fan = 0; fan < Fans; fan++)
                Fan.For(Style).Paint(canvas, 402f / Fans * (fan + 0.5f), 0, 60);
        });
        canvas.Slab(22, 3, 410, 9, BlackBoard.Lighter(0.15f), 2);
        canvas.HeatSink(28, 12, 398, 24, Silver, 5);
        canvas.Tube("M60 24H394", Copper, 8);
        canvas.Slab(166, 13, 124, 23, Plastic, 4);
        canvas.Words(Style.Brand.ToUpperInvariant(), 228, 25, 17, Style.Accent);
    }

    void PaintAirCooler(SKCanvas canvas)
    {
        // There is one pipe more than there are fans. Each next pipe starts 9 further right, ends
        // 9 further left and peaks 6 lower, so the arches nest. Their ends at y = 50 disappear
        // under the heat sink and shroud painted next.
        for (int pipe = 0; pipe < Fans + 1; pipe++)
            canvas.Tube($"M{40 + pipe * 9} 50V{30 + pipe * 2}q0 {-20 + pipe * 4} 20 {-20 + pipe * 4}H{146 - pipe * 9}"
                + $"q20 0 20 {20 - pipe * 4}V50", Copper, 5);
        canvas.HeatSink(4, 34, 196, 100, Silver, 4);
        canvas.Slab(8, 44, 188, 80, Shroud.Polished(), 14);
        // Three fans get a radius of 30 to fit their spacing of about 61; one or two are held to
        // 37 by the shroud's height of 80.
        for (int fan = 0; fan < Fans; fan++)
            Fan.For(Style).Paint(canvas, 10 + 184f / Fans * (fan + 0.5f), 84, Math.Min(37, 90f / Fans));
    }

    void PaintLoop(SKCanvas canvas)
    {
        // The tubes go down first so that the radiator and the reservoir cover their ends.
        canvas.Tube("M52 40V6", Coolant, 11);
        canvas.Tube("M88 6q0 10 14 10H156q14 0 14 16", Coolant, 11);
        canvas.Tube("M120 130H150", Coolant, 11);
        canvas.HeatSink(4, 30, 130, 116, Steel, 4);
        (Fan.For(Style) with { Hub = Coolant }).PaintFramed(canvas, 69, 89, 108, Graphite);
        canvas.Glow(170, 74, 36, 66, Coolant.Faded(0.6f));
        canvas.Box(148, 32, 44, 84, Shine, 4);
        // The liquid starts 16 below the top of the glass, which leaves an air gap. The caps
        // painted later hide both ends of the glass.
        canvas.Box(150, 48, 40, 68, Coolant.Rounded(), 3);
        foreach (var (x, y, radius) in new[] { (176, 62, 3f), (168, 80, 2f), (178, 96, 3.5f), (165, 104, 2f) })
            canvas.Disc(x, y, radius, White.Faded(0.6f));
        canvas.Slab(145, 26, 50, 12, Steel.Rounded());
        canvas.Slab(141, 114, 58, 32, Graphite.Rounded(), 5);
        canvas.Neon("M152 130H188", Coolant, 2.5f);
    }

    /// <summary>
    /// The link depends on the coolant colour alone, so air and water coolers of the same tier get
    /// the same one.
    /// </summary>
    public override Picture Fitted() => SharedPictures.CardLink(Coolant);

    public Picture Hoses() => View("hoses", PCGeometry.Whole, canvas =>
    {
        foreach (float x in new float[] { 358, 394 })
        {
            // A wide faint stroke under the hose gives it a glow, and the metal fitting painted
            // afterwards covers the hose's upper end.
            canvas.Path($"M{x} 424V654", Coolant.Faded(0.2f), 24);
            canvas.Tube($"M{x} 424V654", Coolant, 11);
            canvas.Disc(x, 422, 11, Silver.Polished());
            canvas.Disc(x, 422, 6, Coolant);
        }
    });
}
