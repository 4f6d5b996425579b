/*
 * Shows where an event stands on its scale of levels after a result. Show puts the difficulty on
 * the left and asks Outlook for the right side: a sentence for events with a fixed level or with
 * guesses, and otherwise a gauge with the number of competitions left to fill the history. The
 * event is read as it is after recording, and the earlier state serves only to tell whether the
 * level changed.
 */
namespace Kelvane.Game.Competition;

/// <summary>An event's difficulty, and where the player's average place lies between moving up and moving down.</summary>
public sealed class LadderPanel() : Panel(Theme.Card)
{
    const float MarkWithoutRuns = 1.69f;

    public void Show(BenchmarkInfo before, BenchmarkInfo after)
    {
        int[] history = after.placeHistory;
        // A place of 0 marks an entry not yet filled, so 1, 3, 0, 0 counts as 2 runs.
        int runs = history.Count(place => place != 0);
        Active = history.Length > 0;
        // The chip for a level change appears only when the history holds no run after recording.
        Add(Kit.Row(
            Kit.Well(Kit.Caption("Difficulty").Centered(), Kit.Figure(after.difficulty.Show()).Sized(72).Centered(),
                runs == 0 ? Change(before.difficulty, after.difficulty) : null).Gap(0).Aligned(Align.Center).Packed(Align.Center)
                    .Size(250, 188),
            Outlook(after, runs).Grow()).Pad(Theme.Gap).Gap(28));
    }

    static Node Outlook(BenchmarkInfo bench, int runs)
    {
        if (bench.minDifficulty == 0 || bench.maxDifficulty == 0)
            return Kit.Text("This event keeps its difficulty.").Colored(Palette.Quiet).Centered();
        if (bench.type == EventInfo.EVENT_TYPE.B_GUESS)
            return Kit.Text("Get more than a third right to go up a level.").Colored(Palette.Quiet).Centered();
        // MarkWithoutRuns also keeps the division away from 0 runs.
        return Kit.Row(
            Gauge(bench, runs == 0 ? MarkWithoutRuns : bench.placeHistory.Sum() / runs).Grow(),
            Kit.Text($"Level change after: \n{bench.placeHistory.Length - runs} competitions").Centered().Width(270)).Gap(28);
    }

    static Chip Change(int before, int after) =>
        after > before ? Kit.Chip("Level up", Palette.Action, Icons.ChevronUp)
        : after < before ? Kit.Chip("Level down", Palette.Danger, Icons.ChevronDown)
        : Kit.Chip("Unchanged", Palette.Quiet, Icons.Minus);

    // The gauge runs from first place at the left to one place past the threshold for moving down.
    static Node Gauge(BenchmarkInfo bench, float averagePlace)
    {
        // At the top or bottom level there is nowhere further to go, so the matching zone and chip
        // are left out.
        bool canRise = bench.difficulty != bench.maxDifficulty, canFall = bench.difficulty != bench.minDifficulty;
        var mark = new Panel(new Face(Palette.Text, 6) { Shadow = Theme.Shade, ShadowSize = 4 }).Size(12, 44);
        mark.AnchorMin = mark.AnchorMax = new Vector2(Share(averagePlace), 0.5f);
        return Kit.Column(
            Kit.Caption("Your average place").Centered(),
            new Panel(Theme.Well).Height(26).Holding(
                canRise ? Zone(0, Share(bench.levelUpMin), Palette.Action) : null,
                canFall ? Zone(Share(bench.levelDownMin), 1, Palette.Danger) : null,
                mark),
            Kit.Row(
                canRise ? Kit.Chip($"Level {bench.difficulty + 1}", Palette.Action, Icons.ChevronUp) : null,
                Kit.Spacer(),
                canFall ? Kit.Chip($"Level {bench.difficulty - 1}", Palette.Danger, Icons.ChevronDown) : null));

        // With a levelDownMin of 5, place 1 gives 0, place 3 gives 0.4, place 5 gives 0.8, where
        // the red zone begins, and place 6 gives 1. Math.Max avoids a division by 0.
        float Share(float place) => Math.Clamp((place - 1) / Math.Max(1, bench.levelDownMin), 0, 1);
    }

    static Panel Zone(float from, float to, SKColor color) =>
        new Panel(new Face(color.Darker(0.2f), Theme.ControlCorner)).Over(from, 0, to, 1);
}
