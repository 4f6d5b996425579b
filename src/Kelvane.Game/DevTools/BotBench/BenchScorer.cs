using Kelvane.Game.Competition;

namespace Kelvane.Game.DevTools;

/// <summary>The bench's scores: the listing's, with a miner that does not know Turing, and each PC's sums written to the log.</summary>
public sealed class BenchScorer(BenchmarkInfo bench) : ToolScorer(bench, BenchTables)
{
    static readonly ScoreTables BenchTables = OlderTables with { MiningArchitectures = OlderTables.MiningArchitectures.Remove("Turing") };

    public override ScoreTotals Totals(IReadOnlyList<Item?> pc)
    {
        var sums = base.Totals(pc);
        DebugLog.Write($"{pc.Part<GPU>(PCSlot.Gpu)?.name ?? "No card"} = gpuScore: {sums.Graphics.Show()}"
            + $"; cpuScore: {sums.Processor.Show()}; ramScore: {sums.Memory.Show()}"
            + $"; dataScore: {sums.Storage.Show()}; Overall: {sums.Overall.Show()}");
        return sums;
    }
}
