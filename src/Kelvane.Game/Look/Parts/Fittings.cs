using System.Text;
using static Kelvane.Game.Look.Materials;

namespace Kelvane.Game.Look;

/// <summary>The small things that all hardware is built from: plates, fins, chips, screws, cables and lamps.</summary>
static class Fittings
{
    extension(SKCanvas canvas)
    {
        /// <summary>A raised plate with a shadow under it and light on its rim.</summary>
        public void Slab(float x, float y, float width, float height, Brush brush, float corner = 3)
        {
            canvas.Box(x - 1, y + 1, width + 3, height + 3, Shade, corner + 1);
            canvas.Box(x, y, width, height, brush, corner);
            canvas.Box(x + 0.6f, y + 0.6f, width - 1.2f, height - 1.2f, Shine, corner, 1.2f);
        }

        /// <summary>A raised plate of any outline.</summary>
        public void Slab(string outline, Brush brush)
        {
            canvas.At(1, 3, () => canvas.Path(outline, Shade));
            canvas.Path(outline, brush);
            canvas.Path(outline, Shine, 1.2f);
        }

        /// <summary>Upright bars, each <paramref name="fill"/> of the pitch wide.</summary>
        public void Bars(float x, float y, float width, float height, float pitch, Brush brush, float fill = 0.5f) =>
            brush.Use(SKRect.Create(x, y, width, height), 0, paint =>
            {
                for (float left = x; left + pitch * fill <= x + width; left += pitch)
                    canvas.DrawRect(left, y, pitch * fill, height, paint);
            });

        /// <summary>Level bars, each <paramref name="fill"/> of the pitch high.</summary>
        public void Rungs(float x, float y, float width, float height, float pitch, Brush brush, float fill = 0.5f) =>
            brush.Use(SKRect.Create(x, y, width, height), 0, paint =>
            {
                for (float top = y; top + pitch * fill <= y + height; top += pitch)
                    canvas.DrawRect(x, top, width, pitch * fill, paint);
            });

        /// <summary>Rows of round holes or pins.</summary>
        public void Holes(float x, float y, float width, float height, float pitch, SKColor color, float fill = 0.6f)
        {
            int columns = (int)(width / pitch), rows = (int)(height / pitch);
            var holes = new SKPoint[columns * rows];
            for (int i = 0; i < holes.Length; i++)
                holes[i] = new(x + (i % columns + 0.5f) * width / columns, y + (i / columns + 0.5f) * height / rows);
            new Brush(color).Use(default, pitch * fill, paint => canvas.DrawPoints(SKPointMode.Points, holes, paint));
        }

        public void HeatSink(float x, float y, float width, float height, SKColor metal, float pitch = 7)
        {
            canvas.Slab(x, y, width, height, metal.Darker(0.6f));
            canvas.Bars(x + 1, y, width - 1, height, pitch, metal.Polished(), 0.6f);
        }

        public void Chip(float x, float y, float width, float height)
        {
            canvas.Box(x - 1.5f, y + 2, width + 3, height - 4, Steel);
            canvas.Box(x, y, width, height, Plastic, 1.5f);
            canvas.Box(x + width * 0.2f, y + height * 0.3f, width * 0.55f, Math.Min(2, height * 0.1f), Shine);
        }

        public void Capacitor(float x, float y, float radius, SKColor mark)
        {
            canvas.Disc(x + 0.5f, y + 1.5f, radius + 1, Shade);
            canvas.Disc(x, y, radius, Silver);
            canvas.Oval(x, y + radius * 0.55f, radius * 0.7f, radius * 0.36f, mark);
        }

        public void Screw(float x, float y, float radius = 4)
        {
            canvas.Disc(x, y, radius, Steel);
            canvas.Disc(x, y, radius * 0.45f, Plastic);
        }

        /// <summary>The bracket that holds a fitted card, in the coordinates of <see cref="PCGeometry.Card"/>.</summary>
        public void CardBracket()
        {
            canvas.Slab(6, 2, 16, 54, Silver.Polished(), 2);
            canvas.Screw(14, 14);
        }

        /// <summary>A row of gold contacts.</summary>
        public void Contacts(float x, float y, float width, float height)
        {
            canvas.Box(x, y, width, height, Gold.Darker(0.55f), 1);
            canvas.Bars(x + 1, y + 1, width - 1, height - 1, 5, Gold.Lighter(0.15f), 0.7f);
        }

        /// <summary>Copper tracks that wander over a circuit board, the same ones for the same seed.</summary>
        public void Tracks(SKRect board, SKColor color, int seed, int bundles)
        {
            var dice = new Dice(seed);
            var tracks = new StringBuilder();
            for (int bundle = 0; bundle < bundles; bundle++)
            {
                int x = (int)dice.Range(board.Left, board.Right), y = (int)dice.Range(board.Top, board.Bottom);
                int run = dice.Range(20, 60), bend = dice.Range(0, 2) * 32 - 16;
                for (int track = 0; track < 4; track++)
                    tracks.Append($"M{x - run} {y + track * 5}h{run}l16 {bend}h{run / 2}");
            }

            canvas.Within(board, 0, () => canvas.Path(tracks.ToString(), color.Lighter(0.14f), 1));
        }

        /// <summary>A lit strip. Its halo is a few wide faint strokes, which cost far less than a blur.</summary>
        public void Neon(string path, Brush light, float width = 3)
        {
            canvas.Path(path, light.Dimmed(0.06f), width * 5);
            canvas.Path(path, light.Dimmed(0.11f), width * 3.4f);
            canvas.Path(path, light.Dimmed(0.22f), width * 2);
            canvas.Path(path, light, width);
            canvas.Path(path, SKColors.White.Faded(0.55f), width * 0.3f);
        }

        public void NeonRing(float x, float y, float radius, Brush light, float width = 3) =>
            canvas.Neon($"M{x - radius} {y}a{radius} {radius} 0 1 0 {radius * 2} 0a{radius} {radius} 0 1 0 {-radius * 2} 0", light, width);

        /// <summary>A hose, cable or heat pipe.</summary>
        public void Tube(string path, SKColor color, float width)
        {
            canvas.Path(path, color.Darker(0.6f), width);
            canvas.Path(path, color, width * 0.72f);
            canvas.At(-width * 0.1f, -width * 0.1f, () => canvas.Path(path, color.Lighter(0.4f), width * 0.18f));
        }

        /// <summary>Runs <paramref name="draw"/> foreshortened, as on a face that is turned away from the eye.</summary>
        public void Turned(float x, float y, float scaleX, float scaleY, Action draw, float skewX = 0, float skewY = 0) =>
            canvas.At(x, y, () =>
            {
                canvas.Concat(new SKMatrix(scaleX, skewX, 0, skewY, scaleY, 0, 0, 0, 1));
                draw();
            });

        /// <summary>Runs <paramref name="draw"/> clipped to an outline; a figure inside another is a hole.</summary>
        public void Inside(string outline, Action draw) =>
            canvas.At(0, 0, () =>
            {
                using var path = SKPath.ParseSvgPathData(outline);
                path.FillType = SKPathFillType.EvenOdd;
                canvas.ClipPath(path, antialias: true);
                draw();
            });

        /// <summary>Lettering that starts at <paramref name="x"/>.</summary>
        public void Legend(string text, float x, float y, float size, SKColor color, float maxWidth) =>
            canvas.Words(text, x, y, size, color, SKTextAlign.Left, maxWidth);
    }
}
