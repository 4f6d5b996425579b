namespace Kelvane.Game.Shop;

/// <summary>One department of the local store, with the advice that the tutorial gives there.</summary>
public sealed record Aisle(int Type, string Title, string Hint, bool RefreshesStage = true)
{
    /// <summary>The departments in panel order; panel n is at position n - 1.</summary>
    public static IReadOnlyList<Aisle> All { get; } =
    [
        new(ItemType.gpu, "Graphics Card", "GPU is very important for performance. Don't worry about compatibility."),
        new(ItemType.ram, "RAM",
            "It is very important for your performance. Make sure that your motherboard supports your RAM DIMM type", false),
        new(ItemType.mobo, "Motherboard",
            "It doesn't affect your performance much but it affects your overclocking and the type of parts you will be able to insert.",
            false),
        new(ItemType.data, "Data storage",
            "DATA storage isn't very important for your performance (except SSD vs HDD). "
            + "You can save some money here by buying cheap components."),
        new(ItemType.psu, "Power supply",
            "PSUs are important because with insufficient power your PC won't work. "
            + "Though you don't need much power when you are starting out"),
        new(ItemType.cpu, "Processor",
            "CPUs are very important for your performance. Make sure that your Motherboard has the required CPU socket.", false),
        new(ItemType.pcCase, "PC Case", "Cases aren't very important when you are starting out so you can get the cheaper one."),
        new(ItemType.bridge, "SLI/Crossfire bridge",
            "You would need that if you would want to put several GPUs in your PC but you won't need it now."),
        new(ItemType.cpuCooler, "CPU Cooler",
            "When you are starting out CPU cooler isn't very important so you can save money here. "
            + "But for serious overclocking better cooling is required"),
        new(ItemType.gpuCooler, "GPU Cooler", "You won't need it now. It is only meants for high-end rigs and for serious overclocking"),
        new(ItemType.caseCooler, "Case Cooler", "You won't need it now. It is only meant for high-end rigs and for serious overclocking"),
        new(ItemType.thermalPaste, "Thermal paste",
            "Just get the cheaper one in the beginning because it doesn't affect your performance much."),
    ];
}
