/*
 * Lets the player weigh a picked part against the fitted one before replacing it. The constructor
 * builds the dialog once and wires its buttons to the UiManager, which does the replacing. Show
 * rebuilds the table for each pair of parts, sets the warning and the Confirm button, and then
 * opens the window.
 */
namespace Kelvane.Game.Early.Build;

/// <summary>A picked part beside the fitted one, the better value of each line green and the worse red.</summary>
public sealed class ComparisonWindow
{
    const float LabelWidth = 220, ColumnWidth = 380;

    readonly Node table = Kit.Column().Gap(12);
    readonly Chip unfit = Kit.Chip("", Palette.Danger, Icons.Lock);
    readonly Button confirm;

    public ComparisonWindow(UiManager ui) => Window = Kit.Dialog("Replace this part?",
        table,
        unfit,
        Kit.ButtonRow(
            Kit.Button("Back to the list", ui.BackFromPartComparison, Icons.Back),
            Kit.Spacer(),
            Kit.Button("Cancel", ui.CancelReplacingParts),
            confirm = Kit.PrimaryButton("Confirm", ui.ConfirmReplacingPart, Icons.Swap))).Sized(1076).OnDismiss(ui.BackFromPartComparison);

    public Dialog Window { get; }

    public void Show(OwnedPart picked, OwnedPart fitted, string? obstacle)
    {
        // One line of pictures and names, one line for each compared specification, then price and
        // power. The verdict is given from the picked part's side, so it is negated for the fitted
        // one: a verdict of 1 puts a green up arrow on the picked value and a red down arrow on
        // the fitted one, and 0 leaves both plain.
        table.ReplaceChildren(
        [
            Line(new Node(), Head("From the inventory", picked), Head("In the PC", fitted)).Aligned(Align.Start),
            .. SpecRows.Compare(picked.Info, fitted.Info).Select(row =>
                Line(Kit.Text(row.Label).Colored(Palette.Quiet), Value(row.Picked, row.Verdict), Value(row.Fitted, -row.Verdict))),
            Kit.Divider(),
            Line(new Node(), Foot(picked), Foot(fitted)),
        ]);
        // The chip depends on the obstacle, while Confirm depends on the picked part's Insertable.
        unfit.Show(obstacle ?? "", Palette.Danger, Icons.Lock);
        (unfit.Active, confirm.Interactable) = (obstacle is not null, picked.Info.Insertable);
        Window.Open();
    }

    static Node Line(Node label, Node picked, Node fitted) =>
        Kit.Row(label.Width(LabelWidth), picked.Width(ColumnWidth), fitted.Width(ColumnWidth));

    static Node Head(string whose, OwnedPart part) => Kit.Column(
        Kit.Caption(whose).Centered(), new PartThumbnail().Show(part).Height(220), Kit.Text(part.Copy.Name).Bold().Centered()).Gap(8);

    static Node Foot(OwnedPart part) =>
        Kit.Row(Kit.Caption(SpecRows.PriceLine(part)).Keeps("Price: # $"), Kit.Caption(SpecRows.PowerLine(part))).Packed(Align.Center);

    static Node Value(string text, int verdict) => (verdict switch
    {
        > 0 => Kit.IconText(Icons.ChevronUp, Kit.Figure(text).Colored(Palette.Action)),
        < 0 => Kit.IconText(Icons.ChevronDown, Kit.Figure(text).Colored(Palette.Danger)),
        _ => Kit.Row(Kit.Figure(text)),
    }).Packed(Align.Center);
}
