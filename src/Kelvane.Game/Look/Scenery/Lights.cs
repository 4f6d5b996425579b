/*
 * Adds painters for lamps, beams and night skies to SKCanvas, each building its effect from layers
 * painted back to front. Lamps are drawn in local units around (0, 0) and then placed, turned or
 * scaled through canvas.At, and Spotlight reuses Beam for its light. Stars and Skyline take their
 * numbers from Dice seeded by their arguments, so the order of the dice calls decides the picture.
 */
namespace Kelvane.Game.Look;

/// <summary>Lamps, beams and night skies.</summary>
static class Lights
{
    const float BeamSoftness = 7;

    public static readonly SKColor Warm = new(0xFFFFB765), Cool = new(0xFF8FB8FF), Filament = new(0xFFFFF0CE);

    extension(SKCanvas canvas)
    {
        /// <summary>A cone of light from (x, y), pointing down and turned clockwise by <paramref name="degrees"/>.</summary>
        public void Beam(float x, float y, float length, float spread, SKColor color, float degrees = 0, float mouth = 14) =>
            canvas.At(x, y, degrees: degrees, draw: () =>
            {
                // Fading to zero opacity keeps the far end of the cone from showing as an edge.
                // Both mouth and spread are measured from the centre line: a spread of 190 ends
                // 161.5 to either side.
                var fading = Brush.Down(color, color.Faded(0.4f), color.Faded(0)) with { Softness = BeamSoftness };
                canvas.Path($"M{-mouth} 0H{mouth}L{spread * 0.85f} {length}H{-spread * 0.85f}Z", fading);
            });

        /// <summary>An enamel lamp hanging from the ceiling, with the rim of its shade at (x, y).</summary>
        public void Pendant(float x, float y, SKColor shade, float scale = 1)
        {
            // The cord is drawn outside At because it must start at the stage's y = 0 whatever the
            // scale. It ends 50 local units above the rim, behind the brass cap, which spans 74 to
            // 48 above it and is painted later.
            canvas.Line(x, 0, x, y - 50 * scale, 0xFF0C0D11, 4);
            canvas.At(x, y, scale: scale, draw: () =>
            {
                canvas.Glow(0, 16, 170, 130, Warm.Faded(0.6f));
                canvas.Box(-11, -74, 22, 26, Brush.Across(0xFF7A5626, 0xFFE2B567, 0xFF6A4820), 5);
                canvas.Path("M-70 0C-66 -34 -36 -54 0 -54S66 -34 70 0Z",
                    Brush.Across(shade.Darker(0.4f), shade.Lighter(0.1f), shade.Darker(0.5f)));
                canvas.Path("M-50 -16Q-40 -38 -16 -44", 0x40FFFFFF, 3);
                canvas.Oval(0, 0, 70, 9, Brush.Radial(Filament, Filament, Warm));
                canvas.Disc(0, 6, 20, Brush.Soft(Filament, 6));
                canvas.Disc(0, 5, 14, SKColors.White);
            });
        }

        /// <summary>A stage lamp with its beam.</summary>
        public void Spotlight(float x, float y, float degrees, SKColor color)
        {
            // The beam goes first so that the housing, 40 wide, covers its 28 wide mouth. Both
            // turn about the same point by the same angle and so stay in line.
            canvas.Beam(x, y, 900, 190, color.Faded(0.3f), degrees);
            canvas.At(x, y, degrees: degrees, draw: () =>
            {
                canvas.Box(-20, -34, 40, 46, Brush.Across(0xFF0B0D12, 0xFF39414F, 0xFF0B0D12), 9);
                canvas.Glow(0, 14, 70, 56, color.Faded(0.8f));
                canvas.Oval(0, 12, 18, 7, color.Lighter(0.8f));
            });
        }

        /// <summary>A sagging string of small bulbs, taking the colours in turn.</summary>
        public void Garland(float left, float right, float y, float sag, params SKColor[] colors)
        {
            // A quadratic curve passes halfway to its control point, so the point is set 2 * sag
            // down to make the middle hang by sag.
            canvas.Path($"M{left} {y}Q{(left + right) / 2} {y + 2 * sag} {right} {y}", 0xFF0C0D11, 2);
            // One bulb for each full 48 units: a span of 430 gets 8. A span below 48 gets the cord
            // alone; any longer one needs at least one colour for the remainder below.
            int count = (int)((right - left) / 48);
            for (int i = 0; i < count; i++)
            {
                // Follows the same curve as the cord, 4 * sag * t * (1 - t), plus 8 to hang
                // beneath it. The half step centres the bulbs, so with 8 of them the first is at t
                // = 0.0625 and the last at 0.9375.
                float t = (i + 0.5f) / count, bulbX = Motion.Lerp(left, right, t), bulbY = y + 4 * sag * t * (1 - t) + 8;
                var color = colors[i % colors.Length];
                canvas.Glow(bulbX, bulbY, 28, 28, color.Faded(0.5f));
                canvas.Box(bulbX - 2.5f, bulbY - 9, 5, 6, 0xFF0C0D11);
                canvas.Oval(bulbX, bulbY + 1, 4, 5.5f, color.Lighter(0.55f));
            }
        }

        public void Neon(string path, SKColor color, float width = 5)
        {
            // Three strokes of one path, each narrower and laid over the last: a width of 5 gives
            // a blurred halo of 12, the tube of 5 and a pale core of 2.
            canvas.Path(path, Brush.Soft(color.Faded(0.7f), width * 2), width * 2.4f);
            canvas.Path(path, color, width);
            canvas.Path(path, color.Lighter(0.75f), width * 0.4f);
        }

        public void Led(float x, float y, SKColor color)
        {
            canvas.Glow(x, y, 10, 10, color.Faded(0.6f));
            canvas.Disc(x, y, 2.2f, color.Lighter(0.4f));
        }

        public void Stars(SKRect sky, int count)
        {
            // The count is also the seed, so changing it rearranges the whole sky instead of
            // adding stars to it.
            var dice = new Dice(count);
            for (int i = 0; i < count; i++)
            {
                var star = new SKPoint(dice.Range(sky.Left, sky.Right), dice.Range(sky.Top, sky.Bottom));
                canvas.Disc(star.X, star.Y, dice.Range(0.7f, 1.9f), SKColors.White.Faded(dice.Range(0.2f, 0.85f)));
            }
        }

        public void Moon(float x, float y, float radius) => canvas.At(x, y, scale: radius / 20, draw: () =>
        {
            canvas.Glow(0, 0, 90, 90, Cool.Faded(0.45f));
            canvas.Disc(0, 0, 20, Brush.Diagonal(0xFFFFFBEA, 0xFFD9DFF0));
            canvas.Disc(-6, -5, 4.5f, 0x18203060);
            canvas.Disc(7, 6, 5.5f, 0x18203060);
            canvas.Disc(-5, 10, 2.5f, 0x18203060);
        });

        /// <summary>Towers of random height standing on the bottom of <paramref name="area"/>, a share of their windows lit.</summary>
        public void Skyline(SKRect area, SKColor color, float litShare)
        {
            var dice = new Dice((int)area.Top);
            // Windows and towers are sized by the square root of the height, so a taller area gets
            // larger windows but also more rows: 340 gives a unit of about 18.4.
            float unit = MathF.Sqrt(area.Height);
            for (float x = area.Left; x < area.Right;)
            {
                int columns = dice.Range(3, 7);
                float top = area.Top + dice.Value * area.Height * 0.6f;
                canvas.Box(x, top, (columns + 0.6f) * unit, area.Bottom - top, color);
                // A block on the roof. It rises at most 1.6 units but is 2 units tall, so its foot
                // always reaches into the tower.
                canvas.Box(x + unit, top - unit * dice.Range(0f, 1.6f), unit * dice.Range(0.15f, 1.2f), 2 * unit, color);
                // Cells run row by row: with 5 columns, cell 7 is column 2 of row 1. Taking one
                // off before truncating keeps the lowest windows clear of the ground.
                for (int cell = 0; cell < columns * (int)((area.Bottom - top) / unit - 1); cell++)
                {
                    var window = SKRect.Create(x + (cell % columns + 0.6f) * unit, top + (cell / columns + 0.7f) * unit, unit * 0.4f,
                        unit / 2);
                    // A lit window takes a second number for its brightness, so changing litShare
                    // also alters the towers that follow.
                    if (dice.Value < litShare)
                        canvas.Box(window, Warm.Faded(dice.Range(0.3f, 0.9f)));
                }
                // Advances 0.1 unit less than the tower's width, so that neighbours overlap and no
                // sky shows between them.
                x += (columns + 0.5f) * unit;
            }
        }
    }
}
