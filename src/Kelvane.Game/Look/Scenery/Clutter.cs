/*
 * Adds small props to a canvas as extension methods, for scenes to place by a single point. What
 * that point means varies: shelves, books, cartons and posters start at it and run to the right,
 * while the plant, mug, monitor and cat are drawn around it. Things that stand have their base at
 * y and grow upwards, into negative y. Within a prop the shapes go from back to front, so joints
 * are hidden by whatever is painted next.
 */
namespace Kelvane.Game.Look;

/// <summary>The small things that make a room lived in. Each stands on (x, y).</summary>
static class Clutter
{
    static readonly SKColor Cardboard = new(0xFFA9784A), Foliage = new(0xFF3F9467);
    static readonly SKColor[] Spines = [0xFFB5533F, 0xFF3E6F8E, 0xFFD3A04E, 0xFF4C8468, 0xFF7C5A8C, 0xFFCDBB9C];

    extension(SKCanvas canvas)
    {
        // Here y is the top of the board, so things placed at the same y stand on it.
        public void WallShelf(float x, float y, float width)
        {
            canvas.Shadow(x, y + 4, width, 14);
            // Brackets before the board, which hides their top 12 units.
            foreach (float bracket in (float[])[x + 26, x + width - 32])
                canvas.Path($"M{bracket} {y}h7v30l-7 -6Z", 0xFF14151B);
            canvas.Wood(x, y, width, 12, 0xFFA06C40);
        }

        public void Books(float x, float y, int count)
        {
            // Made from x, so that the sizes depend on where the row stands and need not be passed
            // in.
            var dice = new Dice((int)x);
            for (int i = 0; i < count; i++)
            {
                // The shortest book, 48, still keeps its stripe clear of its label: the stripe
                // ends 37 above the shelf and the label begins at 26.
                float width = dice.Range(12, 20), height = dice.Range(48, 70);
                var spine = Spines[i % Spines.Length];
                canvas.Box(x, y - height, width, height, Brush.Across(spine, spine.Darker(0.3f)), 2);
                canvas.Box(x, y - height + 8, width, 3, 0x70FFE9C0);
                canvas.Box(x + 3, y - 26, width - 6, 14, 0x38000000, 1);
                // Moves on by the book just drawn and a gap of 1. With widths of 12 to 20, eight
                // books take from 104 to 168 units.
                x += width + 1;
            }
        }

        public void Plant(float x, float y, float scale) => canvas.At(x, y, scale: scale, draw: () =>
        {
            // Outermost leaves first, so that the upright ones lie in front. The further a leaf
            // leans, the smaller and darker it is: at 62 degrees the scale is 1 - 62 / 190, about
            // 0.67, and at 12 about 0.94.
            foreach (int degrees in (int[])[-62, 58, -38, 36, -16, 12])
            {
                canvas.At(0, -26, scale: 1 - Math.Abs(degrees) / 190f, degrees: degrees, draw: () =>
                {
                    canvas.Path("M0 0Q-19 -38 0 -68Q19 -38 0 0Z",
                        Brush.Down(Foliage.Darker(Math.Abs(degrees) / 190f), Foliage.Darker(0.55f)));
                    canvas.Line(0, -4, 0, -56, 0x28D8FFD0, 1);
                });
            }
            // The pot follows the leaves to hide where they all meet, at y -26.
            canvas.Path("M-17 -26H17L13 0H-13Z", Brush.Across(0xFFC4704A, 0xFF7C402B));
            canvas.Box(-20, -32, 40, 9, Brush.Across(0xFFD58158, 0xFF8E4B32), 2);
        });

        public void Mug(float x, float y, SKColor color, float scale = 1) => canvas.At(x, y, scale: scale, draw: () =>
        {
            canvas.Glow(2, 0, 28, 6, 0xB0000000);
            // Before the body, which covers the inner half of the ring and leaves a handle.
            canvas.Oval(14, -17, 8, 8, color.Darker(0.25f), 4);
            canvas.Box(-14, -32, 28, 32, Brush.Across(color, color.Darker(0.35f)), 5);
            canvas.Oval(0, -31, 13, 3, 0xFF35200F);
            canvas.Path("M-4 -40q-6 -8 0 -15t0 -15M5 -42q-5 -7 0 -13", Brush.Soft(0x48FFFFFF, 1.2f), 2.4f);
        });

        // Tape and label are fractions of the size, so they keep their place on any carton: at
        // width 100 the tape spans 42 to 58, the middle. The shade darkens them along with the
        // card.
        public void Carton(float x, float y, float width, float height, float shade = 0)
        {
            var card = Cardboard.Darker(shade);
            canvas.Box(x, y - height, width, height, Brush.Diagonal(card, card.Darker(0.3f)), 3);
            canvas.Box(x + width * 0.42f, y - height, width * 0.16f, height * 0.4f, card.Lighter(0.16f));
            canvas.Box(x + width * 0.1f, y - height * 0.38f, width * 0.3f, height * 0.24f, new SKColor(0xFFE6DCC6).Darker(shade), 1);
            canvas.Box(x + width * 0.14f, y - height * 0.3f, width * 0.2f, height * 0.06f, card.Darker(0.5f));
        }

        /// <summary>A beige monitor of an older day, still running.</summary>
        public void OldMonitor(float x, float y, float scale = 1) => canvas.At(x, y, scale: scale, draw: () =>
        {
            canvas.Box(-22, -8, 44, 8, 0xFF7F7562, 2);
            canvas.Box(-40, -72, 80, 66, Brush.Diagonal(0xFFD4C5A4, 0xFF8F836B), 7);
            canvas.Box(-32, -65, 64, 46, Brush.Radial(0xFF17573A, 0xFF0B2219), 7);
            canvas.Path("M-23 -55l5 4l-5 4M-13 -47h9M-23 -37h30M-23 -30h18", Palette.Terminal.Faded(0.85f), 2);
            // Centred on the screen but wider than the casing, so that its light spills onto the
            // surroundings.
            canvas.Glow(0, -42, 64, 54, Palette.Terminal.Faded(0.14f));
            canvas.Led(28, -13, Palette.Warning);
        });

        public void SleepingCat(float x, float y) => canvas.At(x, y, () =>
        {
            var fur = Brush.Down(0xFFE9A25C, 0xFFAD6530);
            // The tail hangs down to about y 46, below the line that the cat lies on, so the cat
            // needs an edge with free space under it.
            canvas.Path("M44 -8C66 -4 58 18 54 30S58 48 64 46", 0xFFB56D35, 10);
            canvas.Path("M-30 0C-34 -48 54 -54 52 -8Q52 0 42 0Z", fur);
            canvas.Path("M4 -36q4 8 1 15M18 -37q5 8 2 16M32 -33q5 7 2 14", 0x70793C14, 4);
            canvas.Path("M-53 -22L-54 -44L-39 -33H-30L-17 -44L-15 -22C-8 6 -60 6 -53 -22Z", fur);
            canvas.Path("M-50 -37L-44 -32L-50 -28ZM-20 -37L-26 -32L-19 -28Z", 0xFFD9776B);
            canvas.Oval(-34, -8, 9, 6, 0xFFF5DDBB);
            canvas.Path("M-47 -18q4 4 8 0M-29 -18q4 4 8 0M-35 -11h2", 0xFF47250F, 1.8f);
            canvas.Oval(-10, -3, 11, 4.5f, 0xFFF5DDBB);
        });

        /// <summary>A sheet taped to the wall by its top left corner; <paramref name="draw"/> paints from its centre.</summary>
        public void Poster(float x, float y, float width, float height, Brush paper, float degrees, Action draw) =>
            canvas.At(x + width / 2, y + height / 2, degrees: degrees, draw: () =>
            {
                // Centred on the origin, so that the sheet turns about its middle; x and y give
                // its corner before the turn.
                var sheet = SKRect.Create(-width / 2, -height / 2, width, height);
                canvas.Shadow(sheet.Left, sheet.Top - 3, width, height);
                canvas.Box(sheet, paper, 2);
                canvas.Within(sheet, 2, draw);
                // Outside the clip, since half of the tape sticks out above the sheet.
                canvas.Box(-15, sheet.Top - 6, 30, 12, 0xB0E8D9B0);
            });
    }
}
