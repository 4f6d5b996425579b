namespace Kelvane.Game.Early;

/// <summary>An early case, which has only its number and its fit flag.</summary>
public sealed record CaseInfo : PartInfo;
