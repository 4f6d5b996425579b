namespace Kelvane.Engine;

/// <summary>Sorts what the file system said into the refusals a player can be told about, and says each in plain words.</summary>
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
        [FileRefusal.Denied] = "the game is not allowed to use it",
        [FileRefusal.TooLong] = "its path is too long",
        [FileRefusal.InUse] = "another program is using it",
        [FileRefusal.DiskFault] = "the disk could not be read or written",
    };

    const int WindowsFacility = unchecked((int)0x80070000);

    public static FileRefusal Of(Exception error) => error switch
    {
        UnauthorizedAccessException => FileRefusal.Denied,
        PathTooLongException => FileRefusal.TooLong,
        DirectoryNotFoundException => FileRefusal.FolderGone,
        FileNotFoundException => FileRefusal.FileGone,
        IOException => Codes.FirstOrDefault(code =>
            error.HResult == SystemCode(code) || error.HResult == (WindowsFacility | code.Windows)).Refusal,
        _ => FileRefusal.Other,
    };

    /// <summary>Why the file system refused, in a clause of plain words about the file or folder: "the disk is full".</summary>
    public static string Reason(Exception error) => Reasons[Of(error)];

    static int SystemCode((FileRefusal, int Linux, int MacOS, int) code) => OperatingSystem.IsMacOS() ? code.MacOS : code.Linux;
}
