namespace Kelvane.Engine;

/// <summary>A saved game in the cloud. Opening a name that was never written gives one with no data.</summary>
public sealed record SavedGame(string Name, string Description, DateTime Modified)
{
    /// <summary>The length of its data in bytes, known before the data is read.</summary>
    public long Length { get; init; }

    /// <summary>Whether its first line cannot be read. Its data is then the whole of what was written, as it is.</summary>
    public bool Damaged { get; init; }

    /// <summary>Whether anything, sound or not, was ever written under its name.</summary>
    public bool IsWritten => Length > 0 || Damaged;
}
