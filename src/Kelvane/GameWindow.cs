using Kelvane.Game.Look;

namespace Kelvane.Desktop;

/// <summary>The desktop window, drawn with GL where there is one and in software otherwise.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int BaseWidth = 1280, BaseHeight = 720, IconSize = 128;

    // X11's extended input hands each press over twice, from the mouse and from the pointer it drives. A window manager that
    // holds the pointer's copy until it has raised the window lets it arrive after the release, as a second click. The core
    // events bring each press once, but give up what only the extended input brings: the wheel turns in whole notches, never
    // in the finer steps of a touchpad or a smooth wheel, and touch screens and pens send nothing. SDL_VIDEO_X11_XINPUT2=1 in
    // the environment outranks this setting and turns the extended input back on.
    static ReadOnlySpan<byte> X11ExtendedInput => "SDL_VIDEO_X11_XINPUT2"u8;

    readonly SDL_Window* handle;
    readonly IWindowSurface surface;
    readonly DesktopHost host = new();
    (int Width, int Height) drawnSize;
    Task<SKBitmap>? comingIcon;

    public GameWindow()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(X11ExtendedInput, "0"u8);
        // Probing for a Wayland session that is not there prints errors of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("there is no display to open a window on.");

        GlSurface.RequestFormat();
        handle = GlSurface.MayBeFast || GlSurface.SoftwareAskedFor ? Create(SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (handle is not null && GlSurface.TryCreate(handle) is { } gl)
        {
            surface = gl;
        }
        else
        {
            SDL_DestroyWindow(handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            handle = Create(0);
            surface = handle is null ? throw new StartupException($"cannot open a window: {SDL_GetError()}") : new SoftwareSurface(handle);
        }

        SDL_SetWindowMinimumSize(handle, BaseWidth / 2, BaseHeight / 2);
        SDL_ShowWindow(handle);
    }

    public IHost Host => host;
    public bool IsMinimised => SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Pixels to one of the window's own coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>Shows a message box over the window until it is dismissed.</summary>
    public void ShowMessage(string title, string message) => SystemMessage.Show(title, message, handle);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(handle, !SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Draw(Display display)
    {
        var (width, height) = Fit(display);
        surface.Present(width, height, display.Render);
    }

    /// <summary>Gives the display the window's size in pixels, if that has changed, and returns it.</summary>
    public (int Width, int Height) Fit(Display display)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        if (drawnSize != (width, height))
            display.Resize(width, height);
        return drawnSize = (width, height);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static SDL_Window* Create(SDL_WindowFlags renderer)
    {
        float scale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var flags = renderer | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow("Kelvane"u8, (int)(BaseWidth * scale), (int)(BaseHeight * scale), flags);
    }

    /// <summary>
    /// Paints the window's icon. The first painting of a process reads the system's list of fonts, which takes about as long as
    /// opening the window, so this is done on another thread meanwhile.
    /// </summary>
    public static SKBitmap PaintIcon()
    {
        var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Logos.WindowIcon.Paint(canvas, SKRect.Create(IconSize, IconSize));
        return bitmap;
    }

    /// <summary>Puts up the icon that is being painted as soon as <see cref="ShowIconIfPainted"/> finds it done.</summary>
    public void SetIconOncePainted(Task<SKBitmap> painting) => comingIcon = painting;

    /// <summary>Puts up the icon asked for with <see cref="SetIconOncePainted"/>, if it is painted by now.</summary>
    public void ShowIconIfPainted()
    {
        if (comingIcon is not { IsCompleted: true } painting)
            return;
        comingIcon = null;
        using var painted = painting.GetAwaiter().GetResult();
        SetIcon(painted);
    }

    public void SetIcon(SKBitmap bitmap)
    {
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }
}
