/*
 * Takes over a catalogue board's values when PartInfo.Of builds a template; the index is not set
 * here but by PartInfo.Of afterwards.
 */
namespace Kelvane.Game.Early;

/// <summary>An early motherboard.</summary>
public sealed record MotherboardInfo : PartInfo
{
    public bool CPUOverclocking, DualChannelRAM;
    public string CPUSocket, DIMMType, SATA;
    public int DIMMs, PCIx;

    public MotherboardInfo(MOBO board)
    {
        (CPUOverclocking, DualChannelRAM) = (board.CPUOverclocking, board.DualChannelRAM);
        (CPUSocket, DIMMType, SATA) = (board.CPUSocket, board.DIMMType, board.SATA);
        (DIMMs, PCIx) = (board.DIMMs, board.PCIx);
    }
}
