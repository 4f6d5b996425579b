namespace Kelvane.Game.Competition;

/// <summary>A PC's score by kind of part.</summary>
public readonly record struct ScoreTotals(float Graphics, float Processor, float Memory, float Storage)
{
    public float Overall => Memory + (Graphics + Processor) + Storage;
}
