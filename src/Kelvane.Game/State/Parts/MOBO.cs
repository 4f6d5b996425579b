namespace Kelvane.Game.State;

/// <summary>A motherboard.</summary>
public sealed class MOBO : Item
{
    public bool CPUOverclocking, DualChannelRAM, NVMe;
    public string CPUSocket = "", DIMMType = "", PCIType = "", SATA = "";
    public int DIMMs, PCIx, SATACount;

    /// <summary>Which socket is drawn on the board: 1 for Kintel, 2 for RMD.</summary>
    public int manufacturer;
}
