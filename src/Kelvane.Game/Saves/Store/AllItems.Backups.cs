using Kelvane.Game.Saves;

namespace Kelvane.Game.State;

// The monthly backup of parts, bitcoins and money. There is one for the whole device, and it belongs to the slot that made it.
public sealed partial class AllItems
{
    const string BackupYearKey = "BckpYear", BackupMonthKey = "BckpMonth", BackupDayKey = "BckpDay", BackupSlotKey = "BckpSlot";

    /// <summary>The global key of the set of files that holds the backup: 0 for the set that older builds wrote, or 1.</summary>
    const string BackupSetKey = "BckpSet";

    /// <summary>Each set's bitcoin and money files, after the slot's name; the first set's are those that older builds wrote.</summary>
    static readonly (string Bitcoins, string Money)[] BackupCashFiles = [("(BCKP)BT", "(BCKP)CSH"), ("(BCKP2)BT", "(BCKP2)CSH")];

    /// <summary>The slot that the backup belongs to and its game date, or null when there is no backup.</summary>
    public (string Slot, string Date)? Backup => Prefs.GetInt(BackupYearKey) != 0 && SaveSlots.All.Contains(Prefs.GetString(BackupSlotKey))
        ? (Prefs.GetString(BackupSlotKey),
            Numbers.Date(Prefs.GetInt(BackupYearKey), Prefs.GetInt(BackupMonthKey), Prefs.GetInt(BackupDayKey)))
        : null;

    /// <summary>The game date of the running game's backup, or null when it has none.</summary>
    public string? BackupDate => HasGame && Backup is { } backup && backup.Slot == currentSaveName ? backup.Date : null;

    int BackupSet => Prefs.GetInt(BackupSetKey) == 1 ? 1 : 0;

    /// <summary>
    /// Writes the new backup in the set of files that the backup in use is not in, and turns to it with one write of the
    /// preferences once it is whole; whenever the process dies, one whole backup is left.
    /// </summary>
    public void SaveBackup()
    {
        int set = Backup is null ? 0 : 1 - BackupSet;
        var files = PartListFiles(ListFileNames.Backups[set])
            .Append((currentSaveName + BackupCashFiles[set].Bitcoins, Bitcoins))
            .Append((currentSaveName + BackupCashFiles[set].Money, money));
        foreach (var (name, root) in files)
        {
            try
            {
                WriteFile(name, root);
            }
            catch (Exception error) when (SafeFile.IsRefusal(error))
            {
                ReportUnwrittenBackup(error, PathOf(name));
                return;
            }
        }

        Prefs.SetInt(BackupYearKey, otherData.year);
        Prefs.SetInt(BackupMonthKey, otherData.month);
        Prefs.SetInt(BackupDayKey, otherData.day);
        Prefs.SetString(BackupSlotKey, currentSaveName);
        Prefs.SetInt(BackupSetKey, set);
        Prefs.Flush();
    }

    /// <summary>Puts back the parts, bitcoins and money; the date and everything else stay as they are.</summary>
    public void LoadBackup()
    {
        if (BackupDate is null)
            return;
        EmptyPartLists();
        LoadPartLists(ListFileNames.Backups[BackupSet]);
        Bitcoins = LoadInt(Bitcoins, currentSaveName + BackupCashFiles[BackupSet].Bitcoins);
        money = LoadFloat(money, currentSaveName + BackupCashFiles[BackupSet].Money);
    }

    /// <summary>
    /// Starts the backup's slot, whose save cannot be read, again from the backup: its parts, bitcoins and money on the backup's
    /// date, with the slot's keys as they are. The damaged file is kept aside.
    /// </summary>
    /// <returns>False, after an alert and with nothing changed, when the damaged file could not be moved.</returns>
    public bool RestoreBackupInto(string slot)
    {
        if (MoveReplacedFile(slot, out _) is { } problem)
        {
            AlertError(problem);
            return false;
        }

        currentSaveName = slot;
        PrepareForLoad();
        otherData.Reset();
        (otherData.year, otherData.month, otherData.day) =
            (Prefs.GetInt(BackupYearKey), Prefs.GetInt(BackupMonthKey), Prefs.GetInt(BackupDayKey));
        (RepXP, Bitcoins, money) = (0, 0, start_money);
        RefreshRepLevel();
        Prefs.SetInt(SlotKey(SlotKeys.SetupCompleted), 1);
        HasGame = true;
        LoadBackup();
        SaveAll();
        return true;
    }

    // The backup in use is left whole, so that is what the player is told is kept.
    void ReportUnwrittenBackup(Exception error, string path)
    {
        App.Log.Write($"backup not written: {error.Message}");
        string kept = Backup is { } backup ? $"The backup of {backup.Date} is kept." : "There is no backup yet.";
        AlertUnsaved($"The monthly backup of {Numbers.Date(otherData.year, otherData.month, otherData.day)} could not be written: "
            + $"{FileRefusals.WhyNotWritten(error, path)}. {kept}");
    }

    /// <summary>A slot that takes on another game loses its claim to the backup.</summary>
    void ForgetBackupOf(string slot)
    {
        if (Prefs.GetString(BackupSlotKey) == slot)
            Prefs.DeleteKey(BackupSlotKey);
    }
}
