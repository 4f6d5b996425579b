/*
 * Paints the cooler and the visible board of a graphics card, for both the upright sprite and the
 * foreshortened fitted view. PaintFace lays the board, adds components where the cooler leaves
 * them in sight, and hands over to the painter for the kind of cooling that Cooler has chosen.
 * Measures are taken from Length where a detail must follow the card's end, and are fixed
 * otherwise. Within each painter the order matters, as fans and trim lie over the shroud.
 */
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

// The cooled side of a card, from (0, 0) to (Length, FaceHeight).
sealed partial class CardPainter
{
    /// <summary>Later blowers have a window onto their fins where earlier ones have a printed sticker.</summary>
    bool ShowsFins => Style.Year >= 2013;

    void PaintFace(SKCanvas canvas)
    {
        canvas.Slab(0, 0, Length - 4, FaceHeight + 6, BoardColor.Matt(), 4);
        // Relies on the order of the enum: passive, small-fan and one-fan coolers leave board in
        // sight, while the larger ones cover it from end to end.
        if (Cooler <= Cooling.OneFan)
            PaintComponents(canvas);

        switch (Cooler)
        {
            case Cooling.Passive:
                canvas.HeatSink(52, 20, 132, 108, Style.Pick(Silver, Gold, Steel, Copper), 10);
                canvas.Slab(84, 60, 68, 26, Plastic);
                canvas.Words(Style.Brand, 118, 73, 15, Style.Accent, maxWidth: 60);
                break;
            case Cooling.SmallFan:
                canvas.HeatSink(50, 14, 138, 120, Style.Pick(Silver, Copper, Steel));
                canvas.Disc(119, 74, 55, Style.Accent.Matt());
                Fan.For(Style).Paint(canvas, 119, 74, 49);
                break;
            case Cooling.OneFan:
                PaintOneFan(canvas);
                break;
            case Cooling.Blower:
                PaintBlower(canvas);
                break;
            default:
                PaintOpenShroud(canvas, Cooler == Cooling.TwoFans ? 2 : 3);
                break;
        }
    }

    void PaintComponents(SKCanvas canvas)
    {
        canvas.Tracks(new SKRect(4, 4, Length - 8, FaceHeight), BoardColor, card.index, 9);
        for (int row = 0; row < 4; row++)
        {
            canvas.Chip(Length - 54, 16 + row * 30, 22, 22);
            canvas.Capacitor(Length - 18, 26 + row * 30, 7, Style.Accent.Darker(0.3f));
        }

        canvas.Slab(2, 20, 26, 52, Steel.Polished());
        canvas.Slab(2, 88, 22, 46, Steel.Polished());
    }

    void PaintOneFan(SKCanvas canvas)
    {
        const string outline = "M34 26L56 2H236L262 30V130L240 158H56L34 136Z";
        canvas.Slab(outline, Shroud.Polished());
        // The clip cuts the stripes off at the shroud's edge, past which they run: one set reaches
        // x 270 where the outline ends at 262.
        canvas.Inside(outline, () =>
        {
            string stripes = Style.Pick("M200 0h26l-50 160h-26ZM234 0h8l-50 160h-8Z", "M30 40L150 70L270 20V46L150 96L30 62Z");
            canvas.Path(stripes, Style.Accent.Matt());
            canvas.Box(30, 134, 240, 26, Plastic);
        });
        Fan.For(Style).Paint(canvas, 140, 69, 60);
    }

    void PaintBlower(SKCanvas canvas)
    {
        float fanX = Length - 78;
        canvas.Slab(0, -2, Length, FaceHeight + 2, Shroud.Polished(), Style.Year < 2011 ? 22 : 8);
        if (ShowsFins)
        {
            // The window must stay within the fins painted behind it. At Length 440 fanX is 362,
            // so the window spans x 52 to 294 and the fins 50 to 302.
            string window = $"M70 26H{fanX - 90}l22 26v44l-22 26H70l-18-26v-44Z";
            canvas.Inside(window, () => canvas.HeatSink(50, 24, fanX - 110, 100, Steel, 10));
            canvas.Path($"M2 30l30 42L2 114ZM{fanX - 84} 2l44 70l-44 86H{Length - 4}V2Z", Graphite.Darker(0.35f).Polished());
            canvas.Path(window, Plastic, 9);
            canvas.Neon(window, Style.Light);
            canvas.NeonRing(fanX, 72, 63, Style.Light);
        }
        else
        {
            canvas.Within(SKRect.Create(12, 10, Length - 24, 116), 12, () =>
            {
                canvas.Box(12, 10, Length - 24, 116, Brush.Across(Black, Style.Accent.Darker(0.55f), Plastic));
                canvas.Path(Style.Pick(
                    $"M0 120C90 130 130 10 {fanX} 22V60C170 30 130 140 0 128Z",
                    $"M0 96H110l40-52H{fanX}v30H164l-40 46H0Z"), Brush.Across(Style.Accent.Darker(0.2f), Style.Accent.Lighter(0.3f)));
            });
        }

        // The disc shows as a rim 6 wide around the fan, whose radius is 54. The fan is the
        // style's own, changed to 26 blades and no light.
        canvas.Disc(fanX, 72, 60, Silver.Polished());
        (Fan.For(Style) with { Blades = 26, Light = null, Blade = Style.Pick(Steel, Style.Accent) }).Paint(canvas, fanX, 72, 54);
        if (Style.Tier == Tier.Flagship)
            canvas.Neon($"M24 3H{Length - 24}", Style.Light);
    }

    void PaintOpenShroud(SKCanvas canvas, int fans)
    {
        // At Length 440 with three fans the pitch is 138.7, half of which less 5 is 64.3, so the
        // cap of 63 applies and neighbouring fans stay 12.7 apart.
        float pitch = (Length - 24) / fans, radius = Math.Min(pitch / 2 - 5, 63), end = Length;
        // The pipes nest: each starts 16 further in, rises 6 less and ends 16 sooner, so they span
        // x 84 to 242, 100 to 226 and 116 to 210. The heat sink comes after them and covers their
        // feet at y 10.
        if (Style.Lit)
            for (int pipe = 0; pipe < 3; pipe++)
                canvas.Tube($"M{84 + pipe * 16} 10q0 {-26 + pipe * 6} 24 {-26 + pipe * 6}h{110 - pipe * 32}q24 0 24 {26 - pipe * 6}",
                    Style.Year < 2016 ? Copper : Silver, 7);
        canvas.HeatSink(8, -3, Length - 16, 40, Silver, 5);

        string outline = Style.Pick(
            $"M0 14L16 0H{end * 0.38f}l10 7H{end * 0.62f - 10}l10-7H{end - 26}L{end} 26V136L{end - 24} 162H16L0 146Z",
            $"M0 14Q0 2 14 2H{end - 30}Q{end} 2 {end} 32V132Q{end} 162 {end - 30} 162H14Q0 162 0 148Z");
        canvas.Slab(outline, Shroud.Polished());
        canvas.Inside(outline, () =>
        {
            // There is one ornament more than there are fans, as they stand at both ends and
            // between. The outer halves of the first and last are cut by the clip, and the fans
            // painted afterwards cover what reaches under them.
            for (int gap = 0; gap <= fans; gap++)
                canvas.At(12 + gap * pitch, 0, () => PaintTrim(canvas));
            canvas.Box(0, 140, end, 24, Plastic);
        });
        for (int fan = 0; fan < fans; fan++)
            Fan.For(Style).Paint(canvas, 12 + pitch * (fan + 0.5f), 73, radius);
    }

    /// <summary>The ornament beside a fan, centred on x = 0.</summary>
    void PaintTrim(SKCanvas canvas)
    {
        // The years fall into three looks: up to 2014, 2015 to 2017, and from 2018 on.
        var (inset, stripes) = Style.Year switch
        {
            < 2015 => ("M-70 52H70V94H-70Z", "M-70 52H70M-70 94H70"),
            < 2018 => ("M-44 0L0 58L44 0ZM-44 146L0 88L44 146Z", "M-22 12L0 40L22 12M-20 132L0 106L20 132"),
            _ => ("M-8 0H48L8 146H-48Z", "M12 12L-12 132"),
        };
        canvas.Path(inset, Plastic);
        if (Style.Lit)
            canvas.Neon(stripes, Style.Accent, 4);
        else
            canvas.Path(stripes, Style.Accent, 6);
    }
}
