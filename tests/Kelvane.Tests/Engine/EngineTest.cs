/*
 * Gives each engine test an App with a fixed seed, and helpers that load a scene, run frames and
 * click.
 */
namespace Kelvane.Tests.Engine;

/// <summary>The bare engine on a folder of its own, handing its work to threads of its own.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// Threads can be used here because property initialisers run before the constructor's body.
    /// </summary>
    protected EngineTest() => App = new(new AppOptions(Playtest.NewFolder()) { Seed = 1, Threads = Threads });

    protected OwnThreads Threads { get; } = new();
    protected App App { get; }
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        // The order matters: the threads must have ended before their folder is deleted.
        App.Dispose();
        Threads.Join();
        Directory.Delete(App.Options.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Load(params Node[] nodes)
    {
        App.Scenes.Load(0, () => new Node(nodes));
        App.Tick();
    }

    protected void Tick(int frames)
    {
        while (frames-- > 0)
            App.Tick();
    }

    protected void Click(float x, float y)
    {
        App.Input.PointerDown(new Vector2(x, y));
        App.Input.PointerUp(new Vector2(x, y));
        App.Tick();
    }
}
