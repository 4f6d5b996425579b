namespace Kelvane.Engine;

/// <summary>A refusal of the cloud folder's own, made in the player's words, unlike the system's, whose words name paths.</summary>
public sealed class CloudRefusal(string words) : IOException(words)
{
    /// <summary>What the player reads of a refusal: the folder's own words, or the system's reason in ours.</summary>
    public static string Told(Exception error) => error is CloudRefusal
        ? error.Message
        : $"The cloud folder could not be used: {FileRefusals.Reason(error)}.";
}
