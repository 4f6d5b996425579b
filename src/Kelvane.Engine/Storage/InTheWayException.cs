namespace Kelvane.Engine;

/// <summary>Something that the game will not go through stands at one of its names: it is left as it is, and the use refused.</summary>
public sealed class InTheWayException(string path, FileRefusal refusal)
    : IOException($"{FileRefusals.Clause(refusal)}: '{path}'")
{
    public FileRefusal Refusal { get; } = refusal;
}
