using Kelvane.Game.Saves;

namespace Kelvane.Game.State;

// Which set of backup files holds the backup, from the files themselves when the settings are lost.
public sealed partial class AllItems
{
    /// <summary>Reads every file of <paramref name="slot"/>'s backup in a set; null when one is missing or not sound.</summary>
    WholeBackup? ReadBackup(int set, string slot)
    {
        var fills = new List<Action>();
        foreach (var (sound, fill) in ReadPartLists(ListFileNames.Backups[set]))
        {
            if (!sound)
                return null;
            fills.Add(fill);
        }

        var files = BackupSetFiles.All[set];
        return TryReadFile(slot + files.Bitcoins, _ => true, out int bitcoins)
            && TryReadFile(slot + files.Money, float.IsFinite, out float cash)
            ? new WholeBackup(fills, bitcoins, cash)
            : null;
    }

    /// <summary>
    /// The set that the backup in use is not in. With no backup named, it is the set whose files were written first, so that a
    /// backup that lost settings named is not written over.
    /// </summary>
    int SetToWrite()
    {
        if (Backup is not null)
            return 1 - BackupSet;
        var written = ListFileNames.Backups.Select(names => File.GetLastWriteTimeUtc(PathOf(names.Shipment))).ToList();
        return written[1] < written[0] ? 1 : 0;
    }

    /// <summary>
    /// With the settings lost, names the backup again after the newest date file whose backup is whole. A slot's date file in
    /// a set is written last and removed before the set's lists change, so it is there only while the set is that slot's backup.
    /// </summary>
    void FindLostBackup()
    {
        if (Prefs.HasKey(BackupYearKey))
            return;
        var dates = from set in Enumerable.Range(0, ListFileNames.Backups.Count)
                    from slot in SaveSlots.All
                    let name = slot + BackupSetFiles.All[set].Date
                    where FileKinds.Of(PathOf(name)) == FileKind.Plain
                    orderby File.GetLastWriteTimeUtc(PathOf(name)) descending
                    select (set, slot, name);
        foreach (var (set, slot, name) in dates)
        {
            if (TryReadFile(name, PackedDate.IsValid, out int date) && ReadBackup(set, slot) is not null)
            {
                NameBackup(slot, set, PackedDate.Year(date), PackedDate.Month(date), PackedDate.Day(date));
                return;
            }
        }
    }

    /// <summary>Removes a slot's date files, which would otherwise name a backup of its earlier game after the settings are lost.</summary>
    void ForgetDatesOf(string slot)
    {
        foreach (var files in BackupSetFiles.All)
        {
            try
            {
                GameFiles.Delete(PathOf(slot + files.Date));
            }
            catch (Exception error) when (SafeFile.IsRefusal(error))
            {
                App.Log.Write($"backup date not removed: {error.Message}");
            }
        }
    }

    string NotWhole(string slot) =>
        $"The backup of {Backup?.Date} cannot be loaded: some of its files are missing or damaged. {SaveSlots.Title(slot)} stays as it is.";
}
