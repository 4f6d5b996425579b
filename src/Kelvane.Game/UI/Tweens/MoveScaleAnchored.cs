namespace Kelvane.Game.UI;

/// <summary>Tweens a panel's corners: the "scale" values are its lower left offset, the "pos" values its upper right.</summary>
public sealed class MoveScaleAnchored : PanelTween
{
    const float ClosedTolerance = 0.005f;

    public void Switch()
    {
        if (isOpen)
            App.Audio.Play(Sound);
        (move, isOpen) = (true, !isOpen);
    }

    protected override bool Step()
    {
        var lowerLeft = isOpen ? moveScale : startScale;
        container.OffsetMin = Motion.Step(container.OffsetMin, lowerLeft, moveSpeed);
        container.OffsetMax = Motion.Step(container.OffsetMax, isOpen ? movePos : startPos, moveSpeed);
        return Vector2.Distance(lowerLeft, -container.OffsetMax) <= (isOpen ? Tween.Arrived : ClosedTolerance);
    }
}
