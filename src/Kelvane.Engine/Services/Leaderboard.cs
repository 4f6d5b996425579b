namespace Kelvane.Engine;

/// <summary>
/// A table of best scores. Scores are whole numbers, of which the last <paramref name="Decimals"/> digits are a fraction.
/// </summary>
public sealed record Leaderboard(string Id, string Name, int Decimals = 0, bool LowestWins = false);
