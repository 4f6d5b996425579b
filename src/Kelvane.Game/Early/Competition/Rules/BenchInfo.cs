/*
 * Holds the fixed table of early competitions and the rules read from an entry: its prizes, its
 * budget limit and the program it runs. Of finds an entry by number, and DrawProgram then picks a
 * program and the dependency to score with. The entries are shared, and a budget limit of 0 stands
 * for no limit.
 */
namespace Kelvane.Game.Early;

/// <summary>One of the early competitions. An unknown number gives an empty event without opponents.</summary>
public sealed partial record BenchInfo(
    int EventID, string TitleText = "", int BudgetLimit = 0, float[]? Prizes = null, int Logo = 0, int eventType = 0,
    BenchDependency Dependency = BenchDependency.Balanced, string InfoText = "")
{
    /// <summary>
    /// FieldSize may not exceed the entries in BenchOpponent.Names and EarlyPictures.Faces, as an
    /// opponent's ID indexes both.
    /// </summary>
    const int FieldSize = 5, BitcoinEvent = 104;

    /// <summary>
    /// Prizes run from first place to fourth, and Reward gives 0 for places after that. Logo must
    /// be a valid index into EarlyPictures.BenchLogo, and each EventID must be unique, because Of
    /// stops at the first match.
    /// </summary>
    public static IReadOnlyList<BenchInfo> All { get; } =
    [
        new(1, "Beginner Benchmark", 300, [8, 3, 1, 0], 1, 0, InfoText: Weekly + "  "),
        new(2, "Bench Line", 350, [10, 4, 2, 0], 11, 0, InfoText: Starter + "  "),
        new(3, "Test the Best", 450, [13, 6, 4, 0], 6, 0, InfoText: SomeMoney("ind")),
        new(4, "Performance per Dollar", 0, [17, 8, 5, 2], 14, 1, BenchDependency.PerDollar, PerDollar),
        new(5, "NoLimits Bench", 0, [17, 8, 5, 2], 5, 1, InfoText: NoLimits),
        new(6, "Bench It Benchmark", 300, [9, 5, 2, 0], 7, 0, BenchDependency.Processor, Weekly),
        new(7, "99 Bench", 400, [12, 4, 2, 0], 9, 0, BenchDependency.Processor, SomeMoney("in")),
        new(8, "BenchLine Benchmark", 0, [16, 8, 4, 2], 11, 1, BenchDependency.Processor, Lucrative),
        new(9, "G Bench", 300, [9, 5, 2, 0], 3, 0, BenchDependency.Graphics, Weekly),
        new(10, "BM Bench", 400, [12, 4, 2, 0], 2, 0, BenchDependency.Graphics, SomeMoney("ind")),
        new(11, "Feel The Force Bench", 0, [16, 8, 4, 2], 10, 1, BenchDependency.Graphics, Professionals),
        new(101, "City Bench", 0, [20, 9, 6, 2], 12, 1, InfoText: City),
        new(102, "National Bench", 0, [40, 12, 8, 5], 4, 2, InfoText: National),
        new(103, "WorldWide Bench", 0, [60, 32, 15, 5], 13, 2, InfoText: WorldWide),
        new(BitcoinEvent, "Space Bench", 0, [100, 50, 30, 10], 8, 2, InfoText: Space),
    ];

    /// <summary>How many computer opponents take part.</summary>
    public int Opponents => Prizes is null ? 0 : FieldSize;

    /// <summary>
    /// Never returns null. The fallback has no prizes, so it has no opponents and every reward is
    /// 0.
    /// </summary>
    public static BenchInfo Of(int eventID) => All.FirstOrDefault(info => info.EventID == eventID) ?? new(eventID);

    /// <summary>The dollars for a place, counted from 1.</summary>
    public float Reward(int place) => Prizes?.ElementAtOrDefault(place - 1) ?? 0;

    /// <summary>
    /// One bitcoin, for first place in event 104 alone.
    /// </summary>
    public int RewardBitcoin(int place) => EventID == BitcoinEvent && place == 1 ? 1 : 0;

    /// <summary>
    /// The limit itself is still allowed: with 300, a budget of 300 passes and 300.01 does not.
    /// </summary>
    public bool Allows(double budget) => BudgetLimit == 0 || budget <= BudgetLimit;

    /// <summary>Today's program. One of the processor programs runs on a single thread, which changes the scoring.</summary>
    public (string Name, BenchDependency Dependency) DrawProgram(Dice dice)
    {
        // Serves both as a choice and as the key compared below, so the two cannot drift apart
        // when the text changes.
        const string singleThreaded = "Benchmark without multi-threading support";
        string name = dice.Pick<string>(Dependency switch
        {
            BenchDependency.Processor => ["Strategy games", "Maths resolving speed", singleThreaded],
            BenchDependency.Graphics => ["Modern games in highest graphics settings", "3D Rendering", "Bitcoin mining"],
            _ => ["Gaming", "Balanced benchmark"],
        });
        // Score with the dependency returned here, not the event's own, or the single-threaded
        // program would be scored like the other processor ones.
        return (name, name == singleThreaded ? BenchDependency.SingleThread : Dependency);
    }
}
