namespace Kelvane.Game.Assembly;

/// <summary>The hidden clock past which a part cannot be overclocked. The cheapest processors keep the catalogue's.</summary>
public static class OverclockCeiling
{
    // The launch price from which a processor is in the top band: dearer out of a box than anywhere else.
    const double TopBandInBox = 1500, TopBand = 1200;

    /// <summary>MHz above the clock; a draw stays below the upper end.</summary>
    static readonly (int Least, int Most) Memory = (200, 500), Graphics = (100, 300);

    /// <summary>The luck of the draw when a box is opened.</summary>
    public static void Roll(Item part, Dice dice) => Set(part, TopBandInBox, dice);

    /// <summary>Draws a ceiling for a part that has none yet. Without dice, as for a bot's part, it is the best possible.</summary>
    public static void Ensure(Item part, Dice? dice)
    {
        if (Of(part) == 0)
            Set(part, TopBand, dice);
    }

    /// <summary>In MHz; 0 while there is none.</summary>
    public static double Of(Item part) => part switch
    {
        CPU cpu => cpu.MaxClockSpeed * Overclocking.MhzPerGhz,
        RAM ram => ram.MaxFrequency,
        GPU gpu => gpu.MaxClockSpeed,
        _ => 0,
    };

    static void Set(Item part, double topBand, Dice? dice)
    {
        switch (part)
        {
            case CPU cpu when ProcessorBand(cpu.releasePrice, topBand) is var (least, most):
                float clock = (float)cpu.ClockSpeed;
                cpu.MaxClockSpeed = dice?.Range(clock + least, clock + most) ?? clock + most;
                break;
            case RAM ram:
                ram.MaxFrequency = ram.Frequency + (dice?.Range(Memory.Least, Memory.Most) ?? Memory.Most);
                break;
            case GPU gpu:
                gpu.MaxClockSpeed = gpu.ClockSpeed + (dice?.Range(Graphics.Least, Graphics.Most) ?? Graphics.Most);
                break;
        }
    }

    /// <summary>GHz above the clock.</summary>
    static (float Least, float Most)? ProcessorBand(double launchPrice, double topBand) => launchPrice switch
    {
        _ when launchPrice > topBand => (0.6f, 1.3f),
        > 1000 => (0.5f, 1),
        > 700 => (0.35f, 0.85f),
        > 500 => (0.3f, 0.75f),
        > 300 => (0.2f, 0.6f),
        > 200 => (0.2f, 0.5f),
        > 100 => (0.2f, 0.3f),
        _ => null,
    };
}
