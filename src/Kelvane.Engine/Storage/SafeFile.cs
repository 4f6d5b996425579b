using System.Runtime.InteropServices;

namespace Kelvane.Engine;

/// <summary>Writes that leave either the old file or the new one, whenever the process dies.</summary>
public static class SafeFile
{
    /// <summary>Ends the name of the temporary file that a write goes through.</summary>
    public const string TemporarySuffix = ".tmp";

    // How many temporary names a write tries where the first is taken and cannot be cleared.
    const int MostTemporaryNames = 9;

    // The disk is full, in the code that the runtime gives it on this system.
    static readonly int DiskFull = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

    /// <summary>Puts the bytes into the open temporary file.</summary>
    internal delegate void Filling(FileStream file, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Stands in for the disk on this flow of work alone, so that a test can give a write a disk that is full or that takes only
    /// part of it without a word; none of these can be made of a real disk without the system's leave.
    /// </summary>
    internal static readonly AsyncLocal<Filling?> Disk = new();

    /// <summary>
    /// Writes through a temporary file beside the file, which a failed write removes again. Whatever stood at the temporary name
    /// is never opened, so that neither a pipe nor a link to another file is ever written; a folder there refuses the write.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var file = CreateTemporary(path);
        string temporary = file.Name;
        try
        {
            using (file)
            {
                (Disk.Value ?? Fill)(file, bytes);
                file.Flush(flushToDisk: true);
            }

            // Some systems take only part of a write on a full disk and say nothing: a cut file must never replace a whole one.
            if (new FileInfo(temporary).Length != bytes.Length)
                throw new IOException("The disk took only part of the file.", DiskFull);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // On a full disk what the temporary file took is wanted back, not least for the line in the log.
            Remove(temporary);
            throw;
        }
    }

    /// <summary>Whether an exception is the file system refusing, as opposed to a fault in the program.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    static void Fill(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    static FileStream CreateTemporary(string path)
    {
        string temporary = path + TemporarySuffix;
        if (!FollowsEveryLink)
        {
            // Removes a link rather than what it leads to, and refuses a folder, which is left as it is.
            File.Delete(temporary);
            return Create(temporary);
        }

        if (Directory.Exists(temporary))
            throw new UnauthorizedAccessException($"A folder is in the way of '{temporary}'.");
        for (int name = 2; ; name++)
        {
            try
            {
                return Create(temporary);
            }
            catch (IOException) when (name <= MostTemporaryNames)
            {
                temporary = $"{path}{TemporarySuffix}-{name}";
            }
        }
    }

    static FileStream Create(string temporary) => new(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);

    // Wine follows a link of the system under it in every call, a delete or a move included, and hides its pipes: there nothing
    // that stands at the temporary name is touched, and the write goes through the next free name instead.
    static readonly bool FollowsEveryLink = OperatingSystem.IsWindows() && NativeLibrary.TryLoad("ntdll.dll", out nint system)
        && NativeLibrary.TryGetExport(system, "wine_get_version", out _);

    static void Remove(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // The next write of the same file removes what cannot be removed now, or under Wine goes by it.
        }
    }
}
