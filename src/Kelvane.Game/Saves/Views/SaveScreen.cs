/*
 * Builds the save window, with one card per slot, and a single confirmation dialog that serves all
 * questions. The buttons hand their work to UIManager or ServicesManager. Ask stores an action and
 * opens the dialog, and Confirm closes it and runs that action. Root holds both windows, for the
 * UIManager to add to its node.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Saves;

/// <summary>The widgets of the save-slot screen and its confirmation windows.</summary>
public sealed class SaveScreen
{
    readonly Label MoreInfo_ConfirmText = Kit.Text();
    readonly Button MoreInfo_ConfirmButton, cancel, signIn;
    readonly Dialog MoreInfo_ConfirmWindow;
    /// <summary>
    /// What Confirm will run, or null when the last question only informed. Cancelling leaves it
    /// set, and the next Ask replaces it.
    /// </summary>
    Action? confirmed;

    public SaveScreen(UIManager ui, ServicesManager services)
    {
        // The cards have to exist before Window, which lays them out in columns.
        Slots = [.. SaveSlots.All.Select(slot => new SlotCard(slot, ui))];
        signIn = Kit.Button("", () => ui.SwitchSignIn(services), Icons.Person).Named("signIn");
        Window = Kit.Dialog("Saves",
            Kit.Columns([.. Slots.Select(card => card.Grow())]),
            Kit.Row(
                Kit.Button("Load backup", ui.LoadBackupConfirmation, Icons.Clock),
                Kit.Spacer(),
                Kit.Button("Upload all", ui.SaveAllToCloud, Icons.Upload),
                Kit.Button("Download all", ui.Pressed_LoadAllFromCloud, Icons.Download),
                Kit.Button("Cloud games", () => ServicesManager.CloudUI(ui.CloudGamePicked, ui.DeleteCloudSaves), Icons.Cloud),
                Kit.IconButton(Icons.Trash, "Delete all cloud saves", () => ui.DeleteCloudSaves(null))),
            Kit.Row(Kit.Caption("The game saves by itself after every purchase, build and result, and when you close it.").Grow(), signIn))
            .Sized(1400);
        MoreInfo_ConfirmButton = Kit.Button(ButtonStyle.Solid(Palette.Warning), "Confirm", Confirm);
        MoreInfo_ConfirmWindow = Kit.Dialog("Please confirm", MoreInfo_ConfirmText);
        // Created after the dialog because its handler is that dialog's own Close; the row of
        // buttons is therefore added to the card afterwards.
        cancel = Kit.Button("Cancel", MoreInfo_ConfirmWindow.Close);
        MoreInfo_ConfirmWindow.Card.Add(Kit.ButtonRow(cancel, MoreInfo_ConfirmButton));
        Root = new Node(Window, MoreInfo_ConfirmWindow);
    }

    public Node Root { get; }
    public Dialog Window { get; }
    public IReadOnlyList<SlotCard> Slots { get; }
    /// <summary>
    /// The button has no text until RefreshSaveBarStatus sets this, which it does when the cloud
    /// listing comes back.
    /// </summary>
    public bool SignedIn { set => signIn.Text = value ? "Sign out" : "Sign in"; }

    /// <summary>Asks before doing something; without an action it only informs.</summary>
    public void Ask(string question, Action? action)
    {
        (MoreInfo_ConfirmText.Text, confirmed, MoreInfo_ConfirmButton.Active) = (question, action, action is not null);
        (MoreInfo_ConfirmWindow.Title.Text, cancel.Text) = action is null ? ("Saves", "OK") : ("Please confirm", "Cancel");
        MoreInfo_ConfirmWindow.Open();
    }

    void Confirm()
    {
        MoreInfo_ConfirmWindow.Close();
        // Runs after the close, so an action that calls Ask again leaves its new question open.
        confirmed?.Invoke();
    }
}
