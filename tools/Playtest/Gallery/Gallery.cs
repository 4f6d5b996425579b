using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Kelvane.Playtesting;

/// <summary>Walks every screen: writes a screenshot of each, and names the labels that are too small for their text.</summary>
/// <param name="take">What is done with each screen: a screenshot, or a look at its labels.</param>
public sealed class Gallery(Action<Playtest, string> take)
{
    public static int Run(Arguments arguments)
    {
        if (arguments.Has("--accept"))
            return Accept(arguments.Word(1) ?? "");
        string folder = arguments.Word(1) ?? throw new ArgumentException("gallery needs a folder to write to.");
        var (width, height) = Arguments.Size(arguments.Option("--size") ?? "1920x1080");

        new Gallery((game, name) => Write(game, Path.Combine(folder, name + ".png"), width, height)).Walk(arguments.Word(2) ?? "");
        return 0;
    }

    /// <summary>Shoots every section whose name starts with the prefix.</summary>
    public void Walk(string prefix = "")
    {
        foreach (var section in Sections(prefix))
            section.Shoot(this);
    }

    /// <summary>
    /// Shoots the sections side by side, each in a game and on a thread of its own, never the pool's, for a <c>take</c> that may be
    /// called on any thread.
    /// </summary>
    public void WalkSideBySide(string prefix = "")
    {
        var faults = new ConcurrentQueue<Exception>();
        var walks = Sections(prefix).Select(section => new Thread(() => Shoot(section, faults))).ToList();
        walks.ForEach(walk => walk.Start());
        walks.ForEach(walk => walk.Join());
        // One section that failed is told as the walk of that section alone would tell it.
        if (faults.Count == 1)
            ExceptionDispatchInfo.Throw(faults.Single());
        if (!faults.IsEmpty)
            throw new AggregateException(faults);
    }

    void Shoot(IGallerySection section, ConcurrentQueue<Exception> faults)
    {
        try
        {
            section.Shoot(this);
        }
        catch (Exception fault)
        {
            faults.Enqueue(fault);
        }
    }

    static IEnumerable<IGallerySection> Sections(string prefix) => typeof(Gallery).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGallerySection)))
        .Where(type => type.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        .Select(type => (IGallerySection)Activator.CreateInstance(type)!);

    /// <summary>A contact sheet: the cells in a grid that fills the window.</summary>
    public void Sheet(string name, int columns, Node[] cells)
    {
        const float margin = 16, gap = 8;
        int rows = (cells.Length + columns - 1) / columns;
        using var game = new Playtest();
        game.Show(new Node(new Node([.. cells.Select((cell, number) => new Panel(Theme.Raised).Holding(cell.Fill(gap))
            .Over((float)(number % columns) / columns, (float)(number / columns) / rows,
                (float)(number % columns + 1) / columns, (float)(number / columns + 1) / rows)
            .Set(panel => (panel.OffsetMin, panel.OffsetMax) = (new Vector2(gap / 2), new Vector2(-gap / 2))))])
            .Fill(margin - gap / 2)).Bleeding());
        Shot(game, name);
    }

    public void Shot(Playtest game, string name) => take(game, name);

    // Takes the screens as they are now for the references that the tests hold them to.
    static int Accept(string prefix)
    {
        var references = new ScreenReferences(ScreenReferences.KeptFolder);
        var shown = new Dictionary<string, (List<string>, LuminanceGrid)>(StringComparer.Ordinal);
        new Gallery((game, name) =>
        {
            var taken = ScreenReferences.Take(game);
            lock (shown)
                shown[name] = taken;
        }).WalkSideBySide(prefix);
        // Kept only once every section has walked to its end, so that a walk that fails leaves the references as they were.
        foreach (var (name, taken) in shown)
            references.Keep(name, taken);
        Console.WriteLine($"{shown.Count} screens kept in {ScreenReferences.KeptFolder}");
        if (prefix.Length == 0)
            references.Forget(references.Screens.Except(shown.Keys));
        return 0;
    }

    static void Write(Playtest game, string file, int width, int height)
    {
        game.Shot(file, width, height);
        Console.WriteLine(Path.GetFileNameWithoutExtension(file));
        foreach (var label in game.Visible().OfType<Label>().Where(label => label.IsCramped))
            Console.WriteLine($"  cramped: {label.PlainText.ReplaceLineEndings(" / ")}");
    }
}
