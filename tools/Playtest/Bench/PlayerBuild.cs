using System.Diagnostics;

namespace Kelvane.Playtesting;

/// <summary>The game's own executable, watched from outside as a player's task manager would: its memory and its processor time.</summary>
public static class PlayerBuild
{
    // Long enough for the game to reach home and to paint its pictures ahead, on two cores too.
    const double SettleSeconds = 6, StillSeconds = 5;

    public static void Measure(string? cores, string game, string dataFolder, Figures figures)
    {
        using var player = PublishedBuild.Start(cores, game, dataFolder);
        try
        {
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            // Under taskset the game is taskset's child, which it became by exec: the same process.
            if (player.HasExited)
                throw new PlaytestException($"the game stopped with {player.ExitCode} before it was measured.");
            double memory = Resident(player.Id);
            var (before, watch) = (ProcessorTime(player.Id), Stopwatch.StartNew());
            Thread.Sleep(TimeSpan.FromSeconds(StillSeconds));
            double share = (ProcessorTime(player.Id) - before) / watch.Elapsed.TotalSeconds * 100;
            figures.Add("player_memory_at_home", memory, "MB", floorName: "floor_memory");
            figures.Add("player_still_screen_home", share, "%", WindowBench.MostOfFloor * figures.Floor("floor_still_screen"),
                "floor_still_screen");
        }
        finally
        {
            // Ended as a closed window ends it, so that it saves and leaves its data folder as it should.
            Process.Start("kill", ["-TERM", player.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]).WaitForExit();
            player.WaitForExit(10_000);
        }
    }

    /// <summary>The resident memory in megabytes.</summary>
    static double Resident(int process) =>
        File.ReadLines($"/proc/{process}/status").Where(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture))
            .Single() * 1024 / 1e6;

    /// <summary>The seconds that the process's threads have run.</summary>
    static double ProcessorTime(int process) => Directory.GetDirectories($"/proc/{process}/task").Sum(thread =>
    {
        try
        {
            return long.Parse(File.ReadAllText(Path.Combine(thread, "schedstat")).Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture) / 1e9;
        }
        catch (IOException)
        {
            return 0;
        }
    });
}
