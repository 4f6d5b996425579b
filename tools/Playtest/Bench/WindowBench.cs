using System.Diagnostics;
using Kelvane.Desktop;
using Kelvane.Game.UI;

namespace Kelvane.Playtesting;

/// <summary>The figures that need the real window. It runs in a process of its own, which starts as the game does.</summary>
public static class WindowBench
{
    public const string ChildCommand = "bench-window";

    /// <summary>Memory is compared between these two counts of scene changes, so that caches have filled by the first.</summary>
    public const int SettledChanges = 1000, MeasuredChanges = 4000;

    public static IReadOnlyList<int> Scenes { get; } =
        [SceneIndex.Home, SceneIndex.LocalShop, SceneIndex.Web, SceneIndex.Eshop, SceneIndex.EMail, SceneIndex.Events, SceneIndex.DarkWeb];

    // The figures name each scene, in the order of its index.
    static readonly string[] SceneNames = ["home", "local_shop", "benchmark", "web", "eshop", "mail", "releases", "dark_web"];

    /// <summary>Measures the game's window; the floor's figures come on standard input.</summary>
    public static int Run(Arguments arguments)
    {
        using var desktop = new DesktopGame(new AppOptions(arguments.Word(1)!));
        var app = desktop.App;
        do
            desktop.Loop.Step();
        while (!AllItems.instance.HasGame || app.Scenes.IsLoading);
        double launch = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, memory = Megabytes();
        var figures = new Figures(Figures.Read(Console.In));
        figures.Add("launch_to_home", launch, "s", 0.5, "floor_launch");
        figures.Add("memory_at_home", memory, "MB", 270, "floor_memory");

        Idle(desktop, 3);
        var before = Environment.CpuUsage.TotalTime;
        Idle(desktop, 5);
        figures.Add("still_screen", (Environment.CpuUsage.TotalTime - before).TotalSeconds / 5 * 100, "%", 2, "floor_still_screen");

        var firstVisits = Scenes.Skip(1).Append(Scenes[0]).Select(scene =>
        {
            double time = Bench.Median(() => Visit(desktop, scene), rounds: 1);
            figures.Add($"scene_first_drawn_{SceneNames[scene]}", time, "ms", 50, "floor_first_drawn");
            return time;
        }).ToList();
        figures.Add("scene_change_first_drawn", firstVisits.Max(), "ms", 50, "floor_first_drawn");
        figures.Add("scene_change_drawn", Scenes.Max(scene => Bench.Median(() => Visit(desktop, scene))), "ms", 50, "floor_frame");
        var frames = Scenes.Select(scene =>
            FrameTime(desktop, $"frame_scene_{SceneNames[scene]}", () => app.Scenes.Load(scene), figures)).ToList();
        FrameTime(desktop, "frame_home_again", () => app.Scenes.Load(SceneIndex.Home), null);
        frames.Add(FrameTime(desktop, "frame_bench", () => app.Find<UIManager>()!.PCSelected(0), figures));
        frames.Add(FrameTime(desktop, "frame_stage", () => EnterLargestField(app), figures));
        frames.Add(FrameTime(desktop, "frame_stage_with_window", () => Idle(desktop, 10), figures));
        figures.Add("frame_busiest", frames.Max(), "ms", 1.5 * figures.Floor("floor_frame"), "floor_frame");

        var (settled, after) = (ChangeScenes(desktop, SettledChanges), ChangeScenes(desktop, MeasuredChanges));
        figures.Add("memory_peak", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB", 270, "floor_memory");
        figures.Add("memory_growth", after.Live - settled.Live, "MB", 2, "floor_memory_growth");
        figures.Add("memory_growth_working_set", after.WorkingSet - settled.WorkingSet, "MB", floorName: "floor_memory_growth_working_set");
        figures.Add("memory_growth_managed", after.Managed - settled.Managed, "MB", floorName: "floor_memory_growth_managed");
        return figures.Missed ? 1 : 0;
    }

    static void EnterLargestField(App app)
    {
        var items = AllItems.instance;
        var bench = items.benchmark = Bench.LargestField(items);
        (items.PlayerPC, items.selectedPC) = ([.. items.ItemsInSlots[0]], 0);
        bench.RefreshCashRewards(bench);
        app.Scenes.Load(SceneIndex.Benchmark);
    }

    static double Megabytes() => Environment.WorkingSet / 1e6;

    static void Idle(DesktopGame desktop, double seconds)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds;)
            desktop.Loop.Step();
    }

    static double FrameTime(DesktopGame desktop, string name, Action show, Figures? figures)
    {
        show();
        Idle(desktop, 2);
        double time = Bench.Median(() => desktop.Window.Draw(desktop.App.Display), rounds: 61);
        figures?.Add(name, time, "ms");
        return time;
    }

    static LiveMemory.Measures ChangeScenes(DesktopGame desktop, int count)
    {
        for (int change = 0; change < count; change++)
            Visit(desktop, Scenes[change % Scenes.Count]);
        return LiveMemory.Settled();
    }

    static void Visit(DesktopGame desktop, int scene)
    {
        desktop.App.Scenes.Load(scene);
        desktop.App.Tick();
        desktop.Window.Draw(desktop.App.Display);
    }
}
