using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Kelvane.Tests.Engine;

/// <summary>
/// A real full disk at a folder, seen by one thread alone: a small memory disk filled to its last block and mounted in a mount
/// table of that thread's own, which goes with the thread, so that nothing else sees it and nothing is left mounted. Needs root.
/// </summary>
static class FullDisk
{
    const int OwnMountTable = 0x00020000;
    const long Private = 1 << 18, Recursive = 1 << 14;
    const string Size = "size=16k";

    public static bool CanBeMade => Environment.IsPrivilegedProcess && OperatingSystem.IsLinux();

    /// <summary>Runs <paramref name="onFullDisk"/> on a thread that sees a full disk at <paramref name="folder"/>.</summary>
    public static void Run(string folder, Action onFullDisk)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                Check(Unshare(OwnMountTable));
                Check(Mount(null, "/", null, Private | Recursive, null));
                Check(Mount("tmpfs", folder, "tmpfs", 0, Size));
                Fill(Path.Combine(folder, "filler"));
                onFullDisk();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    static void Fill(string path)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] block = new byte[1024];
        try
        {
            for (; ; )
                file.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    static void Check(int result)
    {
        if (result != 0)
            throw new InvalidOperationException($"The full disk could not be made (error {Marshal.GetLastPInvokeError()}).");
    }

    [DllImport("libc", EntryPoint = "unshare", SetLastError = true)]
    static extern int Unshare(int flags);

    [DllImport("libc", EntryPoint = "mount", SetLastError = true)]
    static extern int Mount(string? source, string target, string? type, long flags, string? data);
}
