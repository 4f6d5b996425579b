/*
 * Stores one early PC under keys that end in its number. Part numbers and enhancement flags have a
 * key for each slot, while prices, dates, clocks and watts are arrays indexed by slot. Read
 * returns one slot and Write saves the whole PC. The budget and power keys are left to the
 * controller, which writes them when it rescans the slots.
 */
namespace Kelvane.Game.Early.Build;

/// <summary>The preference keys of one early PC.</summary>
public sealed record PCKeys(int PC)
{
    /// <summary>
    /// The names become part of the stored keys: slot 7 of PC 1 uses EnhancedRAM2Slot1. Write
    /// indexes its slot array with these numbers, so each must stay below EarlySlot.ArrayLength.
    /// </summary>
    static readonly Dictionary<int, string> EnhanceableSlots = new()
    {
        [EarlySlot.Gpu] = "GPU",
        [EarlySlot.Ram] = "RAM",
        [EarlySlot.Cpu] = "CPU",
        [7] = "RAM2",
        [8] = "RAM3",
        [9] = "RAM4",
        [10] = "RAM5",
        [11] = "RAM6",
    };

    public string Budget => $"BuildBudget{PC}";
    public string Power => $"BuildPower{PC}";
    string Prices => $"SlotPrice{PC}";
    string BuyDates => $"SlotBuyDate{PC}";
    string Clocks => $"SlotOC{PC}";
    string Powers => $"SlotOCTDP{PC}";

    public IEnumerable<string> All =>
    [
        .. Enumerable.Range(0, EarlySlot.ArrayLength + 1).Select(Part), .. EnhanceableSlots.Keys.Select(Enhanced),
        Prices, BuyDates, Clocks, Powers, Budget, Power,
    ];

    public string Part(int slot) => $"Slot[{slot}]Part{PC}";

    /// <summary>The values of a slot; its number is 0 when the slot is empty.</summary>
    public StoredPart Read(Preferences prefs, int slot)
    {
        // An array that is missing or too short gives 0 for the slot.
        int Entry(string key) => prefs.GetIntArray(key).ElementAtOrDefault(slot);
        // The lookup must come first, because Enhanced indexes the dictionary and throws for a
        // slot that is not in it.
        bool enhanced = EnhanceableSlots.ContainsKey(slot) && prefs.GetBool(Enhanced(slot));
        return new StoredPart(prefs.GetInt(Part(slot)), Entry(Prices), Entry(BuyDates), enhanced, Entry(Clocks), Entry(Powers));
    }

    public void Write(Preferences prefs, EarlyPC pc)
    {
        // An empty slot becomes a record of zeros, which overwrites whatever the removed part had
        // stored. Positions that are no real slot are filled too, so that array index and slot
        // number stay equal.
        StoredPart[] slots = [.. Enumerable.Range(0, EarlySlot.ArrayLength).Select(slot => pc[slot]?.Stored ?? new StoredPart(0))];
        foreach (int slot in EarlySlot.All)
            prefs.SetInt(Part(slot), slots[slot].Number);
        foreach (int slot in EnhanceableSlots.Keys)
            prefs.SetBool(Enhanced(slot), slots[slot].Enhanced);
        prefs.SetIntArray(Prices, slots.Select(part => part.Price));
        prefs.SetIntArray(BuyDates, slots.Select(part => part.BuyDate));
        prefs.SetIntArray(Clocks, slots.Select(part => part.OC));
        prefs.SetIntArray(Powers, slots.Select(part => part.OCTDP));
    }

    string Enhanced(int slot) => $"Enhanced{EnhanceableSlots[slot]}Slot{PC}";
}
