using Kelvane.Game.Saves;

namespace Kelvane.Game.State;

// Whole-slot saves and loads, and new games. The current slot only ever changes together with the game in memory,
// so a save, whenever it comes, cannot put one game over another.
public sealed partial class AllItems
{
    /// <summary>Called after each save attempt or completed load, the screen's before the store's. They stay until replaced.</summary>
    public Action? Callback_SaveCompleted_UIManager, Callback_SaveCompleted_AllItems;
    public Action? Callback_LoadCompleted_UIManager, Callback_LoadCompleted_AllItems;

    /// <summary>Called instead of the load callbacks when a load was refused and the running game left alone.</summary>
    public Action? Callback_LoadFailed_UIManager;

    /// <summary>The slot that the game was moved to and that the next start does not open yet.</summary>
    string? movedTo;

    /// <summary>Whether the last save on this machine was refused.</summary>
    bool refusedHere;

    /// <summary>What else a refusal of the next save leaves as it was, said after the slot's words; null for nothing.</summary>
    string? alsoKept;

    /// <summary>Whether a slot has been loaded or started over. Until then there is nothing to save.</summary>
    public bool HasGame { get; private set; }

    /// <summary>Whether the running game has got past the new-game setup.</summary>
    public bool IsSetUp => HasGame && Prefs.GetInt(SlotKey(SlotKeys.SetupCompleted)) != 0;

    /// <summary>Saves the current slot now. Call it after every change that matters.</summary>
    public void AutoSave() => SaveAll();

    public void SaveAll()
    {
        if (HasGame)
            WriteCurrentSlot();
    }

    /// <summary>Saves the days that have passed since the last save. A game that is still being set up replaces nothing.</summary>
    /// <param name="kept">What else a refusal leaves as it was, said after the slot's words.</param>
    /// <returns>False when the disk refused the save, which the player has been told.</returns>
    public bool SaveIfBegun(string? kept = null)
    {
        (refusedHere, alsoKept) = (false, kept);
        if (IsSetUp)
            SaveAll();
        alsoKept = null;
        return !refusedHere;
    }

    public void LoadAll() => LoadAll(currentSaveName);

    public void LoadAll(string slot)
    {
        if (cloudSave)
            CloudLoad(slot, ReportLoad);
        else
            ReportLoad(LocalLoad(slot));
    }

    public void LoadCompleted2() => App.Scenes.Load(SceneIndex.Home);

    /// <summary>What a save into <paramref name="slot"/> would replace.</summary>
    public void Inspect(string slot, Action<StoredSlot> done)
    {
        if (cloudSave)
            ReadLatest(slot, done);
        else
            done(ReadLocal(slot));
    }

    /// <summary>
    /// Carries the running game, keys included, on in another slot. The next save writes it there, and only once it is written
    /// does the game play in that slot and the next start open it; a save that is refused leaves the slot and the game as they were.
    /// </summary>
    public void MoveGameTo(string slot) => movedTo = slot;

    /// <summary>The slot that the next save writes: the one that the game is being moved to, or else its own.</summary>
    string SaveTarget => movedTo ?? currentSaveName;

    /// <summary>
    /// Moves the game into the slot that it was moved to, once its save is written there, and makes that slot the one that the
    /// next start opens. The record was built from the game's own keys, which the slot takes on now.
    /// </summary>
    void RememberMovedSlot(string written)
    {
        if (written != movedTo)
            return;
        if (written != currentSaveName)
        {
            SlotKeys.Mirror(Prefs, currentSaveName, written);
            ForgetBackupOf(written);
            currentSaveName = written;
        }

        Prefs.SetString(SaveSlots.CurrentKey, written);
        movedTo = null;
    }

    /// <summary>A refused save gives up a move into another slot, which stays as it was; the game plays on where it was.</summary>
    void GiveUpMove(string refused)
    {
        if (refused == movedTo && refused != currentSaveName)
            movedTo = null;
    }

    /// <summary>Makes the current slot the one that the next start opens.</summary>
    public void RememberSlot()
    {
        Prefs.SetString(SaveSlots.CurrentKey, currentSaveName);
        Prefs.Flush();
    }

    /// <summary>Starts a slot over for good. Its last file is kept aside, in case that was a mistake.</summary>
    /// <returns>False, after an alert, when the file could not be moved and the slot and the running game are as they were.</returns>
    public bool DeleteSlot(string slot)
    {
        if (MoveReplacedFile(slot, out bool damaged) is { } problem)
        {
            AlertError(problem);
            return false;
        }

        ResetProgress(slot, keepBackup: damaged);
        SaveAll();
        return true;
    }

    /// <summary>Empties a slot other than the current one, keeping its last file aside. The running game is left as it is.</summary>
    /// <returns>False, after an alert, when the file could not be moved and the slot is as it was.</returns>
    public bool EmptySlot(string slot)
    {
        // With cloud saving every device's version of the slot is deleted with it.
        if (MoveReplacedFile(slot, out bool damaged, everyDevice: true) is { } problem)
        {
            AlertError(problem);
            return false;
        }

        KeepUnsent(slot, null);
        SlotKeys.Reset(Prefs, slot);
        if (!damaged)
            ForgetBackupOf(slot);
        Prefs.Flush();
        return true;
    }

    /// <summary>Starts a new game in memory. The slot's file stays as it is until the next save.</summary>
    public void ResetProgress(string slot) => ResetProgress(slot, keepBackup: false);

    /// <param name="keepBackup">
    /// Whether the slot keeps its claim to the backup. The backup of a game that could not be read is all that is left of it, so
    /// it stays until the player restores it or another backup takes its place.
    /// </param>
    public void ResetProgress(string slot, bool keepBackup)
    {
        currentSaveName = slot;
        ResetPlayerPrefs();
        if (!keepBackup)
            ForgetBackupOf(slot);
        PrepareForLoad();
        otherData.Reset();
        (RepXP, Bitcoins, money) = (0, 0, start_money);
        RefreshRepLevel();
        HasGame = true;
    }

    public void ResetPlayerPrefs() => SlotKeys.Reset(Prefs, currentSaveName);

    /// <summary>Copies the current slot's keys to a slot, filling in the absent ones, and stamps the current slot's label.</summary>
    public void SavePlayerPrefs(string SaveName)
    {
        SlotKeys.CopyWithDefaults(Prefs, currentSaveName, SaveName);
        Prefs.SetString(SlotKey(SlotKeys.Label), SaveData_v1.Now);
    }

    /// <summary>The process may end right after a pause, so the cloud's work is finished on the spot.</summary>
    void SaveOnPause()
    {
        // Before the first scene stands, nobody would hear that sign-in has ended.
        if (App.Scenes.ActiveIndex < 0)
            return;
        Services.Finish();
        SaveIfBegun();
        Services.Finish();
    }

    void WriteCurrentSlot()
    {
        if (cloudSave)
            CloudSave();
        else
            LocalSave();
    }

    void ReportSave()
    {
        Prefs.Flush();
        Callback_SaveCompleted_UIManager?.Invoke();
        Callback_SaveCompleted_AllItems?.Invoke();
    }

    void ReportLoad(bool loaded)
    {
        if (!loaded)
        {
            Callback_LoadFailed_UIManager?.Invoke();
            return;
        }

        Callback_LoadCompleted_UIManager?.Invoke();
        Callback_LoadCompleted_AllItems?.Invoke();
    }

    void AlertError(string text) => App.Notices.Alert("Error", text);

    /// <summary>Tells the player that a save failed, and why.</summary>
    public void AlertUnsaved(string errors) => App.Notices.Alert("Saving was unsuccessful", "(encountered errors): " + errors);
}
