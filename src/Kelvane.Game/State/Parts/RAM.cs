namespace Kelvane.Game.State;

/// <summary>A memory module.</summary>
public sealed class RAM : Item
{
    public string Type = "";

    /// <summary>In GB.</summary>
    public int Capacity;

    /// <summary>In MHz. The maximum is the hidden overclock ceiling, rolled at unboxing.</summary>
    public int Frequency, MaxFrequency;
}
