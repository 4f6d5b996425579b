namespace Kelvane.Game.State;

/// <summary>Reads a PC's list of slots, in which an empty slot holds either nothing or a placeholder.</summary>
public static class PCParts
{
    public static bool Holds(this IReadOnlyList<Item?> pc, int slot) => !Item.IsEmpty(pc[slot]);

    /// <summary>The part in a slot, or null.</summary>
    public static T? Part<T>(this IReadOnlyList<Item?> pc, int slot) where T : Item => pc.Holds(slot) ? pc[slot] as T : null;

    /// <summary>The parts in those of the slots that hold one.</summary>
    public static IEnumerable<T> Parts<T>(this IReadOnlyList<Item?> pc, IEnumerable<int> slots) where T : Item =>
        slots.Select(pc.Part<T>).OfType<T>();

    /// <summary>Every fitted part, in slot order.</summary>
    public static IEnumerable<Item> Parts(this IReadOnlyList<Item?> pc) => pc.Parts<Item>(Enumerable.Range(0, pc.Count));

    /// <summary>The watts that the power supply has to deliver.</summary>
    public static int PowerDraw(this IReadOnlyList<Item?> pc) => pc.Parts().Where(part => part is not PSU).Sum(part => part.power);
}
