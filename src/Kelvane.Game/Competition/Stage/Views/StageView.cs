/*
 * Builds the whole competition scene as one node tree and hands the live controls to the
 * BenchmarkUI as it goes. Each helper makes one region, stores in the ui the controls that it must
 * reach later, and wires their events back to the ui's methods. The ui itself is attached last,
 * when those controls are in place. Which regions matter depends on the event type: a guessing
 * event has a single stand beside its window, and a betting event starts with the vote prompt
 * active.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.UI;
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;

namespace Kelvane.Game.Competition;

/// <summary>The lit stage with its row of competitors, and the windows that open over it.</summary>
public static class StageView
{
    /// <summary>Under the top bar, so that the way home stays open at every step.</summary>
    public const int WindowLayer = Layers.TopBar - 1;

    const float RowWidth = 1840, WidestStand = 340, StandTop = 236, StandHeight = 744;

    /// <summary>
    /// The stand ends at x 900, which leaves room for the guess window that Build places at 1000.
    /// </summary>
    static readonly SKRect SoloStand = SKRect.Create(340, StandTop, 560, StandHeight);
    static readonly Picture Ring = new("Skip ring", 100, 100, canvas => canvas.Disc(50, 50, 42, Palette.Action, 10));
    static readonly Face Plaque = Theme.Popup with { Fill = Palette.Ink.Faded(0.88f), Corner = 32 };

    /// <summary>
    /// Arguments are evaluated from left to right and With(ui) comes after them, so the ui joins
    /// the tree with its controls already assigned. The list runs from the backdrop to the top bar.
    /// The sponsor board's entry is null when there is no board to show.
    /// </summary>
    public static Node Build(BenchmarkUI ui) => new Node(
        Kit.Backdrop(ui.Bench.background),
        StageAir.Build(ui.Bench.backgroundID, () => ui.ShowIsOn),
        SkipArea(ui),
        Logos.SponsorBoard(ui.Bench.sponsor) is { } board ? new Image(board).At(750, 98, 420, 140) : null,
        Stands(ui),
        ui.VotePrompt = VotePrompt(ui).Set(prompt => prompt.Active = ui.Bench.type == B_BETTING),
        ui.Guess_Window = new GuessWindow(ui.Guess_Confirm, () => ui.CheckPCPressed(0), ui.SkipScene).At(1000, 290, 700, 560),
        SkipIndicator(ui),
        BoostPicker(ui),
        new Node(ui.MiniGames = [MiniGameViews.Paddles(new(ui.MiniGameFinished)), MiniGameViews.Tiles(new(ui.MiniGameFinished))]),
        BoostedPart(ui),
        ui.Results = new ResultsWindow(ui.SkipScene),
        ui.Leaderboard = new LeaderboardWindow(ui.CheckPCPressed, ui.OpenLeaderboard, Exit.MainLoad),
        ui.Inspection = new InspectionWindow(ui.Back_CheckPC),
        TopBar.Bar($"{ui.Bench.name} #{ui.Bench.nr}", Kit.Button("Workshop", Exit.MainLoad, Icons.Home))).With(ui);

    /// <summary>A dialog that only its own buttons close.</summary>
    public static Dialog Window(string title, params Node?[] body) =>
        Kit.Dialog(title, body).OnDismiss(null).OnLayer(WindowLayer)
            .Set(window => window.Card.Position = new Vector2(0, -Theme.TopBarHeight / 2));

    static Node Stands(BenchmarkUI ui)
    {
        // A guessing event shows one stand, at position 0, which is also the position that the
        // guess window inspects.
        bool alone = ui.Bench.type == B_GUESS;
        int count = alone ? 1 : ui.Opponents.Count;
        // Up to five stands keep the full 340 units; from six on they share the row, so eight get
        // 230 each. The row is centred by what it really takes up. With no opponents the float
        // division gives infinity, the minimum stays 340, and the loop adds nothing.
        float width = Math.Min(WidestStand, RowWidth / count), left = (Display.StageWidth - count * width) / 2;
        // Each pass of a foreach has its own variable, so the callbacks below keep their own
        // position. A for loop's counter would be shared, and they would all see its last value.
        foreach (int position in Enumerable.Range(0, count))
        {
            var place = alone ? SoloStand : SKRect.Create(left + position * width, StandTop, width, StandHeight);
            var stand = new CompetitorStand(position, place, () => ui.CheckPCPressed(position), () => ui.VoteForPC(position));
            stand.PC.Built += () => ui.PCBuildFinished(position);
            ui.Stands.Add(stand);
        }

        return new Node([.. ui.Stands]);
    }

    static Button SkipArea(BenchmarkUI ui)
    {
        // Skipping is a hold, so the ui hears the press and the release separately instead of a
        // click.
        var area = ui.BackgroundButton = new Button().Bleeding().Named("skip");
        area.Pressed += ui.SkipScenePressed;
        area.Released += ui.SkipSceneEnded;
        var hint = Kit.Surface(Plaque, Kit.IconText(Icons.Skip, Kit.Caption("Hold anywhere to skip"))).Pad(24, 10);
        return area.Holding(hint.Pin(Anchor.Bottom, 0, 20).Passive());
    }

    static Button SkipIndicator(BenchmarkUI ui)
    {
        // The ui keeps the animation rather than the button: LoadIndicator drives this ring, which
        // fills by angle.
        var ring = new Image(Ring) { FillsRadially = true };
        var indicator = new Button { Face = new Face(Palette.Ink.Faded(0.7f), 60) }.At(0, 0, 120, 120).Passive().Hidden();
        indicator.Clicked += ui.SkipScene;
        return indicator.Holding(ring, Kit.Icon(Icons.Skip, size: 44)).With(ui.LoadIndicator = new FillAnim(ring, 0.015f, Clock.FrameTime));
    }

    /// <summary>
    /// The confirm button starts hidden even when Build activates the prompt, and the ui keeps a
    /// reference to it so that it can be shown later.
    /// </summary>
    static Panel VotePrompt(BenchmarkUI ui) => Kit.Surface(Plaque, Kit.Row(
        Kit.Text("Which PC will score highest?").Bold().OneLine(),
        ui.VoteConfirmButton = Kit.PrimaryButton("Confirm vote", ui.StartBenchmarkProcess, Icons.Check).Hidden()).Gap(24).Height(56))
        .Pad(32, 10).Pin(Anchor.Bottom, 0, 12);

    static Dialog BoostPicker(BenchmarkUI ui) => ui.BoostChooseWindow = Window("Boost a part",
        Kit.Text("A short game raises one part's clock for this run. Play badly, and it drops.").Colored(Palette.Quiet),
        (ui.BoostWindowScroll = new ScrollViewGrid(860, 260, ui.ChosenBoostPart)).Node,
        ui.BoostedName = Kit.Heading().Centered().OneLine().BestFit(),
        Kit.ButtonRow(Kit.Button("Skip boost", ui.SkipPartBoost, Icons.Skip),
            Kit.PrimaryButton("Play", ui.PlayMiniGame, Icons.Play).Width(220)))
        .Sized(1080);

    /// <summary>A part in the boost picker, with the slot it sits in, since two alike would look the same.</summary>
    public static Node BoostEntry(Item part, string slot) =>
        Kit.Column(new Image(part.portrait).Grow(), Kit.Caption(slot).Centered().OneLine().BestFit()).Gap(4);

    static Dialog BoostedPart(BenchmarkUI ui)
    {
        // The card is made first because it is used twice: as the dialog's content and as the
        // target of the flip.
        var card = ui.BoostedCard = new ItemInfoSlot();
        return ui.ItemInfoWindow = Window("Boosted part",
            ui.BoostScoreText = Kit.Title().Centered(),
            card.Height(460).With(ui.BoostedCardFlip = new Rotate(card)),
            Kit.PrimaryButton("Start benchmark", ui.CloseItemInfo, Icons.Play)).Sized(500);
    }
}
