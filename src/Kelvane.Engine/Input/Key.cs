namespace Kelvane.Engine;

/// <summary>The keys and shortcuts that the engine understands.</summary>
public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End, SelectAll, Copy, Cut, Paste }
