namespace Kelvane.Engine;

/// <summary>One entry of a leaderboard, and the day on which it was set.</summary>
public readonly record struct LeaderboardScore(long Score, DateOnly Day);
