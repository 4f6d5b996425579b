/*
 * Lays out four cards in two columns, one for each group of effects. Each card's method makes its
 * own nodes, attaches the effect components to them using With, and points buttons or toggles at
 * the components' methods. The cards share no state, so one can be changed without regard to the
 * others.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.DevTools;

/// <summary>A page on which the list effects and the less common tweens can be tried out.</summary>
public static class EffectsSampler
{
    public static Node Build() => new(
        Kit.Backdrop(Backdrops.Desktop),
        Kit.Columns(Kit.Column(Finishes().Grow(), Flipping().Grow()).Grow(), Kit.Column(Sticker().Grow(), Growing().Grow()).Grow())
            .Fill(32, Theme.TopBarHeight + 24, 32, 32),
        TopBar.Build("Effects sampler").OnBack(Exit.MainLoad));

    /// <summary>
    /// The label is made before the list because the manager writes the current finish's name into
    /// it. With 100 slots and a change every 15 seconds, the fourth and last finish comes after 45
    /// seconds.
    /// </summary>
    static Panel Finishes()
    {
        var finish = Kit.Text();
        var list = Kit.Grid(5, 140).With(new Opt_ScrollListManager(() => new Image(Props.Parcel), 100, finish));
        return Kit.Card(Kit.Row(Kit.Heading("Finishes").Grow(), finish), Kit.Scroll(list).Grow());
    }

    /// <summary>
    /// Two nested nodes keep the effects apart: flip is given the inner card and pop the outer
    /// stand, so neither works on the other's node.
    /// </summary>
    static Panel Flipping()
    {
        Image face = new(Props.Parcel), back = new(Props.OpenParcel);
        var card = new Node(face, back.Hidden()).Size(240);
        var stand = new Node(card);
        var flip = new Rotate(card) { OtherSide = back };
        var pop = new xyScaleAnim { container = stand, isOpen = true, move = true, offset = 0.2f };
        var blank = new DeactivateSelf(DeactivateSelf.Disable.Image);
        face.With(blank);
        card.With(flip);
        return Kit.Card(
            Kit.Row(Kit.Heading("Card").Grow(),
                Kit.Button("Peek", flip.AnimVariation1_Start), Kit.Button("Flip", flip.AnimVariation2_Start)),
            Kit.Row(Kit.Toggle("Blank", Blank), Kit.Toggle("Delayed", pop.SetOffset), Kit.Spacer(), Kit.Button("Pop", pop.GoBackForward)),
            new Panel(Theme.Well).Holding(stand.With(pop)).Grow());

        // Recheck comes after the picture is changed, so that the component judges the new state
        // and not the one before.
        void Blank(bool on)
        {
            face.Picture = on ? null : Props.Parcel;
            blank.Recheck();
        }
    }

    /// <summary>
    /// The target's x of 300 lies beyond 115, where StickerRepresent's window ends, so on its way
    /// out the sticker loses its warning tint and turns white.
    /// </summary>
    static Panel Sticker()
    {
        var sticker = Kit.Icon(Icons.StarFilled, size: 120);
        var slide = new MoveTowards { movePosition = new Vector2(300, 0), speed = 400 };
        return Kit.Card(
            Kit.Row(Kit.Heading("Sticker").Grow(),
                Kit.Button("Slide out", slide.MoveForward), Kit.Button("Slide back", slide.MoveBackward)),
            new Panel(Theme.Well).Holding(sticker.With(slide, new StickerRepresent(sticker, Palette.Warning))).Grow());
    }

    /// <summary>
    /// The scales are sizes, not factors: startScale repeats the box's own 160, and moveScale
    /// doubles it to 320. The Open toggle's value is ignored, since Changed takes no argument.
    /// </summary>
    static Panel Growing()
    {
        var small = new Vector2(160);
        Image shut = new(Props.Parcel), open = new(Props.OpenParcel);
        var box = new Node(shut, open.Hidden()).Size(small.X);
        var grow = new MoveScale { container = box, startScale = small, moveScale = 2 * small };
        var lid = new ToggleScript(open, shut);
        var note = Kit.Caption("Setting up...").With(new ActivateOnAwake(deactivate: true));
        return Kit.Card(
            Kit.Row(Kit.Heading("Parcel").Grow(), note, Kit.Toggle("Open", _ => lid.Changed()), Kit.Button("Grow", grow.GoForward),
                Kit.Button("Shrink", grow.GoBack)),
            new Panel(Theme.Well).Holding(box.With(grow)).Grow());
    }
}
