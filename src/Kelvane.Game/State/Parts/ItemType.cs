namespace Kelvane.Game.State;

/// <summary>The part categories. They are plain numbers because they index every per-category list and are stored in saves.</summary>
public static class ItemType
{
    public const int gpu = 0, ram = 1, mobo = 2, data = 3, psu = 4, cpu = 5, pcCase = 6, skin = 7, bridge = 8,
        cpuCooler = 9, gpuCooler = 10, caseCooler = 11, thermalPaste = 12, _null = 13;

    public const int Count = 13;

    /// <summary>The type of the placeholder in an empty slot.</summary>
    public const int Empty = -1;
}
