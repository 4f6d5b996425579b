/*
 * Draws a processor cooler by type and price: a water cooler goes to PaintLoop, a budget air
 * cooler to PaintRoundSink and the dearer ones to PaintTower. The air coolers are drawn around the
 * middle of a 220-unit box, while the loop uses the corner of its own box. Those boxes come from
 * PCGeometry, so the pump falls on the socket when the picture is laid over a PC. The fitted view
 * is left to CaseFanPainter.
 */
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>Processor coolers: a round stock sink, a block with heat pipes, or a pump with its radiator.</summary>
sealed class ProcessorCoolerPainter(COOLER cooler) : PartPainter(cooler)
{
    public override Picture Sprite() => cooler.WaterCooler
        ? View("sprite", PCGeometry.WaterCooler, PaintLoop)
        : View("sprite", PCGeometry.AirCooler, canvas => canvas.At(110, 110, () =>
        {
            if (Style.Tier == Tier.Budget)
                PaintRoundSink(canvas);
            else
                PaintTower(canvas);
        }));

    public override Picture Fitted() => new CaseFanPainter(cooler).Fitted();

    void PaintRoundSink(SKCanvas canvas)
    {
        for (int leg = 0; leg < 4; leg++)
            canvas.At(0, 0, () =>
            {
                canvas.Slab(-9, -108, 18, 50, Graphite, 8);
                canvas.Disc(0, -99, 6, White);
            }, degrees: 45 + leg * 90);
        canvas.Disc(1, 4, 88, Shade);
        canvas.Disc(0, 0, 84, Graphite);
        var metal = Style.Pick(Copper, Silver);
        var fan = Style.Year < 2010 ? Fan.For(Style) : Fan.For(Style) with { Blade = White, Blades = 11 };
        // Fins stand 7.5 degrees apart, so 48 close the circle. They start 60 units out, and the
        // fan of radius 66 must come later to cover their inner ends.
        for (int fin = 0; fin < 48; fin++)
            canvas.At(0, 0, () => canvas.Line(0, -60, 8, -85, metal, 4.5f), degrees: fin * 7.5f);
        fan.Paint(canvas, 0, 0, 66);
    }

    void PaintTower(SKCanvas canvas)
    {
        bool modern = Style.Year >= 2012;
        float half = (Style.Lit ? 102 : 90) + (modern ? 5 : 0);
        int pipes = (Style.Lit ? 5 : 3) + (modern ? 1 : 0);
        // Dividing by 2f keeps even counts centred: four pipes stand at -39, -13, 13 and 39. They
        // reach 12 units past the fin block above and below.
        for (int pipe = 0; pipe < pipes; pipe++)
            canvas.Tube($"M{(pipe - (pipes - 1) / 2f) * 26} {-half + 6}V{half - 6}", modern ? Silver : Copper, 13);
        canvas.Slab(-half, -half + 18, half * 2, half * 2 - 36, Plastic);
        canvas.Rungs(-half, -half + 18, half * 2, half * 2 - 34, 6, (modern ? Steel : Silver).Polished(), 0.62f);
        var fan = modern && !Style.Lit ? Fan.For(Style) with { Blade = Style.Accent } : Fan.For(Style);
        fan.PaintFramed(canvas, 0, 0, half * 2 - 44, modern && Style.Lit ? White : Graphite);
    }

    void PaintLoop(SKCanvas canvas)
    {
        int fans = cooler.MaxTDP switch { < 250 => 1, < 400 => 2, _ => 3 };
        var rotor = Fan.For(Style);
        var frame = cooler.MaxTDP < 500 ? Graphite : Silver;
        // The 152 is the pump's x, worked out below, so the radiator is centred over the pump
        // until the limit of 146 holds its left edge at 6. One fan gives a length of 186 from x
        // 59; two or three give 336 from x 6, the three at a pitch of 100.
        float pitch = Math.Min(150, 300f / fans), length = fans * pitch + 36, left = 152 - Math.Min(146, length / 2), end = left + length;
        var pump = new SKPoint(PCGeometry.Socket.MidX, PCGeometry.Socket.MidY) - PCGeometry.WaterCooler.Location;
        canvas.Slab(left, 3, length, 34, frame.Matt(), 6);
        canvas.Bars(left + 18, 8, length - 36, 24, 5, Black, 0.55f);
        for (int fan = 0; fan < fans; fan++)
            canvas.Turned(left + 18 + (fan + 0.5f) * pitch, 63, pitch / 150, 0.36f, () => rotor.PaintFramed(canvas, 0, 0, 148, frame));
        // The hoses start 44 units right of the pump's middle, under the block painted next, which
        // hides their ends.
        for (int hose = 0; hose < 2; hose++)
            canvas.Tube($"M{pump.X + 44} {pump.Y - 14 + hose * 26}C{250 + hose * 22} {pump.Y - 14 + hose * 26} {end - 16 + hose * 12} 130 "
                + $"{end - 16 + hose * 8} 34", frame.Lighter(0.1f), 13);
        canvas.Slab(pump.X - 56, pump.Y - 56, 112, 112, Steel.Polished(), 26);
        canvas.Disc(pump.X, pump.Y, 52, Brush.Diagonal(Graphite, Black));
        canvas.NeonRing(pump.X, pump.Y, 44, Style.Rainbow ? SpectrumRing : Style.Light, 5);
        canvas.At(pump.X, pump.Y, () => canvas.Path("M0-26C10-10 18-2 18 8A18 18 0 0 1-18 8C-18-2-10-10 0-26Z", Style.Accent.Matt()));
    }
}
