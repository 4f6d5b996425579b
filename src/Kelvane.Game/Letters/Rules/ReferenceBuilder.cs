using Kelvane.Game.Bots;

namespace Kelvane.Game.Letters;

/// <summary>
/// Builds the PC that a customer has in mind: as a bot would, but with no second thoughts about money or watts. The parts are ranked
/// once, and then every customer of the day picks from them.
/// </summary>
public sealed class ReferenceBuilder : BotBuilder
{
    const double CaseShare = 0.2;
    const float CoolerShare = 0.6f;
    const int SkillForDearestCase = 90, DearCases = 4;

    Dice dice = null!;

    /// <summary>Ranks the parts on sale, which takes much longer than a build; it draws no dice, so it may run on any thread.</summary>
    public ReferenceBuilder(BenchmarkInfo bench, Market market)
        : base(bench, market, new LetterScorer(bench))
    {
        Today = market.Today;
        GenerateBotItemList();
    }

    /// <summary>The day whose market was ranked.</summary>
    public int Today { get; }

    protected override bool KintelSponsorsDrives => false;
    protected override int LeastCount => 0;
    protected override bool SavesOnDrives => false;
    protected override bool TracesSupply => true;

    /// <summary>Builds from copies of the ranked lists, which stay as they are for the next customer.</summary>
    public void BuildPC(Opponent bot, Dice rolls)
    {
        dice = rolls;
        BuildPC(bot);
    }

    public override void BuildPC(Opponent bot)
    {
        Array.Clear(bot.PC);
        base.BuildPC(bot);
    }

    protected override void AfterStep(Opponent bot)
    {
    }

    protected override void PlaceProcessor(Opponent bot)
    {
        if (BotItems[ItemType.cpu].Pick(bot.difficulty, Bench.ItemMaxLimit[ItemType.cpu]) is CPU cpu)
            AddProcessor(cpu, bot);
    }

    /// <summary>The last case within a fifth of the money left, or one of the dearest when all are within it.</summary>
    protected override void PlaceCase(Opponent bot)
    {
        var cases = BotItems[ItemType.pcCase];
        double limit = Remaining(bot) * CaseShare;
        if (Bench.type == EventInfo.EVENT_TYPE.B_FPS_DOLLAR)
            cases.SortBy_CurrentPrice(increasing: false);
        int tooDear = cases.FindIndex(pcCase =>
        {
            DebugLog.Write($"Picking Case: {pcCase.currentPrice.Show()} > {limit.Show()}");
            return pcCase.currentPrice > limit;
        });
        int position = tooDear >= 0 ? tooDear - 1
            : bot.difficulty >= SkillForDearestCase ? cases.Count - 1
            : dice.Range(cases.Count - DearCases, cases.Count - 1);
        AddPartToOpponentPC(cases.ElementAtOrDefault(Math.Max(position, 0)), bot);
    }

    protected override Item? BestCpuCooler(PartList coolers, double money) => coolers.LastAffordable(money * CoolerShare);

    protected override void PlaceFans(Opponent bot)
    {
        var fans = BotItems[ItemType.caseCooler];
        double money = Remaining(bot);
        if (bot.GPUCooler && money > fans.FirstPrice)
            money -= fans.FirstPrice;
        Bench.limitPrice[ItemType.caseCooler] = (int)money;
        CountFans(fans, bot, money);
        var fan = fans.Pick(bot.difficulty);
        AddPartToOpponentPC(fan, bot, PartList.CountOf(fan));
    }
}
