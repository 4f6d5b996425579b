namespace Kelvane.Game.UI;

/// <summary>Grows a panel to its full size, or shrinks it to nothing.</summary>
public sealed class InfoTextAnim : Component
{
    public required Node container;
    public bool isOpen;
    public float speed = 20;

    public void GoForward() => isOpen = true;

    public void GoBack() => isOpen = false;

    /// <summary>Shrinks and grows again, to show that the text has changed.</summary>
    public void GoBackForward()
    {
        isOpen = false;
        After(Tween.ReopenSeconds, GoForward);
    }

    protected override void EveryFrame() => container.Scale = Tween.Approach(container.Scale, new Vector2(isOpen ? 1 : 0), speed);
}
