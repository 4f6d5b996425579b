namespace Kelvane.Game.State;

/// <summary>A record with the place it was read from, so that a fault in it can be pointed at.</summary>
sealed record ContentEntry<T>(T Record, string File, int Number)
{
    public void Require(bool holds, string field, string problem)
    {
        if (!holds)
            throw new ContentException(File, $"record {Number}", field, problem);
    }
}
