namespace Kelvane.Game.Calendar;

/// <summary>Which parts are about to go on sale.</summary>
public static class UpcomingReleases
{
    /// <summary>The parts due within so many days, earliest first. Months count 30 days here, and years 365.</summary>
    public static List<Item> Within(int days, IEnumerable<Item> parts, int today)
    {
        var due = parts.Where(part => !part.Invisible && -Stock.AgeInDays(part, today) is > 0 and var ahead && ahead <= days).ToList();
        ExchangeSort.LaterPairs(due, (first, later) => later.releaseDate < first.releaseDate);
        return due;
    }
}
