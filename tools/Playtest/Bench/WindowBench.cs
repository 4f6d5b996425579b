using System.Diagnostics;
using Kelvane.Desktop;
using Kelvane.Game.UI;

namespace Kelvane.Playtesting;

/// <summary>The figures that need the real window. It runs in a process of its own, which starts as the game does.</summary>
public static class WindowBench
{
    public const string ChildCommand = "bench-window";
    const int SceneChanges = 500;

    public static IReadOnlyList<int> Scenes { get; } =
        [SceneIndex.Home, SceneIndex.LocalShop, SceneIndex.Web, SceneIndex.Eshop, SceneIndex.EMail, SceneIndex.Events, SceneIndex.DarkWeb];

    public static int Run(Arguments arguments)
    {
        var figures = new Figures();
        using var desktop = new DesktopGame(new AppOptions(arguments.Word(1)!));
        var app = desktop.App;
        do
            desktop.Loop.Step();
        while (!AllItems.instance.HasGame || app.Scenes.IsLoading);
        figures.Add("launch_to_home", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, "s", 1.4);
        figures.Add("memory_at_home", Megabytes(), "MB", 270);

        Idle(desktop, 3);
        var before = Environment.CpuUsage.TotalTime;
        Idle(desktop, 5);
        figures.Add("still_screen", (Environment.CpuUsage.TotalTime - before).TotalSeconds / 5 * 100, "%", 2);

        figures.Add("scene_change_first_drawn", Scenes.Max(scene => Bench.Median(() => Visit(desktop, scene), rounds: 1)), "ms");
        figures.Add("scene_change_drawn", Scenes.Max(scene => Bench.Median(() => Visit(desktop, scene))), "ms", 50);
        var frames = Scenes.Select(scene => FrameTime(desktop, $"frame_scene_{scene}", () => app.Scenes.Load(scene), figures)).ToList();
        FrameTime(desktop, "frame_home_again", () => app.Scenes.Load(SceneIndex.Home), null);
        frames.Add(FrameTime(desktop, "frame_bench", () => app.Find<UIManager>()!.PCSelected(0), figures));
        frames.Add(FrameTime(desktop, "frame_stage", () => EnterLargestField(app), figures));
        frames.Add(FrameTime(desktop, "frame_stage_with_window", () => Idle(desktop, 10), figures));
        figures.Add("frame_busiest", frames.Max(), "ms", 8);

        double settled = ChangeScenes(desktop, SceneChanges / 5), after = ChangeScenes(desktop, SceneChanges);
        figures.Add("memory_peak", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB", 270);
        figures.Add("memory_growth", after - settled, "MB", 15);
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

    static double ChangeScenes(DesktopGame desktop, int count)
    {
        for (int change = 0; change < count; change++)
            Visit(desktop, Scenes[change % Scenes.Count]);
        // What counts is what stays, not what happens to await the collector.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return Megabytes();
    }

    static void Visit(DesktopGame desktop, int scene)
    {
        desktop.App.Scenes.Load(scene);
        desktop.App.Tick();
        desktop.Window.Draw(desktop.App.Display);
    }
}
