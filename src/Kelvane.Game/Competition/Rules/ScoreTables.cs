/*
 * Holds the factors that turn specifications into points, as immutable tables keyed by exact
 * value. Scorer reads them through its Tables property and MiningRate takes them as an argument;
 * both fall back on Standard when given none. A variant is made by a with expression or
 * WithoutSockets, which copies the record and leaves Standard as it was. The fallback for a
 * missing key lives in the code that looks it up, not here.
 */
using System.Collections.Immutable;
using ChipFactors = System.Collections.Immutable.ImmutableDictionary<string, (double Clock, double Shaders)>;

namespace Kelvane.Game.Competition;

/// <summary>The factors by which a part's specifications count. A key that a table lacks counts as 1.</summary>
public sealed record ScoreTables
{
    public static ScoreTables Standard { get; } = new();

    /// <summary>
    /// BenchmarkGPU multiplies clock speed by Clock and shader cores by Shaders. An architecture
    /// not listed gets (1, 1) there without a log entry.
    /// </summary>
    public ChipFactors Architectures { get; init; } = Table<string, (double, double)>(
        ("Tesla", (1.3, 4.4)), ("TeslaV2", (1.15, 1.3)), ("Fermi", (1.3, 4.4)), ("Kepler", (1.36, 2.3)),
        ("Maxwell", (1.8, 2)), ("Pascal", (1.8, 3)), ("Volta", (1.9, 3.2)), ("Turing", (1.9, 3.15)),
        ("TeraScale1", (1, 1)), ("TeraScale2", (1.15, 1.11)), ("TeraScale3", (1.2, 1.19)), ("GCN1stGen", (1.3, 1.24)),
        ("GCN2ndGen", (1.33, 1.28)), ("GCN3rdGen", (1.36, 1.3)), ("GCN4thGen", (1.4, 1.3)), ("GCN5thGen", (1.8, 2.55)));

    /// <summary>
    /// Read by MiningRate.Level. The Clock factors equal those of Architectures; only some Shaders
    /// factors differ, such as 2 instead of 3 for Pascal and 2.6 instead of 2.3 for Kepler.
    /// </summary>
    public ChipFactors MiningArchitectures { get; init; } = Table<string, (double, double)>(
        ("Tesla", (1.3, 3.2)), ("TeslaV2", (1.15, 1.3)), ("Fermi", (1.3, 3)), ("Kepler", (1.36, 2.6)),
        ("Maxwell", (1.8, 2.3)), ("Pascal", (1.8, 2)), ("Volta", (1.9, 2.3)), ("Turing", (1.9, 2.28)),
        ("TeraScale1", (1, 1)), ("TeraScale2", (1.15, 1.11)), ("TeraScale3", (1.2, 1.19)), ("GCN1stGen", (1.3, 1.24)),
        ("GCN2ndGen", (1.33, 1.28)), ("GCN3rdGen", (1.36, 1.3)), ("GCN4thGen", (1.4, 1.3)), ("GCN5thGen", (1.8, 2.1)));

    /// <summary>
    /// Sizes must match exactly, with no rounding to a neighbour: 3072 counts 1.42, but 3000 counts
    /// as 1 and is logged.
    /// </summary>
    public ImmutableDictionary<int, double> VideoMemory { get; init; } = Table<int, double>(
        (512, 1), (768, 1.13), (896, 1.15), (1024, 1.25), (1536, 1.3), (1792, 1.33), (2048, 1.38), (2560, 1.4), (3072, 1.42),
        (4096, 1.46), (5120, 1.49), (6144, 1.52), (8192, 1.58), (11264, 1.62), (12288, 1.65), (16384, 1.71), (24576, 1.87), (32768, 2));

    /// <summary>
    /// DDR3 has the same factor as an unlisted type, but its row keeps BenchmarkGPU from logging a
    /// complaint.
    /// </summary>
    public ImmutableDictionary<string, double> VideoMemoryTypes { get; init; } = Table<string, double>(
        ("DDR2", 1.1), ("DDR3", 1), ("GDDR2", 1.25), ("GDDR3", 1.5), ("GDDR5", 1.8), ("GDDR5X", 2.2), ("GDDR6", 2.3),
        ("HBM", 2.4), ("HBM2", 2.55));

    public ImmutableDictionary<string, float> RamTypes { get; init; } =
        Table(("DDR4", 2.9f), ("DDR3", 2.5f), ("DDR2", 2f), ("SDRAM", 0.5f));

    /// <summary>The one table whose missing keys do not count as 1: an unlisted capacity earns points by the gigabyte.</summary>
    public ImmutableDictionary<int, float> RamCapacities { get; init; } =
        Table((1, 0.95f), (2, 1f), (3, 1.06f), (4, 1.15f), (8, 1.26f), (16, 1.46f), (32, 1.56f), (512, 0.9f));

    /// <summary>
    /// The factor grows more slowly than the number of cores: 8 cores count as 6 and 64 as 19.5.
    /// </summary>
    public ImmutableDictionary<int, double> Cores { get; init; } = Table<int, double>(
        (1, 1), (2, 2), (3, 2.8), (4, 3.6), (6, 4.8), (8, 6), (10, 7.7), (12, 9.2), (14, 9.7), (15, 10.2), (16, 11.2), (18, 12.2),
        (20, 13), (22, 14), (24, 15), (28, 16), (32, 17.5), (48, 18.5), (64, 19.5));

    /// <summary>
    /// The three socket tables differ only in the SP3 row, so a change to any other socket in
    /// SocketTable reaches all of them.
    /// </summary>
    public ImmutableDictionary<string, double> Sockets { get; init; } = SocketTable(sp3: 1.5);
    public ImmutableDictionary<string, double> IgpuSockets { get; init; } = SocketTable(sp3: 1);
    public ImmutableDictionary<string, double> SingleCoreSockets { get; init; } = SocketTable(sp3: 1.1);

    /// <summary>These tables with the sockets taken out of all three socket columns.</summary>
    public ScoreTables WithoutSockets(params string[] sockets) => this with
    {
        Sockets = Sockets.RemoveRange(sockets),
        IgpuSockets = IgpuSockets.RemoveRange(sockets),
        SingleCoreSockets = SingleCoreSockets.RemoveRange(sockets),
    };

    static ImmutableDictionary<string, double> SocketTable(double sp3) => Table<string, double>(
        ("LGA775", 1.07), ("LGA1156", 1.14), ("LGA1155", 1.18), ("LGA1150", 1.23), ("LGA1151", 1.249), ("LGA1151v2", 1.352),
        ("LGA1200", 1.361), ("LGA1366", 1.1), ("LGA1356", 1.19), ("LGA1567", 1.16), ("LGA2011-v1", 1.21), ("LGA2011-v3", 1.24),
        ("LGA2066", 1.352), ("754", 1), ("939", 1.03), ("AM2", 1.08), ("AM2+", 1.1), ("AM3", 1.14), ("AM3+", 1.18), ("AM4", 1.302),
        ("TR4", 1.338), ("SP3", sp3), ("A", 0.95));

    /// <summary>
    /// Listing a key twice with different factors throws while the tables are being built. Callers
    /// spell out the type arguments where rows mix whole numbers and doubles.
    /// </summary>
    static ImmutableDictionary<TKey, TFactor> Table<TKey, TFactor>(params (TKey Key, TFactor Factor)[] rows) where TKey : notnull =>
        rows.ToImmutableDictionary(row => row.Key, row => row.Factor);
}
