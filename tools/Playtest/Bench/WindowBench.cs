using System.Diagnostics;
using Kelvane.Desktop;
using Kelvane.Game.UI;

namespace Kelvane.Playtesting;

/// <summary>The figures that need the real window. It runs in a process of its own, which starts as the game does.</summary>
public static class WindowBench
{
    public const string ChildCommand = "bench-window", AtOnce = "at-once", AfterIdle = "after-idle";

    /// <summary>The names of the first visits' figures, straight after the launch and after idling.</summary>
    public const string FirstAtOnce = "first_drawn_at_once", FirstAfterIdle = "first_drawn_after_idle";

    /// <summary>Memory is compared between these two counts of scene changes, so that caches have filled by the first.</summary>
    public const int SettledChanges = 1000, MeasuredChanges = 4000;

    /// <summary>The most that a figure may be of the floor's.</summary>
    public const double MostOfFloor = 1.5;

    const double IdleSeconds = 8, StillSeconds = 4, LongestOpening = 20;

    // An opening has ended once the screen has rested this long on end: longer than the stage's pauses while it is being set,
    // shorter than the time between the web page's slides.
    const double RestSeconds = 2;

    // The web page's banners take turns every few seconds, and between two slides the page is still: it is measured there,
    // over a shorter span, once a slide has ended.
    const double BetweenSlides = 2.5, AfterSlide = 0.25;

    /// <summary>The scenes changed between for memory, as a player clicks through them.</summary>
    public static IReadOnlyList<int> Scenes { get; } =
        [SceneIndex.Home, SceneIndex.LocalShop, SceneIndex.Web, SceneIndex.Eshop, SceneIndex.EMail, SceneIndex.Events, SceneIndex.DarkWeb];

    /// <summary>Every scene that a player reaches, the competition stage and About included; home last, where the game opens.</summary>
    static IReadOnlyList<int> Reached { get; } = [.. Scenes.Skip(1), SceneIndex.Benchmark, SceneIndex.Scene8, SceneIndex.Home];

    // The figures name each scene, in the order of its index.
    static readonly string[] SceneNames = ["home", "local_shop", "stage", "web", "eshop", "mail", "releases", "dark_web", "about"];

    /// <summary>
    /// Measures the game's window; the floor's figures come on standard input. With <see cref="AtOnce"/>, the launch and the first
    /// visits straight after it, as a player who clicks at once makes them; with <see cref="AfterIdle"/>, the first visits once
    /// the game has idled. Those happen once in a process, so the bench launches each of these several times.
    /// </summary>
    public static int Run(Arguments arguments)
    {
        using var desktop = new DesktopGame(new AppOptions(arguments.Word(1)!));
        var app = desktop.App;
        do
            desktop.Loop.Step();
        while (!AllItems.instance.HasGame || app.Scenes.IsLoading);
        double launch = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, memory = Megabytes();
        var figures = new Figures(Figures.Read(Console.In));
        switch (arguments.Word(2))
        {
            case AtOnce:
                figures.Add("launch_to_home", launch, "s", MostOfFloor * figures.Floor("floor_launch"), "floor_launch");
                FirstVisits(desktop, figures, FirstAtOnce);
                return figures.Missed ? 1 : 0;
            case AfterIdle:
                Idle(desktop, IdleSeconds);
                FirstVisits(desktop, figures, FirstAfterIdle);
                return figures.Missed ? 1 : 0;
        }

        figures.Add("memory_at_home", memory, "MB", floorName: "floor_memory");
        Idle(desktop, IdleSeconds);
        StillScreens(desktop, figures);

        figures.Add("scene_change_drawn", Scenes.Max(scene => Bench.Median(() => Visit(desktop, scene))), "ms",
            MostOfFloor * figures.Floor("floor_frame"), "floor_frame");
        var frames = Scenes.Select(scene =>
            FrameTime(desktop, $"frame_scene_{SceneNames[scene]}", () => app.Scenes.Load(scene), figures)).ToList();
        FrameTime(desktop, "frame_home_again", () => app.Scenes.Load(SceneIndex.Home), null);
        frames.Add(FrameTime(desktop, "frame_bench", () => app.Find<UIManager>()!.PCSelected(0), figures));
        frames.Add(FrameTime(desktop, "frame_stage", () => EnterLargestField(app), figures));
        frames.Add(FrameTime(desktop, "frame_stage_with_window", () => Idle(desktop, 10), figures));
        figures.Add("frame_busiest", frames.Max(), "ms", MostOfFloor * figures.Floor("floor_frame"), "floor_frame");

        var (settled, after) = (ChangeScenes(desktop, SettledChanges), ChangeScenes(desktop, MeasuredChanges));
        figures.Add("memory_peak", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB", floorName: "floor_memory");
        figures.Add("memory_growth", after.Live - settled.Live, "MB", 2, "floor_memory_growth");
        figures.Add("memory_growth_working_set", after.WorkingSet - settled.WorkingSet, "MB", floorName: "floor_memory_growth_working_set");
        figures.Add("memory_growth_managed", after.Managed - settled.Managed, "MB", floorName: "floor_memory_growth_managed");
        return figures.Missed ? 1 : 0;
    }

    /// <summary>The first visit of every scene, each drawn, beside the floor's first frame.</summary>
    static void FirstVisits(DesktopGame desktop, Figures figures, string name)
    {
        foreach (int scene in Reached)
        {
            double time = Bench.Median(() => Visit(desktop, scene), rounds: 1);
            figures.Add($"{name}_{SceneNames[scene]}", time, "ms", MostOfFloor * figures.Floor("floor_first_drawn"), "floor_first_drawn");
        }
    }

    /// <summary>
    /// The slowest scene's first visit, from the figures that <see cref="FirstVisits"/> printed: in the bench, each scene's
    /// median over several launches, so that a stall of the machine in one launch counts for one scene, not for the slowest.
    /// </summary>
    public static void AddSlowest(Figures figures, string name, string printed)
    {
        var visits = Figures.Read(new StringReader(printed));
        double slowest = Reached.Max(scene => visits[$"{name}_{SceneNames[scene]}"]);
        figures.Add($"{name}_slowest", slowest, "ms", MostOfFloor * figures.Floor("floor_first_drawn"), "floor_first_drawn");
    }

    /// <summary>What a still screen costs on every scene once its opening has played, in percent of a core.</summary>
    static void StillScreens(DesktopGame desktop, Figures figures)
    {
        double limit = MostOfFloor * figures.Floor("floor_still_screen");
        double most = Reached.Max(scene =>
        {
            Show(desktop.App, scene);
            AwaitRest(desktop, RestSeconds);
            // Pictures painted ahead finish on other threads meanwhile.
            Idle(desktop, 1);
            double share = Share(desktop, StillSeconds);
            if (scene == SceneIndex.Web)
            {
                // That span held a slide, which costs what it costs.
                figures.Add("still_screen_web_with_slide", share, "%", floorName: "floor_still_screen");
                for (var next = Stopwatch.StartNew(); desktop.Loop.IsAsleep && next.Elapsed.TotalSeconds < LongestOpening;)
                    desktop.Loop.Step();
                AwaitRest(desktop, AfterSlide);
                share = Share(desktop, BetweenSlides);
            }

            figures.Add($"still_screen_{SceneNames[scene]}", share, "%", limit, "floor_still_screen");
            return share;
        });
        figures.Add("still_screen_most", most, "%", limit, "floor_still_screen");
    }

    /// <summary>Plays on until the scene's opening has ended: the stage's, once every PC is built and it waits for the player.</summary>
    static void AwaitRest(DesktopGame desktop, double seconds)
    {
        var (opening, rest) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        while (rest.Elapsed.TotalSeconds < seconds && opening.Elapsed.TotalSeconds < LongestOpening)
        {
            desktop.Loop.Step();
            if (!desktop.Loop.IsAsleep)
                rest.Restart();
        }
    }

    static void Show(App app, int scene)
    {
        // The stage that a player meets first: the next competition's, which is painted ahead.
        if (scene == SceneIndex.Benchmark)
            Enter(app, Bench.NextCompetition(AllItems.instance));
        else
            app.Scenes.Load(scene);
    }

    static void EnterLargestField(App app) => Enter(app, Bench.LargestField(AllItems.instance));

    static void Enter(App app, BenchmarkInfo bench)
    {
        var items = AllItems.instance;
        items.benchmark = bench;
        (items.PlayerPC, items.selectedPC) = ([.. items.ItemsInSlots[0]], 0);
        bench.RefreshCashRewards(bench);
        app.Scenes.Load(SceneIndex.Benchmark);
    }

    /// <summary>The share of a core that the game takes while it plays on for a time, in percent.</summary>
    static double Share(DesktopGame desktop, double seconds)
    {
        var (before, watch) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        Idle(desktop, seconds);
        return (Environment.CpuUsage.TotalTime - before).TotalSeconds / watch.Elapsed.TotalSeconds * 100;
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
        Show(desktop.App, scene);
        desktop.App.Tick();
        desktop.Window.Draw(desktop.App.Display);
    }
}
