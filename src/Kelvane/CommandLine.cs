/*
 * Turns the arguments into AppOptions, read from left to right, or into a text to print when
 * Answer is not null. Bad input ends in a StartupException.
 */
namespace Kelvane.Desktop;

/// <summary>What the command line asks for: a run with some options, or just a printed answer.</summary>
public sealed record CommandLine(AppOptions Options, string? Answer = null)
{
    const string Help = """
        Kelvane: run a one-person PC workshop.

          --data-dir DIR    keep saves and settings in DIR instead of your user data folder
          --cloud           save to the cloud folder instead of the local files
          --cloud-dir DIR   the cloud folder (default: inside the data folder)
          --dev             show the developer menu; uses a data folder of its own
          --version         print the version
          --help            print this text

        F11 switches to full screen and back. Escape closes a window or steps back, but not from a shop's front.
        """;

    public static CommandLine Parse(string[] args)
    {
        var options = new AppOptions("");
        for (int i = 0; i < args.Length; i++)
        {
            // Steps the loop's own index on to the option's value, so the loop does not read the
            // folder as an option: with --data-dir at 0 and its folder at 1, the loop goes on at
            // 2. A missing or empty value throws, and args[i - 1] is then still the option's name.
            string Folder() => ++i < args.Length && args[i] != ""
                ? Path.GetFullPath(args[i])
                : throw new StartupException($"{args[i - 1]} needs a folder.");

            if (args[i] is "--help" or "--version")
                return new CommandLine(options, args[i] == "--help" ? Help : $"Kelvane {App.Version}");
            options = args[i] switch
            {
                "--data-dir" => options with { DataFolder = Folder() },
                "--cloud-dir" => options with { CloudFolder = Folder() },
                "--cloud" => options with { Cloud = true },
                "--dev" => options with { Dev = true },
                _ => throw new StartupException($"unknown option {args[i]}; see --help."),
            };
        }

        // The default is chosen only after the loop, so --dev counts wherever it stands, and a
        // folder given with --data-dir outranks it.
        return new CommandLine(options.DataFolder == "" ? options with { DataFolder = DataFolder.Default(options.Dev) } : options);
    }
}
