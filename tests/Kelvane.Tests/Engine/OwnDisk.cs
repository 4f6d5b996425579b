using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Kelvane.Tests.Engine;

/// <summary>
/// Real disks in trouble at a folder, seen by one thread alone: each is mounted in a mount table of that thread's own, which goes
/// with the thread, so that nothing else sees it and nothing is left mounted. Needs root.
/// </summary>
static class OwnDisk
{
    const int OwnMountTable = 0x00020000;
    const long ReadOnly = 1, Remount = 1 << 5, Bind = 1 << 12, Recursive = 1 << 14, Private = 1 << 18;
    const string Size = "size=16k";

    static readonly Lazy<string?> unavailable = new(Try);

    /// <summary>Why no such disk can be made here, as without root or where mounts are refused, or null when one can.</summary>
    public static string? Unavailable => unavailable.Value;

    static string? Try()
    {
        if (!OperatingSystem.IsLinux())
            return "only Linux gives a thread a mount table of its own";
        if (!Environment.IsPrivilegedProcess)
            return "only root can mount a disk";
        string folder = Directory.CreateTempSubdirectory("kelvane-disk-").FullName;
        try
        {
            Full(folder, () => { });
            return null;
        }
        catch (InvalidOperationException error)
        {
            return error.Message;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Runs <paramref name="onDisk"/> on a thread that sees a small memory disk at <paramref name="folder"/>, full.</summary>
    public static void Full(string folder, Action onDisk) => Run(onDisk, () =>
    {
        Check(Mount("tmpfs", folder, "tmpfs", 0, Size));
        Fill(Path.Combine(folder, "filler"));
    });

    /// <summary>Runs <paramref name="onDisk"/> on a thread that sees the folder as it is, on a read-only disk.</summary>
    public static void ReadOnlyAt(string folder, Action onDisk) => Run(onDisk, () =>
    {
        Check(Mount(folder, folder, null, Bind, null));
        Check(Mount(null, folder, null, Bind | Remount | ReadOnly, null));
    });

    /// <summary>
    /// Runs <paramref name="onDisk"/> on a thread that sees <paramref name="file"/> mounted in its own place, as a container mounts a
    /// file: it reads, writes and copies as any other, but can be neither renamed nor removed.
    /// </summary>
    public static void MountedFile(string file, Action onDisk) => Run(onDisk, () => Check(Mount(file, file, null, Bind, null)));

    static void Run(Action onDisk, Action mount)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                Check(Unshare(OwnMountTable));
                Check(Mount(null, "/", null, Private | Recursive, null));
                mount();
                onDisk();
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
            throw new InvalidOperationException($"The disk could not be mounted (error {Marshal.GetLastPInvokeError()}).");
    }

    [DllImport("libc", EntryPoint = "unshare", SetLastError = true)]
    static extern int Unshare(int flags);

    [DllImport("libc", EntryPoint = "mount", SetLastError = true)]
    static extern int Mount(string? source, string target, string? type, long flags, string? data);
}
