using System.Diagnostics;

namespace Kelvane.Engine;

/// <summary>Notes for whoever tunes the game. They are compiled in only with <c>-p:DefineConstants=DEBUG_LOG</c>.</summary>
public static class DebugLog
{
    [Conditional("DEBUG_LOG")]
    public static void Write(string line) => Console.Error.WriteLine(line);
}
