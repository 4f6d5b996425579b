using Kelvane.Game.Saves;

namespace Kelvane.Game.State;

// The monthly backup of parts, bitcoins and money. There is one for the whole device, and it belongs to the slot that made it.
public sealed partial class AllItems
{
    const string BackupYearKey = "BckpYear", BackupMonthKey = "BckpMonth", BackupDayKey = "BckpDay", BackupSlotKey = "BckpSlot";

    /// <summary>The global key of the set of files that holds the backup: 0 for the set that older builds wrote, or 1.</summary>
    const string BackupSetKey = "BckpSet";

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
    /// preferences once it is whole; whenever the process dies, one whole backup is left. A backup that the disk refuses takes
    /// back what it wrote, and puts back the files that it had moved aside.
    /// </summary>
    public void SaveBackup()
    {
        int set = SetToWrite();
        var files = BackupSetFiles.All[set];
        var written = PartListFiles(ListFileNames.Backups[set])
            .Append((currentSaveName + files.Bitcoins, Bitcoins))
            .Append((currentSaveName + files.Money, money))
            .Append((currentSaveName + files.Date, PackedDate.Of(otherData.year, otherData.month, otherData.day)));
        List<string> movedAside = [], made = [];
        string name = "";
        try
        {
            // The lists are about to change, so no slot may go on claiming them.
            foreach (string slot in SaveSlots.All)
                MoveAside(PathOf(name = slot + files.Date), movedAside);
            foreach (var (file, root) in written)
            {
                MoveAside(PathOf(name = file), movedAside);
                WriteFile(file, root);
                made.Add(PathOf(file));
            }
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            TakeBack(made, movedAside);
            ReportUnwrittenBackup(error, PathOf(name));
            return;
        }

        movedAside.ForEach(path => Tidy(() => GameFiles.Delete(path + AsideSuffix)));
        NameBackup(currentSaveName, set, otherData.year, otherData.month, otherData.day);
        Prefs.Flush();
    }

    /// <summary>Ends the name of a file of the set that a backup writes, while it is being written.</summary>
    const string AsideSuffix = ".aside";

    static void MoveAside(string path, List<string> movedAside)
    {
        if (!File.Exists(path))
            return;
        // What a backup that the process did not live through left aside is of no use.
        GameFiles.Delete(path + AsideSuffix);
        GameFiles.Move(path, path + AsideSuffix);
        movedAside.Add(path);
    }

    // A disk that refused a write mostly still lets files be removed and renamed; what it does not is left for the next backup.
    void TakeBack(List<string> made, List<string> movedAside)
    {
        made.ForEach(path => Tidy(() => GameFiles.Delete(path)));
        movedAside.ForEach(path => Tidy(() => GameFiles.Move(path + AsideSuffix, path)));
    }

    void Tidy(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            App.Log.Write($"backup file left as it is: {error.Message}");
        }
    }

    /// <summary>Puts back the parts, bitcoins and money, and saves; the date and everything else stay as they are.</summary>
    /// <returns>False, after an alert and with nothing changed, when the backup is not whole or its save is refused.</returns>
    public bool LoadBackup()
    {
        if (BackupDate is null)
            return false;
        if (ReadBackup(BackupSet, currentSaveName) is not { } backup)
        {
            AlertError(NotWhole(currentSaveName));
            return false;
        }

        var putBack = HoldingsAsNow();
        EmptyPartLists();
        Restore(backup);
        (refusedHere, alsoKept) = (false, "The backup is not loaded, and the game goes on as it was.");
        SaveAll();
        alsoKept = null;
        // A backup that cannot be saved is not loaded either, so that the game and its file stay as they were.
        if (refusedHere)
            putBack();
        return !refusedHere;
    }

    /// <summary>What puts the part lists, bitcoins and money back as they are now. Emptying the lists makes new ones.</summary>
    Action HoldingsAsNow()
    {
        List<List<Item>> available = [.. AvailableItems], stock = [.. ItemsInStock], inventory = [.. ItemsInInventory];
        List<List<Item?>> slots = [.. ItemsInSlots];
        List<Item> shipment = [.. ItemsInShippment], boxes = [.. ItemsInBoxes];
        var (bitcoins, cash) = (Bitcoins, money);
        return () =>
        {
            (Bitcoins, money) = (bitcoins, cash);
            Refill(AvailableItems, available);
            Refill(ItemsInStock, stock);
            Refill(ItemsInInventory, inventory);
            Refill(ItemsInSlots, slots);
            Refill(ItemsInShippment, shipment);
            Refill(ItemsInBoxes, boxes);
        };

        static void Refill<T>(List<T> list, List<T> kept)
        {
            list.Clear();
            list.AddRange(kept);
        }
    }

    /// <summary>Why the backup cannot be loaded into <paramref name="slot"/>, or null when its files are all there and sound.</summary>
    public string? BackupFault(string slot) => ReadBackup(BackupSet, slot) is null ? NotWhole(slot) : null;

    /// <summary>
    /// Starts the backup's slot, whose save cannot be read, again from the backup: its parts, bitcoins and money on the backup's
    /// date, with the slot's keys as they are. The damaged file is kept aside.
    /// </summary>
    /// <returns>
    /// False, after an alert and with nothing changed, when the backup is not whole or the damaged file could not be moved.
    /// </returns>
    public bool RestoreBackupInto(string slot)
    {
        var backup = ReadBackup(BackupSet, slot);
        if ((backup is null ? NotWhole(slot) : MoveReplacedFile(slot, out _)) is { } problem)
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
        Restore(backup!);
        SaveAll();
        return true;
    }

    void Restore(WholeBackup backup)
    {
        backup.Fills.ForEach(fill => fill());
        (Bitcoins, money) = (backup.Bitcoins, backup.Money);
    }

    void NameBackup(string slot, int set, int year, int month, int day)
    {
        Prefs.SetInt(BackupYearKey, year);
        Prefs.SetInt(BackupMonthKey, month);
        Prefs.SetInt(BackupDayKey, day);
        Prefs.SetString(BackupSlotKey, slot);
        Prefs.SetInt(BackupSetKey, set);
    }

    // The backup in use is left whole, so that is what the player is told is kept, and whose it is.
    void ReportUnwrittenBackup(Exception error, string path)
    {
        App.Log.Write($"backup not written: {error.Message}");
        string kept = Backup switch
        {
            null => "There is no backup yet.",
            var (slot, date) when slot == currentSaveName => $"The backup of {date} is kept.",
            var (slot, date) => $"{SaveSlots.Title(slot)} keeps its backup of {date}.",
        };
        AlertUnsaved($"The monthly backup of {Numbers.Date(otherData.year, otherData.month, otherData.day)} could not be written: "
            + $"{FileRefusals.WhyNotWritten(error, path)}. {kept}");
    }

    /// <summary>A slot that takes on another game loses its claim to the backup, on disk too, where a later start would find it.</summary>
    void ForgetBackupOf(string slot)
    {
        if (Prefs.GetString(BackupSlotKey) == slot)
            Prefs.DeleteKey(BackupSlotKey);
        ForgetDatesOf(slot);
    }
}
