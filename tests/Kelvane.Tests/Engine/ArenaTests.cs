/*
 * Lets one body push another in a small arena, to check contact, speed limit and edges.
 */
namespace Kelvane.Tests.Engine;

public class ArenaTests : EngineTest
{
    [Fact]
    public void BodiesTradeSpeedOnContactAndTurnAtTheEdge()
    {
        Node left = new(), right = new();
        Body cue = new(left, 20) { Position = new(-50, 0), TopSpeed = 100 }, ball = new(right, 20);
        int contacts = 0;
        ball.Touched += () => contacts++;
        Load(new Node(left, right).Size(200, 100).With(new Arena { Bodies = { cue, ball } }));

        // The push is far stronger than needed, so TopSpeed sets the speed of 100 that the ball
        // takes over whole.
        cue.AddForce(new(10000, 0));
        Tick(30);
        Assert.Equal((0, 100, 1), (cue.Velocity.X, ball.Velocity.X, contacts));
        Tick(60);
        Assert.Equal((-100, 1), (ball.Velocity.X, contacts));
        Assert.InRange(right.Shift.X, 50, 90);
    }
}
