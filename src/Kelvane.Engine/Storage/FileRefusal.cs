namespace Kelvane.Engine;

/// <summary>The ways in which the file system refuses the game, as far as a player can be told about them.</summary>
public enum FileRefusal
{
    Other,
    DiskFull,
    ReadOnly,
    FolderGone,
    FileGone,
    LinkLoop,
    LinkToNothing,
    FolderInTheWay,
    Denied,
    TooLong,
    InUse,
    DiskFault,

    /// <summary>A link, which the game never follows onto another file.</summary>
    Link,

    /// <summary>Where the system will not show a link: the same file as another of the game's files.</summary>
    SameFile,

    /// <summary>A pipe, a socket or a device, which is never opened.</summary>
    NotAFile,

    /// <summary>Every name that a write may go through is taken by something that is not the game's to remove.</summary>
    NamesTaken,
}
