namespace Kelvane.Engine;

// How a node is drawn and found under the pointer.
public partial class Node
{
    // Below this scale a node counts as gone: it is neither drawn nor hit.
    const float VanishingScale = 0.02f;

    // Room for shadows and for children that stick out, when deciding that a node is out of sight.
    const float CullingMargin = 48;

    /// <summary>Scales about the pivot. For animation only: pictures are cached at their unscaled size.</summary>
    public Vector2 Scale { get; set => Restyle(ref field, value); } = Vector2.One;

    /// <summary>Degrees clockwise about the pivot.</summary>
    public float Rotation { get; set => Restyle(ref field, value); }

    /// <summary>Moves the node (y up) without disturbing any layout.</summary>
    public Vector2 Shift { get; set => Restyle(ref field, value); }

    /// <summary>The opacity of the node and everything in it.</summary>
    public float Alpha { get; set => Restyle(ref field, value); } = 1;
    public bool Clips { get; set => Restyle(ref field, value); }

    /// <summary>Above 0, lifts the node over everything of a lower layer; within a layer the last one shown is on top.</summary>
    /// <remarks>Set it before the node is shown.</remarks>
    public int Layer { get; set; }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool Blocks { get; set; }

    /// <summary>Lets the pointer pass through the node and everything in it.</summary>
    public bool IgnoresInput { get; set; }
    public string? Tooltip { get; set; }

    /// <summary>Answers the back key while the node is shown. Only the topmost such node hears it.</summary>
    public Action? Back { get; set; }

    /// <summary>The node's box on the stage, from the stage's top left.</summary>
    public SKRect StageRect
    {
        get
        {
            var extent = Extent;
            return ToStage.MapRect(SKRect.Create(extent.X, extent.Y));
        }
    }

    /// <summary>Whether the node paints every pixel of its box, so that nothing behind it shows through.</summary>
    protected virtual bool IsOpaque => false;

    internal SKRect Area => SKRect.Create(Bounds.Size);
    internal bool IsVanishing => Math.Abs(Scale.X) < VanishingScale || Math.Abs(Scale.Y) < VanishingScale;
    internal SKMatrix ToStage => Parent is null ? ToParent : Parent.ToStage.PreConcat(ToParent);

    SKMatrix ToParent
    {
        get
        {
            var matrix = SKMatrix.CreateTranslation(Bounds.Left + Shift.X, Bounds.Top - Shift.Y);
            if (Scale == Vector2.One && Rotation == 0)
                return matrix;
            float x = Bounds.Width * Pivot.X, y = Bounds.Height * (1 - Pivot.Y);
            return matrix.PreConcat(SKMatrix.CreateRotationDegrees(Rotation, x, y)).PreConcat(SKMatrix.CreateScale(Scale.X, Scale.Y, x, y));
        }
    }

    /// <summary>Whether the node, as it is shown, leaves nothing of a box on the stage to be seen behind it.</summary>
    internal bool Hides(SKRect box) => IsOpaque
        && Lineage().All(node => node.Active && node.Alpha >= 1 && node.Rotation == 0 && !node.IsVanishing)
        && StageRect.Contains(box);

    /// <summary>A point of the stage as seen from the node's top left.</summary>
    public Vector2 FromStage(Vector2 point) => ToStage.Invert().MapPoint(point);

    public void Repaint()
    {
        if (IsShown)
            app!.Display.Redraw(this);
    }

    internal void Render(Painter painter)
    {
        if (!Active || IsVanishing || Alpha <= 0)
            return;
        var canvas = painter.Canvas;
        float outerAlpha = painter.Alpha;
        int saved = canvas.Save();
        canvas.Concat(ToParent);
        painter.Alpha *= Alpha;
        Draw(painter, Area);
        if (Clips)
            canvas.ClipRect(Area);
        var visible = children.Count > 4 && Layout is not null
            ? SKRect.Inflate(canvas.LocalClipBounds, CullingMargin, CullingMargin)
            : default;
        foreach (var child in children)
        {
            if (child.Layer == 0 && (visible.IsEmpty || visible.IntersectsWithInclusive(child.Bounds)))
                child.Render(painter);
        }

        DrawOver(painter, Area);
        painter.Alpha = outerAlpha;
        canvas.RestoreToCount(saved);
    }

    /// <summary>The topmost node at a point of the parent that blocks the pointer or has a tooltip.</summary>
    internal Node? HitTest(SKPoint inParent)
    {
        if (!Active || IgnoresInput || IsVanishing)
            return null;
        var point = ToParent.Invert().MapPoint(inParent);
        bool inside = Area.Contains(point);
        if (inside && TakesPointerFirst(point))
            return this;
        for (int i = children.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            if (children[i].Layer == 0 && children[i].HitTest(point) is { } hit)
                return hit;
        }

        return inside && (Blocks || Tooltip is not null) ? this : null;
    }

    internal Node? FindBackHandler()
    {
        if (!Active || IsVanishing || IgnoresInput)
            return null;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Layer == 0 && children[i].FindBackHandler() is { } found)
                return found;
        }

        return Back is null ? null : this;
    }

    /// <summary>Draws the node itself, under its children.</summary>
    protected virtual void Draw(Painter painter, SKRect area) { }

    protected virtual void DrawOver(Painter painter, SKRect area) { }

    /// <summary>Whether the node claims a point of its own before its children are asked.</summary>
    protected virtual bool TakesPointerFirst(SKPoint point) => false;

    protected void Restyle<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        Repaint();
    }
}
