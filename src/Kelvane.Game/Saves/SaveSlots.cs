namespace Kelvane.Game.Saves;

/// <summary>The three slots. A slot's name is its file's name, its cloud saved game's name and the prefix of its preference keys.</summary>
public static class SaveSlots
{
    public const string First = "PCS1_", Second = "PCS2_", Third = "PCS3_";
    public const string EmptyLabel = "Empty Save File";

    /// <summary>The global preference key that names the slot to open at start.</summary>
    public const string CurrentKey = "currentSaveName";

    static readonly string[] Names = [First, Second, Third];

    public static IReadOnlyList<string> All => Names;

    /// <summary>The slot as the player knows it: "Slot 1".</summary>
    public static string Title(string slot) => $"Slot {(Array.IndexOf(Names, slot) + 1).Show()}";

    /// <summary>The slot that a global key names. The name becomes part of a path, so anything else counts as the first slot.</summary>
    public static string Named(Preferences prefs, string key) => Array.Find(Names, slot => slot == prefs.GetString(key)) ?? First;
}
