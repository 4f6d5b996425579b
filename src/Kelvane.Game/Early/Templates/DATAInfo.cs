namespace Kelvane.Game.Early;

/// <summary>An early storage drive, in the units of <see cref="DATA"/>.</summary>
public sealed record DATAInfo : PartInfo
{
    public bool StorageInGB;
    public string Type;
    public int Storage;
    public float Speed;

    public DATAInfo(DATA drive) => (StorageInGB, Type, Storage, Speed) = (drive.StorageInGB, drive.Type, drive.Storage, drive.Speed);

    public bool IsHardDisk => Type == DATA.HardDisk;

    public int Gigabytes => StorageInGB ? Storage : Storage * 1000;
}
