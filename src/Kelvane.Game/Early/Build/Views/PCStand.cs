/*
 * Draws one PC of the bench and moves it between its resting place and the front. The motion
 * animator holds two pairs of opposite states, ChoosePC with ClosePC and Leave with Return, and a
 * second animator moves the side panel. Choose and OpenCase lead away from rest and Return undoes
 * whichever was played. Show is independent of the motion and redraws the picture and summary from
 * the PC's parts.
 */
using Kelvane.Game.Assembly;

namespace Kelvane.Game.Early.Build;

/// <summary>One early PC on the bench, with its name plate. Chosen, it comes forward while the others fade.</summary>
public sealed class PCStand : Node
{
    const float Pitch = 560, RestScale = 0.735f, Seconds = 0.3f, PanelTravel = -140;

    /// <summary>
    /// Its x is the middle of the bench's centre column: 510 + 750 / 2 = 885.
    /// </summary>
    static readonly Vector2 ChosenPlace = new(885, -605);

    readonly Animator motion = new(), panel = new();
    readonly Label summary = Kit.Caption().OneLine().RightAligned();

    public PCStand(int number, Action tap)
    {
        string name = OtherData.DefaultName(number);
        // Picture and plate share a centre: for PC 0 that is 60 + 340 = 170 + 230 = 400, and each
        // further PC lies 560 to the right.
        var body = Add(Kit.Hotspot(name, tap, Picture).Named($"early pc{number}").At(60 + number * Pitch, 286, 680, 714));
        Plate = Add(Kit.Button(name, tap, Icons.Pc).Holding(summary.Grow()).At(170 + number * Pitch, 916, 460, 64));

        // Laid out at its larger size and scaled down, so that it is sharp at both.
        body.Scale = new Vector2(RestScale);
        var rest = body.Position;
        // A share of 0 is the resting pose and 1 the chosen one. The plate shows only at exactly
        // 0, so it goes as soon as the PC moves and comes back when it has arrived.
        AddBothWays(motion, "ChoosePC", "ClosePC", share =>
        {
            body.Position = Motion.Lerp(rest, ChosenPlace, share);
            body.Scale = new Vector2(Motion.Lerp(RestScale, 1, share));
            Plate.Active = share == 0;
        });
        // Input is ignored from the first step of the fade, so a vanishing PC cannot be chosen.
        AddBothWays(motion, "Leave", "Return", share => (Alpha, IgnoresInput) = (1 - share, share > 0));
        AddBothWays(panel, "open", "close", share =>
            (Picture.SidePanel.Alpha, Picture.SidePanel.Shift) = (1 - share, new Vector2(share * PanelTravel, 0)));
        this.With(motion, panel);
    }

    public Button Plate { get; }
    public PCPicture Picture { get; } = new();

    /// <summary>A PC was chosen: this one, or another.</summary>
    public void Choose(bool thisOne) => motion.Play(thisOne ? "ChoosePC" : "Leave");

    public void OpenCase() => panel.SetBool("open", true);

    public void Return()
    {
        // With PC 1 chosen, it plays ClosePC while PCs 0 and 2, which left, play Return.
        motion.Play(motion.State == "ChoosePC" ? "ClosePC" : "Return");
        // Playing "close" on a panel that was never opened would make it vanish first and then
        // slide back.
        if (panel.State == "open")
            panel.Play("close");
    }

    public void Show(EarlyPC pc)
    {
        summary.Text = pc.Parts.Any() ? $"{pc.Budget.Money()} · {pc.Power.In("W")}" : "Empty";
        // Without a board, layout 0 is used. The layout decides where PlaceOf puts memory and
        // whether a card goes by the board's PCIx, which is clamped to the places there are.
        var layout = BoardLayout.Of(pc.Board?.Index ?? 0);
        Picture.Clear();
        // Drive bays belong to the case.
        foreach (int slot in EarlySlot.All.Where(slot => pc[slot] is not null && (slot != EarlySlot.Data || pc.HasCase)))
            Picture.ShowPart(pc[slot]!.Copy.Entry, PlaceOf(slot, pc, layout));
        Picture.SocketCover.Picture = SharedPictures.SocketCover;
        Picture.SocketCover.Active = layout.SocketPlate && pc[EarlySlot.Cpu] is not null;
    }

    /// <summary>The <see cref="PCSlot"/> whose layer of the picture shows an early slot.</summary>
    static int PlaceOf(int slot, EarlyPC pc, BoardLayout layout) => EarlySlot.TypeOf(slot) switch
    {
        ItemType.ram => PCSlot.Rams[layout.ModulePlace(EarlySlot.ModuleOf(slot), pc.MemorySlots)],
        ItemType.gpu when !layout.CardOnTop => PCSlot.Gpus[Math.Clamp(pc.Board?.PCIx ?? 1, 1, PCSlot.Gpus.Count) - 1],
        var type => PCSlot.For(type)[0],
    };

    /// <summary>
    /// Registers one pose under two names: "there" runs it from 0 to 1 and "back" from 1 to 0, in
    /// the same time.
    /// </summary>
    static void AddBothWays(Animator animator, string there, string back, Action<float> pose) => animator
        .Add(there, Seconds, progress => pose(Motion.Smooth(progress)))
        .Add(back, Seconds, progress => pose(Motion.Smooth(1 - progress)));
}
