namespace Kelvane.Game.Assembly;

/// <summary>How hot one part runs, and what it draws, at a number of MHz above its catalogue entry (the stock part).</summary>
public static class PartHeat
{
    const double UncooledHeatFactor = 15, FullAirDivisor = -3.33;
    const float WithoutCooler = 3f;

    /// <summary>The MHz that an enhanced part gains without heat or power.</summary>
    public static int FreeClock(Item part) => !part.Enhanced ? 0 : part switch { CPU => 250, RAM => 300, GPU => 200, _ => 0 };

    public static int GpuPower(Item stock, int mhz) => Draw(stock, mhz * 17 / 100);

    public static int CpuPower(Item stock, int mhz) => Draw(stock, mhz * 15 / 100);

    public static int RamPower(Item stock, int mhz)
    {
        double raised = mhz * 1.7 / 100.0 + stock.power;
        return (int)(raised * raised / stock.power);
    }

    public static int RamTemp(Item stock, int mhz) => Heated(stock, mhz * 10 / 100);

    /// <summary>A card's temperature under the PC's graphics cooler, if it has one.</summary>
    public static int GpuTemp(Item stock, int mhz, IReadOnlyList<Item?> pc)
    {
        int temp = Heated(stock, mhz * 20 / 100);
        return pc.Part<COOLER>(PCSlot.GpuCooler) is { } cooler ? Floored(temp, (int)((1.0 - cooler.TempReduce) * temp), 30, 0.9f) : temp;
    }

    /// <summary>A processor's temperature before its cooler and paste take their share.</summary>
    public static int BareCpuTemp(Item stock, int mhz, IReadOnlyList<Item?> pc)
    {
        double factor = pc.Part<COOLER>(PCSlot.CpuCooler) is { } cooler ? 20 * (100 - 400 * cooler.TempReduce) / 100 : UncooledHeatFactor;
        double rise = factor * (Math.Min(AirFlow(pc), 1) / FullAirDivisor + 1) * mhz / 100;
        return (int)(rise * (rise + stock.temp) / stock.temp + stock.temp);
    }

    public static int UnderCooler(int cpuTemp, COOLER? cooler) =>
        cooler is null ? (int)(cpuTemp * WithoutCooler) : FlooredCpu(cpuTemp, (int)((1.0 - cooler.TempReduce) * cpuTemp));

    public static int UnderPaste(int cpuTemp, THERMAL paste) => FlooredCpu(cpuTemp, (int)((1f - paste.TempReduce) * cpuTemp));

    /// <summary>The air flow of the case and its fans, simply added up.</summary>
    public static double AirFlow(IReadOnlyList<Item?> pc) =>
        pc.Parts<COOLER>(PCSlot.Fans).Aggregate(pc.Part<PCCASE>(PCSlot.Case)?.airFlow ?? 0, (flow, fan) => flow + fan.airFlow);

    static int Draw(Item stock, int extra) => (stock.power + extra) * (stock.power + extra) / stock.power;

    static int Heated(Item stock, int rise) => stock.temp + rise * (rise + stock.temp) / stock.temp;

    static int FlooredCpu(int before, int cooled) => Floored(before, cooled, 40, 0.85f);

    // Cooling stops at the floor; a part that is below it already only loses a little more.
    static int Floored(int before, int cooled, int floor, float belowFloor) =>
        cooled >= floor ? cooled : before >= floor ? floor : (int)(before * belowFloor);
}
