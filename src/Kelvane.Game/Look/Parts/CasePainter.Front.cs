/*
 * Paints the front of a case as a flat sheet of 200 by 766, which OnFront then clips and slants
 * into place. PaintFront works downwards with a running y: the drive bays push the power row down,
 * and the fascia gets whatever height is left above the maker's name. PaintFascia therefore has to
 * cope with different heights, and its patterns repeat or stretch to fit.
 */
using static Kelvane.Game.Look.CaseDesign;
using static Kelvane.Game.Look.CaseFaces;
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

// The front, painted flat: optical drives, a row with the power button, the model's fascia and the maker's name.
sealed partial class CasePainter
{
    /// <summary>
    /// The fascia ends here whatever the number of bays, which keeps the space around y = 736 free
    /// for the maker's name.
    /// </summary>
    const float BayHeight = 56, FasciaBottom = 706;

    void PaintFront(SKCanvas canvas) => canvas.OnFront(() =>
    {
        canvas.Box(0, 0, Depth, Tall, Brush.Across(Shell.Darker(0.1f), Shell.Darker(0.36f)));
        float y = 22;
        // After the loop y stands below the last bay, and the power row and fascia are placed from
        // it. Without bays it stays at 22.
        for (int bay = 0; bay < design.Bays; bay++, y += BayHeight)
        {
            canvas.Slab(18, y, 164, 46, Shell.Darker(0.12f), 4);
            canvas.Box(28, y + 9, 144, 16, Shell.Darker(0.55f), 2, 2.5f);
            canvas.Box(138, y + 32, 32, 7, Trim, 2);
        }

        canvas.Oval(144, y + 24, 28, 17, Silver.Polished());
        canvas.Oval(144, y + 24, 20, 12, Style.Tier == Tier.Budget ? Graphite : Trim, 5);
        canvas.Bars(22, y + 19, 80, 10, 42, Black, 0.72f);
        // The power row takes 62, so a case with no bays leaves 706 - 22 - 62 = 622 for the
        // fascia, and one with two bays leaves 510.
        canvas.At(20, y + 62, () => PaintFascia(canvas, FasciaBottom - y - 62));
        // OnFront squeezes widths to 104 / 200 = 0.52, so the letters are stretched by 1.4 first
        // to stay readable. At most they take 116 * 1.4 = 162 of the 200.
        canvas.Turned(100, 736, 1.4f, 1, () => canvas.Words(Style.Brand.ToUpperInvariant(), 0, 0, 22, Shell.Print(), maxWidth: 116));
        canvas.Box(0, 0, 5, Tall, Shine);
    });

    /// <summary>Paints into a box 160 wide.</summary>
    void PaintFascia(SKCanvas canvas, float height)
    {
        var dark = Shell.Darker(0.7f);
        switch (design.Front)
        {
            case Fascia.Plain:
                canvas.Box(0, 10, 160, 12, Trim, 3);
                canvas.Rungs(10, height - 150, 140, 150, 19, dark, 0.35f);
                break;
            case Fascia.Bricks:
                canvas.Box(0, 0, 160, height, Trim.Darker(0.35f));
                // The clip is needed because odd rows start 48 to the left, half a brick, and the
                // last row can run past the bottom.
                canvas.Within(SKRect.Create(160, height), 0, () =>
                {
                    for (int row = 0; row * 36 < height; row++)
                        canvas.Bars(row % 2 * -48, row * 36, 300, 31, 96, Shell.Darker(row % 3 * 0.1f), 0.91f);
                });
                break;
            case Fascia.Slats:
                canvas.Box(0, 0, 160, height, dark, 10);
                canvas.Rungs(0, 8, 160, height - 8, 28, Shell.Darker(0.05f), 0.55f);
                canvas.Box(68, 0, 24, height, Trim.Matt());
                break;
            case Fascia.Mesh:
                canvas.Box(0, 0, 160, height, Black, 12);
                canvas.Turned(8, 4, 1.6f, 1, () => canvas.Holes(0, 0, 90, height - 8, 15, Shell.Lighter(0.2f), 0.55f));
                canvas.Box(0, 0, 160, height, Trim, 12, 6);
                break;
            case Fascia.Planks:
                canvas.Box(0, 0, 160, height, dark);
                // With bays the planks take the shell's colour and get a crossed brace in the
                // trim; without bays the planks themselves carry the trim.
                canvas.Bars(2, 0, 166, height, 33, (design.Bays > 0 ? Shell : Trim).Matt(), 0.78f);
                if (design.Bays > 0)
                    canvas.Path($"M4 4H156V{height - 4}H4ZL156 {height - 4}M156 4L4 {height - 4}", Trim, 11);
                break;
            case Fascia.Chevrons:
                canvas.Box(0, 0, 160, height, Black, 6);
                // The step of 84 equals the depth of one chevron, so they stack without gaps. A
                // height of 566 has room for six, at y = 8 to 428.
                for (float y = 8; y + 96 < height; y += 84)
                {
                    canvas.Slab($"M0 {y}l80 40l80-40v44l-80 40l-80-40Z", Shell.Polished());
                    canvas.Neon($"M10 {y + 66}l70 36l70-36", Lamp, 6);
                }

                break;
            case Fascia.Arches:
                // Two arches, one for each half: a height of 622 gives y = 0 and 311, and the
                // next, 622, is past the limit of 522.
                for (float y = 0; y < height - 100; y += height / 2)
                {
                    string arch = $"M8 {y + 110}q0-66 72-106q72 40 72 106V{y + height / 2 - 24}H8Z";
                    canvas.Path(arch, Brush.Down(Palette.Danger, Trim, Palette.Info.Darker(0.4f)));
                    canvas.Path($"M80 {y + 6}v{height / 2 - 30}M8 {y + 110}l144 70L8 {y + 250}M152 {y + 110}l-144 70l144 70", dark, 7);
                    canvas.Neon(arch, Lamp, 6);
                }

                break;
            case Fascia.Facets:
                // Five triangles, two steps tall and one step apart, fill exactly six steps. Even
                // ones have their base on the left edge and odd ones on the right, so they
                // interlock.
                float step = height / 6;
                for (int facet = 0; facet < 5; facet++)
                {
                    string outline = $"M{facet % 2 * 160} {facet * step}v{step * 2}L{160 - facet % 2 * 160} {facet * step + step}Z";
                    var tint = design.Rainbow ? Spectrum[facet] : Trim.Lighter(facet % 3 * 0.25f);
                    canvas.Path(outline, Brush.Diagonal(tint, tint.Darker(0.55f)));
                    canvas.Path(outline, White.Faded(0.8f), 3);
                }

                break;
            case Fascia.Blade:
                canvas.Box(0, 0, 160, height, Brush.Diagonal(Shell.Darker(0.3f), Shell.Lighter(0.1f), dark), 6);
                canvas.Neon(Style.Pick($"M80 16V{height - 16}", $"M40 16V{height * 0.4f}l80 80V{height - 16}",
                    $"M110 16C-50 {height * 0.4f} 210 {height * 0.6f} 50 {height - 16}"), Lamp, 11);
                break;
            case Fascia.Fans:
                canvas.Box(-6, 0, 172, height, Black, 10);
                // One fan for every full 190 of height, then spread evenly: 622 gives three fans
                // about 207 apart. A fan is 184 tall, so neighbours never touch.
                int fans = (int)(height / 190);
                var fan = new Fan(Graphite.Lighter(0.14f), Trim, Light: design.Rainbow ? SpectrumRing : Trim);
                for (int number = 0; number < fans; number++)
                    canvas.Turned(80, height / fans * (number + 0.5f), 0.88f, 1, () => fan.Paint(canvas, 0, 0, 92));
                break;
            case Fascia.Ring:
                canvas.Box(-6, 0, 172, height, Black, 10);
                canvas.Glow(80, 170, 110, 170, Trim);
                canvas.Oval(80, 170, 62, 72, Black);
                // The squeeze makes the ring narrower than it is tall, to go around the 62 by 72
                // oval beneath it.
                canvas.Turned(80, 170, 0.86f, 1, () => canvas.NeonRing(0, 0, 74, Trim.Lighter(0.4f), 7));
                canvas.Neon($"M80 300V{height - 20}", Brush.Down(Spectrum), 9);
                break;
        }
    }
}
