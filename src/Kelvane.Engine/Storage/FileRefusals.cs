namespace Kelvane.Engine;

/// <summary>
/// The one table of the file system's refusals: sorts what the system said into the refusals a player can be told about, and
/// says each in plain words. Every refusal that the player reads is told from here; a slot's card words it through SlotRefusals.
/// </summary>
public static class FileRefusals
{
    // Each system's codes: Linux's and macOS's error numbers, and Windows' own codes, which the runtime wraps in an HRESULT.
    static readonly (FileRefusal Refusal, int Linux, int MacOS, int Windows)[] Codes =
    [
        (FileRefusal.DiskFull, 28, 28, 112),
        (FileRefusal.DiskFull, 122, 69, 39),
        (FileRefusal.DiskFull, 122, 69, 1295),
        (FileRefusal.ReadOnly, 30, 30, 19),
        (FileRefusal.LinkLoop, 40, 62, 1921),
        (FileRefusal.InUse, 11, 35, 32),
        (FileRefusal.InUse, 16, 16, 33),
        (FileRefusal.DiskFault, 5, 5, 23),
        (FileRefusal.DiskFault, 6, 6, 21),
        (FileRefusal.DiskFault, 19, 19, 55),
    ];

    static readonly Dictionary<FileRefusal, string> Reasons = new()
    {
        [FileRefusal.Other] = "the system refused",
        [FileRefusal.DiskFull] = "the disk is full",
        [FileRefusal.ReadOnly] = "the disk is read-only",
        [FileRefusal.FolderGone] = "its folder has gone",
        [FileRefusal.FileGone] = "it has gone",
        [FileRefusal.LinkLoop] = "it is a link that leads back to itself",
        [FileRefusal.LinkToNothing] = "it is a link to a file that is not there",
        [FileRefusal.FolderInTheWay] = "a folder is in the way",
        [FileRefusal.Denied] = "the game is not allowed to use it",
        [FileRefusal.TooLong] = "its path is too long",
        [FileRefusal.InUse] = "another program is using it",
        [FileRefusal.DiskFault] = "the disk could not be read or written",
        [FileRefusal.Link] = "it is a link to another file",
        [FileRefusal.SameFile] = "it is the same file as another of the game's files",
        [FileRefusal.NotAFile] = "it is not a file",
        [FileRefusal.NamesTaken] = "other files stand at every name that it can be written through",
    };

    // Where the use is known, a denial says which use it was.
    const string ReadDenied = "the game is not allowed to read it", WriteDenied = "the game is not allowed to write there";

    // How a clause about the file itself begins.
    const string ItSelf = "it ";

    const int WindowsFacility = unchecked((int)0x80070000);

    /// <summary>What the system refused, by what it said alone.</summary>
    public static FileRefusal Of(Exception error) => Of(error, null, writing: false);

    /// <summary>What the system refused as the file at <paramref name="path"/> was read: a link to nothing is told as one.</summary>
    public static FileRefusal Reading(Exception error, string path) => Of(error, path, writing: false);

    /// <summary>
    /// What the system refused as the file at <paramref name="path"/> was written, moved or deleted: a folder at its name or at its
    /// temporary name is in the way, whatever the system called that.
    /// </summary>
    public static FileRefusal Writing(Exception error, string path) => Of(error, path, writing: true);

    /// <summary>A refusal in a clause of plain words about the file or folder, to follow a colon: "the disk is full".</summary>
    public static string Clause(FileRefusal refusal) => Reasons[refusal];

    /// <summary>
    /// A refusal in a clause that names the file in place of "it", where the clause is about the file: "its file kelvane.lock is a
    /// link to another file"; any other clause is as it is.
    /// </summary>
    public static string Clause(FileRefusal refusal, string subject) => Reasons[refusal] is var clause
        && clause.StartsWith(ItSelf, StringComparison.Ordinal) ? $"{subject} {clause[ItSelf.Length..]}" : clause;

    /// <summary>Why the file at <paramref name="path"/> could not be read, in a clause.</summary>
    public static string WhyNotRead(Exception error, string path) =>
        Reading(error, path) is var refusal and not FileRefusal.Denied ? Reasons[refusal] : ReadDenied;

    /// <summary>Why the file at <paramref name="path"/> could not be written, in a clause.</summary>
    public static string WhyNotWritten(Exception error, string path) =>
        Writing(error, path) is var refusal and not FileRefusal.Denied ? Reasons[refusal] : WriteDenied;

    /// <summary>A clause made a sentence of its own: "The disk is full."</summary>
    public static string Sentence(string clause) => $"{char.ToUpperInvariant(clause[0])}{clause[1..]}.";

    static FileRefusal Of(Exception error, string? path, bool writing) => error switch
    {
        InTheWayException inTheWay => inTheWay.Refusal,
        _ when path is not null && (Directory.Exists(path) || (writing && Directory.Exists(path + SafeFile.TemporarySuffix))) =>
            FileRefusal.FolderInTheWay,
        FileNotFoundException or DirectoryNotFoundException when path is not null && IsLink(path) => FileRefusal.LinkToNothing,
        UnauthorizedAccessException => FileRefusal.Denied,
        PathTooLongException => FileRefusal.TooLong,
        DirectoryNotFoundException => FileRefusal.FolderGone,
        FileNotFoundException => FileRefusal.FileGone,
        IOException => Codes.FirstOrDefault(code =>
            error.HResult == SystemCode(code) || error.HResult == (WindowsFacility | code.Windows)).Refusal,
        _ => FileRefusal.Other,
    };

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    static int SystemCode((FileRefusal, int Linux, int MacOS, int) code) => OperatingSystem.IsMacOS() ? code.MacOS : code.Linux;
}
