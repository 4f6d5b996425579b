/*
 * Shows what UnboxManager reports, the next delivery and the number of boxes, and sends clicks
 * back to it. The note and the parcels start hidden until the manager calls ShowNote and
 * ShowBoxes.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Shop;

/// <summary>The courier's note on the door, and the parcels on the floor in front of it.</summary>
public sealed class Doorstep : Node
{
    static readonly SKColor NotePaper = new(0xFFF6E3A1), NoteInk = new(0xFF3A3120);

    readonly Label ShipmentText = Kit.Caption().Bold().OneLine().Colored(NoteInk);
    readonly Label CrateCountTxt = Kit.Figure().Colored(Palette.Ink).Centered();
    readonly Node note, UnboxIcon;

    /// <summary>The pile behind the first parcel grows with the number of boxes.</summary>
    readonly Image[] pile = [new Image(Props.Parcel).At(170, 104, 150, 125), new Image(Props.Parcel).At(280, 122, 126, 105)];

    public Doorstep(UnboxManager unbox)
    {
        // The manager's first frame calls back into this node, so the link must be set before
        // then.
        unbox.Doorstep = this;
        note = Kit.Surface(new Face(NotePaper, 4) { Shadow = Theme.Shade, ShadowSize = 6 }, Kit.IconText(Icons.Truck, ShipmentText))
            .Pad(12, 0).Packed(Align.Center).Aligned(Align.Center).Named("delivery note").Hidden();

        var parcel = new Image(Props.Parcel);
        var hold = new ButtonHold(parcel, Palette.Action, unbox.UnboxAll);
        var count = Kit.Surface(new Face(Palette.Warning, 24) { Shadow = Theme.Shade }, CrateCountTxt.Named("box count")).Pad(16, 6);
        // A click opens one box and a hold opens them all. Should a click still follow a completed
        // hold, the manager finds no boxes and returns.
        var open = Kit.Hotspot("Click to open a box, hold to open all", unbox.PressedOnShippmentButton,
            parcel, count.Pin(Anchor.TopLeft, 4, 8));
        open.Pressed += hold.ButtonPointerDown;
        open.Released += hold.ButtonPointerUp;
        UnboxIcon = new Node([
            .. pile,
            open.Named("parcel").At(0, 110, 220, 184),
            Kit.Button("Unbox all", unbox.UnboxAll).Named("unbox all").At(228, 234, 180, Theme.ControlHeight)]).Hidden();
        this.At(1470, 766, 420, 294).With(unbox, hold).AddAll(note.At(2, 8, 396, 56), UnboxIcon);
        note.Rotation = -1.5f;
    }

    /// <summary>
    /// Null hides the note and empties its text.
    /// </summary>
    public void ShowNote(string? text) => (note.Active, ShipmentText.Text) = (text is not null, text ?? "");

    public void ShowBoxes(int count)
    {
        (UnboxIcon.Active, CrateCountTxt.Text) = (count > 0, count.Show());
        // The clickable parcel stands for the first box, so the pile's first image needs 2 boxes
        // and its second 3. Beyond that only the number changes.
        foreach (var (position, box) in pile.Index())
            box.Active = count > position + 1;
    }
}
