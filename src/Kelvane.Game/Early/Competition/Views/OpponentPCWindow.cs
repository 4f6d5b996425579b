/*
 * Shows one opponent at a time in a card that is built once and refilled by Show. Pressing a row
 * passes its part to bench.CheckOpponentPart, and Back calls bench.GoBackFromPCCheck, so moving
 * between windows is left to the Benchmark.
 */
namespace Kelvane.Game.Early;

/// <summary>An opponent's PC part by part; each row opens its part.</summary>
public sealed class OpponentPCWindow : StageWindow
{
    readonly Benchmark bench;
    readonly Image face = new();
    readonly Label title = Kit.Title().OneLine().BestFit(), budget = Kit.Figure(), score = Kit.Figure();
    readonly ListBox parts = Kit.List(Icons.Pc, "This PC has no parts.");

    public OpponentPCWindow(Benchmark bench)
    {
        this.bench = bench;
        Body(
            Kit.Row(face.Size(96), title.Grow(), Kit.Column(budget, score).Gap(4).Aligned(Align.End)).Gap(24),
            parts.Height(620),
            Kit.ButtonRow(Kit.Button("Back", bench.GoBackFromPCCheck, Icons.Back)));
    }

    /// <summary>
    /// The opponent's ID is used as an index into the faces, so it must lie within that collection.
    /// </summary>
    public void Show(BenchOpponent opponent)
    {
        (face.Picture, title.Text) = (EarlyPictures.Faces[opponent.ID], opponent.name + " PC");
        (budget.Text, score.Text) = ($"Budget: {opponent.Budget.Round2().Show()}", $"Score: {opponent.Score.Show()}");
        // A memory row describes its own module but opens opponent.RAM, so pressing any of the
        // memory rows leads to the same sheet. Other parts open themselves.
        parts.Show(opponent.Parts.Select(part => Row(part, opens: part is RAM ? opponent.RAM : part)));
    }

    Button Row(Item part, Item opens)
    {
        var (first, second) = PartLines.Summary(part);
        return Kit.Tile(() => bench.CheckOpponentPart(opens), Kit.Row(
            new Image(part.portrait).Size(130, 72),
            Kit.Text(part.name).OneLine().BestFit().Grow(),
            Kit.Figure(first).RightAligned().Width(170),
            Kit.Figure(second).RightAligned().Width(170),
            Kit.Icon(Icons.ChevronRight, Palette.Quiet)).Gap(20)).Pad(16, 12);
    }
}
