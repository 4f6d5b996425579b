namespace Kelvane.Game.Competition;

/// <summary>A paddle that bounces between two borders until it is stopped.</summary>
public sealed class PaddleScript(Panel paddle) : GameComponent
{
    /// <summary>The distance from the centre line to a border, and how much larger than that it is drawn.</summary>
    public const float Border = 120, Magnification = 1.8f;

    const float Slowest = 3.5f, Fastest = 8;

    float speed;
    bool MoveUp, Stop;

    public float Offset { get; private set; } = Border;

    /// <summary>Stops the paddle, colours it by how near the centre line it is, and returns its points.</summary>
    public int StopNow()
    {
        Stop = true;
        var (band, points) = Boost.PaddleStop(Offset);
        paddle.Color = MiniGameViews.ColorOf(band);
        return points;
    }

    protected override void FirstFrame()
    {
        speed = Dice.Range(Slowest, Fastest);
        MoveUp = Dice.Range(0, 2) == 0;
        Offset = MoveUp ? -Border : Border;
    }

    protected override void FixedStep()
    {
        if (Stop)
            return;
        Offset += MoveUp ? speed : -speed;
        if (Math.Abs(Offset) >= Border)
            MoveUp = Offset < 0;
        paddle.Shift = new Vector2(0, Offset * Magnification);
    }
}
