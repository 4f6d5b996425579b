using System.Diagnostics;
using System.Globalization;

namespace Kelvane.Playtesting;

/// <summary>The game's own executable, watched from outside as a player's task manager would: its memory and its processor time.</summary>
public static class PlayerBuild
{
    // Long enough for the game to reach home and to paint its pictures ahead, on two cores too.
    const double SettleSeconds = 6, StillSeconds = 10, TicksPerSecond = 100;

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
            Process.Start("kill", ["-TERM", player.Id.ToString(CultureInfo.InvariantCulture)]).WaitForExit();
            player.WaitForExit(10_000);
        }
    }

    /// <summary>The resident memory in megabytes.</summary>
    static double Resident(int process) =>
        File.ReadLines($"/proc/{process}/status").Where(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture))
            .Single() * 1024 / 1e6;

    /// <summary>The seconds that the process has run, its ended threads included, in the kernel's ticks of a hundredth.</summary>
    static double ProcessorTime(int process)
    {
        // The fields after the command's name, which is in brackets and may hold blanks: user time and system time are the 12th and 13th.
        string stat = File.ReadAllText($"/proc/{process}/stat");
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return fields.Skip(11).Take(2).Sum(field => long.Parse(field, CultureInfo.InvariantCulture)) / TicksPerSecond;
    }
}
