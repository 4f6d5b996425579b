namespace Kelvane.Game.Assembly;

/// <summary>The verdict on a PC.</summary>
public enum PCWorksResult { partsMissing, works, notEnoughPower, overheating }
