namespace Kelvane.Game.UI;

/// <summary>Tweens a panel's position and size. It grows as it opens, or else drops from above.</summary>
public sealed class MoveScale : PanelTween
{
    public bool biggen = true, ForceStart;

    protected override void Created()
    {
        if (ForceStart)
            container.Position = startPos;
    }

    protected override bool Step()
    {
        var size = container.SizeDelta = Tween.Approach(container.SizeDelta, isOpen ? moveScale : startScale, scaleSpeed);
        float y = (container.Position = Motion.Step(container.Position, isOpen ? movePos : startPos, moveSpeed)).Y;
        float left = biggen ? (isOpen ? moveScale.Y - size.Y : size.Y - startScale.Y) : (isOpen ? y - movePos.Y : startPos.Y - y);
        return left <= Tween.Arrived;
    }
}
