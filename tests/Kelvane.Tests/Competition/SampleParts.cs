/*
 * Supplies parts with fixed specifications, PCs put together from them and catalogues of copies,
 * so that tests of formulas need no game data. The scorer tests expect exact totals from the
 * default values, so a changed clock, capacity or power breaks their numbers. The factories return
 * a new part on each call, which lets a test change one freely.
 */
namespace Kelvane.Tests.Competition;

/// <summary>Hand-made parts for tests of formulas, each the first of its category.</summary>
public static class SampleParts
{
    /// <summary>
    /// The temperature lies below its maximum, so a PC made of these parts starts out cool. Its 150
    /// watts also set the supply sizes in the mining tests.
    /// </summary>
    public static GPU Card(int vram = 8192) => new()
    {
        type = ItemType.gpu,
        name = "RVIDIA Card",
        ClockSpeed = 1500,
        ShaderCores = 2304,
        Bandwidth = 256,
        VRAM = vram,
        MemoryType = "GDDR5",
        Architecture = "Pascal",
        temp = 60,
        maxTemp = 95,
        power = 150,
    };

    public static CPU Processor(int cores = 4, string socket = "LGA1151") => new()
    {
        type = ItemType.cpu,
        ClockSpeed = 3.5,
        Cores = cores,
        Hyperthreading = true,
        TurboBoost = true,
        Socket = socket,
        igpuClockSpeed = 1150,
        temp = 50,
        maxTemp = 90,
        power = 65,
    };

    public static RAM Module(string kind = "DDR4", int capacity = 16, int frequency = 3200) =>
        new() { type = ItemType.ram, Type = kind, Capacity = capacity, Frequency = frequency, temp = 40, maxTemp = 80, power = 5 };

    public static MOBO Board(string sata = "SATA 3", bool nvme = false) =>
        new() { type = ItemType.mobo, SATA = sata, NVMe = nvme, CPUSocket = "LGA1151", DIMMType = "DDR4", PCIx = 4, DIMMs = 4, power = 20 };

    public static DATA Drive(string kind = "SATA 3", float speed = 550) =>
        new() { type = ItemType.data, Type = kind, Speed = speed, temp = 30, power = 5 };

    /// <summary>
    /// Here power is the capacity supplied and not a draw, so sums of consumption must leave it
    /// out.
    /// </summary>
    public static PSU Supply(int watts = 750) => new() { type = ItemType.psu, power = watts, temp = 40 };

    public static PCCASE Case(double airFlow = 0) => new() { type = ItemType.pcCase, airFlow = airFlow, power = 0, supportedDATACount = 2 };

    /// <summary>
    /// The caller chooses the type, since case fans and other coolers share this class.
    /// </summary>
    public static COOLER Cooler(int type, double strength) => new() { type = type, TempReduce = strength, airFlow = strength };

    public static THERMAL Paste(float strength) => new() { type = ItemType.thermalPaste, TempReduce = strength, power = 0 };

    /// <summary>A PC with each part in the first free slot of its kind.</summary>
    public static Item?[] PC(params Item[] parts)
    {
        var pc = new Item?[PCSlot.Count];
        // Slots that get no part stay null. First throws when the slots of a kind are used up, so
        // a test that passes too many parts fails here.
        foreach (var part in parts)
            pc[PCSlot.For(part.type).First(slot => pc[slot] is null)] = part;
        return pc;
    }

    /// <summary>A catalogue that holds copies of the parts as they are now.</summary>
    public static Item[][] CatalogueOf(params IEnumerable<Item> parts) => [.. Enumerable.Range(0, ItemType.Count)
        .Select(type => parts.Where(part => part.type == type).Select(part => part.Copy()).ToArray())];
}
