namespace Kelvane.Game.Competition;

/// <summary>A paddle that bounces between the ends of its track until it is stopped.</summary>
public sealed class PaddleScript(Panel paddle) : GameComponent
{
    /// <summary>How far it strays from the centre line, and how much larger than that it is drawn.</summary>
    public const float Border = 120, Magnification = 1.8f;

    /// <summary>The length of track that it needs beyond its two turning points.</summary>
    public const float Clearance = 64;

    // The distance moved in one physics step.
    const float Slowest = 3.5f, Fastest = 8;

    public Body rb { get; } = new(paddle, Clearance);

    /// <summary>Stops the paddle, colours it by how near the centre line it is, and returns its points.</summary>
    public int StopNow()
    {
        rb.Velocity = Vector2.Zero;
        var (band, points) = Boost.PaddleStop(rb.Position.Y / Magnification);
        paddle.Color = MiniGameViews.ColorOf(band);
        return points;
    }

    protected override void FirstFrame()
    {
        float speed = Dice.Range(Slowest, Fastest);
        var heading = new Vector2(0, Dice.Range(0, 2) == 0 ? Magnification : -Magnification);
        (rb.Position, rb.Velocity) = (-heading * Border, heading * speed * Clock.FixedStepsPerSecond);
    }
}
