/*
 * Starts the playtest tools from the command line: the first word picks the tool, and the tool's
 * result becomes the exit code. Expected failures end as a message on the error stream and exit
 * code 1. The ChildCommand cases are for processes that the tools start themselves, as KillTest
 * does with this same executable.
 */
using Kelvane.Playtesting;

// Also serves as the error message when the first word matches no command. The child commands are
// not listed in it.
const string Usage = """
    Plays Kelvane without a window.

      play [FILE] [--data-dir DIR] [--seed N] [--dev]   run a script from FILE or standard input
           [--size WIDTHxHEIGHT]                        in a window of that many pixels
      gallery DIR [SECTION] [--size WIDTHxHEIGHT]       write a screenshot of every screen, or of one section's
      gallery --accept [SECTION]                        keep the screens as they are now as the tests' references
      balance [--seeds N] [--years N]                   a scripted player's careers, in figures
      soak [--actions N] [--mutations N] [--kills N]    random play, damaged saves, and kills while saving
      bench                                             time the game under load (needs a display)

    Script commands, one a line (X is a visible caption or #name; quote arguments with blanks):
      click X | hover X | hold X SECONDS | drag X DX DY | type X TEXT | key KEY | wait SECONDS
      expect TEXT | absent TEXT | look | where X | shot FILE.png [WxH] | restart
    where X prints the pixel of the window that a click on X aims at.
    """;

// The filter below takes ArgumentException by its exact type. A derived one, such as
// ArgumentNullException, passes through unhandled and keeps its stack trace.
try
{
    var arguments = new Arguments(args);
    return arguments.Word(0) switch
    {
        "play" => Script.Run(arguments),
        "gallery" => Gallery.Run(arguments),
        "balance" => Balance.Run(arguments),
        "soak" => Soak.Run(arguments),
        KillTest.ChildCommand => KillTest.KeepSaving(arguments),
        "bench" => Bench.Run(),
        WindowBench.ChildCommand => WindowBench.Run(arguments),
        FloorWindow.ChildCommand => FloorWindow.Run(arguments),
        _ => throw new ArgumentException(Usage),
    };
}
catch (Exception error) when (error is PlaytestException or Kelvane.Desktop.StartupException or UnreadableFileException
    || error.GetType() == typeof(ArgumentException))
{
    // The message alone is printed, so whoever throws one of these must put all that the user
    // needs into it.
    Console.Error.WriteLine(error.Message);
    return 1;
}
