using Kelvane.Game.Saves;

namespace Kelvane.Game.State;

// A slot's saved game in the cloud.
public sealed partial class AllItems
{
    /// <summary>After a slot's name: the file of a save that the cloud did not take.</summary>
    const string UnsentFile = "unsent";

    const string KeptWhileSignedOut = "Until you sign in again, the game keeps your saves on this machine.";

    /// <summary>Whether the player knows that saves stay on this machine until the next sign-in.</summary>
    bool toldSignedOut;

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

    /// <summary>Sends a slot's file to the cloud. A slot with no game, or a damaged one, is passed over.</summary>
    /// <param name="done">Told whether the cloud could be reached.</param>
    public void Upload(string slot, Action<bool> done)
    {
        var local = ReadLocal(slot);
        if (local.Record is not { HasBegun: true } record)
        {
            PassOver(local);
        }
        else if (cloudSave)
        {
            // With cloud saving the files fall behind, and must not undo later play.
            ReadCloud(slot, stored =>
            {
                if (stored.Problem is null && stored.IsOlderThan(local))
                    WriteCloud(slot, record, done);
                else
                    PassOver(stored);
            });
        }
        else
        {
            WriteCloud(slot, record, done);
        }

        void PassOver(StoredSlot stored)
        {
            if (stored.Problem is not null)
                AlertError(AsTold(slot, stored.Problem));
            done(!stored.OutOfReach);
        }
    }

    /// <summary>Makes a slot's cloud game the running game and saves it. A damaged slot is passed over.</summary>
    /// <param name="done">Told whether the cloud could be reached.</param>
    public void Download(string slot, Action<bool> done) => ReadLatest(slot, stored =>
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
            WriteCloud(SaveTarget, record, _ => ReportSave());
            return;
        }

        AlertUnsaved(record.debugString);
        ReportSave();
    }

    void CloudLoad(string slot, Action<bool> done) => ReadLatest(slot, stored => done(TakeFromCloud(slot, stored)));

    void WriteCloud(string slot, SaveData_v1 record, Action<bool> done)
    {
        var (bytes, label) = (NrbfWriter.Encode(record), record.Label);
        // The cloud's answer is told in the player's words already, or is null when the game reached it.
        Cloud.Write(slot, bytes, label, (refused, heldBefore) =>
        {
            bool kept = record.saveLocation == SaveData.SaveLocation.Cloud;
            string? notKept = kept ? KeepUnsent(slot, refused is null ? null : bytes) : null;
            // The game is in the cloud or waits here to be sent, and either way the next start finds it.
            if (kept && notKept is null)
                RememberMovedSlot(slot);
            else
                GiveUpMove(slot);
            if (refused is null)
                App.Notices.Toast("Saved Successfully");
            else if (notKept is not null)
                AlertError($"{refused}\nThe save could not wait on this machine either: {notKept}. {Kept(slot, heldBefore)}");
            else if (kept && !Services.IsInitialized)
                ReportSignedOut(refused);
            else
                AlertError(kept ? refused : CloudRefused(slot, refused));
            done(refused is null);
        });
    }

    // The slot's last save is its cloud game, a save that waits here, or its file from before cloud saving.
    string Kept(string slot, bool inCloud) =>
        inCloud ? SlotRefusals.KeepsLastSave : SlotRefusals.Kept(PathOf(slot + UnsentFile), PathOf(slot));

    // Signed out, every save fails the same way; saying it once is enough until the next sign-in.
    void ReportSignedOut(string error)
    {
        if (!toldSignedOut)
            AlertError(error + "\n" + KeptWhileSignedOut);
        toldSignedOut = true;
    }

    /// <summary>Keeps a save on this device until a later one reaches the cloud, which null reports.</summary>
    /// <returns>Why a save could not be kept, or null.</returns>
    string? KeepUnsent(string slot, byte[]? bytes)
    {
        string path = PathOf(slot + UnsentFile);
        try
        {
            if (bytes is null)
                GameFiles.Delete(path);
            else
                SafeFile.Write(path, bytes);
            return null;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            App.Log.Write($"unsent save {(bytes is null ? "not removed" : "not kept")}: {error.Message}");
            return bytes is null ? null : FileRefusals.WhyNotWritten(error, path);
        }
    }

    /// <summary>What a slot's saved game in the cloud holds, whatever waits on this machine.</summary>
    public void InspectCloud(string slot, Action<StoredSlot> done) => ReadCloud(slot, done);

    void ReadCloud(string slot, Action<StoredSlot> done) => Cloud.Read(slot, read => done(read switch
    {
        { Failed: true } => new StoredSlot(Problem: read.Error, OutOfReach: true),
        { Value.Length: 0 } => StoredSlot.Missing,
        _ => StoredSlot.Decode(slot, read.Value, Check),
    }), () => done(StoredSlot.Oversized(slot)), bytes => done(StoredSlot.NotASave(slot, bytes)));

    /// <summary>
    /// With cloud saving, a later save that was never sent, or a game from before cloud saving, stands in for the cloud's.
    /// </summary>
    void ReadLatest(string slot, Action<StoredSlot> done) => ReadCloud(slot, stored =>
    {
        if (!cloudSave || stored.Problem is not null)
            done(stored);
        else if (ReadLocal(slot + UnsentFile) is { Record: not null } unsent && !unsent.IsOlderThan(stored))
            done(unsent);
        else
            done(stored.IsMissing ? ReadLocal(slot) : stored);
    });

    /// <summary>Returns false, after an alert and with nothing changed, when the slot cannot be played.</summary>
    bool TakeFromCloud(string slot, StoredSlot stored)
    {
        var replaced = cloudSave ? StoredSlot.Missing : ReadLocal(slot);
        if ((stored.Problem ?? replaced.Problem ?? (replaced.HoldsGame ? KeepCopy(slot, replaced) : null)) is { } problem)
        {
            // A download that the cloud refuses leaves the slot's file, which says so when there is one.
            AlertError(!cloudSave && stored.OutOfReach && replaced.HoldsGame ? CloudRefused(slot, problem) : AsTold(slot, problem));
            return false;
        }

        if (!cloudSave)
            ForgetBackupOf(slot);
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
}
