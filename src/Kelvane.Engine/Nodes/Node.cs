namespace Kelvane.Engine;

/// <summary>A rectangle in the scene tree that carries components. A new node fills its parent and draws nothing.</summary>
public partial class Node
{
    readonly List<Node> children = [];
    List<Component>? components;
    App? app;
    bool doomed;

    public Node(params ReadOnlySpan<Node?> children) => AddAll(children);

    /// <summary>What playtest scripts call this node, as <c>#name</c>.</summary>
    public string? Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch. An inactive node is not drawn, takes no input and takes no room in a layout.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshShown();
        }
    } = true;

    /// <summary>Whether the node is in the running scene with itself and all its ancestors active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Adds a last child, taking it from its former parent. Its components are created once it is in the running scene.</summary>
    public T Add<T>(T child) where T : Node => Insert(children.Count, child);

    public void AddAll(params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
        {
            if (node is not null)
                Add(node);
        }
    }

    public T Insert<T>(int position, T child) where T : Node
    {
        child.Unlink();
        child.Parent = this;
        children.Insert(Math.Min(position, children.Count), child);
        InvalidateLayout();
        if (app is not null && child.app is null)
            child.Join(app);
        else
            child.RefreshShown();
        return child;
    }

    /// <summary>Removes the node at the end of the frame; until then it keeps its place among its siblings.</summary>
    public void Destroy()
    {
        if (doomed)
            return;
        doomed = true;
        if (app is null)
            DestroyNow();
        else
            app.DestroyAtEndOfFrame(this);
    }

    /// <summary>Destroys all children at once and adds the given ones.</summary>
    public void ReplaceChildren(params IEnumerable<Node> nodes)
    {
        for (int i = children.Count - 1; i >= 0; i--)
            children[i].DestroyNow();
        foreach (var node in nodes)
            Add(node);
    }

    public T? Get<T>() where T : Component => components?.OfType<T>().FirstOrDefault();

    /// <summary>This node and everything under it, depth first, hidden nodes included.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>This node, its parent, and so on up to the root.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>The node in a few words, for whoever tunes the game: its kind, name or text, and the component nearest above it.</summary>
    internal string Describe()
    {
        string? words = Name ?? (this as Label)?.Text;
        string own = string.IsNullOrEmpty(words) ? GetType().Name : $"{GetType().Name} \"{words}\"";
        var keeper = Lineage().FirstOrDefault(node => node.components is { Count: > 0 })?.components![0];
        return keeper is null ? own : $"{own} of {keeper.GetType().Name}";
    }

    internal void Attach(Component component)
    {
        component.Node = this;
        (components ??= []).Add(component);
        app?.Lifecycle.Attach([component]);
    }

    internal void Join(App running)
    {
        var joined = new List<Component>();
        Adopt(running, joined);
        RefreshShown();
        running.Lifecycle.Attach(joined);
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        Active = false;
        Unlink();
        Expire();
    }

    /// <summary>Frees what the collector cannot see the size of.</summary>
    protected virtual void ReleaseResources() { }

    void Adopt(App running, List<Component> joined)
    {
        app = running;
        if (components is not null)
            joined.AddRange(components);
        foreach (var child in children)
            child.Adopt(running, joined);
    }

    void Expire()
    {
        IsAlive = false;
        for (int i = 0; app is not null && i < components?.Count; i++)
        {
            app.Lifecycle.Detach(components[i]);
            app.Guard(components[i], static each => each.RunDestroyed());
        }

        app = null;
        ReleaseResources();
        for (int i = 0; i < children.Count; i++)
            children[i].Expire();
    }

    void Unlink()
    {
        Parent?.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent?.InvalidateLayout();
        Parent = null;
    }

    // The whole subtree changes before any component hears of it, so that handlers see a settled tree.
    void RefreshShown()
    {
        List<Component>? affected = null;
        Propagate(ref affected);
        affected?.ForEach(component => component.FollowNode());
    }

    void Propagate(ref List<Component>? affected)
    {
        bool shown = app is not null && Active && Parent is not { IsShown: false };
        if (shown == IsShown)
            return;
        IsShown = shown;
        app?.Display.NoteShown(this);
        if (components is not null)
            (affected ??= []).AddRange(components);
        foreach (var child in children)
            child.Propagate(ref affected);
    }
}
