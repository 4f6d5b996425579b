/*
 * Checks the scoring, opponent draw, count-up and boost rules of the early competitions directly,
 * without running a game. Sample parts come from the statically imported helpers, while the
 * opponent draws pick from one shared catalogue of templates. The expected sums spell out what
 * each part adds, so a changed weight shows up as a changed term.
 */
using Kelvane.Game.Early;
using static Kelvane.Tests.Competition.SampleParts;

namespace Kelvane.Tests.Early;

public class EarlyCompetitionRulesTests
{
    static readonly ItemPrefabs Templates = new(GameContent.Shipped.NewCatalogue());

    /// <summary>
    /// Processor and Graphics triple one term of the balanced sum, and SingleThread puts 3 * 874 in
    /// the place of 15051. PerDollar divides the whole balanced sum, 39381, by the budget of 500.
    /// </summary>
    [Theory]
    [InlineData(BenchDependency.Balanced, 19772 + 15051 + 4198 + 360)]
    [InlineData(BenchDependency.Processor, 19772 + 3 * 15051 + 4198 + 360)]
    [InlineData(BenchDependency.Graphics, 3 * 19772 + 15051 + 4198 + 360)]
    [InlineData(BenchDependency.SingleThread, 19772 + 3 * 874 + 4198 + 360)]
    [InlineData(BenchDependency.PerDollar, 39381 / 500f)]
    public void PlayerAndOpponentAreScoredAlikeAndOnThePlayersBoard(BenchDependency dependency, float score)
    {
        var (scorer, module, board) = (new EarlyScorer(dependency), Module("DDR3", 8, 1333), Board("SATA 2", nvme: true));
        // The opponent carries a different board from the player's, so the scores agree only if
        // OfOpponent uses the board it is handed.
        var opponent = new BenchOpponent(Card(), Processor(), Board(), module, Drive(), Supply()) { Budget = 500 };
        Assert.Equal(score, scorer.OfPlayer(PC(Card(), Processor(), board, module, Drive()), 500));
        Assert.Equal(score, scorer.OfOpponent(opponent, board));
    }

    [Theory]
    [InlineData(new[] { 0, 25, 26, 27 }, 19772 + 15817 + 9886 + 4943)]
    [InlineData(new[] { 0, 26 }, 19772 + 15817)]
    [InlineData(new[] { 3, 13, 14, 15, 16, 17 }, 300)]
    public void ExtraCardsAndDrivesCountForLess(int[] slots, int score)
    {
        // A further card's share goes by its rank among the cards present, not by its slot: 19772
        // counts in full, then 15817 (80%), 9886 (half) and 4943 (a quarter). Slot 26 therefore
        // earns 9886 behind slot 25 but 15817 without it.
        var pc = PC();
        Array.ForEach(slots, slot => pc[slot] = PCSlot.Gpus.Contains(slot) ? Card() : Drive(DATA.HardDisk, 7000));
        Assert.Equal(score, new EarlyScorer(BenchDependency.Balanced).OfPlayer(pc, 0));
    }

    [Fact]
    public void TheOlderTablesHaveGaps()
    {
        var scorer = new EarlyScorer(BenchDependency.Balanced);
        Assert.Equal(scorer.BenchmarkCPU(Processor(1, "754")), scorer.BenchmarkCPU(Processor(24, "LGA1200")));
        Assert.Equal(scorer.BenchmarkGPU(Card(512)), scorer.BenchmarkGPU(Card(2560)));
    }

    /// <summary>
    /// Each half-year begun since release takes 15 off the 100: January 2010 to July 2011 is three
    /// steps, so 55. A day in the half-year before release adds one step, giving 115.
    /// </summary>
    [Theory]
    [InlineData(20100131, 100)]
    [InlineData(20110701, 55)]
    [InlineData(20120101, 40)]
    [InlineData(20090701, 115)]
    public void TemplatesLoseValueByTheHalfYear(int today, double price) =>
        Assert.Equal(price, OpponentDraw.GetNewPrice(new(new PSU { releaseDate = 20100115, releasePrice = 100 }), today));

    [Theory]
    [InlineData(20090101)]
    [InlineData(20150601)]
    [InlineData(20500101)]
    public void EveryEventGetsAFieldOfFittingReleasedPartsWithinItsBudget(int today) => Assert.All(BenchInfo.All, info =>
    {
        // Seeding the dice with the event's number gives the same field on every run.
        var field = new OpponentDraw(info, Templates, today, new Dice(info.EventID)).Field();
        Assert.Equal(BenchOpponent.Names, field.Select(opponent => opponent.name));
        Assert.All(field, pc => Assert.True(
            info.Allows(pc.Budget) && pc.Parts.All(part => part.releaseDate <= today) && pc.AdditionalRAM.Count < pc.Motherboard.DIMMs
            && OpponentDraw.Fits(pc.CPU.Socket, pc.Motherboard.CPUSocket)
            && pc.Parts.OfType<RAM>().All(module => module.Type == pc.Motherboard.DIMMType)));
    });

    [Theory]
    [InlineData(60, 20090101, 5)]
    [InlineData(1, 20090101, 0)]
    [InlineData(0, 19990101, 0)]
    public void TheDrawEndsWhenNothingFits(int limit, int today, int opponents) => Assert.Equal(
        opponents, new OpponentDraw(BenchInfo.Of(1) with { BudgetLimit = limit }, Templates, today, new Dice(1)).Field().Count);

    [Theory]
    [InlineData(300, false, 3)]
    [InlineData(12000, false, 2)]
    [InlineData(9000000, false, 1)]
    [InlineData(4000, true, 2)]
    public void TheCountUpSettlesOnAnyScore(float score, bool perDollar, int place)
    {
        // The last check compares a ratio, so the value may be off by 0.1% of the score, whatever
        // its size.
        var count = new CountUp(score, [20000, 3000], perDollar);
        while (!count.IsSpent)
            count.Step();
        Assert.Equal((true, place), (count.IsSettling, count.place));
        Assert.Equal(1, count.Value / score, 0.001);
    }

    [Fact]
    public void ABoostChangesEachKindOfClockByItsOwnMeasure()
    {
        // Apply changes the part itself and returns the change as text. A boost of 100 adds 68 to
        // the module's 3200 but only about 0.045 to the processor's clock.
        var (card, module, processor) = (Card(), Module(), Processor());
        Assert.Equal(
            ["-40", "+ 68", "+ 0.045"],
            [EarlyBoost.Apply(card, -40), EarlyBoost.Apply(module, 100), EarlyBoost.Apply(processor, 100)]);
        Assert.Equal((1460, 3268, 3.5455), (card.ClockSpeed, module.Frequency, Math.Round(processor.ClockSpeed, 4)));
    }
}
