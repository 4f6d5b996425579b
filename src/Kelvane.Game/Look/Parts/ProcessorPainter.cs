/*
 * Draws a processor from above: board and gold contacts first, then the lid with its lettering
 * through PaintLid. The tier sets the scale and lid metal, the year changes some colours and
 * corners, and the brand picks the lid's outline. Coordinates count from the middle of the chip,
 * and the scale applies to the whole drawing, so a flagship's 200-unit board becomes 212 in a box
 * of 220.
 */
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>Processors: a metal lid on a small board, with the family's badge. Dear ones are larger and darker.</summary>
sealed class ProcessorPainter(CPU processor) : PartPainter(processor)
{
    static readonly Dictionary<string, SKColor> FamilyColors = new()
    {
        ["Leceron"] = new(0xFF5E8CA8),
        ["Lentium"] = new(0xFF1FA5B8),
        ["Lore"] = new(0xFF1F7BE0),
        ["Lexon"] = new(0xFF5A4BD1),
        ["Emprons"] = new(0xFF6F9A4A),
        ["Marathon"] = new(0xFF2E9B66),
        ["Henom"] = new(0xFF9A45B8),
        ["LX"] = new(0xFFD8303C),
        ["Lyzen"] = new(0xFFF06A22),
    };

    public override Picture Sprite() => View("sprite", 220, 220, canvas => canvas.At(110, 109, () =>
    {
        var board = Style.Tier == Tier.Flagship ? BlackBoard.Lighter(0.06f) : Style.Year < 2012 ? GreenBoard : new SKColor(0xFF16605A);
        canvas.Slab(-100, -100, 200, 200, board.Matt(), 7);
        canvas.Bars(-76, -97, 158, 6, 8, Gold);
        canvas.Bars(-76, 91, 158, 6, 8, Gold);
        canvas.Rungs(-97, -76, 6, 158, 8, Gold);
        canvas.Rungs(91, -76, 6, 158, 8, Gold);
        canvas.Path("M-96 96v-14l14 14Z", Gold);
        PaintLid(canvas);
    }, Style.ByTier(0.86f, 0.94f, 1, 1.06f)));

    void PaintLid(SKCanvas canvas)
    {
        var metal = Style.ByTier(Silver.Darker(0.14f), Silver, Style.Year < 2015 ? White : Graphite, new SKColor(0xFFE6C878));
        if (Style.Brand == "Kintel")
        {
            canvas.Slab("M-70-84H70q6 0 6 6V-40H87V40H76V78q0 6-6 6H-70q-6 0-6-6V40H-87V-40H-76V-78q0-6 6-6Z", metal.Darker(0.22f));
            canvas.Slab(-72, -77, 144, 154, metal.Polished(), 10);
        }
        else
        {
            canvas.Slab(-85, -85, 170, 170, metal.Darker(0.22f), 9);
            canvas.Slab(-79, -79, 158, 158, metal.Polished(), 7);
        }

        // The first word of the model picks the badge colour, or the brand's accent if the family
        // is not listed. A model of one word makes words[0] and words[^1] the same.
        string[] words = Style.Model.Split(' ', 2);
        var badge = FamilyColors.GetValueOrDefault(words[0], Style.Accent);
        // Comes out white on the graphite lid and dark on the silver one; the core marks below use
        // it to choose a lighter or darker badge colour.
        var print = metal.Print();
        canvas.Words(Style.Brand, 0, -54, 23, print);
        if (Style.Tier == Tier.Budget)
        {
            canvas.Words(words[0], 0, -12, 30, badge.Darker(0.4f), maxWidth: 124);
            canvas.Box(-60, 8, 120, 3, badge.Darker(0.2f));
        }
        else
        {
            canvas.Box(-64, -34, 128, 48, Brush.Diagonal(badge.Lighter(0.15f), badge.Darker(0.35f)), Style.Year < 2013 ? 22 : 5);
            if (Style.Lit)
                canvas.Neon("M-56 14H56", badge.Lighter(0.4f), 2.5f);
            canvas.Words(words[0], 0, -10, 30, White, maxWidth: 112);
        }

        canvas.Words(words[^1], 0, 35, 21, print, maxWidth: 128);
        int marks = Math.Min(processor.Cores, 16);
        // Up to nine marks keep a pitch of 13; beyond that they share 128 units, so 16 stand 8
        // apart. With zero cores the float division gives infinity, Min returns 13 and the row has
        // no width.
        float pitch = Math.Min(13, 128f / marks);
        canvas.Bars(-marks * pitch / 2 + 1, 56, marks * pitch, 9, pitch, print == White ? badge.Lighter(0.3f) : badge.Darker(0.2f), 0.7f);
    }
}
