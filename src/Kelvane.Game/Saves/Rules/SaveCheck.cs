using Kelvane.Game.Calendar;

namespace Kelvane.Game.Saves;

/// <summary>
/// Whether a record can be played. It is asked before a load touches the running game, and before a save replaces a file.
/// </summary>
public sealed class SaveCheck(IReadOnlyList<Item[]> catalogue)
{
    /// <summary>
    /// The longest file that can hold a save. A career with fourteen thousand parts in stock saves 0.7 MB, so this is far beyond
    /// anything that play brings about, and small enough to be read at once.
    /// </summary>
    public const long MostBytes = 64 << 20;

    const int LongestRepeat = 366, TopDifficulty = 10;

    // Far beyond anything that play can bring about, and well short of what would overflow a PC's sums.
    const int MostGhz = 20, MostMhz = 20_000, MostWatts = 10_000_000, MostIntegrity = 100, MostDollars = 10_000_000;

    /// <summary>What is wrong with the record, or null when it is sound.</summary>
    public string? Fault(SaveData_v1 record)
    {
        if (!record.saveSuccessful || (record.playerPrefsSet && !SlotKeys.HasWholeSnapshot(record)))
            return "The record is incomplete.";
        if (!IsSound(record.IBX) || !IsSound(record.ISH) || !AreCategories(record.IST) || !AreCategories(record.III))
            return "It lists a part that the catalogue does not have, or one with impossible values.";
        if (record.IISL.Count != OtherData.PCCount || !record.IISL.TrueForAll(IsPC))
            return "One of its PCs cannot be put together.";
        if (!float.IsFinite(record.CSH) || !IsSound(record.otherData))
            return "Its date or its money makes no sense.";
        return record.AE.TrueForAll(IsSound) ? null : "One of its competitions makes no sense.";
    }

    public bool IsSound(ItemData parts) =>
        HasSoundColumns(parts) && parts.type.Zip(parts.index).All(part => Exists(part.First, part.Second));

    public bool IsCategory(ItemData parts, int type) => IsSound(parts) && Array.TrueForAll(parts.type, stored => stored == type);

    public bool IsSound(ItemData2 parts) =>
        AreAsLong(parts.type, parts.index, parts.buyDate, parts.boughtPrice)
        && parts.type.Zip(parts.index).All(part => Exists(part.First, part.Second));

    public bool IsPC(ItemData slots) =>
        HasSoundColumns(slots) && slots.type.Length == PCSlot.Count && Enumerable.Range(0, PCSlot.Count).All(slot =>
            slots.type[slot] == ItemType.Empty || (slots.type[slot] == PCSlot.TypeOf(slot) && Exists(slots.type[slot], slots.index[slot])));

    public static bool IsSound(OtherData data) =>
        data is { PCName.Length: OtherData.PCCount } && CalendarYears.Carry(data.year, data.month, data.day)
        && AreAsLong(data.PCName, data.buildPower, data.buildBudget, data.build_stat_btc, data.build_stat_highscore);

    public static bool IsSound(SerializableEvent saved) => saved.type switch
    {
        >= EventInfo.EVENT_TYPE.B_NORMAL and <= EventInfo.EVENT_TYPE.B_CHAMP =>
            saved is { difficulty: >= 1 and <= TopDifficulty, spawn_repeatIn: >= 0 and <= LongestRepeat } && IsDate(saved.spawn_date),
        _ => Enum.IsDefined(saved.type),
    };

    bool AreCategories(List<ItemData> lists) =>
        lists.Count == ItemType.Count && lists.Index().All(list => IsCategory(list.Item, list.Index));

    bool Exists(int type, int index) => type >= 0 && type < catalogue.Count && index >= 1 && index <= catalogue[type].Length;

    static bool IsDate(int packed) => PackedDate.IsValid(packed - PackedDate.Day(packed) + 1) && PackedDate.Day(packed) is >= 1 and <= 31;

    static bool HasSoundColumns(ItemData parts) =>
        AreAsLong(parts.type, parts.index, parts.stats, parts.stats2, parts.buyDate, parts.enhanced, parts.boughtPrice, parts.maxstat,
            parts.integrity)
        && parts.type.Index().All(part =>
            parts.stats[part.Index] is >= 0 and var clock && clock <= (part.Item == ItemType.cpu ? MostGhz : MostMhz))
        && parts.stats2.All(watts => watts is >= 0 and <= MostWatts)
        && (parts.integrity ?? []).All(integrity => integrity is >= 0 and <= MostIntegrity)
        && parts.boughtPrice.All(price => price is >= 0 and <= MostDollars);

    static bool AreAsLong(Array first, params Array?[] others) =>
        Array.TrueForAll(others, other => other is null || other.Length == first.Length);
}
