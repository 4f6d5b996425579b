using Kelvane.Game.Saves;

namespace Kelvane.Game.UI;

// Sending all three slots to the cloud, and fetching them back. Each chain keeps its step in a preference key.
public sealed partial class UIManager
{
    const string UploadKey = "SaveAllToCloud", DownloadKey = "LoadingAllFromCloud";

    public void SaveAllToCloud()
    {
        // The files are what is sent, so a game whose days could not be saved is not sent without them.
        if (!Items.SaveIfBegun())
            return;
        Chain(UploadKey, SaveSlots.All, Items.Upload, _ =>
        {
            inputBlock.Busy = null;
            RefreshSaveBarStatus();
        });
    }

    // An empty cloud would only wipe all three slots.
    public void Pressed_LoadAllFromCloud() => ServicesManager.WithSavedGames(games =>
    {
        if (games.Count == 0)
            Saves.Ask(ServiceScreens.NoSavedGames, null);
        else
            Saves.Ask("Replace all three slots with the saved games in the cloud? A slot that is not there is started over.",
                LoadAllFromCloud);
    });

    public void CloudGamePicked(string slot) => Saves.Ask($"Replace {SaveSlots.Title(slot)} with its saved game in the cloud?", () =>
    {
        // The days that could not be saved would be lost with the game that the download replaces.
        if (!Items.SaveIfBegun())
            return;
        inputBlock.Busy = "Loading...";
        Items.CloudLoad(slot, forced: true);
    });

    /// <param name="slot">Null for all of them.</param>
    public void DeleteCloudSaves(string? slot) =>
        Saves.Ask($"Are you sure that you want to delete {(slot is null ? "every" : "this")} saved game in the cloud?", () =>
        {
            ServicesManager.DeleteCloudSaves(slot);
            Items.Services.Finish();
            RefreshSaveBarStatus();
        });

    public void SwitchSignIn(ServicesManager services)
    {
        if (Items.Services.IsInitialized)
            services.LogOut();
        else
            services.LogIn();
        RefreshSaveBarStatus();
    }

    void LoadAllFromCloud()
    {
        string original = Items.currentSaveName;
        if (!Items.SaveIfBegun())
            return;
        Chain(DownloadKey, [.. SaveSlots.All.Reverse()], Items.Download, completed =>
        {
            if (!Items.HasGame)
                LoadFailed();
            else if (!completed && Items.currentSaveName != original)
                LoadAllPressed(original);
            else
                ArriveInSlot();
        });
    }

    static void ArriveInSlot()
    {
        Items.RememberSlot();
        App.Scenes.Load(SceneIndex.Home);
    }

    /// <summary>Transfers one slot after the other, and stops at the first for which the cloud is out of reach.</summary>
    void Chain(string key, IReadOnlyList<string> slots, Action<string, Action<bool>> transfer, Action<bool> done)
    {
        inputBlock.Busy = "Loading...";
        Prefs.SetInt(key, 0);
        Continue(true);

        void Continue(bool reached)
        {
            int step = Prefs.GetInt(key);
            bool more = reached && step < slots.Count;
            Prefs.SetInt(key, more ? step + 1 : 0);
            if (more)
                transfer(slots[step], Continue);
            else
                done(reached);
        }
    }
}
