using Kelvane.Game.Saves;

namespace Kelvane.Game.State;

// The monthly backup of parts, bitcoins and money. There is one for the whole device, and it belongs to the slot that made it.
public sealed partial class AllItems
{
    const string BackupYearKey = "BckpYear", BackupMonthKey = "BckpMonth", BackupDayKey = "BckpDay", BackupSlotKey = "BckpSlot";
    const string BackupBitcoinsFile = "(BCKP)BT", BackupMoneyFile = "(BCKP)CSH";

    /// <summary>The slot that the backup belongs to and its game date, or null when there is no backup.</summary>
    public (string Slot, string Date)? Backup => Prefs.GetInt(BackupYearKey) != 0 && SaveSlots.All.Contains(Prefs.GetString(BackupSlotKey))
        ? (Prefs.GetString(BackupSlotKey),
            Numbers.Date(Prefs.GetInt(BackupYearKey), Prefs.GetInt(BackupMonthKey), Prefs.GetInt(BackupDayKey)))
        : null;

    /// <summary>The game date of the running game's backup, or null when it has none.</summary>
    public string? BackupDate => HasGame && Backup is { } backup && backup.Slot == currentSaveName ? backup.Date : null;

    public void SaveBackup()
    {
        // While the files are being replaced they are half one backup and half another, and belong to nobody.
        Prefs.DeleteKey(BackupSlotKey);
        if (!Prefs.Flush())
            return;
        try
        {
            SavePartLists(ListFileNames.Backup);
            WriteFile(currentSaveName + BackupBitcoinsFile, Bitcoins);
            WriteFile(currentSaveName + BackupMoneyFile, money);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return;
        }

        Prefs.SetInt(BackupYearKey, otherData.year);
        Prefs.SetInt(BackupMonthKey, otherData.month);
        Prefs.SetInt(BackupDayKey, otherData.day);
        Prefs.SetString(BackupSlotKey, currentSaveName);
        Prefs.Flush();
    }

    /// <summary>Puts back the parts, bitcoins and money; the date and everything else stay as they are.</summary>
    public void LoadBackup()
    {
        if (BackupDate is null)
            return;
        EmptyPartLists();
        LoadPartLists(ListFileNames.Backup);
        Bitcoins = LoadInt(Bitcoins, currentSaveName + BackupBitcoinsFile);
        money = LoadFloat(money, currentSaveName + BackupMoneyFile);
    }

    /// <summary>A slot that takes on another game loses its claim to the backup.</summary>
    void ForgetBackupOf(string slot)
    {
        if (Prefs.GetString(BackupSlotKey) == slot)
            Prefs.DeleteKey(BackupSlotKey);
    }
}
