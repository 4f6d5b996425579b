namespace Kelvane.Game.Look;

/// <summary>Marks the node of a scene whose left edge the toasts start from, as laid out in the window's shape.</summary>
public sealed class ToastBay : Component
{
    /// <summary>The bay of the scene on show, if it has one.</summary>
    public static ToastBay? Shown => App.FindAll<ToastBay>().FirstOrDefault(bay => bay.Node.IsShown);

    public float Left => Node.StageRect.Left;
}
