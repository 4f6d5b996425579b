/*
 * Shows what a competition is about, what it asks and what it pays. Show fills everything from one
 * BenchmarkInfo and hides the terms that do not apply; Mark then adds ticks or crosses to the four
 * requirements. The podium and the full list of rewards share one place, and the rewards button
 * swaps them through ShowsRewards.
 */
namespace Kelvane.Game.Competition;

/// <summary>A competition's description, terms and prizes.</summary>
public sealed class CompetitionDetails : Node
{
    const int NoBudgetLimit = 9999999, PrizePlaces = 3;
    const float HardestDifficulty = 10;

    readonly Label Description = Kit.Text().Centered().BestFit();
    readonly Node prizes = Kit.Columns();
    readonly Fact highscore = new("Highscore"), program = new("Program"), difficulty = new("Difficulty"), opponents = new("Opponents");
    readonly Fact cost = new("Entry ($)"), budget = new("Budget ($)"), power = new("Power (W)"), sponsor = new("Sponsor");
    readonly Node everyPlace = Kit.Column().Gap(8), rewardsList;
    readonly Button rewardsButton;

    public CompetitionDetails()
    {
        rewardsList = Kit.Well(Kit.Scroll(everyPlace).Grow()).Hidden();
        rewardsButton = Kit.Button("Rewards", () => ShowsRewards = !ShowsRewards, Icons.Gift).Named("rewards").Width(200);
        Node[] requirements = [.. new[] { cost, budget, power, sponsor }.Select(fact => fact.Named("requirement"))];
        Add(Kit.Column(
            Kit.Row(Description.Grow(), rewardsButton).Height(104),
            Kit.Grid(4, 88, [
                highscore.Named("highscore"), program.Named("program"), difficulty.Named("difficulty"), opponents.Named("opponents"),
                .. requirements]).Height(192),
            new Node(prizes, rewardsList).Grow()));
    }

    /// <summary>Whether the full list of rewards stands in the place of the podium.</summary>
    public bool ShowsRewards
    {
        // The list's own Active flag is the state, so there is no second field to keep in step. It
        // starts hidden, which matches the button's first label.
        get => rewardsList.Active;
        private set
        {
            (rewardsList.Active, prizes.Active) = (value, !value);
            (rewardsButton.Text, rewardsButton.Icon!.Picture) = value ? ("Back", Icons.Back) : ("Rewards", Icons.Gift);
        }
    }

    /// <summary>
    /// The colour moves from Action towards Danger as the difficulty nears 10: a difficulty of 5
    /// lies halfway.
    /// </summary>
    public static SKColor DifficultyColor(BenchmarkInfo bench) =>
        Motion.Lerp(Palette.Action, Palette.Danger, bench.difficulty / HardestDifficulty);

    public void Show(BenchmarkInfo bench)
    {
        Description.Text = bench.description;
        // A guess event keeps a count of guesses where the others keep their best place.
        if (bench.type != EventInfo.EVENT_TYPE.B_GUESS && Props.Trophy(bench.highscorePlace) is { } trophy)
            highscore.Show(trophy, bench.highscore.Show());
        else
            highscore.Show(Icons.Trophy, bench.highscore.Show(), Palette.Quiet);
        program.Show(Badges.Program(bench.programType), bench.typeName);
        difficulty.Show(Icons.Gauge, bench.difficulty.Show(), DifficultyColor(bench));
        // One entry of the list is not counted: 8 entries show as 7 opponents.
        opponents.Show(Icons.People, (bench.Opponents.Count - 1).Show(), Palette.Info);
        cost.Show(Icons.Tag, bench.participationCost < 1 ? "free" : bench.participationCost.Show(), Palette.Info);
        budget.Show(Icons.Money, bench.budgetLimit.Show(), Palette.Action);
        power.Show(Icons.Power, bench.tdpLimit.Show(), Palette.Warning);
        sponsor.Show(bench.icon, bench.sponsor.ToString());
        // A limit of 0 or less, or of 9999999 and up, counts as none and hides the fact: 5000 is
        // shown, 0 is not.
        budget.Active = bench.budgetLimit is > 0 and < NoBudgetLimit;
        power.Active = bench.tdpLimit > 0;
        sponsor.Active = bench.sponsor != BenchmarkInfo.SPONSOR.NULL;
        prizes.ReplaceChildren(Enumerable.Range(1, PrizePlaces).Select(place => PrizeCard(place, Prize.For(bench, place)).Grow()));
        // The list has a line for each entry in Opponents but at least the podium's three: 2
        // entries give 3 lines, 8 give 8.
        everyPlace.ReplaceChildren(Enumerable.Range(1, Math.Max(PrizePlaces, bench.Opponents.Count))
            .Select(place => RewardLine(place, Prize.For(bench, place))));
    }

    /// <summary>Null while no PC is being entered.</summary>
    public void Mark(EntryRequirements? met)
    {
        // A null result passes null to each fact, which hides its tick or cross and takes away a
        // red border.
        cost.Mark(met?.Cash);
        budget.Mark(met?.Budget);
        power.Mark(met?.Power);
        sponsor.Mark(met?.Sponsor);
    }

    // The cash keeps the podium's form beside it, "12 $", and the rest follows in our words: "12 $, 10 XP".
    static Node RewardLine(int place, Prize prize)
    {
        // Zero amounts are filtered out, and OfType drops the null left by a place without a part.
        // With no bitcoins, 10 experience and no part, only "10 XP" remains.
        string[] rest = [.. new[] { (prize.Bitcoins, prize.Bitcoins.In("BTC")), (prize.Experience, prize.Experience.In("XP")) }
            .Where(share => share.Item1 > 0).Select(share => share.Item2).Append(prize.Part?.name).OfType<string>()];
        // After cash each share brings its own leading comma, as the cash is a separate label;
        // without cash they are joined plainly. Cash alone gives an empty text, and no prize at
        // all gives "nothing".
        string others = prize.Cash > 0 ? string.Concat(rest.Select(share => ", " + share))
            : rest.Length > 0 ? string.Join(", ", rest) : "nothing";
        return Kit.Row(
            Kit.Icon(Icons.Trophy, Palette.Quiet, 28),
            Kit.Caption($"{Placing.Ordinal(place)} place"),
            Kit.Row(prize.Cash > 0 ? Kit.Text(Dollars(prize)).Keeps("# $") : null, Kit.Text(others)).Gap(0).Packed(Align.End).Grow())
            .Gap(8);
    }

    static string Dollars(Prize prize) => $"{prize.Cash.Show()} $";

    /// <summary>
    /// A prize of zero or a missing part leaves out its line. Experience is not shown on the card,
    /// only in the full list.
    /// </summary>
    static Panel PrizeCard(int place, Prize prize) => Kit.Well(Kit.Row(
        new Image(Props.Trophy(place)).Size(104, 130),
        Kit.Column(
            Kit.Caption($"{Placing.Ordinal(place)} place"),
            prize.Cash > 0 ? Kit.Figure(Dollars(prize)).Keeps("# $").Sized(Theme.HeadingSize).Colored(Palette.Action) : null,
            prize.Bitcoins > 0 ? Kit.Figure($"{prize.Bitcoins.Show()} BTC").Colored(Palette.Bitcoin) : null,
            prize.Part is { } part ? new Image(part.portrait).Size(140, 80).Tip(part.name) : null).Gap(4).Aligned(Align.Start).Grow())
                .Grow());
}
