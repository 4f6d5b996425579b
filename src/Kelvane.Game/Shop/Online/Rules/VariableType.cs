namespace Kelvane.Game.Shop;

/// <summary>The kind of value that a filter field produces.</summary>
public enum VariableType { _string, _int, _float }
