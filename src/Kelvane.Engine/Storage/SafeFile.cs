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
            if (GameFiles.FollowsEveryLink)
                RemoveLeftovers(path);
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
        if (!GameFiles.FollowsEveryLink)
        {
            // Removes a link rather than what it leads to, and refuses a folder, which is left as it is.
            File.Delete(temporary);
            return Create(temporary);
        }

        if (Directory.Exists(temporary))
            throw new UnauthorizedAccessException($"A folder is in the way of '{temporary}'.");
        for (int name = 1; name <= MostTemporaryNames; name++)
        {
            if (CreateOrReplaceLeftover(TemporaryName(path, name)) is { } file)
                return file;
        }

        throw new InTheWayException(path, FileRefusal.NamesTaken);
    }

    static string TemporaryName(string path, int name) => name == 1 ? path + TemporarySuffix : $"{path}{TemporarySuffix}-{name}";

    // Where every link is followed, what killed writes left at the other temporary names goes once a write has passed it by.
    static void RemoveLeftovers(string path)
    {
        for (int name = 1; name <= MostTemporaryNames; name++)
        {
            string leftover = TemporaryName(path, name);
            try
            {
                if (FileKinds.Of(leftover) == FileKind.Plain)
                    GameFiles.Delete(leftover);
            }
            catch (Exception error) when (IsRefusal(error))
            {
                // Not the game's own to remove, or not now: the next write goes by it again.
            }
        }
    }

    // Where every link is followed, a file that a write left behind is removed only when it is no other file of the game's;
    // anything else at the name is left alone, and the write goes through the next name.
    static FileStream? CreateOrReplaceLeftover(string temporary)
    {
        try
        {
            return Create(temporary);
        }
        catch (IOException error) when (GameFiles.Taken(error))
        {
        }

        try
        {
            if (FileKinds.Of(temporary) != FileKind.Plain)
                return null;
            GameFiles.Delete(temporary);
            return Create(temporary);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            return null;
        }
    }

    static FileStream Create(string temporary) => new(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);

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
