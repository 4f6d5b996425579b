/*
 * Manages a slot's preference keys from one table that gives each key a default and flags. Reset
 * and CopyWithDefaults walk that table, while Read and Write pick the preference call by the type
 * of the value; a full key is the slot's name followed by the key's. Snapshot moves keys into a
 * SaveData_v1 and Restore moves them back, using the key and field pairs that Pair matches by
 * reflection during static initialisation. Mirror works from the keys actually stored instead of
 * the table.
 */
using System.Reflection;

namespace Kelvane.Game.Saves;

/// <summary>The preference keys that belong to a slot: their defaults, and what a new game and a copy do with them.</summary>
public static class SlotKeys
{
    public const string SetupCompleted = "setupCompleted", GameMode = "gameMode", TutorialStage = "tutStage", Label = "DATE";
    public const string RewardsFixed = "1_5RewardsFixed2";
    public const int Career = 0, Sandbox = 1;

    const string DidBenchmarkDate = "didBenchmarkDate";
    /// <summary>
    /// Highscores are stored at their own number, so the array needs 105 entries for the highest,
    /// 104; the indexes that HighscoreNumbers skips stay zero.
    /// </summary>
    const int LetterSlots = 11, HighscoreEntries = 105;

    static readonly int[] HighscoreNumbers = [.. Enumerable.Range(1, 11), .. Enumerable.Range(101, 4)];
    /// <summary>
    /// Entry i is the default of the key numbered i + 1, so daysUntilBenchmark1 starts at 2 and
    /// daysUntilBenchmark5 at 13.
    /// </summary>
    static readonly int[] DaysUntilBenchmark = [2, 6, 10, 5, 13, 3, 7, 11, 4, 9, 12];

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below the two arrays it
    /// reads and above Recorded, whose Pair call reads it. The type of each default also decides
    /// how the key is stored: 0 makes an int key, 0f a float key.
    /// </summary>
    static readonly Key[] Table =
    [
        .. Keys(0, SetupCompleted, GameMode, TutorialStage),
        .. Unrecorded(0, "christmasGiftReceived", RewardsFixed),
        .. Keys(0, "ungeneratedLetters", "NextDay", "dayEvent", "indeksas", "kiekVisko", "laiskai"),
        new("questCooldown", 2),
        new("unredEmail", false),
        new(DidBenchmarkDate, 20080101),
        new("bought", 0, SurvivesReset: true),
        .. Enumerable.Range(0, OtherData.PCCount).Select(pc => new Key(MineKey(pc), 0f, Recorded: false)),
        .. HighscoreNumbers.Select(number => new Key(HighscoreKey(number), 0f, Recorded: false)),
        .. DaysUntilBenchmark.Select((days, position) => new Key($"daysUntilBenchmark{position + 1}", days, Recorded: false)),
        new("daysUntilSpecialBench1", 14, Recorded: false),
        new("daysUntilSpecialBench3", 120, Recorded: false),
        new("daysUntilSpecialBench4", 365, Recorded: false),
        .. Enumerable.Range(1, 4).Select(number => new Key($"daysUntilSpecialBench{number}temp", 0, Copied: false, Recorded: false)),
        new("ungeneratedIDs", new int[LetterSlots], AfterReset: Array.Empty<int>()),
        .. Unrecorded(Array.Empty<int>(), "monthEvents", "MonthEvents"),
        .. Keys(new int[LetterSlots], "WelcomeID", "NamesID", "ReputationID", "ReasonID", "ProgramsID", "mailIDs", "EndLetterID",
            "MinBench", "Rewards", "untilMonth", "untilDay", "untilYear", "moreRequests1", "moreRequests2", "moreRequests3"),
        new("unredMail", Enumerable.Repeat(true, LetterSlots).ToArray(), AfterReset: new bool[LetterSlots]),
        new("completed", new bool[LetterSlots]),
        new("parts1", Array.Empty<string>()),
    ];

    /// <summary>The keys that a save record carries, each in the field of its name.</summary>
    static readonly (Key Key, FieldInfo Field)[] Recorded = Pair();

    public static void Reset(Preferences prefs, string slot)
    {
        foreach (var key in Table.Where(key => !key.SurvivesReset))
        {
            // A deleted single value reads as its default again, so questCooldown comes back as 2.
            // Arrays are written out because some differ after a reset: unredMail becomes eleven
            // times false, though its default is eleven times true.
            if (key.Default is Array)
                Write(prefs, slot + key.Name, key.AfterReset ?? key.Default);
            else
                prefs.DeleteKey(slot + key.Name);
        }

        prefs.SetString(slot + Label, SaveSlots.EmptyLabel);
    }

    /// <summary>Copies one slot's keys to another, or to itself, writing the default of each key that is absent.</summary>
    public static void CopyWithDefaults(Preferences prefs, string from, string to)
    {
        // Must run before the loop, which would otherwise fill in the table's default. A slot
        // completed in place thus gets 0 for a missing date, while a copy to another slot gets
        // 20080101.
        if (from == to && !prefs.HasKey(from + DidBenchmarkDate))
            prefs.SetInt(from + DidBenchmarkDate, 0);
        foreach (var key in Table.Where(key => key.Copied))
            Write(prefs, to + key.Name, Read(prefs, from, key));
    }

    /// <summary>Gives <paramref name="to"/> exactly the keys of <paramref name="from"/>. The label stays: it describes the file.</summary>
    public static void Mirror(Preferences prefs, string from, string to)
    {
        // Cutting every key at from.Length works only if both slot names are equally long, as
        // PCS1_ and PCS2_ are. Names found only under the target are included too, so that
        // leftovers there are also passed to Copy. The set is complete before the first copy
        // changes the preferences.
        var names = prefs.Keys.Where(key => key.StartsWith(from) || key.StartsWith(to)).Select(key => key[from.Length..]).ToHashSet();
        foreach (string name in names.Where(name => name != Label))
            prefs.Copy(from + name, to + name);
    }

    /// <summary>
    /// Overwrites the record's key fields but leaves playerPrefsSet to the caller, which sets it
    /// only after this returns.
    /// </summary>
    public static void Snapshot(Preferences prefs, string slot, SaveData_v1 record)
    {
        foreach (var (key, field) in Recorded)
            field.SetValue(record, Read(prefs, slot, key));
        // The keys numbered by PC and by event have no field each, so they are gathered into two
        // arrays by hand, as Restore spreads them out again.
        record.BitcoinMine = [.. Enumerable.Range(0, OtherData.PCCount).Select(pc => prefs.GetFloat(slot + MineKey(pc)))];
        record.BenchHighscore = new float[HighscoreEntries];
        foreach (int number in HighscoreNumbers)
            record.BenchHighscore[number] = prefs.GetFloat(slot + HighscoreKey(number));
    }

    /// <summary>
    /// Checks what Restore relies on: it reads BenchHighscore up to index 104 and writes one mine
    /// key for each entry of BitcoinMine. SaveCheck.Fault asks this of any record with
    /// playerPrefsSet.
    /// </summary>
    public static bool HasWholeSnapshot(SaveData_v1 record) =>
        record.BitcoinMine.Length == OtherData.PCCount && record.BenchHighscore.Length == HighscoreEntries
        && Array.TrueForAll(record.parts1, line => line is not null);

    /// <summary>
    /// Expects a record that passes HasWholeSnapshot. Keys marked as not recorded, such as the
    /// daysUntilBenchmark ones, keep whatever the slot holds, except the mine and highscore keys
    /// written below.
    /// </summary>
    public static void Restore(Preferences prefs, string slot, SaveData_v1 record)
    {
        foreach (var (key, field) in Recorded)
            Write(prefs, slot + key.Name, field.GetValue(record)!);
        foreach (var (pc, mined) in record.BitcoinMine.Index())
            prefs.SetFloat(slot + MineKey(pc), mined);
        foreach (int number in HighscoreNumbers)
            prefs.SetFloat(slot + HighscoreKey(number), record.BenchHighscore[number]);
    }

    /// <summary>
    /// The default's type selects the getter. Of an int array only the length is used, and of a
    /// bool array the first flag and the length, so a bool array default must not be empty and
    /// should repeat one value. A single bool passes no default at all.
    /// </summary>
    static object Read(Preferences prefs, string slot, Key key) => key.Default switch
    {
        int number => prefs.GetInt(slot + key.Name, number),
        float number => prefs.GetFloat(slot + key.Name, number),
        bool => prefs.GetBool(slot + key.Name),
        int[] numbers => prefs.GetIntArray(slot + key.Name, 0, numbers.Length),
        bool[] flags => prefs.GetBoolArray(slot + key.Name, flags[0], flags.Length),
        _ => prefs.GetStringArray(slot + key.Name),
    };

    /// <summary>
    /// These six types are the ones the table's defaults use; a key of a new type needs a case both
    /// here and in Read.
    /// </summary>
    static void Write(Preferences prefs, string key, object value)
    {
        switch (value)
        {
            case int number: prefs.SetInt(key, number); break;
            case float number: prefs.SetFloat(key, number); break;
            case bool flag: prefs.SetBool(key, flag); break;
            case int[] numbers: prefs.SetIntArray(key, numbers); break;
            case bool[] flags: prefs.SetBoolArray(key, flags); break;
            case string[] texts: prefs.SetStringArray(key, texts); break;
        }
    }

    public static string MineKey(int pc) => $"BitcoinMine{pc}";

    static string HighscoreKey(int number) => $"BenchHighscore{number}";

    /// <summary>
    /// The keys of one call share a single default object, so no code may change a default array in
    /// place.
    /// </summary>
    static IEnumerable<Key> Keys(object fallback, params string[] names) => names.Select(name => new Key(name, fallback));

    static IEnumerable<Key> Unrecorded(object fallback, params string[] names) =>
        names.Select(name => new Key(name, fallback, Recorded: false));

    // A key without its field, or a field without its key, would drop out of every save and reset unseen; so either stops the game.
    static (Key, FieldInfo)[] Pair()
    {
        // Both sides are indexed by name, so two recorded keys of one name would throw here. To
        // add a recorded key, add a public field of the same name and exact type to SaveData_v1
        // after playerPrefsSet; a float field with the default 0 is refused, because 0 is an int.
        var fields = KeyFields().ToDictionary(field => field.Name);
        var keys = Table.Where(key => key.Recorded).ToDictionary(key => key.Name);
        string[] faults =
        [
            .. keys.Keys.Except(fields.Keys).Select(name => $"the key {name} has no field"),
            .. fields.Keys.Except(keys.Keys).Select(name => $"the field {name} has no key"),
            .. from key in keys.Values
               where fields.TryGetValue(key.Name, out var field) && field.FieldType != key.Default.GetType()
               select $"the field {key.Name} is not of its key's kind",
        ];
        // The faults are collected first, so one message names every mismatch.
        if (faults.Length > 0)
            throw new InvalidOperationException($"The save record does not match the slot's keys: {string.Join("; ", faults)}.");
        return [.. keys.Values.Select(key => (key, fields[key.Name]))];
    }

    /// <summary>
    /// The record's fields that hold one key each: those after <see cref="SaveData_v1.playerPrefsSet"/>, but for the two arrays
    /// that hold the keys numbered by PC and by event.
    /// </summary>
    public static IEnumerable<FieldInfo> KeyFields() =>
        typeof(SaveData_v1).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(field => field.MetadataToken)
            .SkipWhile(field => field.Name != nameof(SaveData_v1.playerPrefsSet)).Skip(1)
            .Where(field => field.Name is not (nameof(SaveData_v1.BitcoinMine) or nameof(SaveData_v1.BenchHighscore)));

    /// <summary>A reset deletes a single value, and sets an array to <paramref name="AfterReset"/> or else to its default.</summary>
    /// <param name="Recorded">Whether a save record carries it, in the field of its name.</param>
    sealed record Key(
        string Name, object Default, Array? AfterReset = null, bool SurvivesReset = false, bool Copied = true, bool Recorded = true);
}
