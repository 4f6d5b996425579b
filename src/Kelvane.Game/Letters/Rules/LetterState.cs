namespace Kelvane.Game.Letters;

/// <summary>Whether an order can still be filled.</summary>
public enum LetterState { Open, Completed, Failed }
