namespace Kelvane.Game.UI;

/// <summary>Hides its image, alone or with everything on it, while the image has no picture.</summary>
public sealed class DeactivateSelf(DeactivateSelf.Disable disable) : Component
{
    public enum Disable { GameObect, Image }

    public void Recheck()
    {
        if (Node is not Image image)
            return;
        if (disable == Disable.Image)
            image.Enabled = image.Picture is not null;
        else
            image.Active = image.Picture is not null;
    }

    protected override void FirstFrame() => Recheck();
}
