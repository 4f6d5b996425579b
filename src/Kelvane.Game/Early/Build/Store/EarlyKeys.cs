namespace Kelvane.Game.Early.Build;

/// <summary>The early build screen's keys as a whole. They have no save-slot prefix, and the current game reads none of them.</summary>
public static class EarlyKeys
{
    public const string SelectedPC = "selectedPC", Money = "money", Year = "year", Month = "month", Day = "day", Cheated = "Cheated";

    public static IEnumerable<string> All =>
    [
        .. KindKeys.ByType.SelectMany(kind => kind.All),
        .. Enumerable.Range(0, EarlyPC.Count).SelectMany(pc => new PCKeys(pc).All),
        .. BoxQueue.Keys,
        SelectedPC, Money, Year, Month, Day, Cheated, "GenerateNewParts",
    ];

    /// <summary>The screen's own date, packed; 0 until the cheat has set one.</summary>
    public static int Today(Preferences prefs) => PackedDate.Of(prefs.GetInt(Year), prefs.GetInt(Month), prefs.GetInt(Day));
}
