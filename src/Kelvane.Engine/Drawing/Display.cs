namespace Kelvane.Engine;

/// <summary>The stage of 1920×1080 units, scaled to fit the window and centred in it, and the layers drawn on it.</summary>
public sealed class Display : IDisposable
{
    public const float StageWidth = 1920, StageHeight = 1080;

    readonly List<Node> layers = [];
    readonly Painter painter;
    readonly List<(Picture Picture, SKSize? Size, bool Soon)> ahead = [];
    readonly App app;
    bool arranging, rehearses = true;

    internal Display(App app) => (this.app, painter) = (app, new Painter(app.Options.Threads, app.Options.Cores));

    public Node Stage { get; } = new();
    public SKColor Background { get; set; } = SKColors.Black;
    public bool NeedsRedraw
    {
        get;
        set => (field, RedrawAskedBy) = (value, value ? RedrawAskedBy : null);
    } = true;

    /// <summary>How many times a shown node has changed, so that whatever follows the screen looks only after a change.</summary>
    public long Changes { get; private set; }

    /// <summary>The first node that asked for the pending redraw; null when none did, as when the window was uncovered.</summary>
    public Node? RedrawAskedBy { get; private set; }

    /// <summary>The window in stage units: the stage's size or more.</summary>
    public Vector2 Size { get; private set; } = new(StageWidth, StageHeight);

    /// <summary>The window's box on the stage, which it overhangs on the long axis.</summary>
    public SKRect Window => SKRect.Create(-Margin.X, -Margin.Y, Size.X, Size.Y);

    /// <summary>Window pixels to a stage unit.</summary>
    public float PixelScale { get; private set; } = 1;

    Vector2 Margin => (Size - new Vector2(StageWidth, StageHeight)) / 2;

    public void Resize(int pixelWidth, int pixelHeight)
    {
        var pixels = Vector2.Max(Vector2.One, new Vector2(pixelWidth, pixelHeight));
        PixelScale = Math.Min(pixels.X / StageWidth, pixels.Y / StageHeight);
        Size = pixels / PixelScale;
        foreach (var node in Stage.Subtree().Where(node => node.Bleeds))
            node.InvalidateLayout();
        (NeedsRedraw, rehearses) = (true, true);
    }

    /// <summary>The point of the stage under a window pixel.</summary>
    public Vector2 ToStage(Vector2 pixel) => pixel / PixelScale - Margin;

    /// <summary>
    /// Has a picture painted on another thread once the next frame is out, so that its screen opens sooner. Pictures are painted
    /// in the order asked for, so the places that the player is likeliest to go next come first.
    /// </summary>
    /// <param name="size">The size shown, in stage units; by default, that of a backdrop over the whole window.</param>
    /// <param name="soon">Paints it before those asked for already.</param>
    public void PaintAhead(Picture picture, SKSize? size = null, bool soon = false) => ahead.Add((picture, size, soon));

    /// <summary>Whether a picture is painted and kept, at the size shown; by default, that of a backdrop over the whole window.</summary>
    public bool IsPainted(Picture picture, SKSize? size = null)
    {
        var (box, surround) = Placed(picture, size);
        return painter.IsPainted(picture, box, surround, PixelScale);
    }

    public void Render(SKCanvas canvas)
    {
        app.Input.RefreshHover();
        Arrange();
        NeedsRedraw = false;
        // New nodes may want pictures not painted yet. A pass that draws nothing finds them all, to be painted side by side.
        if (rehearses)
        {
            using var rehearsal = new SKNoDrawCanvas(canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);
            RenderOn(rehearsal, rehearsing: true);
            rehearses = false;
        }

        RenderOn(canvas, rehearsing: false);
        PaintAheadNow();
    }

    /// <summary>
    /// Starts the pictures asked for ahead now, not once the next frame is out: before the first frame, whose own pictures are
    /// asked for first, so that they are painted while it is being set up. The window's size must be known.
    /// </summary>
    public void PaintAheadNow()
    {
        // Those to come soon are put in front in reverse, so that they keep their order. Plain loops: this runs before the first
        // frame, and the query operators over these tuples would be compiled there and then.
        for (int i = 0; i < ahead.Count; i++)
        {
            if (!ahead[i].Soon)
                HandOver(ahead[i]);
        }

        for (int i = ahead.Count - 1; i >= 0; i--)
        {
            if (ahead[i].Soon)
                HandOver(ahead[i]);
        }

        ahead.Clear();
    }

    void HandOver((Picture Picture, SKSize? Size, bool Soon) each)
    {
        var (box, surround) = Placed(each.Picture, each.Size);
        painter.PaintAhead(each.Picture, box, surround, PixelScale, each.Soon);
    }

    // Where a picture asked for ahead is shown: at a size of its own, or as a backdrop over the whole window, centred on the stage.
    (SKRect Box, SKRect? Surround) Placed(Picture picture, SKSize? size) =>
        size is { } fixedSize ? (SKRect.Create(fixedSize), null) : (picture.FitInto(Window), Window);

    /// <summary>The topmost node that takes the pointer at a point of the stage.</summary>
    public Node? HitTest(Vector2 point)
    {
        Arrange();
        return FromTheTop().Select(top => top.HitTest(top.Parent?.FromStage(point) ?? point)).FirstOrDefault(hit => hit is not null);
    }

    public void Dispose() => painter.Dispose();

    internal Node? FindBackHandler() => FromTheTop().Select(top => top.FindBackHandler()).FirstOrDefault(found => found is not null);

    internal void Arrange()
    {
        if (arranging)
            return;
        arranging = true;
        try
        {
            Stage.Place(SKRect.Create(StageWidth, StageHeight));
        }
        finally
        {
            arranging = false;
        }
    }

    internal void Redraw(Node node)
    {
        Changes++;
        if (!NeedsRedraw)
            (NeedsRedraw, RedrawAskedBy) = (true, node);
    }

    internal void NoteShown(Node node)
    {
        Redraw(node);
        rehearses = rehearses || node.IsShown;
        if (node.Layer == 0)
            return;
        layers.Remove(node);
        if (node.IsShown)
            layers.Insert(layers.FindLastIndex(other => other.Layer <= node.Layer) + 1, node);
    }

    IEnumerable<Node> FromTheTop() =>
        Enumerable.Reverse(layers).Where(top => !top.Lineage().Any(node => node.IsVanishing || node.IgnoresInput)).Append(Stage);

    void RenderOn(SKCanvas canvas, bool rehearsing)
    {
        canvas.Clear(Background);
        int saved = canvas.Save();
        canvas.Scale(PixelScale);
        canvas.Translate(Margin.X, Margin.Y);
        painter.Begin(canvas, PixelScale, rehearsing);
        app.Guard(() => RenderLayers(canvas));
        canvas.RestoreToCount(saved);
    }

    void RenderLayers(SKCanvas canvas)
    {
        // Nothing under a layer that hides the whole window is drawn, nor are its pictures painted: the loading screen, for one.
        int cover = layers.FindLastIndex(top => top.Hides(Window));
        if (cover < 0)
            Stage.Render(painter);
        foreach (var top in layers.Skip(Math.Max(cover, 0)))
        {
            int saved = canvas.Save();
            canvas.Concat(top.Parent!.ToStage);
            painter.Alpha = top.Parent.Lineage().Aggregate(1f, (alpha, node) => alpha * node.Alpha);
            top.Render(painter);
            canvas.RestoreToCount(saved);
        }
    }
}
