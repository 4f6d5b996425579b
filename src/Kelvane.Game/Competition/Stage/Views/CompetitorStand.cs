/*
 * Lays out one stand and switches its parts on as the competition goes on. The constructor places
 * everything, with the plate, the speech, the buttons, the bar and the chip hidden at first. Then
 * Assemble builds the PC, Introduce fills the plate and may show the message, OfferVote brings up
 * the buttons, and StartRun puts the score bar in their place. Clear empties the stand for another
 * PC.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.Bots;
using Kelvane.Game.UI;

namespace Kelvane.Game.Competition;

/// <summary>One competitor's place on the stage: a PC on a plinth, a name plate below and a score bar above.</summary>
public sealed class CompetitorStand : Node
{
    const float PlinthHeight = 132, PlinthTop = 16, Margin = 16;

    /// <summary>
    /// Used in turn by position and repeated after the sixth, so position 6 gets the first color
    /// again.
    /// </summary>
    static readonly SKColor[] BarColors = [Palette.Info, Palette.Warning, 0xFFFF7EB6, 0xFFA78BFA, 0xFF45DDF0, 0xFFFF8A5C];

    static readonly Picture Plinth = new("Plinth", 300, PlinthHeight, canvas =>
    {
        canvas.Glow(150, 120, 150, 12, 0xE0000000);
        canvas.Path("M24 0H276L290 24H10Z", Brush.Down(0xFF39445A, 0xFF5B6A86));
        canvas.Box(10, 24, 280, 96, Brush.Down(Palette.Raised, Palette.Ink), 4);
        canvas.Glow(150, 13, 134, 11, 0xC0000000);
    });

    readonly Node plate, speech, choices;
    readonly Panel trim = new(new Face(Palette.Line, 2));
    readonly Image avatar = new();
    readonly Label name = Kit.Caption().Bold().Colored(Palette.Text), message = Kit.Caption().Colored(Palette.Ink).Centered();
    readonly Button voteButton;
    readonly Chip backed = Kit.Chip("Your pick", Palette.Action, Icons.Check);
    readonly Rotate choicesFlip, barFlip, speechFlip;

    public CompetitorStand(int position, SKRect place, Action inspect, Action vote)
    {
        // What is left above the PC once the plinth and the PC are taken off, the PC being scaled
        // to the width between the margins. The speech, the buttons and the bar share this strip.
        float headroom = place.Height - PlinthHeight - (place.Width - 2 * Margin) * PCGeometry.Height / PCGeometry.Width;
        Bar = new ScoreBar(BarColors[position % BarColors.Length]);
        voteButton = Kit.Button("Vote", vote, Icons.Dice).Named($"vote {position}");
        choices = Kit.Column(Kit.Button("Inspect", inspect, Icons.Search).Named($"inspect {position}"), voteButton).Gap(8).Width(210);
        speech = Kit.Surface(new Face(Palette.Text.Faded(0.92f), 20) { Shadow = Theme.Shade }, message).Pad(14, 10);
        this.At(place.Left, place.Top, place.Width, place.Height).AddAll(
            new Image(Plinth) { KeepsAspect = false }.Dock(Anchor.Bottom, PlinthHeight),
            new Node(trim.Fill(12, 24, 12, PlinthHeight - 28)).Dock(Anchor.Bottom, PlinthHeight).Passive(),
            plate = Kit.Row(avatar.Size(Math.Min(68, place.Width / 4)), name).Gap(8).Pad(Margin, 0).Packed(Align.Center)
                .Dock(Anchor.Bottom, 92).Hidden(),
            PC.View().Fill(Margin, headroom, Margin, PlinthHeight - PlinthTop),
            Kit.Column(speech.Hidden().With(speechFlip = new Rotate(speech)), choices.Hidden().With(choicesFlip = new Rotate(choices)))
                .Pad(10, 0).Aligned(Align.Center).Packed(Align.End).Dock(Anchor.Top, headroom),
            Bar.Dock(Anchor.Top, headroom).Hidden().With(barFlip = new Rotate(Bar)),
            backed.Pin(Anchor.Bottom, 0, PlinthHeight - 22).Hidden());
        plate.Position = new Vector2(0, 12);
        HideOutline();
    }

    public RepresentOnePC PC { get; } = new();
    public ScoreBar Bar { get; }

    public bool IsIntroduced => plate.Active;

    /// <summary>
    /// The chip's own visibility is the state, so there is no separate field to keep in step.
    /// </summary>
    public bool IsBacked
    {
        get => backed.Active;
        set => backed.Active = voteButton.IsSelected = value;
    }

    public void Assemble(IReadOnlyList<Item?> pc)
    {
        PC.InitiateBuildingPCWithAnim(pc);
        // Last, so that the outline ends up hidden whatever building does to the case slot.
        HideOutline();
    }

    public void Clear()
    {
        PC.ResetPC();
        HideOutline();
    }

    public void Introduce(Opponent competitor, bool speaks)
    {
        // The player is known by name. The bar's color has to change before the trim takes it
        // over, or the two would differ.
        if (competitor.name == BotField.PlayerName)
            Bar.Color = Palette.Action;
        trim.Face = new Face(Bar.Color, 2) { Shadow = Bar.Color.Faded(0.6f), ShadowSize = 6 };
        (avatar.Picture, name.Text, message.Text) = (competitor.logo, competitor.name, competitor.message);
        plate.Tooltip = competitor.description.Length > 0 ? competitor.description : null;
        plate.Active = true;
        // A competitor without a message gets no empty bubble.
        if (speaks && competitor.message.Length > 0)
            speechFlip.GoForward();
    }

    public void OfferVote() => choicesFlip.GoForward();

    public void StartRun()
    {
        // These lie in the same strip as the bar and would overlap it.
        speech.Active = choices.Active = false;
        barFlip.GoForward();
    }

    // The outline of a missing case invites the player to add one, which has no place on a stage.
    void HideOutline() => PC.PCParts[PCSlot.Case].Active = false;
}
