using Kelvane.Game.Bots;

namespace Kelvane.Game.Letters;

/// <summary>Writes customers' orders around a reference PC that grows with the workshop's reputation.</summary>
public sealed class OrderWriter
{
    const int Budget = 2000, LeastDays = 7, MostDays = 31, CommonYear = 2009;

    // By reputation level from 1; the upper ends are excluded. A customer's pick is a share of all the parts on sale, so even
    // the first customers need a reach wide enough for the newer parts of each year.
    static readonly int[] benchDiffScaler = [2, 2, 2, 2, 2, 3, 5, 7, 9, 10];
    static readonly int[] customerDiffMin = [0, 10, 20, 30, 40, 50, 60, 70, 80, 90];
    static readonly int[] customerDiffMax = [35, 45, 60, 75, 90, 95, 100, 101, 101, 101];
    static readonly int[] MarginMin = [20, 30, 40, 50, 60, 70, 80, 90, 100, 110];
    static readonly int[] MarginMax = [40, 60, 70, 80, 90, 100, 110, 120, 130, 140];

    /// <summary>By the letter's use phrase from 1: the chance of each extra request.</summary>
    static readonly (double Vram, double Clock, double Storage)[] RequestChances =
    [
        (0.2, 0.2, 0.2), (0.2, 0.2, 0.2), (0.2, 0.2, 0.2), (0.2, 0.7, 0.3), (0.2, 0.7, 0.3),
        (0.4, 0.2, 0.4), (0.6, 0.3, 0.7), (0.6, 0.3, 0.7), (0.7, 0.5, 0.5), (0.7, 0.5, 0.5),
    ];

    readonly BenchmarkInfo currentBench;
    readonly int level;
    readonly Dice dice;
    ReferenceBuilder? ranked;

    /// <summary>Draws the customers' skill once, so all letters of one writer are about equally demanding.</summary>
    /// <param name="ranked">The parts on sale, ranked ahead by <see cref="Rank"/> for this level; else the first letter ranks them.</param>
    public OrderWriter(int repLevel, Dice dice, ReferenceBuilder? ranked = null)
    {
        (level, this.dice, this.ranked) = (repLevel, dice, ranked);
        currentBench = BenchOf(level);
        Customer.difficulty = dice.Range(customerDiffMin[level - 1], customerDiffMax[level - 1]);
        Scorer = new LetterScorer(currentBench);
    }

    /// <summary>Scores the reference PC and the player's on one scale.</summary>
    public LetterScorer Scorer { get; }

    /// <summary>Holds the reference PC of the letter last written.</summary>
    public Opponent Customer { get; } = new();

    /// <summary>A new order, or null when the parts on sale make no PC to measure it by.</summary>
    public letterInfo? Write(Market market)
    {
        var letter = Phrases.GenerateOrderMessage(new letterInfo { mailID = (int)MAIL_TYPE.M_ORDER }, dice);
        if (ranked?.Today != market.Today)
            ranked = Rank(level, market);
        ranked.BuildPC(Customer, dice);
        var pc = Customer.PC;
        var card = pc.Part<GPU>(PCSlot.Gpu);
        if (pc.Part<CPU>(PCSlot.Cpu) is not { } cpu || !pc.Holds(PCSlot.Mobo) || !pc.Holds(PCSlot.Ram)
            || (card is null && !cpu.integratedGraphics))
        {
            return null;
        }

        int Request(double chance, int amount) => chance >= dice.Value ? amount : 0;
        var chances = RequestChances[letter.ProgramsID - 1];
        letter.moreRequests1 = Request(chances.Vram, card?.VRAM ?? 0);
        letter.moreRequests2 = Request(chances.Clock, (int)(cpu.ClockSpeed * 1000));
        letter.moreRequests3 = Request(chances.Storage, OrderCheck.StorageInGB(pc));
        letter.minBench = (int)Scorer.BenchmarkPC(pc);
        letter.reward = (int)(Customer.buildPrice + dice.Range(MarginMin[level - 1], MarginMax[level - 1]));
        (letter.untilYear, letter.untilMonth, letter.untilDay) = Deadline(market.Today, dice.Range(LeastDays, MostDays + 1));
        return letter;
    }

    /// <summary>The parts on sale as the customers of a reputation level choose from them. It draws no dice.</summary>
    public static ReferenceBuilder Rank(int repLevel, Market market) => new(BenchOf(repLevel), market);

    /// <summary>The month rolls over at most once, so a customer may name the 31st of February.</summary>
    public static (int Year, int Month, int Day) Deadline(int today, int daysAhead)
    {
        var (year, month, day) = (PackedDate.Year(today), PackedDate.Month(today), PackedDate.Day(today) + daysAhead);
        int length = DateTime.DaysInMonth(CommonYear, month);
        return day <= length ? (year, month, day) : (year + month / 12, month % 12 + 1, day - length);
    }

    static BenchmarkInfo BenchOf(int repLevel) =>
        new() { type = EventInfo.EVENT_TYPE.B_NORMAL, budgetLimit = Budget, difficulty = benchDiffScaler[repLevel - 1] };
}
