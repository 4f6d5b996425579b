/*
 * Names a slot for the player from its part type and its place among the slots of that type.
 */
namespace Kelvane.Game.State;

/// <summary>What the player calls the kinds of part and the slots.</summary>
public static class PartNames
{
    /// <summary>
    /// In the order of PCSlot.Fans, because OfSlot indexes it by place.
    /// </summary>
    static readonly string[] Fans = ["Back fan", "Front fan", "Top fan"];

    /// <summary>By <see cref="ItemType"/>.</summary>
    public static IReadOnlyList<string> Kinds { get; } =
    [
        "Graphics card", "Memory", "Motherboard", "Storage", "Power supply", "Processor", "Case", "Skin", "GPU bridge", "CPU cooler",
        "GPU cooler", "Case fan", "Thermal paste",
    ];

    public static string OfSlot(int slot)
    {
        int type = PCSlot.TypeOf(slot), place = PCSlot.For(type).ToList().IndexOf(slot);
        // Slot 8 is third in PCSlot.Rams, so it reads "Memory 3"; slot 1 is plain "Memory".
        return type == ItemType.caseCooler ? Fans[place] : place == 0 ? Kinds[type] : $"{Kinds[type]} {place + 1}";
    }
}
