/*
 * Shows the player's PC beside up to three tiles, one per kind of part that can be boosted. The
 * constructor builds the fixed frame, and Show fills in the picture and the tiles; each click goes
 * back to the Benchmark.
 */
namespace Kelvane.Game.Early;

/// <summary>Offers the first card, the first module and the processor for a boost.</summary>
public sealed class BoostChoiceWindow : StageWindow
{
    /// <summary>
    /// Also the order of the tiles, from left to right.
    /// </summary>
    static readonly int[] Kinds = [ItemType.gpu, ItemType.ram, ItemType.cpu];

    readonly Benchmark bench;
    readonly RepresentPC2 inside = new();
    readonly Node choices = Kit.Columns().Height(340);

    public BoostChoiceWindow(Benchmark bench)
    {
        this.bench = bench;
        Body(
            Kit.Row(
                Kit.Column(
                    Kit.Title("Boost a part"),
                    Kit.Text("Pick one part and play a short game. Play well and its clock goes up for this run; play badly and it drops.")
                        .Colored(Palette.Quiet)).Grow(),
                inside.Size(220)).Gap(40),
            choices,
            Kit.ButtonRow(Kit.Button("Back", bench.BackFromBoost, Icons.Back), Kit.Button("Skip boost", bench.SkipBoost, Icons.Skip)));
    }

    /// <summary>
    /// Can be called again for a changed PC, as the old tiles are replaced. A kind that the PC
    /// lacks gets no tile.
    /// </summary>
    public void Show(IReadOnlyList<Item?> pc)
    {
        inside.ReloadPC(pc);
        choices.ReplaceChildren(Kinds.SelectMany(type => pc.Parts<Item>(PCSlot.For(type)).Take(1)).Select(part =>
            Kit.Tile(() => bench.BoostFinished(part), new Image(part.portrait).Grow(), Kit.Text(part.name).Centered().BestFit().Height(68))
                .Named($"boost{part.type}").Grow()));
    }
}
