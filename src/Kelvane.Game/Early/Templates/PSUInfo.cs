namespace Kelvane.Game.Early;

/// <summary>An early power supply.</summary>
public sealed record PSUInfo : PartInfo
{
    /// <summary>In watts.</summary>
    public int MaximumPower;

    public PSUInfo(PSU supply) => MaximumPower = supply.power;
}
