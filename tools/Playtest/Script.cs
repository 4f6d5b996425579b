/*
 * Plays a text script against a game without a window. Run opens the file or standard input and
 * builds the game from the options, Play reads a line at a time and splits it into words, and
 * Perform turns the words into one call on the game. An error in any line is thrown on with its
 * number and text, so the lines after it do not run.
 */
using System.Text.RegularExpressions;

namespace Kelvane.Playtesting;

/// <summary>Plays one command a line, and stops at the first that fails.</summary>
public static partial class Script
{
    /// <summary>
    /// Returns 0 only after the whole script has passed; a failing line leaves as an exception,
    /// which also skips the Pause.
    /// </summary>
    public static int Run(Arguments arguments)
    {
        using var input = arguments.Word(1) is { } file ? File.OpenText(file) : Console.In;
        using var game = new Playtest(arguments.Number("--seed", 1), arguments.Dev, arguments.Option("--data-dir"));
        if (arguments.Option("--size") is { } size && Arguments.Size(size) is var (width, height))
            game.Resize(width, height);
        Play(game, input, Console.Out);
        game.App.Pause();
        return 0;
    }

    /// <summary>
    /// Lines count from 1, with blank lines and remarks included, so that the number in an error
    /// matches the script file.
    /// </summary>
    public static void Play(Playtest game, TextReader input, TextWriter output)
    {
        for (int number = 1; input.ReadLine() is { } line; number++)
        {
            try
            {
                // Both branches of the pattern capture into the same group, so quotes are already
                // gone: type #name "my PC" gives the three words type, #name and my PC.
                Perform(game, [.. Word().Matches(line).Select(word => word.Groups["text"].Value)], output);
            }
            catch (Exception error)
            {
                // A PlaytestException explains itself. Anything else is unexpected, so its stack
                // trace and the screen's content are added.
                string reason = error is PlaytestException ? error.Message : $"{error}\nOn screen:\n{game.Look()}";
                throw new PlaytestException($"line {number}: {line}\n{reason}");
            }
        }
    }

    static void Perform(Playtest game, string[] words, TextWriter output)
    {
        // Each case fixes the number of words, so a missing or surplus argument ends in the
        // default case, as an unknown command does.
        switch (words)
        {
            // Skips blank lines and remarks. Only a # at the start of the first word makes a
            // remark, so a target such as #menu is not affected.
            case [] or [['#', ..], ..]: break;
            case ["click", var target]: game.Click(target); break;
            case ["hover", var target]: game.Hover(target); break;
            case ["hold", var target, var seconds]: game.Hold(target, float.Parse(seconds)); break;
            case ["drag", var target, var right, var down]: game.Drag(target, float.Parse(right), float.Parse(down)); break;
            case ["type", var target, var text]: game.Type(target, text); break;
            case ["key", var key]: game.Press(Enum.Parse<Key>(key)); break;
            case ["wait", var seconds]: game.Wait(float.Parse(seconds)); break;
            case ["expect", var text]: game.Expect(text); break;
            case ["absent", var text]: game.Absent(text); break;
            case ["look"]: output.WriteLine(game.Look()); break;
            case ["where", var target]: Print(game.OnWindow(game.Aim(target)), output); break;
            case ["shot", var file]: game.Shot(file); break;
            case ["shot", var file, var size] when Arguments.Size(size) is var (width, height): game.Shot(file, width, height); break;
            case ["restart"]: game.Restart(); break;
            default: throw new PlaytestException("Not a command.");
        }
    }

    static void Print(Vector2 point, TextWriter output) => output.WriteLine($"{point.X:0} {point.Y:0}");

    /// <summary>
    /// The quoted branch must come first, or the other would take the quote mark as part of a word
    /// and stop at the first blank. An empty pair of quotes gives an empty word, which lets a
    /// script type nothing.
    /// </summary>
    [GeneratedRegex("""
        "(?<text>[^"]*)"|(?<text>\S+)
        """)]
    private static partial Regex Word();
}
