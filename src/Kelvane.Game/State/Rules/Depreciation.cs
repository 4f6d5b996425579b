/*
 * Lowers a part's release price in half-year steps, for the market and, with a markup, for the
 * online shop.
 */
namespace Kelvane.Game.State;

/// <summary>What a part is worth as it gets older.</summary>
public static class Depreciation
{
    const int MonthsPerStep = 6, MaxSteps = 4;
    const float OnlineMarkup = 1.2f;

    /// <summary>
    /// Whole steps only: 17 months give 2, 24 or more give 4, and a release still to come gives 0.
    /// </summary>
    public static int Steps(int ageInMonths) => Math.Clamp(ageInMonths / MonthsPerStep, 0, MaxSteps);

    public static double MarketPrice(Item part, int today) => Aged(part, today).Round2();

    public static double OnlinePrice(Item part, int today) => (Aged(part, today) * OnlineMarkup).Round2();

    /// <summary>
    /// With price 100, discount 0.2 and 13 months, 2 steps leave 60.
    /// </summary>
    static double Aged(Item part, int today) =>
        part.releasePrice - part.releasePrice * (part.discountAmmount * Steps(PackedDate.MonthsBetween(part.releaseDate, today)));
}
