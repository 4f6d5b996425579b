/*
 * Presents a frame by having the caller draw into a bitmap, which is kept between calls and remade
 * only when the size changes, and then blitting that to the window's own surface.
 */
namespace Kelvane.Desktop;

/// <summary>Draws on the processor and copies the frame to the window.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    SKBitmap frame = new();

    public void Present(int width, int height, Action<SKCanvas> draw)
    {
        if (frame.Width != width || frame.Height != height)
        {
            frame.Dispose();
            frame = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        using (var canvas = new SKCanvas(frame))
            draw(canvas);
        // This surface borrows the bitmap's pixels without copying them, so destroying it
        // afterwards leaves the frame intact for the next call.
        var pixels = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes);
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(pixels);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => frame.Dispose();
}
