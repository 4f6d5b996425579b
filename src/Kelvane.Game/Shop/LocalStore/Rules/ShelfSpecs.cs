/*
 * Picks a part's label and value pairs by its class in a single type switch, and leaves memory,
 * drives, cases, bridges, air flow and integrated graphics to SpecLines, passing in this panel's
 * own labels and units where they differ. The pairs are in the order in which they are to be read.
 */
namespace Kelvane.Game.Shop;

/// <summary>What the local store's panel says about a part.</summary>
public static class ShelfSpecs
{
    /// <summary>
    /// Arms are tried from the top, so a COOLER of type caseCooler stops at the air flow line, and
    /// other coolers go on to the arm that adds Water Cooler. Null or an unlisted kind gives an
    /// empty array.
    /// </summary>
    public static (string Name, string Value)[] Of(Item part) => part switch
    {
        GPU gpu =>
        [
            ("VRAM: ", $"{gpu.VRAM} MB"), ("Clock speed: ", $"{gpu.ClockSpeed} MHz"), ("Shader cores: ", gpu.ShaderCores.Show()),
            ("Bandwith: ", $"{gpu.Bandwidth} GB/s"), ("Memory type: ", gpu.MemoryType),
        ],
        RAM ram => SpecLines.Memory(ram),
        MOBO board =>
        [
            ("Overclock Boost: ", SpecLines.Sign(board.CPUOverclocking)), ("CPU Socket: ", board.CPUSocket),
            ("DIMMs: ", board.DIMMs.Show()),
            ("DIMM type: ", board.DIMMType), SpecLines.Sata(board), ("PCI 16x count: ", board.PCIx.Show()),
        ],
        DATA drive => SpecLines.Drive(drive, " RPM", " Mb/s"),
        PSU => [("Power: ", $"{part.power} W")],
        CPU cpu =>
        [
            ("Hyperthreading: ", SpecLines.Sign(cpu.Hyperthreading)), ("Turbo boost: ", SpecLines.Sign(cpu.TurboBoost)),
            ("Cores: ", cpu.Cores.Show()), ("Clock speed: ", $"{cpu.ClockSpeed.Show()} GHz"), ("Socket: ", cpu.Socket),
            ("Cache: ", $"{cpu.cache.Show()} MB"), .. SpecLines.IntegratedGraphics(cpu, "Integrated Graphics: ", "IGPU clock speed: "),
        ],
        PCCASE box => SpecLines.Case(box, "Max DATAs supported: ", "Top Cooler slot: "),
        BRIDGE bridge => SpecLines.Bridge(bridge),
        COOLER { type: ItemType.caseCooler } fan => [SpecLines.AirFlow(fan)],
        COOLER cooler => [SpecLines.AirFlow(cooler), ("Water Cooler: ", cooler.WaterCooler.ToString())],
        _ => [],
    };
}
