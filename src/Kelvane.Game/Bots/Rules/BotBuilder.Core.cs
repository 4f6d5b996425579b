/*
 * Chooses the parts that the rest of a build depends on. The processor comes first and leaves only
 * boards with its socket; the board then leaves only memory of its type and, in events that rank
 * by count, limits how many cards and modules are reckoned with. PlaceSet buys cards and memory by
 * the count held in the part's temporary field. All steps work on BotItems, the copies made for
 * this build.
 */
namespace Kelvane.Game.Bots;

// Processor, board, graphics cards and memory.
public partial class BotBuilder
{
    const float PlatformShareOfBudget = 0.5f;

    /// <summary>How many cards or modules are placed when not even one fits the price cap.</summary>
    protected virtual int LeastCount => 1;

    /// <summary>Picks a processor that leaves half the budget once its cheapest board is paid for.</summary>
    protected virtual void PlaceProcessor(Opponent bot)
    {
        var (processors, boards) = (BotItems[ItemType.cpu], BotItems[ItemType.mobo]);
        processors.CutBy_Quality(bench.ItemMaxLimit[ItemType.cpu]);
        // Each rejected processor is removed, so Pick moves to a neighbour in a shorter list and
        // the loop ends when the list is empty. With a budget of 1000, a processor at 300 and a
        // board at 150 pass, as 450 is within 500.
        while (processors.Pick(bot.difficulty) is CPU cpu)
        {
            // The price is null when no board has the socket; the comparison is then false and the
            // processor is dropped.
            if (PlatformPrice(cpu, boards) <= bench.budgetLimit * PlatformShareOfBudget)
            {
                AddProcessor(cpu, bot);
                return;
            }

            processors.Remove(cpu);
        }

        PlaceCheapestProcessor(bot);
    }

    protected void AddProcessor(CPU cpu, Opponent bot)
    {
        AddPartToOpponentPC(cpu, bot);
        BotItems[ItemType.mobo].Filter_MOBO_ByCPU(cpu.Socket);
    }

    void PlaceCheapestProcessor(Opponent bot)
    {
        // Starts again from every board on sale, without the event's price cap. Offer does not
        // sort, and PlatformPrice needs the cheapest board first.
        var boards = BotItems[ItemType.mobo] = market.Offer(ItemType.mobo);
        boards.SortBy_CurrentPrice(increasing: true);
        CPU? Cheapest(PartList list) =>
            list.OfType<CPU>().Where(cpu => PlatformPrice(cpu, boards) is not null).MinBy(cpu => PlatformPrice(cpu, boards));

        // The ranked list comes first because it honours the sponsor.
        if ((Cheapest(AvailableItems[ItemType.cpu]) ?? Cheapest(market.Offer(ItemType.cpu))) is not { } cheapest)
            return;
        AddProcessor(cheapest, bot);
        // Keeps only the cheapest matching board, the one that the platform price was reckoned
        // with. At least one is left, because a processor without a board has no platform price.
        boards.RemoveRange(1, boards.Count - 1);
    }

    /// <summary>
    /// Finds the first board with the socket, which is the cheapest only while the boards are
    /// sorted by rising price.
    /// </summary>
    static double? PlatformPrice(CPU cpu, PartList boards) =>
        boards.Find(board => ((MOBO)board).CPUSocket == cpu.Socket)?.currentPrice + cpu.currentPrice;

    /// <summary>Takes the first board with room for the cards and modules that the bot expects to pick.</summary>
    void PlaceBoard(Opponent bot)
    {
        int Expected(int type) => PartList.CountOf(BotItems[type].Pick(bot.difficulty, bench.ItemMaxLimit[type]));
        int cards = Math.Min(Expected(ItemType.gpu), bot.MaxSLI);
        int modules = Math.Min(Expected(ItemType.ram), bot.MaxRAM);
        var boards = BotItems[ItemType.mobo].Cast<MOBO>();
        // When no board has enough slots, the last one in the list is taken.
        if ((boards.FirstOrDefault(mobo => mobo.PCIx >= cards && mobo.DIMMs >= modules) ?? boards.LastOrDefault()) is not { } board)
            return;

        AddPartToOpponentPC(board, bot);
        BotItems[ItemType.ram].Filter_RAM_ByMOBO(board.DIMMType);
        if (!RanksByCount)
            return;
        // The earlier ranking assumed up to 4 cards and 6 modules. If the price cap allows 3 cards
        // but the board has 2 slots, the count falls to 2 and the order may change.
        BotItems[ItemType.gpu].RankByCount(bench.limitPrice[ItemType.gpu], board.PCIx);
        BotItems[ItemType.ram].RankByCount(bench.limitPrice[ItemType.ram], board.DIMMs);
    }

    void PlaceGraphics(Opponent bot)
    {
        var (card, count) = PlaceSet(ItemType.gpu, bot);
        // PlaceCase chooses its candidates by this number, so it must be set before that step.
        bot.PC_gpuCount = count;
        if (card is null || count < 2)
            return;
        bool Links(BRIDGE bridge) => bridge.Ways == count && card.name.StartsWith(bridge.Support, StringComparison.OrdinalIgnoreCase);
        AddPartToOpponentPC(BotItems[ItemType.bridge].Cast<BRIDGE>().FirstOrDefault(Links), bot);
    }

    void PlaceMemory(Opponent bot) => PlaceSet(ItemType.ram, bot);

    (Item? Part, int Count) PlaceSet(int type, Opponent bot)
    {
        var part = BotItems[type].Pick(bot.difficulty, bench.ItemMaxLimit[type]);
        // A part whose price is above the cap has a count of 0 and is still bought LeastCount
        // times.
        int count = Math.Max(PartList.CountOf(part), LeastCount);
        AddPartToOpponentPC(part, bot, count);
        return (part, count);
    }
}
