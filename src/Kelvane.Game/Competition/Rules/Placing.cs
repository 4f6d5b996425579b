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

    /// <summary>A score with its thousands set apart, as in "12 345.5".</summary>
    public static string ScoreLabel(float score) => score.Round2().Show();
}
