/*
 * Adds painters to SKCanvas that lay a row of shapes from one side of canvas.Reach to the other,
 * so the row also fills a window wider than the backdrop. Ridge builds a single filled path, while
 * Pines and Crowd step along x and draw one figure at a time. Each seeds its own Dice from an
 * argument, so the same arguments give the same row.
 */
namespace Kelvane.Game.Look;

/// <summary>Silhouettes that run across a whole backdrop.</summary>
static class Landscape
{
    extension(SKCanvas canvas)
    {
        /// <summary>A line of peaks around the height <paramref name="y"/>, filled to the bottom.</summary>
        public void Ridge(float y, float rise, SKColor color)
        {
            const float Pitch = 60;
            var (dice, reach) = (new Dice((int)y), canvas.Reach);
            // Rounds outward to whole pitches so that the slope covers both edges: a reach of 0 to
            // 1920 gives first 0 and count 33, with the last peak at 1920.
            int first = (int)MathF.Floor(reach.Left / Pitch), count = (int)MathF.Ceiling(reach.Right / Pitch) - first + 1;
            var peaks = Enumerable.Range(first, count).Select(i =>
                $"L{i * Pitch} {y - rise * (0.5f * MathF.Sin(i * 0.42f + y) + 0.25f * MathF.Sin(i * 1.1f) + 0.25f * dice.Value)}");
            canvas.Path($"M{first * Pitch} {reach.Bottom}{string.Concat(peaks)}V{reach.Bottom}Z", Brush.Down(color, color.Darker(0.35f)));
        }

        public void Pines(float y, float height, SKColor color)
        {
            const string Pine = "M0 -100L13 -68H7L21 -38H12L29 -8H3V30H-3V-8H-29L-12 -38H-21L-7 -68H-13Z";
            var dice = new Dice((int)height);
            // The step scales with height, 19.5 to 58.5 for a height of 130, so height must be
            // above zero or x would not advance.
            for (float x = canvas.Reach.Left; x < canvas.Reach.Right; x += height * dice.Range(0.15f, 0.45f))
                canvas.At(x, y, () => canvas.Path(Pine, color), height / 100 * dice.Range(0.5f, 1f));
        }

        /// <summary>A row of spectators, a few of them holding up a light.</summary>
        public void Crowd(float y, float size, SKColor color, SKColor light)
        {
            var dice = new Dice((int)y);
            for (float x = canvas.Reach.Left; x < canvas.Reach.Right; x += size * dice.Range(2.4f, 3.4f))
            {
                canvas.At(x, y + dice.Range(0, size), scale: size / 10, draw: () =>
                {
                    canvas.Disc(0, 0, 9, color);
                    canvas.Box(-16, 10, 32, 50, color, 12);
                    if (dice.Value < 0.16f)
                    {
                        canvas.Line(13, 18, 20, -12, color, 6);
                        canvas.Led(20, -17, light);
                    }
                });
            }
        }
    }
}
