/*
 * Shows the part in the selected slot inside a card that slides in from the right, with buttons
 * that lead to the UiManager's actions. Show only fills the card; starting the slide is left to
 * the user of Slide.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Early.Build;

/// <summary>The spec sheet of the part in the selected slot, and what can be done with it.</summary>
public sealed class FittedPartPanel
{
    readonly SpecSheet sheet = new();
    readonly Chip lockNote = Kit.Chip("Take out the parts that sit on it first", Palette.Warning, Icons.Lock);
    readonly Button overclock;
    readonly Button[] moves;

    public FittedPartPanel(UiManager ui)
    {
        moves = [Kit.Button("Replace", ui.Replace), Kit.Button("Sell", ui.SellPartWindow), Kit.Button("Remove", ui.Remove)];
        Array.ForEach(moves, button => button.Grow());
        overclock = Kit.PrimaryButton("Overclock", ui.Overclock, Icons.Gauge);
        Slide = BenchView.Sliding(Kit.Card(sheet.View.Grow(), lockNote, Kit.Row(moves), overclock), InventoryPanel.OffStage);
    }

    public MoveTowards Slide { get; }

    public void Show(OwnedPart part, bool movable, bool overclockable)
    {
        sheet.Show(part, SpecRows.SheetPriceLine(part));
        // An immovable part has its three moves disabled and the note shown. Overclocking is
        // decided separately, so it can be offered for a part that is locked in place.
        Array.ForEach(moves, button => button.Interactable = movable);
        (lockNote.Active, overclock.Active) = (!movable, overclockable);
    }
}
