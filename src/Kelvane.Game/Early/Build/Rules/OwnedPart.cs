namespace Kelvane.Game.Early.Build;

/// <summary>A part in the early inventory or in an early PC: its template with the stored values laid over a copy.</summary>
public sealed class OwnedPart
{
    const int EnhancedCardMHz = 200, EnhancedModuleMHz = 300;
    const float EnhancedProcessorGHz = 0.2f;

    public OwnedPart(PartTemplate template, StoredPart stored)
    {
        (Template, Stored, Copy) = (template, stored, template.Copy());
        (Copy.Price.boughtPrice, Copy.Price.buyDate) = (stored.Price, stored.BuyDate);
        Copy.PowerInfo.Enhanced = stored.Enhanced;
        if (stored.OCTDP != 0 && Info is not PSUInfo)
            Copy.PowerInfo.Power = stored.OCTDP;

        // A stored overclock already includes the enhancement.
        if (stored.OC != 0)
            SetClock(stored.OC);
        else if (stored.Enhanced)
            EnhancePart();
    }

    public PartTemplate Template { get; }
    public StoredPart Stored { get; }
    public PartTemplate Copy { get; }

    public PartInfo Info => Copy.Info;

    void SetClock(int megahertz)
    {
        (Info as GraphicsCardInfo)?.ClockSpeed = megahertz;
        (Info as RAMInfo)?.Frequency = megahertz;
        (Info as ProcessorInfo)?.ClockSpeed = megahertz / 1000.0;
    }

    void EnhancePart()
    {
        (Info as GraphicsCardInfo)?.ClockSpeed += EnhancedCardMHz;
        (Info as RAMInfo)?.Frequency += EnhancedModuleMHz;
        (Info as ProcessorInfo)?.ClockSpeed += EnhancedProcessorGHz;
    }
}
