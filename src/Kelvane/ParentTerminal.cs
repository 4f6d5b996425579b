using System.Runtime.InteropServices;

namespace Kelvane.Desktop;

/// <summary>
/// A windowed program on Windows has no terminal of its own. Run from one without its output sent elsewhere, it writes to that
/// one, so that the answers to --help and --version and the reasons it cannot start are read there as before.
/// </summary>
static partial class ParentTerminal
{
    const int StandardOutput = -11, StandardError = -12, ParentProcess = -1;

    public static void Join()
    {
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardOutput) == 0 && GetStdHandle(StandardError) == 0)
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    internal static partial nint GetStdHandle(int handle);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    internal static partial bool AttachConsole(int processId);
}
