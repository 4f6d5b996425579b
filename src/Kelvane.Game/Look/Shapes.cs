namespace Kelvane.Game.Look;

/// <summary>The strokes that every picture is made of. A <c>stroke</c> above 0 outlines the shape instead of filling it.</summary>
public static class Shapes
{
    extension(SKCanvas canvas)
    {
        public void Box(float x, float y, float width, float height, Brush brush, float corner = 0, float stroke = 0) =>
            canvas.Box(SKRect.Create(x, y, width, height), brush, corner, stroke);

        public void Box(SKRect box, Brush brush, float corner = 0, float stroke = 0) =>
            brush.Use(box, stroke, paint => canvas.DrawRoundRect(box, corner, corner, paint));

        public void Disc(float x, float y, float radius, Brush brush, float stroke = 0) => canvas.Oval(x, y, radius, radius, brush, stroke);

        public void Oval(float x, float y, float radiusX, float radiusY, Brush brush, float stroke = 0)
        {
            var box = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
            brush.Use(box, stroke, paint => canvas.DrawOval(box, paint));
        }

        /// <summary>A pool of light that fades to nothing at its rim.</summary>
        public void Glow(float x, float y, float radiusX, float radiusY, SKColor color) =>
            canvas.Oval(x, y, radiusX, radiusY, Brush.Radial(color, color.Faded(0.35f), color.Faded(0)));

        public void Line(float x1, float y1, float x2, float y2, Brush brush, float width) =>
            brush.Use(new SKRect(x1, y1, x2, y2).Standardized, width, paint => canvas.DrawLine(x1, y1, x2, y2, paint));

        /// <summary>A shape given as SVG path data.</summary>
        public void Path(string data, Brush brush, float stroke = 0)
        {
            using var path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Bad path data: {data}", nameof(data));
            brush.Use(path.Bounds, stroke, paint => canvas.DrawPath(path, paint));
        }

        /// <summary>
        /// Lettering centred vertically on <paramref name="y"/>, made smaller where it would pass <paramref name="maxWidth"/>.
        /// </summary>
        public void Words(string text, float x, float y, float size, SKColor color, SKTextAlign align = SKTextAlign.Center,
            float maxWidth = float.MaxValue, bool bold = true)
        {
            using var font = Fonts.Create(size, bold);
            font.Size *= Math.Min(1, maxWidth / Math.Max(1, font.MeasureText(text)));
            new Brush(color).Use(default, 0, paint => canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2, align, font, paint));
        }

        /// <summary>Runs <paramref name="draw"/> with the origin moved to (x, y), scaled and turned clockwise.</summary>
        public void At(float x, float y, Action draw, float scale = 1, float degrees = 0)
        {
            int saved = canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            draw();
            canvas.RestoreToCount(saved);
        }

        /// <summary>Runs <paramref name="draw"/> clipped to a rounded box.</summary>
        public void Within(SKRect box, float corner, Action draw)
        {
            int saved = canvas.Save();
            using var outline = new SKRoundRect(box, corner);
            canvas.ClipRoundRect(outline, antialias: true);
            draw();
            canvas.RestoreToCount(saved);
        }
    }
}
