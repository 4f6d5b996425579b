namespace Kelvane.Engine;

/// <summary>Calls the live components, always in the order in which they were constructed.</summary>
sealed class Lifecycle
{
    readonly Dictionary<Type, List<Component>> byType = [];
    readonly List<Component> running = [];
    List<Component> waiting = [];

    public Component[] OfType(Type type) => byType.TryGetValue(type, out var found) ? [.. found] : [];

    /// <summary>Gives newly attached components their creation calls, then wakes those that are active.</summary>
    public void Attach(List<Component> components)
    {
        components.Sort(InOrder);
        foreach (var component in components)
        {
            if (!byType.TryGetValue(component.GetType(), out var peers))
                byType[component.GetType()] = peers = [];
            peers.Add(component);
        }

        foreach (var component in components)
            App.Current.Guard(component, static each => each.RunCreated());
        foreach (var component in components)
            component.FollowNode();
    }

    public void Detach(Component component) => byType.GetValueOrDefault(component.GetType())?.Remove(component);

    public void AwaitFirstFrame(Component component) => waiting.Add(component);

    public void RunFirstFrames()
    {
        while (waiting.Count > 0)
        {
            var batch = waiting;
            waiting = [];
            batch.Sort(InOrder);
            foreach (var component in batch.Where(each => each.IsAwake && !each.HasStarted))
            {
                running.Add(component);
                App.Current.Guard(component, static each => each.RunFirstFrame());
            }

            running.Sort(InOrder);
        }
    }

    /// <summary>Whether no component waits for its first frame, and none of those awake is timing something.</summary>
    public bool IsSettled => waiting.Count == 0 && Timing is null;

    /// <summary>The first awake component that is timing something, or the first that waits for its first frame.</summary>
    public Component? Unsettled => waiting.FirstOrDefault() ?? Timing;

    Component? Timing => running.Find(static each => each.IsAwake && each.IsTimingNow);

    public void RunFixedStep() => RunAwake(static each => each.RunFixedStep());

    public void RunFrame()
    {
        RunAwake(static each => each.RunFrame());
        running.RemoveAll(static each => !each.NeedsFrames);
    }

    public void RunPause()
    {
        foreach (var component in byType.Values.SelectMany(peers => peers).OrderBy(each => each.Serial).ToList())
            App.Current.Guard(component, static each => each.RunPaused());
    }

    void RunAwake(Action<Component> call)
    {
        var app = App.Current;
        foreach (var component in running)
        {
            if (component.IsAwake)
                app.Guard(component, call);
        }
    }

    static int InOrder(Component a, Component b) => a.Serial.CompareTo(b.Serial);
}
