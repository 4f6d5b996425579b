using System.Runtime.CompilerServices;

namespace Kelvane.Game.Look;

/// <summary>
/// Marks a text that keeps a form of its own, older than the house style (docs/style.md): a part sheet's "Price: 120.5 $", a
/// letter's "I will pay: 320 $". The house style leaves a marked text alone, and its check holds the text to the form instead.
/// </summary>
public static class FixedText
{
    static readonly ConditionalWeakTable<Node, string[]> marks = [];

    /// <summary>
    /// Marks what the node shows as keeping <paramref name="forms"/>, with # for each number: "Price: # $". A text of several
    /// lines keeps them on the lines that have them.
    /// </summary>
    public static T Keeps<T>(this T node, params string[] forms) where T : Node
    {
        marks.AddOrUpdate(node, forms);
        return node;
    }

    /// <summary>The fixed forms of what the node shows, or null where the house style holds.</summary>
    public static string[]? Of(Node node) => marks.TryGetValue(node, out string[]? forms) ? forms : null;
}
