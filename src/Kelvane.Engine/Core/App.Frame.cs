namespace Kelvane.Engine;

// The frame loop.
public sealed partial class App
{
    readonly List<Node> doomed = [];
    readonly HashSet<string> reportedFaults = [];

    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>Runs one frame of logic, a sixtieth of a second.</summary>
    public void Tick()
    {
        Clock.Advance();
        Lifecycle.RunFirstFrames();
        while (Clock.TakeFixedStep())
            Lifecycle.RunFixedStep();
        Lifecycle.RunFrame();
        Clock.RunDueCalls(this);
        Guard(Input.EndFrame);
        RemoveDestroyed();
        Guard(Scenes.LoadPending);
        // Whatever appeared in this frame is set up before it is drawn.
        Lifecycle.RunFirstFrames();
    }

    /// <summary>
    /// Whether the latest frame was still: it ran no call, loaded no scene, and no component is part way through something that it
    /// counts in frames. Together with a frame that drew nothing, the frames that follow would change nothing until input arrives
    /// or a call is due, so the window may sleep until then.
    /// </summary>
    public bool IsStill => !Clock.RanCalls && !Scenes.IsLoading && Lifecycle.IsSettled;

    /// <summary>
    /// In a few words, what kept the latest frame from being still and what asked for the pending redraw; null when nothing did.
    /// For whoever makes a screen rest: on a still screen it says null.
    /// </summary>
    public string? Stirred()
    {
        var reasons = new List<string>();
        if (Clock.RanCalls)
            reasons.Add($"a call of {Clock.FirstCaller?.GetType().Name ?? "the game"}");
        if (Scenes.IsLoading)
            reasons.Add("a scene loading");
        if (Lifecycle.Unsettled is { } component)
            reasons.Add($"{component.GetType().Name} {(component.HasStarted ? "timing" : "starting")}");
        if (Display.NeedsRedraw)
            reasons.Add($"a redraw for {Display.RedrawAskedBy?.Describe() ?? "the window"}");
        return reasons.Count == 0 ? null : string.Join(", ", reasons);
    }

    /// <summary>Moves the clock over frames that would have been still, without running them.</summary>
    public void SkipStillFrames(long frames) => Clock.Skip(frames);

    /// <summary>How often the disk has refused the settings; a pause tells a refusal once however often it writes them.</summary>
    int settingsRefusals;

    /// <summary>Set once the game is closing, when the settings that cannot be written are lost rather than kept for later.</summary>
    bool closing;

    /// <summary>Tells every component that the application is being minimised or closed, then writes the preferences.</summary>
    public void Pause()
    {
        Guard(() => Input.Focus = null);
        int refused = settingsRefusals;
        Lifecycle.RunPause();
        if (settingsRefusals == refused)
            Prefs.Flush();
    }

    /// <summary>
    /// Lets the game save for the last time as it closes. What that raises no screen of the game will show, so it is logged and
    /// returned, for the window to show while it still stands.
    /// </summary>
    public IReadOnlyList<Notices.Notice> Close()
    {
        var unseen = new List<Notices.Notice>();
        closing = true;
        Notices.Raised += unseen.Add;
        try
        {
            Pause();
        }
        finally
        {
            Notices.Raised -= unseen.Add;
        }

        foreach (var notice in unseen)
            Log.Write($"while closing: {notice.Title}: {notice.Message}");
        return unseen;
    }

    /// <summary>The live component of exactly this type, hidden or not; null when the scene has none.</summary>
    public T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>() where T : Component => Lifecycle.OfType(typeof(T)).Cast<T>();

    /// <summary>Runs a handler so that a fault in it is logged and reported once, and the game goes on.</summary>
    public void Guard(Action handler) => Guard(handler, static action => action());

    internal void Guard<T>(T target, Action<T> handler)
    {
        try
        {
            handler(target);
        }
        // A file that the game cannot start without ends the start, for the window to say why.
        catch (Exception fault) when (Options.Host is not null && fault is not UnreadableFileException)
        {
            if (!reportedFaults.Add(fault.ToString()))
                return;
            Log.Fault(fault);
            Notices.Alert("Something went wrong", $"The game will carry on. The details are in {Log.FilePath}");
        }
    }

    internal void DestroyAtEndOfFrame(Node node) => doomed.Add(node);

    void RemoveDestroyed()
    {
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }
}
