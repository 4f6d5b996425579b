/*
 * Paints the close-up bench scene in one call to Paint. The brick wall, pegboard and Tools come
 * first and are dimmed together; the bench is painted after the shade, so it keeps its full
 * brightness, and the lamp comes last, over its own beam. The tools and bins leave the middle of
 * the board free.
 */
namespace Kelvane.Game.Look;

/// <summary>The bench from close up, behind an opened PC.</summary>
static class WorkbenchScene
{
    const float BenchTop = 860, ToolScale = 1.9f;

    public static void Paint(SKCanvas canvas)
    {
        canvas.Bricks(BenchTop, 0xFF33282C);
        canvas.Pegboard(44, 112, 1832, 716, 0xFF4B3A2F, 38);
        canvas.Box(44, 112, 1832, 716, 0xFF2C1F18, 6, 10);
        Tools(canvas);

        // The wall stays in shade so that the PC and the panels stand out from it.
        canvas.Band(0, BenchTop, 0x700F131A);
        canvas.Glow(960, 360, 900, 560, Lights.Warm.Faded(0.24f));
        Bench(canvas);
        canvas.Beam(960, 116, 800, 720, Lights.Warm.Faded(0.14f), mouth: 340);
        // The blurred copy goes under the tube, so that it shows only as a halo around it.
        canvas.Box(620, 108, 680, 14, Brush.Soft(Lights.Warm, 12), 7);
        canvas.Box(620, 106, 680, 14, Lights.Filament, 7);
        canvas.Box(600, 92, 720, 20, Brush.Down(0xFF39414F, 0xFF1B1F28), 6);
    }

    /// <summary>
    /// Each tool draws from its own origin, so an entry is just a hanging point and a callback, and
    /// ToolScale enlarges it about that point.
    /// </summary>
    static void Tools(SKCanvas canvas)
    {
        (float X, float Y, Action Draw)[] hanging =
        [
            (120, 170, () => canvas.Screwdriver(0xFFE0553F, 110)),
            (176, 170, () => canvas.Screwdriver(0xFFF0B63F, 96)),
            (232, 170, () => canvas.Screwdriver(0xFF3DBC87, 82)),
            (330, 170, () => canvas.Pliers(0xFF3F8FD0)),
            (160, 470, () => canvas.CableCoil(0xFF3F8FD0)),
            (310, 480, () => canvas.SpareFan(0xFFB9835A)),
            (1590, 170, canvas.Spanner),
            (1672, 170, () => canvas.Pliers(0xFFE0553F)),
            (1786, 170, canvas.Multimeter),
            (1630, 480, () => canvas.SpareFan(0xFF5E8FA8)),
            (1780, 470, () => canvas.CableCoil(0xFFF0B63F)),
        ];
        foreach (var (x, y, draw) in hanging)
            canvas.At(x, y, draw, ToolScale);
        for (int bin = 0; bin < 6; bin++)
        {
            // The right group's base is 1210 because its first bin already adds 3 * 106. Bins
            // start at 90, 196 and 302, then at 1528, 1634 and 1740.
            float x = (bin < 3 ? 90 : 1210) + bin * 106;
            SKColor plastic = bin % 2 == 0 ? new(0xFF3B6C96) : new(0xFFB5533F);
            canvas.Shadow(x, 730, 94, 66);
            canvas.Box(x, 730, 94, 66, plastic.Darker(0.55f), 6);
            canvas.Box(x, 752, 94, 44, Brush.Down(plastic, plastic.Darker(0.3f)), 6);
            canvas.Box(x + 24, 766, 46, 16, 0xFFD9CDB4, 2);
        }
    }

    static void Bench(SKCanvas canvas)
    {
        var reach = canvas.Reach;
        canvas.Wood(reach.Left, BenchTop, reach.Width, reach.Bottom - BenchTop, 0xFF6C492E, 0);
        canvas.Band(BenchTop, BenchTop + 60, Brush.Down(0xA0000000, 0x00000000));
        canvas.Path("M400 884H1520L1610 1052H310Z", Brush.Down(0xFF17363C, 0xFF1F4C52));
        for (int line = 0; line <= 20; line++)
            canvas.Line(416 + line * 54.4f, 892, 338 + line * 62.2f, 1042, 0x1C9FE8DC, 1.5f);
        canvas.Path("M416 892H1504M404 916H1516M390 942H1530M374 972H1546M357 1005H1563M338 1042H1582", 0x1C9FE8DC, 1.5f);
        canvas.Glow(960, 950, 760, 110, Lights.Warm.Faded(0.2f));
        canvas.Mug(150, 960, 0xFFCFC3AE, 2.4f);
        canvas.At(1830, 950, () => canvas.Screwdriver(0xFFE0553F), 2, 72);
        canvas.Oval(1690, 922, 56, 19, Brush.Down(0xFF8B95A5, 0xFF3B424E));
        canvas.Oval(1690, 919, 48, 13, 0xFF2A303A);
        canvas.Path("M1664 918l10 3M1686 914l9 -2M1694 925l10 -2M1714 916l8 4", 0xFFB9C2CF, 3.5f);
    }
}
