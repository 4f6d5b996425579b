namespace Kelvane.Game.Assembly;

/// <summary>The power draw and temperature that an overclock is expected to bring; the heat model has the last word.</summary>
public readonly record struct OverclockForecast(int Power, int Temp)
{
    /// <param name="increase">MHz above the catalogue clock.</param>
    /// <param name="pasteReplacesCooler">Whether paste is reckoned in place of the processor cooler rather than on top of it.</param>
    public static OverclockForecast Of(Item part, Item stock, IReadOnlyList<Item?> pc, int increase, bool pasteReplacesCooler = false)
    {
        int mhz = increase - PartHeat.FreeClock(part);
        switch (part)
        {
            case GPU:
                return new(PartHeat.GpuPower(stock, mhz), PartHeat.GpuTemp(stock, mhz, pc));
            case RAM:
                float raised = mhz * 1.7f / 100 + stock.power;
                return new((int)(raised * raised / stock.power), PartHeat.RamTemp(stock, mhz));
            case CPU:
                var cooler = pc.Part<COOLER>(PCSlot.CpuCooler);
                int bare = PartHeat.BareCpuTemp(stock, mhz, pc);
                int temp = PartHeat.UnderCooler(bare, cooler);
                if (cooler is not null && pc.Part<THERMAL>(PCSlot.Paste) is { } paste)
                    temp = PartHeat.UnderPaste(pasteReplacesCooler ? bare : temp, paste);
                return new(PartHeat.CpuPower(stock, mhz), temp);
            default:
                return new(part.power, part.temp);
        }
    }
}
