/*
 * Decides which parts on sale pass the card shop's filters. ItemTypeSelected records the category
 * and shows its filter groups; Filter later hands that category's parts to Narrow, which gives the
 * passing ones to PartSpawner as new pages. A subclass can override Narrow to present the result
 * differently. Sort is independent of any panel and reorders the shared lists on sale.
 */
using static Kelvane.Game.Early.CardFilter;

namespace Kelvane.Game.Early;

/// <summary>The card shop's filter panel. It pages through the parts that pass; every filter keeps its setting across categories.</summary>
public class PartSorting(PartSpawner partSpawnScript, bool decimalClock = true) : GameComponent
{
    public const int NoCategory = -1;

    int selectedType = NoCategory;

    /// <summary>
    /// With decimalClock off, a typed 3.5 does not parse as a whole number, and the threshold then
    /// lets all parts through.
    /// </summary>
    public IReadOnlyList<CardFilter> Filters { get; } =
    [
        new Threshold(null, "Price ($)", part => part.currentPrice.Round2()) { TakesDecimals = true },
        new Membership(ItemType.gpu, "Memory type", part => ((GPU)part).MemoryType),
        new Threshold(ItemType.gpu, "Clock speed (MHz)", part => ((GPU)part).ClockSpeed),
        new Threshold(ItemType.gpu, "VRAM (MB)", part => ((GPU)part).VRAM),
        new Membership(ItemType.ram, "Type", part => ((RAM)part).Type),
        new Threshold(ItemType.ram, "Frequency (MHz)", part => ((RAM)part).Frequency),
        new Threshold(ItemType.ram, "Capacity (GB)", part => ((RAM)part).Capacity),
        new Membership(ItemType.mobo, "Socket", part => ((MOBO)part).CPUSocket),
        new Membership(ItemType.mobo, "DIMM type", part => ((MOBO)part).DIMMType),
        new Membership(ItemType.data, "Drive type", part => ((DATA)part).Type),
        new Threshold(ItemType.data, "Size (GB)", part => new DATAInfo((DATA)part).Gigabytes),
        new Threshold(ItemType.cpu, "Cores", part => ((CPU)part).Cores),
        new Membership(ItemType.cpu, "Socket", part => ((CPU)part).Socket),
        new Threshold(ItemType.cpu, "Clock speed (GHz)", part => ((CPU)part).ClockSpeed) { TakesDecimals = decimalClock },
    ];

    public FilterColumn View { get; set; } = null!;

    /// <summary>Puts every category of the parts on sale in order of price, for all screens.</summary>
    public static void Sort()
    {
        // The lists are reordered in place. The comparison is strict, so equal prices do not call
        // for an exchange.
        foreach (var parts in Items.AvailableItems)
            ExchangeSort.LaterPairs(parts, (first, later) => first.currentPrice > later.currentPrice);
    }

    /// <summary>Shows the category's filters without running them.</summary>
    public void ItemTypeSelected(int type) => View.ShowGroups(selectedType = type);

    public void Filter()
    {
        if (selectedType != NoCategory)
            Narrow(partSpawnScript, Items.AvailableItems[selectedType]);
    }

    /// <summary>
    /// FindAll makes a new list, so the parts on sale stay complete and a loosened filter can bring
    /// parts back.
    /// </summary>
    protected virtual void Narrow(PartSpawner cards, List<Item> onSale) => cards.RefreshPages(onSale.FindAll(Passes));

    /// <summary>
    /// AppliesTo must be asked first: the value readers cast to their own category, and (GPU)part
    /// would throw on a processor.
    /// </summary>
    protected bool Passes(Item part) => Filters.All(filter => !filter.AppliesTo(part.type) || filter.Passes(part));
}
