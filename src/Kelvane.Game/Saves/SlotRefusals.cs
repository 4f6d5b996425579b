namespace Kelvane.Game.Saves;

/// <summary>What keeps the game from a slot's file, in sentences for its card and alerts, worded from <see cref="FileRefusals"/>.</summary>
public static class SlotRefusals
{
    public const string KeptUntilDeleted = "It is left untouched until you delete the slot.";

    /// <summary>Said instead of <see cref="KeptUntilDeleted"/> of a slot whose backup Load backup would restore.</summary>
    public const string KeptUntilDeletedOrRestored =
        "It is left untouched until you delete the slot or restore its backup with Load backup.";

    public const string InPlaceOfFile =
        "There is a folder where its file should be. The folder is left as it is; move it away to use the slot.";

    public const string KeepsLastSave = "The slot keeps its last save.";

    /// <summary>Said instead of <see cref="KeepsLastSave"/> of a slot that had no file to keep.</summary>
    public const string StaysEmpty = "The slot stays empty.";

    // A slot's file lies in the data folder, so the folder that went is that one; the rest speak of the slot's file.
    static readonly Dictionary<FileRefusal, string> ForSlots = new()
    {
        [FileRefusal.FolderGone] = "The data folder has gone.",
        [FileRefusal.LinkLoop] = "Its file is a link that leads back to itself.",
        [FileRefusal.LinkToNothing] = "Its file is a link to a file that is not there.",
        [FileRefusal.Link] = "Its file is a link to another file.",
        [FileRefusal.SameFile] = "Its file is the same file as another of the game's files.",
    };

    // What stands at the slot's name and is neither changed nor removed, so that the player is told to move it.
    static readonly FileRefusal[] InTheWay =
        [FileRefusal.LinkLoop, FileRefusal.LinkToNothing, FileRefusal.Link, FileRefusal.SameFile, FileRefusal.NotAFile];

    const string MoveItAway = "It is left as it is; move it away to use the slot.";

    // What a delete leaves where the system follows every link, as it cannot remove a link there without reaching what it leads to.
    static readonly FileRefusal[] KeptFromDelete = [FileRefusal.LinkLoop, FileRefusal.Link, FileRefusal.SameFile];

    /// <summary>Why the file at <paramref name="path"/> could not be read, and what became of it.</summary>
    public static string Reading(Exception error, string path) => FileRefusals.Reading(error, path) switch
    {
        FileRefusal.FolderInTheWay => InPlaceOfFile,
        FileRefusal.Denied => $"The game is not allowed to read its file. {KeptUntilDeleted}",
        var refusal when GameFiles.FollowsEveryLink && KeptFromDelete.Contains(refusal) => $"{Why(refusal, "")} {MoveItAway}",
        var refusal => $"{Why(refusal, "Its file could not be read.")} {KeptUntilDeleted}",
    };

    /// <summary>Why the file at <paramref name="path"/> could not be written, moved or deleted, and what became of it.</summary>
    /// <param name="copy">The copy of the file that was being written, if it was not the file itself.</param>
    public static string Changing(Exception error, string path, string? copy = null) => FileRefusals.Writing(error, copy ?? path) switch
    {
        _ when Directory.Exists(path) => InPlaceOfFile,
        FileRefusal.Denied => $"The game is not allowed to change its file. {Kept(path)}",
        var refusal when InTheWay.Contains(refusal) => $"{Why(refusal, "")} {MoveItAway}",
        var refusal => $"{Why(refusal, "Its file could not be changed.")} {Kept(path)}",
    };

    /// <summary>What a refused write leaves: the file that was at one of the paths, if there was one.</summary>
    /// <remarks>A folder that has gone may hold one still.</remarks>
    public static string Kept(params string[] paths) =>
        Array.Exists(paths, path => File.Exists(path) || !Directory.Exists(Path.GetDirectoryName(path))) ? KeepsLastSave : StaysEmpty;

    static string Why(FileRefusal refusal, string otherwise) => refusal switch
    {
        FileRefusal.Other => otherwise,
        _ => ForSlots.GetValueOrDefault(refusal) ?? FileRefusals.Sentence(FileRefusals.Clause(refusal)),
    };

    /// <summary>
    /// What stands where the file at <paramref name="path"/> should be, when that is neither a file nor a folder; null otherwise.
    /// Such a thing is never opened: a pipe would hold the game until something wrote to it.
    /// </summary>
    public static string? NotAFile(string path) =>
        FileKinds.Oddity(path) is { } thing ? $"There is {thing} where its file should be. {KeptUntilDeleted}" : null;
}
