using System.Runtime.InteropServices;

namespace Kelvane.Desktop;

/// <summary>Draws straight into the window's GL frame buffer.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8, TextureBudgetBytes = 96 << 20;
    const uint Rgba8 = 0x8058, RendererName = 0x1F01;

    static readonly string[] Emulators = ["llvmpipe", "softpipe", "GDI Generic"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext skia;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        this.window = window;
        this.gl = gl;
        this.skia = skia;
        skia.SetResourceCacheLimit(TextureBudgetBytes);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>
    /// False where GL could only be emulated: where software GL is asked for, and on a Linux machine without a graphics device.
    /// Starting the emulator just to find that out takes longer than the rest of the launch.
    /// </summary>
    public static bool MayBeFast =>
        !SoftwareAskedFor && (!OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidia0"));

    /// <summary>Set where GL emulated in software is asked for, which is then used though it is slow.</summary>
    public static bool SoftwareAskedFor => Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is not null;

    /// <summary>Must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        if (IsEmulated())
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // Under X11 every name resolves, and calling the made-up egl functions kills the process.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new GlSurface(window, gl, skia);
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Present(int width, int height, Action<SKCanvas> draw)
    {
        if (target is null || target.Width != width || target.Height != height)
        {
            ReleaseTarget();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is null)
            return;
        draw(surface.Canvas);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    /// <summary>GL without a graphics card is slower than our own software drawing, so it is used only by those who ask for it.</summary>
    static bool IsEmulated()
    {
        var glGetString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        string renderer = glGetString is null ? "" : Marshal.PtrToStringUTF8(glGetString(RendererName)) ?? "";
        return !SoftwareAskedFor && Emulators.Any(renderer.Contains);
    }

    void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
