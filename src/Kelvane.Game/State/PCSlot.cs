namespace Kelvane.Game.State;

/// <summary>The 28 positions of a PC's part list.</summary>
public static class PCSlot
{
    public const int Count = 28;

    public const int Gpu = 0, Ram = 1, Mobo = 2, Data = 3, Psu = 4, Cpu = 5, Case = 6, Skin = 12, Bridge = 18,
        CpuCooler = 19, GpuCooler = 20, BackFan = 21, FrontFan = 22, TopFan = 23, Paste = 24;

    public static IReadOnlyList<int> Gpus { get; } = [Gpu, 25, 26, 27];
    public static IReadOnlyList<int> Rams { get; } = [Ram, 7, 8, 9, 10, 11];
    public static IReadOnlyList<int> Drives { get; } = [Data, 13, 14, 15, 16, 17];
    public static IReadOnlyList<int> Fans { get; } = [BackFan, FrontFan, TopFan];

    static readonly IReadOnlyList<int>[] ByType =
        [Gpus, Rams, [Mobo], Drives, [Psu], [Cpu], [Case], [Skin], [Bridge], [CpuCooler], [GpuCooler], Fans, [Paste]];

    static readonly int[] Types = [.. Enumerable.Range(0, Count).Select(slot => Array.FindIndex(ByType, slots => slots.Contains(slot)))];

    /// <summary>The slots that take parts of an <see cref="ItemType"/>, in filling order.</summary>
    public static IReadOnlyList<int> For(int type) => ByType[type];

    /// <summary>The <see cref="ItemType"/> that a slot takes.</summary>
    public static int TypeOf(int slot) => Types[slot];
}
