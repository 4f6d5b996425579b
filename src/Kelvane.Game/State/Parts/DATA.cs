namespace Kelvane.Game.State;

/// <summary>A storage drive.</summary>
public sealed class DATA : Item
{
    public const string HardDisk = "HDD", NVMe = "NVMe";

    /// <summary>Whether <see cref="Storage"/> counts GB rather than TB.</summary>
    public bool StorageInGB;
    public string Type = "";
    public int Storage;

    /// <summary>Rpm for a hard disk, otherwise MB/s.</summary>
    public float Speed;
}
