namespace Kelvane.Engine;

/// <summary>A refusal of the cloud folder's own, made in the player's words, unlike the system's, whose words name paths.</summary>
public sealed class CloudRefusal(string words) : IOException(words)
{
    /// <summary>What the player reads: words of the game's own, never the system's.</summary>
    public string Words { get; } = words;

    const string NotUsed = "The cloud folder could not be used: ";

    // The folder is there; what went is one of the saved games in it.
    static readonly Dictionary<FileRefusal, string> InTheFolder = new()
    {
        [FileRefusal.FileGone] = "a saved game in it has gone",
    };

    /// <summary>The cloud folder's words for something that stands where a saved game should be.</summary>
    public static CloudRefusal InPlaceOfGame(string thing) => new($"{NotUsed}there is {thing} where a saved game should be.");

    /// <summary>A refused write of the saved game at <paramref name="path"/>, in the player's words.</summary>
    public static CloudRefusal Writing(Exception error, string path) => new(Unusable(FileRefusals.Writing(error, path)));

    /// <summary>What the player reads of a refusal: the folder's own words, or the system's reason in ours.</summary>
    public static string Told(Exception error) => error is CloudRefusal refusal ? refusal.Words : Unusable(FileRefusals.Of(error));

    static string Unusable(FileRefusal refusal) => $"{NotUsed}{InTheFolder.GetValueOrDefault(refusal) ?? FileRefusals.Clause(refusal)}.";
}
