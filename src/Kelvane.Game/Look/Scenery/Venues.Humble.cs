/*
 * Paints three homely backdrops, a garage, a night meadow and a barn, each from the back wall or
 * sky forward to the props beside the stage. Boards closes off the wall at FloorTop, so props that
 * stand on the floor come after it. HayBale takes its top left corner and PotatoSack the middle of
 * its foot. Both run twice under BothSides, so they depend only on their arguments.
 */
namespace Kelvane.Game.Look;

static partial class Venues
{
    public static void Garage(SKCanvas canvas)
    {
        canvas.Bricks(FloorTop, 0xFF3A3034);
        canvas.Shadow(300, 190, 1320, 610);
        canvas.Box(300, 196, 1320, 604, 0xFF161A21);
        // Fifteen slats, 37 high on a step of 39, leave dark lines of 2 units between them. The
        // last spans 762 to 799, just above the floor.
        for (float y = 216; y < FloorTop; y += 39)
            canvas.Box(320, y, 1280, 37, Brush.Down(0xFF364250, 0xFF28313D), 3);
        canvas.Box(284, 176, 1352, 44, Brush.Down(0xFF465262, 0xFF222934), 8);
        canvas.Glow(Middle, 430, 900, 460, Lights.Warm.Faded(0.2f));
        Boards(canvas, 0xFF41424A, 0x28000000, Lights.Warm, tiled: true);

        // The shelf heights 400 and 540 are repeated in the calls below that set things on them,
        // so they have to change together.
        foreach (float y in (float[])[400, 540])
            canvas.WallShelf(50, y, 210);
        canvas.OldMonitor(116, 400, 1.3f);
        canvas.Plant(216, 400, 1);
        canvas.Books(64, 540, 6);
        canvas.Carton(176, 540, 72, 56, 0.2f);
        canvas.Carton(50, 826, 150, 116, 0.3f);
        canvas.Carton(74, 710, 104, 76, 0.2f);
        canvas.Pegboard(1668, 310, 204, 230, 0xFF6A4D35, 18);
        canvas.At(1704, 328, canvas.Spanner);
        canvas.At(1756, 328, () => canvas.Pliers(0xFFE0553F));
        canvas.At(1826, 330, () => canvas.CableCoil(0xFFF0B63F));
        canvas.At(1724, 452, () => canvas.SpareFan(0xFF5E8FA8));
        Loudspeaker(canvas, 1730, 636, Lights.Warm);
        BothSides(canvas, () =>
        {
            canvas.Garland(0, Middle, 104, 46, PartyColors);
            canvas.Beam(520, 176, 760, 400, Lights.Warm.Faded(0.22f), mouth: 50);
            canvas.Pendant(520, 176, 0xFF2F7D6B, 0.8f);
        });
    }

    public static void Meadow(SKCanvas canvas)
    {
        SKColor firefly = new(0xFFC8F56B);
        canvas.Band(0, FloorTop, Brush.Down(0xFF0B1A2C, 0xFF123B4A, 0xFF3F8570));
        canvas.Stars(canvas.Wide(60, 420), 130);
        canvas.Moon(1480, 250, 44);
        canvas.Ridge(600, 90, 0xFF1F5553);
        foreach (var (x, scale, turn) in ((float, float, float)[])[(210, 1.15f, 20), (450, 0.7f, 70), (1730, 1, 50)])
        {
            // The origin is the foot of the tower, so scaling keeps it at 690 while the hub moves:
            // at 1.15 it is 345 above the foot, at 0.7 only 210.
            canvas.At(x, 690, scale: scale, draw: () =>
            {
                canvas.Path("M-9 0L-4 -300H4L9 0Z", Brush.Down(0xFF86ADB0, 0xFF2B5E5E));
                // The blades turn about the hub at (0, -300), 120 degrees apart, and the disc
                // drawn after them covers their joint.
                for (int blade = 0; blade < 3; blade++)
                    canvas.At(0, -300, () => canvas.Path("M-3 0Q-16 -30 0 -140Q7 -50 3 0Z", 0xFF9DC0C0), degrees: turn + blade * 120);
                canvas.Disc(0, -300, 9, 0xFFC4DCDA);
            });
        }
        canvas.Ridge(700, 50, 0xFF164240);
        canvas.Pines(790, 170, 0xFF0E2C2C);
        Boards(canvas, 0xFF4D4230, 0x60140E06, firefly);
        BothSides(canvas, () =>
        {
            canvas.Box(50, 100, 16, 720, Brush.Across(0xFF5C432C, 0xFF2F2217), 4);
            canvas.Garland(58, Middle, 108, 48, Lights.Warm, firefly);
            canvas.Plant(110, 850, 2.2f);
        });
        var dice = new Dice(4);
        for (int i = 0; i < 36; i++)
            canvas.Led(dice.Range(40, 1880), dice.Range(560, 790), firefly.Faded(dice.Range(0.3f, 0.9f)));
    }

    public static void Barn(SKCanvas canvas)
    {
        SKColor timber = new(0xFF5C3D26);
        canvas.Panelling(0, FloorTop, 80, 0xFF4C2623);
        canvas.Glow(Middle, 460, 980, 480, Lights.Warm.Faded(0.22f));
        canvas.Disc(Middle, 250, 72, Brush.Down(0xFF111C45, 0xFF39498A));
        canvas.Moon(Middle + 26, 224, 15);
        // These bars are in fixed coordinates, 960 and 250 with 72 to each side, so they must
        // follow the disc if it moves. The ring drawn next hides their ends.
        canvas.Path("M888 250H1032M960 178V322", timber, 7);
        canvas.Disc(Middle, 250, 74, timber, 14);
        Boards(canvas, 0xFF5A4027, 0x70201004, Lights.Warm);
        BothSides(canvas, () =>
        {
            canvas.Line(236, 380, 480, 130, timber.Darker(0.25f), 30);
            canvas.Shadow(214, 100, 44, 700);
            canvas.Box(214, 100, 44, 708, Brush.Across(timber.Darker(0.35f), timber));
            HayBale(canvas, 20, 730);
            HayBale(canvas, 0, 630);
            PotatoSack(canvas, 230, 846);
            Bunting(canvas, 250, 870, 146, PartyColors);
            canvas.Beam(560, 250, 680, 340, Lights.Warm.Faded(0.2f), mouth: 40);
            canvas.Pendant(560, 250, 0xFF7C8798, 0.65f);
        });
        // Comes after both sides so that it covers the upper ends of the braces. Its lower edge,
        // 96 + 50 = 146, is where the bunting is hung.
        canvas.Wood(canvas.Reach.Left, 96, canvas.Reach.Width, 50, timber);
    }

    static void HayBale(SKCanvas canvas, float x, float y)
    {
        // Seeding from the height gives stacked bales different seeds and the mirrored bale the
        // same one.
        var dice = new Dice((int)y);
        canvas.Box(x, y, 190, 102, Brush.Down(0xFFB58E3E, 0xFF6F5222), 16);
        for (int straw = 0; straw < 60; straw++)
            canvas.At(x + dice.Range(0, 170), y + dice.Range(4, 96), () =>
                canvas.Line(0, 0, 26, 0, 0x48F5D784, 1.6f), degrees: dice.Range(-14, 14));
        canvas.Path($"M{x + 50} {y + 1}v100M{x + 140} {y + 1}v100", 0xFF4A3015, 4);
    }

    static void PotatoSack(SKCanvas canvas, float x, float y) => canvas.At(x, y, () =>
    {
        canvas.Glow(0, 0, 100, 16, 0xC0000000);
        // Drawn before the sack so that its cloth hides the lower part of the first three; the
        // fourth lies on the floor beside it.
        foreach (var (left, top) in ((float, float)[])[(-26, -116), (24, -118), (0, -130), (76, -8)])
            canvas.Oval(left, top, 22, 15, Brush.Down(0xFFD2A565, 0xFF8A6030));
        canvas.Path("M-46 -108Q-72 -30 -50 0H50Q72 -30 46 -108Z", Brush.Diagonal(0xFF9C7F55, 0xFF5C482E));
        canvas.Box(-54, -116, 108, 20, 0xFFA88B60, 10);
        canvas.Icon(Icons.Potato, 0, -50, 52, 0xFF43311C);
    });
}
