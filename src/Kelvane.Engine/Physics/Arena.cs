/*
 * Steps each body in list order, turning it back at the edges, then settles its collisions with
 * the bodies before it, which have already moved, so each pair is checked once a step.
 */
namespace Kelvane.Engine;

/// <summary>Moves bodies at every physics step. They bounce off the edges of its node and off each other, and lose no speed.</summary>
public sealed class Arena : Component
{
    public List<Body> Bodies { get; } = [];

    protected override bool IsTiming => Bodies.Exists(body => body.Velocity != Vector2.Zero);

    protected override void FixedStep()
    {
        foreach (var (position, body) in Bodies.Index())
        {
            Move(body);
            foreach (var other in Bodies.Take(position))
                Collide(body, other);
        }
    }

    void Move(Body body)
    {
        var reach = (Node.Extent - new Vector2(body.Diameter)) / 2;
        body.Velocity = Motion.Step(Vector2.Zero, body.Velocity, body.TopSpeed);
        var next = body.Position + body.Velocity * Clock.FixedStepTime;
        var inside = body.Position = Vector2.Clamp(next, -reach, reach);
        // An axis that the clamp changed has hit an edge, so its velocity flips.
        body.Velocity *= new Vector2(inside.X == next.X ? 1 : -1, inside.Y == next.Y ? 1 : -1);
    }

    static void Collide(Body one, Body other)
    {
        var apart = one.Position - other.Position;
        float closing = Vector2.Dot(other.Velocity - one.Velocity, apart);
        // Overlapping bodies that already separate must not bounce again. Coinciding centres give
        // closing 0 and leave here too, before the division by zero.
        if (apart.Length() >= (one.Diameter + other.Diameter) / 2 || closing <= 0)
            return;
        var exchanged = apart * closing / apart.LengthSquared();
        one.Bounce(exchanged);
        other.Bounce(-exchanged);
    }
}
