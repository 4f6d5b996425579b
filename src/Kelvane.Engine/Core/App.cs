namespace Kelvane.Engine;

/// <summary>One running application: its node tree, clock, input and stores. Everything happens on the thread that made it.</summary>
public sealed partial class App : IDisposable
{
    [ThreadStatic]
    static App? current;

    readonly Dictionary<Type, object> services = [];

    public App(AppOptions options)
    {
        current = this;
        Options = options;
        Directory.CreateDirectory(options.DataFolder);
        Prefs = new Preferences(DataPath("preferences.json"), options.PreferencesRetry);
        Log = new Log(DataPath("kelvane.log"));
        Dice = new Dice(options.Seed);
        Audio = new Audio(options.Host);
        Display = new Display(this);
        Input = new Input(this);
        Scenes = new SceneLoader(this);
        Display.Stage.Join(this);
        if (Prefs.DamagedFile is { } kept)
            Notices.Alert("Settings were damaged", Prefs.HoldsDamagedFile
                ? "They have been reset for this run. The damaged file could not be moved aside, so it is left as it is, and no settings "
                    + "are written while the game runs."
                : $"They have been reset. The damaged file was kept as {Path.GetFileName(kept)}.");
        Prefs.WriteRefused += ReportUnwrittenSettings;
    }

    /// <summary>The application of this thread.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No application runs on this thread.");

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public AppOptions Options { get; }
    public Preferences Prefs { get; }
    public Log Log { get; }
    public Dice Dice { get; }
    public Audio Audio { get; }
    public Display Display { get; }
    public Input Input { get; }
    public SceneLoader Scenes { get; }
    public Clock Clock { get; } = new();
    public Notices Notices { get; } = new();
    public bool QuitRequested { get; private set; }

    /// <summary>The last address handed to the browser.</summary>
    public Uri? LastLink { get; private set; }

    public string DataPath(string fileName) => Path.Combine(Options.DataFolder, fileName);

    /// <summary>Registers an object that lasts for the whole run.</summary>
    public T Provide<T>(T service) where T : class => (T)(services[typeof(T)] = service);

    public T Service<T>() where T : class => (T)services[typeof(T)];

    /// <summary>Adds a node that outlives scenes.</summary>
    public T Keep<T>(T node) where T : Node => Display.Stage.Add(node);

    /// <summary>Opens a web page. Anything but an http or https address is ignored.</summary>
    public void OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return;
        LastLink = uri;
        Options.Host?.OpenLink(uri);
    }

    public void Quit() => QuitRequested = true;

    // Told as a failed save is, for the settings hold the slots' progress and which slot the next start opens.
    void ReportUnwrittenSettings(Exception error)
    {
        settingsRefusals++;
        Log.Write($"settings not written: {error.Message}");
        string kept = closing ? "Those written before are kept." : "They are kept while the game runs and written at the next save.";
        Notices.Alert("Saving was unsuccessful", "(encountered errors): The game's settings could not be written: "
            + $"{FileRefusals.WhyNotWritten(error, Prefs.FilePath)}. {kept}");
    }

    /// <summary>Makes this the thread's application again, where one thread takes turns between several.</summary>
    public void MakeCurrent() => current = this;

    public void Dispose()
    {
        Display.Dispose();
        if (current == this)
            current = null;
    }
}
