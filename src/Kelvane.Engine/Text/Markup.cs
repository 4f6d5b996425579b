/*
 * Turns tagged text into letters that each carry their own weight and colour. One pattern defines
 * the tags for both Strip and Letters, so what one removes the other reads as style.
 */
using System.Text.RegularExpressions;

namespace Kelvane.Engine;

/// <summary>Rich text: <c>&lt;b&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c>, each with its closing tag.</summary>
public static partial class Markup
{
    public static string Colored(string text, SKColor color) => $"<color=#{(uint)color & 0xFFFFFF:X6}>{text}</color>";

    public static string Strip(string text) => Tag().Replace(text, "");

    internal static List<Letter> Letters(string text, bool rich, bool bold, bool equalDigits)
    {
        var letters = new List<Letter>(text.Length);
        SKColor? color = null;
        bool strong = false;
        for (int i = 0; i < text.Length; i++)
        {
            // The search runs on ahead, so the match must also start right here; a '<' that opens
            // no known tag stays as text. Tags do not nest: closing an inner colour returns to
            // null, not to the outer one.
            if (rich && text[i] == '<' && Tag().Match(text, i) is { Success: true } tag && tag.Index == i)
            {
                if (tag.Value is "<b>" or "</b>")
                    strong = tag.Value == "<b>";
                else
                    color = tag.Groups[1].Success ? SKColor.Parse(tag.Groups[1].Value) : null;
                i += tag.Length - 1;
            }
            else
            {
                letters.Add(Letter.Of(text[i], bold || strong, color, equalDigits));
            }
        }

        return letters;
    }

    [GeneratedRegex("</?b>|</color>|<color=(#[0-9A-Fa-f]{6})>")]
    private static partial Regex Tag();
}
