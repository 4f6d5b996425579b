namespace Kelvane.Engine;

/// <summary>Routes the pointer to the widgets. Points are on the stage, from its top left with y down.</summary>
public sealed partial class Input(App app)
{
    const float DragThreshold = 12;

    Control? pressed, hovered;
    ScrollView? scrolling;
    Vector2 pressPoint;

    public Vector2 Pointer { get; private set; } = new(float.MinValue / 2);
    public bool PointerIsDown { get; private set; }

    /// <summary>Whether the pointer went down since the last frame.</summary>
    public bool PointerWentDown { get; private set; }

    /// <summary>The node under the pointer, as of the last move or redraw.</summary>
    public Node? UnderPointer { get; private set; }

    public void PointerMove(Vector2 point) => app.Guard(() =>
    {
        var movement = point - Pointer;
        Pointer = point;
        RefreshHover();
        if (pressed is { KeepsDrag: true, Interactable: true, IsShown: true })
        {
            pressed.PointerDragged(point);
        }
        else if (scrolling is { IsDragging: true })
        {
            scrolling.Drag(movement);
        }
        else if (scrolling is not null && Vector2.Distance(point, pressPoint) > DragThreshold)
        {
            Release(inside: false);
            scrolling?.BeginDrag(pressPoint);
            scrolling?.Drag(point - pressPoint);
        }
    });

    public void PointerDown(Vector2 point) => app.Guard(() =>
    {
        if (app.Scenes.IsLoading || PointerIsDown)
            return;
        (Pointer, pressPoint, PointerIsDown, PointerWentDown) = (point, point, true, true);
        RefreshHover();
        var target = hovered;
        scrolling = Around<ScrollView>().FirstOrDefault(view => view.MaxOffset > 1);
        scrolling?.Velocity = 0;
        Focus = target as TextField;
        pressed = target;
        pressed?.PointerDown(point);
    });

    public void PointerUp(Vector2 point) => app.Guard(() =>
    {
        Pointer = point;
        RefreshHover();
        EndPress(inside: pressed == hovered && !app.Scenes.IsLoading);
    });

    /// <summary>Turns the wheel; positive notches move toward the end of a list.</summary>
    public void Wheel(float notches) => app.Guard(() =>
    {
        RefreshHover();
        Around<ScrollView>().FirstOrDefault(view => view.MaxOffset > 1)?.Wheel(notches);
    });

    internal void RefreshHover()
    {
        UnderPointer = app.Display.HitTest(Pointer);
        var control = Around<Control>().FirstOrDefault() is { Interactable: true } usable ? usable : null;
        if (control == hovered)
            return;
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }

    internal void EndFrame()
    {
        PointerWentDown = BackWentDown = false;
        if (Focus is { IsShown: false })
            Focus = null;
    }

    /// <summary>Lets go of everything, before the scene that holds it disappears.</summary>
    internal void Reset()
    {
        Focus = null;
        EndPress(inside: false);
        (hovered, UnderPointer) = (null, null);
    }

    // A lifted node does not belong to the list or button that it was declared in.
    IEnumerable<T> Around<T>() where T : Node
    {
        for (var node = UnderPointer; node is not null; node = node.Layer == 0 ? node.Parent : null)
        {
            if (node is T found)
                yield return found;
        }
    }

    void EndPress(bool inside)
    {
        var dragged = scrolling;
        (PointerIsDown, scrolling) = (false, null);
        if (dragged is { IsDragging: true })
            dragged.EndDrag();
        Release(inside);
    }

    void Release(bool inside)
    {
        var control = pressed;
        pressed = null;
        if (control is { IsAlive: true })
            control.PointerUp(inside);
    }
}
