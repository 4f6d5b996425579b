/*
 * Draws the bars while the score counts up. Call Show first: it creates the rows and sets the
 * maximum that ShowScore divides by. After that ShowScore updates the player's bar, and
 * SlideTowards moves the rows a little per call.
 */
namespace Kelvane.Game.Early;

/// <summary>The six bars of a run. The player's starts at the bottom and trades places with each opponent that it passes.</summary>
public sealed class CountUpBoard : StageWindow
{
    const float Pitch = 112, SlideStep = 2;

    readonly Node rows = new Node().Height((BenchOpponent.Names.Count + 1) * Pitch);
    readonly Label playerText = Kit.Figure().Colored(Palette.Action);
    readonly Bar playerBar = Kit.Bar(Palette.Action, 28);
    float maximum;

    public CountUpBoard(Benchmark bench) => Body(
        Kit.Row(
            Emblem(bench.BenchmarkInfo, 88),
            Kit.Title("Benchmarking").Grow(),
            Kit.Button("Skip", bench.SkipVisualiseBench, Icons.Skip)),
        rows);

    /// <summary>
    /// Adds rows without clearing any, so it is meant for one call per board, with the opponents
    /// best first.
    /// </summary>
    public void Show(IReadOnlyList<BenchOpponent> bestFirst, float fullBar)
    {
        maximum = fullBar;
        foreach (var opponent in bestFirst)
        {
            var bar = Kit.Bar(Palette.Info, 28).Set(bar => bar.Value = opponent.Score / maximum);
            AddRow(new Image(EarlyPictures.Faces[opponent.ID]), Kit.Figure($"{opponent.name}: {opponent.Score.Show()}"), bar);
        }

        // The player's row must be added last, because SlideTowards knows it by that position.
        AddRow(new Image(Avatars.Player), playerText, playerBar).Face = Theme.Raised with { Border = Palette.Action };
    }

    public void ShowScore(float value, string reading) => (playerBar.Value, playerText.Text) = (value / maximum, "Your score: " + reading);

    /// <summary>Moves every bar one step towards where it belongs while the player holds this place.</summary>
    public void SlideTowards(int place)
    {
        foreach (var (position, row) in rows.Children.Index())
        {
            // At place 3 the first two opponents keep ranks 0 and 1, the player takes 2 and the
            // other three move down to 3, 4 and 5.
            int rank = position == rows.Children.Count - 1 ? place - 1 : position + 1 >= place ? position + 1 : position;
            // A positive shift goes up: from position 5 to rank 2 it is 336. At 2 per call, one
            // place takes 56 calls.
            row.Shift = Motion.Step(row.Shift, new Vector2(0, (position - rank) * Pitch), SlideStep);
        }
    }

    Panel AddRow(Image face, Label text, Bar bar) => rows.Add(
        Kit.Raised(Kit.Row(face.Size(76), Kit.Column(text, bar).Gap(6).Grow()).Gap(20).Grow()).Pad(20, 0)
            .At(0, rows.Children.Count * Pitch, 1096, Pitch - 12));
}
