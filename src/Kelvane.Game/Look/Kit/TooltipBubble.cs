namespace Kelvane.Game.Look;

/// <summary>Shows the tooltip of whatever the pointer rests on.</summary>
public sealed class TooltipBubble : Component
{
    const float DelaySeconds = 0.6f, MaxWidth = 640, Clearance = 28;

    readonly Label text = Kit.Caption().Colored(Palette.Text);
    readonly Panel bubble;
    Node? owner;
    Vector2 lastPointer;
    float rested;
    bool wasPointedAt, ownerWorked;

    TooltipBubble() => bubble = Kit.Surface(Theme.Popup with { Fill = Palette.Ink, ShadowSize = 6 }, text).Pad(14, 8);

    public static Node Create()
    {
        var tooltip = new TooltipBubble();
        return new Node(tooltip.bubble.OnLayer(Layers.Hint).Passive().Hidden()).With(tooltip);
    }

    // The pointer rests on a control whose tooltip is not out yet.
    protected override bool IsTiming => rested > 0 && wasPointedAt && !bubble.Active;

    protected override void EveryFrame()
    {
        // Asked afresh each frame, for the control may since have been covered, moved, faded out or switched off under a still pointer.
        var pointed = App.Display.HitTest(App.Input.Pointer)?.Lineage().FirstOrDefault(node => node.Tooltip is not null);
        bool seen = pointed is { IsShown: true } && pointed.Lineage().All(node => node.Alpha > 0);
        bool works = pointed is not null && !pointed.Lineage().Any(node => node is Control { Interactable: false });
        rested = pointed == owner && seen && !App.Input.PointerIsDown ? rested + Clock.FrameTime : 0;
        // What turns up under a pointer that lies still, as when a dialog closes or the control is switched off, was not asked about.
        bool switchedOff = pointed == owner && ownerWorked && !works;
        wasPointedAt = App.Input.Pointer != lastPointer || (wasPointedAt && pointed == owner && !switchedOff);
        (owner, lastPointer, ownerWorked) = (pointed, App.Input.Pointer, works);
        bool show = wasPointedAt && rested >= DelaySeconds;
        if (show && !bubble.Active)
            Place(owner!.Tooltip!, App.Input.Pointer);
        bubble.Active = show;
    }

    void Place(string tooltip, Vector2 pointer)
    {
        text.Text = tooltip;
        var (size, window) = (bubble.Fill().Measure(MaxWidth), App.Display.Window);
        float y = pointer.Y + Clearance + size.Y > window.Bottom ? pointer.Y - Clearance - size.Y : pointer.Y + Clearance;
        bubble.At(Math.Clamp(pointer.X - size.X / 2, window.Left + 8, window.Right - size.X - 8), y, size.X, size.Y);
    }
}
