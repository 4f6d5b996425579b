namespace Kelvane.Game.Look;

/// <summary>Marks a scene's title, beside which the toasts stand, as laid out in the window's shape.</summary>
public sealed class ToastBay : Component
{
    /// <summary>The bay of the scene on show, if it has one.</summary>
    public static ToastBay? Shown => App.FindAll<ToastBay>().FirstOrDefault(bay => bay.Node.IsShown);

    /// <summary>What the title leaves free of its node, on the stage: from just past its words to the node's right edge.</summary>
    public SKRect Room
    {
        get
        {
            var place = Node.StageRect;
            float words = Node is Label title && title.Text.Length > 0 ? Math.Min(title.Measure().X, place.Width) + Theme.Gap : 0;
            return new SKRect(place.Left + words, place.Top, place.Right, place.Bottom);
        }
    }
}
