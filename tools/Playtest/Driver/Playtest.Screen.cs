namespace Kelvane.Playtesting;

// What a player sees.
public sealed partial class Playtest
{
    public bool Sees(string text) =>
        text is ['#', ..]
            ? Matches(text).Count > 0
            : Visible().Any(node => CaptionOf(node)?.Contains(text, StringComparison.Ordinal) == true);

    /// <summary>Fails unless a visible label contains the text, or a node with this #name is visible.</summary>
    public void Expect(string text)
    {
        if (!Sees(text))
            throw Failure($"Expected to see \"{text}\".");
    }

    public void Absent(string text)
    {
        if (Sees(text))
            throw Failure($"Expected not to see \"{text}\".");
    }

    /// <summary>The other text beside a visible caption, in its row or column: the value that the caption names.</summary>
    public string Beside(string caption)
    {
        var label = Visible().OfType<Label>().FirstOrDefault(label => label.PlainText == caption)
            ?? throw Failure($"Expected to see \"{caption}\".");
        return label.Parent!.Children.OfType<Label>().Single(other => other != label).PlainText;
    }

    /// <summary>The visible node with a name.</summary>
    public T Widget<T>(string name) where T : Node =>
        Visible().OfType<T>().FirstOrDefault(node => node.Name == name) ?? throw Failure($"No {typeof(T).Name} is named {name}.");

    /// <summary>Every node that is drawn or can be scrolled to, covered or not.</summary>
    public List<Node> Visible()
    {
        var found = new List<Node>();
        Collect(App.Display.Stage);
        return found;

        void Collect(Node node)
        {
            if (!IsDrawn(node))
                return;
            found.Add(node);
            foreach (var child in node.Children)
                Collect(child);
        }
    }

    /// <summary>The visible labels and controls, one a line.</summary>
    public string Look() => string.Join('\n', Visible().Select(Describe).OfType<string>());

    /// <summary>A picture of the window at the size that it has now.</summary>
    public void Shot(string file)
    {
        var pixels = App.Display.Size * App.Display.PixelScale;
        Shot(file, (int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y));
    }

    public void Shot(string file, int width, int height)
    {
        using var shot = Render(width, height);
        Write(shot, file);
    }

    /// <summary>The window's pixels, as a screenshot of that size holds them.</summary>
    public SKBitmap Render(int width, int height)
    {
        var shot = new SKBitmap(new SKImageInfo(width, height));
        using var canvas = new SKCanvas(shot);
        Resize(width, height);
        App.Display.Render(canvas);
        return shot;
    }

    public static void Write(SKBitmap picture, string file)
    {
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Plays on in a window of that many pixels, once what follows its edges has moved.</summary>
    public void Resize(int width, int height)
    {
        App.MakeCurrent();
        var shape = App.Display.Size;
        App.Display.Resize(width, height);
        if (App.Display.Size != shape)
            Settle();
    }

    /// <summary>The window's pixel over a point of the stage, where the window puts the pointer that it reads there.</summary>
    public Vector2 OnWindow(Vector2 point) =>
        (point - new Vector2(App.Display.Window.Left, App.Display.Window.Top)) * App.Display.PixelScale;

    static bool IsDrawn(Node node) => node.IsShown && node.Alpha > 0 && Math.Min(Math.Abs(node.Scale.X), Math.Abs(node.Scale.Y)) > 0.02f;

    static bool IsVisible(Node node) => node.Lineage().All(IsDrawn);

    static string? CaptionOf(Node node) => node switch
    {
        Label label => label.PlainText,
        TextField input => input.Text.Length > 0 ? input.Text : input.Placeholder,
        _ => null,
    };

    string? Describe(Node node)
    {
        string name = node.Name is null ? "" : $" #{node.Name}";
        if (node is Control control)
        {
            var captions = control.Subtree().Where(IsVisible).Select(CaptionOf).Append(control.Tooltip)
                .Where(text => !string.IsNullOrEmpty(text));
            string state = !control.Interactable ? " (disabled)" : FreePoint(control) is null ? " (out of reach)" : "";
            return $"[{control.GetType().Name}{name}] {string.Join(" | ", captions)}{state}".ReplaceLineEndings(" / ");
        }

        bool standsAlone = node is Label { Text.Length: > 0 } && !node.Lineage().OfType<Control>().Any();
        return standsAlone ? $"\"{CaptionOf(node)!.ReplaceLineEndings(" / ")}\"{name}" : null;
    }
}
