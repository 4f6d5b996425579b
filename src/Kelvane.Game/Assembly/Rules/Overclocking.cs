namespace Kelvane.Game.Assembly;

/// <summary>Raising the clock of a graphics card, a memory module or a processor. Clocks are in MHz.</summary>
public static class Overclocking
{
    public const int SuccessCost = 1, FailureCost = 2;
    public const int MhzPerGhz = 1000;

    public static int Clock(Item part) => (int)ExactClock(part);

    /// <summary>The clocks that can be tried for an owned part, given its catalogue entry.</summary>
    public static (int Min, int Max) Range(Item part, Item stock)
    {
        var (below, above) = part switch { CPU => (250, 1300), RAM => (100, 400), _ => (100, 300) };
        double middle = ExactClock(stock) + PartHeat.FreeClock(part);
        return ((int)(middle - below), (int)(middle + above));
    }

    /// <summary>Holds an attempt against the hidden ceiling, the power supply and the part's heat limit, in that order.</summary>
    /// <param name="spareWatts">What the supply has left over with the part at its present draw.</param>
    /// <returns>Whether it succeeds, and how close it came in percent.</returns>
    public static (bool Succeeds, int Percent) Judge(Item part, int target, OverclockForecast forecast, int spareWatts)
    {
        double ceiling = OverclockCeiling.Of(part);
        int limit = PowerLimit(part, spareWatts);
        if (ceiling < target)
            return (false, (int)(ceiling * 100 / target));
        if (forecast.Power >= limit)
            return (false, part.power == 0 ? 0 : (int)((limit - 0.3f * part.power) * 100 / part.power));
        return forecast.Temp > part.maxTemp ? (false, part.maxTemp * 100 / forecast.Temp) : (true, 100);
    }

    /// <summary>The draw at which an attempt fails: what the supply has left, plus what the part draws now.</summary>
    public static int PowerLimit(Item part, int spareWatts) => spareWatts + part.power;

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
