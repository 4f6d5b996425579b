/*
 * Paints a motherboard in the coordinates of the whole PC, with colours and fittings chosen from
 * the board's data and from the year, tier and lighting in Style. Sprite moves the board's corner
 * to the picture's origin and calls the private painters from the ground up, so that what comes
 * later covers what lies beneath. CardSlot and ModuleSlots are pictures of their own, drawn from
 * (0, 0), which Sprite stamps at each place that PCGeometry gives.
 */
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>Motherboards, painted in the PC's own coordinates so that every slot lies under the part that goes into it.</summary>
sealed class BoardPainter(MOBO board) : PartPainter(board)
{
    readonly SKRect area = PCGeometry.BoardOf(board);

    bool Modern => Style.Year >= 2014;

    /// <summary>
    /// The first case that holds wins: a lit board is near black whatever its year or tier, and the
    /// tier counts only for unlit boards before 2014.
    /// </summary>
    SKColor BoardColor => Style.Lit ? BlackBoard.Lighter(0.04f)
        : Modern ? Style.Pick(BlackBoard.Lighter(0.08f), new SKColor(0xFF41342F), new SKColor(0xFF22344F))
        : Style.Tier == Tier.Budget ? Style.Pick(GreenBoard, GreenBoard.Darker(0.15f), RedBoard.Darker(0.15f)) : BlueBoard.Darker(0.1f);

    /// <summary>
    /// The tier is asked first, so a budget board has silver metal in any year. Above budget the
    /// bands are up to 2010, 2011 to 2013, and from 2014 on.
    /// </summary>
    SKColor Metal => Style.Tier == Tier.Budget ? Silver
        : Style.Year < 2011 ? Style.Pick(Copper, Style.Accent.Darker(0.1f), Silver)
        : Modern ? Style.Pick(Graphite.Lighter(0.1f), Silver, Graphite) : Style.Accent.Darker(0.15f);

    SKColor SlotColor => Modern ? Graphite.Lighter(0.15f) : Style.Lit ? Style.Accent : Style.Pick(Gold, White, new SKColor(0xFF6FB7FF));

    public override Picture Sprite() => View("sprite", area, canvas => canvas.At(-area.Left, -area.Top, () =>
    {
        canvas.Box(area, BoardColor.Matt(), 8);
        canvas.Tracks(area, BoardColor, board.index, 30);
        canvas.Box(SKRect.Inflate(area, -1, -1), Shine, 8, 2);
        PaintPorts(canvas);
        PaintPowerStage(canvas);
        PaintLowerHalf(canvas);
        SharedPictures.Socket(board.manufacturer).Paint(canvas, PCGeometry.Socket);
        canvas.Words(board.CPUSocket, 256, 332, 15, White.Faded(0.85f), maxWidth: 120);
        // Slots are painted two at a time, so four DIMMs give pairs 0 and 1, and an odd last one
        // would not be painted.
        for (int pair = 0; pair < board.DIMMs / 2; pair++)
            ModuleSlots().Paint(canvas, PCGeometry.ModuleSlots(pair));
        for (int slot = 0; slot < board.PCIx; slot++)
            CardSlot().Paint(canvas, PCGeometry.CardSlot(slot));
        foreach (var (x, y) in new[] { (100, 138), (492, 138), (100, area.Bottom - 12), (492, area.Bottom - 12) })
            canvas.Screw(x, y, 5.5f);
    }));

    public Picture CardSlot() => View("card slot", PCGeometry.CardSlot(0), canvas =>
    {
        canvas.Box(0, 2, 206, 16, (Modern && Style.Lit ? Silver : SlotColor).Matt(), 2);
        canvas.Box(5, 8, 24, 4, Black);
        canvas.Box(34, 8, 166, 4, Black);
        canvas.Path("M206 4h8l6 6l-6 6h-8Z", Style.Accent);
    });

    public Picture ModuleSlots() => View("memory slots", PCGeometry.ModuleSlots(0), canvas =>
    {
        for (int slot = 0; slot < 2; slot++)
        {
            float x = 2 + slot * PCGeometry.ModulePitch;
            canvas.Box(x, 0, 14, 224, Silver, 3);
            // The two slots of a pair differ in colour, the second taking a darkened accent on a
            // modern board and graphite on an older one.
            canvas.Box(x, 10, 14, 204, slot == 0 ? SlotColor : Modern ? Style.Accent.Darker(0.25f) : Graphite);
            canvas.Rungs(x + 5, 15, 4, 200, 99, Black, 0.96f);
        }
    });

    void PaintPorts(SKCanvas canvas)
    {
        // A modern board above the budget tier hides its ports under one cover and returns here;
        // any other board shows the row of plugs below.
        if (Modern && Style.Tier > Tier.Budget)
        {
            canvas.Slab("M89 150H134l14 16V340l-26 44H89Z", Metal.Polished());
            canvas.Path("M89 200l59-30v22l-59 30Z", Style.Accent);
            canvas.At(114, 296, () => canvas.Words(Style.Brand.ToUpperInvariant(), 0, 0, 20, Metal.Print(), maxWidth: 116), degrees: -90);
            if (Style.Lit)
                canvas.Neon("M141 196V338l-24 40", Style.Rainbow ? Brush.Down(Spectrum) : Style.Light);
            return;
        }

        SKColor[] plugs = [new(0xFF9B6BFF), Palette.Kintel, Plastic, Palette.Kintel, Palette.Action];
        for (int port = 0; port < plugs.Length; port++)
        {
            // Ports stand 45 apart, from y 154 to 334 for the fifth, and are 34 and 44 wide by
            // turns.
            canvas.Slab(90, 154 + port * 45, 34 + port % 2 * 10, 37, Silver.Polished());
            canvas.Box(89, 160 + port * 45, 6, 25, plugs[port]);
        }
    }

    void PaintPowerStage(SKCanvas canvas)
    {
        for (int phase = 0; phase < 6; phase++)
        {
            canvas.Capacitor(187, 204 + phase * 21, 5.5f, Style.Accent.Darker(0.3f));
            canvas.Capacitor(206 + phase * 21, 185, 5.5f, Style.Accent.Darker(0.3f));
            canvas.Capacitor(342, 204 + phase * 21, 4, Plastic);
            if (Style.Tier == Tier.Budget && phase < 5)
                canvas.Chip(156, 198 + phase * 25, 17, 17);
        }

        // Painted before the cooling so that this lies over the pipe: it starts at (230, 154),
        // within the heat sink from x 196 to 324, and runs down x 164, within the slab from 150 to
        // 178.
        if (Style.Lit && !Modern)
            canvas.Tube("M230 154H184q-20 0-20 20V366q0 30 30 30H380q20 0 20 20", Copper, 8);
        if (Style.Tier > Tier.Budget)
        {
            canvas.HeatSink(196, 136, 128, 36, Metal, Modern ? 16 : 7);
            canvas.Slab(150, 190, 28, 134, Metal.Darker(0.5f));
            canvas.Rungs(150, 191, 28, 134, Modern ? 15 : 7, Metal.Polished(), 0.7f);
        }
        else
        {
            canvas.Legend(Style.Brand, 198, 154, 24, White, 130);
        }

        // A board with few memory slots has its controller chips where the others would be.
        for (int chip = 0; board.DIMMs <= 2 && chip < 3; chip++)
        {
            // Each chip is 6 less tall than the one above it: 32, 26, then 20.
            canvas.Chip(430, 168 + chip * 70, 32, 32 - chip * 6);
            canvas.Bars(428, 210 + chip * 68, 40, 6, 8, Silver.Faded(0.7f));
        }

        canvas.Slab(484, 226, 16, 110, Modern ? Graphite : White, 2);
        canvas.Holes(485, 228, 14, 106, 7, Black);
    }

    void PaintLowerHalf(SKCanvas canvas)
    {
        if (board.NVMe)
        {
            canvas.Box(198, 364, 134, 26, Shine, 2, 1.5f);
            canvas.Slab(194, 362, 10, 30, Plastic);
            canvas.Screw(330, 377);
        }

        canvas.Words(Style.Model, 268, 377, 15, White.Faded(0.85f), maxWidth: 112);
        // Rows follow the spacing of the card slots but run on to the foot of the board, past the
        // last slot that it has. A row without a slot gets the long strip, 170 instead of 52, as
        // no card slot needs the room. The loop ends only because each further slot lies lower.
        for (int row = 0; PCGeometry.CardSlot(row).Bottom + 30 < area.Bottom; row++)
        {
            float y = PCGeometry.CardSlot(row).Bottom + 12;
            canvas.Slab(136, y, row < board.PCIx ? 52 : 170, 13, Modern ? Graphite : White.Darker(0.1f), 2);
            canvas.Box(140, y + 5, row < board.PCIx ? 44 : 162, 3, Black);
            canvas.Capacitor(112, y - 14, 6, Gold.Darker(0.2f));
            canvas.Chip(104, y + 2, 16, 16);
            if (Modern && Style.Tier == Tier.Flagship)
                canvas.Slab(200, y - 7, 156, 28, Metal.Polished());
            else if (row < board.PCIx)
                canvas.Bars(206, y + 2, 100, 10, 22, Plastic, 0.6f);
        }

        canvas.Disc(334, 448, 15, Plastic);
        canvas.Disc(334, 448, 12, Silver.Polished());
        for (int port = 0; port < board.SATACount; port++)
        {
            canvas.Slab(480, 392 + port * 19, 20, 15, Modern ? Graphite : Palette.Rmd, 2);
            canvas.Box(484, 397 + port * 19, 12, 4, Black);
        }

        canvas.Box(136, area.Bottom - 15, 330, 10, Plastic);
        canvas.Bars(139, area.Bottom - 12, 326, 4, 7, Gold);
        PaintChipset(canvas);
    }

    void PaintChipset(SKCanvas canvas)
    {
        // An unlit board has a plain square heat sink and is done; all that follows is for lit
        // ones.
        if (!Style.Lit)
        {
            float side = Style.Tier == Tier.Budget ? 60 : 78;
            canvas.HeatSink(384, 414, side, side, Metal, 9);
            return;
        }

        // The plate reaches down to 404 + height, which on a short board is 26 above its lower
        // edge and so clears the strip of contacts that starts 15 above it. From a bottom of 580
        // on, the height stays at 150.
        float height = Math.Min(150, area.Bottom - 430);
        canvas.Slab($"M368 424l20-20H470V{384 + height}l-20 20H368Z", Metal.Polished());
        canvas.Path($"M368 {380 + height}L470 420v{height * 0.3f}L420 {404 + height}H368Z", Plastic.Faded(0.8f));
        canvas.Neon($"M372 {377 + height}L466 422", Style.Light, 4);
        // Takes the first letter of the brand, which therefore must not be empty.
        canvas.Words(Style.Brand[..1], 400, 436, 34, Metal.Print());
        if (Style.Rainbow)
            canvas.Neon($"M501 152V{area.Bottom - 28}", Brush.Down(Spectrum), 2.5f);
    }
}
