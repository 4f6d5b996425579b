namespace Kelvane.Game.Assembly;

/// <summary>Whether, and where, an owned part can go into a PC.</summary>
public sealed class InventoryRestrictions(IReadOnlyList<Item?> pc)
{
    // A processor also runs on these boards; the pairs hold one way only.
    static readonly (string Cpu, string Board)[] SocketPairs = [("AM3", "AM2+"), ("AM2+", "AM2"), ("AM2", "AM2+"), ("AM3+", "AM3")];
    static readonly string[] RvidiaChips = ["Tesla", "TeslaV2", "Fermi", "Kepler", "Maxwell", "Pascal", "Volta", "Turing"];
    static readonly string[] RmdChips =
        ["TeraScale1", "TeraScale2", "TeraScale3", "GCN1stGen", "GCN2ndGen", "GCN3rdGen", "GCN4thGen", "GCN5thGen"];

    public PCRestrictions Slots { get; } = new(pc);

    public static string ConvertGPUArchitectureToBrand(string architecture) =>
        RvidiaChips.Contains(architecture) ? "RVIDIA" : RmdChips.Contains(architecture) ? "RMD" : "";

    public static bool SocketFits(CPU cpu, MOBO board) => SocketFits(cpu.Socket, board.CPUSocket);

    public static bool SocketFits(string cpu, string board) => cpu == board || SocketPairs.Contains((cpu, board));

    /// <summary>The slots that the part may be put into, empty or not.</summary>
    public int[] Targets(Item part) => Mismatch(part) is not null
        ? []
        : [.. (part is DATA { Type: DATA.NVMe } ? [PCSlot.Data] : PCSlot.For(part.type)).Where(Slots.IsOpen)];

    /// <summary>Why the part cannot go in; null when it can.</summary>
    public string? Refusal(Item part) => Targets(part).Length > 0 ? null : Mismatch(part) ?? part.type switch
    {
        _ when !pc.Holds(PCSlot.Case) => "Fit a case first.",
        ItemType.pcCase or ItemType.mobo => "Take the other parts out first.",
        _ when !pc.Holds(PCSlot.Mobo) => "Fit a motherboard first.",
        ItemType.bridge => "A bridge needs exactly one graphics card in the PC.",
        _ => "This PC has no free place for it.",
    };

    static string Brand(GPU card) => ConvertGPUArchitectureToBrand(card.Architecture);

    /// <summary>Why the part does not go with the board; null when it does.</summary>
    public static string? Misfit(Item part, MOBO board) => part switch
    {
        CPU cpu when !SocketFits(cpu, board) => $"The board's socket is {board.CPUSocket}.",
        RAM ram when ram.Type != board.DIMMType => $"The board takes {board.DIMMType} memory.",
        DATA { Type: DATA.NVMe } when !board.NVMe => "The board has no NVMe slot.",
        _ => null,
    };

    string? Mismatch(Item part) => (part, pc.Part<MOBO>(PCSlot.Mobo)) switch
    {
        (_, { } board) when Misfit(part, board) is { } misfit => misfit,
        (GPU card, _) when pc.Part<BRIDGE>(PCSlot.Bridge) is { } bridge && Brand(card) != bridge.Support =>
            $"The bridge links {bridge.Support} cards only.",
        (BRIDGE bridge, _) when pc.Part<GPU>(PCSlot.Gpu) is { } card && Brand(card) != "" && Brand(card) != bridge.Support =>
            $"The card needs an {Brand(card)} bridge.",
        ({ type: ItemType.cpuCooler or ItemType.thermalPaste }, not null) when !pc.Holds(PCSlot.Cpu) => "Fit a processor first.",
        _ => null,
    };
}
