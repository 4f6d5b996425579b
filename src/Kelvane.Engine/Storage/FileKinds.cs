using System.Runtime.InteropServices;
using System.Text;

namespace Kelvane.Engine;

/// <summary>Tells what stands at a path without opening it.</summary>
public static class FileKinds
{
    // The record that the runtime's own native library fills in begins with its flags and the file's mode, as the system gives
    // it, and is about 120 bytes long; the rest of the room is to spare.
    const int ModeField = 1, StatusFields = 64, KindBits = 0xF000;

    static readonly Dictionary<int, FileKind> ByBits = new()
    {
        [0x1000] = FileKind.Pipe,
        [0x2000] = FileKind.Device,
        [0x4000] = FileKind.Folder,
        [0x6000] = FileKind.Device,
        [0x8000] = FileKind.Plain,
        [0xC000] = FileKind.Socket,
    };

    /// <summary>
    /// Looks without opening: opening a pipe waits for a writer, and reading a device may never end. Windows keeps pipes and
    /// devices out of folders, so there anything but a folder is taken for a file.
    /// </summary>
    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsWindows())
            return ByName(path);
        int[] status = new int[StatusFields];
        try
        {
            if (Stat(Encoding.UTF8.GetBytes(path + '\0'), status) != 0)
                return FileKind.None;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A runtime without the call is trusted as before.
            return ByName(path);
        }

        // The runtime's internal record, whose layout no release promises: the file kinds' tests hold the mode to its place.
        return ByBits.GetValueOrDefault(status[ModeField] & KindBits, FileKind.Other);
    }

    /// <summary>
    /// What stands at a path when it is neither a file nor a folder, in the player's words ("a link to a pipe"); null for a file,
    /// a folder or nothing.
    /// </summary>
    public static string? Oddity(string path) => Of(path) switch
    {
        FileKind.None or FileKind.Plain or FileKind.Folder => null,
        var kind => (new FileInfo(path).LinkTarget is null ? "" : "a link to ") + Names[kind],
    };

    static readonly Dictionary<FileKind, string> Names = new()
    {
        [FileKind.Pipe] = "a pipe",
        [FileKind.Socket] = "a socket",
        [FileKind.Device] = "a device",
        [FileKind.Other] = "something other than a file",
    };

    static FileKind ByName(string path) =>
        Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Plain : Unnamed(path);

    // Windows' layer on Linux shows neither a file nor a folder at a pipe, a socket, a device or a link that leads back to itself,
    // but will not say there is nothing either.
    static FileKind Unnamed(string path)
    {
        try
        {
            File.GetAttributes(path);
            return FileKind.Plain;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException or UnauthorizedAccessException
            or ArgumentException)
        {
            return FileKind.None;
        }
        catch (IOException)
        {
            return FileKind.Other;
        }
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    static extern int Stat(byte[] path, [Out] int[] status);
}
