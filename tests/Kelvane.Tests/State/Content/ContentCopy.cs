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

    /// <summary>Whether the bench would take the parts one after another.</summary>
    static bool Fits(Item?[] pc)
    {
        var bench = new Item?[PCSlot.Count];
        foreach (int slot in Playtest.FittingOrder.Where(pc.Holds))
        {
            if (!new InventoryRestrictions(bench).Targets(pc[slot]!).Contains(slot))
                return false;
            bench[slot] = pc[slot];
        }

        return true;
    }
}
