namespace Kelvane.Game.Saves;

/// <summary>The preference keys that belong to a slot: their defaults, and what a new game and a copy do with them.</summary>
public static class SlotKeys
{
    public const string SetupCompleted = "setupCompleted", GameMode = "gameMode", TutorialStage = "tutStage", Label = "DATE";
    public const string RewardsFixed = "1_5RewardsFixed2";
    public const int Career = 0, Sandbox = 1;

    const string DidBenchmarkDate = "didBenchmarkDate";
    const int LetterSlots = 11, HighscoreEntries = 105;

    static readonly int[] HighscoreNumbers = [.. Enumerable.Range(1, 11), .. Enumerable.Range(101, 4)];
    static readonly int[] DaysUntilBenchmark = [2, 6, 10, 5, 13, 3, 7, 11, 4, 9, 12];

    static readonly Key[] Table =
    [
        .. Keys(0, SetupCompleted, GameMode, TutorialStage, "christmasGiftReceived", RewardsFixed, "ungeneratedLetters", "NextDay",
            "dayEvent", "indeksas", "kiekVisko", "laiskai"),
        new("questCooldown", 2),
        new("unredEmail", false),
        new(DidBenchmarkDate, 20080101),
        new("bought", 0, SurvivesReset: true),
        .. Enumerable.Range(0, OtherData.PCCount).Select(pc => new Key(MineKey(pc), 0f)),
        .. HighscoreNumbers.Select(number => new Key(HighscoreKey(number), 0f)),
        .. DaysUntilBenchmark.Select((days, position) => new Key($"daysUntilBenchmark{position + 1}", days)),
        new("daysUntilSpecialBench1", 14),
        new("daysUntilSpecialBench3", 120),
        new("daysUntilSpecialBench4", 365),
        .. Enumerable.Range(1, 4).Select(number => new Key($"daysUntilSpecialBench{number}temp", 0, Copied: false)),
        new("ungeneratedIDs", new int[LetterSlots], AfterReset: Array.Empty<int>()),
        .. Keys(Array.Empty<int>(), "monthEvents", "MonthEvents"),
        .. Keys(new int[LetterSlots], "WelcomeID", "NamesID", "ReputationID", "ReasonID", "ProgramsID", "mailIDs", "EndLetterID",
            "MinBench", "Rewards", "untilMonth", "untilDay", "untilYear", "moreRequests1", "moreRequests2", "moreRequests3"),
        new("unredMail", Enumerable.Repeat(true, LetterSlots).ToArray(), AfterReset: new bool[LetterSlots]),
        new("completed", new bool[LetterSlots]),
        new("parts1", Array.Empty<string>()),
    ];

    /// <summary>The keys that a save record carries in a field of the same name.</summary>
    static readonly (Key Key, System.Reflection.FieldInfo Field)[] Recorded =
        [.. from key in Table let member = typeof(SaveData_v1).GetField(key.Name) where member is not null select (key, member)];

    public static void Reset(Preferences prefs, string slot)
    {
        foreach (var key in Table.Where(key => !key.SurvivesReset))
        {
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
        if (from == to && !prefs.HasKey(from + DidBenchmarkDate))
            prefs.SetInt(from + DidBenchmarkDate, 0);
        foreach (var key in Table.Where(key => key.Copied))
            Write(prefs, to + key.Name, Read(prefs, from, key));
    }

    /// <summary>Gives <paramref name="to"/> exactly the keys of <paramref name="from"/>. The label stays: it describes the file.</summary>
    public static void Mirror(Preferences prefs, string from, string to)
    {
        var names = prefs.Keys.Where(key => key.StartsWith(from) || key.StartsWith(to)).Select(key => key[from.Length..]).ToHashSet();
        foreach (string name in names.Where(name => name != Label))
            prefs.Copy(from + name, to + name);
    }

    public static void Snapshot(Preferences prefs, string slot, SaveData_v1 record)
    {
        foreach (var (key, field) in Recorded)
            field.SetValue(record, Read(prefs, slot, key));
        record.BitcoinMine = [.. Enumerable.Range(0, OtherData.PCCount).Select(pc => prefs.GetFloat(slot + MineKey(pc)))];
        record.BenchHighscore = new float[HighscoreEntries];
        foreach (int number in HighscoreNumbers)
            record.BenchHighscore[number] = prefs.GetFloat(slot + HighscoreKey(number));
    }

    public static bool HasWholeSnapshot(SaveData_v1 record) =>
        record.BitcoinMine.Length == OtherData.PCCount && record.BenchHighscore.Length == HighscoreEntries
        && Array.TrueForAll(record.parts1, line => line is not null);

    public static void Restore(Preferences prefs, string slot, SaveData_v1 record)
    {
        foreach (var (key, field) in Recorded)
            Write(prefs, slot + key.Name, field.GetValue(record)!);
        foreach (var (pc, mined) in record.BitcoinMine.Index())
            prefs.SetFloat(slot + MineKey(pc), mined);
        foreach (int number in HighscoreNumbers)
            prefs.SetFloat(slot + HighscoreKey(number), record.BenchHighscore[number]);
    }

    static object Read(Preferences prefs, string slot, Key key) => key.Default switch
    {
        int number => prefs.GetInt(slot + key.Name, number),
        float number => prefs.GetFloat(slot + key.Name, number),
        bool => prefs.GetBool(slot + key.Name),
        int[] numbers => prefs.GetIntArray(slot + key.Name, 0, numbers.Length),
        bool[] flags => prefs.GetBoolArray(slot + key.Name, flags[0], flags.Length),
        _ => prefs.GetStringArray(slot + key.Name),
    };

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

    static IEnumerable<Key> Keys(object fallback, params string[] names) => names.Select(name => new Key(name, fallback));

    /// <summary>A reset deletes a single value, and sets an array to <paramref name="AfterReset"/> or else to its default.</summary>
    sealed record Key(string Name, object Default, Array? AfterReset = null, bool SurvivesReset = false, bool Copied = true);
}
