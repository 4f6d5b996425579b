/*
 * Shows a part's picture beside a column of its values, in a card that is reused for whichever
 * part is passed to Show. ShowBoost then adds a chip to one of those values, so it has to come
 * after Show.
 */
namespace Kelvane.Game.Early;

/// <summary>One part and its values: the player's before a boost, or an opponent's after the run.</summary>
public sealed class PartSheetWindow : StageWindow
{
    readonly Label PartInfoTitle = Kit.Title().OneLine().BestFit();
    readonly Image PartInfoPartFrame = new();
    readonly Node lines = Kit.Column().Gap(20).Packed(Align.Center);
    readonly Button BACKButton, PartInfCONTINUE;

    public PartSheetWindow(Benchmark bench) => Body(
        PartInfoTitle,
        Kit.Columns(Kit.Well(PartInfoPartFrame.Grow()).Pad(Theme.Padding).Width(480), lines.Grow()).Gap(40).Height(380),
        Kit.ButtonRow(
            BACKButton = Kit.Button("Back", bench.BackToBoost, Icons.Back),
            PartInfCONTINUE = Kit.PrimaryButton("Continue", bench.ContinueFromPartInfo, Icons.Forward)));

    /// <summary>
    /// The buttons are held back differently: Back stays in sight but cannot be pressed, while
    /// Continue is switched off as a whole.
    /// </summary>
    public void Show(Item part, bool canGoBack, bool canContinue)
    {
        (PartInfoTitle.Text, PartInfoPartFrame.Picture) = (part.name, part.portrait);
        (BACKButton.Interactable, PartInfCONTINUE.Active) = (canGoBack, canContinue);
        // Replacing the lines also removes the chips that ShowBoost added to the old ones. Their
        // order is that of PartLines.Sheet, and ShowBoost's line number is an index into it,
        // counted from 0.
        lines.ReplaceChildren(PartLines.Sheet(part).Select(line => Kit.Stat(line.Name, Kit.Figure(line.Value))));
    }

    public void ShowBoost(int line, string amount, bool gained) =>
        lines.Children[line].Add(Kit.Chip(amount, gained ? Palette.Action : Palette.Danger, gained ? Icons.ChevronUp : Icons.ChevronDown));
}
