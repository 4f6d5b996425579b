using static Kelvane.Game.State.BenchmarkInfo;
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;

namespace Kelvane.Game.Competition;

/// <summary>Scores PCs and their parts for one competition.</summary>
public partial class Scorer(BenchmarkInfo bench, ScoreTables? tables = null)
{
    const float PotatoCeiling = 350000;

    /// <summary>How much the first to fourth graphics card count.</summary>
    public static IReadOnlyList<float> CardShares { get; } = [1, 0.8f, 0.55f, 0.38f];

    /// <summary>The board against which a drive is scored when it is not in a PC.</summary>
    public MOBO bestTempMOBO { get; init; } = new() { type = ItemType.mobo, SATA = "SATA 3", NVMe = true };

    protected ScoreTables Tables { get; } = tables ?? ScoreTables.Standard;

    /// <summary>Whether a PC is judged by how fast it mines rather than by its parts' scores.</summary>
    protected virtual bool ScoresMining => bench.programType == PROGRAM_TYPE.BTC;

    public float BenchmarkPC(IReadOnlyList<Item?> pc)
    {
        if (ScoresMining)
            return MineBitcoinAmmount(pc, pc.PowerDraw());

        float total = Totals(pc).Overall;
        return bench.type switch
        {
            B_POTATO => PotatoCeiling - total,
            B_FPS_DOLLAR => total / (float)pc.Parts().Where(part => part is not PSU).Sum(part => part.currentPrice),
            B_FPS_W => total / pc.PowerDraw(),
            _ => total,
        };
    }

    /// <summary>What each kind of part brings, before the event type shapes the score.</summary>
    public virtual ScoreTotals Totals(IReadOnlyList<Item?> pc)
    {
        var cpu = pc.Part<CPU>(PCSlot.Cpu);
        float graphics = 0;
        foreach (var (slot, share) in PCSlot.Gpus.Zip(CardShares))
        {
            if (pc.Part<GPU>(slot) is { } card)
                graphics += BenchmarkGPU(card) * share;
        }

        if (cpu is not null && !pc.Holds(PCSlot.Gpu))
            graphics += BenchmarkIGPU(cpu);
        return new(
            graphics,
            cpu is null ? 0 : BenchmarkCPU(cpu),
            pc.Parts<RAM>(PCSlot.Rams).Sum(BenchmarkRAM),
            pc.Parts<DATA>(PCSlot.Drives).Sum(drive => BenchmarkDATA(drive, pc.Part<MOBO>(PCSlot.Mobo))));
    }

    /// <summary>The score of a part on its own, or null for a kind that has none.</summary>
    public int? BenchmarkPart(Item part) => part switch
    {
        GPU gpu => BenchmarkGPU(gpu),
        RAM ram => BenchmarkRAM(ram),
        CPU cpu => BenchmarkCPU(cpu),
        DATA drive => BenchmarkDATA(drive, bestTempMOBO),
        _ => null,
    };

    /// <summary>A part's score per dollar or per watt, in the events that count so.</summary>
    public float PerUnit(Item part, float score) => bench.type switch
    {
        B_FPS_DOLLAR => part.currentPrice == 0 ? 0 : (float)(score / (float)part.currentPrice).Round2(),
        B_FPS_W => part.power == 0 ? 0 : MathF.Round(score / part.power * 100) / 100,
        _ => score,
    };

    /// <summary>Writes into each part of the player's PC the value that its card shows.</summary>
    public void GetPlayerScores(IReadOnlyList<Item?> pc)
    {
        foreach (var part in pc.Parts())
        {
            float score = BenchmarkPart(part) ?? part.bench_perf;
            if (part is CPU cpu && !pc.Holds(PCSlot.Gpu))
                score += BenchmarkIGPU(cpu);
            part.bench_perf = ScoresMining ? 0 : PerUnit(part, score);
        }
    }

    /// <summary>The value by which a bot ranks a part on sale.</summary>
    public float RankingValue(Item part) => ScoresMining ? 0 : PerUnit(part, BenchmarkPart(part) ?? part.bench_perf);

    public static void SortPlayersByScore(List<Opponent> players, bool increasing)
    {
        // The descending sort is the ascending one run from the far end, which decides the order of ties.
        if (!increasing)
            players.Reverse();
        ExchangeSort.LaterPairs(players, (first, later) => first.benchScore > later.benchScore);
        if (!increasing)
            players.Reverse();
    }
}
