namespace Kelvane.Engine;

/// <summary>
/// Pictures painted at the pixel sizes shown. When over budget, those unused for longest are dropped.
/// Pictures can be painted on other threads, ahead of need or side by side for one frame, and are handed over when asked for.
/// </summary>
sealed class PictureCache(TaskScheduler threads, int cores) : IDisposable
{
    const long MinBudgetPixels = 6_000_000;

    // Large windows need more: room for this many of the largest picture, which is a backdrop: every place's, and the stages
    // that can come next.
    const int LargestPicturesKept = 10;

    readonly Dictionary<(Picture Picture, int Width, int Height, SKRect Part), (SKImage Image, long LastUsed)> images = [];
    readonly Dictionary<(Picture Picture, int Width, int Height, SKRect Part), PictureJob> painting = [];
    readonly List<(Picture Picture, int Width, int Height, SKRect Part)> finished = [];
    readonly AheadQueue ahead = new(threads);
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

        if (!painting.TryGetValue(key, out var job))
        {
            job = new PictureJob(picture, width, height, part, threads, cores);
            if (waits)
                return Keep(key, job.Finish());
            painting[key] = job;
        }
        else if (job.IsCompleted || waits)
        {
            // One that waits in the queue is painted here and now, with whatever threads are free, not after those before it.
            painting.Remove(key);
            return Keep(key, job.Finish());
        }
        else if (job.ForFrame)
        {
            return null;
        }

        // Pictures for the frame are painted side by side, and the frame waits for them: those that paint ahead turn to them
        // first, between two strips of their own, and a thread of its own starts on each, in case all of those are busy.
        job.ForFrame = true;
        ahead.Add(job, soon: true);
        threads.Run(job.PaintStrips);
        return null;
    }

    /// <summary>
    /// Queues a picture to be painted on another thread, unless it is painted or on its way; queued pictures are painted in turn.
    /// </summary>
    /// <param name="soon">Puts it before those queued already, or moves it there.</param>
    public void PaintAhead(Picture picture, int width, int height, SKRect part, bool soon = false)
    {
        var key = (picture, width, height, part);
        if (images.ContainsKey(key))
            return;
        if (painting.TryGetValue(key, out var job))
        {
            if (soon && !job.ForFrame)
                ahead.Add(job, soon);
            return;
        }

        ahead.Add(painting[key] = new PictureJob(picture, width, height, part, threads, cores), soon);
    }

    public bool IsPainted(Picture picture, int width, int height, SKRect part) =>
        images.ContainsKey((picture, width, height, part)) || painting.GetValueOrDefault((picture, width, height, part)) is
        { IsCompletedSuccessfully: true };

    public void BeginFrame()
    {
        // Finished pictures join the others, so that those never asked for are dropped in turn. A plain loop, as it runs every
        // frame from the first on, where the query operators over these keys would have to be compiled.
        foreach (var (key, job) in painting)
        {
            if (job.IsCompletedSuccessfully)
                finished.Add(key);
        }

        foreach (var key in finished)
        {
            Keep(key, painting[key].Finish());
            painting.Remove(key);
        }

        finished.Clear();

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
        // Queued pictures are not painted; one still on its way is waited for, so that its image is freed.
        ahead.Close();
        foreach (var job in painting.Values)
            job.Abandon();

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
}
