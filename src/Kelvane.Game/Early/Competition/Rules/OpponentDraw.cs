/*
 * The constructor prices the released templates and keeps the parts that can be combined; Field
 * then draws one PC per opponent. Each draw picks a processor first, then a board for its socket,
 * then memory for that board, so the parts always match. WithinBudget repeats draws against the
 * limit and may spend what is left on extra modules. Field checks for empty lists first, because
 * the draws assume that there is something to pick.
 */
namespace Kelvane.Game.Early;

/// <summary>Draws the early opponents' PCs at random from the templates that are out and within the event's budget.</summary>
public sealed class OpponentDraw
{
    const int MaxDraws = 3000, MaxExtraModules = 5, TriesPerModule = 10, MarginForModules = 20;
    const float ExtraModuleChance = 0.65f;

    /// <summary>
    /// The pairs work in one direction, processor first: an AM3 processor fits an AM2+ board, but
    /// an AM2+ processor does not fit an AM3 board.
    /// </summary>
    static readonly (string Processor, string Board)[] SocketPairs = [("AM3", "AM3+"), ("AM2+", "AM2"), ("AM3", "AM2+"), ("AM2", "AM2+")];

    readonly BenchInfo info;
    readonly Dice dice;
    /// <summary>
    /// Covers every released part, including those over the limit, since boards of any price stay
    /// in the draw and need a price in the sum.
    /// </summary>
    readonly Dictionary<Item, double> prices = [];
    readonly List<GPU> cards;
    readonly List<CPU> processors;
    readonly List<DATA> drives;
    readonly List<PSU> supplies;
    /// <summary>
    /// Keyed by the processor's socket, not the board's, so one board can stand in several lists.
    /// </summary>
    readonly Dictionary<string, List<MOBO>> boardsBySocket;
    readonly Dictionary<string, List<RAM>> modulesByType;

    public OpponentDraw(BenchInfo info, ItemPrefabs templates, int today, Dice dice)
    {
        (this.info, this.dice) = (info, dice);
        List<T> Qualifying<T>(int type) where T : Item
        {
            var released = templates.All(type).Where(template => template.ReleaseDate.Packed <= today).ToList();
            released.ForEach(template => prices[template.Entry] = GetNewPrice(template, today));
            // A board passes at any price; the total that WithinBudget checks is what holds it to
            // the limit.
            return [.. released.Select(template => (T)template.Entry).Where(part => part is MOBO || info.Allows(prices[part]))];
        }

        (cards, drives, supplies) = (Qualifying<GPU>(ItemType.gpu), Qualifying<DATA>(ItemType.data), Qualifying<PSU>(ItemType.psu));
        // Must come before the boards, which are filtered by these keys, as the processors are in
        // turn by the boards.
        modulesByType = Qualifying<RAM>(ItemType.ram).GroupBy(module => module.Type).ToDictionary(kind => kind.Key, kind => kind.ToList());

        // A board without memory, and a processor without a board, could never make a PC.
        var boards = Qualifying<MOBO>(ItemType.mobo).FindAll(board => modulesByType.ContainsKey(board.DIMMType));
        processors = Qualifying<CPU>(ItemType.cpu);
        boardsBySocket = processors.Select(cpu => cpu.Socket).Distinct()
            .ToDictionary(socket => socket, socket => boards.FindAll(board => Fits(socket, board.CPUSocket)));
        // Leaves only processors with at least one board, so Draw never picks from an empty list.
        processors.RemoveAll(cpu => boardsBySocket[cpu.Socket].Count == 0);
    }

    public static double GetNewPrice(PartTemplate part, int today) =>
        part.PriceAtAge(PackedDate.MonthsBetween(part.ReleaseDate.Packed, today)).Round2();

    public static bool Fits(string processorSocket, string boardSocket) =>
        processorSocket == boardSocket || SocketPairs.Contains((processorSocket, boardSocket));

    /// <summary>The whole field; empty when the parts that qualify make no PC.</summary>
    public List<BenchOpponent> Field() => cards.Count == 0 || processors.Count == 0 || drives.Count == 0 || supplies.Count == 0
        ? []
        : [.. Enumerable.Range(0, info.Opponents).Select(WithinBudget)];

    /// <summary>Draws again until a PC meets the budget; when none does, the cheapest has to do.</summary>
    BenchOpponent WithinBudget(int id)
    {
        // An event without a limit accepts this first draw, so the loop and its extra modules
        // apply only to limited events.
        var cheapest = Draw(id);
        for (int draws = 1; draws < MaxDraws && !info.Allows(cheapest.Budget); draws++)
        {
            var next = Draw(id);
            // In a 300 event a PC of 280 may get modules and one of 285 may not. They are added
            // before the comparison below, so that it sees the final price.
            if (info.BudgetLimit - next.Budget >= MarginForModules)
                AddModules(next);
            if (next.Budget < cheapest.Budget)
                cheapest = next;
        }

        return cheapest;
    }

    BenchOpponent Draw(int id)
    {
        var (card, cpu) = (dice.Pick(cards), dice.Pick(processors));
        var board = dice.Pick(boardsBySocket[cpu.Socket]);
        var pc = new BenchOpponent(card, cpu, board, DrawModule(board), dice.Pick(drives), dice.Pick(supplies)) { ID = id };
        pc.Budget = pc.Parts.Sum(part => prices[part]);
        return pc;
    }

    RAM DrawModule(MOBO board) => dice.Pick(modulesByType[board.DIMMType]);

    void AddModules(BenchOpponent pc)
    {
        // The first module already takes one DIMM, so a board with four takes at most three more.
        // Each needs a new roll of the dice, and the first failure ends the adding.
        while (pc.AdditionalRAM.Count < Math.Min(pc.Motherboard.DIMMs - 1, MaxExtraModules) && dice.Value <= ExtraModuleChance)
        {
            // Evaluated lazily: modules are drawn only until one is affordable, ten at most. If
            // none is, the PC stays as it is.
            var tries = Enumerable.Range(0, TriesPerModule).Select(_ => DrawModule(pc.Motherboard));
            if (tries.FirstOrDefault(module => info.Allows(pc.Budget + prices[module])) is not { } affordable)
                return;
            pc.AdditionalRAM.Add(affordable);
            pc.Budget += prices[affordable];
        }
    }
}
