/*
 * Paints the home room in a fixed order, with Paint as the only way in. Room lays the wall,
 * panelling and floor; the window, posters, shelves, tools, door and desk are then painted over
 * it, and the garland and lamp come last so that they lie over the rest. The methods share no
 * state beyond the constants, but some coordinates depend on each other across methods.
 */
namespace Kelvane.Game.Look;

/// <summary>Home: a brick room at night, with a desk for three PCs and a door for the calendar and the parcels.</summary>
static class WorkshopScene
{
    /// <summary>
    /// LampX is also the middle of the desk, whose top runs from 48 to 1412, and the light pools in
    /// Room and Desk are centred on it.
    /// </summary>
    const float FloorTop = 940, LampX = 730;

    static readonly SKColor Paintwork = new(0xFF24414A), Oak = new(0xFFA06C40);

    public static void Paint(SKCanvas canvas)
    {
        Room(canvas);
        Window(canvas);
        Posters(canvas);
        Shelves(canvas);
        ToolBoard(canvas);
        Door(canvas);
        Desk(canvas);
        canvas.Garland(800, 1420, 94, 12, Lights.Warm);
        canvas.Beam(LampX, 206, 640, 640, Lights.Warm.Faded(0.24f), mouth: 66);
        canvas.Pendant(LampX, 206, 0xFF2F7D6B);
    }

    static void Room(SKCanvas canvas)
    {
        canvas.Bricks(600, 0xFF3D2E31);
        canvas.Panelling(600, FloorTop, 64, Paintwork.Darker(0.25f));
        canvas.Band(600, 630, Brush.Down(0x70000000, 0x00000000));
        // Covers the join between brick and panelling at 600, and the upper part of the shadow
        // painted just before.
        canvas.Band(590, 606, Brush.Down(Paintwork.Lighter(0.14f), Paintwork.Darker(0.2f)));
        canvas.Band(FloorTop - 28, FloorTop, Brush.Down(Paintwork, Paintwork.Darker(0.4f)));
        // Both ends have the same colour and differ only in alpha, so the shade fades out without
        // changing hue.
        canvas.Band(0, 420, Brush.Down(0x900C1020, 0x000C1020));
        canvas.Glow(LampX, 420, 900, 520, 0x58FF9A48);
        canvas.Glow(280, 240, 420, 300, Lights.Cool.Faded(0.16f));
        canvas.Floor(FloorTop, 0xFF4A3226, 0x60140A06, 84);
        foreach (float x in (float[])[290, 730, 1170])
        {
            canvas.Shadow(x - 34, 652, 68, 36);
            canvas.Box(x - 34, 654, 68, 38, Brush.Down(0xFFB5AB98, 0xFF867E6E), 6);
            canvas.Disc(x - 15, 673, 11, 0xFF6D6659);
            canvas.Disc(x + 15, 673, 11, 0xFF6D6659);
            // Each pair of slots sits 4 units to either side of its disc's centre: x - 19 and x -
            // 11 around x - 15.
            canvas.Path($"M{x - 19} 671v4m8 0v-4M{x + 11} 671v4m8 0v-4", 0xFF1E1C19, 2.4f);
        }
    }

    static void Window(SKCanvas canvas)
    {
        var glass = new SKRect(104, 122, 464, 306);
        canvas.Shadow(90, 108, 388, 212);
        canvas.Box(90, 108, 388, 212, Paintwork, 4);
        // The view is clipped to the glass, so the skylines may run past its edges, as far as 90
        // and 470 where the glass ends at 104 and 464. The nearer skyline is darker and comes
        // second.
        canvas.Within(glass, 2, () =>
        {
            canvas.Box(glass, Brush.Down(0xFF111C45, 0xFF2F3F80, 0xFF9A6488));
            canvas.Stars(new SKRect(104, 122, 464, 220), 46);
            canvas.Moon(176, 168, 21);
            canvas.Skyline(new SKRect(96, 196, 470, 306), 0xFF2B3064, 0.1f);
            canvas.Skyline(new SKRect(90, 234, 470, 306), 0xFF141935, 0.36f);
            canvas.Path("M270 122h50l-110 184h-50ZM334 122h14l-110 184h-14Z", 0x0CFFFFFF);
        });
        canvas.Path("M224 122V306M344 122V306", Paintwork.Darker(0.15f), 7);
        canvas.Box(glass, 0x60000000, 2, 3);
        for (int slat = 0; slat < 3; slat++)
            canvas.Box(98, 112 + slat * 8, 372, 7, Brush.Down(0xFFA89880, 0xFF6C6150), 2);
        canvas.Line(452, 134, 452, 196, 0xFFA89880, 1.5f);
        canvas.Disc(452, 199, 4, Oak);
        canvas.Shadow(76, 314, 416, 14);
        canvas.Wood(76, 312, 416, 14, Oak);
        // 312 is the top of the sill, so the plant and the cat stand on it.
        canvas.Plant(134, 312, 0.85f);
        canvas.SleepingCat(398, 312);
    }

    static void Posters(SKCanvas canvas)
    {
        // Poster callbacks draw around (0, 0) instead of in room coordinates, so a poster can be
        // moved without touching its picture.
        canvas.Poster(520, 126, 116, 164, Brush.Down(0xFF2B2257, 0xFFB04A6B, 0xFFF09A55), -2.5f, () =>
        {
            canvas.Disc(0, 6, 32, Brush.Down(0xFFFFE39A, 0xFFFF8A5C));
            canvas.Path("M-60 34L-30 10L-8 32L22 4L60 36V90H-60Z", 0xFF211A42);
            canvas.Words("LAN PARTY", 0, -56, 17, 0xFFFFE9C8);
            canvas.Words("ALL NIGHT", 0, 60, 13, 0xFFF09A55);
        });
        canvas.Poster(1318, 138, 88, 118, 0xFF1F4F7C, 3, () =>
        {
            canvas.Icon(Icons.Cpu, 0, -12, 64, 0xFFB9D9F5);
            canvas.Path("M-30 32H30M-30 42H10", 0x90B9D9F5, 3);
        });
        canvas.Poster(1340, 276, 42, 42, 0xFFE2C25C, -6, () => canvas.Path("M-12 -5H12M-12 3H8M-12 11H2", 0x90503A10, 2));
    }

    static void Shelves(SKCanvas canvas)
    {
        canvas.WallShelf(826, 214, 224);
        canvas.Books(838, 214, 6);
        canvas.OldMonitor(996, 214);
        canvas.WallShelf(826, 308, 224);
        canvas.Carton(838, 308, 64, 48);
        canvas.Carton(906, 308, 44, 34, 0.15f);
        canvas.Path("M976 286L972 258M1030 286L1035 258", 0xFF14161C, 4);
        canvas.Box(964, 286, 78, 22, Brush.Down(0xFF39414F, 0xFF1B1F28), 6);
        for (int led = 0; led < 4; led++)
            canvas.Led(978 + led * 11, 298, led == 3 ? Palette.Warning : Palette.Action);
    }

    static void ToolBoard(SKCanvas canvas)
    {
        canvas.Pegboard(1074, 126, 224, 200, 0xFF86613F, 16);
        canvas.At(1100, 142, () => canvas.Screwdriver(0xFFE0553F), 0.9f);
        canvas.At(1124, 142, () => canvas.Screwdriver(0xFFF0B63F, 84), 0.9f);
        canvas.At(1162, 142, () => canvas.Pliers(0xFF3F8FD0), 0.9f);
        canvas.At(1202, 142, canvas.Spanner, 0.9f);
        canvas.At(1256, 142, canvas.Multimeter, 0.9f);
        canvas.At(1122, 250, () => canvas.SpareFan(0xFF5E8FA8), 0.9f);
        canvas.At(1194, 248, () => canvas.CableCoil(0xFF3DBC87), 0.7f);
        // A ring of radius 18 and stroke 11 covers radii 12.5 to 23.5, and the thin ring after it
        // lines the inner edge.
        canvas.Disc(1256, 282, 18, 0xFFB8423A, 11);
        canvas.Disc(1256, 282, 12, 0xFFD9C7A5, 2);
    }

    static void Door(SKCanvas canvas)
    {
        SKColor leaf = new(0xFF2C555A);
        canvas.Shadow(1444, 92, 452, 842);
        canvas.Box(1444, 96, 452, FloorTop - 96, Brush.Across(0xFF6E4A2E, 0xFF43291B), 3);
        // The dark opening shows 3 units around the leaf and 6 below it, from 934 to 940. The
        // strip of light further down goes into that lower gap.
        canvas.Box(1457, 107, 426, FloorTop - 107, 0xFF0D0F14);
        canvas.Box(1460, 110, 420, 824, Brush.Diagonal(leaf, leaf.Darker(0.45f)));
        // The second row ends at 680 and the third starts at 770, which leaves room for the brass
        // fittings.
        foreach (var (top, height) in ((float, float)[])[(150, 250), (430, 250), (770, 130)])
        {
            foreach (float x in (float[])[1504, 1686])
            {
                canvas.Box(x, top, 150, height, 0x38000000, 4);
                canvas.Box(x + 12, top + 12, 126, height - 24, Brush.Diagonal(0x1CFFFFFF, 0x06FFFFFF), 3);
            }
        }

        var brass = Brush.Down(0xFFEBC477, 0xFF8F6728);
        canvas.Box(1472, 696, 22, 64, brass, 8);
        canvas.Box(1478, 712, 62, 11, Brush.Soft(0x90000000, 3), 5);
        canvas.Box(1476, 706, 62, 11, brass, 5);
        canvas.Line(1483, 738, 1483, 746, 0xFF2A1E0C, 4);
        canvas.Box(1605, 710, 130, 32, brass, 5);
        canvas.Box(1615, 719, 110, 14, 0xFF4F3915, 3);
        canvas.Glow(1670, FloorTop + 4, 300, 44, Lights.Warm.Faded(0.4f));
        canvas.Box(1462, 934, 416, 5, Brush.Across(Lights.Warm.Faded(0.3f), Lights.Filament, Lights.Warm.Faded(0.3f)));
        canvas.Path("M1490 966H1840L1888 1052H1500Z", Brush.Down(0xFF74402F, 0xFF4C2A22));
        canvas.Path("M1508 976H1831L1866 1041H1516Z", 0x50E8B878, 3);
    }

    static void Desk(SKCanvas canvas)
    {
        canvas.Box(60, 780, 1340, 190, Brush.Down(0xE0070709, 0xC0070709, 0x00070709));
        canvas.Glow(LampX, 966, 800, 34, 0xC0000000);
        // Cables and legs start at 890 but the front of the desk reaches down to 900, so their
        // upper ends are hidden when it is painted later.
        canvas.Path("M180 890Q250 960 360 928T560 934M640 934Q800 950 860 890M1000 890Q1100 968 1240 896", 0xFF07080B, 5);
        canvas.Box(550, 924, 130, 20, Brush.Down(0xFF5C5F68, 0xFF2F3239), 5);
        canvas.Led(564, 934, Palette.Danger);
        foreach (float x in (float[])[72, 1352])
            canvas.Box(x, 890, 36, 76, Brush.Across(0xFF30343E, 0xFF15171D), 3);

        canvas.Path("M84 722H1376L1412 768H48Z", Brush.Down(Oak.Darker(0.35f), Oak.Lighter(0.08f)));
        canvas.Path("M76 735H1386M62 751H1398", 0x28301808, 1.5f);
        canvas.Glow(LampX, 748, 620, 28, Lights.Warm.Faded(0.55f));
        canvas.Wood(56, 778, 1348, 122, 0xFF4E3423, 4);
        canvas.Box(56, 778, 1348, 26, Brush.Down(0x90000000, 0x00000000));
        canvas.Path("M510 786V896M950 786V896", 0x60140A04, 3);
        // Covers the join between the desk top, which ends at 768, and the front, which starts at
        // 778.
        canvas.Wood(46, 766, 1368, 15, Oak, 4);
        canvas.Box(50, 766, 1360, 2, Brush.Across(0x10FFE2B0, 0xC0FFE2B0, 0x10FFE2B0));
        canvas.Mug(507, 756, 0xFFE8DCC8);
        // Both screwdrivers go before the cup, so that it hides their lower ends.
        canvas.At(940, 694, () => canvas.Screwdriver(0xFFE0553F), 0.55f, -8);
        canvas.At(960, 700, () => canvas.Screwdriver(0xFF3F8FD0), 0.5f, 9);
        canvas.Box(935, 720, 30, 36, Brush.Across(0xFF6F7C8C, 0xFF38414E), 4);
    }
}
