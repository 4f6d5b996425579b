namespace Kelvane.Engine;

/// <summary>A file that the game needs to start and that the system would not let it read; the file is left as it is.</summary>
public sealed class UnreadableFileException : Exception
{
    public UnreadableFileException(string path, Exception refusal)
        : base(Describe(path, (refusal is UnauthorizedAccessException
            ? "the game is not allowed to read it."
            : "another program holds it, or the disk cannot read it.") + " The file is left as it is."), refusal)
    {
    }

    /// <param name="thing">What stands where the file should be, as <see cref="FileKinds.Oddity"/> names it.</param>
    public UnreadableFileException(string path, string thing)
        : base(Describe(path, $"there is {thing} where the file should be. It is left as it is; move it away to start the game."))
    {
    }

    // In one line for the player, after the game's name; the file is named, but not the folder that holds it.
    static string Describe(string path, string why) => $"cannot read its file {Path.GetFileName(path)}: {why}";
}
