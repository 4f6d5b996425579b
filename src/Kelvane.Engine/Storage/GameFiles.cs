using System.Runtime.InteropServices;

namespace Kelvane.Engine;

/// <summary>
/// The one way in which the game reads, appends to, deletes, moves and locks the files in its folders; writes go through
/// <see cref="SafeFile"/>, and a copy is a read and a write. A link at one of its names is in the way: it is never followed onto
/// another file, and what is not a file is never opened. Where the system follows every link, a link is told by where the file
/// that it opens lies, and a file that is the same file as another of the game's is left as it is.
/// </summary>
public static class GameFiles
{
    // Where the game's other files are looked for: below the file's folder as deep as the cloud folder's games lie in the data
    // folder, and in the two folders above it, where the data folder of a cloud game's version lies.
    const int DepthBelow = 2, FoldersAbove = 2;

    // What the system says of a name that something stands at already: Linux's and macOS's error number, and Windows' two codes.
    static readonly int[] TakenCodes = [17, unchecked((int)0x80070050), unchecked((int)0x800700B7)];

    static readonly StringComparison SameName = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    /// <summary>
    /// Makes this flow of work see the disk as under Wine, whose deletes and moves follow a link and which shows no link, so that a
    /// test holds on Linux what is kept there from harm.
    /// </summary>
    internal static readonly AsyncLocal<bool> LikeWine = new();

    // Wine follows a link of the system under it in every call, a delete or a move included, and shows none as a link.
    static readonly bool underWine = OperatingSystem.IsWindows() && NativeLibrary.TryLoad("ntdll.dll", out nint system)
        && NativeLibrary.TryGetExport(system, "wine_get_version", out _);

    /// <summary>Whether the system follows every link, as Wine does, so that a link can be told only by what it leads to.</summary>
    public static bool FollowsEveryLink => underWine || LikeWine.Value;

    /// <summary>Opens a file of the game's for reading.</summary>
    /// <exception cref="InTheWayException">A link or something other than a file stands at the name.</exception>
    public static FileStream OpenRead(string path)
    {
        RefuseToOpen(path, writing: false);
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
    }

    /// <inheritdoc cref="OpenRead"/>
    public static byte[] Read(string path)
    {
        using var file = OpenRead(path);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>
    /// Adds the bytes to the end of the file, making it where nothing stands. A refused write takes back what it added, and the file
    /// that it made.
    /// </summary>
    /// <inheritdoc cref="OpenRead"/>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Open(path, FileAccess.Write, FileShare.Read, out bool made);
        long length = file.Length;
        try
        {
            file.Seek(0, SeekOrigin.End);
            file.Write(bytes);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            TakeBack(file, path, made, length);
            throw;
        }
        finally
        {
            file.Dispose();
        }
    }

    /// <summary>Holds the file, made where nothing stands, so that no other program opens it until the lock is disposed.</summary>
    /// <inheritdoc cref="OpenRead"/>
    public static FileStream Lock(string path) => Open(path, FileAccess.Read, FileShare.None, out _);

    /// <summary>Removes what stands at the name, never what a link there leads to. Nothing there is nothing to remove.</summary>
    /// <exception cref="InTheWayException">
    /// Where the system follows every link: a link, which it would follow, or the same file as another of the game's.
    /// </exception>
    public static void Delete(string path)
    {
        RefuseSameFile(path);
        File.Delete(AsTheSystemGoes(path));
    }

    /// <summary>Moves what stands at the name, never what a link there leads to, to a name at which nothing stands.</summary>
    /// <inheritdoc cref="Delete"/>
    public static void Move(string from, string to)
    {
        RefuseSameFile(from);
        File.Move(AsTheSystemGoes(from), to);
    }

    /// <summary>Whether a write was refused because something stands at the name already.</summary>
    public static bool Taken(IOException error) => TakenCodes.Contains(error.HResult);

    static FileStream Open(string path, FileAccess access, FileShare share, out bool made)
    {
        RefuseToOpen(path, writing: true);
        made = FileKinds.Of(path) == FileKind.None;
        try
        {
            // Never made through a link that leads nowhere, which would make the file it names; a file is made only for writing.
            return made
                ? new FileStream(path, FileMode.CreateNew, access | FileAccess.Write, share, bufferSize: 0)
                : new FileStream(path, FileMode.Open, access, share, bufferSize: 0);
        }
        catch (IOException error) when (made && Taken(error))
        {
            throw new InTheWayException(path, Unfollowed(path));
        }
    }

    /// <summary>
    /// Refuses a name at which the game will not open a file: a folder, a link, what is not a file, and, for a write where the
    /// system follows every link, the same file as another of the game's. A read is not held up by looking through the game's
    /// files: another name of the same file reads as that file does.
    /// </summary>
    static void RefuseToOpen(string path, bool writing)
    {
        var kind = FileKinds.Of(path);
        if (kind == FileKind.Folder)
            throw new InTheWayException(path, FileRefusal.FolderInTheWay);
        if (!FollowsEveryLink && new FileInfo(path).LinkTarget is not null)
            throw new InTheWayException(path, kind == FileKind.None ? Unfollowed(path) : FileRefusal.Link);
        // Wine shows a link that leads back to itself as neither a file nor nothing.
        if (FollowsEveryLink && kind != FileKind.Plain && Unfollowable(path) is FileRefusal.LinkLoop)
            throw new InTheWayException(path, FileRefusal.LinkLoop);
        // What is written into in place reaches every name of the file, so a second name of another of the game's is refused on
        // every system; a write through a temporary name, a delete and a move touch the one name alone.
        if (writing)
            RefuseSameFile(path, everySystem: true);
        else
            RefuseFollowedLink(path);
        if (kind is not (FileKind.Plain or FileKind.None))
            throw new InTheWayException(path, FileRefusal.NotAFile);
    }

    // Of a link that leads to nothing there: one that leads back to itself says so as it is followed.
    static FileRefusal Unfollowed(string path) => Unfollowable(path) ?? FileRefusal.LinkToNothing;

    /// <summary>Why the name cannot be followed to a file or to nothing, as where a link leads back to itself; null where it can.</summary>
    static FileRefusal? Unfollowable(string path)
    {
        try
        {
            FileIdentity.Of(path);
            return null;
        }
        catch (IOException error)
        {
            return FileRefusals.Of(error);
        }
    }

    /// <summary>
    /// Refuses a file that is the same file as another of the game's files under a second name that is no link, as a hard link is:
    /// where the system follows every link, for every use and with any link refused too; elsewhere only when
    /// <paramref name="everySystem"/> is set.
    /// </summary>
    static void RefuseSameFile(string path, bool everySystem = false)
    {
        if (FollowsEveryLink)
        {
            if (Unfollowable(path) == FileRefusal.LinkLoop)
                throw new InTheWayException(path, FileRefusal.LinkLoop);
            RefuseFollowedLink(path);
        }
        else if (!everySystem)
        {
            return;
        }

        if (IdentityOf(path) is { } identity && OtherFiles(path).Any(other => IdentityOf(other) == identity))
            throw new InTheWayException(path, FileRefusal.SameFile);
    }

    /// <summary>
    /// Where the system follows every link, refuses a file whose name is a link: the file that it opens lies elsewhere than at the
    /// name in its folder. The folder itself is where it really lies, which a linked folder or another name of the drive may hide.
    /// </summary>
    static void RefuseFollowedLink(string path)
    {
        if (!FollowsEveryLink || FileKinds.Of(path) != FileKind.Plain)
            return;
        string full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { } folder && FinalPath.Of(full) is { } file && FinalPath.Of(folder) is { } there
            && !string.Equals(file, Path.Join(there, Path.GetFileName(full)), StringComparison.OrdinalIgnoreCase))
            throw new InTheWayException(path, FileRefusal.Link);
    }

    // Only a file has an identity worth comparing; a pipe under Wine has none that the system will tell.
    static FileIdentity? IdentityOf(string path)
    {
        try
        {
            return FileKinds.Of(path) == FileKind.Plain ? FileIdentity.Of(path) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    static IEnumerable<string> OtherFiles(string path)
    {
        string full = Path.GetFullPath(path);
        string? folder = Path.GetDirectoryName(full);
        if (folder is null)
            return [];
        var below = new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = DepthBelow, AttributesToSkip = 0 };
        var files = Directory.EnumerateFiles(folder, "*", below);
        for (int above = 0; above < FoldersAbove && Path.GetDirectoryName(folder) is { } parent; above++)
            files = files.Concat(Directory.EnumerateFiles(folder = parent, "*", new EnumerationOptions { AttributesToSkip = 0 }));
        return files.Where(file => !string.Equals(Path.GetFullPath(file), full, SameName));
    }

    // Under Wine a delete or a move reaches what a link leads to; here, where the test sees the disk as Wine does, so does this.
    static string AsTheSystemGoes(string path) => LikeWine.Value && new FileInfo(path).LinkTarget is { } target
        ? Path.GetFullPath(target, Path.GetDirectoryName(Path.GetFullPath(path))!)
        : path;

    // On a full disk the file may be made, or take part of the bytes, before the write fails; neither is left behind.
    static void TakeBack(FileStream file, string path, bool made, long length)
    {
        try
        {
            file.SetLength(length);
            if (made)
            {
                file.Dispose();
                File.Delete(path);
            }
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            // What cannot be taken back is at worst a line cut short, or an empty file.
        }
    }
}
