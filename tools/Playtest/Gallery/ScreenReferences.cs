namespace Kelvane.Playtesting;

/// <summary>
/// What each screen of the gallery looked like when last accepted: its widgets in words (<see cref="WidgetLines"/>) and its
/// pixels as a <see cref="LuminanceGrid"/>, a pair of files a screen, kept in the source tree beside the tests.
/// </summary>
public sealed class ScreenReferences(string folder)
{
    /// <summary>The window that the screens are held in: a pixel for two units of the stage, four times quicker to paint.</summary>
    public const int Width = 960, Height = 540;

    // The window of a changed screen's shot: a pixel a unit.
    const int ShotWidth = 1920, ShotHeight = 1080;
    const int Cell = LuminanceGrid.Square * Width / ShotWidth;

    /// <summary>How far a square's brightness may stray, out of 255, before it counts as changed.</summary>
    public const int Tolerance = 3;

    /// <summary>The command that takes every screen as it is now for its reference.</summary>
    public const string AcceptCommand = "dotnet run --project tools/Playtest -c Release -- gallery --accept";

    // Lines of a changed screen that its fault quotes; the whole record is written beside its shot.
    const int QuotedLines = 6;

    public static string KeptFolder => Path.Combine(SourceTree.Root("gallery --accept"), "tests", "Kelvane.Tests", "Look", "Screens");

    /// <summary>The screens that have a reference.</summary>
    public IEnumerable<string> Screens => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*.txt").Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal)
        : [];

    /// <summary>The screen as it is now, in the two forms that its reference keeps.</summary>
    public static (List<string> Lines, LuminanceGrid Grid) Take(Playtest game)
    {
        using var shot = game.Render(Width, Height);
        return (WidgetLines.Of(game), LuminanceGrid.Of(shot, Cell));
    }

    public void Keep(string screen, (List<string> Lines, LuminanceGrid Grid) taken)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllLines(RecordOf(folder, screen), taken.Lines);
        taken.Grid.Write(GridOf(folder, screen));
    }

    /// <summary>Removes the references of screens that the gallery no longer shows.</summary>
    public void Forget(IEnumerable<string> screens)
    {
        foreach (string screen in screens)
        {
            File.Delete(RecordOf(folder, screen));
            File.Delete(GridOf(folder, screen));
        }
    }

    /// <summary>
    /// Holds a screen to its reference. On a change, writes into <paramref name="changes"/> its shot, a picture of what changed
    /// and its widgets in words, all named after it, and says what changed; otherwise returns null.
    /// </summary>
    public string? Check(Playtest game, string screen, string changes)
    {
        var (lines, grid) = Take(game);
        if (!File.Exists(RecordOf(folder, screen)) || !File.Exists(GridOf(folder, screen)))
        {
            Keep(game, changes, screen, lines, [], []);
            return $"{screen}: a new screen, with no reference";
        }

        string[] kept = File.ReadAllLines(RecordOf(folder, screen));
        List<string> gone = Without(kept, lines), added = Without(lines, kept);
        var keptGrid = LuminanceGrid.Read(GridOf(folder, screen));
        var squares = grid.Differences(keptGrid, Tolerance);
        if (gone.Count == 0 && added.Count == 0 && squares.Count == 0)
            return null;
        Keep(game, changes, screen, lines, squares, added);
        File.WriteAllLines(Path.Combine(changes, screen + ".kept.txt"), kept);
        keptGrid.Write(Path.Combine(changes, screen + ".kept.png"), LuminanceGrid.Square);
        // A moved widget's line gone and its line now, side by side, as both lists keep the order in which they are drawn.
        var told = Enumerable.Range(0, Math.Max(gone.Count, added.Count))
            .SelectMany(at => new[] { gone.ElementAtOrDefault(at) is { } was ? "    - " + was : null,
                added.ElementAtOrDefault(at) is { } now ? "    + " + now : null })
            .OfType<string>().ToList();
        string widgets = gone.Count + added.Count == 0
            ? "its widgets as kept"
            : $"{gone.Count} lines of its widgets gone, {added.Count} new";
        string pixels = squares.Count == 0
            ? "its pixels as kept"
            : $"{squares.Count} squares of {LuminanceGrid.Square} units changed in {Around(squares)}";
        return $"{screen}: {widgets}; {pixels}" + string.Concat(told.Take(QuotedLines).Select(line => "\n" + line))
            + (told.Count > QuotedLines ? $"\n    and {told.Count - QuotedLines} lines more" : "");
    }

    static string RecordOf(string folder, string screen) => Path.Combine(folder, screen + ".txt");

    static string GridOf(string folder, string screen) => Path.Combine(folder, screen + ".png");

    // The lines of one list that the other lacks, each as often as it is missing.
    static List<string> Without(IEnumerable<string> lines, IEnumerable<string> others)
    {
        var left = others.CountBy(line => line).ToDictionary(count => count.Key, count => count.Value);
        var missing = new List<string>();
        foreach (string line in lines)
        {
            if (left.GetValueOrDefault(line) > 0)
                left[line]--;
            else
                missing.Add(line);
        }

        return missing;
    }

    static string Around(List<SKPointI> squares)
    {
        var box = Bounds(squares);
        return $"{box.Left},{box.Top},{box.Width}x{box.Height}";
    }

    // The box on the stage round the squares.
    static SKRectI Bounds(List<SKPointI> squares)
    {
        const int cell = LuminanceGrid.Square;
        int left = squares.Min(square => square.X), top = squares.Min(square => square.Y);
        int right = squares.Max(square => square.X) + 1, bottom = squares.Max(square => square.Y) + 1;
        return new SKRectI(left * cell, top * cell, right * cell, bottom * cell);
    }

    // The shot, the record, and the shot dimmed with the changed squares in red and the new or changed widgets framed in yellow.
    static void Keep(Playtest game, string changes, string screen, List<string> lines, List<SKPointI> squares,
        IEnumerable<string> changed)
    {
        using var shot = game.Render(ShotWidth, ShotHeight);
        Playtest.Write(shot, Path.Combine(changes, screen + ".png"));
        File.WriteAllLines(Path.Combine(changes, screen + ".txt"), lines);
        using var marked = shot.Copy();
        using var canvas = new SKCanvas(marked);
        canvas.DrawColor(SKColors.Black.WithAlpha(150), SKBlendMode.SrcOver);
        using var red = new SKPaint { Color = SKColors.Red.WithAlpha(200) };
        const int cell = LuminanceGrid.Square;
        foreach (var square in squares)
            canvas.DrawRect(SKRect.Create(square.X * cell, square.Y * cell, cell, cell), red);
        // A few changed squares are easily missed: a frame round all of them shows where to look.
        (red.IsStroke, red.StrokeWidth) = (true, 3);
        if (squares.Count > 0)
            canvas.DrawRect(SKRectI.Inflate(Bounds(squares), 6, 6), red);
        using var frame = new SKPaint { Color = SKColors.Yellow, IsStroke = true, StrokeWidth = 2 };
        foreach (var box in changed.Select(WidgetLines.BoxOf).OfType<SKRectI>())
            canvas.DrawRect(box, frame);
        Playtest.Write(marked, Path.Combine(changes, screen + ".changes.png"));
    }
}
