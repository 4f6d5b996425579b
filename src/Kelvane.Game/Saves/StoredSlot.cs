namespace Kelvane.Game.Saves;

/// <summary>What a slot's file or cloud saved game turned out to hold: nothing, a sound record, or a problem.</summary>
public sealed record StoredSlot(SaveData_v1? Record = null, string? Problem = null, bool OutOfReach = false)
{
    public static StoredSlot Missing { get; } = new();

    public bool IsMissing => Record is null && Problem is null;

    /// <summary>Whether it holds a game that got past the new-game setup.</summary>
    public bool HoldsGame => Record is { setupCompleted: 1 } or { playerPrefsSet: false };

    public static StoredSlot Decode(string slot, byte[] bytes, SaveCheck check)
    {
        try
        {
            var record = NrbfReader.Decode<SaveData_v1>(bytes);
            return check.Fault(record) is { } fault ? Corrupted(slot, fault) : new StoredSlot(record);
        }
        catch (InvalidDataException error)
        {
            return Corrupted(slot, error.Message);
        }
    }

    static StoredSlot Corrupted(string slot, string reason) => new(Problem:
        $"Loading Unsuccessful: save file is corrupted\n{SaveSlots.Title(slot)}: {reason} It is left untouched until you delete the slot.");
}
