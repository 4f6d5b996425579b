namespace Kelvane.Engine;

/// <summary>Replaces the scene at the end of the frame. Of several requests in one frame, the last wins.</summary>
public sealed class SceneLoader(App app)
{
    (int Index, Func<Node> Build)? pending;
    Func<Node>? activeLayout;

    /// <summary>Builds the usual layout of the scene with a given index.</summary>
    public Func<int, Node> Build { get; set; } = _ => new Node();

    public int ActiveIndex { get; private set; } = -1;
    public Node Root { get; private set; } = new();
    public bool IsLoading => pending is not null;

    public void Load(int index) => Load(index, () => Build(index));

    /// <summary>Loads a scene with another layout than its usual one.</summary>
    public void Load(int index, Func<Node> layout) => pending = (index, layout);

    public void Reload() => Load(ActiveIndex, activeLayout ?? throw new InvalidOperationException("No scene is loaded."));

    internal void LoadPending()
    {
        if (pending is null)
            return;
        app.Input.Reset();
        var (index, layout) = pending.Value;
        pending = null;
        (ActiveIndex, activeLayout) = (index, layout);
        // Built first, so that a layout that fails leaves the old scene standing.
        var next = layout();
        Root.DestroyNow();
        Root = next;
        app.Display.Stage.Insert(0, next);
    }
}
