using Kelvane.Game.UI;

namespace Kelvane.Game.Saves;

/// <summary>One save slot on the save screen.</summary>
public sealed class SlotCard : Panel
{
    readonly Chip playing = Kit.Chip("Playing", Palette.Action, Icons.Play);
    readonly Image emblem = new();
    readonly Button save;

    public SlotCard(string slot, UIManager ui)
    {
        Slot = slot;
        save = Kit.Button("Save", () => ui.SavePressed(slot), Icons.Save).Named($"save{slot}");
        Add(Kit.Column(
            Kit.Row(Kit.Heading(SaveSlots.Title(slot)).Grow(), playing),
            emblem.Height(120),
            Label,
            Kit.Row(CloudImg.Hidden()).Packed(Align.Center).Height(36),
            Kit.Row(
                save.Pad(8, 0).Grow(),
                Kit.Button("Load", () => ui.LoadAllPressed(slot), Icons.Load).Named($"load{slot}").Pad(8, 0).Grow(),
                Kit.IconButton(Icons.Trash, "Delete", () => ui.ResetAllPressedNeedConfirm(slot), ButtonStyle.Danger).Named($"delete{slot}"))
                .Gap(8)).Pad(Theme.Padding));
    }

    public string Slot { get; }
    public Label Label { get; } = Kit.Text().Centered();
    public Chip CloudImg { get; } = Kit.Chip("In the cloud", Palette.Info, Icons.Cloud);

    public void Show(string label, bool current, bool canSave)
    {
        (Label.Text, playing.Active, save.Interactable) = (label, current, canSave);
        emblem.Picture = label == SaveSlots.EmptyLabel
            ? Badges.Of(Icons.Plus, Palette.Line)
            : Badges.Of(Icons.Pc, Palette.Info.Darker(0.2f));
        Face = Theme.Raised with { Border = current ? Palette.Action : Palette.Line };
    }
}
