/*
 * Each fixed step caps an ornament's speed, moves it, turns it back at the node's edges and then
 * settles contact with the ornaments before it in the list.
 */
namespace Kelvane.Game.Early;

/// <summary>Moves the ornaments of a run: equal discs that bounce off the edges of its node and off each other.</summary>
public sealed class BouncingArena : Component
{
    const float TopSpeed = 420;

    public readonly List<MovingBench> MovingObj = [];

    public void StartBenchmark()
    {
        Node.Active = true;
        MovingObj.ForEach(ornament => ornament.StartBenchmark());
    }

    protected override void FixedStep()
    {
        // Shift is measured from the node's centre, so a disc's centre may go half the extent less
        // its radius: a width of 1088 gives 500 either way.
        var reach = (Node.Extent - new Vector2(MovingBench.Diameter)) / 2;
        foreach (var (position, ornament) in MovingObj.Index())
        {
            ornament.Velocity = Motion.Step(Vector2.Zero, ornament.Velocity, TopSpeed);
            var next = ornament.Node.Shift + ornament.Velocity * Clock.FixedStepTime;
            var inside = ornament.Node.Shift = Vector2.Clamp(next, -reach, reach);
            // A coordinate that the clamp changed has met an edge, so only that part of the
            // velocity is turned round.
            ornament.Velocity *= new Vector2(inside.X == next.X ? 1 : -1, inside.Y == next.Y ? 1 : -1);
            // Taking only the earlier ornaments checks each pair once per step.
            foreach (var other in MovingObj.Take(position))
                Collide(ornament, other);
        }
    }

    static void Collide(MovingBench one, MovingBench other)
    {
        var apart = one.Node.Shift - other.Node.Shift;
        // Positive only while the two approach. Discs that still overlap but are parting are left
        // alone, and so are two at the same point, which keeps the division below from meeting a
        // zero length.
        float closing = Vector2.Dot(other.Velocity - one.Velocity, apart);
        if (apart.Length() >= MovingBench.Diameter || closing <= 0)
            return;
        // Equal discs swap their velocity along the line between them. With apart (80, 0) and
        // other moving at (100, 0) towards a resting one, closing is 8000 and exchanged is (100,
        // 0): one leaves at that speed and other stops.
        var exchanged = apart * closing / apart.LengthSquared();
        one.Velocity += exchanged;
        other.Velocity -= exchanged;
        one.Touched();
        other.Touched();
    }
}
