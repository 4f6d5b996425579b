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
}
