/*
 * Builds the panel for the event picked in the month window. A competition gets a grid of facts
 * above one prize row for each podium place; anything else gets its picture and name. It only
 * reads the event, so opponents and cash rewards must be worked out beforehand, as
 * Max_PressedOnEvent does.
 */
using Kelvane.Game.Competition;

namespace Kelvane.Game.Calendar;

/// <summary>What an event is: a competition's record, rules and prizes, or just the name of anything else.</summary>
static class EventDetail
{
    const int PodiumPlaces = 3;
    const float LineHeight = 40, PrizeWidth = 120;

    public static Node Of(EventInfo shown) => shown is BenchmarkInfo bench
        ? Kit.Column([
            Kit.Heading(bench.name).OneLine().BestFit(),
            new Node([.. Facts(bench)]) { Layout = new GridLayout(2, 58, 8) },
            Kit.Spacer(),
            Kit.Divider(),
            .. Enumerable.Range(1, PodiumPlaces).Select(place => Prizes(bench, place))]).Gap(6)
        : Kit.Column(new EventIcon(shown).Grow(), Kit.Heading(shown.name).Centered()).Pad(Theme.Padding);

    /// <summary>
    /// Yields the facts in display order. The limits and the sponsor appear only when set, so the
    /// number of grid entries varies.
    /// </summary>
    static IEnumerable<Node> Facts(BenchmarkInfo bench)
    {
        // Without a trophy for the best place, the plain icon is used, and its null tint falls
        // back to the quiet colour in Fact.
        var cup = Props.Trophy(bench.highscorePlace);
        yield return Fact("Highscore", bench.highscore.Show(), cup ?? Icons.Trophy, cup is null ? null : SKColors.White);
        yield return Fact("Type", bench.typeName, Badges.Program(bench.programType), SKColors.White);
        yield return Fact("Difficulty", bench.difficulty.Show(), Icons.Gauge, CompetitionDetails.DifficultyColor(bench));
        // Shows one less than the list holds, so a list of 8 reads 7.
        yield return Fact("Opponents", (bench.Opponents.Count - 1).Show(), Icons.People);
        // A cost below 1 reads as free, which covers zero.
        yield return Fact("Entry ($)", bench.participationCost < 1 ? "free" : bench.participationCost.Show(), Icons.Tag);
        if (bench.budgetLimit > 0)
            yield return Fact("Budget limit ($)", bench.budgetLimit.Show(), Icons.Wallet);
        if (bench.tdpLimit > 0)
            yield return Fact("Power limit (W)", bench.tdpLimit.Show(), Icons.Power);
        if (bench.sponsor != BenchmarkInfo.SPONSOR.NULL)
            yield return Fact("Sponsor", bench.sponsor.ToString(), Icons.Flag);
    }

    static Node Fact(string name, string value, Picture icon, SKColor? tint = null) =>
        Kit.Row(Kit.Icon(icon, tint ?? Palette.Quiet, 40), Kit.Column(Kit.Caption(name), Kit.Figure(value).BestFit()).Gap(0).Grow())
            .Gap(12);

    /// <summary>
    /// A prize of zero leaves an empty label of the same width, so cash and bitcoins stay in their
    /// columns across the rows. The part's picture is left out when there is none.
    /// </summary>
    static Node Prizes(BenchmarkInfo bench, int place)
    {
        var (cash, bitcoins, _, part) = Prize.For(bench, place);
        return Kit.Row(
            new Image(Props.Trophy(place)).Size(LineHeight),
            Kit.Figure(cash > 0 ? $"{cash.Show()} $" : "").Keeps("# $").Colored(Palette.Action).RightAligned().Width(PrizeWidth),
            Kit.Figure(bitcoins > 0 ? $"{bitcoins.Show()} BTC" : "").Colored(Palette.Bitcoin).RightAligned().Width(PrizeWidth),
            part is null ? null : new Image(part.portrait).Size(64, LineHeight).Tip(part.name)).Height(LineHeight);
    }
}
