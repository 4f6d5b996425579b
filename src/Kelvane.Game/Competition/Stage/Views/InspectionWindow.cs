/*
 * Fills one dialog with whichever competitor is asked for. Show sets the head and the totals,
 * replaces the cards with new ones for the PC's parts and brings the dialog in, and Close takes it
 * out again. The caller decides what is disclosed, through two flags that are also passed to each
 * card.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.UI;

namespace Kelvane.Game.Competition;

/// <summary>A competitor's PC, one card a part.</summary>
public sealed class InspectionWindow : Node
{
    /// <summary>
    /// The cards are asked for in this order of slots, not in the order of the PC's array.
    /// </summary>
    static readonly int[] PCBuildSteps =
    [
        .. PCSlot.Gpus, PCSlot.Cpu, .. PCSlot.Rams, PCSlot.Mobo, .. PCSlot.Drives, PCSlot.Psu, PCSlot.Case, PCSlot.CpuCooler,
        PCSlot.GpuCooler, .. PCSlot.Fans, PCSlot.Bridge, PCSlot.Paste, PCSlot.Skin,
    ];

    readonly Image avatar = new();
    readonly Label CheckPC_Power = Kit.Figure().Keeps("Power: # w", "Power: -"),
        CheckPC_Price = Kit.Figure().Keeps("Price: # $", "Price: -");
    readonly ScrollView cards = Kit.ScrollAcross(Kit.Row());
    readonly Dialog window;
    readonly xyScaleAnim CheckPCAnim;

    public InspectionWindow(Action back)
    {
        // Dismissing the dialog and pressing Back run the same callback, so the caller can tidy up
        // in one place.
        window = Add(Kit.Dialog("", cards.Height(490), Kit.Row(
            Kit.IconText(Icons.Power, CheckPC_Power, Palette.Warning),
            Kit.IconText(Icons.Wallet, CheckPC_Price, Palette.Action),
            Kit.Spacer(),
            Kit.Button("Back", back, Icons.Back)).Gap(40)).OnDismiss(back).Sized(1780));
        window.Header.Insert(0, avatar.Size(72));
        CheckPCAnim = xyScaleAnim.On(window);
    }

    public void Show(Opponent competitor, bool displayScore, bool displayPower)
    {
        // Hiding either the scores or the power blanks both totals, the price included.
        bool open = displayScore && displayPower;
        (window.Title.Text, avatar.Picture) = (competitor.name, competitor.logo);
        CheckPC_Power.Text = open ? $"Power: {competitor.buildPower} w" : "Power: -";
        CheckPC_Price.Text = open ? $"Price: {competitor.buildPrice.Round2().Show()} $" : "Price: -";
        // Refresh runs last, when the card has its part and both flags.
        cards.Content.ReplaceChildren(competitor.PC.Parts<Item>(PCBuildSteps).Select(part =>
            new ItemInfoSlot { Item = part, displayScore = displayScore, displayPower = displayPower }.Size(310, 450)
                .Set(card => card.Refresh())));
        CheckPCAnim.GoForward();
        (cards.Offset, cards.Velocity) = (0, 0);
    }

    public void Close() => CheckPCAnim.GoBack();
}
