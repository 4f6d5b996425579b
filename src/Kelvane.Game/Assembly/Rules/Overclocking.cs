namespace Kelvane.Game.Assembly;

/// <summary>Raising the clock of a graphics card, a memory module or a processor. Clocks are in MHz.</summary>
public static class Overclocking
{
    public const int SuccessCost = 1, FailureCost = 2;
    const int MhzPerGhz = 1000;

    // By launch price, dearest first: the GHz that a processor's hidden ceiling may lie above its clock.
    static readonly (int Above, float Least, float Most)[] CpuHeadroom =
        [(1200, 0.6f, 1.3f), (1000, 0.5f, 1), (700, 0.35f, 0.85f), (500, 0.3f, 0.75f), (300, 0.2f, 0.6f), (200, 0.2f, 0.5f), (100, 0.2f, 0.3f)];

    public static int Clock(Item part) => (int)ExactClock(part);

    /// <summary>The clocks that can be tried for an owned part, given its catalogue entry.</summary>
    public static (int Min, int Max) Range(Item part, Item stock)
    {
        var (below, above) = part switch { CPU => (250, 1300), RAM => (100, 400), _ => (100, 300) };
        double middle = ExactClock(stock) + PartHeat.FreeClock(part);
        return ((int)(middle - below), (int)(middle + above));
    }

    /// <summary>Draws the hidden ceiling of a part that has none yet. The cheapest processors get none.</summary>
    public static void EnsureCeiling(Item part, Dice dice)
    {
        switch (part)
        {
            case GPU { MaxClockSpeed: 0 } gpu: gpu.MaxClockSpeed = dice.Range(gpu.ClockSpeed + 100, gpu.ClockSpeed + 300); break;
            case RAM { MaxFrequency: 0 } ram: ram.MaxFrequency = dice.Range(ram.Frequency + 200, ram.Frequency + 500); break;
            case CPU { MaxClockSpeed: 0 } cpu when CpuHeadroom.FirstOrDefault(band => cpu.releasePrice > band.Above) is { Above: > 0 } band:
                cpu.MaxClockSpeed = dice.Range((float)cpu.ClockSpeed + band.Least, (float)cpu.ClockSpeed + band.Most);
                break;
        }
    }

    /// <summary>Holds an attempt against the hidden ceiling, the power supply and the part's heat limit, in that order.</summary>
    /// <param name="spareWatts">What the supply has left over with the part at its present draw.</param>
    /// <returns>Whether it succeeds, and how close it came in percent.</returns>
    public static (bool Succeeds, int Percent) Judge(Item part, int target, OverclockForecast forecast, int spareWatts)
    {
        double ceiling = part switch { CPU cpu => cpu.MaxClockSpeed * MhzPerGhz, RAM ram => ram.MaxFrequency, GPU gpu => gpu.MaxClockSpeed, _ => 0 };
        int limit = spareWatts + part.power;
        if (ceiling < target)
            return (false, (int)(ceiling * 100 / target));
        if (forecast.Power >= limit)
            return (false, part.power == 0 ? 0 : (int)((limit - 0.3f * part.power) * 100 / part.power));
        return forecast.Temp > part.maxTemp ? (false, part.maxTemp * 100 / forecast.Temp) : (true, 100);
    }

    public static void SetClock(Item part, int clock)
    {
        switch (part)
        {
            case CPU cpu: cpu.ClockSpeed = clock / (double)MhzPerGhz; break;
            case RAM ram: ram.Frequency = clock; break;
            case GPU gpu: gpu.ClockSpeed = clock; break;
        }
    }

    public static bool DiffersFromStock(Item part, Item stock) => ExactClock(part) != ExactClock(stock);

    static double ExactClock(Item part) =>
        part switch { CPU cpu => cpu.ClockSpeed * MhzPerGhz, RAM ram => ram.Frequency, GPU gpu => gpu.ClockSpeed, _ => 0 };
}
