using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Kelvane.Playtesting;

/// <summary>
/// The least a window on the game's libraries costs: 24 cards drawn in software, with the same figures as the game's window.
/// It runs in a process of its own, so that its start is timed as the game's is.
/// </summary>
public static unsafe class FloorWindow
{
    public const string ChildCommand = "bench-floor", LaunchOnly = "launch";
    const int Width = 1280, Height = 720, Columns = 6, Rows = 4, Frames = 61, StillSeconds = 5;

    /// <summary>
    /// Measures the floor; with <see cref="LaunchOnly"/>, only its launch and first frame, which happen once in a process.
    /// </summary>
    public static int Run(Arguments arguments)
    {
        var figures = new Figures();
        // Copied to the window as the game's software frames are, not through an emulated GL.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlaytestException("there is no display to open a window on.");
        var window = SDL_CreateWindow("Floor"u8, Width, Height, 0);
        using var font = new SKFont(SKTypeface.FromFile(ContentFolder.PathOf("Fonts", "Inter-Regular.otf")), 22);
        using var frame = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        void Draw() => Present(window, frame, font);

        long start = Stopwatch.GetTimestamp();
        Draw();
        figures.Add("floor_first_drawn", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
        figures.Add("floor_launch", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, "s");
        figures.Add("floor_memory", Environment.WorkingSet / 1e6, "MB");
        if (arguments.Word(1) != LaunchOnly)
            MeasureAfterLaunch(figures, Draw);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    static void MeasureAfterLaunch(Figures figures, Action draw)
    {
        figures.Add("floor_still_screen", StillScreen(), "%");
        figures.Add("floor_frame", Bench.Median(draw, rounds: Frames), "ms");
        var (settled, after) = (Redrawn(draw, WindowBench.SettledChanges), Redrawn(draw, WindowBench.MeasuredChanges));
        figures.Add("floor_memory_growth", after.Live - settled.Live, "MB");
        figures.Add("floor_memory_growth_working_set", after.WorkingSet - settled.WorkingSet, "MB");
        figures.Add("floor_memory_growth_managed", after.Managed - settled.Managed, "MB");
    }

    /// <summary>Takes events sixty times a second and draws nothing, as a still game does.</summary>
    static double StillScreen()
    {
        var before = Environment.CpuUsage.TotalTime;
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < StillSeconds;)
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
            {
            }

            Thread.Sleep(TimeSpan.FromSeconds(Clock.FrameTime));
        }

        return (Environment.CpuUsage.TotalTime - before).TotalSeconds / StillSeconds * 100;
    }

    static LiveMemory.Measures Redrawn(Action draw, int count)
    {
        for (int i = 0; i < count; i++)
            draw();
        return LiveMemory.Settled();
    }

    static void Present(SDL_Window* window, SKBitmap frame, SKFont font)
    {
        using (var canvas = new SKCanvas(frame))
            DrawCards(canvas, font);
        var pixels = SDL_CreateSurfaceFrom(Width, Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes);
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(pixels);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>Rounded cards with a gradient, a border and two lines of text, as a shop page has.</summary>
    static void DrawCards(SKCanvas canvas, SKFont font)
    {
        const float Gap = 16, CardWidth = (Width - Gap * (Columns + 1)) / Columns, CardHeight = (Height - Gap * (Rows + 1)) / Rows;
        canvas.Clear(new SKColor(0x0F, 0x13, 0x1A));
        using var paint = new SKPaint { IsAntialias = true };
        for (int card = 0; card < Columns * Rows; card++)
        {
            var corner = new SKPoint(Gap + card % Columns * (CardWidth + Gap), Gap + card / Columns * (CardHeight + Gap));
            var box = SKRect.Create(corner, new SKSize(CardWidth, CardHeight));
            using (paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom),
                [new SKColor(0x25, 0x2E, 0x3C), new SKColor(0x1A, 0x21, 0x2C)], SKShaderTileMode.Clamp))
            {
                paint.Color = SKColors.White;
                canvas.DrawRoundRect(box, 16, 16, paint);
                paint.Shader = null;
            }

            (paint.IsStroke, paint.Color) = (true, new SKColor(0x36, 0x42, 0x5A));
            canvas.DrawRoundRect(box, 16, 16, paint);
            (paint.IsStroke, paint.Color) = (false, new SKColor(0xEA, 0xF0, 0xF7));
            canvas.DrawText($"Card {card + 1}", box.Left + Gap, box.Top + 2 * Gap, SKTextAlign.Left, font, paint);
            canvas.DrawText($"{(card + 1) * 25}$", box.Left + Gap, box.Bottom - Gap, SKTextAlign.Left, font, paint);
        }
    }
}
