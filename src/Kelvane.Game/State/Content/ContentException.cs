namespace Kelvane.Game.State;

/// <summary>A fault in the game's data files, told by file, record and field.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException(string file, string record, string field, string problem)
        : this($"{file}, {record}, field \"{field}\": {problem}")
    {
    }
}
