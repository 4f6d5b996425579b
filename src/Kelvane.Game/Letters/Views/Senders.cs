/*
 * Gives a letter its sender line and portrait, both drawn from its name number; letters other than
 * orders are captioned "empty".
 */
namespace Kelvane.Game.Letters;

/// <summary>How the sender of a letter is shown.</summary>
static class Senders
{
    static readonly int[] MensFaces = [0, 2, 4, 6, 8, 10, 11, 13, 15, 16, 18, 20];
    static readonly Dictionary<string, int> WomensFaces = new() { ["Alice"] = 12, ["Kate"] = 17 };

    public static string Caption(letterInfo letter) => letter.IsOrder ? $"From: {Phrases.Sender(letter)}" : "empty";

    /// <summary>
    /// Name 3, Tom, takes entry 3 of the twelve, face 6; name 12 wraps round to entry 0.
    /// </summary>
    public static Picture Face(letterInfo letter) =>
        Avatars.Numbered(WomensFaces.GetValueOrDefault(Phrases.Sender(letter), MensFaces[letter.NameID % MensFaces.Length]));
}
