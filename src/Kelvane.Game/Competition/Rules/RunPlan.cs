using static Kelvane.Game.State.EventInfo.EVENT_TYPE;

namespace Kelvane.Game.Competition;

/// <summary>What a run scores, and how its bars count up.</summary>
/// <param name="BarLength">A full bar; in a run of laps, one lap.</param>
/// <param name="Snap">A bar this near to its target jumps the rest of the way.</param>
public sealed record RunPlan(RunPlan.Counting Counts, float BarLength, float Snap, float SlowestPace, float FastestPace)
{
    public enum Counting { Laps, Watts, Decimals }

    public static readonly RunPlan
        Standard = new(Counting.Laps, 30000, 100, 1, 1.3f),
        Potato = new(Counting.Laps, 70000, 100, 0.8f, 1.2f),
        Power = new(Counting.Watts, 1500, 5, 0.5f, 0.5f),
        Fps = new(Counting.Decimals, 300, 2, 0.7f, 1),
        Mining = Fps with { BarLength = 4000 };

    public static RunPlan For(BenchmarkInfo bench) => bench.programType == BenchmarkInfo.PROGRAM_TYPE.BTC ? Mining : bench.type switch
    {
        B_POTATO => Potato,
        B_ECO => Power,
        B_FPS_DOLLAR or B_FPS_W => Fps,
        _ => Standard,
    };

    public float Score(Opponent competitor, Scorer scorer)
    {
        float score = Counts == Counting.Watts ? competitor.buildPower : scorer.BenchmarkPC(competitor.PC);
        return float.IsFinite(score) ? Cut(score) : 0;
    }

    /// <summary>A bar's value as it is written above the bar.</summary>
    public string Show(float value) => Cut(value).Round2().Show() + (Counts == Counting.Watts ? " w" : "");

    /// <summary>A bar's value one frame later.</summary>
    public float Step(float value, float target, float pace)
    {
        float next = Motion.Lerp(value, target, pace * Clock.FrameTime);
        // On a very long bar the last steps are too small for a float to hold.
        return target - next <= Snap || next == value ? target : next;
    }

    float Cut(float value) => Counts == Counting.Decimals ? (float)value.Round2() : MathF.Truncate(value);
}
