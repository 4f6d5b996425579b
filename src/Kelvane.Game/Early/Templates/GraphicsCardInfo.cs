namespace Kelvane.Game.Early;

/// <summary>An early graphics card, in the units of <see cref="GPU"/>.</summary>
public sealed record GraphicsCardInfo : PartInfo
{
    public int VRAM, ClockSpeed, ShaderCores, Bandwidth;
    public string MemoryType;

    public GraphicsCardInfo(GPU card)
    {
        (VRAM, ClockSpeed, ShaderCores, Bandwidth) = (card.VRAM, card.ClockSpeed, card.ShaderCores, card.Bandwidth);
        MemoryType = card.MemoryType;
    }
}
