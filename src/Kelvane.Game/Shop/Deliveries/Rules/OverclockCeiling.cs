namespace Kelvane.Game.Shop;

/// <summary>The luck of the draw: how far a part can be overclocked is decided when its box is opened.</summary>
public static class OverclockCeiling
{
    /// <summary>GHz above the base clock, by launch price. The cheapest processors keep the catalogue's ceiling.</summary>
    static readonly (double PriceAbove, float Least, float Most)[] ProcessorBands =
    [
        (1500, 0.6f, 1.3f), (1000, 0.5f, 1), (700, 0.35f, 0.85f), (500, 0.3f, 0.75f),
        (300, 0.2f, 0.6f), (200, 0.2f, 0.5f), (100, 0.2f, 0.3f),
    ];

    /// <summary>MHz above the base clock.</summary>
    static readonly (int Least, int Below) Memory = (200, 500), Graphics = (100, 300);

    public static void Roll(Item part, Dice dice)
    {
        switch (part)
        {
            case CPU cpu when Array.FindIndex(ProcessorBands, band => cpu.releasePrice > band.PriceAbove) is >= 0 and var found:
                var (_, least, most) = ProcessorBands[found];
                cpu.MaxClockSpeed = dice.Range((float)cpu.ClockSpeed + least, (float)cpu.ClockSpeed + most);
                break;
            case RAM ram:
                ram.MaxFrequency = ram.Frequency + dice.Range(Memory.Least, Memory.Below);
                break;
            case GPU gpu:
                gpu.MaxClockSpeed = gpu.ClockSpeed + dice.Range(Graphics.Least, Graphics.Below);
                break;
        }
    }
}
