using System.Diagnostics;
using System.Globalization;
using Kelvane.Game.Bots;
using Kelvane.Game.Calendar;
using Kelvane.Game.Shop;

namespace Kelvane.Playtesting;

/// <summary>Times the game under load, one figure a line, and fails when one misses its limit.</summary>
public static class Bench
{
    const int OwnedParts = 1000, Boxes = 100, Rounds = 15, DaysInYear = 366;

    // Launches of each kind whose figures' medians count: an odd number, so that the median is one of them.
    const int Launches = 5;

    // A small machine's share of this one.
    const string TwoCores = "0,1";

    public static int Run()
    {
        var figures = new Figures();
        using var game = LoadedSandbox();
        MeasureScenes(game, figures);
        MeasureShop(game, figures);
        MeasureHome(game, figures);
        MeasureBots(game, figures);
        game.App.Pause();
        var (tool, player) = PublishedBuild.Publish();
        bool missed = figures.Missed;
        var runs = new List<(string Name, string Output)>();
        foreach (var (name, cores) in new[] { ("all cores", null), ("two cores", TwoCores) })
        {
            Console.WriteLine($"== {name}");
            // What happens once in a process is the median of several launches, the floor's as well as the game's.
            var (floorExit, rest, _) = PublishedBuild.Child(cores, tool, "", FloorWindow.ChildCommand);
            var (launchMissed, launch) = Launched(cores, tool, "", FloorWindow.ChildCommand, null, FloorWindow.LaunchOnly);
            // The medians come last, so that they are the floor's figures that count.
            string floor = rest + launch;
            var (atOnceMissed, atOnce) = Launched(cores, tool, floor, WindowBench.ChildCommand, game, WindowBench.AtOnce);
            var (afterIdleMissed, afterIdle) = Launched(cores, tool, floor, WindowBench.ChildCommand, game, WindowBench.AfterIdle);
            var slowest = new Figures(Figures.Read(new StringReader(floor)));
            WindowBench.AddSlowest(slowest, WindowBench.FirstAtOnce, atOnce);
            WindowBench.AddSlowest(slowest, WindowBench.FirstAfterIdle, afterIdle);
            var (windowExit, window, _) = OnCopy(game, data => PublishedBuild.Child(cores, tool, floor, WindowBench.ChildCommand, data));
            var playerFigures = new Figures(Figures.Read(new StringReader(floor)));
            OnCopy(game, data =>
            {
                PlayerBuild.Measure(cores, player, data, playerFigures);
                return 0;
            });
            missed |= launchMissed || floorExit != 0 || atOnceMissed || afterIdleMissed || slowest.Missed || windowExit != 0
                || playerFigures.Missed;
            runs.Add((name, floor + atOnce + afterIdle + slowest.Printed + window + playerFigures.Printed));
        }

        Figures.PrintSideBySide(runs);
        return missed ? 1 : 0;
    }

    /// <summary>
    /// Runs a child of this tool several times, each on a copy of the sandbox's data when one is given, and prints each figure's
    /// median, with the least and the most beside it. A figure misses when it missed in most of the launches.
    /// </summary>
    static (bool Missed, string Printed) Launched(string? cores, string tool, string input, string command, Playtest? game, string mode)
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => game is null
            ? PublishedBuild.Child(cores, tool, input, echoes: false, command, mode)
            : OnCopy(game, data => PublishedBuild.Child(cores, tool, input, echoes: false, command, data, mode))).ToList();
        var values = launches.Select(launch => Figures.Read(new StringReader(launch.Output))).ToList();
        var printed = new StringWriter();
        bool missed = launches.Any(launch => launch.ExitCode != 0 && launch.Missed.Count == 0);
        foreach (string name in values.SelectMany(each => each.Keys).Distinct())
        {
            var order = Enumerable.Range(0, launches.Count).Where(i => values[i].ContainsKey(name)).OrderBy(i => values[i][name]).ToList();
            var (least, most) = (values[order[0]][name], values[order[^1]][name]);
            string line = Line(launches[order[order.Count / 2]].Output, name)
                + string.Create(CultureInfo.InvariantCulture, $"   of {order.Count}: {least:0.###}-{most:0.###}");
            Console.WriteLine(line);
            printed.WriteLine(line);
            int misses = launches.Count(launch => launch.Missed.Contains(name));
            if (misses * 2 <= launches.Count)
                continue;
            missed = true;
            Console.Error.WriteLine($"missed: {name}, in {misses} of {launches.Count} launches");
        }

        return (missed, printed.ToString());
    }

    static string Line(string printed, string name) =>
        printed.Split('\n').Select(line => line.TrimEnd()).First(line => line.StartsWith(name + ' ', StringComparison.Ordinal));

    /// <summary>The middle time of several rounds, in milliseconds.</summary>
    public static double Median(Action work, Action? prepare = null, int rounds = Rounds) => Enumerable.Range(0, rounds).Select(_ =>
    {
        prepare?.Invoke();
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).Order().ElementAt(rounds / 2);

    /// <summary>The competition with the most opponents, at the top difficulty.</summary>
    public static BenchmarkInfo LargestField(AllItems items)
    {
        var bench = items.allEvents.Values.OfType<BenchmarkInfo>().MaxBy(each => each.OpponentsDict.Count)!.Copy();
        bench.difficulty = 10;
        bench.GetOpponents(items.allOpponents);
        bench.RefreshOpponentDifficulty(App.Current.Dice);
        return bench;
    }

    /// <summary>The competition that a player reaches next: the first that the calendar holds from today on, in a copy.</summary>
    public static BenchmarkInfo NextCompetition(AllItems items)
    {
        var today = PackedDate.ToDate(items.Today);
        var bench = Enumerable.Range(0, DaysInYear).Select(ahead => PackedDate.Of(today.AddDays(ahead)))
            .SelectMany(date => items.Calendar[PackedDate.Month(date)][PackedDate.Day(date)])
            .OfType<BenchmarkInfo>().First(each => each.isThisBenchmark).Copy();
        bench.GetOpponents(items.allOpponents);
        bench.RefreshOpponentDifficulty(App.Current.Dice);
        return bench;
    }

    /// <summary>Runs something on a copy of the sandbox's data folder, which goes afterwards.</summary>
    static T OnCopy<T>(Playtest game, Func<string, T> run)
    {
        string copy = Fresh(game);
        try
        {
            return run(copy);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>A copy of the sandbox's data folder, so that every run opens the same game.</summary>
    static string Fresh(Playtest game)
    {
        string source = game.App.Options.DataFolder, copy = Directory.CreateTempSubdirectory("kelvane-bench-").FullName;
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    static Playtest LoadedSandbox()
    {
        var game = Playtest.NewSandbox();
        var catalogue = game.Items.allItems.SelectMany(kind => kind).ToList();
        game.Give(Enumerable.Range(0, OwnedParts).Select(each => catalogue[each % catalogue.Count]));
        for (int pc = 0; pc < OtherData.PCCount; pc++)
            game.Fit(pc, DeveloperPCs.Tower(game.Items.allItems));
        // Opened once more, as a player's folder is at every start but the first after a new career: that one writes the
        // preferences that the save brings back.
        game.Restart();
        return game;
    }

    static void MeasureScenes(Playtest game, Figures figures) =>
        figures.Add("scene_change_slowest", WindowBench.Scenes.Max(scene => Median(() =>
    {
        game.App.Scenes.Load(scene);
        Frame(game);
    })), "ms", 50);

    static void MeasureShop(Playtest game, Figures figures)
    {
        game.Load(SceneIndex.Eshop);
        game.Click("Processors");
        var shop = game.Find<Manager_Eshop>();
        int page = 0;
        figures.Add("shop_page_turn", Median(() => Frame(game, () => shop.partSpawnerManager.PressedOnPageButton(++page % 6))), "ms", 50);
        figures.Add("shop_filter", Median(() => Frame(game, shop.PressedBackFromFilters), shop.PressedToOpenFilters), "ms", 50);
    }

    static void MeasureHome(Playtest game, Figures figures)
    {
        game.Load(SceneIndex.Home);
        figures.Add("day_step", Median(game.Find<CalendarScript>().NextDay, rounds: 101), "ms", 1);
        figures.Add("save", Median(game.Items.AutoSave), "ms", 10);
        figures.Add("unbox_100", Median(
            () => Frame(game, game.Find<UnboxManager>().UnboxAll),
            () => game.Items.ItemsInBoxes.AddRange(Enumerable.Range(0, Boxes).Select(_ => game.Bought(ItemType.gpu))), rounds: 1),
                "ms", 500);
    }

    static void MeasureBots(Playtest game, Figures figures)
    {
        var items = game.Items;
        var bench = LargestField(items);
        items.GenerateAvailableParts();
        figures.Add("largest_bot_field", Median(() =>
            new BotField(bench, [.. items.ItemsInSlots[0]]).GenerateBotPCs(new Market(items.allItems, items.AvailableItems, items.Today))),
                "ms", 50);
    }

    /// <summary>Does something, and brings the game to where it could be drawn: one tick, and a layout.</summary>
    static void Frame(Playtest game, Action? change = null)
    {
        change?.Invoke();
        game.App.Tick();
        _ = game.App.Display.Stage.Extent;
    }
}
