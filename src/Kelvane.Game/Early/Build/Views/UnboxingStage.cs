/*
 * Plays the opening of a delivered box as a full-screen button. OpenBox resets everything for a
 * new box and drops it in, the first tap opens it and sends the part up, and the second tap closes
 * the stage. The flags isBig and isOpen carry the state between taps. Closing merely hides the
 * stage; it does not touch the inventory.
 */
namespace Kelvane.Game.Early.Build;

/// <summary>A box over the dimmed screen. One tap opens it and lifts the part out, and the next puts it away.</summary>
public sealed class UnboxingStage : Button
{
    const float DropSeconds = 0.35f, LiftSeconds = 0.45f, SmallBoxPause = 1, DropHeight = 500, LiftHeight = 400;

    static readonly Picture BigGlow = Glow(Palette.Bitcoin), SmallGlow = Glow(Palette.Info);

    readonly Image glow = new(), part = new(), box = new();
    readonly Label partName = Kit.Title().Centered(), hint = Kit.Text().Colored(Palette.Quiet).Centered();
    readonly Animator boxMotion = new(), partMotion = new();
    bool isBig, isOpen;

    public UnboxingStage()
    {
        (Face, Layer, Bleeds, Active, Name) = (new Face(Palette.Ink.Darker(0.4f).Faded(0.93f)), Layers.Dialog, true, false, "early box");
        Back = Close;
        Clicked += PressedOnScreenUnboxing;
        Add(new Node(
            glow.At(360, 0, 1200, 1080),
            part.At(720, 500, 480, 380),
            box.At(720, 480, 480, 400),
            partName.At(160, 900, 1600, 64),
            hint.At(160, 976, 1600, 40)).Size(Display.StageWidth, Display.StageHeight).Passive());

        // Both motions are measured from these resting places, not from the current position, so
        // playing them again does not make anything drift.
        Vector2 boxRest = box.Position, partRest = part.Position;
        boxMotion.Add("Drop", DropSeconds, progress =>
            box.Position = boxRest + new Vector2(0, DropHeight * (1 - Motion.EaseOut(progress))));
        // StayInBox holds the part at scale 0, where it cannot be seen. MoveUp brings it to full
        // size 400 units higher.
        partMotion.Add("StayInBox", LiftSeconds, _ => Lift(0)).Add("MoveUp", LiftSeconds, progress => Lift(Motion.EaseOut(progress)));
        this.With(boxMotion, partMotion);

        void Lift(float share) => (part.Position, part.Scale) = (partRest + new Vector2(0, LiftHeight * share), new Vector2(share));
    }

    /// <summary>The big box keeps the part's name to itself until it is open; the small one wears it.</summary>
    public void OpenBox(bool big, Picture? picture, string name)
    {
        (isBig, isOpen, Active) = (big, false, true);
        (part.Picture, box.Picture, glow.Picture) = (picture, big ? Props.Crate : Props.Parcel, big ? BigGlow : SmallGlow);
        (partName.Text, partName.Active, hint.Text) = (name, !big, "Click to open the box");
        box.Scale = new Vector2(big ? 1 : 0.8f);
        boxMotion.Play("Drop");
        // Undoes the lift of the previous box, whose part would otherwise still hang in the air at
        // full size.
        partMotion.Play("StayInBox");
        if (big)
            App.Current.Audio.Play(Sounds.BigBoxShown);
    }

    void PressedOnScreenUnboxing()
    {
        // isOpen is set before the part rises, so a second tap closes the stage even during a
        // small box's pause.
        if (isOpen)
        {
            Close();
            return;
        }

        (isOpen, partName.Active, hint.Text) = (true, true, "Click to put it in the inventory");
        App.Current.Audio.Play(isBig ? Sounds.BigBoxOpened : Sounds.SmallBoxOpened);
        box.Picture = isBig ? Props.OpenCrate : Props.OpenParcel;
        // The part of a big box rises at once, that of a small one after a second.
        partMotion.After(isBig ? 0 : SmallBoxPause, () => partMotion.Play("MoveUp"));
    }

    // A part that is still to rise must not do so out of the next box.
    void Close()
    {
        partMotion.CancelCalls();
        Active = false;
    }

    /// <summary>
    /// The picture is 200 by 180 and is shown at 1200 by 1080, six times as large both ways. The
    /// colour in the name keeps the two glows apart.
    /// </summary>
    static Picture Glow(SKColor color) => new($"Box glow {color}", 200, 180, canvas => canvas.Glow(100, 90, 100, 90, color.Faded(0.35f)));
}
