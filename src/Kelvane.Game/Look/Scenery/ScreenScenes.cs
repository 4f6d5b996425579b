/*
 * Paints two full-screen pictures, a sunset landscape and a screen of falling digits, each from
 * back to front. Both go by canvas.Reach, directly or through helpers such as Band and Across, so
 * they also fill a window of another shape. They share no state, and the seeded dice make each
 * repeat alike.
 */
namespace Kelvane.Game.Look;

/// <summary>What the monitor shows behind the browser and on the dark web.</summary>
static class ScreenScenes
{
    public static void Wallpaper(SKCanvas canvas)
    {
        canvas.Band(0, Surfaces.Height, Brush.Down(0xFF101735, 0xFF2A2C62, 0xFF8A4C78, 0xFFF0965E, 0xFFF0965E));
        canvas.Stars(canvas.Wide(canvas.Reach.Top, 420), 160);
        canvas.Glow(1260, 640, 620, 380, 0x90FFB765);
        canvas.Disc(1260, 620, 96, Brush.Down(0xFFFFF0CE, 0xFFFFB765));
        // Each ridge is filled to the bottom, so they must go from far to near. The first also
        // hides the foot of the sun, which reaches down to 716.
        canvas.Ridge(660, 150, 0xFF7A4672);
        canvas.Ridge(770, 130, 0xFF4B3463);
        canvas.Ridge(880, 100, 0xFF2A264C);
        canvas.Ridge(990, 60, 0xFF161830);
        canvas.Pines(1050, 130, 0xFF0E1122);
    }

    public static void Terminal(SKCanvas canvas)
    {
        const string Digits = "0123456789ABCDEF";
        var dice = new Dice(9);
        canvas.Band(0, Surfaces.Height, 0xFF040B08);
        canvas.Glow(960, 560, 1300, 760, Palette.Terminal.Faded(0.11f));
        foreach (float x in canvas.Across(44, 34))
        {
            // The falling digits thin out toward the middle, where the market's panels are.
            float strength = 0.07f + 0.36f * MathF.Pow(Math.Abs(x - 960) / 960, 3), head = dice.Range(240f, 1200f);
            int length = dice.Range(10, 28);
            for (int i = 0; i < length; i++)
            {
                // Digits are stacked upward from the head, which is twice as strong as the column.
                // The rest fade: in a column of 10 the second has 0.9 of the strength and the last
                // 0.1.
                var ink = Palette.Terminal.Faded(strength * (i == 0 ? 2 : 1 - i / (float)length));
                canvas.Words(Digits[dice.Range(0, Digits.Length)].ToString(), x, head - i * 28, 22, ink, bold: false);
            }
        }
        canvas.Icon(Icons.Skull, 960, 570, 620, Palette.Terminal.Faded(0.04f));
        var reach = canvas.Reach;
        // Starts on a multiple of 6 so that the scan lines keep their places in any window: a top
        // of -10 starts at -12.
        for (float y = 6 * MathF.Floor(reach.Top / 6); y < reach.Bottom; y += 6)
            canvas.Box(reach.Left, y, reach.Width, 2, 0x30000000);
    }
}
