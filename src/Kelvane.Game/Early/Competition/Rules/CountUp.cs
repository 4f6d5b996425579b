namespace Kelvane.Game.Early;

/// <summary>The player's bar on its way to the score: it swings between peaks and dips, passing the opponents' bars for good.</summary>
/// <param name="rivals">The opponents' scores, best first.</param>
public sealed class CountUp(float score, IReadOnlyList<float> rivals, bool perDollar)
{
    const float Acceleration = 0.005f, TopSpeed = 10;

    // Odd entries are peaks and even ones dips. The first is out of reach, so that the last swing stays the last.
    static readonly float[] stopNumber =
        [float.MinValue, 1000, 800, 5000, 4600, 15000, 14400, 50000, 49000, 150000, 148000, float.MaxValue];
    static readonly float[] stopNumber2 = [float.MinValue, 1, 0.5f, 15, 12, 50, 45, 150, 142, 500, 485, float.MaxValue];

    readonly float[] stops = perDollar ? stopNumber2 : stopNumber;
    readonly float margin = perDollar ? 1 : 50, lead = perDollar ? 0 : 1;
    float speed, target = perDollar ? 0.1f : 1000;
    int phase = 1;

    public float Value { get; private set; }

    /// <summary>Where the player's bar stands on the board, from 1.</summary>
    public int place { get; private set; } = rivals.Count + 1;

    /// <summary>What a full bar stands for.</summary>
    public float Maximum { get; } = perDollar ? rivals.Append(score).Max() + 50 : Math.Max(rivals.Append(score).Max() + 1000, 15000);

    /// <summary>Whether the swings are over and the bar is heading for the score itself.</summary>
    public bool IsSettling => phase == 0;

    public bool IsSpent => speed >= TopSpeed;

    public string Reading => perDollar ? Value.Show() : ((int)(Value + lead)).Show();

    /// <summary>Advances by one frame.</summary>
    public void Step()
    {
        if (place >= 2 && rivals[place - 2] <= Value + lead)
            place--;
        Value = Motion.Lerp(Value, target, speed * Clock.FrameTime);
        speed += Acceleration;

        bool rising = phase % 2 == 1;
        if (rising ? Value < stops[phase] - margin : Value > stops[phase] + margin)
            return;
        target = stops[++phase];
        if (!rising && target > score)
            (phase, target) = (0, score);
    }
}
