namespace Kelvane.Game.Early;

/// <summary>An early memory module, in the units of <see cref="RAM"/>.</summary>
public sealed record RAMInfo : PartInfo
{
    public string Type;
    public int Capacity, Frequency;

    public RAMInfo(RAM module) => (Type, Capacity, Frequency) = (module.Type, module.Capacity, module.Frequency);
}
