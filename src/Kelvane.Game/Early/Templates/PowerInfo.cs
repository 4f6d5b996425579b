namespace Kelvane.Game.Early;

/// <summary>What an early part draws; a power supply and a case draw nothing.</summary>
public sealed record PowerInfo
{
    /// <summary>In watts. An overclock raises it.</summary>
    public int Power;

    /// <summary>The part has a raised clock and wears a badge. Only copies are enhanced.</summary>
    public bool Enhanced;
}
