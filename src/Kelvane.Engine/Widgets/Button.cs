namespace Kelvane.Engine;

/// <summary>A control that is clicked. It may hold any nodes.</summary>
public class Button : Control
{
    public event Action? Clicked;

    public Label? Caption { get; set; }
    public Image? Icon { get; set; }

    public string Text { get => Caption?.Text ?? ""; set => Caption?.Text = value; }

    /// <summary>Runs the click handlers, as a click does.</summary>
    public void Click() => Clicked?.Invoke();

    internal override void PointerUp(bool inside)
    {
        base.PointerUp(inside);
        if (inside && Interactable && IsShown)
            Click();
    }
}
