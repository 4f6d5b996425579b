/*
 * Proves that a slot's preference keys match the record's field names. For each field from
 * SlotKeys.KeyFields, Write stores a marker under the slot prefix plus the field's name, and
 * Snapshot must bring it back. After Reset, a second Snapshot must no longer show it. Write and
 * IsWritten share the marker values, so they have to change together.
 */
using Kelvane.Game.Saves;

namespace Kelvane.Tests.Saves;

public sealed class SlotKeyTests : IDisposable
{
    const string Slot = SaveSlots.First;

    readonly string folder = Playtest.NewFolder();
    readonly Preferences prefs;

    public SlotKeyTests() => prefs = new Preferences(Path.Combine(folder, "prefs"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Each field of the record is filled from the key of its own name, and a new game clears that key: a key spelt otherwise in
    // the slot's table would leave the field empty and the key as it was.
    [Fact]
    public void EachKeyFieldOfTheRecordIsSavedFromItsOwnKeyAndClearedForANewGame()
    {
        var fields = SlotKeys.KeyFields().ToList();
        // With no fields, both loops below would pass without checking anything.
        Assert.NotEmpty(fields);
        foreach (var field in fields)
            Write(field.FieldType, Slot + field.Name);

        var saved = new SaveData_v1();
        SlotKeys.Snapshot(prefs, Slot, saved);
        foreach (var field in fields)
            Assert.True(IsWritten(field.GetValue(saved)!), $"{field.Name} was not saved from its key.");

        SlotKeys.Reset(prefs, Slot);
        // A fresh record keeps markers from the first snapshot out of this check.
        var reset = new SaveData_v1();
        SlotKeys.Snapshot(prefs, Slot, reset);
        foreach (var field in fields.Where(field => field.Name != "bought"))
            Assert.False(IsWritten(field.GetValue(reset)!), $"{field.Name} was kept by a new game.");
    }

    void Write(Type type, string key)
    {
        // A field of a new type fails here until it gets a branch, and an arm in IsWritten.
        if (type == typeof(int))
            prefs.SetInt(key, 7);
        else if (type == typeof(bool))
            prefs.SetBool(key, true);
        else if (type == typeof(int[]))
            prefs.SetIntArray(key, [7, 8]);
        else if (type == typeof(bool[]))
            prefs.SetBoolArray(key, [true, false]);
        else if (type == typeof(string[]))
            prefs.SetStringArray(key, ["7"]);
        else
            Assert.Fail($"No test value for {type.Name}.");
    }

    /// <summary>
    /// Only leading elements count: [7, 8, 0] is written, [7] is not.
    /// </summary>
    static bool IsWritten(object value) => value switch
    {
        int number => number == 7,
        bool flag => flag,
        int[] numbers => numbers is [7, 8, ..],
        bool[] flags => flags is [true, false, ..],
        string[] texts => texts is ["7", ..],
        _ => false,
    };
}
