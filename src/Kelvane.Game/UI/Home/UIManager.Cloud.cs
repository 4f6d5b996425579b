/*
 * Sends the save slots to the cloud or fetches them back one at a time. Chain starts a transfer
 * and hands it Continue as its callback, so the next slot begins only when the last one has
 * reported. Busy covers the scene meanwhile: the upload clears it at the end, while the download
 * goes on to load a slot or the scene, or to LoadFailed.
 */
using Kelvane.Game.Saves;

namespace Kelvane.Game.UI;

// Sending all three slots to the cloud, and fetching them back. Each chain keeps its step in a preference key.
public sealed partial class UIManager
{
    const string UploadKey = "SaveAllToCloud", DownloadKey = "LoadingAllFromCloud";

    public void SaveAllToCloud()
    {
        Items.AutoSave();
        Chain(UploadKey, SaveSlots.All, Items.Upload, _ =>
        {
            inputBlock.Busy = null;
            RefreshSaveBarStatus();
        });
    }

    public void Pressed_LoadAllFromCloud() => Saves.Ask(
        "Replace all three slots with the saved games in the cloud? A slot that is not in the cloud is started over.", LoadAllFromCloud);

    public void DeleteCloudSaves(ServicesManager services)
    {
        services.DeleteAllCloudSaves();
        Items.Services.Finish();
        RefreshSaveBarStatus();
    }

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
        Items.AutoSave();
        // Reversed, so a full run ends on the first entry of SaveSlots.All. A run that stopped
        // early on another slot goes back to the original one.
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
            // Stored before the transfer starts, because Continue reads its step from here. With
            // three slots the calls find 0, 1 and 2 and store 1, 2 and 3; the fourth finds 3,
            // resets to 0 and calls done(true).
            Prefs.SetInt(key, more ? step + 1 : 0);
            if (more)
                transfer(slots[step], Continue);
            else
                done(reached);
        }
    }
}
