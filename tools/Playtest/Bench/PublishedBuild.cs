using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelvane.Playtesting;

/// <summary>
/// This tool as players get the game: published for this system with the game's settings, ahead-of-time compiled.
/// The window figures are measured there, not in the build output.
/// </summary>
public static class PublishedBuild
{
    public static string Publish()
    {
        string root = RepositoryRoot(), output = Path.Combine(root, "out", "bench");
        // Its own build folders, so that the running tool's files are not replaced under it.
        Run("dotnet", "publish", Path.Combine(root, "tools", "Playtest"), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
            "--self-contained", "-o", output, "--artifacts-path", Path.Combine(root, "out", "bench-build"), "-v", "quiet", "-nologo");
        return Path.Combine(output, Path.GetFileName(Environment.ProcessPath!));
    }

    /// <summary>Runs a command of the published tool with <paramref name="input"/> on its standard input; returns its output.</summary>
    public static (int ExitCode, string Output) Child(string tool, string input, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        child.StandardInput.Write(input);
        child.StandardInput.Close();
        var printed = new StringWriter();
        for (string? line = child.StandardOutput.ReadLine(); line is not null; line = child.StandardOutput.ReadLine())
        {
            Console.WriteLine(line);
            printed.WriteLine(line);
        }

        child.WaitForExit();
        return (child.ExitCode, printed.ToString());
    }

    static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestException($"{command} {string.Join(' ', arguments)} failed.");
    }

    static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kelvane.slnx")))
                return folder.FullName;
        }

        throw new PlaytestException("the bench runs from the game's source tree.");
    }
}
