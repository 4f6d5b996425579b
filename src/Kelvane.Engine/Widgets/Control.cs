namespace Kelvane.Engine;

/// <summary>A widget that the player operates.</summary>
public abstract class Control : Panel
{
    /// <summary>The pointer went down on the control.</summary>
    public event Action? Pressed;

    /// <summary>The press ended, wherever the pointer is, or turned into a drag.</summary>
    public event Action? Released;

    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Marks the chosen one among several, such as the open tab.</summary>
    public bool IsSelected { get; set => Change(ref field, value); }
    public bool IsHovered { get; internal set => Change(ref field, value); }
    public bool IsPressed { get; private set => Change(ref field, value); }

    /// <summary>Dresses the control for its state; runs when set and after every change.</summary>
    public Action? Skin
    {
        get;
        set
        {
            field = value;
            value?.Invoke();
        }
    }

    /// <summary>Whether a drag that starts here stays with the control instead of scrolling the list around it.</summary>
    internal virtual bool KeepsDrag => false;

    internal virtual void PointerDown(Vector2 point)
    {
        IsPressed = true;
        Pressed?.Invoke();
    }

    internal virtual void PointerDragged(Vector2 point) { }

    internal virtual void PointerUp(bool inside)
    {
        IsPressed = false;
        Released?.Invoke();
    }

    /// <summary>Stores a new state and dresses the control for it. Returns whether it was a change.</summary>
    protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;
        slot = value;
        Skin?.Invoke();
        Repaint();
        return true;
    }
}
