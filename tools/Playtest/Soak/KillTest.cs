using System.Diagnostics;

namespace Kelvane.Playtesting;

/// <summary>Kills a process that does nothing but save. The slot must then hold the last finished save, or the one under way.</summary>
public static class KillTest
{
    public const string ChildCommand = "keep-saving";

    public static void Run(int kills)
    {
        using var game = Playtest.NewCareer();
        for (int kill = 0; kill < kills; kill++)
        {
            using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [ChildCommand, game.App.Options.DataFolder])
            {
                RedirectStandardOutput = true,
            })!;
            string first = child.StandardOutput.ReadLine() ?? throw new PlaytestException("The saving process did not start.");
            Thread.Sleep(Random.Shared.Next(40));
            child.Kill();
            int finished =
                int.Parse(child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(first));
            game.RestartAfterCrash();
            if (!game.Items.HasGame || game.Items.Bitcoins - finished is not (0 or 1))
                throw new PlaytestException($"After kill {kill} the slot holds save {game.Items.Bitcoins}, not {finished}.\n{game.Look()}");
        }
    }

    /// <summary>The process that gets killed. It counts its saves in the bitcoins, and prints each number once it is written.</summary>
    public static int KeepSaving(Arguments arguments)
    {
        using var game = new Playtest(dataFolder: arguments.Word(1));
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromMinutes(1);)
        {
            game.App.Prefs.SetInt("saves", ++game.Items.Bitcoins);
            game.Items.AutoSave();
            Console.WriteLine(game.Items.Bitcoins);
        }

        return 1;
    }
}
