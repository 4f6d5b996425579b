using SkiaSharp;

namespace Kelvane.Tests.Look;

public class GradientStripTests
{
    static readonly SKColor[] Colors = [new(0xFF2040E0), new(0x80E0A020), new(0x00102030), new(0xFFF0F0F0)];

    // Each painted over more than its box, so that the clamped colours past the ends are compared too.
    public static TheoryData<string> Brushes => ["down", "across", "round"];

    [Theory]
    [MemberData(nameof(Brushes))]
    public void AStretchedGradientLooksLikeTheGradientItself(string kind)
    {
        var box = SKRect.Create(100, 80, 900, 700);
        var (stretched, exact) = kind switch
        {
            "down" => (GradientStrip.Linear(box, new(box.Left, box.Top), new(box.Left, box.Bottom), Colors),
                SKShader.CreateLinearGradient(new(box.Left, box.Top), new(box.Left, box.Bottom), Colors, SKShaderTileMode.Clamp)),
            "across" => (GradientStrip.Linear(box, new(box.Left, box.Top), new(box.Right, box.Top), Colors),
                SKShader.CreateLinearGradient(new(box.Left, box.Top), new(box.Right, box.Top), Colors, SKShaderTileMode.Clamp)),
            _ => (GradientStrip.Radial(box, Colors), SKShader.CreateRadialGradient(SKPoint.Empty, 1, Colors, null, SKShaderTileMode.Clamp,
                SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY))),
        };
        using (stretched)
        using (exact)
        using (var ours = Painted(stretched))
        using (var theirs = Painted(exact))
        {
            int most = 0;
            for (int y = 0; y < ours.Height; y += 3)
            {
                for (int x = 0; x < ours.Width; x += 3)
                {
                    SKColor a = ours.GetPixel(x, y), b = theirs.GetPixel(x, y);
                    most = Math.Max(most, new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs));
                }
            }

            // A few levels of 255: where a round one bends at a colour, the square's smoothing rounds the bend off a little.
            Assert.InRange(most, 0, 8);
        }

        static SKBitmap Painted(SKShader shader)
        {
            // Over a backdrop, as the game shows them: a colour at almost no opacity is not compared in its own right.
            var bitmap = new SKBitmap(1100, 860);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(new SKColor(0xFF406080));
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(0, 0, 1100, 860, paint);
            return bitmap;
        }
    }
}
