namespace Kelvane.Game.Early.Build;

/// <summary>One line of an early part's specifications.</summary>
/// <param name="Rank">Compares the line with the same line of another part: higher is better.</param>
public sealed record SpecRow(string Label, string Value, double Rank, string Unit = "");
