namespace Kelvane.Game.State;

/// <summary>A case.</summary>
public sealed class PCCASE : Item
{
    public int supportedDATACount;

    /// <summary>The fan positions that the case has.</summary>
    public bool frontCooler, backCooler, topCooler;
    public double airFlow;
}
