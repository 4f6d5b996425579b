/*
 * Sorts the command line once, in the constructor, into words, options and switches, which the
 * lookups then read. Names keep their dashes, so callers ask for "--seeds", not "seeds". Number
 * and Size throw ArgumentException on text that does not parse.
 */
namespace Kelvane.Playtesting;

/// <summary>A command line of plain words, <c>--name value</c> options and the switches <c>--dev</c> and <c>--accept</c>.</summary>
public sealed class Arguments
{
    static readonly HashSet<string> Switches = ["--dev", "--accept"];

    readonly List<string> words = [];
    readonly Dictionary<string, string> options = [];
    readonly HashSet<string> switches = [];

    public Arguments(string[] args)
    {
        for (int i = 0; i < args.Length; i++)
        {
            // Switches are tested first so that they do not swallow the word after them. An option
            // takes the next argument whatever it is, so "--seeds 3 --dev run" leaves "run" as
            // word 0. A "--name" at the very end has no value and becomes a word.
            if (Switches.Contains(args[i]))
                switches.Add(args[i]);
            else if (args[i].StartsWith("--", StringComparison.Ordinal) && i + 1 < args.Length)
                options[args[i]] = args[++i];
            else
                words.Add(args[i]);
        }
    }

    public bool Dev => Has("--dev");

    public bool Has(string name) => switches.Contains(name);

    public string? Word(int position) => words.ElementAtOrDefault(position);

    public string? Option(string name) => options.GetValueOrDefault(name);

    /// <summary>A window's size, written WIDTHxHEIGHT.</summary>
    public static (int Width, int Height) Size(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out int width) && int.TryParse(down, out int height)
            ? (width, height)
            : throw new ArgumentException($"A size is WIDTHxHEIGHT, not {text}.");

    public int Number(string name, int fallback) => Option(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out int number) => number,
        var text => throw new ArgumentException($"{name} takes a whole number, not {text}."),
    };
}
