namespace Kelvane.Game.State;

/// <summary>How a filter compares a part's value with its own.</summary>
public enum CompareType { isLess, isEqual, isMore }
