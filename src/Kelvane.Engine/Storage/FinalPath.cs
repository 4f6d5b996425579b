using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kelvane.Engine;

/// <summary>
/// Where a path really leads, every link on the way followed, as the system tells it of an open handle: where the system follows
/// every link and shows none, this is how a link is told from a file.
/// </summary>
static class FinalPath
{
    const uint ReadAttributes = 0x80, ShareAll = 7, OpenExisting = 3, FoldersToo = 0x02000000, LongestPath = 32_767;

    // The prefixes that the system puts before a long path and a share's path, and what the path is written with instead.
    const string LongPrefix = @"\\?\", SharePrefix = @"\\?\UNC\", Share = @"\\";

    /// <summary>
    /// The full path that the file or folder at the path lies at; null where it cannot be opened to ask. Open only a file or a
    /// folder: opening a pipe waits for a writer.
    /// </summary>
    public static string? Of(string path) => OperatingSystem.IsWindows() ? OfHandle(path) : OfName(path);

    // Opened for its attributes alone, which neither reads nor keeps another program from the file.
    static string? OfHandle(string path)
    {
        using var handle = CreateFile(path, ReadAttributes, ShareAll, 0, OpenExisting, FoldersToo, 0);
        if (handle.IsInvalid)
            return null;
        char[] name = new char[LongestPath];
        uint length = GetFinalPathNameByHandle(handle, name, (uint)name.Length, 0);
        if (length == 0 || length >= name.Length)
            return null;
        string final = new(name, 0, (int)length);
        return final.StartsWith(SharePrefix, StringComparison.OrdinalIgnoreCase) ? Share + final[SharePrefix.Length..]
            : final.StartsWith(LongPrefix, StringComparison.Ordinal) ? final[LongPrefix.Length..]
            : final;
    }

    // Where a test sees the disk as Wine does, the system under it says where the path leads.
    static string? OfName(string path)
    {
        nint final = RealPath(path, 0);
        if (final == 0)
            return null;
        try
        {
            return Marshal.PtrToStringUTF8(final);
        }
        finally
        {
            Free(final);
        }
    }

    [DllImport("kernel32", EntryPoint = "CreateFileW", CharSet = CharSet.Unicode, SetLastError = true)]
    static extern SafeFileHandle CreateFile(string name, uint access, uint share, nint security, uint creation, uint flags, nint template);

    [DllImport("kernel32", EntryPoint = "GetFinalPathNameByHandleW", CharSet = CharSet.Unicode, SetLastError = true)]
    static extern uint GetFinalPathNameByHandle(SafeFileHandle handle, [Out] char[] name, uint length, uint flags);

    [DllImport("libc", EntryPoint = "realpath", SetLastError = true)]
    static extern nint RealPath([MarshalAs(UnmanagedType.LPUTF8Str)] string path, nint resolved);

    [DllImport("libc", EntryPoint = "free")]
    static extern void Free(nint memory);
}
