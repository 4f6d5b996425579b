namespace Kelvane.Engine;

/// <summary>
/// One picture on its way, painted in strips that any thread may take: those that paint ahead, those that a frame starts, and the
/// frame's own thread once it needs the picture. Its drawing is run once, by the first thread to take a strip.
/// </summary>
sealed class PictureJob
{
    // A large picture is painted in strips on several cores, because the frame waits for it.
    const int PixelsPerStrip = 50_000;

    readonly int width, height, strips;
    readonly ParallelOptions onThreads;
    readonly Lazy<(SKBitmap Bitmap, SKPicture Strokes)> recording;
    readonly TaskCompletionSource<SKImage> result = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int taken, done;
    volatile bool abandoned;

    public PictureJob(Picture picture, int width, int height, SKRect part, TaskScheduler threads, int cores)
    {
        (this.width, this.height, onThreads) = (width, height, new ParallelOptions { TaskScheduler = threads });
        strips = Math.Clamp(width * height / PixelsPerStrip, 1, 2 * cores);
        recording = new(() =>
        {
            float across = width / part.Width, down = height / part.Height;
            var whole = SKRect.Create(-part.Left * across, -part.Top * down, picture.Size.X * across, picture.Size.Y * down);
            using var recorder = new SKPictureRecorder();
            picture.Paint(recorder.BeginRecording(SKRect.Create(width, height), useRTree: strips > 1), whole);
            var strokes = recorder.EndRecording();
            return (new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul), strokes);
        }, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>Set once a frame has asked for it, so that it is no longer left to the queue.</summary>
    public bool ForFrame { get; set; }

    public bool IsCompleted => result.Task.IsCompleted;
    public bool IsCompletedSuccessfully => result.Task.IsCompletedSuccessfully;

    /// <summary>Whether some strip is still to be taken.</summary>
    public bool HasStripsLeft => Volatile.Read(ref taken) < strips;

    /// <summary>Paints the next strip that no thread has taken; false once all are taken.</summary>
    public bool PaintStrip()
    {
        int strip = Interlocked.Increment(ref taken) - 1;
        if (strip >= strips)
            return false;
        try
        {
            if (!abandoned)
            {
                var (bitmap, strokes) = recording.Value;
                using var canvas = new SKCanvas(bitmap);
                canvas.ClipRect(new SKRect(0, height * strip / strips, width, height * (strip + 1) / strips));
                canvas.Clear();
                canvas.DrawPicture(strokes);
            }
        }
        catch (Exception fault)
        {
            result.TrySetException(fault);
        }

        if (Interlocked.Increment(ref done) == strips)
            Complete();
        return true;
    }

    /// <summary>Paints the strips left on as many threads as are free.</summary>
    public void PaintStrips()
    {
        if (strips == 1)
            PaintStrip();
        else
            Parallel.For(0, strips, onThreads, _ => PaintStrip());
    }

    /// <summary>Paints what is left on this thread too, then waits for the strips that others are painting.</summary>
    public SKImage Finish()
    {
        if (!IsCompleted)
            PaintStrips();
        return result.Task.GetAwaiter().GetResult();
    }

    /// <summary>Leaves the strips not taken unpainted, waits for the others, and frees what was painted.</summary>
    public void Abandon()
    {
        abandoned = true;
        while (PaintStrip())
        {
        }

        ((Task)result.Task).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (result.Task.IsCompletedSuccessfully)
            result.Task.Result.Dispose();
    }

    void Complete()
    {
        if (recording.IsValueCreated)
        {
            var (bitmap, strokes) = recording.Value;
            strokes.Dispose();
            if (!abandoned && !result.Task.IsFaulted)
            {
                bitmap.SetImmutable();
                result.TrySetResult(SKImage.FromBitmap(bitmap));
            }

            bitmap.Dispose();
        }

        result.TrySetCanceled();
    }
}
