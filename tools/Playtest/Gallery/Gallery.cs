namespace Kelvane.Playtesting;

/// <summary>Writes a screenshot of every screen, and names the labels that are too small for their text.</summary>
public sealed class Gallery(string folder, int width, int height)
{
    public static int Run(Arguments arguments)
    {
        string folder = arguments.Word(1) ?? throw new ArgumentException("gallery needs a folder to write to.");
        var (width, height) = Arguments.Size(arguments.Option("--size") ?? "1920x1080");

        var sections = typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGallerySection)))
            .Where(type => type.Name.StartsWith(arguments.Word(2) ?? "", StringComparison.OrdinalIgnoreCase));
        foreach (var section in sections)
            ((IGallerySection)Activator.CreateInstance(section)!).Shoot(new Gallery(folder, width, height));
        return 0;
    }

    /// <summary>A contact sheet: the cells in a grid that fills the screen.</summary>
    public void Sheet(string name, int columns, Node[] cells)
    {
        const float height = 1080, margin = 16, gap = 8;
        int rows = (cells.Length + columns - 1) / columns;
        float across = (1920 - 2 * margin) / columns, down = (height - 2 * margin) / rows;
        using var game = new Playtest();
        game.Show(new Node([.. cells.Select((cell, number) => new Panel(Theme.Raised).Holding(cell.Fill(gap))
            .At(margin + number % columns * across, margin + number / columns * down, across - gap, down - gap))]));
        Shot(game, name);
    }

    public void Shot(Playtest game, string name)
    {
        game.Shot(Path.Combine(folder, name + ".png"), width, height);
        Console.WriteLine(name);
        foreach (var label in game.Visible().OfType<Label>().Where(label => label.IsCramped))
            Console.WriteLine($"  cramped: {label.PlainText.ReplaceLineEndings(" / ")}");
    }
}
