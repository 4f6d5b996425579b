/*
 * Steps the node toward movePosition or startPosition each frame, whichever way Turn last set.
 * With optimise, the node is switched off on arriving back, and MoveForward switches it on again.
 */
namespace Kelvane.Game.UI;

/// <summary>Slides its node out to a position, and back to where it started.</summary>
public sealed class MoveTowards : Component
{
    public Vector2 movePosition, startPosition;
    public int speed;
    public bool moveforward, movebackward, optimise, forceStart, leaveX, leaveY;
    public Sound? SwooshSound;

    public void MoveForward()
    {
        Node.Active = true;
        Turn(forward: true);
    }

    public void MoveBackward() => Turn(forward: false);

    protected override void Created()
    {
        // The node's laid-out position becomes the destination, and the node jumps to
        // startPosition to slide in from there.
        if (forceStart)
            (movePosition, Node.Position) = (Node.Position, startPosition);
    }

    protected override void FirstFrame()
    {
        var here = Node.LocalPosition;
        // Zero means unset. Otherwise leaveX and leaveY keep the node's own coordinate: at (10,
        // 20) with a start of (300, 0) and leaveY, the start becomes (300, 20).
        startPosition = startPosition == Vector2.Zero
            ? here
            : new Vector2(leaveX ? here.X : startPosition.X, leaveY ? here.Y : startPosition.Y);
    }

    protected override void EveryFrame()
    {
        if (moveforward)
            Node.Position = Motion.Step(Node.Position, movePosition, Clock.FrameTime * speed);
        if (!movebackward)
            return;
        Node.LocalPosition = Motion.Step(Node.LocalPosition, startPosition, Clock.FrameTime * speed);
        if (optimise && Vector2.Distance(Node.LocalPosition, startPosition) <= Tween.Arrived)
            Node.Active = false;
    }

    void Turn(bool forward)
    {
        // The sound marks a change of direction, so repeated calls are silent.
        if (moveforward != forward)
            App.Audio.Play(SwooshSound);
        (moveforward, movebackward) = (forward, !forward);
        // A panel that is on its way to being hidden takes no more clicks.
        if (optimise)
            Node.IgnoresInput = !forward;
    }
}
