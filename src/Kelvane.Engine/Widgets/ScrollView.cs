namespace Kelvane.Engine;

/// <summary>A clipped window on a longer node, moved by wheel, by drag with inertia, or by its bar.</summary>
public class ScrollView : Node
{
    const float BarWidth = 8, BarLane = 20, MinThumb = 48, WheelStep = 110, Friction = 0.93f, RestingSpeed = 10;

    float offset, dragged, barFrom, barMoved;
    bool draggingBar;

    public ScrollView(Node content, bool horizontal = false)
    {
        Content = Add(content);
        (IsHorizontal, Clips, Blocks) = (horizontal, true, true);
        this.With(new Inertia(this));
    }

    public event Action? DragStarted, DragEnded;

    /// <summary>The wheel turned over the view, by this many notches toward the end.</summary>
    public event Action<float>? Wheeled;

    public Node Content { get; }
    public bool IsHorizontal { get; }
    public bool IsDragging { get; private set; }
    public SKColor BarColor { get; set; } = SKColors.Gray;
    public bool HasBar { get; init; } = true;

    /// <summary>Units a second toward the end.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the view is from the top or the left.</summary>
    public float Offset
    {
        get => Math.Min(offset, MaxOffset);
        set => MoveTo(Math.Clamp(value, 0, MaxOffset));
    }

    public float MaxOffset => Math.Max(0, Along(Content.Extent) - Along(Extent));

    /// <summary>Scrolls no further than needed to show a node inside the content.</summary>
    public void Reveal(Node node)
    {
        var (box, view) = (node.StageRect, StageRect);
        var (before, after) = IsHorizontal
            ? (box.Left - view.Left, box.Right - view.Right)
            : (box.Top - view.Top, box.Bottom - view.Bottom);
        Offset += before < 0 ? before : Math.Clamp(after, 0, before);
    }

    internal void Wheel(float notches)
    {
        Velocity = 0;
        Offset += notches * WheelStep;
        Wheeled?.Invoke(notches);
    }

    internal void BeginDrag(Vector2 from)
    {
        (IsDragging, draggingBar, Velocity, dragged, barFrom, barMoved) = (true, TakesPointerFirst(FromStage(from)), 0, 0, Offset, 0);
        DragStarted?.Invoke();
    }

    internal void Drag(Vector2 movement)
    {
        if (draggingBar)
        {
            // Measured from where the thumb was taken, so that it waits at an end until the pointer comes back to it.
            barMoved += Along(movement);
            Offset = barFrom + barMoved * MaxOffset / Math.Max(1, Along(Extent) - ThumbLength);
            return;
        }

        Offset -= Along(movement);
        dragged -= Along(movement);
    }

    internal void EndDrag()
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    float ThumbLength => Math.Max(MinThumb, Along(Extent) * Along(Extent) / Along(Content.Extent));

    protected override Vector2 MeasureContent(float maxWidth) =>
        IsHorizontal ? new Vector2(0, Content.Measure().Y + (HasBar ? BarLane : 0)) : Content.Measure(maxWidth);

    protected override void ArrangeChildren(Vector2 size)
    {
        float Length(float breadth) => IsHorizontal ? Content.Measure().X : Content.Measure(breadth).Y;
        float breadth = IsHorizontal ? size.Y : size.X;
        if (HasBar && Length(breadth) > Along(size) + 1)
            breadth -= BarLane;
        float length = Math.Max(Length(breadth), Along(size));
        Content.Place(IsHorizontal ? SKRect.Create(length, breadth) : SKRect.Create(breadth, length));
        MoveTo(Math.Min(offset, length - Along(size)));
    }

    protected override bool TakesPointerFirst(SKPoint point) =>
        HasBar && MaxOffset > 1 && (IsHorizontal ? Extent.Y - point.Y : Extent.X - point.X) < BarLane;

    protected override void DrawOver(Painter painter, SKRect area)
    {
        if (!HasBar || MaxOffset <= 1)
            return;
        SKRect Strip(float start, float length) => IsHorizontal
            ? SKRect.Create(start, area.Bottom - BarWidth, length, BarWidth)
            : SKRect.Create(area.Right - BarWidth, start, BarWidth, length);
        painter.Box(Strip(0, Along(Extent)), BarColor.WithAlpha(50), BarWidth / 2);
        painter.Box(Strip((Along(Extent) - ThumbLength) * Offset / MaxOffset, ThumbLength), BarColor, BarWidth / 2);
    }

    float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    void MoveTo(float position)
    {
        offset = position;
        Content.Shift = IsHorizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
    }

    void Coast()
    {
        if (IsDragging)
        {
            (Velocity, dragged) = (Motion.Lerp(Velocity, dragged / Clock.FrameTime, 0.4f), 0);
        }
        else if (Velocity != 0)
        {
            float before = Offset;
            Offset += Velocity * Clock.FrameTime;
            Velocity = Offset == before || Math.Abs(Velocity) < RestingSpeed ? 0 : Velocity * Friction;
        }
    }

    sealed class Inertia(ScrollView view) : Component
    {
        // The speed of a drag is measured over frames, even under a pointer that lies still.
        protected override bool IsTiming => view.IsDragging;

        protected override void EveryFrame() => view.Coast();
    }
}
