namespace Kelvane.Game.Look;

/// <summary>Walls, floors and boards that the backdrops share. Their irregularities are seeded, so they always paint alike.</summary>
static class Surfaces
{
    public const float Width = 1920, Height = 1080;

    extension(SKCanvas canvas)
    {
        /// <summary>What is being painted: the backdrop's box, or more of it in a window of another shape.</summary>
        public SKRect Reach => SKRect.Union(SKRect.Create(Width, Height), canvas.LocalClipBounds);

        /// <summary>A box across all that is painted, from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
        public SKRect Wide(float top, float bottom) => new(canvas.Reach.Left, top, canvas.Reach.Right, bottom);

        /// <summary>Where things stand at every <paramref name="pitch"/> from <paramref name="first"/>, across what is painted.</summary>
        public IEnumerable<float> Across(float first, float pitch)
        {
            var reach = canvas.Reach;
            float start = first + pitch * MathF.Floor((reach.Left - first) / pitch);
            return Enumerable.Range(0, (int)MathF.Ceiling((reach.Right - start) / pitch)).Select(step => start + step * pitch);
        }

        /// <summary>
        /// A band across the whole backdrop. One that reaches the top or the bottom runs on past that edge; one that lies wholly
        /// beyond an edge keeps its own height.
        /// </summary>
        public void Band(float top, float bottom, Brush brush)
        {
            var reach = canvas.Reach;
            (top, bottom) = (top <= 0 && bottom > 0 ? reach.Top : top, bottom >= Height && top < Height ? reach.Bottom : bottom);
            canvas.Box(reach.Left, top, reach.Width, bottom - top, brush);
        }

        public void Bricks(float bottom, SKColor color)
        {
            const float Long = 96, Tall = 36;
            var (dice, reach) = (new Dice(3), canvas.Reach);
            canvas.Band(0, bottom, color.Darker(0.3f));
            for (int row = (int)MathF.Floor(reach.Top / Tall); row * Tall < bottom; row++)
            {
                for (float x = Math.Abs(row % 2) * -Long / 2 + Long * MathF.Floor(reach.Left / Long); x < reach.Right; x += Long)
                {
                    canvas.Box(x + 2, row * Tall + 2, Long - 4, Tall - 4, color.Darker(dice.Range(0, 0.2f)), 3);
                    canvas.Box(x + 4, row * Tall + 2, Long - 8, 2, SKColors.White.Faded(0.025f));
                }
            }
        }

        /// <summary>A board with its grain running across.</summary>
        public void Wood(float x, float y, float width, float height, SKColor color, float corner = 2)
        {
            var box = SKRect.Create(x, y, width, height);
            var dice = new Dice((int)(x + y * 7));
            canvas.Box(box, Brush.Down(color.Lighter(0.04f), color.Darker(0.18f)), corner);
            canvas.Within(box, corner, () =>
            {
                for (int i = 0; i < 3 + width * height / 1400; i++)
                    canvas.Oval(x + dice.Value * width, y + dice.Value * height, dice.Range(30f, 150f), 0.9f,
                        color.Darker(0.5f).Faded(0.22f));
            });
        }

        /// <summary>Upright boards across the whole backdrop.</summary>
        public void Panelling(float top, float bottom, float boardWidth, SKColor color)
        {
            var (dice, reach) = (new Dice(5), canvas.Reach);
            canvas.Band(top, bottom, color.Darker(0.45f));
            for (float x = boardWidth * MathF.Floor(reach.Left / boardWidth); x < reach.Right; x += boardWidth)
                canvas.Box(x + 1.5f, top, boardWidth - 3, bottom - top, color.Darker(dice.Range(0, 0.16f)));
        }

        /// <summary>A floor from <paramref name="top"/> down, its seams running toward the middle of the room.</summary>
        public void Floor(float top, SKColor color, SKColor seam, float spacing, bool tiled = false)
        {
            var reach = canvas.Reach;
            float spread = 1 + (reach.Bottom - top) / 420, half = Math.Max(Width / 2 - reach.Left, reach.Right - Width / 2);
            canvas.Band(top, Height, Brush.Down(color.Darker(0.25f), color, color.Darker(0.3f)));
            for (float offset = -spacing * MathF.Ceiling(half / spacing); offset <= half; offset += spacing)
                canvas.Line(Width / 2 + offset, top + 1, Width / 2 + offset * spread, reach.Bottom, seam, 2);
            for (float depth = 18; tiled && top + depth < reach.Bottom; depth = depth * 1.45f + 18)
                canvas.Band(top + depth, top + depth + 2, seam);
            canvas.Band(top, top + 36, Brush.Down(0x70000000, 0x00000000));
        }

        public void Pegboard(float x, float y, float width, float height, SKColor color, float pitch)
        {
            canvas.Shadow(x, y, width, height);
            canvas.Box(x, y, width, height, Brush.Down(color, color.Darker(0.25f)), 6);
            for (float holeY = y + pitch * 0.7f; holeY < y + height - pitch / 3; holeY += pitch)
            {
                for (float holeX = x + pitch * 0.7f; holeX < x + width - pitch / 3; holeX += pitch)
                    canvas.Disc(holeX, holeY, pitch / 10, color.Darker(0.55f));
            }
        }

        /// <summary>The shadow that something hanging casts on the wall.</summary>
        public void Shadow(float x, float y, float width, float height) =>
            canvas.Box(x + 2, y + 8, width, height, Brush.Soft(0x80000000, 7));

        /// <summary>Darkens the corners, and fades the very edge to one colour so that it stretches cleanly in any window.</summary>
        public void Vignette()
        {
            const float Rim = 30;
            SKColor ink = Palette.Ink, clear = ink.Faded(0);
            var reach = canvas.Reach;
            var glow = SKRect.Inflate(reach, 380, 260);
            canvas.Box(glow.Left, glow.Top, glow.Width, glow.Height, Brush.Radial(clear, clear, clear, ink.Faded(0.22f), ink.Faded(0.75f)));
            canvas.Box(reach.Left, reach.Top + 2, reach.Width, Rim, Brush.Down(ink, clear));
            canvas.Box(reach.Left, reach.Bottom - Rim - 2, reach.Width, Rim, Brush.Down(clear, ink));
            canvas.Box(reach.Left + 2, reach.Top, Rim, reach.Height, Brush.Across(ink, clear));
            canvas.Box(reach.Right - Rim - 2, reach.Top, Rim, reach.Height, Brush.Across(clear, ink));
            canvas.Box(reach.Left, reach.Top, reach.Width, reach.Height, ink, stroke: 6);
        }
    }
}
