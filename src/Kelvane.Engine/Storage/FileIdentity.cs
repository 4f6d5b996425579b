using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Kelvane.Engine;

/// <summary>
/// Which file a path leads to, links followed, as the system tells it: two names with the same identity are one file, which is
/// how a second name of a file that is no link, as a hard link is, is told where the system shows no link.
/// </summary>
readonly record struct FileIdentity(long Device, long Index)
{
    // In the runtime's own record of a file's status (see FileKinds), the device follows the flags, the mode, the owner, the
    // length and eight times, and the inode follows the device of a special file; the tests of the game's files hold both there.
    const int DeviceField = 22, IndexField = 26, StatusFields = 64;

    const int NotThere = 2, PathNotThere = 3;
    const int WindowsFacility = unchecked((int)0x80070000);
    const uint ShareAll = 7, OpenExisting = 3, FoldersToo = 0x02000000;

    /// <summary>The identity of what the path leads to; null where nothing is there, a link to nothing included.</summary>
    /// <exception cref="IOException">The path cannot be followed, as where a link leads back to itself.</exception>
    public static FileIdentity? Of(string path) => OperatingSystem.IsWindows() ? OfHandle(path) : OfStatus(path);

    static FileIdentity? OfStatus(string path)
    {
        int[] status = new int[StatusFields];
        if (Stat(Encoding.UTF8.GetBytes(path + '\0'), status) == 0)
            return new(Long(status, DeviceField), Long(status, IndexField));
        int error = Marshal.GetLastPInvokeError();
        return error == NotThere ? null : throw new IOException($"'{path}' cannot be followed.", error);
    }

    static long Long(int[] status, int field) => (uint)status[field] | ((long)status[field + 1] << 32);

    // Asks for no access at all, which neither reads nor waits, and opens a folder as well as a file.
    static FileIdentity? OfHandle(string path)
    {
        using var handle = CreateFile(path, 0, ShareAll, 0, OpenExisting, FoldersToo, 0);
        if (!handle.IsInvalid && GetFileInformationByHandle(handle, out var info))
            return new(info.VolumeSerialNumber, ((long)info.FileIndexHigh << 32) | info.FileIndexLow);
        int error = Marshal.GetLastPInvokeError();
        return error is NotThere or PathNotThere ? null : throw new IOException($"'{path}' cannot be followed.", WindowsFacility | error);
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    static extern int Stat(byte[] path, [Out] int[] status);

    [DllImport("kernel32", EntryPoint = "CreateFileW", CharSet = CharSet.Unicode, SetLastError = true)]
    static extern SafeFileHandle CreateFile(string name, uint access, uint share, nint security, uint creation, uint flags, nint template);

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool GetFileInformationByHandle(SafeFileHandle handle, out HandleInformation information);

    [StructLayout(LayoutKind.Sequential)]
    struct HandleInformation
    {
        public uint Attributes;
        public long Created, Accessed, Written;
        public uint VolumeSerialNumber, SizeHigh, SizeLow, Links, FileIndexHigh, FileIndexLow;
    }
}
