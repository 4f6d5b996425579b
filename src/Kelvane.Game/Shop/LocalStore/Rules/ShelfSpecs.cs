namespace Kelvane.Game.Shop;

/// <summary>What the local store's panel says about a part.</summary>
public static class ShelfSpecs
{
    public static (string Name, string Value)[] Of(Item part) => part switch
    {
        GPU gpu =>
        [
            ("VRAM: ", $"{gpu.VRAM} MB"), ("Clock speed: ", $"{gpu.ClockSpeed} MHz"), ("Shader cores: ", gpu.ShaderCores.Show()),
            ("Bandwith: ", $"{gpu.Bandwidth} GB/s"), ("Memory type: ", gpu.MemoryType),
        ],
        RAM ram => [("Type: ", ram.Type), ("Capacity: ", $"{ram.Capacity} GB"), ("Frequency: ", $"{ram.Frequency} MHz")],
        MOBO board =>
        [
            ("Overclock Boost: ", Sign(board.CPUOverclocking)), ("CPU Socket: ", board.CPUSocket), ("DIMMs: ", board.DIMMs.Show()),
            ("DIMM type: ", board.DIMMType), ("SATA: ", board.SATA + (board.NVMe ? "+ NVMe" : "")), ("PCI 16x count: ", board.PCIx.Show()),
        ],
        DATA drive =>
        [
            ("Type: ", drive.Type), ("Storage: ", drive.Storage.Show() + (drive.StorageInGB ? " GB" : " TB")),
            ("Read Speed: ", drive.Speed.Show() + (drive.Type == DATA.HardDisk ? " RPM" : " Mb/s")),
        ],
        PSU => [("Power: ", $"{part.power} W")],
        CPU cpu =>
        [
            ("Hyperthreading: ", Sign(cpu.Hyperthreading)), ("Turbo boost: ", Sign(cpu.TurboBoost)), ("Cores: ", cpu.Cores.Show()),
            ("Clock speed: ", $"{cpu.ClockSpeed.Show()} GHz"), ("Socket: ", cpu.Socket), ("Cache: ", $"{cpu.cache.Show()} MB"),
            .. IntegratedGraphics(cpu),
        ],
        PCCASE box =>
        [
            ("Max DATAs supported: ", box.supportedDATACount.Show()), AirFlow(box.airFlow), ("Front Cooler slot: ", Sign(box.frontCooler)),
            ("Top Cooler slot: ", Sign(box.topCooler)), ("Back Cooler slot: ", Sign(box.backCooler)),
        ],
        BRIDGE bridge => [("Additional GPUs: ", (bridge.Ways - 1).Show()), ("Supported: ", bridge.Support)],
        COOLER { type: ItemType.caseCooler } fan => [AirFlow(fan.airFlow)],
        COOLER cooler => [AirFlow(cooler.TempReduce), ("Water Cooler: ", cooler.WaterCooler.ToString())],
        _ => [],
    };

    static (string, string)[] IntegratedGraphics(CPU cpu) =>
        cpu.integratedGraphics ? [("Integrated Graphics: ", cpu.igpuName), ("IGPU clock speed: ", $"{cpu.igpuClockSpeed} Mhz")] : [];

    static (string, string) AirFlow(double share) => ("Air Flow Rating: ", (share * 100).Show());

    static string Sign(bool yes) => yes ? "+" : "-";
}
