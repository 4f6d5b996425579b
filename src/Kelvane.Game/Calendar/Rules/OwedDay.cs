namespace Kelvane.Game.Calendar;

/// <summary>A competition takes a day. Its scene leaves word of that in the preferences, and the calendar steps the day at home.</summary>
public static class OwedDay
{
    const string OwedKey = "NextDay", CompetitionKey = "NextDay_benchSpawnDict", DateKey = "didBenchmarkDate";

    public static void Request(Preferences prefs, string slot, BenchmarkInfo competition)
    {
        prefs.SetInt(slot + OwedKey, 1);
        prefs.SetString(slot + CompetitionKey, competition.spawn_dict);
    }

    /// <summary>
    /// The key of the competition for which a day is owed, or null. The debt is cleared first, since the day step may save.
    /// </summary>
    public static string? Take(Preferences prefs, string slot)
    {
        if (prefs.GetInt(slot + OwedKey) != 1)
            return null;
        prefs.SetInt(slot + OwedKey, 0);
        return prefs.GetString(slot + CompetitionKey);
    }

    /// <summary>Records the day that followed the competition.</summary>
    public static void Passed(Preferences prefs, string slot, int today) => prefs.SetInt(slot + DateKey, today);
}
