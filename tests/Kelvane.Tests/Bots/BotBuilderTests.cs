/*
 * Checks which parts a bot buys, by building whole PCs from a small market at fixed prices, and
 * checks separately how a PartList sorts, cuts, filters, counts and picks. The build tests go
 * through Build, which gives one event to both the scorer and the builder, and then compare part
 * names, counts or totals. The PartList tests use hand-made parts with one-letter names, so that a
 * list's order and contents read as a short string.
 */
using Kelvane.Game.Bots;
using Kelvane.Game.Competition;
using static Kelvane.Game.State.BenchmarkInfo;
using static Kelvane.Game.State.EventInfo;
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;

namespace Kelvane.Tests.Bots;

public class BotBuilderTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a test may change prices in
    /// its shop without touching another's.
    /// </summary>
    readonly SmallMarket shop = new();

    /// <summary>
    /// Generates the item list before the build, which draws on it. A budget of 0 sets no limit: at
    /// skill 100 a normal event then gives a PC that costs 1824.
    /// </summary>
    static Opponent Build(Market market, int skill, int budget = 0, EVENT_TYPE type = B_NORMAL, SPONSOR sponsor = SPONSOR.NULL)
    {
        var bench = new BenchmarkInfo { type = type, budgetLimit = budget, sponsor = sponsor, difficulty = 10 };
        var builder = new BotBuilder(bench, market, new Scorer(bench));
        var bot = new Opponent { difficulty = skill };
        builder.GenerateBotItemList();
        builder.BuildPC(bot);
        return bot;
    }

    /// <summary>
    /// CountBy yields names in the order they are first met, so the text follows the order of the
    /// PC's parts, with a count only from two up.
    /// </summary>
    static string Listing(Opponent bot) =>
        string.Join(", ", bot.PC.Parts().CountBy(part => part.name)
            .Select(kind => kind.Value > 1 ? $"{kind.Value}x {kind.Key}" : kind.Key));

    [Theory]
    [InlineData(B_NORMAL, 100, 0,
        "4x RMD Fast, 4x Mortar Memory, Big board, 2x Mortar Disk, Mortar 900, Kintel Four, Case 14, Bridge 4, Cooler 40, "
        + "Card cooler, 3x Fan, Paste")]
    [InlineData(B_NORMAL, 0, 400,
        "RVIDIA Slow, Mortar Memory, Small board, Mortar Disk, Mortar 300, Kintel Two, Case 1, Cooler 40, Fan, Paste")]
    [InlineData(B_POTATO, 100, 0, "RVIDIA Slow, Mortar Memory, Small board, Mortar Disk, Mortar 300, Kintel Two, Case 4, Cooler 40, Paste")]
    [InlineData(B_CHAMP, 100, 0,
        "RMD Fast, Mortar Memory, Small board, Mortar Disk, Mortar 450, Kintel Four, Case 4, Card cooler, 3x Fan, Paste")]
    public void SkillBudgetAndEventShapeTheBuild(EVENT_TYPE type, int skill, int budget, string listing)
    {
        var bot = Build(shop.Open(), skill, budget, type);
        Assert.Equal(listing, Listing(bot));
        // The totals kept on the bot must match what its parts add up to, counting a repeated part
        // each time: four RMD Fast at 250 add 1000.
        Assert.Equal((bot.PC.Parts().Sum(part => part.currentPrice), bot.PC.PowerDraw()), (bot.buildPrice, bot.buildPower));
    }

    // The first case of the ranked list is the one whose price a build keeps back; the cheap events keep back the dearest.
    [Theory]
    [InlineData(B_POTATO, "Case 16")]
    [InlineData(B_ECO, "Case 16")]
    [InlineData(B_FPS_W, "Case 0")]
    [InlineData(B_NORMAL, "Case 0")]
    public void TheCheapEventsRankTheDearestCaseFirst(EVENT_TYPE type, string first)
    {
        var bench = new BenchmarkInfo { type = type, difficulty = 10 };
        var builder = new BotBuilder(bench, shop.Open(), new Scorer(bench));
        builder.GenerateBotItemList();
        // Case prices rise with their number, from 20 for Case 0 to 36 for Case 16, so the name
        // alone tells which end of the price range leads.
        Assert.Equal(first, builder.AvailableItems[ItemType.pcCase][0].name);
    }

    [Fact]
    public void ASponsorRulesOutOtherBrands() =>
        Assert.Equal("RVIDIA Slow", Build(shop.Open(), 100, type: B_SPONSORED, sponsor: SPONSOR.RVIDIA).PC[PCSlot.Gpu]!.name);

    [Fact]
    public void CardsThatTheSupplyCannotFeedAreDropped()
    {
        // With the 900 W supply withheld the strongest is 600 W, and the fourth card of the
        // unrestricted build has to go.
        var bot = Build(shop.Open(part => part is PSU { power: > 600 }), 100);
        Assert.Equal((600, 3), (bot.PC[PCSlot.Psu]!.power, bot.PC.Parts<GPU>(PCSlot.Gpus).Count()));
    }

    [Fact]
    public void OverBudgetAnOversizedSupplyIsSwapped()
    {
        // Only the release price moves, so the 450 W supply still sells at 45 but now ranks above
        // the 600 W one, released at 60.
        shop["Mortar 450"].releasePrice = 70;
        // The build for a budget of 400 comes to 396 with Case 1 at 21. At 200 the same parts
        // would cost 575, which forces a saving elsewhere.
        shop["Case 1"].currentPrice = 200;
        Assert.Equal("Mortar 300", Build(shop.Open(), 0, 400).PC[PCSlot.Psu]!.name);
    }

    [Theory]
    [InlineData(300)]
    [InlineData(100)]
    public void WhenNoProcessorIsAffordableTheCheapestPlatformIsTaken(int budget)
    {
        // The going price stays 50, so the cheapest processor and board cost 60 + 50 = 110. That
        // is over the lower budget of 100, and the pair is still taken.
        shop["Small board"].releasePrice = 95;
        var pc = Build(shop.Open(), 100, budget).PC;
        Assert.Equal(("Kintel Two", "Small board"), (pc[PCSlot.Cpu]!.name, pc[PCSlot.Mobo]!.name));
    }

    [Fact]
    public void AnyCategoryMayBeSoldOut()
    {
        for (int type = 0; type < ItemType.Count; type++)
        {
            foreach (var kind in Enum.GetValues<EVENT_TYPE>())
            {
                // Running out of a category must neither throw nor leave a part of that type in
                // the PC, except for the two types named below.
                var pc = Build(shop.Open(part => part.type == type), 100, type: kind).PC;

                // Cases and the fallback drive come from the catalogue.
                Assert.Equal(type is ItemType.pcCase or ItemType.data, pc.Parts().Any(part => part.type == type));
            }
        }
    }

    /// <summary>
    /// Among eleven parts skill 100 reaches the last, position 10, and half the reach stops at 4. A
    /// negative skill or a tiny reach gives the first part, not an index out of range.
    /// </summary>
    [Theory]
    [InlineData(50, 1, 5)]
    [InlineData(100, 1, 10)]
    [InlineData(-30, 1, 0)]
    [InlineData(100, 0.5, 4)]
    [InlineData(100, 0.01, 0)]
    public void SkillPicksWithinReach(int skill, float reach, int position) =>
        Assert.Equal(position, new PartList(Enumerable.Range(0, 11).Select(index => new Item { index = index })).Pick(skill, reach)!.index);

    [Fact]
    public void SortingMayReverseTiesAndCutsFollowTheOrder()
    {
        // Prices are a 2, b 2, c 1 and d 3. Sorting upwards gives c, b, a, d: the tied a and b
        // change places, so callers can't count on a stable sort.
        var list = new PartList("abcd".Zip([2, 2, 1, 3], (name, price) => new Item { name = $"{name}", currentPrice = price }));
        list.SortBy_CurrentPrice(increasing: true);
        Assert.Equal("cbad", string.Concat(list));
        // A price equal to the limit stays, so only d at 3 goes.
        list.CutBy_CurrentPrice(2, increasing: true);
        Assert.Equal("cba", string.Concat(list));
        list.SortBy_CurrentPrice(increasing: false);
        list.CutBy_CurrentPrice(1, increasing: false);
        Assert.Equal("c", string.Concat(list));
    }

    // On the values 3, 1, 4, 2, as scores and as counted values alike.
    [Theory]
    [InlineData(3, true, "ab")]
    [InlineData(4, true, "abcd")]
    [InlineData(2, false, "bcd")]
    [InlineData(1, false, "abcd")]
    public void ACutByScoreOrValueDropsFromTheFirstPartPastItsLimit(double limit, bool increasing, string kept)
    {
        // Upwards with limit 3, c = 4 is the first past it, so c goes and d = 2 with it. Downwards
        // with limit 2, b = 1 is the first below, so only a before it goes; with limit 1 nothing
        // is below and the list stays whole.
        double[] values = [3, 1, 4, 2];
        var scored = List(values, (part, value) => part.bench_perf = (float)value);
        var valued = List(values, (part, value) => part.temporary = value);
        scored.CutBy_Performance(limit, increasing);
        valued.CutBy_Temporary(limit, increasing);
        Assert.Equal((kept, kept), (string.Concat(scored), string.Concat(valued)));
    }

    [Fact]
    public void FiltersKeepThePartsThatFitInTheirOrder()
    {
        var boards = new PartList("abc".Zip(["DDR3", "DDR4", "DDR3"], (name, memory) => new MOBO { name = $"{name}", DIMMType = memory }));
        boards.Filter_MOBO_ByRAM("DDR3");
        Assert.Equal("ac", string.Concat(boards));

        var processors =
            new PartList("abcd".Zip(["AM3", "1155", "AM4", "1155"], (name, socket) => new CPU { name = $"{name}", Socket = socket }));
        // Two boards share socket 1155, yet each matching processor is kept once and in the list's
        // order, not the boards'.
        processors.Filter_CPU([new MOBO { CPUSocket = "1155" }, new MOBO { CPUSocket = "AM4" }, new MOBO { CPUSocket = "1155" }]);
        Assert.Equal("bcd", string.Concat(processors));
    }

    [Fact]
    public void ThePowerAndThePerDollarValuesOfAListAreCountedPerPart()
    {
        var list = new PartList([
            new GPU { bench_perf = 1000, currentPrice = 300, power = 150, temporary = 2.7 },
            new RAM { bench_perf = 50, currentPrice = 30, power = 5, temporary = 4 },
            new CPU { bench_perf = 900, currentPrice = 200, power = 65, temporary = 9, bench_multiPerf = 3 },
        ]);
        // The count in temporary loses its fraction before it is multiplied by the power: 2.7
        // cards of 150 W make 2 x 150 = 300.
        list.Get_MultiplePower();
        Assert.Equal([300, 20, 585], list.Select(part => part.temporary));

        // More of one module never scores more per dollar than one, so the count is one; a processor is not counted so.
        list.Get_MultiplePartPerformance_FPSperDollar();
        // 1000 / 300 is already rounded to 3.33 by the method; the rounding here only hides float
        // noise. The processor's 585 is left over from the power count above.
        Assert.Equal([(3.33, 1f), (1.67, 1f), (585, 3f)], list.Select(part => (Math.Round(part.temporary, 6), part.bench_multiPerf)));
        // Copies the count found by the call before into temporary, so it depends on that call
        // having run.
        list.Get_HowManyCanFit_FPSperDollar();
        Assert.Equal([1, 1, 3], list.Select(part => part.temporary));
    }

    /// <summary>
    /// Zip pairs the values with the letters a to d in turn, and set decides which field receives
    /// the value.
    /// </summary>
    static PartList List(double[] values, Action<Item, double> set) => new("abcd".Zip(values, (name, value) =>
    {
        var part = new Item { name = $"{name}" };
        set(part, value);
        return part;
    }));
}
