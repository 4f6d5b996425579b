namespace Kelvane.Engine;

/// <summary>
/// Pictures painted at the pixel sizes shown. When over budget, those unused for longest are dropped.
/// Pictures can be painted on other threads, ahead of need or side by side for one frame, and are handed over when asked for.
/// </summary>
sealed class PictureCache : IDisposable
{
    const long MinBudgetPixels = 6_000_000;

    // Large windows need more: room for this many of the largest picture, which is a backdrop.
    const int LargestPicturesKept = 8;

    // A large picture is painted in strips on several cores, because the frame waits for it.
    const int PixelsPerStrip = 50_000;

    readonly Dictionary<(Picture Picture, int Width, int Height, SKRect Part), (SKImage Image, long LastUsed)> images = [];
    readonly Dictionary<(Picture Picture, int Width, int Height, SKRect Part), Task<SKImage>> painting = [];
    long frame, pixels, budget = MinBudgetPixels;

    /// <summary>The picture at that size, painted now if need be; or, when <paramref name="waits"/> is false, null until painted.</summary>
    /// <param name="part">The box of the picture's own units to paint, which may reach past the picture.</param>
    public SKImage? Get(Picture picture, int width, int height, SKRect part, bool waits = true)
    {
        var key = (picture, width, height, part);
        if (images.TryGetValue(key, out var entry))
        {
            images[key] = (entry.Image, frame);
            return entry.Image;
        }

        if (!painting.TryGetValue(key, out var task))
        {
            if (waits)
                return Keep(key, Paint(picture, width, height, part));
            PaintAhead(picture, width, height, part);
            return null;
        }

        if (!waits && !task.IsCompleted)
            return null;
        painting.Remove(key);
        return Keep(key, task.Result);
    }

    /// <summary>Starts painting a picture on another thread, unless it is painted or on its way.</summary>
    public void PaintAhead(Picture picture, int width, int height, SKRect part)
    {
        var key = (picture, width, height, part);
        if (!images.ContainsKey(key) && !painting.ContainsKey(key))
            painting[key] = Task.Run(() => Paint(picture, width, height, part));
    }

    public void BeginFrame()
    {
        // Finished pictures join the others, so that those never asked for are dropped in turn.
        foreach (var (key, task) in painting.Where(pair => pair.Value.IsCompletedSuccessfully).ToList())
        {
            painting.Remove(key);
            Keep(key, task.Result);
        }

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
        // A picture still on its way is waited for, so that its image is freed; one that fails on the way has none to free.
        foreach (var task in painting.Values)
        {
            ((Task)task).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            if (task.IsCompletedSuccessfully)
                task.Result.Dispose();
        }

        foreach (var entry in images.Values)
            entry.Image.Dispose();
        painting.Clear();
        images.Clear();
    }

    SKImage Keep((Picture Picture, int Width, int Height, SKRect Part) key, SKImage image)
    {
        pixels += (long)key.Width * key.Height;
        budget = Math.Max(budget, (long)key.Width * key.Height * LargestPicturesKept);
        images[key] = (image, frame);
        return image;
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
