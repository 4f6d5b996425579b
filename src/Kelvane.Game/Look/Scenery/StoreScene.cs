namespace Kelvane.Game.Look;

/// <summary>The local store: a lit wall for the shelves, and the shopkeeper at the counter.</summary>
static class StoreScene
{
    const float FloorTop = 960, TillLeft = 1528, TillWidth = 104;

    static readonly SKColor Oak = new(0xFFB07C4C);
    static readonly SKRect Bust = SKRect.Create(1620, 512, 270, 270);

    /// <summary>Where the shopkeeper stands, with y down, in a window that reaches this far to the right on the stage.</summary>
    public static SKRect Shopkeeper(float reachRight)
    {
        var bust = Bust;
        bust.Offset(CounterShift(reachRight), 0);
        return bust;
    }

    public static void Paint(SKCanvas canvas)
    {
        canvas.Bricks(FloorTop, 0xFF2B3542);
        canvas.Floor(FloorTop, 0xFF3C424D, 0x50101318, 120, tiled: true);
        Cabinet(canvas);
        Sign(canvas);
        Counter(canvas);
    }

    public static void ShelfBoard(SKCanvas canvas)
    {
        canvas.Box(6, 34, 1408, 30, Brush.Down(Lights.Warm.Faded(0.3f), Lights.Warm.Faded(0)));
        canvas.Path("M16 0H1404L1420 16H0Z", Brush.Down(Oak.Darker(0.4f), Oak.Lighter(0.14f)));
        canvas.Wood(0, 16, 1420, 18, Oak.Darker(0.12f));
        canvas.Box(0, 16, 1420, 1.5f, 0x90FFE2B0);
        canvas.Box(12, 34, 1396, 2.5f, Lights.Filament.Faded(0.85f), 1);
    }

    static void Cabinet(SKCanvas canvas)
    {
        canvas.Glow(750, 1014, 860, 36, 0xD0000000);
        canvas.Shadow(26, 186, 1448, 820);
        canvas.Box(26, 186, 1448, 828, Brush.Down(Oak.Darker(0.25f), Oak.Darker(0.55f)), 6);
        canvas.Box(40, 200, 1420, 800, Brush.Down(0xFF27303C, 0xFF1A212B));
        for (float y = 232; y < 1000; y += 40)
        {
            canvas.Box(40, y, 1420, 3, 0x48000000);
            canvas.Box(40, y + 3, 1420, 1, 0x0CFFFFFF);
        }
        for (float x = 182; x < 1460; x += 284)
        {
            canvas.Beam(x, 202, 700, 230, Lights.Warm.Faded(0.2f), mouth: 26);
            canvas.Glow(x, 204, 90, 36, Lights.Warm.Faded(0.5f));
            canvas.Oval(x, 201, 28, 5, Lights.Filament);
        }
    }

    static void Sign(SKCanvas canvas)
    {
        canvas.Glow(750, 140, 520, 100, Palette.Action.Faded(0.22f));
        canvas.Shadow(490, 100, 520, 74);
        canvas.Box(490, 102, 520, 72, 0xFF10181D, 20);
        canvas.Neon("M510 102H990q20 0 20 20v32q0 20 -20 20H510q-20 0 -20 -20v-32q0 -20 20 -20Z", Palette.Action, 3.5f);
        canvas.Icon(Icons.Cpu, 548, 138, 46, Palette.Warning);
        canvas.Words("CORNER HARDWARE", 782, 138, 38, 0xFFD9FFEE, maxWidth: 392);
        canvas.Garland(40, 470, 112, 22, Lights.Warm);
        canvas.Garland(1030, 1460, 112, 22, Lights.Warm);
    }

    /// <summary>The till's left and right edges, in a window whose right edge is at <paramref name="right"/>.</summary>
    public static (float Left, float Right) Till(float right) =>
        (TillLeft + CounterShift(right), TillLeft + TillWidth + CounterShift(right));

    // In a window wider than the backdrop the counter keeps to the right edge, so that the part panel beside the shelves
    // leaves the shopkeeper in sight.
    static float CounterShift(float right) => Math.Max(0, right - Surfaces.Width);

    static void Counter(SKCanvas canvas)
    {
        int saved = canvas.Save();
        canvas.Translate(CounterShift(canvas.Reach.Right), 0);
        canvas.Glow(1700, 520, 330, 460, 0x50FF9A48);
        canvas.Poster(1520, 276, 160, 96, 0xFF132A42, -2, () => Logos.Kintel.Paint(canvas, SKRect.Create(-70, -22, 140, 44)));
        canvas.Poster(1716, 282, 160, 96, 0xFF361A1B, 2, () => Logos.Rmd.Paint(canvas, SKRect.Create(-70, -22, 140, 44)));
        canvas.WallShelf(1510, 484, 376);
        canvas.Carton(1524, 484, 84, 62);
        canvas.Carton(1612, 484, 56, 42, 0.15f);
        canvas.Books(1696, 484, 5);
        canvas.OldMonitor(1834, 484);
        Portrait.Shopkeeper.PaintBust(canvas, Bust);

        canvas.Glow(1710, 1022, 280, 28, 0xD0000000);
        // The counter runs on to the right edge of whatever is painted.
        float right = canvas.Reach.Right;
        canvas.Box(1512, 800, right - 1512, 220, 0xFF2A1B12);
        for (float x = 1514; x < right; x += 24)
            canvas.Box(x, 800, 19, 204, Brush.Down(Oak.Darker(0.15f), Oak.Darker(0.6f)), 3);
        canvas.Box(1512, 800, right - 1512, 70, Brush.Down(Palette.Action.Faded(0.35f), Palette.Action.Faded(0)));
        canvas.Path($"M1516 766H{right}V786H1498Z", Brush.Down(0xFF8E8A84, 0xFFD6CDBD));
        canvas.Box(1498, 786, right - 1498, 16, Brush.Down(0xFFB1A898, 0xFF777064), 3);
        canvas.Box(1512, 802, right - 1512, 3, Palette.Action);

        canvas.Box(TillLeft + 44, 724, 14, 34, 0xFF14171D);
        canvas.Box(TillLeft, 750, TillWidth, 28, Brush.Down(0xFF39414F, 0xFF1B1F28), 5);
        canvas.Box(TillLeft + 2, 668, TillWidth - 6, 64, 0xFF1B1F28, 8);
        canvas.Box(TillLeft + 9, 675, TillWidth - 20, 50, Brush.Down(0xFF17573A, 0xFF0F3326), 4);
        canvas.Words("0.00", TillLeft + 51, 700, 24, Palette.Terminal);
        PaperSign(canvas);
        canvas.Plant(1872, 778, 0.9f);
        canvas.Beam(1700, 196, 620, 240, Lights.Warm.Faded(0.2f), mouth: 54);
        canvas.Pendant(1700, 196, 0xFFB5533F, 0.85f);
        canvas.RestoreToCount(saved);
    }

    // A paper note taped to the counter, so that it reads as a sign and not as something to press.
    static void PaperSign(SKCanvas canvas) =>
        canvas.Poster(1636, 870, 156, 64, Brush.Down(0xFFF6EEDF, 0xFFDCCFB8), -2.5f,
            () => canvas.Words("PAY HERE", 0, 2, 26, 0xFF3A2A1E, maxWidth: 132));
}
