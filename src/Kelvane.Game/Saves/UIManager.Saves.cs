using Kelvane.Game.Saves;

namespace Kelvane.Game.UI;

// The save-slot screen: saving, loading and deleting, and the backup.
public sealed partial class UIManager
{
    const string OutOfReach = "Cloud out of reach";

    const string NoBackup = "You don't have a backup yet. Backups are done every 1st day of the month";

    bool needToReloadScene;

    SaveScreen Saves => field ??= NewSaveScreen();

    /// <summary>Sign-in has ended, well or not: carries older files over if there are any, and loads the current slot.</summary>
    public void SignInEnded()
    {
        if (Items.Services.IsInitialized)
            App.Notices.Toast("Successfully Logged In");
        inputBlock.transferingOldSaveFiles = Items.TransferIsDue;
        Items.Callback_LoadFailed_UIManager = LoadFailed;
        if (Items.TransferIsDue)
        {
            Items.TransferAllSavesToCloudSystem();
            return;
        }

        Prefs.SetInt(AllItems.TransferKey, AllItems.TransferDone);
        LoadAllPressed(SaveSlots.Named(Prefs, SaveSlots.CurrentKey));
    }

    public void OpenSaves()
    {
        Saves.Window.Open();
        RefreshSaveBarStatus();
    }

    public void SavePressed(string SaveName)
    {
        if (SaveName == Items.currentSaveName)
        {
            SaveAllPressed(SaveName);
            return;
        }

        Items.Inspect(SaveName, stored =>
        {
            if (stored.Damage is not null)
                Items.AlertUnsaved(Items.AsTold(SaveName, stored.Damage));
            else if (stored.Problem is not null)
                App.Notices.Alert("Error", stored.Problem);
            else if (stored.HoldsGame)
                Saves.Ask("Are you sure that you want to override this save?", () => SaveAllPressed(SaveName));
            else
                SaveAllPressed(SaveName);
        });
    }

    /// <summary>Writes the running game into a slot, and that slot alone: the one it leaves keeps the save it had.</summary>
    public void SaveAllPressed(string SaveName)
    {
        Items.Callback_SaveCompleted_UIManager = SaveCompleted;
        inputBlock.Busy = "Saving...";
        Items.MoveGameTo(SaveName);
        Items.AutoSave();
    }

    /// <summary>Loading the slot being played goes back to its save, so the player is asked when that loses days.</summary>
    public void LoadPressed(string SaveName)
    {
        if (SaveName != Items.currentSaveName || !Items.IsSetUp)
        {
            LoadAllPressed(SaveName);
            return;
        }

        Items.Inspect(SaveName, stored =>
        {
            int days = stored.DaysBefore(Items.Today);
            string question =
                $"{SaveSlots.Title(SaveName)} was saved on {stored.Label}. Load it and lose the {days.Count("day", "days")} played since?";
            if (days > 0)
                Saves.Ask(question, () => LoadAllPressed(SaveName));
            else
                LoadAllPressed(SaveName);
        });
    }

    public void LoadAllPressed(string SaveName)
    {
        if (!LeaveSlotFor(SaveName))
            return;
        if (!Items.cloudSave && !Items.HasFile(SaveName))
        {
            ResetAllPressed(SaveName);
            return;
        }

        inputBlock.Busy = "Loading...";
        Items.LoadAll(SaveName);
    }

    /// <summary>The slot being played starts over; another one is emptied, and the game goes on.</summary>
    public void ResetAllPressedNeedConfirm(string SaveName) =>
        Saves.Ask("Are you sure that you want to delete this save?", () =>
        {
            if (SaveName != Items.currentSaveName)
            {
                // With cloud saving the slot's cloud game goes too, or else the slot stays as it was.
                Items.EmptySlot(SaveName);
                RefreshSaveBarStatus();
                return;
            }

            // A refused delete leaves the player where they were, with the save screen still open.
            if (Items.DeleteSlot(SaveName))
                Exit.MainLoad();
        });

    /// <summary>The backup is offered in the slot that made it, and in any slot while that slot's save cannot be read.</summary>
    public void LoadBackupConfirmation()
    {
        if (Items.BackupDate is { } date)
            AskUnlessFaulty(Items.currentSaveName, BackupQuestion(date), LoadBackup);
        else if (Items.Backup is { } backup)
            Items.Inspect(backup.Slot, stored =>
            {
                string owner = SaveSlots.Title(backup.Slot);
                if (stored is { Problem: not null, OutOfReach: false })
                {
                    string restart = $"{owner} starts again from it, and its damaged file is kept.";
                    AskUnlessFaulty(backup.Slot, $"{BackupQuestion(backup.Date)}\n{restart}", () => RestoreBackupInto(backup.Slot));
                }
                else if (backup.Slot != Items.currentSaveName)
                    Saves.Ask($"The backup of {backup.Date} belongs to {owner}. Load that slot to restore it.", null);
                else
                    Saves.Ask(NoBackup, null);
            });
        else
            Saves.Ask(NoBackup, null);
    }

    public void ResetProgress() => ResetAllPressed(Items.currentSaveName);

    protected override void Created()
    {
        Items.Callback_LoadCompleted_UIManager = Items.RememberSlot;
        Items.Callback_LoadCompleted_AllItems = Items.LoadCompleted2;
        Items.Callback_LoadFailed_UIManager = LoadFailed;
    }

    static void ResetAllPressed(string SaveName)
    {
        // A slot with no file keeps the claim that a delete of its damaged file left it.
        Items.ResetProgress(SaveName, keepBackup: !Items.HasFile(SaveName));
        App.Scenes.Load(SceneIndex.Home);
    }

    static string BackupQuestion(string date) =>
        $"Do you want to load a backup of: {date} (you will lose your progress that you got after that date)";

    static void RestoreBackupInto(string slot)
    {
        if (LeaveSlotFor(slot) && Items.RestoreBackupInto(slot))
            App.Scenes.Load(SceneIndex.Home);
    }

    // A backup that is not whole is told as such, and nothing is offered.
    void AskUnlessFaulty(string slot, string question, Action load)
    {
        if (Items.BackupFault(slot) is { } fault)
            Saves.Ask(fault, null);
        else
            Saves.Ask(question, load);
    }

    static void LoadBackup()
    {
        if (Items.LoadBackup())
            App.Scenes.Load(SceneIndex.Home);
    }

    // Days pass without a save, so the slot that is left gets one now; where the disk refuses it, the days would be lost with the
    // game that the other slot replaces, so the game stays where it is.
    static bool LeaveSlotFor(string next) =>
        next == Items.currentSaveName || Items.SaveIfBegun($"{SaveSlots.Title(next)} is not loaded, and the game goes on as it was.");

    SaveScreen NewSaveScreen()
    {
        var screen = new SaveScreen(this, App.Find<ServicesManager>()!);
        Node.Add(screen.Root);
        return screen;
    }

    void SaveCompleted()
    {
        if (Items.savingInProgress)
            return;
        Items.Callback_SaveCompleted_UIManager = null;
        inputBlock.Busy = null;
        if (!needToReloadScene)
        {
            RefreshSaveBarStatus();
            return;
        }

        App.Notices.Toast("Reload");
        App.Scenes.Reload();
    }

    // With no game to go back to, the save screen is the only way on.
    void LoadFailed()
    {
        inputBlock.Busy = null;
        // The slot's card says what the load found, rather than what it last showed.
        if (Saves.Window.Active)
            RefreshSaveBarStatus();
        if (Items.HasGame)
            return;
        inputBlock.AwaitsChoice = true;
        Saves.Window.Dismiss = null;
        OpenSaves();
    }

    // The labels come from the saves themselves: the preferences may have been lost, or know nothing of another device's games.
    void RefreshSaveBarStatus()
    {
        foreach (var card in Saves.Slots)
        {
            var stored = Items.ReadLocal(card.Slot);
            Label(card, stored.Label, stored.IsEmpty);
            card.ShowUnsaved(0);
        }

        if (Items.IsSetUp)
            Items.Inspect(Items.currentSaveName, stored =>
                Saves.Slots.First(card => card.Slot == Items.currentSaveName).ShowUnsaved(stored.DaysBefore(Items.Today)));

        Items.Services.SavedGames.List(listed =>
        {
            Saves.SignedIn = Items.Services.IsInitialized;
            foreach (var card in Saves.Slots)
            {
                string? inCloud = listed.Value?.Find(game => game.Name == card.Slot)?.Description;
                card.CloudImg.Active = false;
                if (Items.cloudSave && listed.Failed)
                    Label(card, OutOfReach, false);
                // The description outlives a saved game that was cut short, so the card waits for what the game holds.
                if (inCloud is not null)
                    Items.InspectCloud(card.Slot, stored => ShowCloud(card, inCloud, stored));
            }
        });

        static void ShowCloud(SlotCard card, string inCloud, StoredSlot stored)
        {
            // A saved game is described by its record's label, which names the empty game that a new one saves.
            bool sound = stored.Problem is null, empty = sound && inCloud == SaveSlots.EmptyLabel;
            if (Items.cloudSave)
                Label(card, sound ? inCloud : stored.OutOfReach ? OutOfReach : stored.Label, empty);
            card.CloudImg.Active = sound && !empty && inCloud == card.Label.Text;
        }

        static void Label(SlotCard card, string text, bool empty) =>
            card.Show(text, empty, Items.HasGame && card.Slot == Items.currentSaveName, Items.IsSetUp);
    }
}
