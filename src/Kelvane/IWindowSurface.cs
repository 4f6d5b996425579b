namespace Kelvane.Desktop;

/// <summary>A way to get a drawn frame into the window.</summary>
interface IWindowSurface : IDisposable
{
    void Present(int width, int height, Action<SKCanvas> draw);
}
