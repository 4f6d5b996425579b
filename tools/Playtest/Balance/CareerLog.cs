namespace Kelvane.Playtesting;

/// <summary>What happened in one scripted career. Dates are packed, and null for what never came.</summary>
public sealed class CareerLog
{
    public List<Run> Runs { get; } = [];
    public List<Payment> Payments { get; } = [];
    public List<YearEnd> Years { get; } = [];
    public int? FirstUpgrade { get; set; }
    public int? TopReputation { get; set; }
    public int? TopPC { get; set; }

    /// <summary>The most days in a row on which nothing was earned.</summary>
    public int LongestDrySpell { get; set; }

    public enum Source { Prizes, Orders, Bitcoin }

    public sealed record Run(int Date, string Competition, int Difficulty, int Place)
    {
        public bool Won => Place == 1;
    }

    /// <summary>Money earned; for an order, what is left after paying for its parts.</summary>
    public sealed record Payment(int Date, Source From, double Dollars);

    /// <param name="Strength">The main PC's score as a share of the fastest PC on sale.</param>
    public sealed record YearEnd(int Year, float Money, int Level, float Strength);
}
