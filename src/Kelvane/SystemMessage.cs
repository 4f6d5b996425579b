using System.Text;

namespace Kelvane.Desktop;

/// <summary>
/// The system's message boxes, for what the game's own screens cannot show: why it did not start, and what went wrong as it
/// closed. Where nobody is at the screen, as on a build server, none is shown, since none would ever be dismissed.
/// </summary>
public static unsafe class SystemMessage
{
    // Build servers and the playtest tool set it for the runs that they start.
    const string UnattendedVariable = "CI";

    // The boxes of some systems set a message in one line however long it is, so it is broken into lines that fit any screen.
    const int LineLength = 60;

    // A path is broken after one of these, so that each of its folders is read whole.
    static readonly char[] Separators = ['/', '\\'];

    public static bool IsAttended => Environment.GetEnvironmentVariable(UnattendedVariable) is null or "" or "0" or "false";

    /// <summary>Shows a message until it is dismissed.</summary>
    public static void Show(string title, string message) => Show(title, message, null);

    /// <summary>Shows a message over a window until it is dismissed.</summary>
    public static void Show(string title, string message, SDL_Window* window)
    {
        // A box that cannot be shown leaves its reason where the message itself has gone.
        if (IsAttended && !SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrap(message, LineLength), window))
            Console.Error.WriteLine($"Kelvane: the message \"{title}\" could not be shown: {SDL_GetError()}");
    }

    /// <summary>
    /// Breaks each line of a text between words into lines of at most <paramref name="length"/>. A longer word, such as a path, is
    /// broken after a separator, and only a part of it that is longer than a line is cut.
    /// </summary>
    internal static string Wrap(string text, int length) => string.Join('\n', text.Split('\n').SelectMany(line => Lines(line, length)));

    static IEnumerable<string> Lines(string line, int length)
    {
        var current = new StringBuilder();
        foreach (string word in line.Split(' '))
        {
            if (current.Length > 0 && current.Length + 1 + word.Length > length)
            {
                yield return current.ToString();
                current.Clear();
            }

            if (current.Length > 0)
                current.Append(' ');
            current.Append(word);
            for (int cut; current.Length > length; current.Remove(0, cut))
            {
                cut = Cut(current.ToString(0, length));
                yield return current.ToString(0, cut);
            }
        }

        yield return current.ToString();
    }

    // How much of a word's first line-long stretch goes on a line: up to its last separator, or else all of it.
    static int Cut(string stretch)
    {
        // A separator that begins the word would stand alone on its line.
        if (stretch.LastIndexOfAny(Separators) is > 0 and var separator)
            return separator + 1;
        // A character of two units is never cut in half.
        return stretch.Length > 1 && char.IsHighSurrogate(stretch[^1]) ? stretch.Length - 1 : stretch.Length;
    }
}
