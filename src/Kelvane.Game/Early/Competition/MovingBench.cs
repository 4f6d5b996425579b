namespace Kelvane.Game.Early;

/// <summary>An ornament that bounces about the stage during a run, changing colour at each contact with another.</summary>
public sealed class MovingBench(Image picture) : GameComponent
{
    public const float Diameter = 88;
    const int Force = 10000, TopSpeed = 420;

    bool isBlue = true;

    public Body rb { get; } = new(picture, Diameter) { TopSpeed = TopSpeed };

    public void StartBenchmark() => rb.AddForce(new Vector2(Dice.Range(-Force, Force), Dice.Range(-Force, Force)));

    protected override void Created() => rb.Touched += Touched;

    void Touched()
    {
        isBlue = !isBlue;
        picture.Tint = isBlue ? Palette.Info : Palette.Danger;
        if (isBlue)
            StartBenchmark();
    }
}
