namespace Kelvane.Game.Early.Build;

/// <summary>The twelve slots of an early PC. They count from 1, and the numbers are part of the stored keys.</summary>
public static class EarlySlot
{
    public const int None = 0, Gpu = 1, Ram = 2, Mobo = 3, Data = 4, Psu = 5, Cpu = 6, Case = 12;

    /// <summary>The length of an array by slot; its first entry belongs to none.</summary>
    public const int ArrayLength = 13;

    public static IReadOnlyList<int> All { get; } = [.. Enumerable.Range(Gpu, Case)];
    public static IReadOnlyList<int> Rams { get; } = [Ram, 7, 8, 9, 10, 11];

    /// <summary>The <see cref="ItemType"/> that a slot takes.</summary>
    public static int TypeOf(int slot) => slot switch
    {
        Case => ItemType.pcCase,
        > Cpu => ItemType.ram,
        _ => slot - 1,
    };

    /// <summary>Which memory module a memory slot holds, counted from 0.</summary>
    public static int ModuleOf(int slot) => slot == Ram ? 0 : slot - Cpu;
}
