using Kelvane.Game.Competition;

namespace Kelvane.Game.Assembly;

/// <summary>What a day of mining brings and costs in the workshop.</summary>
public static class Mining
{
    /// <summary>The progress of a PC that has just started; 0 stands for not mining.</summary>
    public const float Start = 0.001f;

    const int CompetitionBonus = 50, BonusDays = 3;
    const float WattsPerDollar = 700;

    // The workshop's miner is not tuned for the newest chips, which the competitions' one is.
    static readonly ScoreTables Tables =
        ScoreTables.Standard with { MiningArchitectures = ScoreTables.Standard.MiningArchitectures.Remove("Turing") };

    public static float DailyCost(int buildPower) => (float)(buildPower / WattsPerDollar).Round2();

    /// <param name="competitionDate">The packed date of the day after the last competition.</param>
    public static float DailyProgress(IReadOnlyList<Item?> pc, int buildPower, int today, int competitionDate)
    {
        int bonus = MiningRate.HeadroomBonus(pc, buildPower) + (FollowsCompetition(today, competitionDate) ? CompetitionBonus : 0);
        return MiningRate.OfCards(pc, Tables) * (bonus / 100f + 1);
    }

    public static bool FollowsCompetition(int today, int competitionDate) =>
        PackedDate.IsValid(today) && PackedDate.IsValid(competitionDate)
        && PackedDate.ToDate(today).DayNumber - PackedDate.ToDate(competitionDate).DayNumber is >= 0 and <= BonusDays;
}
