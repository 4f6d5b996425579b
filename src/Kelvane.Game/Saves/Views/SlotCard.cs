using Kelvane.Game.UI;

namespace Kelvane.Game.Saves;

/// <summary>One save slot on the save screen. An empty slot can take a save or a new game, and nothing else.</summary>
public sealed class SlotCard : Panel
{
    readonly Chip playing = Kit.Chip("Playing", Palette.Action, Icons.Play);
    readonly Chip unsaved = Kit.Chip("", Palette.Warning, Icons.Warning);
    readonly Image emblem = new();
    readonly Button save, load, newGame, delete;

    public SlotCard(string slot, UIManager ui)
    {
        Slot = slot;
        save = Kit.Button("Save", () => ui.SavePressed(slot), Icons.Save).Named($"save{slot}");
        load = Kit.Button("Load", () => ui.LoadPressed(slot), Icons.Load).Named($"load{slot}");
        newGame = Kit.Button("New game", () => ui.LoadAllPressed(slot), Icons.Plus).Named($"new{slot}");
        delete = Kit.IconButton(Icons.Trash, "Delete", () => ui.ResetAllPressedNeedConfirm(slot), ButtonStyle.Danger)
            .Named($"delete{slot}");
        Add(Kit.Column(
            Kit.Row(Kit.Heading(SaveSlots.Title(slot)).Grow(), playing),
            emblem.Height(120),
            Label,
            // One above the other: side by side the two do not fit a card.
            Kit.Column(CloudImg.Hidden(), unsaved.Hidden()).Gap(8).Aligned(Align.Center).Packed(Align.Center).Height(80),
            Kit.Row(save.Pad(8, 0).Grow(), load.Pad(8, 0).Grow(), newGame.Pad(8, 0).Grow(), delete).Gap(8)).Pad(Theme.Padding));
    }

    public string Slot { get; }
    public Label Label { get; } = Kit.Text().Centered();
    public Chip CloudImg { get; } = Kit.Chip("In the cloud", Palette.Info, Icons.Cloud);

    /// <param name="empty">Whether the slot holds no game: then it offers a new game, and nothing to load or delete.</param>
    public void Show(string label, bool empty, bool current, bool canSave)
    {
        (Label.Text, playing.Active, save.Interactable) = (label, current, canSave);
        (load.Active, delete.Active, newGame.Active) = (!empty, !empty, empty && !current);
        emblem.Picture = empty ? Badges.Of(Icons.Plus, Palette.Line) : Badges.Of(Icons.Pc, Palette.Info.Darker(0.2f));
        Face = Theme.Raised with { Border = current ? Palette.Action : Palette.Line };
    }

    /// <summary>Tells how many days of the game being played came after this slot's save.</summary>
    public void ShowUnsaved(int days)
    {
        unsaved.Active = days > 0;
        unsaved.Label.Text = $"{days.Count("day", "days")} not saved";
    }
}
