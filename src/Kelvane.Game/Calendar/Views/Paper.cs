/*
 * Holds the size and colours of the wall calendar's paper, and a picture of the blank pad, painted
 * from back to front, on which the calendar lays its labels.
 */
namespace Kelvane.Game.Calendar;

/// <summary>The stationery of the calendar on the door.</summary>
static class Paper
{
    public const float Width = 380, Height = 560;

    public static readonly SKColor Sheet = new(0xFFF3E9D5), Ink = new(0xFF2B2723), Pencil = new(0xFF6B6052), Red = new(0xFFBF3F35);

    public static readonly Picture Pad = new("Wall calendar", Width, Height, canvas =>
    {
        canvas.Box(8, 30, 366, 522, Brush.Soft(0x90000000, 4), 10);
        canvas.Path("M128 22L190 3L252 22", 0xFFD8C9A8, 2.5f);
        canvas.Disc(190, 5, 5, Brush.Down(0xFFEBC477, 0xFF8F6728));
        // The lowest sheet is drawn first, so that the nearer ones cover it. Each sheet further
        // down is inset more and hangs 4 lower: they end at 554 and 550, the page at 546.
        for (int below = 2; below > 0; below--)
            canvas.Box(4 + below * 2, 40, 372 - below * 4, 506 + below * 4, Sheet.Darker(below * 0.16f), 10);
        var page = new SKRect(4, 20, 376, 546);
        canvas.Box(page, Brush.Diagonal(Sheet, Sheet.Darker(0.1f)), 10);
        canvas.Within(page, 10, () => canvas.Box(0, 20, Width, 66, Brush.Down(Red.Lighter(0.08f), Red.Darker(0.14f))));
        for (float x = 30; x < 360; x += 32)
        {
            canvas.Disc(x, 32, 5, 0xFF3A1512);
            canvas.Box(x - 2.5f, 13, 5, 20, Brush.Across(0xFFF0F3F8, 0xFF7C8798), 2.5f);
        }

        canvas.Line(20, 180, 360, 180, Pencil.Faded(0.35f), 2);
    });
}
