namespace Kelvane.Game.Saves;

/// <summary>What keeps the game from a slot's file, in the player's words rather than the system's.</summary>
public static class FileTrouble
{
    public const string KeptUntilDeleted = "It is left untouched until you delete the slot.";

    public const string InPlaceOfFile =
        "There is a folder where its file should be. The folder is left as it is; move it away to use the slot.";

    const string KeepsLastSave = "The slot keeps its last save.";

    // The disk is full: on Linux and macOS the system's error number, on Windows its two codes for it.
    static readonly int[] DiskFull = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    /// <summary>Why the file at <paramref name="path"/> could not be read, and what became of it.</summary>
    public static string Reading(Exception error, string path) => error switch
    {
        _ when Directory.Exists(path) => InPlaceOfFile,
        UnauthorizedAccessException => $"The game is not allowed to read its file. {KeptUntilDeleted}",
        FileNotFoundException or DirectoryNotFoundException when IsLink(path) =>
            $"Its file is a link to a file that is not there. {KeptUntilDeleted}",
        _ => $"Its file could not be read ({error.Message}). {KeptUntilDeleted}",
    };

    /// <summary>Why the file at <paramref name="path"/> could not be written, moved or deleted, and what became of it.</summary>
    public static string Changing(Exception error, string path) => error switch
    {
        _ when Directory.Exists(path) => InPlaceOfFile,
        UnauthorizedAccessException => $"The game is not allowed to change its file. {KeepsLastSave}",
        _ when DiskFull.Contains(error.HResult) => $"The disk is full. {KeepsLastSave}",
        _ => $"Its file could not be changed ({error.Message}). {KeepsLastSave}",
    };

    /// <summary>
    /// What stands where the file at <paramref name="path"/> should be, when that is neither a file nor a folder; null otherwise.
    /// Such a thing is never opened: a pipe would hold the game until something wrote to it.
    /// </summary>
    public static string? NotAFile(string path) => FileKinds.Of(path) switch
    {
        FileKind.None or FileKind.Plain or FileKind.Folder => null,
        var kind => $"There is {(IsLink(path) ? "a link to " : "")}{Names[kind]} where its file should be. {KeptUntilDeleted}",
    };

    static readonly Dictionary<FileKind, string> Names = new()
    {
        [FileKind.Pipe] = "a pipe",
        [FileKind.Socket] = "a socket",
        [FileKind.Device] = "a device",
        [FileKind.Other] = "something other than a file",
    };

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;
}
