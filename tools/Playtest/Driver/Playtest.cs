namespace Kelvane.Playtesting;

/// <summary>The whole game without a window, on a manual clock. Each action is followed by half a second of game time.</summary>
public sealed partial class Playtest : IDisposable
{
    const float SettleSeconds = 0.5f;

    // The cores that pictures are shared out among, whatever the machine has, so that a screen comes out the same on every one.
    const int PaintingCores = 8;

    readonly bool ownsFolder;

    /// <summary>Starts the game as on a new machine, or on the given data folder.</summary>
    public Playtest(int seed = 1, bool dev = false, string? dataFolder = null)
        : this(new AppOptions(dataFolder ?? NewFolder()) { Seed = seed, Dev = dev }, ownsFolder: dataFolder is null)
    {
    }

    /// <param name="ownsFolder">Whether the data folder is deleted afterwards.</param>
    public Playtest(AppOptions options, bool ownsFolder)
    {
        this.ownsFolder = ownsFolder;
        App = KelvaneGame.Start(options with { Threads = Threads, Cores = PaintingCores });
        Settle();
    }

    public App App { get; private set; }

    /// <summary>The threads that the game hands its work to, as a restarted game does.</summary>
    public OwnThreads Threads { get; } = new();
    public AllItems Items => App.Service<AllItems>();
    public int Scene => App.Scenes.ActiveIndex;

    public static string NewFolder() => Directory.CreateTempSubdirectory("kelvane-").FullName;

    public T Find<T>() where T : Component => App.Find<T>() ?? throw Failure($"The scene has no {typeof(T).Name}.");

    public void Wait(float seconds)
    {
        App.MakeCurrent();
        for (int frame = Clock.FramesIn(seconds); frame > 0; frame--)
            App.Tick();
    }

    /// <summary>Lets time pass until something is true.</summary>
    public void WaitUntil(Func<bool> condition, float atMostSeconds = 30)
    {
        for (int frame = Clock.FramesIn(atMostSeconds); !condition(); frame--)
        {
            if (frame == 0)
                throw Failure($"Still waiting after {atMostSeconds} seconds.");
            App.Tick();
        }
    }

    /// <summary>
    /// Lets time pass as the window does, drawing whenever something asks for it, and says what stirred each frame that was not
    /// still, with its time: on a screen at rest, nothing.
    /// </summary>
    public List<string> Stirs(float seconds)
    {
        App.MakeCurrent();
        var stirs = new List<string>();
        using var canvas = new SKNoDrawCanvas((int)App.Display.Size.X, (int)App.Display.Size.Y);
        for (int frame = Clock.FramesIn(seconds); frame > 0; frame--)
        {
            App.Tick();
            if (App.Stirred() is { } stir)
                stirs.Add($"{App.Clock.Time.Show()} s: {stir}");
            if (App.Display.NeedsRedraw)
                App.Display.Render(canvas);
        }

        return stirs;
    }

    /// <summary>Closes the game as a player does, and starts it again on the same data.</summary>
    public void Restart()
    {
        App.MakeCurrent();
        App.Pause();
        RestartAfterCrash();
    }

    /// <summary>Starts the game again on whatever had reached the disk.</summary>
    public void RestartAfterCrash()
    {
        App.Dispose();
        App = KelvaneGame.Start(App.Options with { Seed = App.Options.Seed + 1 });
        Settle();
    }

    /// <summary>Closes the game as a player does, and starts a second one on a copy of its data; this one plays on.</summary>
    public Playtest RestartedCopy()
    {
        App.MakeCurrent();
        App.Pause();
        string folder = NewFolder(), from = App.Options.DataFolder;
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string to = Path.Combine(folder, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }

        return new Playtest(App.Options with { DataFolder = folder, Seed = App.Options.Seed + 1 }, ownsFolder: true);
    }

    /// <summary>Jumps to a scene, for set-ups in which the way there is not the point.</summary>
    public void Load(int scene)
    {
        App.Scenes.Load(scene);
        Settle();
    }

    /// <summary>Replaces the scene by any node, such as a contact sheet.</summary>
    public void Show(Node node)
    {
        App.Scenes.Load(SceneIndex.Scene8, () => node);
        Settle();
    }

    public void Dispose()
    {
        App.Dispose();
        Threads.Join();
        if (ownsFolder)
            Directory.Delete(App.Options.DataFolder, recursive: true);
    }

    void Settle() => Wait(SettleSeconds);

    PlaytestException Failure(string reason) => new($"{reason}\nOn screen:\n{Look()}");
}
