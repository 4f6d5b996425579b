namespace Kelvane.Game.Early;

/// <summary>An ornament that bounces about the stage during a run, changing colour at each contact with another.</summary>
public sealed class MovingBench(Image picture) : GameComponent
{
    public const float Diameter = 88;
    const int Force = 10000;

    /// <summary>In stage units a second.</summary>
    public Vector2 Velocity;

    public bool isBlue { get; private set; } = true;

    public void StartBenchmark() => Velocity += new Vector2(Dice.Range(-Force, Force), Dice.Range(-Force, Force)) * Clock.FixedStepTime;

    public void Touched()
    {
        isBlue = !isBlue;
        picture.Tint = isBlue ? Palette.Info : Palette.Danger;
        if (isBlue)
            StartBenchmark();
    }
}
