/*
 * Paints two grand backdrops, a curtained stage and a stadium with crowds and confetti, by
 * layering shapes from back to front. Both fill the wall first, call Boards for the floor, mirror
 * their side props through BothSides, and end with what hangs in front of the rest. No state is
 * kept between calls.
 */
namespace Kelvane.Game.Look;

static partial class Venues
{
    public static void Theatre(SKCanvas canvas)
    {
        SKColor velvet = new(0xFF8E2234);
        float top = canvas.Reach.Top;
        // Boxes are 65 wide on a step of 64, so neighbours overlap by one unit and no seam of
        // background shows.
        foreach (float x in canvas.Across(0, 64))
            canvas.Box(x, top, 65, FloorTop - top, Brush.Across(velvet.Darker(0.74f), velvet.Darker(0.48f), velvet.Darker(0.74f)));
        canvas.Glow(Middle, 540, 820, 420, Lights.Warm.Faded(0.18f));
        Boards(canvas, 0xFF573623, 0x70180A04, Gold);
        BothSides(canvas, () =>
        {
            canvas.Beam(420, 120, 900, 230, Gold.Faded(0.24f), -20);
            // Widest fold first, so that each narrower one lies on top. Fold 5 is 350 wide at the
            // top and drawn in to 130 at height 560, close to where the gold tie-back below ends.
            for (int fold = 5; fold > 0; fold--)
            {
                string drape = $"M0 0H{fold * 70}Q{fold * 66} 400 {40 + fold * 18} 560Q{fold * 38} 680 {fold * 38} 846H0Z";
                canvas.Path(drape, Brush.Across(velvet.Darker(0.8f), velvet.Darker(0.55f), velvet));
            }
            canvas.Path("M0 572Q80 586 134 552M128 558V630", Gold.Darker(0.25f), 9);
            canvas.Path("M120 626H136L144 668H112Z", Gold.Darker(0.2f));
        });
        // A curve reaches half as deep as its control point, so each swag drops 55 units, from 140
        // to 195. The gold trim repeats the same curve and has to change with it.
        foreach (float x in canvas.Across(0, 240))
        {
            canvas.Path($"M{x} {top}V140q120 110 240 0V{top}Z", Brush.Down(velvet.Darker(0.7f), velvet.Darker(0.45f), velvet));
            canvas.Path($"M{x + 20} 130q100 70 200 0", 0x40000000, 6);
            canvas.Path($"M{x} 140q120 110 240 0", Gold.Darker(0.25f), 5);
        }
        canvas.Band(92, 124, Brush.Down(0xFF9C7430, 0xFF5A3F17));
        foreach (float x in canvas.Across(24, 48))
        {
            canvas.Glow(x, 108, 28, 28, Gold.Faded(0.7f));
            canvas.Disc(x, 108, 6, Lights.Filament);
        }
    }

    public static void Arena(SKCanvas canvas)
    {
        SKColor violet = new(0xFF9A7BFF);
        canvas.Band(0, FloorTop, Brush.Down(0xFF0D0F22, 0xFF251F52, 0xFF33265E));
        // Lower tiers are painted later, with a larger size and a darker colour: tier 0 uses 280
        // and 9, tier 6 uses 652 and 16.8.
        for (int tier = 0; tier < 7; tier++)
        {
            float y = 280 + tier * 62;
            canvas.Crowd(y, 9 + tier * 1.3f, new SKColor(0xFF14122F).Darker(tier * 0.1f), tier % 2 == 0 ? Gold : Cyan);
            canvas.Band(y + 46, y + 50, violet.Faded(0.12f));
        }
        canvas.Glow(Middle, 480, 820, 420, violet.Faded(0.24f));
        canvas.Band(726, FloorTop, Brush.Down(0xFF1D1C3C, 0xFF0E0F20));
        canvas.Band(724, 728, Gold.Faded(0.7f));
        foreach (float x in canvas.Across(80, 160))
            canvas.Icon(Icons.StarFilled, x, 764, 28, Gold.Faded(0.3f));
        Boards(canvas, 0xFF232244, 0x20FFCB5C, Gold);
        canvas.Oval(Middle, 930, 820, 92, Gold.Faded(0.3f), 4);
        BothSides(canvas, () =>
        {
            canvas.Path("M60 132H190V470L125 430L60 470Z", Brush.Down(0xFF5A3CB0, 0xFF33226E));
            canvas.Path("M72 132V448L125 416L178 448V132", Gold.Faded(0.7f), 3);
            canvas.Icon(Icons.Trophy, 125, 330, 76, Gold);
            Loudspeaker(canvas, 50, 650, Gold);
        });
        Rig(canvas, Gold, violet);
        // The seed is fixed and the arguments draw from it in order, so swapping or adding a draw
        // shifts the later scraps.
        var dice = new Dice(8);
        for (int i = 0; i < 70; i++)
        {
            var paper = dice.Pick([Gold, Gold, Pink, Cyan]).Faded(dice.Range(0.25f, 0.7f));
            canvas.At(dice.Range(40, 1880), dice.Range(150, 380), () => canvas.Box(0, 0, 10, 5, paper), degrees: dice.Range(0, 180));
        }
    }
}
