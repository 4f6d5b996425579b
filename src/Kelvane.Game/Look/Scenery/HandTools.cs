/*
 * Adds hand tools to a canvas as extension methods that take no position: they draw from the
 * origin downwards, so a caller moves the canvas first. Most begin with a soft shadow, set a
 * little to the right, and then build up from the metal to the grip or casing. The steel brush is
 * shared, so a change to it shows on several tools.
 */
namespace Kelvane.Game.Look;

/// <summary>The tools of the trade. Each hangs down from (0, 0) and is about 100 units long.</summary>
static class HandTools
{
    public static readonly Brush Steel = Brush.Across(0xFFD5DCE6, 0xFF7C8798);

    extension(SKCanvas canvas)
    {
        // The length stretches only the blade: at 100 its sides run to 88 and the tip adds 4 and
        // 8. It has to be over 52, or the sides would turn back up from y 40.
        public void Screwdriver(SKColor grip, float length = 100)
        {
            canvas.Box(-5, 6, 16, 42, Brush.Soft(0x70000000, 3), 6);
            canvas.Path($"M-2 40H2V{length - 12}l1.5 4l-2 8h-3l-2 -8l1.5 -4Z", Steel);
            canvas.Box(-8, 0, 16, 38, Brush.Across(grip.Lighter(0.15f), grip.Darker(0.35f)), 7);
            canvas.Box(-6, 36, 12, 9, 0xFF20232B, 3);
            canvas.Path("M-3 8V29M3 8V29", 0x48000000, 2);
        }

        public void Pliers(SKColor grip)
        {
            // Stroked twice, as the shadow and as the grips, so the two cannot differ.
            const string Handles = "M-4 42Q-20 62 -13 96M4 42Q20 62 13 96";
            canvas.At(3, 5, () => canvas.Path(Handles, Brush.Soft(0x70000000, 3), 8));
            canvas.Path(Handles, grip, 8);
            canvas.Path("M-2 0L-11 32L-7 47H7L11 32L2 0L0 22Z", Steel);
            canvas.Disc(0, 34, 3.5f, 0xFF4A5362);
        }

        public void Spanner()
        {
            canvas.Box(-2, 16, 10, 80, Brush.Soft(0x70000000, 3));
            canvas.Path("M-6 0C-20 8 -15 24 -5 29V82H5V29C15 24 20 8 6 0V14H-6Z", Steel);
            // The ring's hole starts at about y 84.5, so the shaft, which ends at 82, joins the
            // ring without filling it.
            canvas.Disc(0, 90, 8, Steel, 5);
        }

        public void CableCoil(SKColor color)
        {
            canvas.Oval(3, 42, 24, 36, Brush.Soft(0x60000000, 3), 8);
            // Centre and height grow together, so the loops all hang from y 2 (34 - 32, 37 - 35,
            // 40 - 38) and sag lower in turn. The last, in front, has the full colour.
            for (int loop = 0; loop < 3; loop++)
                canvas.Oval(loop * 3 - 3, 34 + loop * 3, 21 + loop, 32 + loop * 3, color.Darker(0.4f - loop * 0.2f), 3.5f);
            canvas.Path("M-22 46Q-26 70 -20 88", color, 3.5f);
            canvas.Box(-25, 86, 10, 14, 0xFFC9D2DE, 2);
            canvas.Box(-5, -4, 10, 13, 0xFF1B1E26, 3);
        }

        public void Multimeter()
        {
            canvas.Shadow(-24, -3, 48, 76);
            // The leads go before the casing, which hides where they start.
            canvas.Path("M-9 72C-14 104 -32 100 -32 70", 0xFFD9493C, 2.4f);
            canvas.Path("M9 72C14 108 32 100 32 76", 0xFF15171D, 2.4f);
            canvas.Box(-24, 0, 48, 76, Brush.Diagonal(0xFFF2B93F, 0xFFB57A1C), 8);
            canvas.Box(-19, 5, 38, 66, 0xFF262A33, 5);
            canvas.Box(-15, 9, 30, 17, 0xFFA5C4A0, 2);
            canvas.Words("12.0", 0, 17.5f, 12, 0xFF1E2B20);
            canvas.Disc(0, 45, 12, 0xFF4B5363);
            canvas.Line(0, 45, 6, 37, Palette.Text, 2.5f);
        }

        public void SpareFan(SKColor blades)
        {
            canvas.Shadow(-34, -3, 68, 68);
            canvas.Box(-34, 0, 68, 68, 0xFF242932, 8);
            canvas.Disc(0, 34, 31, 0xFF0F1218);
            // The float keeps the seven blades evenly spread, about 51.43 degrees apart. The hub
            // painted afterwards, of radius 10, covers their roots at 8.
            for (int blade = 0; blade < 7; blade++)
                canvas.At(0, 34, () => canvas.Path("M-3 -8Q-10 -22 0 -29Q10 -29 14 -25Q3 -20 4 -8Z", blades), degrees: blade * 360f / 7);
            canvas.Disc(0, 34, 10, 0xFF39414F);
        }
    }
}
