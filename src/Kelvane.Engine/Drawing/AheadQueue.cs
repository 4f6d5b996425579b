namespace Kelvane.Engine;

/// <summary>
/// Pictures to paint before they are needed, in the order queued. They are painted one at a time, each on all cores but one, so
/// that the frames drawn meanwhile keep a core of their own. Those that a frame waits for are put first.
/// </summary>
sealed class AheadQueue(TaskScheduler threads)
{
    static readonly int Painters = Math.Max(1, Environment.ProcessorCount - 1);

    // How long a painter looks away from the queue while a frame waits for pictures that others are painting.
    static readonly TimeSpan FrameWait = TimeSpan.FromMilliseconds(1);

    readonly List<PictureJob> queued = [];

    // Pictures that a frame waits for, until they are painted.
    readonly List<PictureJob> forFrames = [];
    int painters;
    bool closed;

    /// <summary>
    /// Queues a picture last, or with <paramref name="soon"/> first, though after those that a frame waits for, in the order asked for;
    /// one queued already moves there.
    /// </summary>
    public void Add(PictureJob job, bool soon = false)
    {
        lock (queued)
        {
            if (closed)
                return;
            queued.Remove(job);
            queued.Insert(soon ? queued.FindLastIndex(each => each.ForFrame) + 1 : queued.Count, job);
            if (job.ForFrame)
                forFrames.Add(job);
            if (painters < Painters)
            {
                painters++;
                threads.Run(Paint);
            }
        }
    }

    /// <summary>Paints nothing more that is queued.</summary>
    public void Close()
    {
        lock (queued)
        {
            closed = true;
            queued.Clear();
        }
    }

    void Paint()
    {
        while (true)
        {
            PictureJob job;
            lock (queued)
            {
                queued.RemoveAll(each => !each.HasStripsLeft);
                forFrames.RemoveAll(each => each.IsCompleted);
                if (queued.Count == 0)
                {
                    painters--;
                    return;
                }

                job = queued[0];
                // While a frame waits for pictures that other threads are painting, those threads keep the cores: on a machine
                // with few, a strip of a backdrop would hold up the frame.
                if (!job.ForFrame && forFrames.Count > 0)
                {
                    Monitor.Wait(queued, FrameWait);
                    continue;
                }
            }

            job.PaintStrip();
        }
    }
}
