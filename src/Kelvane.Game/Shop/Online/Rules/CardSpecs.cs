/*
 * Chooses an online card's label and value pairs by the part's class, and takes the lines shared
 * with the local store from SpecLines. Labels, units and order written here are separate from
 * those in ShelfSpecs, so a change to them must be made in both places if the shops are to agree,
 * while a change in SpecLines reaches both.
 */
namespace Kelvane.Game.Shop;

/// <summary>What a card of the online shop says about a part.</summary>
public static class CardSpecs
{
    /// <summary>
    /// Cases, bridges and coolers get no power line. A single arm serves the coolers, so a case
    /// cooler has the Water Cooler line here too. Null or an unlisted kind gives an empty array.
    /// </summary>
    public static (string Name, string Value)[] Of(Item part) => part switch
    {
        GPU gpu =>
        [
            ("VRAM: ", $"{gpu.VRAM} MB"), ("Clock Speed: ", $"{gpu.ClockSpeed} MHz"), ("Shader Cores: ", gpu.ShaderCores.Show()),
            ("Bandwidth: ", $"{gpu.Bandwidth} GB/s"), ("Memory: ", gpu.MemoryType), Power(part),
        ],
        RAM ram => [.. SpecLines.Memory(ram), Power(part)],
        MOBO board =>
        [
            ("Overclock Boost: ", SpecLines.Sign(board.CPUOverclocking)), ("Socket: ", board.CPUSocket), ("DIMM Type: ", board.DIMMType),
            ("DIMMs: ", board.DIMMs.Show()), SpecLines.Sata(board), ("SATA Count: ", board.SATACount.Show()),
            ("PCI x16 Count: ", board.PCIx.Show()), Power(part),
        ],
        DATA drive => [.. SpecLines.Drive(drive, " rpm", " MB/s"), Power(part)],
        PSU => [Power(part)],
        CPU cpu =>
        [
            ("Hyperthreading: ", SpecLines.Sign(cpu.Hyperthreading)), ("Turbo Boost: ", SpecLines.Sign(cpu.TurboBoost)),
            ("Cores: ", cpu.Cores.Show()), Power(part), ("Clock Speed: ", $"{cpu.ClockSpeed.Show()} GHz"), ("Socket: ", cpu.Socket),
            ("Cache: ", $"{cpu.cache.Show()} MB"), .. SpecLines.IntegratedGraphics(cpu, "iGPU Name: ", "iGPU Clock Speed: "),
        ],
        PCCASE box => SpecLines.Case(box, "Max DATAs: ", "Top Cooler Slot: "),
        BRIDGE bridge => SpecLines.Bridge(bridge),
        COOLER cooler => [SpecLines.AirFlow(cooler), ("Water Cooler: ", SpecLines.Sign(cooler.WaterCooler))],
        _ => [],
    };

    static (string, string) Power(Item part) => ("Power: ", $"{part.power} W");
}
