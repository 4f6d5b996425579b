namespace Kelvane.Engine;

// Where a node lies. Anchors, pivot and positions have y up; Bounds and painting have y down.
public partial class Node
{
    /// <summary>As a component of <see cref="SizeDelta"/> on an axis that does not stretch: as large as the content.</summary>
    public const float Auto = -1;

    bool layoutStale = true;
    (float Width, Vector2 Size) measured = (float.NaN, default), measuredBefore = (float.NaN, default);

    /// <summary>The anchor rectangle as shares of the parent, from (0, 0) at its bottom left.</summary>
    public Vector2 AnchorMin { get; set => Relayout(ref field, value); }
    public Vector2 AnchorMax { get; set => Relayout(ref field, value); } = Vector2.One;
    public Vector2 Pivot { get; set => Relayout(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's distance from the anchors. A parent's layout overrides it; use <see cref="Shift"/> there.</summary>
    public Vector2 Position { get; set => Relayout(ref field, value); }

    /// <summary>Width and height added to the anchor rectangle.</summary>
    public Vector2 SizeDelta { get; set => Relayout(ref field, value); }

    /// <summary>Places the children in a row, column or grid instead of by their anchors.</summary>
    public ILayout? Layout { get; set => Relayout(ref field, value); }

    /// <summary>This node's share of the room left over in its parent's row or column.</summary>
    public float Weight { get; set => Relayout(ref field, value); }

    /// <summary>Placed by its anchors even in a parent with a layout, and never counted in the parent's size.</summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    /// <summary>Anchored in the whole window, whatever its shape, instead of the parent, which must be centred on the stage.</summary>
    public bool Bleeds { get; set => Relayout(ref field, value); }

    /// <summary>The laid-out size.</summary>
    public Vector2 Extent
    {
        get
        {
            app?.Display.Arrange();
            return new Vector2(Bounds.Width, Bounds.Height);
        }
    }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin { get => Position - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax { get => Position + SizeDelta * (Vector2.One - Pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>The pivot's distance from the parent's pivot.</summary>
    public Vector2 LocalPosition { get => Position + AnchorOrigin; set => Position = value - AnchorOrigin; }

    /// <summary>The box in the parent, as of the last layout pass.</summary>
    internal SKRect Bounds { get; private set; }
    internal float? FixedWidth => AnchorMin.X == AnchorMax.X && SizeDelta.X >= 0 ? SizeDelta.X : null;
    internal float? FixedHeight => AnchorMin.Y == AnchorMax.Y && SizeDelta.Y >= 0 ? SizeDelta.Y : null;

    Vector2 AnchorOrigin => Parent is null ? default : (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - Parent.Pivot) * Parent.Extent;
    bool InFlow => Active && !Floats && !Bleeds;

    /// <summary>The size that the node wants when it may be at most <paramref name="maxWidth"/> wide.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        if (FixedWidth is { } width && FixedHeight is { } height)
            return new Vector2(width, height);
        if (measured.Width != maxWidth)
            (measured, measuredBefore) = (measuredBefore, measured);
        if (measured.Width != maxWidth)
        {
            var content = MeasureContent(FixedWidth ?? maxWidth);
            measured = (maxWidth, new Vector2(FixedWidth ?? content.X, FixedHeight ?? content.Y));
        }

        return measured.Size;
    }

    /// <summary>Gives the node its box in the parent, and lays out what is inside it.</summary>
    internal void Place(SKRect bounds)
    {
        bool resized = bounds.Size != Bounds.Size;
        Bounds = bounds;
        if (!resized && !layoutStale)
            return;
        layoutStale = false;
        ArrangeChildren(new Vector2(bounds.Width, bounds.Height));
    }

    internal void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.layoutStale = true;
            node.measured.Width = node.measuredBefore.Width = float.NaN;
        }

        Repaint();
    }

    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var flow = children.FindAll(child => child.InFlow);
        if (Layout is not null)
            return Layout.Measure(flow, maxWidth);
        var size = Vector2.Zero;
        foreach (var child in flow)
        {
            var margins = -child.SizeDelta * (child.AnchorMax - child.AnchorMin);
            size = Vector2.Max(size, child.Measure(maxWidth - margins.X) + margins);
        }

        return size;
    }

    protected virtual void ArrangeChildren(Vector2 size)
    {
        Layout?.Arrange(children.FindAll(child => child.InFlow), size);
        foreach (var child in children)
        {
            if (child.Active && (Layout is null || !child.InFlow))
                child.Place(child.AnchoredIn(size));
        }
    }

    protected void Relayout<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        InvalidateLayout();
    }

    SKRect AnchoredIn(Vector2 parent)
    {
        if (Bleeds && app is not null)
        {
            var window = app.Display.Size;
            var inWindow = AnchoredInBox(window);
            inWindow.Offset((parent.X - window.X) / 2, (parent.Y - window.Y) / 2);
            return inWindow;
        }

        return AnchoredInBox(parent);
    }

    SKRect AnchoredInBox(Vector2 parent)
    {
        var size = (AnchorMax - AnchorMin) * parent + SizeDelta;
        if (AnchorMin.X == AnchorMax.X && SizeDelta.X < 0)
            size.X = Measure().X;
        if (AnchorMin.Y == AnchorMax.Y && SizeDelta.Y < 0)
            size.Y = Measure(size.X).Y;
        size = Vector2.Max(size, Vector2.Zero);
        var corner = Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parent + Position - size * Pivot;
        return SKRect.Create(corner.X, parent.Y - corner.Y - size.Y, size.X, size.Y);
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        Position = min + SizeDelta * Pivot;
    }
}
