/*
 * Paints one door at a time in its own box, 960 by 1080 from (0, 0), with a flag choosing the left
 * or the right one. The view through the glass and the lettering come first, then the metal frame
 * and handle over them. OpenSign is added to the right door alone, in that door's coordinates.
 */
namespace Kelvane.Game.Look;

/// <summary>The store's two sliding doors of tinted glass, which together cover the screen.</summary>
static class StoreDoors
{
    public const float Width = Surfaces.Width / 2;

    const float Frame = 36, Height = Surfaces.Height;

    public static void Paint(SKCanvas canvas, bool left) => canvas.Within(SKRect.Create(Width, Height), 0, () =>
    {
        canvas.Box(0, 0, Width, Height, Brush.Down(0xE0183444, 0xD0204452, 0xF0122230));
        // Both areas have the same top and so the same seed and towers. Starting the right door
        // 280 further left keeps the two views from matching.
        canvas.Skyline(new SKRect(left ? -20 : -300, 640, Width, 980), 0x30081018, 0);
        canvas.Path("M520 0H760L260 1080H20ZM810 0H870L370 1080H310Z", Brush.Down(0x20FFFFFF, 0x04FFFFFF));
        canvas.Box(0, 450, Width, 170, 0x30DFF6FF);
        canvas.Box(0, 432, Width, 6, Palette.Action.Faded(0.8f));
        canvas.Box(0, 632, Width, 6, Palette.Action.Faded(0.8f));
        // Each word stops 130 short of the edge where the doors meet, so that the two read as one
        // name when closed.
        canvas.Words(left ? "CORNER" : "HARDWARE", left ? Width - 130 : 130, 535, 96, Palette.Text,
            left ? SKTextAlign.Right : SKTextAlign.Left);
        if (left)
            canvas.Icon(Icons.Cpu, 330, 535, 116, Palette.Warning);
        else
            OpenSign(canvas);
        canvas.Disc(Width / 2, 740, 36, Palette.Warning);
        canvas.Icon(left ? Icons.Back : Icons.Forward, Width / 2, 740, 44, Palette.Ink);

        canvas.Box(0, Height - 120, Width, 120, Brush.Down(0xFF566173, 0xFF262D39));
        canvas.Box(0, 0, Width, Frame, Brush.Down(0xFF262D39, 0xFF566173));
        foreach (float x in (float[])[0, Width - Frame])
            canvas.Box(x, 0, Frame, Height, Brush.Across(0xFF262D39, 0xFF76839A, 0xFF3A4353));
        // Mirrored: the left handle spans 876 to 894 and the right one 66 to 84, both 66 from the
        // meeting edge.
        float handle = left ? Width - 84 : 66;
        canvas.Shadow(handle, 380, 18, 320);
        canvas.Box(handle, 380, 18, 320, HandTools.Steel, 9);
        canvas.Box(0, 0, Width, Height, Palette.Ink, stroke: 6);
    });

    static void OpenSign(SKCanvas canvas)
    {
        canvas.Path("M390 220L480 140L570 220", 0xFF9AA8BC, 3);
        canvas.Disc(480, 140, 10, 0xFFC9D2DE);
        canvas.Box(340, 220, 280, 116, 0xFF14121A, 24);
        // The tube runs 12 inside the board on each side, from (352, 232) to (608, 324), so the
        // two must be resized together.
        canvas.Neon("M372 232H588q20 0 20 20v52q0 20 -20 20H372q-20 0 -20 -20v-52q0 -20 20 -20Z", Palette.Danger);
        canvas.Words("OPEN", 480, 278, 66, 0xFFFFE3DC);
    }
}
