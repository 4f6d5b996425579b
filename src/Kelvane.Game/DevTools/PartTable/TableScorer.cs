/*
 * Scores parts with changed copies of the standard tables, and also gives mining rates and a
 * template's price by its age in months. The instance scores by PartTables, whereas the static
 * BenchmarkBitcoinMining uses FirstMiner.
 */
using Kelvane.Game.Competition;
using Kelvane.Game.Early;

namespace Kelvane.Game.DevTools;

/// <summary>The part table's scores: older tables, no program weights, and memory at its full value.</summary>
public sealed class TableScorer() : Scorer(new BenchmarkInfo(), PartTables)
{
    const float MiningYield = 0.205f;

    /// <summary>
    /// Static fields are initialized in textual order, so this one must stay above the two tables
    /// that read it.
    /// </summary>
    static readonly ScoreTables Standard = ScoreTables.Standard;

    /// <summary>
    /// The tables named here start from Standard, except Sockets, which starts from the older
    /// tables. Tables not named, such as Cores, stay as OlderTables has them.
    /// </summary>
    static readonly ScoreTables PartTables = ToolScorer.OlderTables with
    {
        Architectures = Standard.Architectures.Remove("Turing"),
        MiningArchitectures = Standard.MiningArchitectures.SetItem("Volta", (1.9, 2.2)).SetItem("Turing", (1, 1))
            .SetItem("TeslaV2", (1, 1)),
        VideoMemory = Standard.VideoMemory.Remove(11264).SetItem(24576, 1.85),
        VideoMemoryTypes = Standard.VideoMemoryTypes.Remove("GDDR6").SetItem("HBM", 2.2).SetItem("HBM2", 2.4),
        RamCapacities = Standard.RamCapacities.Remove(32),
        Sockets = ToolScorer.OlderTables.Sockets.Remove("LGA1151v2"),
    };

    /// <summary>
    /// The mining figures start from the ordinary Architectures, not from the standard
    /// MiningArchitectures.
    /// </summary>
    static readonly ScoreTables FirstMiner = Standard with
    {
        MiningArchitectures = Standard.Architectures.SetItem("Pascal", (1.8, 1.8))
            .SetItem("TeslaV2", (1, 1)).SetItem("Volta", (1, 1)).SetItem("Turing", (1, 1)).SetItem("GCN5thGen", (1, 1)),
    };

    protected override float MemoryWeight => 1;

    public override float BitcoinMiningGPU(GPU gpu) => MiningRate.OfCard(gpu, Tables, MiningYield);

    /// <summary>
    /// The rate grows with the square of the level: a level of 1000 gives 1000 * 900 / 100000 * 0.8
    /// = 7.2.
    /// </summary>
    public static float BenchmarkBitcoinMining(GPU gpu)
    {
        float level = MiningRate.Level(gpu, FirstMiner);
        return level * (level * 0.9f) / 100000 * 0.8f;
    }

    /// <summary>The price in a given month. Unlike the shops' prices, it rises for a month before the release.</summary>
    public static double GetNewPrice(PartTemplate template, int year, int month) =>
        Price.ToCents(template.PriceAtAge((year - template.ReleaseDate.year) * 12 + (month - template.ReleaseDate.month)));
}
