using static Kelvane.Game.State.ItemType;

namespace Kelvane.Game.Assembly;

/// <summary>A page of the bench's slots. Page 0 is the overview, so group n is at position n - 1.</summary>
public sealed record SlotGroup(string Title, params int[] Types)
{
    public const int Overview = 0, Chassis = 1, Processor = 2;

    public static IReadOnlyList<SlotGroup> All { get; } =
    [
        new("Case", pcCase, mobo, psu, skin, caseCooler),
        new("CPU", cpu, thermalPaste, cpuCooler),
        new("GPU", gpu, bridge, gpuCooler),
        new("RAM", ram),
        new("Storage", data),
    ];

    public static int PageOf(int type) => All.Index().First(group => group.Item.Types.Contains(type)).Index + 1;
}
