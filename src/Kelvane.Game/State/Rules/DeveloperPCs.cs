/*
 * Picks catalogue entries by fixed position and pairs a fresh copy of each with its slot, so the
 * catalogue must be long enough for the positions used.
 */
using static Kelvane.Game.State.ItemType;

namespace Kelvane.Game.State;

/// <summary>Two fixed builds, by catalogue position: the best of everything, and a modest PC.</summary>
public static class DeveloperPCs
{
    /// <summary>
    /// Each pick fills every slot of its type: the one graphics card is copied into slots 0, 25, 26
    /// and 27.
    /// </summary>
    public static IEnumerable<(int Slot, Item Part)> Tower(IReadOnlyList<Item[]> catalogue) =>
        new (int Type, int Position)[]
        {
            (pcCase, 7), (mobo, 44), (gpu, 138), (ram, 11), (data, 20), (psu, 8), (cpu, 342), (bridge, 5), (cpuCooler, 5), (gpuCooler, 2),
            (caseCooler, 0), (thermalPaste, 0),
        }.SelectMany(pick => PCSlot.For(pick.Type).Select(slot => (slot, catalogue[pick.Type][pick.Position].Copy())));

    /// <summary>
    /// Takes the first entry of each category, except for the processor.
    /// </summary>
    public static IEnumerable<(int Slot, Item Part)> Modest(IReadOnlyList<Item[]> catalogue) =>
        new[] { PCSlot.Case, PCSlot.Mobo, PCSlot.Gpu, PCSlot.Ram, PCSlot.Rams[1], PCSlot.Data, PCSlot.Psu, PCSlot.Cpu, PCSlot.CpuCooler,
            PCSlot.Paste }
            .Select(slot => (slot, catalogue[PCSlot.TypeOf(slot)][slot == PCSlot.Cpu ? 13 : 0].Copy()));
}
