using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelvane.Playtesting;

/// <summary>
/// The game as players get it: published for this system with the README's settings, trimmed and ahead-of-time compiled.
/// The window figures are measured there, not in the build output: in this tool published the same way, and in the game itself.
/// </summary>
public static class PublishedBuild
{
    // How a child's figure over its limit is told, on its standard error.
    const string MissedPrefix = "missed: ";

    /// <summary>Publishes this tool and the game; returns the paths of their executables.</summary>
    public static (string Tool, string Game) Publish()
    {
        string root = SourceTree.Root("the bench");
        // The tool's other commands look for pictures and screens by reflection, which the bench needs none of.
        string tool = PublishTo(root, Path.Combine("tools", "Playtest"), "bench", "-p:SuppressTrimAnalysisWarnings=true");
        string game = PublishTo(root, Path.Combine("src", "Kelvane"), "bench-game");
        return (Path.Combine(tool, Path.GetFileName(Environment.ProcessPath!)), Path.Combine(game, "Kelvane"));
    }

    /// <summary>
    /// Runs a command, on the cores that <paramref name="cores"/> names or on all of them, with <paramref name="input"/> on its
    /// standard input; prints its output, unless it <paramref name="echoes"/> not, and returns it with the figures that it missed.
    /// </summary>
    public static (int ExitCode, string Output, HashSet<string> Missed) Child(string? cores, string tool, string input, bool echoes,
        params string[] arguments)
    {
        using var child = Process.Start(Pinned(cores, tool, arguments, redirects: true))!;
        var missed = new HashSet<string>();
        child.ErrorDataReceived += (_, error) =>
        {
            if (error.Data is not { } line)
                return;
            if (line.StartsWith(MissedPrefix, StringComparison.Ordinal))
            {
                lock (missed)
                    missed.Add(line[MissedPrefix.Length..].Split(' ')[0]);
                if (!echoes)
                    return;
            }

            Console.Error.WriteLine(line);
        };
        child.BeginErrorReadLine();
        child.StandardInput.Write(input);
        child.StandardInput.Close();
        var printed = new StringWriter();
        for (string? line = child.StandardOutput.ReadLine(); line is not null; line = child.StandardOutput.ReadLine())
        {
            if (echoes)
                Console.WriteLine(line);
            printed.WriteLine(line);
        }

        child.WaitForExit();
        return (child.ExitCode, printed.ToString(), missed);
    }

    public static (int ExitCode, string Output, HashSet<string> Missed) Child(string? cores, string tool, string input,
        params string[] arguments) => Child(cores, tool, input, echoes: true, arguments);

    /// <summary>Starts the game on a data folder, the way a player does, and leaves it running.</summary>
    public static Process Start(string? cores, string game, string dataFolder) =>
        Process.Start(Pinned(cores, game, ["--data-dir", dataFolder], redirects: false))!;

    static ProcessStartInfo Pinned(string? cores, string command, string[] arguments, bool redirects)
    {
        var start = cores is null
            ? new ProcessStartInfo(command, arguments)
            : new ProcessStartInfo("taskset", ["-c", cores, command, .. arguments]);
        (start.RedirectStandardInput, start.RedirectStandardOutput, start.RedirectStandardError) = (redirects, redirects, redirects);
        // Nobody is at the bench's windows to dismiss a message box of the game's.
        start.Environment["CI"] = "true";
        return start;
    }

    static string PublishTo(string root, string project, string name, params string[] settings)
    {
        string output = Path.Combine(root, "out", name);
        // Its own build folders, so that the running tool's files are not replaced under it.
        Run("dotnet", ["publish", Path.Combine(root, project), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
            "--self-contained", "-p:PublishTrimmed=true", "-o", output, "--artifacts-path", Path.Combine(root, "out", name + "-build"),
            "-v", "quiet", "-nologo", .. settings]);
        return output;
    }

    static void Run(string command, string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestException($"{command} {string.Join(' ', arguments)} failed.");
    }
}
