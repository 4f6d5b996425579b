namespace Kelvane.Game.UI;

/// <summary>Lets a node have its first frame, and then hides it if asked to.</summary>
public sealed class ActivateOnAwake(bool deactivate) : Component
{
    protected override void FirstFrame() => Node.Active = !deactivate;
}
