namespace Kelvane.Engine;

/// <summary>Draws faces, pictures and text for the nodes of one frame, at their inherited opacity.</summary>
public sealed class Painter : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);

    readonly PictureCache pictures;
    // Made when first drawn with: the first paint of a process waits until the system's fonts have been read, and the game's
    // start need not wait for that.
    SKPaint? paint;
    float pixelScale = 1;

    internal Painter(TaskScheduler threads, int cores) => pictures = new PictureCache(threads, cores);

    public SKCanvas Canvas { get; private set; } = null!;

    SKPaint Paint => paint ??= new() { IsAntialias = true };

    /// <summary>Set for a pass that draws nothing: pictures not painted yet are started on other threads and left out.</summary>
    internal bool Rehearsing { get; private set; }
    public float Alpha { get; internal set; } = 1;

    public void Box(SKRect box, SKColor color, float corner = 0)
    {
        if (color.Alpha > 0)
            Canvas.DrawRoundRect(box, corner, corner, Ink(color));
    }

    public void Draw(Face face, SKRect box)
    {
        float corner = Math.Min(face.Corner, Math.Min(box.Width, box.Height) / 2);
        if (face.Shadow.Alpha > 0)
        {
            using var blur = Paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, face.ShadowSize);
            Box(box with { Location = box.Location + new SKPoint(0, face.ShadowSize / 3) }, face.Shadow, corner);
            Paint.MaskFilter = null;
        }

        if (face.FillBottom is { } bottom)
        {
            using var fade = Paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [face.Fill, bottom], SKShaderTileMode.Clamp);
            Box(box, SKColors.White, corner);
            Paint.Shader = null;
        }
        else
        {
            Box(box, face.Fill, corner);
        }

        if (face.Border.Alpha > 0)
        {
            (Paint.IsStroke, Paint.StrokeWidth) = (true, face.BorderWidth);
            Box(SKRect.Inflate(box, -face.BorderWidth / 2, -face.BorderWidth / 2), face.Border, Math.Max(0, corner - face.BorderWidth / 2));
            Paint.IsStroke = false;
        }
    }

    /// <summary>
    /// Draws a picture into <paramref name="box"/>, and over the rest of <paramref name="surround"/> paints on the picture if it
    /// <see cref="Picture.Extends"/>, or stretches its edge pixels.
    /// </summary>
    public void Draw(Picture picture, SKRect box, SKColor tint, SKRect? surround = null)
    {
        var (extended, shown, width, height) = Shown(picture, box, surround, pixelScale);
        if (width <= 0 || height <= 0)
            return;
        if (pictures.Get(picture, width, height, InPicture(picture, box, shown), waits: !Rehearsing) is not { } image)
            return;
        var solid = tint.WithAlpha(255);
        using var filter = Paint.ColorFilter = solid == SKColors.White ? null : SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate);
        Ink(SKColors.White.WithAlpha(tint.Alpha));
        if (extended && !picture.Extends && surround is { } outer)
        {
            var placement = SKMatrix.CreateScaleTranslation(box.Width / width, box.Height / height, box.Left, box.Top);
            using var edges = Paint.Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, placement);
            Canvas.DrawRect(outer, Paint);
        }
        else
        {
            Blit(image, shown);
        }

        (Paint.Shader, Paint.ColorFilter) = (null, null);
    }

    public void Dispose()
    {
        pictures.Dispose();
        paint?.Dispose();
    }

    internal void Begin(SKCanvas canvas, float scale, bool rehearsing)
    {
        (Canvas, pixelScale, Alpha, Rehearsing) = (canvas, scale, 1, rehearsing);
        if (!rehearsing)
            pictures.BeginFrame();
    }

    /// <summary>
    /// Starts painting a picture on another thread, at the size and part that drawing it into the box would show at
    /// <paramref name="scale"/> pixels to a unit.
    /// </summary>
    internal void PaintAhead(Picture picture, SKRect box, SKRect? surround, float scale, bool soon)
    {
        var (_, shown, width, height) = Shown(picture, box, surround, scale);
        if (width > 0 && height > 0)
            pictures.PaintAhead(picture, width, height, InPicture(picture, box, shown), soon);
    }

    internal bool IsPainted(Picture picture, SKRect box, SKRect? surround, float scale)
    {
        var (_, shown, width, height) = Shown(picture, box, surround, scale);
        return pictures.IsPainted(picture, width, height, InPicture(picture, box, shown));
    }

    internal SKPaint Ink(SKColor color)
    {
        Paint.Color = color.WithAlpha((byte)(color.Alpha * Math.Clamp(Alpha, 0, 1)));
        return Paint;
    }

    // Where the picture is painted, and its size in pixels: over all of the surround if it reaches past the box and the picture extends.
    static (bool Extended, SKRect Shown, int Width, int Height) Shown(Picture picture, SKRect box, SKRect? surround, float scale)
    {
        bool extended = surround is { } around && (around.Width > box.Width + 1 || around.Height > box.Height + 1);
        var shown = extended && picture.Extends ? surround!.Value : box;
        return (extended, shown, (int)MathF.Round(shown.Width * scale), (int)MathF.Round(shown.Height * scale));
    }

    // The part of the picture's own units that falls in a box, when the whole picture fills another.
    static SKRect InPicture(Picture picture, SKRect whole, SKRect part)
    {
        float across = picture.Size.X / whole.Width, down = picture.Size.Y / whole.Height;
        return new SKRect((part.Left - whole.Left) * across, (part.Top - whole.Top) * down,
            (part.Right - whole.Left) * across, (part.Bottom - whole.Top) * down);
    }

    // A picture at its natural scale is copied pixel for pixel, which keeps it sharp and is much quicker.
    void Blit(SKImage image, SKRect box)
    {
        var matrix = Canvas.TotalMatrix;
        if (matrix.SkewX != 0 || Math.Abs(matrix.ScaleX - pixelScale) > 1e-4f || Math.Abs(matrix.ScaleY - pixelScale) > 1e-4f)
        {
            Canvas.DrawImage(image, box, Smooth, Paint);
            return;
        }

        var corner = matrix.MapPoint(box.Location);
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), Exact, Paint);
        Canvas.SetMatrix(matrix);
    }
}
