/*
 * Shows one opened letter, its demands, and a side panel that depends on the state of the order.
 * Show fills in the letter and chooses between the selling form and the two outcomes. Judge then
 * draws the selected PC and marks the demands it meets, and is called again whenever another PC is
 * chosen. The view decides nothing about the order: SpawnLetters supplies the letter, its state
 * and the finished check, and receives the button presses.
 */
using Kelvane.Game.Assembly;

namespace Kelvane.Game.Letters;

/// <summary>The open letter with its order, and beside it the PC on offer or what became of the order.</summary>
public sealed class LetterView : Node
{
    const string ShipmentNotice = "Hi, your shipping is here. Take a look what we brought\n\n";

    // The letter's column at its widest, which keeps its lines to about seventy letters.
    const float WidestLetter = 960, SideWidth = 500;

    static readonly SKColor Sheet = new(0xFFF1EDE4), SheetInk = new(0xFF262A33);

    readonly Image face = new();
    readonly Label sender = Kit.Heading(), message = Kit.Text().Sized(28).Colored(SheetInk).TopAligned().BestFit();
    readonly Label rewardtxt = Kit.Heading().Colored(Palette.Warning).Keeps("I will pay: # $"),
        YourScoreTxt = Kit.Figure().Sized(Theme.HeadingSize);
    readonly Label Notifytxt = Kit.Text().Bold().Centered().BestFit();
    readonly OrderLine untiltxt = new(Icons.Clock, "I need it before: #-#-#"), minBenchtxt = new(Icons.Gauge);
    readonly OrderLine MoreRequests1txt = new(Icons.Gpu), MoreRequests2txt = new(Icons.Cpu, "Minimum CPU clock speed: # Ghz"),
        MoreRequests3txt = new(Icons.Drive);
    readonly RepresentOnePC picture = new();
    readonly Button ConfirmButton;
    /// <summary>
    /// Of open and closed just one is active at a time, and the same goes for SellPC, Completed and
    /// Failed within the open letter.
    /// </summary>
    readonly Node open, closed, SellPC, Completed, Failed, drawing;

    // An empty case is drawn with a sign to press at the workbench; here it could not be pressed, so it is said in words.
    readonly Node emptyPC = Kit.Empty(Icons.Pc, "This PC has no parts yet.").Grow();

    /// <summary>
    /// Some nodes are assigned in the middle of the layout that contains them, because Show and
    /// Judge need to reach them later. The PC names are read once, here, so the dropdown keeps the
    /// names from the time the view was built.
    /// </summary>
    public LetterView(SpawnLetters inbox)
    {
        inbox.LetterContent = this;
        SellPC = Kit.Column(
            Kit.Dropdown(SpawnLetters.PCNames, inbox.SelectedPCChanged).Named("pc"),
            drawing = new Node(picture.View()).Grow(),
            emptyPC,
            Kit.Stat("Your score", YourScoreTxt, Icons.Gauge),
            Notifytxt.Height(68),
            ConfirmButton = Kit.PrimaryButton("Sell PC", inbox.ConfirmSellingPC, Icons.Tag));
        Completed = Outcome(Icons.Check, Palette.Action, "Completed", "The customer has the PC, and you have been paid.");
        Failed = Outcome(Icons.Clock, Palette.Danger, "Failed", "The deadline has passed, and the customer has gone elsewhere.");
        closed = Add(Kit.Empty(Icons.Mail, "Open a letter to see what its sender needs."));
        var side = Kit.Well(new Node(SellPC, Completed, Failed).Grow()).Pad(20).Width(SideWidth);
        // The view starts with the letter hidden and the hint visible, the same state that Close
        // brings back.
        open = Add(Kit.Columns(
            Kit.Column(
                Kit.Row(face.Size(80), sender.Grow(), Kit.IconButton(Icons.Close, "Close letter", inbox.CloseLetter, ButtonStyle.Quiet)),
                Kit.Surface(new Face(Sheet, Theme.ControlCorner), message.Grow()).Pad(32, 28).Grow(),
                Kit.Raised(rewardtxt, untiltxt, minBenchtxt, MoreRequests1txt, MoreRequests2txt, MoreRequests3txt)
                    .Gap(2).Pad(24, 16)).Grow(),
            side).Gap(Theme.Padding).Hidden().OnBack(inbox.CloseLetter)
            .With(new ReadingMeasure(side, WidestLetter, SideWidth, Theme.Padding)));
    }

    /// <param name="shipment">The lines of a shipment notice, which only a letter of that kind shows.</param>
    public void Show(letterInfo letter, LetterState state, IEnumerable<string> shipment)
    {
        (open.Active, closed.Active) = (true, false);
        (face.Picture, sender.Text) = (Senders.Face(letter), Senders.Caption(letter));
        // For a shipment, the delivered lines go between the fixed notice and the letter's own
        // message, one to a row.
        message.Text = letter.mailID == (int)MAIL_TYPE.M_SHIPMENT
            ? ShipmentNotice + string.Concat(shipment.Select(line => line + "\n")) + letter.message
            : letter.message;
        rewardtxt.Text = $"I will pay: {letter.reward} $";
        // Showing a line also wipes the tick or cross left by the previous letter, so Judge has to
        // run after Show. A completed or failed order is not judged, and its lines keep their
        // plain icons.
        untiltxt.Show($"I need it before: {letter.Until}");
        minBenchtxt.Show($"Minimum benchmark score: {letter.minBench}");
        // A request of 0 asks for nothing, so its line is hidden rather than shown with a zero.
        MoreRequests1txt.Show($"Minimum GPU VRAM: {letter.moreRequests1} MB", letter.moreRequests1 != 0);
        // Dividing by 1000.0 keeps the fraction: 3500 MHz gives 3.5, where whole numbers would
        // give 3.
        MoreRequests2txt.Show($"Minimum CPU clock speed: {(letter.moreRequests2 / 1000.0).Show()} Ghz", letter.moreRequests2 != 0);
        MoreRequests3txt.Show($"Minimum DATA storage: {letter.moreRequests3} GB", letter.moreRequests3 != 0);
        (SellPC.Active, Completed.Active, Failed.Active) =
            (state == LetterState.Open, state == LetterState.Completed, state == LetterState.Failed);
    }

    /// <summary>
    /// The texts stay in place while hidden, as the next Show overwrites them.
    /// </summary>
    public void Close() => (open.Active, closed.Active) = (false, true);

    public void Judge(IReadOnlyList<Item?> pc, OrderCheck check)
    {
        // One picture serves all the PCs, so it is reset before the next one is built into it.
        picture.ResetPC();
        picture.BuildPC(pc);
        // An empty PC swaps the drawing for a sentence, but its notice and marks are still filled
        // in below.
        bool empty = !pc.Parts().Any();
        (drawing.Active, emptyPC.Active) = (!empty, empty);
        (Notifytxt.Text, Notifytxt.Color) = (check.Notice, check.CanSell ? Palette.Action : Palette.Danger);
        // A PC that does not work has no score, which shows as a quiet dash instead of a 0 in red.
        YourScoreTxt.Text = check.Score?.Show() ?? "-";
        YourScoreTxt.Color = check.ScoreMet switch { true => Palette.Action, false => Palette.Danger, null => Palette.Quiet };
        // The sale itself does not judge the PC again, so this button has to follow the latest
        // check.
        ConfirmButton.Interactable = check.CanSell;
        // A null result puts back the line's own icon, so after a PC that does not work no demand
        // stays ticked or crossed.
        minBenchtxt.Mark(check.ScoreMet);
        MoreRequests1txt.Mark(check.VramMet);
        MoreRequests2txt.Mark(check.ClockMet);
        MoreRequests3txt.Mark(check.StorageMet);
    }

    static Node Outcome(Picture icon, SKColor color, string title, string explanation) => Kit.Column(
        new Image(Badges.Of(icon, color)).Size(160),
        Kit.Title(title).Colored(color).Centered(),
        Kit.Text(explanation).Colored(Palette.Quiet).Centered()).Aligned(Align.Center).Packed(Align.Center);
}
