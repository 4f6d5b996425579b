namespace Kelvane.Engine;

/// <summary>A file that the game needs to start and that the system would not let it read; the file is left as it is.</summary>
public sealed class UnreadableFileException : Exception
{
    const string MoveItAway = "It is left as it is; move it away to start the game.";

    public UnreadableFileException(string path, Exception refusal)
        : base(Describe(path, $"{FileRefusals.WhyNotRead(refusal, path)}. The file is left as it is."), refusal)
    {
    }

    /// <param name="thing">What stands where the file should be, as <see cref="FileKinds.Oddity"/> names it.</param>
    public UnreadableFileException(string path, string thing)
        : base(Describe(path, $"there is {thing} where the file should be. {MoveItAway}"))
    {
    }

    UnreadableFileException(string message)
        : base(message)
    {
    }

    /// <summary>A file far larger than any the game writes, which is never read into memory.</summary>
    public static UnreadableFileException Oversized(string path) =>
        new(Describe(path, $"it is far too large to be one of the game's files. {MoveItAway}"));

    // In one line for the player, after the game's name; the file is named, but not the folder that holds it.
    static string Describe(string path, string why) => $"cannot read its file {Path.GetFileName(path)}: {why}";
}
