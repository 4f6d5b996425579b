namespace Kelvane.Game.Assembly;

/// <summary>Writes the temperature of every part of a PC, and the power draw of those whose clock can be raised.</summary>
public partial class HeatModel(IReadOnlyList<IReadOnlyList<Item>> catalogue)
{
    const int RoomTemp = 20, HottestCpu = 180;
    const float WithoutPaste = 2.7f;

    static readonly (int Slot, float Share)[] BoardNeighbours =
        [(PCSlot.Cpu, 0.28f), (PCSlot.Gpu, 0.075f), .. PCSlot.Rams.Select(slot => (slot, 0.01f))];

    /// <summary>The catalogue entry of an owned part.</summary>
    public T Stock<T>(T part) where T : Item => (T)catalogue[part.type][part.index - 1];

    /// <summary>Refreshes the whole PC; the case's temperature is the inside one. A PC without a case is left alone.</summary>
    public void RefreshTemperatureOfPC(IReadOnlyList<Item?> pc)
    {
        if (pc.Part<PCCASE>(PCSlot.Case) is not { } pcCase)
            return;

        float inside = RoomTemp;
        for (int slot = 0; slot < PCSlot.Count; slot++)
        {
            float share = ShareOfCaseHeat(pc, slot);
            if (share == 0 || pc.Part<Item>(slot) is not { } part)
                continue;
            if (slot != PCSlot.Psu)
                RefreshTemperatureOfPart(pc, slot);
            inside += part.temp * share;
        }

        pcCase.temp = (int)inside;
        Temperature_AirFlow(pc);
    }

    /// <summary>Resets one part from the catalogue and heats it by its overclock, before any case fan acts.</summary>
    public void RefreshTemperatureOfPart(IReadOnlyList<Item?> pc, int slot)
    {
        if (pc.Part<Item>(slot) is not { } part)
            return;

        var stock = Stock(part);
        int free = PartHeat.FreeClock(part);
        (part.temp, part.power) = part switch
        {
            GPU gpu => Card(gpu.ClockSpeed - Stock(gpu).ClockSpeed - free),
            RAM ram => Module(ram.Frequency - Stock(ram).Frequency - free),
            CPU cpu => Processor((int)(cpu.ClockSpeed * 1000 - Stock(cpu).ClockSpeed * 1000) - free),
            MOBO => (BoardNeighbours.Sum(near => (int)((pc.Part<Item>(near.Slot)?.temp ?? 0) * near.Share)), stock.power),
            _ => (stock.temp, stock.power),
        };

        (int, int) Card(int mhz) => (PartHeat.GpuTemp(stock, mhz, pc), PartHeat.GpuPower(stock, mhz));
        (int, int) Module(int mhz) => (PartHeat.RamTemp(stock, mhz), PartHeat.RamPower(stock, mhz));
        (int, int) Processor(int mhz) => (Cooled(PartHeat.BareCpuTemp(stock, mhz, pc), pc), PartHeat.CpuPower(stock, mhz));
    }

    static int Cooled(int bareCpuTemp, IReadOnlyList<Item?> pc)
    {
        var cooler = pc.Part<COOLER>(PCSlot.CpuCooler);
        int temp = PartHeat.UnderCooler(bareCpuTemp, cooler);
        if (cooler is not null)
            temp = pc.Part<THERMAL>(PCSlot.Paste) is { } paste ? PartHeat.UnderPaste(temp, paste) : (int)(temp * WithoutPaste);
        return Math.Min(temp, HottestCpu);
    }

    static float ShareOfCaseHeat(IReadOnlyList<Item?> pc, int slot) => PCSlot.TypeOf(slot) switch
    {
        ItemType.gpu => pc.Holds(PCSlot.GpuCooler) ? 0.085f : 0.165f,
        ItemType.ram => 0.018f,
        ItemType.mobo or ItemType.data => 0.03f,
        ItemType.psu => 0.13f,
        ItemType.cpu => pc.Part<COOLER>(PCSlot.CpuCooler) switch { null => 0.1f, { WaterCooler: true } => 0.085f, _ => 0.2f },
        _ => 0,
    };
}
