namespace Kelvane.Engine;

/// <summary>Pictures painted at the pixel sizes shown. When over budget, those unused for longest are dropped.</summary>
sealed class PictureCache : IDisposable
{
    const long MinBudgetPixels = 6_000_000;

    // Large windows need more: room for this many of the largest picture, which is a backdrop.
    const int LargestPicturesKept = 6;

    readonly Dictionary<(Picture Picture, int Width, int Height), (SKImage Image, long LastUsed)> images = [];
    long frame, pixels, budget = MinBudgetPixels;

    public SKImage Get(Picture picture, int width, int height)
    {
        var key = (picture, width, height);
        if (!images.TryGetValue(key, out var entry))
        {
            entry.Image = Paint(picture, width, height);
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

    static SKImage Paint(Picture picture, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        picture.Paint(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }
}
