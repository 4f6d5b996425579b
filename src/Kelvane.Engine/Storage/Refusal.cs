namespace Kelvane.Engine;

/// <summary>Why the disk refused to write a file, in the player's words rather than the system's.</summary>
public static class Refusal
{
    // The disk is full: on Linux and macOS the system's error number, on Windows its two codes for it.
    static readonly int[] DiskFull = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    /// <summary>A clause to follow a colon, without a full stop.</summary>
    public static string Cause(Exception error, string path) => error switch
    {
        // A safe write goes through a file with .tmp after the name first.
        _ when Directory.Exists(path) || Directory.Exists(path + ".tmp") => "a folder is in the way",
        UnauthorizedAccessException => "the game is not allowed to write there",
        _ when DiskFull.Contains(error.HResult) => "the disk is full",
        _ => "the disk refused it",
    };
}
