using Kelvane.Game.Saves;

namespace Kelvane.Game.State;

// A slot's saved game in the cloud.
public sealed partial class AllItems
{
    /// <summary>Ends the name of the copy that is kept of a file which a download replaces.</summary>
    public const string ReplacedSuffix = ".replaced";

    public bool loadingInProgress => Cloud.IsReading;
    public bool savingInProgress => Cloud.IsWriting;

    /// <summary>Gives up the cloud requests that have not been started.</summary>
    public void ResetLoadSaveStatus() => Cloud.DropWaiting();

    /// <summary>Loads the current slot from the cloud. Unless forced, it is refused while the cloud is busy.</summary>
    public void CloudLoad(bool forced) => CloudLoad(currentSaveName, forced);

    public void CloudLoad(string slot, bool forced)
    {
        if (forced || !(savingInProgress || loadingInProgress))
        {
            CloudLoad(slot, ReportLoad);
            return;
        }

        App.Notices.Toast("Please Wait");
        ReportLoad(loaded: false);
    }

    /// <summary>Sends a slot's file to the cloud. A slot with no file, or a damaged one, is passed over.</summary>
    /// <param name="done">Told whether the cloud could be reached.</param>
    public void Upload(string slot, Action<bool> done)
    {
        var local = ReadLocal(slot);
        if (local.Record is not { } record)
        {
            if (local.Problem is not null)
                AlertError(local.Problem);
            done(true);
        }
        else if (cloudSave)
        {
            // With cloud saving the files fall behind, and must not undo later play.
            ReadCloud(slot, stored =>
            {
                if (stored.IsMissing || string.CompareOrdinal(stored.Record?.SaveDate, record.SaveDate) < 0)
                    WriteCloud(slot, record, done);
                else
                    done(true);
            });
        }
        else
        {
            WriteCloud(slot, record, done);
        }
    }

    /// <summary>Makes a slot's cloud game the running game and saves it. A damaged slot is passed over.</summary>
    /// <param name="done">Told whether the cloud could be reached.</param>
    public void Download(string slot, Action<bool> done) => ReadCloud(slot, stored =>
    {
        if (TakeFromCloud(slot, stored))
            SaveAll();
        done(!stored.OutOfReach);
    });

    void CloudSave()
    {
        var record = BuildRecord(SaveData.SaveLocation.Cloud);
        if (record.saveSuccessful)
        {
            WriteCloud(currentSaveName, record, _ => ReportSave());
            return;
        }

        AlertUnsaved(record.debugString);
        ReportSave();
    }

    void CloudLoad(string slot, Action<bool> done) => ReadCloud(slot, stored => done(TakeFromCloud(slot, stored)));

    void WriteCloud(string slot, SaveData_v1 record, Action<bool> done)
    {
        string label = Describe(record);
        Cloud.Write(slot, NrbfWriter.Encode(record), label, error =>
        {
            if (error is not null)
            {
                AlertError(error);
            }
            else
            {
                Prefs.SetString(slot + SlotKeys.Label, label);
                App.Notices.Toast("Saved Successfully");
            }

            done(error is null);
        });
    }

    void ReadCloud(string slot, Action<StoredSlot> done) => Cloud.Read(slot, read => done(read switch
    {
        { Failed: true } => new StoredSlot(Problem: read.Error, OutOfReach: true),
        { Value.Length: 0 } => StoredSlot.Missing,
        _ => StoredSlot.Decode(slot, read.Value, Check),
    }));

    /// <summary>Returns false, after an alert and with nothing changed, when the slot cannot be played.</summary>
    bool TakeFromCloud(string slot, StoredSlot stored)
    {
        // A game from before cloud saving was switched on is carried on, not started over.
        if (cloudSave && stored.IsMissing && HasFile(slot))
            return LocalLoad(slot);
        if ((stored.Problem ?? (cloudSave ? null : KeepReplacedFile(slot))) is { } problem)
        {
            AlertError(problem);
            return false;
        }

        if (stored.Record is null)
        {
            App.Notices.Toast(SaveSlots.EmptyLabel);
            ResetProgress(slot);
        }
        else
        {
            Adopt(slot, stored.Record);
        }

        return true;
    }

    /// <summary>Copies aside the file that the next save will replace. Returns why it must not be replaced, or null.</summary>
    string? KeepReplacedFile(string slot)
    {
        var local = ReadLocal(slot);
        try
        {
            if (local.HoldsGame)
                SafeFile.Write(PathOf(slot) + ReplacedSuffix, File.ReadAllBytes(PathOf(slot)));
            return local.Problem;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return error.Message;
        }
    }
}
