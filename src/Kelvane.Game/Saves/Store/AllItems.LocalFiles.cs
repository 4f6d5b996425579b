using System.Diagnostics.CodeAnalysis;
using Kelvane.Game.Saves;

namespace Kelvane.Game.State;

// A slot's file on this device.
public sealed partial class AllItems
{
    /// <summary>Ends the name of the copy that is kept of a file which a download or a deletion replaces.</summary>
    public const string ReplacedSuffix = ".replaced";

    /// <summary>Ends the name of the copy that is kept of a damaged file, which never takes the place of a sound one.</summary>
    public const string DamagedSuffix = ".damaged";

    /// <summary>Comes before either suffix in the name of the copy kept of a slot's cloud game, beside that of its own file.</summary>
    public const string CloudCopyMark = ".cloud";

    /// <summary>The file in the data folder that holds a slot, or one list or number of the older layout.</summary>
    public string PathOf(string name) => App.DataPath(name + ".dat");

    /// <summary>Whether anything stands where the file would be, be it a file, a link, a folder or a pipe.</summary>
    public bool HasFile(string name) =>
        File.Exists(PathOf(name)) || Directory.Exists(PathOf(name)) || FileKinds.Of(PathOf(name)) != FileKind.None;

    // The slot that the game opens with is read on another thread while the first screen is drawn, and the first load takes it
    // if its file is still the one that was read.
    (string Slot, DateTime Written, Task<StoredSlot> Read)? readAhead;

    void ReadAhead()
    {
        var (slot, check) = (currentSaveName, Check);
        string path = PathOf(slot);
        if (WrittenAt(path) is { } written)
            readAhead = (slot, written, App.Options.Threads.Run(() => ReadLocal(slot, path, check)));
    }

    StoredSlot? TakeReadAhead(string slot)
    {
        if (readAhead is not { } ahead)
            return null;
        readAhead = null;
        var stored = ahead.Read.GetAwaiter().GetResult();
        return ahead.Slot == slot && WrittenAt(PathOf(slot)) == ahead.Written ? stored : null;
    }

    // Windows will not tell the time of some things that are not files, such as a pipe; the load that reads the slot says why.
    static DateTime? WrittenAt(string path)
    {
        try
        {
            return File.GetLastWriteTimeUtc(path);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return null;
        }
    }

    /// <summary>Reads and checks a slot's file without touching the running game.</summary>
    public StoredSlot ReadLocal(string slot) => ReadLocal(slot, PathOf(slot), Check);

    // Touches nothing of the game, so that any thread can call it.
    static StoredSlot ReadLocal(string slot, string path, SaveCheck check)
    {
        try
        {
            if (Directory.Exists(path))
                return StoredSlot.Unreadable(slot, SlotRefusals.InPlaceOfFile);
            // Asked first, for Windows sees no file at all where a pipe stands.
            if (SlotRefusals.NotAFile(path) is { } thing)
                return StoredSlot.Unreadable(slot, thing);
            if (!File.Exists(path))
                return StoredSlot.Missing;
            // Judged by its length first, so that a huge file is never read into memory.
            return new FileInfo(path).Length > SaveCheck.MostBytes
                ? StoredSlot.Oversized(slot)
                : StoredSlot.Decode(slot, GameFiles.Read(path), check);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return StoredSlot.Unreadable(slot, SlotRefusals.Reading(error, path));
        }
    }

    void LocalSave()
    {
        var record = BuildRecord(SaveData.SaveLocation.Local);
        string slot = SaveTarget;
        try
        {
            if (record.saveSuccessful)
            {
                SafeFile.Write(PathOf(slot), NrbfWriter.Encode(record));
                RememberMovedSlot(slot);
                Prefs.SetString(SlotKey(SlotKeys.Label), record.Label);
            }
            else
            {
                GiveUpMove(slot);
                refusedHere = true;
                AlertUnsaved(record.debugString);
            }
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            GiveUpMove(slot);
            refusedHere = true;
            string kept = alsoKept is null ? "" : " " + alsoKept;
            AlertUnsaved($"{SaveSlots.Title(slot)}: {SlotRefusals.Changing(error, PathOf(slot))}{kept}");
        }

        ReportSave();
    }

    /// <summary>Returns false, after an alert and with nothing changed, when the slot has no save file that can be read.</summary>
    bool LocalLoad(string slot)
    {
        var stored = TakeReadAhead(slot) ?? ReadLocal(slot);
        if (stored.Record is null)
        {
            AlertError(AsTold(slot, stored.Problem) ?? "Save File Doesn't exist");
            return false;
        }

        Adopt(slot, stored.Record);
        return true;
    }

    const string ReplacedByNextSave = "The game you are playing goes on in the slot, and its next save takes the file's place.";

    /// <summary>
    /// Why a slot would not load, with the ways out that are open to it: the slot being played is written by the next save, and
    /// the backup of a damaged slot is named only while Load backup would restore it.
    /// </summary>
    [return: NotNullIfNotNull(nameof(problem))]
    public string? AsTold(string slot, string? problem) => problem is not null && problem.Contains(SlotRefusals.KeptUntilDeleted)
        ? problem.Replace(SlotRefusals.KeptUntilDeleted, WayOut(slot))
        : problem;

    string WayOut(string slot) =>
        HasGame && slot == currentSaveName ? ReplacedByNextSave
        : Backup?.Slot == slot && BackupFault(slot) is null ? SlotRefusals.KeptUntilDeletedOrRestored
        : SlotRefusals.KeptUntilDeleted;

    /// <summary>
    /// Moves a slot's file aside, unless it holds nothing, and leaves the slot empty. With cloud saving the cloud games that the
    /// delete replaces are copied aside as well, under names of their own, before anything replaces them: the latest, and this
    /// device's own version or, when <paramref name="everyDevice"/> is set, every device's, which are then deleted. No copy
    /// takes the place of another.
    /// </summary>
    /// <returns>Why that failed, with every file of the slot as it was, or null.</returns>
    string? MoveReplacedFile(string slot, out bool damaged, bool everyDevice = false)
    {
        var local = ReadLocal(slot);
        damaged = local.Problem is not null;
        // The cloud is asked first, so that a delete that it refuses has not yet moved the file.
        List<string> kept = [];
        string? aside = null, problem = cloudSave ? KeepCloudCopies(slot, everyDevice, kept, ref damaged) : null;
        problem ??= Attempt(slot, () =>
        {
            if (local.IsEmpty)
                GameFiles.Delete(PathOf(slot));
            else
                GameFiles.Move(PathOf(slot), aside = KeptCopies.FreeName(AsidePath(slot, local)));
        });
        problem ??= cloudSave && everyDevice ? DeleteCloudGame(slot) : null;
        // A refused delete takes back the copies that it made, and leaves every file of the slot as it was.
        if (problem is not null)
        {
            if (aside is not null)
                Attempt(slot, () => GameFiles.Move(aside, PathOf(slot)));
            kept.ForEach(copy => Attempt(slot, () => GameFiles.Delete(copy)));
        }

        return problem;
    }

    /// <summary>Deletes every device's version of a slot's cloud game.</summary>
    /// <returns>Why the cloud refused, in the player's words, or null.</returns>
    string? DeleteCloudGame(string slot)
    {
        CloudAnswer<SavedGame>? deleted = null;
        Services.SavedGames.Open(slot, opened =>
        {
            if (opened.Failed)
                deleted = opened;
            else
                Services.SavedGames.Delete(opened.Value!, answer => deleted = answer);
        });
        Services.Finish();
        return deleted is { Failed: false } ? null : CloudRefused(slot, deleted?.Error);
    }

    /// <summary>A refusal of the cloud's that leaves the slot as it was, here and in the cloud.</summary>
    static string CloudRefused(string slot, string? error) =>
        $"{error ?? "The cloud did not answer."}\n{SaveSlots.Title(slot)} keeps its last save.";

    // The cloud's answers come in order, so the saved games are read before a later request deletes or replaces them.
    string? KeepCloudCopies(string slot, bool everyDevice, List<string> kept, ref bool damaged)
    {
        StoredSlot? latest = null;
        CloudAnswer<List<byte[]>>? versions = null;
        ReadLatest(slot, stored => latest = stored);
        // One too long to be read is copied as it is, under a name of its own, since it holds no save that could be read.
        Services.SavedGames.ReadVersions(slot, everyDevice, SaveCheck.MostBytes, () =>
        {
            string copy = KeptCopies.FreeName(PathOf(slot) + CloudCopyMark + DamagedSuffix);
            kept.Add(copy);
            return copy;
        }, read => versions = read);
        Services.Finish();
        damaged |= latest is { Problem: not null, OutOfReach: false };
        if (latest is null || versions is not { } read)
            return CloudRefused(slot, null);
        if (latest.OutOfReach || read.Failed)
            return CloudRefused(slot, latest.Problem ?? read.Error);
        var replaced = read.Value.Where(bytes => latest.Bytes is null || !bytes.AsSpan().SequenceEqual(latest.Bytes))
            .Select(bytes => StoredSlot.Decode(slot, bytes, Check)).Prepend(latest);
        return replaced.Where(game => !game.IsEmpty).Select(game => KeepCopy(slot, game, CloudCopyMark, kept))
            .FirstOrDefault(problem => problem is not null);
    }

    /// <summary>
    /// Copies what was read of a slot, unless that was nothing, under the first free name for it, and notes the name.
    /// </summary>
    /// <returns>Why that failed, or null.</returns>
    string? KeepCopy(string slot, StoredSlot stored, string mark = "", List<string>? kept = null)
    {
        if (stored.Bytes is not { } bytes)
            return null;
        string copy = KeptCopies.FreeName(AsidePath(slot, stored, mark));
        string? problem = Attempt(slot, () => SafeFile.Write(copy, bytes), copy);
        if (problem is null)
            kept?.Add(copy);
        return problem;
    }

    // A damaged file is kept under a name of its own, so that it never takes the place of the last one that loads.
    string AsidePath(string slot, StoredSlot stored, string mark = "") =>
        PathOf(slot) + mark + (stored.Problem is null ? ReplacedSuffix : DamagedSuffix);

    /// <param name="copy">The copy of the slot's file that is written, if any.</param>
    string? Attempt(string slot, Action write, string? copy = null)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return $"{SaveSlots.Title(slot)}: {SlotRefusals.Changing(error, PathOf(slot), copy)}";
        }
    }
}
