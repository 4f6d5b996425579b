/*
 * Supplies the bot tests with a market small enough to work out by hand. The constructor fills one
 * list of sample parts, the indexer hands out a part by name so that a test can change it, and
 * Open then turns the list into a market. Changes should come before Open, as a test's setup.
 */
using Kelvane.Game.Bots;
using static Kelvane.Tests.Competition.SampleParts;

namespace Kelvane.Tests.Bots;

/// <summary>A market of a few parts at round prices that never fall.</summary>
public sealed class SmallMarket
{
    public const int Today = 20100101;

    readonly List<Item> parts = [];

    public SmallMarket()
    {
        Add(Card(), 100, "RVIDIA Slow", card => card.ClockSpeed = 1000);
        Add(Card(), 250, "RMD Fast");
        Add(Processor(cores: 2), 60, "Kintel Two");
        Add(Processor(), 210, "Kintel Four");
        Add(Board(), 50, "Small board", board => (board.PCIx, board.DIMMs) = (1, 2));
        Add(Board(), 120, "Big board");
        Add(Module(), 50, "Mortar Memory");
        Add(Drive(DATA.NVMe, 3500), 20, "Kintel NVMe");
        Add(Drive(DATA.HardDisk, 7200), 30, "Mortar Disk");
        // A supply costs a tenth of its wattage, so 450 W costs 45.
        foreach (int watts in (int[])[300, 450, 600, 900])
            Add(Supply(watts), watts / 10, $"Mortar {watts}");
        for (int position = 0; position < 17; position++)
            Add(Case(0.5), 20 + position, $"Case {position}");
        foreach (int ways in (int[])[2, 3, 4])
            Add(new BRIDGE { type = ItemType.bridge, Ways = ways, Support = "rmd", power = 0 }, 5, $"Bridge {ways}");
        foreach (int price in (int[])[10, 20, 40])
            Add(Cooler(ItemType.cpuCooler, 0.2), price, $"Cooler {price}");
        Add(Cooler(ItemType.gpuCooler, 0.3), 30, "Card cooler");
        Add(Cooler(ItemType.caseCooler, 0.1), 10, "Fan");
        Add(Paste(0.2f), 5, "Paste");
    }

    /// <summary>
    /// Single throws on an unknown or repeated name, so a misspelt part fails at once.
    /// </summary>
    public Item this[string name] => parts.Single(part => part.name == name);

    /// <summary>The market, with all but the withheld parts on sale.</summary>
    public Market Open(Predicate<Item>? withheld = null)
    {
        var catalogue = CatalogueOf(parts);
        // Withheld parts leave only the sale lists and stay in the catalogue. With no predicate
        // the comparison is null != true, so all parts are on sale.
        return new(catalogue, [.. catalogue.Select(kind => Array.FindAll(kind, part => withheld?.Invoke(part) != true))], Today);
    }

    /// <summary>
    /// Numbers parts from 1 within their type in the order they are added, so Case 0 has index 1.
    /// The adjustment runs last and can override what is set here.
    /// </summary>
    void Add<T>(T part, double price, string name, Action<T>? adjust = null) where T : Item
    {
        (part.name, part.index, part.discountAmmount) = (name, parts.Count(other => other.type == part.type) + 1, 0);
        part.releasePrice = part.currentPrice = part.boughtPrice = price;
        adjust?.Invoke(part);
        parts.Add(part);
    }
}
