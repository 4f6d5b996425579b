namespace Kelvane.Engine;

/// <summary>Pictures painted at the pixel sizes shown. When over budget, those unused for longest are dropped.</summary>
sealed class PictureCache : IDisposable
{
    const long MinBudgetPixels = 6_000_000;

    // Large windows need more: room for this many of the largest picture, which is a backdrop.
    const int LargestPicturesKept = 8;

    // A large picture is painted in strips on several cores, because the frame waits for it.
    const int PixelsPerStrip = 50_000;

    readonly Dictionary<(Picture Picture, int Width, int Height, SKRect Part), (SKImage Image, long LastUsed)> images = [];
    long frame, pixels, budget = MinBudgetPixels;

    /// <param name="part">The box of the picture's own units to paint, which may reach past the picture.</param>
    public SKImage Get(Picture picture, int width, int height, SKRect part)
    {
        var key = (picture, width, height, part);
        if (!images.TryGetValue(key, out var entry))
        {
            entry.Image = Paint(picture, width, height, part);
            pixels += (long)width * height;
            budget = Math.Max(budget, (long)width * height * LargestPicturesKept);
        }

        images[key] = (entry.Image, frame);
        return entry.Image;
    }

    public void BeginFrame()
    {
        if (pixels > budget)
        {
            foreach (var (key, entry) in images.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.LastUsed).ToList())
            {
                images.Remove(key);
                entry.Image.Dispose();
                if ((pixels -= (long)key.Width * key.Height) <= budget)
                    break;
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in images.Values)
            entry.Image.Dispose();
        images.Clear();
    }

    static SKImage Paint(Picture picture, int width, int height, SKRect part)
    {
        float across = width / part.Width, down = height / part.Height;
        var whole = SKRect.Create(-part.Left * across, -part.Top * down, picture.Size.X * across, picture.Size.Y * down);
        using var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        int strips = Math.Clamp(width * height / PixelsPerStrip, 1, 2 * Environment.ProcessorCount);
        using var recorder = new SKPictureRecorder();
        picture.Paint(recorder.BeginRecording(SKRect.Create(width, height), useRTree: strips > 1), whole);
        using var strokes = recorder.EndRecording();
        Parallel.For(0, strips, strip =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, height * strip / strips, width, height * (strip + 1) / strips));
            canvas.Clear();
            canvas.DrawPicture(strokes);
        });
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
