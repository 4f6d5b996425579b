namespace Kelvane.Game.UI;

/// <summary>Tweens a panel's corners: the "scale" values are its lower left offset, the "pos" values its upper right.</summary>
public sealed class MoveScaleAnchored : PanelTween
{
    const float ClosedTolerance = 0.005f;

    // Closer than this a corner has arrived and is left alone: the offsets are kept as a size and a position, so a corner set
    // afresh reads back a hair away, and setting it every frame would redraw a card that stands still.
    const float Landed = 0.01f;

    public void Switch()
    {
        if (isOpen)
            App.Audio.Play(Sound);
        (move, isOpen) = (true, !isOpen);
    }

    protected override bool Step()
    {
        var (lowerLeft, upperRight) = isOpen ? (moveScale, movePos) : (startScale, startPos);
        if (Vector2.Distance(container.OffsetMin, lowerLeft) > Landed)
            container.OffsetMin = Motion.Step(container.OffsetMin, lowerLeft, moveSpeed);
        if (Vector2.Distance(container.OffsetMax, upperRight) > Landed)
            container.OffsetMax = Motion.Step(container.OffsetMax, upperRight, moveSpeed);
        return Vector2.Distance(lowerLeft, -container.OffsetMax) <= (isOpen ? Tween.Arrived : ClosedTolerance);
    }
}
