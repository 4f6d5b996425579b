/*
 * Builds the results as four sliding bars: the headline with its cup, the rewards, the ladder and
 * the continue button. ShowPlace or ShowGuesses has to fill the headline before Open, which adds
 * the rewards, fills the ladder and starts the animation. Open adds reward tiles without clearing
 * earlier ones, so it is meant for one call.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Competition;

/// <summary>The place, the prize and the event's difficulty, on bars that slide in one after another.</summary>
public sealed class ResultsWindow : Panel
{
    /// <summary>
    /// Starts with first place, so place 1 reads index 0. The leaderboard tints its bars with the
    /// same colors.
    /// </summary>
    public static readonly IReadOnlyList<SKColor> PlaceColors = [0xFFF5C542, 0xFFC7D0DC, 0xFFCE8447];

    const float Left = 410, Wide = 1100;

    /// <summary>
    /// Fourteen wedges from the center, each turned by 360 / 14, about 25.7 degrees, further than
    /// the one before.
    /// </summary>
    static readonly Picture Rays = new("Trophy rays", 100, 100, canvas =>
    {
        canvas.Glow(50, 50, 50, 50, SKColors.White.Faded(0.4f));
        for (int ray = 0; ray < 14; ray++)
            canvas.At(50, 50, () => canvas.Path("M0 0L-5 -50H5Z", Brush.Down(0x00FFFFFF, 0x58FFFFFF)), degrees: ray * 360f / 14);
    });

    readonly Label title = Kit.Title().Sized(64).OneLine(), badgeText = Kit.Figure().Sized(Theme.TitleSize).Colored(Palette.Ink);
    readonly Label previousBest = Kit.Figure();
    readonly Image trophy = new(), rays = new(Rays);
    readonly Panel badge;
    readonly Node rewards = Kit.Columns().Pad(Theme.Gap);
    readonly LadderPanel ladder = new();
    readonly BarsFlowAnim RewardWindowAnim = new();

    public ResultsWindow(Action proceed) : base(new Face(Theme.Dim))
    {
        (Layer, Bleeds, Active) = (StageView.WindowLayer, true, false);
        badge = Kit.Surface(Theme.Raised, badgeText).Pad(28, 8);
        var podium = Kit.Row(
            new Node(rays, trophy.Size(200, 250)).Size(330),
            Kit.Column(title, badge, Kit.Row(Kit.Caption("Previous best"), previousBest)).Aligned(Align.Start).Grow()).Pad(32, 0).Gap(32);
        Add(new Node(
            Sliding(new Panel(Theme.Card).Holding(podium), top: 160, height: 340),
            Sliding(new Panel(Theme.Card).Holding(rewards), top: 516, height: 164),
            Sliding(ladder, top: 696, height: 220),
            Sliding(Kit.ButtonRow(Kit.PrimaryButton("Continue", proceed, Icons.Forward).Size(320, 72)).Packed(Align.Center), top: 936,
                height: 72))
            .Size(Display.StageWidth, Display.StageHeight));
        this.With(RewardWindowAnim);
    }

    /// <summary>
    /// The best result comes from the event as it was before this run, so a new record does not
    /// show as its own predecessor. A highscore of 0 counts as no earlier result.
    /// </summary>
    public void ShowPlace(int place, float score, BenchmarkInfo before) => ShowHeadline(
        place,
        Placing.Title(place),
        $"{Placing.Ordinal(place)} ({score.Show()})",
        before.highscore == 0 ? "-" : $"{before.highscore.Show()} ({before.highscorePlace})");

    /// <summary>Every wrong guess costs a place, so the cup and the badge say how well it went; the heading says it is over.</summary>
    public void ShowGuesses(int place, int correct, int total, BenchmarkInfo before) => ShowHeadline(
        place,
        "Completed",
        $"{correct}/ {total}",
        before.highscore == 0 ? "-" : $"{before.highscore.Show()}/ {before.highscorePlace}");

    public void Open(Prize prize, BenchmarkInfo before, BenchmarkInfo after)
    {
        // Cash is shown even when it is 0, the others only when there is something to give, and a
        // last tile fills the row when there is nothing besides cash.
        rewards.AddAll(
            Reward(Badges.Of(Icons.Wallet, Palette.Action.Darker(0.25f)), $"{prize.Cash} $", "# $"),
            prize.Bitcoins == 0 ? null : Reward(Badges.Of(Icons.Bitcoin, Palette.Bitcoin), $"{prize.Bitcoins} BTC"),
            prize.Experience == 0
                ? null
                : Reward(Badges.Of(Icons.Star, Palette.Info.Darker(0.15f)), $"+ {prize.Experience.Show()} XP", "+ # XP"),
            prize.Part is { } part ? Reward(part.portrait, part.name).Grow(1.5f) : null,
            prize is { Bitcoins: 0, Experience: 0, Part: null } ? Reward(Badges.Of(Icons.Gift, Palette.Line), "Nothing more") : null);
        ladder.Show(before, after);
        Active = true;
        RewardWindowAnim.GoForward();
    }

    static Panel Reward(Picture? picture, string text, string? form = null)
    {
        var words = Kit.Heading(text).BestFit().Height(96);
        return Kit.Raised(Kit.Row(new Image(picture).Size(76), form is null ? words : words.Keeps(form)).Packed(Align.Center).Grow())
            .Grow();
    }

    void ShowHeadline(int place, string heading, string result, string best)
    {
        // Without a cup, a flag in the quiet color takes over and the rays are off. With one, the
        // place must lie within PlaceColors, or the index fails.
        var cup = Props.Trophy(place);
        (title.Text, badgeText.Text, previousBest.Text) = (heading, result, best);
        trophy.Picture = cup ?? Badges.Of(Icons.Flag, Palette.Line);
        badge.Color = rays.Tint = cup is null ? Palette.Quiet : PlaceColors[place - 1];
        rays.Active = cup is not null;
    }

    /// <summary>
    /// The bar is first put at its resting place, so that its Y can be noted for the animation, and
    /// then moved two stage heights down, out of sight, where it waits for GoForward.
    /// </summary>
    Node Sliding(Node bar, float top, float height)
    {
        RewardWindowAnim.Objects.Add(bar.At(Left, top, Wide, height));
        RewardWindowAnim.PosY.Add(bar.Position.Y);
        return bar.At(Left, 2 * Display.StageHeight, Wide, height);
    }
}
