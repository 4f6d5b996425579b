using System.Runtime.InteropServices;

namespace Kelvane.Desktop;

/// <summary>
/// Keeps Linux's sound library from printing a screen of complaints when there is no sound card. It stays loaded, so that
/// SDL opens the same copy with the handler in place.
/// </summary>
static unsafe class QuietAlsa
{
    public static void Apply()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library passes more arguments for its format; a handler that reads none of them may leave them out.
    [UnmanagedCallersOnly]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
