namespace Kelvane.Game.UI;

/// <summary>Tweens a panel's corners: the "scale" values are its lower left offset, the "pos" values its upper right.</summary>
public sealed class MoveScaleAnchored : PanelTween
{
    const float LiftedY = 130, ClosedTolerance = 0.005f;

    /// <summary>Also lifts the panel while it is open.</summary>
    public bool PC;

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
        if (isOpen && PC)
            container.LocalPosition = Motion.Step(container.LocalPosition, container.LocalPosition with { Y = LiftedY }, scaleSpeed);
        return Vector2.Distance(lowerLeft, -container.OffsetMax) <= (isOpen ? Tween.Arrived : ClosedTolerance);
    }
}
