namespace Kelvane.Game.Early.Build;

/// <summary>
/// The early overclock of one part: a single throw that raises the clock or destroys the part. There is no integrity and no hidden
/// ceiling, and a raise always counts from the template's clock.
/// </summary>
/// <param name="Reference">The clock before the raise, in MHz.</param>
/// <param name="Limit">The largest raise, at which the chance is 0.</param>
/// <param name="Gain">Watts for each 100 MHz.</param>
public sealed record OverclockPlan(string Label, int Reference, int Limit, int BasePower, int Gain)
{
    /// <summary>The plan for a part, or null for a kind that cannot be overclocked.</summary>
    public static OverclockPlan? For(OwnedPart part, bool boardBoost)
    {
        return part.Template.Info switch
        {
            GraphicsCardInfo card => Plan("Clock Speed: ", card.ClockSpeed, bonus: 150, limit: 140, boosted: 160, gain: 40),
            RAMInfo module => Plan("Frequency: ", module.Frequency, bonus: 200, limit: 350, boosted: 400, gain: 3),
            ProcessorInfo processor =>
                Plan("Clock Speed: ", (int)(processor.ClockSpeed * 1000), bonus: 150, limit: 450, boosted: 600, gain: 22),
            _ => null,
        };

        OverclockPlan Plan(string label, int clock, int bonus, int limit, int boosted, int gain) =>
            new(label, clock + (part.Stored.Enhanced ? bonus : 0), boardBoost ? boosted : limit, part.Template.PowerInfo.Power, gain);
    }

    /// <summary>The nearest allowed raise to a wanted clock.</summary>
    public int RaiseTo(int clock) => Math.Clamp(clock, Reference, Reference + Limit) - Reference;

    /// <summary>In percent.</summary>
    public int Chance(int raise) => 100 - raise * 100 / Limit;

    public int Power(int raise) => BasePower + raise * Gain / 100;

    /// <param name="roll">From 0 to 1.</param>
    public bool Succeeds(int raise, float roll) => Chance(raise) / 100f >= roll;
}
