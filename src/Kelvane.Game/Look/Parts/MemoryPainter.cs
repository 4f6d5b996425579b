/*
 * Draws a memory module in two views: tilted, as sold, and as a thin upright strip for its slot.
 * Both views test Bare first and HasLightBar after it, so changing either test alters both
 * pictures. Sprite lays down the board and contacts, then passes the same shifted and tilted
 * canvas to PaintChips or PaintSpreader, whose coordinates therefore count from the module's
 * middle.
 */
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>Memory modules: bare chips, a plain heat spreader, a finned one, or a light bar.</summary>
sealed class MemoryPainter(RAM module) : PartPainter(module)
{
    bool Bare => Style.Tier == Tier.Budget;

    bool HasLightBar => Style.Lit && Style.Year >= 2016;

    SKColor BoardColor => Style.Lit || Style.Year >= 2015 ? BlackBoard.Lighter(0.08f) : GreenBoard;

    SKColor Spreader => Style.Tier == Tier.Mainstream ? Style.Accent.Darker(0.15f) : Style.Pick(Graphite, Silver, Graphite.Darker(0.2f));

    public override Picture Sprite() => View("sprite", 400, 210, canvas => canvas.At(200, 112, () =>
    {
        canvas.Slab("M-186-40H186V-2a5 5 0 0 0 0 10V50H-186V8a5 5 0 0 0 0-10Z", BoardColor.Matt());
        // The contacts leave 8 units free around this x: one run ends at notch - 4, the other
        // starts at notch + 4. For DDR3 they cover -180 to -40 and -32 to 180.
        float notch = module.Type switch { "DDR2" => 10, "DDR3" => -36, _ => 26 };
        canvas.Contacts(-180, 36, 176 + notch, 14);
        canvas.Contacts(notch + 4, 36, 176 - notch, 14);
        if (Bare)
            PaintChips(canvas);
        else
            PaintSpreader(canvas);
    }, degrees: -11));

    public override Picture Fitted() => View("fitted", PCGeometry.Module(0), canvas =>
    {
        canvas.Slab(Bare ? 4 : 1, 10, Bare ? 10 : 15, 204, Bare ? GreenBoard.Lighter(0.2f) : Spreader.Rounded());
        if (Bare)
            canvas.Rungs(11, 18, 5, 192, 24, Black, 0.75f);
        else if (HasLightBar)
            canvas.Neon("M8.5 18V206", Style.Rainbow ? Brush.Down(Spectrum) : Style.Light, 6);
        else
            canvas.Rungs(4, 18, 9, 192, Style.Lit ? 12 : 64, Style.Lit ? Style.Accent : Shine, 0.7f);
    });

    void PaintChips(SKCanvas canvas)
    {
        // Whole-number division in chip / 4 widens the gap at the middle: chip 3 starts at -43 but
        // chip 4 at 10. The label painted afterwards covers chips 5 to 7.
        for (int chip = 0; chip < 8; chip++)
            canvas.Chip(-172 + chip * 43 + chip / 4 * 10, -28, 32, 46);
        canvas.Bars(-170, 25, 344, 4, 14, Silver.Faded(0.6f), 0.4f);
        canvas.Slab(44, -30, 128, 50, White, 2);
        canvas.Box(44, -30, 128, 20, Style.Accent, 2);
        canvas.Words($"{Style.Brand} {module.Frequency}", 108, -20, 15, Style.Accent.Print(), maxWidth: 118);
        canvas.Words($"{module.Capacity} GB {module.Type}", 108, 5, 21, Plastic, maxWidth: 118);
    }

    void PaintSpreader(SKCanvas canvas)
    {
        // Painted before the spreader, whose top edge lies at -56, so only what rises above that
        // shows: 18 units of a flagship's fins, 6 of an enthusiast's.
        if (HasLightBar)
            canvas.Neon("M-170-54H170", Style.Light, 15);
        else if (Style.Lit)
            canvas.Bars(-168, Style.Tier == Tier.Flagship ? -74 : -62, 344, 34, 20, Style.Accent.Matt(), 0.7f);

        string outline = Style.Lit
            ? "M-182 30V-40l12-16H-90l14 12H76l14-12H170l12 16V30H60l-8-6H-52l-8 6Z"
            : "M-180 30V-38q0-8 8-8H172q8 0 8 8V30Z";
        canvas.Slab(outline, Spreader.Polished());
        canvas.Inside(outline, () =>
        {
            canvas.Path("M20-60H190V40H-20Z", Plastic.Faded(0.88f));
            canvas.Path("M8-60h14l-40 100h-14ZM-8-60h6l-40 100h-6Z", Style.Lit ? Style.Accent : White.Faded(0.7f));
        });
        canvas.Words(Style.Brand.ToUpperInvariant(), -104, -8, 26, Spreader.Print(), maxWidth: 124);
        canvas.Words($"{module.Capacity} GB", 98, -19, 28, White);
        canvas.Words($"{module.Type}-{module.Frequency}", 96, 10, 17, Style.Accent.Lighter(0.3f));
    }
}
