using SkiaSharp;

namespace Kelvane.Tests.Engine;

public class PaintingTests : EngineTest
{
    [Fact]
    public void APictureThatFailsOnAnotherThreadWhileTheGameClosesLetsItClose()
    {
        using var started = new ManualResetEventSlim();
        using var closing = new ManualResetEventSlim();
        var failing = new Picture("failing", 16, 9, _ =>
        {
            started.Set();
            closing.Wait(OwnThreads.Patience);
            throw new InvalidOperationException("a fault in a painter");
        });
        App.Display.PaintAhead(failing, new SKSize(160, 90));
        using var bitmap = new SKBitmap(32, 18);
        using var canvas = new SKCanvas(bitmap);
        App.Display.Render(canvas);
        Assert.True(started.Wait(OwnThreads.Patience));

        // The picture fails once the display, going, waits for it.
        var closer = Thread.CurrentThread;
        bool disposing = false;
        new Thread(() =>
        {
            SpinWait.SpinUntil(() => Volatile.Read(ref disposing) && closer.ThreadState.HasFlag(ThreadState.WaitSleepJoin),
                OwnThreads.Patience);
            closing.Set();
        }).Start();
        Volatile.Write(ref disposing, true);
        App.Display.Dispose();
    }

    [Fact]
    public void APictureStillQueuedIsPaintedOnceAndAtOnceWhenAFrameNeedsIt()
    {
        using var busy = new ManualResetEventSlim();
        using var released = new ManualResetEventSlim();
        // As many as paint ahead: all cores but one.
        int painters = Math.Max(1, Environment.ProcessorCount - 1), started = 0, finished = 0, painted = 0;
        bool paintedBeforeTheQueue = false;
        // Enough to keep every painter busy, and one more left waiting before the picture. They go on once the frame has its
        // picture; a frame that waited for them would find them done, though only after a while.
        var queue = Enumerable.Range(0, painters + 1).Select(i => new Picture($"slow {i}", 16, 9, _ =>
        {
            if (Interlocked.Increment(ref started) == painters)
                busy.Set();
            released.Wait(OwnThreads.Patience);
            Interlocked.Increment(ref finished);
        })).ToList();
        var needed = new Picture("needed", 16, 9, canvas =>
        {
            Interlocked.Increment(ref painted);
            paintedBeforeTheQueue = Volatile.Read(ref finished) == 0;
            canvas.Clear(SKColors.Blue);
        });
        foreach (var picture in queue.Append(needed))
            App.Display.PaintAhead(picture, new SKSize(1920, 1080));
        using var bitmap = new SKBitmap(192, 108);
        using var canvas = new SKCanvas(bitmap);
        App.Display.Resize(192, 108);
        App.Display.Render(canvas);
        Assert.True(busy.Wait(OwnThreads.Patience));

        Load(new Image(needed).At(0, 0, 1920, 1080));
        App.Display.Render(canvas);
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(96, 54));
        Assert.True(paintedBeforeTheQueue);
        released.Set();
        Threads.Join();
        Assert.All(queue, picture => Assert.True(App.Display.IsPainted(picture, new SKSize(1920, 1080))));
        Assert.Equal(1, painted);
    }

    [Fact]
    public void APicturePaintedAheadOfTheFirstFrameIsTheOneThatItShows()
    {
        int painted = 0;
        var backdrop = new Picture("backdrop", 16, 9, canvas =>
        {
            Interlocked.Increment(ref painted);
            canvas.Clear(SKColors.Blue);
        });
        App.Display.Resize(192, 108);
        App.Display.PaintAhead(backdrop, new SKSize(1920, 1080));
        App.Display.PaintAheadNow();
        Threads.Join();
        Assert.True(App.Display.IsPainted(backdrop, new SKSize(1920, 1080)));

        Load(new Image(backdrop).At(0, 0, 1920, 1080));
        using var bitmap = new SKBitmap(192, 108);
        using var canvas = new SKCanvas(bitmap);
        App.Display.Render(canvas);
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(96, 54));
        Assert.Equal(1, painted);
    }

    // A picture twice as wide as high, filling the window's width: its four corners are marked, and each mark must land in its own
    // corner of the painted box at any size, where a scale taken from the wrong side would squash or stretch it away.
    [Theory]
    [InlineData(192, 108)]
    [InlineData(480, 270)]
    public void APictureKeepsItsShapeAndItsCornersAtEverySize(int width, int height)
    {
        (int X, int Y, SKColor Color)[] marks =
            [(0, 0, SKColors.Red), (30, 0, SKColors.Lime), (0, 15, SKColors.Blue), (30, 15, SKColors.Yellow)];
        var marked = new Picture("marked", 40, 20, canvas =>
        {
            canvas.Clear(SKColors.White);
            foreach (var (x, y, color) in marks)
            {
                using var ink = new SKPaint { Color = color };
                canvas.DrawRect(x, y, 10, 5, ink);
            }
        });
        App.Display.Resize(width, height);
        Load(new Image(marked).At(0, 0, 1920, 1080));
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        App.Display.Render(canvas);

        // The box is the window's width, half as high, centred.
        float top = (height - width / 2f) / 2, scale = width / 40f;
        foreach (var (x, y, color) in marks)
            Assert.Equal(color, bitmap.GetPixel((int)((x + 5) * scale), (int)(top + (y + 2.5f) * scale)));
        Assert.Equal(SKColors.White, bitmap.GetPixel(width / 2, height / 2));
        Assert.Equal(SKColors.White, bitmap.GetPixel(width / 2, (int)(top + 19 * scale)));
    }

    // Each line of a text is drawn on its own row, and a line of two colours in both: the upper half of the box holds only the
    // first line's white and red, the lower half only the second line's white.
    [Fact]
    public void EachLineOfATextIsDrawnBelowTheOneBeforeInItsOwnColours()
    {
        App.Display.Resize(1920, 1080);
        Load(new Label("HHH<color=#FF0000>HHH</color>\nHHHHHH") { IsRich = true, FontSize = 100, Down = Align.Start }.At(0, 0, 1920, 400));
        using var bitmap = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(bitmap);
        App.Display.Render(canvas);

        var (upper, lower) = (Inks(bitmap, 0, 120), Inks(bitmap, 120, 240));
        Assert.Equal([SKColors.Red, SKColors.White], upper);
        Assert.Equal([SKColors.White], lower);
    }

    // The pure colours drawn between two rows, ignoring the blended edges of the letters.
    static SKColor[] Inks(SKBitmap bitmap, int top, int bottom)
    {
        var found = new HashSet<SKColor>();
        for (int y = top; y < bottom; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y) is var pixel && (pixel == SKColors.White || pixel == SKColors.Red))
                    found.Add(pixel);
            }
        }

        return [.. found.OrderBy(color => color.Green)];
    }

    public static TheoryData<string, int, bool> Covers => new()
    {
        // What lies over the stage, the window's width at a height of 108 pixels, and whether the stage's picture is painted.
        { "an opaque panel over the window", 192, false },
        { "an opaque panel over a wider window", 288, false },
        { "a panel that shows the stage through", 192, true },
        { "a panel with round corners", 192, true },
        { "a panel half faded", 192, true },
        { "a panel over the stage only, in a wider window", 288, true },
        { "a panel that is hidden", 192, true },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void WhatAWindowFillingLayerHidesIsNeitherDrawnNorPainted(string cover, int width, bool painted)
    {
        int paints = 0;
        var under = new Picture("under", 16, 9, canvas =>
        {
            Interlocked.Increment(ref paints);
            canvas.Clear(SKColors.Blue);
        });
        var face = new Face(cover switch
        {
            "a panel that shows the stage through" => SKColors.Red.WithAlpha(128),
            _ => SKColors.Red,
        }, cover == "a panel with round corners" ? 24 : 0);
        var panel = new Panel(face).OnLayer(1);
        panel = cover == "a panel over the stage only, in a wider window" ? panel : panel.Bleeding();
        panel.Alpha = cover == "a panel half faded" ? 0.5f : 1;
        panel.Active = cover != "a panel that is hidden";
        App.Display.Resize(width, 108);
        Load(new Image(under).At(0, 0, 1920, 1080), panel);
        using var bitmap = new SKBitmap(width, 108);
        using var canvas = new SKCanvas(bitmap);
        App.Display.Render(canvas);

        Assert.Equal(painted, paints > 0);
        if (!painted)
            Assert.Equal(SKColors.Red, bitmap.GetPixel(width / 2, 54));
    }
}
