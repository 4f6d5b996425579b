/*
 * Works out two flags per slot once, in the constructor, from the case, board, bridge and cards.
 * Later changes to the PC are not seen, so a new instance is needed after each one.
 */
namespace Kelvane.Game.Assembly;

/// <summary>Which slots a PC has, and which of them take or give up a part, given what is already inside.</summary>
public sealed class PCRestrictions
{
    readonly bool[] shown = new bool[PCSlot.Count], open = new bool[PCSlot.Count];

    public PCRestrictions(IReadOnlyList<Item?> pc)
    {
        var box = pc.Part<PCCASE>(PCSlot.Case);
        // A board counts only inside a case.
        var board = box is null ? null : pc.Part<MOBO>(PCSlot.Mobo);
        Array.Fill(shown, true);
        Array.Fill(open, board is not null);
        (shown[PCSlot.BackFan], shown[PCSlot.FrontFan], shown[PCSlot.TopFan]) =
            (box?.backCooler == true, box?.frontCooler == true, box?.topCooler == true);
        Limit(shown, PCSlot.Rams, board?.DIMMs);
        Limit(shown, PCSlot.Drives, box?.supportedDATACount);
        Limit(shown, PCSlot.Gpus, board?.PCIx);
        Limit(open, PCSlot.Drives, board?.SATACount);
        // Without a bridge the count is null, which leaves just the first card slot open.
        Limit(open, PCSlot.Gpus, pc.Part<BRIDGE>(PCSlot.Bridge)?.Ways);
        open[PCSlot.Case] = board is null;
        open[PCSlot.Psu] = box is not null;
        // A count of two means only case and board remain, so the board can be swapped.
        open[PCSlot.Mobo] = box is not null && (board is null || pc.Parts().Count() == 2);
        open[PCSlot.Gpu] &= !pc.Holds(PCSlot.Bridge);
        // The bridge needs the first card and no other.
        open[PCSlot.Bridge] &= pc.Holds(PCSlot.Gpu) && !PCSlot.Gpus.Skip(1).Any(pc.Holds);
    }

    public bool IsShown(int slot) => shown[slot];

    public bool IsOpen(int slot) => shown[slot] && open[slot];

    // The first slot of a kind is never cut.
    static void Limit(bool[] flags, IReadOnlyList<int> slots, int? count)
    {
        // A count of 2 clears the third slot onwards; null or 0 acts as 1.
        foreach (int slot in slots.Skip(Math.Max(1, count ?? 1)))
            flags[slot] = false;
    }
}
