/*
 * Checks the arithmetic behind the developer tools: values derived for the catalogue, table
 * prices, the scores of the separate scorers, and the bots that BenchRun builds. The scorers and
 * upkeep rules get small hand-made parts, so each expected number follows from the few fields set.
 * The bot tests draw instead on the shipped catalogue, limited to a date by Market.On.
 */
using Kelvane.Game.Bots;
using Kelvane.Game.Competition;
using Kelvane.Game.DevTools;
using Kelvane.Game.Early;
using static Kelvane.Game.State.BenchmarkInfo;

namespace Kelvane.Tests.DevTools;

public class ToolRulesTests
{
    /// <summary>
    /// Shared by the bot tests, and also their measure of stock values, so a run that altered these
    /// entries would upset later comparisons.
    /// </summary>
    static readonly List<Item[]> Catalogue = [.. GameContent.Shipped.NewCatalogue()];

    /// <summary>
    /// The first two rows straddle a price step for cards: at temperature 60, a price of 250 gives
    /// 84 and 6, while 249.99 gives 82 and 5.
    /// </summary>
    [Theory]
    [InlineData(true, 60, 250, 84, 6)]
    [InlineData(true, 60, 249.99, 82, 5)]
    [InlineData(true, 95, 700, 120, 10)]
    [InlineData(true, 70, 80, 88, 3)]
    [InlineData(false, 50, 80, 80, 4)]
    [InlineData(false, 70, 200, 94, 6)]
    public void DerivedValuesGoByPrice(bool card, int temp, double price, int maxTemp, int integrity)
    {
        Item part = card ? new GPU() : new CPU();
        (part.temp, part.releasePrice) = (temp, price);
        Assert.Equal((maxTemp, integrity), (CatalogueUpkeep.MaxTemp(part), CatalogueUpkeep.Integrity(part)));
    }

    /// <summary>
    /// Each full half year takes 15 off a price of 100, with the division cut towards zero: 11
    /// months is one step (85), 13 is two (70), and -5 is none (100). Before release the price
    /// rises, so -7 gives 115. It stops falling at 40, which is why 24 and 30 months agree.
    /// </summary>
    [Theory]
    [InlineData(11, 85)]
    [InlineData(13, 70)]
    [InlineData(24, 40)]
    [InlineData(30, 40)]
    [InlineData(-5, 100)]
    [InlineData(-7, 115)]
    public void TheTablesPriceMovesByHalfYears(int months, double price)
    {
        var template = new PartTemplate(new RAM { releaseDate = 20100131, releasePrice = 100 });
        // The month is passed as it comes out, from -6 to 31, so GetNewPrice must accept months
        // outside 1 to 12.
        Assert.Equal(price, TableScorer.GetNewPrice(template, 2010, 1 + months));
    }

    /// <summary>
    /// The board claims NVMe in every row, yet a 3500 drive on SATA 3 scores 675, which is what 750
    /// would earn at the rate of the first row (550 gives 495, or 0.9 each). A board without a SATA
    /// version scores 0.
    /// </summary>
    [Theory]
    [InlineData(550, "SATA 3", PROGRAM_TYPE.BALANCED, 495)]
    [InlineData(550, "SATA 3", PROGRAM_TYPE._3D, 668)]
    [InlineData(550, "SATA 2", PROGRAM_TYPE.BALANCED, 360)]
    [InlineData(3500, "SATA 3", PROGRAM_TYPE.BALANCED, 675)]
    [InlineData(550, "", PROGRAM_TYPE.BALANCED, 0)]
    public void TheBenchCapsDrivesBySataAlone(float speed, string sata, PROGRAM_TYPE program, int score) => Assert.Equal(score,
        new BenchScorer(new BenchmarkInfo { programType = program })
            .BenchmarkDATA(new DATA { Speed = speed }, new MOBO { SATA = sata, NVMe = true }));

    [Fact]
    public void TheToolsKeepTheGapsInTheirTables()
    {
        var (table, bench, listing) = (new TableScorer(), new BenchScorer(new BenchmarkInfo()), new ToolScorer(new BenchmarkInfo()));
        var card = new GPU
        {
            ClockSpeed = 1400,
            ShaderCores = 1000,
            Bandwidth = 100,
            VRAM = 11264,
            MemoryType = "GDDR6",
            Architecture = "Turing"
        };
        Assert.Equal((5600 + 3000 + 1100) / 2, table.BenchmarkGPU(card));
        Assert.Equal(2000 + 32064, table.BenchmarkRAM(new RAM { Type = "DDR2", Frequency = 1000, Capacity = 32 }));
        Assert.Equal(700, bench.BenchmarkCPU(new CPU { ClockSpeed = 1, Cores = 64, Socket = "SP3" }));

        // Unscaled, the card's strength is 1250, which is level 74.818.
        Assert.Equal(0.007165, bench.BitcoinMiningGPU(card), 1e-6);
        // The same card yields three different rates by three routes, so these formulas must not
        // be merged. Only ToolScorer, below, has to agree with MiningRate.
        Assert.Equal(0.009180, table.BitcoinMiningGPU(card), 1e-6);
        Assert.Equal(0.040304, TableScorer.BenchmarkBitcoinMining(card), 1e-6);
        Assert.Equal(MiningRate.OfCard(card), listing.BitcoinMiningGPU(card));
    }

    [Fact]
    public void EveryBotThatPassesKeepsToItsBudgetAndItsSupply()
    {
        foreach (var bench in GameContent.Shipped.NewEvents().OfType<BenchmarkInfo>())
        {
            var bot = new Opponent { difficulty = 70 };
            bench.difficulty = 6;
            // A run may fail for some events, but then it must leave no half-built PC behind.
            if (!BenchRun.Run(bot, bench, Market.On(Catalogue, 20140101)))
                Assert.Empty(bot.PC.Parts());
            else
                Assert.True(bot.buildPrice <= bench.budgetLimit && bot.PC.PowerDraw() <= bot.PC[PCSlot.Psu]!.power && bot.benchScore > 0,
                    bench.name);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(60, true)]
    public void TheBestBotTakesFourCardsAndItsOwnCaseAndOverclocksWhenAsked(int strength, bool overclocked)
    {
        // An overclocking strength of 1 still leaves stock clocks, as 0 does; 60 is enough to
        // change a part.
        var bot = new Opponent { difficulty = 100, OCDifficulty = strength };
        Assert.True(BenchRun.Run(bot, new BenchmarkInfo { type = EventInfo.EVENT_TYPE.B_NORMAL, difficulty = 10 },
            Market.On(Catalogue, 20120101)));
        Assert.Equal(4, bot.PC.Parts().OfType<GPU>().Count());
        // The case is found by its place in the catalogue, chosen by the bot's difficulty as it
        // stands after the run.
        Assert.Equal(Catalogue[ItemType.pcCase][bot.difficulty == 100 ? 7 : 9].name, bot.PC[PCSlot.Case]!.name);
        // A part's index counts from one, so its stock twin is at index - 1 in the list of its
        // type.
        Assert.Equal(overclocked,
            bot.PC.Parts().Any(part => Game.Assembly.Overclocking.DiffersFromStock(part, Catalogue[part.type][part.index - 1])));
    }
}
