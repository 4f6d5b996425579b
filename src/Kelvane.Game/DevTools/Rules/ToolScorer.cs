using Kelvane.Game.Competition;

namespace Kelvane.Game.DevTools;

/// <summary>The scores of the catalogue listing and the bot bench, which know neither NVMe nor the newest processors.</summary>
public class ToolScorer(BenchmarkInfo bench, ScoreTables? tables = null) : Scorer(bench, tables ?? OlderTables)
{
    public static ScoreTables OlderTables { get; } =
        ScoreTables.Standard.WithoutSockets("LGA1200", "SP3") with { Cores = ScoreTables.Standard.Cores.RemoveRange([48, 64]) };

    protected override double SolidStateFactor => 0.9;

    protected override int SpeedCap(MOBO? board) => SataCap(board);
}
