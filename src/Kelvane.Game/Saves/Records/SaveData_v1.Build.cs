using System.Globalization;

namespace Kelvane.Game.Saves;

// Filling a record from the running game.
public sealed partial class SaveData_v1
{
    /// <summary>The device clock as records and slot labels show it.</summary>
    public static string Now => DateTime.Now.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Fills the record step by step. A fault in a step is let through to the caller, leaving the record with
    /// <see cref="SaveData.saveSuccessful"/> false and its log ending with the start of that step.
    /// </summary>
    public void ToSaveData(AllItems store)
    {
        (saveSuccessful, gameversion, saveVersion, debugString) = (false, App.Version, SaveVersion.v1, "");
        ReportAction("START_Saving");
        (string Tag, Action Run)[] steps =
        [
            ("Prepare", () => (IST, III, IISL, AE, IRD, AO) = ([], [], [], [], [], [])),
            ("Date", () => SaveDate = Now),
            ("IBX", () => IBX = new ItemData(store.ItemsInBoxes)),
            ("ISH", () => ISH = new ItemData2(store.ItemsInShippment)),
            ("IST", () => IST = store.ItemsInStock.ConvertAll(parts => new ItemData(parts))),
            ("III", () => III = store.ItemsInInventory.ConvertAll(parts => new ItemData(parts))),
            ("IISL", () => IISL = store.SlotColumns()),
            ("BTC,CSH,REP", () => (BTC, REP, CSH) = (store.Bitcoins, store.RepXP, store.money)),
            ("otherData", () => otherData = store.otherData),
            ("AE", () => AE = store.allEventsStrings.ConvertAll(key => new SerializableEvent(store.allEvents[key], key))),
            ("AO", () => AO = [.. store.OpponentStates()]),
        ];

        foreach (var (tag, run) in steps)
        {
            ReportAction("START_" + tag);
            run();
            ReportAction("END_" + tag);
        }

        ReportAction("END_Saving (Save successful)");
        saveSuccessful = true;
    }

    /// <summary>Adds the slot's preference keys. Returns false, adding nothing, when the record is already incomplete.</summary>
    public bool ToSaveData_PlayerPrefs(Preferences prefs, string SaveName)
    {
        if (!saveSuccessful)
            return false;
        ReportAction("START_PlayerPrefs");
        SlotKeys.Snapshot(prefs, SaveName, this);
        ReportAction("End_PlayerPrefs");
        playerPrefsSet = true;
        return true;
    }
}
