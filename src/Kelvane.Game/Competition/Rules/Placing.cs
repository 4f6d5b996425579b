using System.Globalization;

namespace Kelvane.Game.Competition;

/// <summary>Who came where, and how that is put into words.</summary>
public static class Placing
{
    public static bool Beats(BenchmarkInfo bench, float score, float other) => bench.LowestWins ? score < other : score > other;

    /// <summary>Equal scores share the better place.</summary>
    public static int PlayerPlace(BenchmarkInfo bench, Opponent player, IEnumerable<Opponent> field) =>
        1 + field.Count(rival => Beats(bench, rival.benchScore, player.benchScore));

    public static string Ordinal(int place) => place switch { 1 => "1st", 2 => "2nd", 3 => "3rd", _ => $"{place}th" };

    public static string Title(int place) =>
        place switch { 1 => "Congratulations!!!", 2 => "Good job!", 3 => "Not bad", 4 => "Maybe next time", _ => "..." };

    /// <summary>
    /// A score on a leaderboard bar, its thousands set apart by a blank: "12 345", "1 005", "1 234.5", and " 995" just under a
    /// thousand. Only a bar writes a score so; the bars of a run count up without the blank.
    /// </summary>
    public static string ScoreLabel(float score)
    {
        if (score / 1000d <= 0.99)
            return score.Show();
        float rest = score % 1000;
        // A score holds at most two decimals; any further digits of the remainder are the float's own.
        return (score >= 1000 ? Thousands((long)(score / 1000d)) : "") + " " + (rest < 100 ? "0" : "") + (rest < 10 ? "0" : "")
            + rest.Round2().Show();
    }

    static string Thousands(long count) =>
        count < 1000 ? count.Show() : $"{Thousands(count / 1000)} {(count % 1000).ToString("000", CultureInfo.InvariantCulture)}";
}
