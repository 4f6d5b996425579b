using System.Collections.Concurrent;

namespace Kelvane.Game.Look;

/// <summary>
/// Gradients painted once into a few pixels, which are stretched over each shape that wears them: over a large shape that is many
/// times quicker to paint than the gradient itself, and looks the same. A straight one is a strip; a round one, a square.
/// </summary>
static class GradientStrip
{
    const int Length = 256, RoundSide = 128;

    // A shape below this many square units wears the gradient itself: finding and stretching the pixels would cost more than it
    // saves, and a square more still.
    const float Large = 200 * 200, LargeRound = 400 * 400;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly ConcurrentDictionary<(bool Down, string Colors), Lazy<SKImage>> Strips = new();
    static readonly ConcurrentDictionary<string, Lazy<SKImage>> Rounds = new();

    /// <summary>A round gradient through <paramref name="colors"/>, evenly spaced, from the centre of a box to its rim and past.</summary>
    public static SKShader Radial(SKRect box, SKColor[] colors)
    {
        if (box.Width * box.Height < LargeRound)
            return Exact(colors, SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY));
        var square = Rounds.GetOrAdd(string.Join(',', colors), _ => new Lazy<SKImage>(() => PaintRound(colors))).Value;
        // The square holds the box's rim inside it, with room for the clamped colour beyond.
        float reach = box.Width / 2 / RimInSquare, reachDown = box.Height / 2 / RimInSquare;
        return square.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, SKMatrix.CreateScaleTranslation(
            2 * reach / RoundSide, 2 * reachDown / RoundSide, box.MidX - reach, box.MidY - reachDown));
    }

    /// <summary>
    /// A gradient through <paramref name="colors"/>, evenly spaced, from one point to another and clamped past both, for a shape
    /// within <paramref name="box"/>.
    /// </summary>
    public static SKShader Linear(SKRect box, SKPoint from, SKPoint to, SKColor[] colors)
    {
        // A strip is stretched without turning it, which keeps the copying quick: it runs straight down or across.
        bool down = from.X == to.X && to.Y - from.Y is > 1e-3f or < -1e-3f, across = from.Y == to.Y && to.X - from.X is > 1e-3f or < -1e-3f;
        if ((!down && !across) || box.Width * box.Height < Large)
            return SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
        var strip = Strips.GetOrAdd((down, string.Join(',', colors)), key => new Lazy<SKImage>(() => Paint(colors, key.Down))).Value;
        var placement = down
            ? SKMatrix.CreateScaleTranslation(1, (to.Y - from.Y) / Length, 0, from.Y)
            : SKMatrix.CreateScaleTranslation((to.X - from.X) / Length, 1, from.X, 0);
        return strip.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, placement);
    }

    // How far the rim is from the centre of the square, as a share of half its side.
    const float RimInSquare = 0.9f;

    static SKShader Exact(SKColor[] colors, SKMatrix placement) =>
        SKShader.CreateRadialGradient(SKPoint.Empty, 1, colors, null, SKShaderTileMode.Clamp, placement);

    static SKImage PaintRound(SKColor[] colors)
    {
        const float Half = RoundSide / 2f;
        using var shader = Exact(colors, SKMatrix.CreateScaleTranslation(Half * RimInSquare, Half * RimInSquare, Half, Half));
        return Painted(RoundSide, RoundSide, shader);
    }

    // Each pixel holds the gradient at its centre, so that stretched and smoothed it gives the gradient back.
    static SKImage Paint(SKColor[] colors, bool down)
    {
        var (width, height, end) = down ? (1, Length, new SKPoint(0, Length)) : (Length, 1, new SKPoint(Length, 0));
        using var shader = SKShader.CreateLinearGradient(SKPoint.Empty, end, colors, SKShaderTileMode.Clamp);
        return Painted(width, height, shader);
    }

    static SKImage Painted(int width, int height, SKShader shader)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src })
            canvas.DrawRect(0, 0, width, height, paint);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
