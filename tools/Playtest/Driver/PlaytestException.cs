namespace Kelvane.Playtesting;

/// <summary>The game did not show or allow what a playtest asked for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
