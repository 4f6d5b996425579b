namespace Kelvane.Game.UI;

/// <summary>A panel that moves and resizes between a closed and an open shape.</summary>
public abstract class PanelTween : Component
{
    public required Node container;
    public Vector2 movePos, startPos, moveScale, startScale;
    public float scaleSpeed = 20, moveSpeed = 30;
    public bool isOpen, move, optimise = true;
    public Sound? Sound;

    public void GoForward() => Turn(open: true);

    public void GoBack() => Turn(open: false);

    protected override void EveryFrame()
    {
        if (move && Step() && optimise)
            move = false;
    }

    /// <summary>Moves for one frame, and tells whether the panel has arrived.</summary>
    protected abstract bool Step();

    void Turn(bool open)
    {
        if (isOpen != open)
            App.Audio.Play(Sound);
        (move, isOpen) = (true, open);
    }
}
