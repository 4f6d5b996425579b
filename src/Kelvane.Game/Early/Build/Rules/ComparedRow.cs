namespace Kelvane.Game.Early.Build;

/// <summary>One line of a comparison between a picked part and the fitted one.</summary>
/// <param name="Verdict">Above 0 when the picked part is better, below 0 when it is worse.</param>
public sealed record ComparedRow(string Label, string Picked, string Fitted, int Verdict);
