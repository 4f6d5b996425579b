/*
 * Lists the ranking as one bar for each competitor. Show rebuilds the bars from a sequence that
 * must already be in order of rank, since the position in it decides the place, the prize and the
 * index given to the inspect callback. The entry is only compared, to put a border round the
 * player's bar.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Competition;

/// <summary>Every competitor by score, with what each place pays.</summary>
public sealed class LeaderboardWindow : Node
{
    readonly Node bars = Kit.Column().Gap(8);
    readonly Dialog window;
    readonly Action<int> inspect;

    public LeaderboardWindow(Action<int> inspect, Action openOnline, Action goHome)
    {
        this.inspect = inspect;
        window = Add(StageView.Window("Leaderboard", bars, Kit.ButtonRow(
            Kit.Button("Best scores", openOnline, Icons.Chart),
            Kit.PrimaryButton("Back to the workshop", goHome, Icons.Home))).Sized(1360));
        window.With(new InfoTextAnim { container = window.Card, isOpen = true }).Card.Scale = Vector2.Zero;
    }

    /// <param name="entry">The competitor whose place is the player's.</param>
    public void Show(BenchmarkInfo bench, IEnumerable<Opponent> ranked, Opponent entry)
    {
        bars.ReplaceChildren(ranked.Select((competitor, position) => BarOf(bench, competitor, position, competitor == entry)));
        window.Open();
    }

    Panel BarOf(BenchmarkInfo bench, Opponent competitor, int position, bool marked)
    {
        // Positions count from 0 and places from 1.
        var prize = Prize.For(bench, position + 1);
        var trophy = Props.Trophy(position + 1);
        // PlaceColors is read only where there is a trophy, so Props.Trophy must give none beyond
        // the places that have a color.
        var face = Theme.Raised with
        {
            Fill = trophy is null ? Palette.Raised : Motion.Lerp(Palette.Raised, ResultsWindow.PlaceColors[position], 0.2f),
            Border = marked ? Palette.Action : SKColors.Empty,
            BorderWidth = 3,
        };
        // A place past the end of cashRewards shows a dash, while one within it shows its cash, in
        // the quiet color when that is 0.
        return Kit.Surface(face, Kit.Row(
            Kit.Figure((position + 1).Show()).Sized(Theme.HeadingSize).Centered().Width(40),
            new Image(trophy).Size(52, 64),
            new Image(competitor.logo).Size(64),
            Kit.Text(competitor.name).Bold().OneLine().Grow(),
            Kit.Figure(Placing.ScoreLabel(competitor.benchScore)).Keeps("#").Sized(Theme.HeadingSize).RightAligned().Width(220),
            Kit.Figure(position < bench.cashRewards.Length ? $"{prize.Cash} $" : "-").Keeps("# $", "-")
                .Colored(prize.Cash > 0 ? Palette.Action : Palette.Quiet).RightAligned().Width(170),
            new Image(prize.Part?.portrait) { Tooltip = prize.Part?.name }.Size(96, 64),
            Kit.Button("Inspect", () => inspect(position), Icons.Search).Named($"rank {position + 1}"))).Pad(Theme.Gap, 6);
    }
}
