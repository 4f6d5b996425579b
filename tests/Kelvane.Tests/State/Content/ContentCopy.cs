using Kelvane.Game.Assembly;
using Kelvane.Game.Bots;
using Kelvane.Tests.Competition;

namespace Kelvane.Tests.State;

/// <summary>A private copy of the shipped content, which a test may question or break.</summary>
sealed class ContentCopy
{
    public const int FirstDay = 20090101, LastDay = 20201231;

    public List<Item[]> Catalogue { get; } = GameContent.Shipped.NewCatalogue();
    public EventInfo[] Events { get; } = GameContent.Shipped.NewEvents();
    public Opponent[] Opponents { get; } = GameContent.Shipped.NewOpponents();

    public IEnumerable<Item> Parts => Catalogue.SelectMany(parts => parts);
    public IEnumerable<BenchmarkInfo> Competitions => Events.OfType<BenchmarkInfo>();

    public static double PriceOn(int date, Item part) => Depreciation.MarketPrice(part, date);

    /// <summary>The first day of a game on which the part can be bought.</summary>
    public static int Debut(Item part) => Math.Max(FirstDay, part.releaseDate);

    public IEnumerable<T> All<T>() => Parts.OfType<T>();

    public T First<T>() => All<T>().First();

    public BenchmarkInfo Competition(string key) => Competitions.Single(bench => bench.spawn_dict == key);

    public IEnumerable<T> OnSale<T>(int date) where T : Item =>
        All<T>().Where(part => part.releaseDate <= date && !part.Invisible && part is not SKIN);

    /// <summary>The parts at the given catalogue positions, counted from 0.</summary>
    public Item[] At(int type, params int[] positions) => [.. positions.Select(position => Catalogue[type][position])];

    public Market MarketOn(int date)
    {
        var onSale = OnSale<Item>(date).ToLookup(part => part.type);
        return new(Catalogue, [.. Enumerable.Range(0, ItemType.Count).Select(type => onSale[type].ToArray())], date);
    }

    /// <summary>Whether the parts fit together, get enough power and stay cool.</summary>
    public bool Works(params IEnumerable<Item> parts)
    {
        var pc = SampleParts.PC([.. parts.Select(part => part.Copy())]);
        var heat = new HeatModel(Catalogue);
        heat.RefreshTemperatureOfPC(pc);
        heat.RefreshTemperatureOfPC(pc);
        return Fits(pc) && Verdict.ForMining(pc, pc.PowerDraw()) == PCWorksResult.works
            && pc.Parts().All(part => part.temp <= part.maxTemp);
    }

    static bool Fits(Item?[] pc)
    {
        var (board, box, bridge) = ((MOBO)pc[PCSlot.Mobo]!, (PCCASE)pc[PCSlot.Case]!, pc.Part<BRIDGE>(PCSlot.Bridge));
        var cards = pc.OfType<GPU>().ToList();
        var modules = pc.OfType<RAM>().ToList();
        var drives = pc.OfType<DATA>().ToList();
        return ((CPU)pc[PCSlot.Cpu]!).Socket == board.CPUSocket
            && modules.Count <= board.DIMMs && modules.TrueForAll(module => module.Type == board.DIMMType)
            && drives.Count <= Math.Min(board.SATACount, box.supportedDATACount) && drives.TrueForAll(drive => drive.Type != DATA.NVMe)
            && cards.Count <= Math.Min(board.PCIx, bridge?.Ways ?? 1)
            && cards.TrueForAll(card => card.name.StartsWith(bridge?.Support ?? ""))
            && (box.backCooler || !pc.Holds(PCSlot.BackFan))
            && (box.frontCooler || !pc.Holds(PCSlot.FrontFan))
            && (box.topCooler || !pc.Holds(PCSlot.TopFan));
    }
}
