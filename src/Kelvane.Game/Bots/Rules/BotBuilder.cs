using Kelvane.Game.Competition;
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;

namespace Kelvane.Game.Bots;

/// <summary>Builds a bot's PC for a competition from the parts on sale. Variants override the steps in which they differ.</summary>
/// <remarks>A step whose list of candidates is empty places nothing.</remarks>
public partial class BotBuilder(BenchmarkInfo bench, Market market, Scorer scorer)
{
    /// <summary>Each step narrows the lists or the money for those after it, so the order matters.</summary>
    static readonly int[] Steps =
    [
        ItemType.cpu, ItemType.mobo, ItemType.gpu, ItemType.ram, ItemType.psu, ItemType.pcCase, ItemType.data,
        ItemType.cpuCooler, ItemType.thermalPaste, ItemType.gpuCooler, ItemType.caseCooler,
    ];

    /// <summary>Today's parts by <see cref="ItemType"/>; ranked and cut by <see cref="GenerateBotItemList"/>.</summary>
    public PartList[] AvailableItems { get; } = [.. Enumerable.Range(0, ItemType.Count).Select(market.Offer)];

    /// <summary>The working copy of <see cref="AvailableItems"/> for the build in hand.</summary>
    protected PartList[] BotItems { get; private set; } = [];

    protected BenchmarkInfo Bench => bench;

    /// <summary>Whether the event rewards raw score, so that a bot takes as many of a part as it can pay for.</summary>
    protected bool RanksByCount => bench.type is B_NORMAL or B_SPONSORED or B_BETTING or B_GUESS;

    /// <summary>Fills the bot's slots. Slots that no step fills keep what they held.</summary>
    public virtual void BuildPC(Opponent bot)
    {
        BotItems = Array.ConvertAll(AvailableItems, list => list.Copy());
        (bot.buildPrice, bot.buildPower) = (0, 0);
        bot.SetDifficulty(bench);
        foreach (int step in Steps)
        {
            StepFor(step)(bot);
            AfterStep(bot);
        }
    }

    public virtual double RefreshBuildPrice(IReadOnlyList<Item?> pc) => pc.Parts().Sum(part => part.boughtPrice);

    protected double Remaining(Opponent bot) => bench.budgetLimit - bot.buildPrice;

    /// <summary>Puts a copy of the part into each of the first slots of its kind; the slots' former parts are not refunded.</summary>
    protected static void AddPartToOpponentPC(Item? part, Opponent bot, int count = 1)
    {
        if (part is null)
            return;
        foreach (int slot in PCSlot.For(part.type).Take(count))
        {
            bot.PC[slot] = part.Copy();
            bot.buildPrice += part.currentPrice;
            bot.buildPower += slot == PCSlot.Psu ? 0 : part.power;
        }
    }

    Action<Opponent> StepFor(int type) => type switch
    {
        ItemType.gpu => PlaceGraphics,
        ItemType.ram => PlaceMemory,
        ItemType.mobo => PlaceBoard,
        ItemType.data => PlaceStorage,
        ItemType.psu => PlaceSupply,
        ItemType.cpu => PlaceProcessor,
        ItemType.pcCase => PlaceCase,
        ItemType.cpuCooler => PlaceCpuCooler,
        ItemType.gpuCooler => PlaceGpuCooler,
        ItemType.caseCooler => PlaceFans,
        _ => PlacePaste,
    };
}
