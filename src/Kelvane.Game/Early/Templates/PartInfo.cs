namespace Kelvane.Game.Early;

/// <summary>The values that belong to one kind of part.</summary>
public abstract record PartInfo
{
    /// <summary>The template number, which is the catalogue index.</summary>
    public int Index;

    /// <summary>Whether a loose part fits the PC that is shown.</summary>
    public bool Insertable = true;

    public static PartInfo Of(Item part)
    {
        PartInfo info = part switch
        {
            GPU card => new GraphicsCardInfo(card),
            RAM module => new RAMInfo(module),
            MOBO board => new MotherboardInfo(board),
            DATA drive => new DATAInfo(drive),
            PSU supply => new PSUInfo(supply),
            CPU processor => new ProcessorInfo(processor),
            PCCASE => new CaseInfo(),
            _ => throw new ArgumentException($"The early screens know no part like {part.name}.", nameof(part)),
        };
        info.Index = part.index;
        return info;
    }
}
