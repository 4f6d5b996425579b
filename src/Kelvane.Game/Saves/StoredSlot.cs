namespace Kelvane.Game.Saves;

/// <summary>What a slot's file or cloud saved game turned out to hold: nothing, a sound record, or a problem.</summary>
/// <param name="Problem">Why the slot cannot be loaded, as a load reports it.</param>
/// <param name="Damage">For a slot whose own file is at fault: which slot, and what is wrong with the file and what became of it.</param>
public sealed record StoredSlot(SaveData_v1? Record = null, string? Problem = null, bool OutOfReach = false, string? Damage = null)
{
    public static StoredSlot Missing { get; } = new();

    /// <summary>What was read, as it was read; null when nothing was.</summary>
    public byte[]? Bytes { get; init; }

    public bool IsMissing => Record is null && Problem is null;

    public bool HoldsGame => Record is { HasBegun: true };

    /// <summary>Whether there is nothing in the slot to load or delete: no file, or one of a game that was never set up.</summary>
    public bool IsEmpty => !HoldsGame && Problem is null;

    /// <summary>What the save screen calls it.</summary>
    public string Label => Record?.Label ?? (Problem is null ? SaveSlots.EmptyLabel : Fault);

    // A file that cannot be read may hold a sound save, so the card says what its alert says rather than that it is damaged.
    string Fault { get; init; } = "Damaged save file";

    /// <summary>How many days a game on <paramref name="today"/> has been played since this save; 0 for none or a later save.</summary>
    public int DaysBefore(int today) =>
        Record is null ? 0 : Math.Max(0, PackedDate.ToDate(today).DayNumber - PackedDate.ToDate(Record.otherData.Today).DayNumber);

    public bool IsOlderThan(StoredSlot other) => string.CompareOrdinal(Record?.SaveDate, other.Record?.SaveDate) < 0;

    public static StoredSlot Decode(string slot, byte[] bytes, SaveCheck check)
    {
        try
        {
            var record = NrbfReader.Decode<SaveData_v1>(bytes);
            return (check.Fault(record) is { } fault ? Corrupted(slot, fault) : new StoredSlot(record)) with { Bytes = bytes };
        }
        catch (InvalidDataException error)
        {
            return Corrupted(slot, error.Message) with { Bytes = bytes };
        }
    }

    /// <summary>What was read, which holds no save, whatever it may decode as: a cloud game whose first line cannot be read.</summary>
    public static StoredSlot NotASave(string slot, byte[] bytes) => Corrupted(slot, NrbfReader.NotASave) with { Bytes = bytes };

    public static StoredSlot Oversized(string slot) => Corrupted(slot, "The file is far too large to be a save file.");

    /// <summary>A slot whose file is there but cannot be read; <paramref name="reason"/> says what became of it.</summary>
    public static StoredSlot Unreadable(string slot, string reason) =>
        Damaged(slot, "Loading Unsuccessful: save file cannot be read", reason) with { Fault = "Save file cannot be read" };

    static StoredSlot Corrupted(string slot, string reason) =>
        Damaged(slot, "Loading Unsuccessful: save file is corrupted", $"{reason} {SlotRefusals.KeptUntilDeleted}");

    static StoredSlot Damaged(string slot, string headline, string reason)
    {
        string damage = $"{SaveSlots.Title(slot)}: {reason}";
        return new(Problem: $"{headline}\n{damage}", Damage: damage);
    }
}
