namespace Kelvane.Engine;

/// <summary>A file that the game needs to start and that the system would not let it read; the file is left as it is.</summary>
public sealed class UnreadableFileException(string path, Exception refusal) : Exception(Describe(path, refusal), refusal)
{
    // In one line for the player, after the game's name; the file is named, but not the folder that holds it.
    static string Describe(string path, Exception refusal) =>
        $"cannot read its file {Path.GetFileName(path)}: "
        + (refusal is UnauthorizedAccessException
            ? "the game is not allowed to read it."
            : "another program holds it, or the disk cannot read it.")
        + " The file is left as it is.";
}
