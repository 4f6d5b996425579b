namespace Kelvane.Engine;

/// <summary>Behaviour attached to a node. Components are called in the order in which they were constructed.</summary>
public abstract class Component
{
    static long constructed;

    Node? node;
    bool created, usesFrames = true, usesFixedSteps = true;
    int callEpoch, sequenceEpoch;

    /// <summary>The node that carries this component; see <see cref="NodeSetup.With"/>.</summary>
    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node.");
        internal set => node = value;
    }

    public bool IsAlive => node is { IsAlive: true };

    internal long Serial { get; } = Interlocked.Increment(ref constructed);
    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; private set; }
    internal bool IsTimingNow => IsTiming;
    internal bool NeedsFrames => IsAlive && (usesFrames || usesFixedSteps);

    protected static App App => App.Current;

    /// <summary>
    /// Whether the component is part way through something that it counts in frames and has not shown yet, such as a delay.
    /// While none is, a frame that redraws nothing is taken to mean that the next ones would not either, and the window sleeps.
    /// What a component changes on screen from frame to frame needs no such answer: the redraw it asks for keeps the frames coming.
    /// </summary>
    protected virtual bool IsTiming => false;

    /// <summary>Calls back once. The call also fires while the node is hidden, and dies with it.</summary>
    public void After(float seconds, Action call)
    {
        int epoch = callEpoch;
        App.Clock.After(seconds, () =>
        {
            if (epoch == callEpoch && node is not { IsAlive: false })
                call();
        }, this);
    }

    /// <summary>Calls back after <paramref name="first"/> seconds and from then on at every interval.</summary>
    public void Every(float first, float interval, Action call) => After(first, () =>
    {
        Every(interval, interval, call);
        call();
    });

    public void CancelCalls() => callEpoch++;

    /// <summary>Starts a timed sequence: its first step runs at once, and it stops when the node is deactivated.</summary>
    public void Run(IEnumerable<Wait> sequence)
    {
        var steps = sequence.GetEnumerator();
        int epoch = sequenceEpoch;
        Step();

        void Step()
        {
            if (epoch == sequenceEpoch && Node.IsShown && steps.MoveNext())
                App.Clock.After(steps.Current.Duration, Step, this);
        }
    }

    public void StopSequences() => sequenceEpoch++;

    /// <summary>Runs when the node joins the scene, hidden or not, before any first frame of that scene.</summary>
    protected virtual void Created() { }

    /// <summary>Runs each time the node becomes active, the first time included.</summary>
    protected virtual void Activated() { }

    /// <summary>Runs once, on the first frame in which the node is active.</summary>
    protected virtual void FirstFrame() { }

    /// <summary>Runs every frame while the node is active. An override does not call this one.</summary>
    protected virtual void EveryFrame() => usesFrames = false;

    /// <summary>Runs at every physics step while the node is active. An override does not call this one.</summary>
    protected virtual void FixedStep() => usesFixedSteps = false;

    protected virtual void Deactivated() { }

    /// <summary>Runs when the window is minimised or closed.</summary>
    protected virtual void Paused() { }

    protected virtual void Destroyed() { }

    internal void RunCreated()
    {
        created = true;
        Created();
    }

    internal void RunFirstFrame()
    {
        HasStarted = true;
        FirstFrame();
    }

    internal void RunFrame() => EveryFrame();
    internal void RunFixedStep() => FixedStep();
    internal void RunPaused() => Paused();
    internal void RunDestroyed() => Destroyed();

    internal void FollowNode()
    {
        if (!created || IsAwake == Node.IsShown)
            return;
        IsAwake = Node.IsShown;
        if (IsAwake)
        {
            if (!HasStarted)
                App.Lifecycle.AwaitFirstFrame(this);
            Activated();
        }
        else
        {
            StopSequences();
            Deactivated();
        }
    }
}
