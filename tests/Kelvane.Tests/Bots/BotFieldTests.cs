/*
 * Tests a whole field of bots, then the overclocking and heat model on PCs put together by hand.
 * The field tests let BotField build and score PCs for a competition, with or without the player's
 * own. The overclocking tests skip the builder: they give a bot a PC, run BotOC through the
 * Overclock helper and read the clock and power that it leaves on the part.
 */
using Kelvane.Game.Bots;
using Kelvane.Game.Competition;
using static Kelvane.Game.State.BenchmarkInfo;
using static Kelvane.Tests.Competition.SampleParts;

namespace Kelvane.Tests.Bots;

public class BotFieldTests
{
    readonly SmallMarket shop = new();

    /// <summary>
    /// Copies each part, so one name can fill several slots and a test's clock or score changes
    /// land on the PC and not on the shop. Changes to the shop must therefore come before this
    /// call.
    /// </summary>
    Item?[] PCOf(params string[] names) => PC([.. names.Select(name => shop[name].Copy())]);

    /// <summary>
    /// The empty first place is the one the player takes in the field.
    /// </summary>
    static BenchmarkInfo Competition(EventInfo.EVENT_TYPE type, int budget) => new()
    {
        type = type,
        budgetLimit = budget,
        difficulty = 10,
        Opponents = [null, new Opponent { name = "Ann", difficulty = 100 }, new Opponent { name = "Bob", difficulty = 20 }],
    };

    [Fact]
    public void ThePlayerIsScoredButNeverOverclockedAndTheEventIsLeftAlone()
    {
        var pc = PCOf("RMD Fast", "Kintel Four", "Mortar 900", "Case 0");
        var competition = Competition(EventInfo.EVENT_TYPE.B_NORMAL, 0);
        var field = new BotField(competition, pc);
        field.GenerateBotPCs(shop.Open());

        Assert.Equal([("you", 0), ("Ann", 100), ("Bob", 20)], field.Opponents.Select(each => (each.name, each.difficulty)));
        // The score is the card's 19772 plus the processor's 15051, and the price is 250 + 210 +
        // 90 + 20 = 570.
        Assert.Equal((19772 + 15051, 570), (field.Opponents[0].benchScore, field.Opponents[0].buildPrice));
        Assert.Equal(19772, pc[PCSlot.Gpu]!.bench_perf);
        Assert.True(field.Opponents[1].benchScore > field.Opponents[2].benchScore);
        Assert.Equal(0, competition.budgetLimit);
        // The field gives its PCs to opponents of its own, so the competition's must still be
        // without parts.
        Assert.Empty(competition.Opponents[1]!.PC.Parts());
    }

    [Fact]
    public void WithoutThePlayerAFirstBotThatFailsIsRebuiltWeakerThirtyTimes()
    {
        var field = new BotField(Competition(EventInfo.EVENT_TYPE.B_BETTING, 0), null);
        field.GenerateBotPCs(shop.Open(part => part is PSU));
        // Both end 30 points lower, from 100 to 70 and from 20 to -10. Skill may thus fall below
        // zero, which PartList.Pick answers with the first part.
        Assert.Equal([70, -10], field.Opponents.Select(bot => bot.difficulty));
        Assert.Empty(field.Opponents[1].PC.Parts());
    }

    [Theory]
    [InlineData(70, PROGRAM_TYPE.GAMES, "Mortar 900", 200, 1150)]
    [InlineData(70, PROGRAM_TYPE.GAMES, "Mortar 900", 95, 1120)]
    [InlineData(100, PROGRAM_TYPE.GAMES, "Mortar 300", 200, 1300)]
    [InlineData(100, PROGRAM_TYPE.GAMES, "Paste", 200, 1000)]
    [InlineData(100, PROGRAM_TYPE.GAMES, "Mortar 900", 60, 1000)]
    [InlineData(40, PROGRAM_TYPE.GAMES, "Mortar 900", 200, 1000)]
    [InlineData(100, PROGRAM_TYPE.ECO, "Mortar 900", 200, 1000)]
    public void ABotBacksOffUntilHeatAndPowerAllow(int skill, PROGRAM_TYPE program, string supply, int maxTemp, int clock)
    {
        // Set on the shop's card before PCOf copies it, or the bot's card would keep its old
        // limit.
        shop["RVIDIA Slow"].maxTemp = maxTemp;
        var bot = new Opponent { difficulty = skill, PC = PCOf("RVIDIA Slow", "Case 0", supply), buildPower = 150 };
        Overclock(bot, program);
        var card = bot.PC.Part<GPU>(PCSlot.Gpu)!;
        Assert.Equal(clock, card.ClockSpeed);
        // One comparison checks two things: the card's power rises exactly when its clock does,
        // and the bot's build power, which starts at 150, follows the card's.
        Assert.Equal((clock > 1000, card.power), (card.power > 150, bot.buildPower));
    }

    [Theory]
    [InlineData("Kintel Four", "Mortar 900", 4.0)]
    [InlineData("Kintel Four", "Mortar 300", 3.975)]
    [InlineData("Kintel Two", "Mortar 900", 3.5)]
    public void AProcessorsCeilingFollowsItsPrice(string processor, string supply, double clock)
    {
        // At 210 the dearer processor reaches 4.0, or 3.975 on the 300 W supply; the one at 60
        // stops at 3.5 even with 900 W.
        var bot = new Opponent { difficulty = 100, PC = PCOf(processor, supply, "Case 0", "Cooler 40", "Paste"), buildPower = 66 };
        Overclock(bot, PROGRAM_TYPE.MATH);
        Assert.Equal(clock, bot.PC.Part<CPU>(PCSlot.Cpu)!.ClockSpeed);
    }

    [Fact]
    public void OnStageTheFourthCardWarmsTheProcessor()
    {
        // The same card is named four times to fill the fourth card slot, which the check below
        // reads.
        var pc = PCOf("RMD Fast", "RMD Fast", "RMD Fast", "RMD Fast", "Kintel Four", "Mortar 900", "Case 0");
        new BotHeatModel(shop.Open().Catalogue).RefreshTemperatureOfPC(pc);
        Assert.Equal((69, 156, 40), (pc[PCSlot.Gpus[3]]!.temp, pc[PCSlot.Cpu]!.temp, pc[PCSlot.Psu]!.temp));
    }

    void Overclock(Opponent bot, PROGRAM_TYPE program)
    {
        var bench = new BenchmarkInfo { programType = program };
        var overclocker = new BotOC(bench, shop.Open().Catalogue, new Scorer(bench));
        // Sets the overclocking difficulty from this bot before the overclocking runs, so the
        // order matters.
        overclocker.RefreshBotOCDifficulty(bot);
        overclocker.ManageBotOverclocking2(bot);
    }
}
