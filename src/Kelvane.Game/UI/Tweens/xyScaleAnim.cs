/*
 * GoForward and GoBack set the direction, at once or after offset seconds, and EveryFrame eases
 * the container's scale and position toward it while move is set. Once the container has shrunk,
 * the component's node is hidden and move cleared; GoForward sets both again.
 */
namespace Kelvane.Game.UI;

/// <summary>Opens a window by scaling and moving its container, and hides the window once it has closed.</summary>
public sealed class xyScaleAnim : Component
{
    public required Node container;
    public Vector2 movePos, startPos;
    public bool isOpen, move, useOffset, scaleX = true, scaleY = true;
    public float speed = 20, moveSpeed = 30, offset;
    public Sound? Sound, CloseSound;

    /// <summary>
    /// Openings still waiting for their offset. Until they run, isOpen is false and the scale may
    /// be near zero, which EveryFrame would otherwise take for a finished closing and hide the
    /// window.
    /// </summary>
    int delayedOpenings;

    /// <summary>Makes a dialog's card pop open and shut.</summary>
    public static xyScaleAnim On(Dialog dialog)
    {
        var anim = new xyScaleAnim { container = dialog.Card, Sound = Sounds.WindowOpen, CloseSound = Sounds.WindowClose };
        // Starts at nothing, so that the first opening grows from zero.
        dialog.With(anim).Card.Scale = Vector2.Zero;
        return anim;
    }

    public void GoForward()
    {
        Node.Active = move = true;
        container.IgnoresInput = false;
        if (!isOpen)
            App.Audio.Play(Sound);
        if (!useOffset)
        {
            isOpen = true;
            return;
        }

        delayedOpenings++;
        After(offset, () => (isOpen, delayedOpenings) = (true, delayedOpenings - 1));
    }

    public void GoBack()
    {
        if (isOpen)
            App.Audio.Play(CloseSound ?? Sound);
        // A window that is going takes no more clicks.
        container.IgnoresInput = true;
        if (useOffset)
            After(offset, () => isOpen = false);
        else
            isOpen = false;
    }

    public void GoBackForward()
    {
        GoBack();
        After(Tween.ReopenSeconds, GoForward);
    }

    public void SetOffset(bool set) => useOffset = set;

    protected override void FirstFrame()
    {
        // A start position of zero counts as unset and is replaced by where the container stands.
        if (startPos == Vector2.Zero)
            startPos = container.Position;
    }

    protected override void EveryFrame()
    {
        if (!move)
            return;
        Vector2 before = container.Scale, next = Tween.Approach(before, new Vector2(isOpen ? 1 : 0), speed);
        container.Position = Motion.Step(container.Position, isOpen ? movePos : startPos, moveSpeed);
        // Tests the scale from before this frame's step, so the window is hidden the frame after
        // its height falls to 0.05 or less.
        if (!isOpen && before.Y <= Tween.Arrived && delayedOpenings == 0)
            Node.Active = move = false;
        // An axis that is switched off keeps the scale it had.
        container.Scale = new Vector2(scaleX ? next.X : before.X, scaleY ? next.Y : before.Y);
    }
}
