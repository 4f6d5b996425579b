/*
 * Paints the decorations a case skin can carry, one static method to a print, in coordinates that
 * run to about 800 across and 840 down. Each print lays its background first and then works from
 * back to front, so the order of calls decides what is hidden. The methods share no changing
 * state: a print that scatters shapes makes its own Dice from a fixed number.
 */
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

// The prints. Each keeps something of its own at the right edge, which is all that shows around a window.
sealed partial class SkinPainter
{
    static void DragonFire(SKCanvas canvas)
    {
        canvas.Box(Sheet, Brush.Down(new(0xFF3A0D14), new(0xFF8E1A16)));
        // Odd rows shift by half a 60-unit scale. Fourteen scales make 840 units, so a shifted row
        // still reaches x 810, past the right edge. The opacity falls from 0.4 to 0.08.
        for (int row = 0; row < 9; row++)
            canvas.Path($"M{row % 2 * -30} {row * 36}" + Repeat("q30 56 60 0", 14), Palette.Rmd.Faded(0.4f - row * 0.04f), 4);
        const string flame = "M-80 0C-110-150-20-200-50-330C0-290 0-250 8-230C50-330-20-420 30-560"
            + "C40-420 110-330 70-200C60-140 110-90 80 0Z";
        uint[] flames = [0xFFE8391C, 0xFFFF8A24, 0xFFFFDB5C];
        // The colour loop is the outer one so that all red tongues lie beneath the orange ones,
        // and those beneath the yellow. Each layer is narrower and shorter, which leaves the
        // colour below showing as a rim.
        for (int layer = 0; layer < flames.Length; layer++)
            for (int tongue = 0; tongue < 7; tongue++)
                canvas.Turned(20 + tongue * 120, 850, 1 - layer * 0.2f, (1 - layer * 0.27f) * (tongue % 2 == 0 ? 1.15f : 0.8f), () =>
                    canvas.Path(flame, flames[layer]));
    }

    static void CarbonWeave(SKCanvas canvas)
    {
        canvas.Box(Sheet, Plastic);
        // Each row moves a quarter of the 80-unit pitch, and the fourth step completes the
        // diagonal weave. Starting between -80 and -20 with a width of 960 leaves no gap at either
        // side.
        for (int row = 0; row < 42; row++)
            canvas.Bars(row % 4 * 20 - 80, row * 20, 960, 18, 80, Brush.Down(Graphite.Lighter(0.15f), Graphite.Darker(0.3f)));
        canvas.Box(Sheet, Brush.Diagonal(Shine, White.Faded(0), Shine.Faded(0.6f), White.Faded(0)));
    }

    static void Cardboard(SKCanvas canvas)
    {
        var ink = new SKColor(0xFF4A3018);
        canvas.Box(Sheet, new SKColor(0xFFC89858).Matt());
        canvas.Bars(0, 0, 800, 840, 16, ink.Faded(0.08f));
        canvas.Path("M290 0H400V230l-18-14l-18 14l-19-14l-18 14l-19-14l-18 14ZM600 600l200-70v70l-180 64Z", Silver.Faded(0.85f));
        canvas.At(330, 470, () =>
        {
            canvas.Box(-220, -70, 440, 140, RedBoard, 10, 10);
            canvas.Words("FRAGILE", 0, 0, 92, RedBoard);
        }, degrees: -9);
        canvas.Path("M720 330V230l-14 26m14-26l14 26M762 316V216l-14 26m14-26l14 26M706 356l70-24", ink, 8);
    }

    static void Camouflage(SKCanvas canvas)
    {
        uint[] colors = [0xFF39492A, 0xFF9A9461, 0xFF5A4229, 0xFF20271B];
        var dice = new Dice(4);
        canvas.Box(Sheet, 0xFF65793F);
        // The blots fill a grid of 8 columns and 9 rows, each nudged by up to 30. Place, size and
        // angle are drawn before the callback runs and picks the colour, so adding or reordering a
        // draw changes the blots that follow.
        for (int blot = 0; blot < 72; blot++)
            canvas.At(blot % 8 * 110 + dice.Range(-30, 30), blot / 8 * 104 + dice.Range(-30, 30), () =>
                canvas.Path("M-60-10c0-40 40-10 56-30s56-6 44 18s36 30 14 48s-40-10-58 10s-30-10-34-22s-22-4-22-24Z", dice.Pick(colors)),
                dice.Range(0.7f, 1.3f), dice.Range(0, 360));
    }

    static void RacingStripes(SKCanvas canvas)
    {
        canvas.Box(Sheet, new SKColor(0xFFD92B35).Polished());
        canvas.Bars(712, 0, 70, 840, 33, White, 0.72f);
        canvas.Rungs(0, 380, 688, 140, 66, White, 0.72f);
        // Odd rows start 24 further right, half the pitch, to form the chequer. Their width
        // shrinks by the same 24, so all four rows end at x 688.
        for (int row = 0; row < 4; row++)
            canvas.Bars(row % 2 * 24 - 8, 722 + row * 24, 696 - row % 2 * 24, 24, 48, White);
        canvas.Disc(340, 436, 136, Plastic);
        canvas.Disc(340, 436, 124, White);
        canvas.Words("09", 340, 436, 150, Plastic);
    }

    static void DeepSpace(SKCanvas canvas)
    {
        canvas.Box(Sheet, Brush.Diagonal(new(0xFF3A1F7A), new(0xFF0F1440), new(0xFF1F3F8F)));
        canvas.Glow(700, 560, 300, 320, new SKColor(0xA0E04FD0));
        var dice = new Dice(6);
        for (int star = 0; star < 170; star++)
            canvas.Disc(dice.Range(0, 800), dice.Range(0, 840), dice.Range(1.2f, 4f), White.Faded(dice.Range(0.4f, 1)));
        // The ring is drawn whole, the planet covers its middle, and the lower half is drawn again
        // in front. The second planet, at scale 0.24, is small enough for the right edge.
        foreach (var (x, y, scale) in new[] { (320, 420, 1f), (738, 260, 0.24f) })
            canvas.At(x, y, () =>
            {
                canvas.Oval(0, 0, 240, 56, Gold.Lighter(0.4f), 16);
                canvas.Disc(0, 0, 140, Brush.Diagonal(new(0xFFFFC27A), new(0xFFE0567A), new(0xFF4A2380)));
                canvas.Path("M-240 0a240 56 0 0 0 480 0", Gold.Lighter(0.4f), 16);
            }, scale, -22);
    }

    static void NeonSunset(SKCanvas canvas)
    {
        var night = new SKColor(0xFF23104A);
        canvas.Box(0, 0, 800, 540, Brush.Down(night, new(0xFFB0288F), new(0xFFFF8A4A)));
        // Each centre lies 0.8 of a radius above the horizon at 540. The large sun therefore
        // reaches down to 578, and the ground painted afterwards cuts it off at 540.
        foreach (var (x, radius) in new[] { (340, 190), (740, 48) })
        {
            canvas.Disc(x, 540 - radius * 0.8f, radius, Brush.Down(new(0xFFFFF06B), new(0xFFFF3F9A)));
            canvas.Rungs(x - radius, 540 - radius * 0.8f, radius * 2, radius, radius / 6f, 0xFFF0705A, 0.35f);
        }

        canvas.Box(0, 540, 800, 300, night);
        for (int line = -8; line <= 10; line++)
            canvas.Line(340 + line * 50, 540, 340 + line * 130, 840, 0xFFFF4FC8, 3);
        // Squaring the count widens the gaps towards the viewer: the first lines lie at 540, 547.3
        // and 569.2, the last at 802.8.
        for (int line = 0; line < 7; line++)
            canvas.Neon($"M0 {540 + line * line * 7.3f}H800", 0xFF3FE6FF, 3);
    }

    static void SolidGold(SKCanvas canvas)
    {
        canvas.Box(Sheet, Brush.Diagonal(Gold.Lighter(0.5f), Gold.Darker(0.25f), Gold.Lighter(0.55f), Gold, Gold.Darker(0.4f)));
        // Both sets of diagonals span the full 840 height, so starting that far to the left is
        // what fills the lower left corner.
        for (int x = -840; x < 800; x += 104)
            canvas.Path($"M{x} 0l840 840M{x + 840} 0l-840 840", Gold.Darker(0.4f).Faded(0.35f), 3);
        canvas.Slab("M190 540L160 330l110 90l78-140l78 140l110-90l-30 210ZM190 560H506v36H190Z", Gold.Darker(0.15f).Polished());
        foreach (var (x, y) in new[] { (70, 92), (740, 300), (536, 322), (724, 620), (650, 786) })
            canvas.Path($"M{x} {y - 36}q3 33 30 36q-27 3-30 36q-3-33-30-36q27-3 30-36Z", White);
    }

    static void CircuitTrace(SKCanvas canvas)
    {
        canvas.Box(Sheet, GreenBoard.Darker(0.35f).Matt());
        var dice = new Dice(9);
        for (int track = 0; track < 90; track++)
        {
            int x = track % 18 * 45 + 16, y = track / 18 * 176 + dice.Range(-30, 30), bend = dice.Range(-1, 2) * 22;
            // With 18 tracks to a row, a number divisible by 3, the colour depends on the column
            // alone, and whole columns come out gold.
            var color = track % 3 == 0 ? Gold : Palette.Action;
            canvas.Path($"M{x} {y}v50l{bend} 22v50", color.Faded(0.8f), 4);
            canvas.Disc(x, y, 7, color);
            // The track drops 50 + 22 + 50 = 122 units; the extra 6 is the ring's radius, so the
            // line stops at its rim.
            canvas.Disc(x + bend, y + 128, 6, color, 4);
        }

        // The pins are two striped blocks crossing under the chip. The body painted last hides
        // their middles and leaves 20 units showing on each side.
        canvas.Bars(254, 306, 200, 260, 24, Gold);
        canvas.Rungs(218, 342, 260, 200, 24, Gold);
        canvas.Slab(238, 326, 220, 220, Plastic.Matt(), 12);
    }

    static void OceanWave(SKCanvas canvas)
    {
        canvas.Box(Sheet, Brush.Down(new(0xFF9FE4F5), new(0xFFFFF0D0)));
        canvas.Disc(480, 190, 84, 0xFFFF8A5C);
        for (int row = 0; row < 7; row++)
        {
            string crests = $"M{row % 2 * -70 - 30} {300 + row * 82}" + Repeat("c50 0 50-84 112-70c-34 14-22 70 28 70", 7);
            // Each body is 110 deep with rows 82 apart, so the next wave overlaps it and no
            // background shows between them. The last one ends at 902, below the sheet.
            canvas.Path(crests + "v110H-100Z", Motion.Lerp(new SKColor(0xFF39C0DE), new SKColor(0xFF10357F), row / 6f));
            canvas.Path(crests, White.Faded(0.9f), 6);
        }
    }

    static void Thunderstorm(SKCanvas canvas)
    {
        canvas.Box(Sheet, Brush.Down(new(0xFF39456B), new(0xFF151A33)));
        var dice = new Dice(11);
        for (int drop = 0; drop < 110; drop++)
            canvas.Path($"M{dice.Range(0, 810)} {dice.Range(150, 830)}l-10 32", Palette.Info.Faded(0.45f), 3);
        foreach (var (x, width) in new[] { (330, 1f), (742, 0.36f) })
            canvas.Turned(x, 160, width, 1, () =>
            {
                canvas.Glow(0, 280, 240, 340, Gold.Faded(0.5f));
                canvas.Path("M0 0H110L30 210H120L-80 590L-14 300H-104Z", Brush.Down(White, new(0xFFFFD93C)));
            });
        // The clouds come after the lightning to cover where the bolts begin at y 160. The second
        // nine sit 90 higher and 40 to the right, in a lighter grey.
        for (int cloud = 0; cloud < 18; cloud++)
            canvas.Disc(cloud % 9 * 100 + cloud / 9 * 40, 130 - cloud / 9 * 90 + dice.Range(-20, 20), 80,
                Steel.Darker(0.35f - cloud / 9 * 0.25f).Matt());
    }

    /// <summary>
    /// The step must use relative path commands, so that each copy begins where the one before it
    /// ended.
    /// </summary>
    static string Repeat(string step, int times) => string.Concat(Enumerable.Repeat(step, times));
}
