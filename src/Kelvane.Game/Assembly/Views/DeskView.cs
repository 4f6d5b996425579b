/*
 * Builds one hotspot per PC, holding its picture, name plate and bitcoin indicator, which opens
 * that PC on the bench when pressed.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Assembly;

/// <summary>The three PCs on the workshop's desk, each over its name plate.</summary>
public static class DeskView
{
    const float FirstLeft = 90, Pitch = 440, Width = 400;

    public static Node Build(UIManager ui) =>
        new Node([.. Enumerable.Range(0, OtherData.PCCount).Select(pc => Place(ui, pc))]).With(ui.InventoryScript.PCRepr);

    static Node Place(UIManager ui, int pc)
    {
        var name = Kit.Text().Bold().OneLine().BestFit();
        var verdict = Kit.Chip("", Palette.Quiet);
        // The plate gets its text only here, so a new name or verdict appears when the inventory
        // raises Changed.
        ui.InventoryScript.Changed += () =>
        {
            name.Text = AllItems.instance.otherData.NameOf(pc);
            VerdictChip.Show(verdict, pc);
        };
        var plate = Kit.Surface(Theme.Well with { Border = Palette.Line }, Kit.Row(name.Grow(), verdict)).Pad(14, 8);
        return Kit.Hotspot("Work on this PC", () => ui.PCSelected(pc),
            ui.InventoryScript.PCRepr.PCParts[pc].At(8, 8, Width, 420),
            Kit.Column(plate, ui.BitcoinScript.BitcoinIndicators[pc]).Gap(4).Pin(Anchor.TopLeft, 8, 448).Width(Width))
            .Named($"pc{pc}").At(FirstLeft + pc * Pitch - 8, 332, Width + 16, 580);
    }
}
