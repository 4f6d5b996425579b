using Kelvane.Game.Saves;

namespace Kelvane.Game.State;

// What is on sale, what the local store stocks, and owned parts rebuilt from the catalogue.
public sealed partial class AllItems
{
    /// <summary>The catalogue entry itself, or null when there is no such part.</summary>
    public Item? ReturnItem(int type, int index) => allItems.ElementAtOrDefault(type)?.ElementAtOrDefault(index - 1);

    public void GenerateAvailableParts() => Refill(AvailableItems, type => Stock.OnSale(allItems[type], otherData.Today));

    public void AddToAvailableParts(int type, Item part) => AvailableItems[type].Add(part);

    public void GenerateItemStockParts()
    {
        GenerateAvailableParts();
        Refill(ItemsInStock, type => Stock.Draw(type, AvailableItems[type], otherData.year, App.Dice));
    }

    public void GenerateItemStockPartsForTutorial() => Refill(ItemsInStock, type => Stock.ForTutorial(type, allItems[type]));

    /// <summary>Marks the parts on sale that came out at most <paramref name="newerThan"/> days ago.</summary>
    public void GenerateAvailableParts_LatestItems(int newerThan)
    {
        foreach (var part in AvailableItems.SelectMany(parts => parts))
            part.isItNew = Stock.AgeInDays(part, otherData.Today) <= newerThan;
    }

    public void RefreshAvailableItemPrices()
    {
        foreach (var part in AvailableItems.SelectMany(parts => parts))
        {
            part.GetNewerPrice(otherData.Today);
            part.boughtPrice = part.currentPrice;
        }
    }

    /// <summary>
    /// An owned part from a save's columns: <paramref name="stats1"/> is its clock and <paramref name="stats2"/> its power.
    /// </summary>
    public Item ReturnItemFromIndex(
        int type, int id, double boughtPrice, int buyDate, bool enhanced, double stats1, int stats2, int integrity, double maxstat)
    {
        var part = ReturnItemFromIndex2(type, id, boughtPrice, buyDate);
        if (Item.IsEmpty(part))
            return part;
        part.Enhanced = enhanced;
        if (integrity != 0)
            part.integrity = integrity;
        switch (part)
        {
            case CPU cpu: (cpu.power, cpu.ClockSpeed, cpu.MaxClockSpeed) = (stats2, stats1, maxstat); break;
            case RAM ram: (ram.power, ram.Frequency, ram.MaxFrequency) = (stats2, (int)stats1, (int)maxstat); break;
            case GPU gpu: (gpu.power, gpu.ClockSpeed, gpu.MaxClockSpeed) = (stats2, (int)stats1, (int)maxstat); break;
        }

        return part;
    }

    /// <summary>A part as it was bought and is still untouched.</summary>
    public Item ReturnItemFromIndex2(int type, int id, double boughtPrice, int buyDate)
    {
        if (type == ItemType.Empty)
            return new Item();
        var part = allItems[type][id - 1].Copy();
        (part.boughtPrice, part.buyDate) = (boughtPrice, buyDate);
        return part;
    }

    /// <summary>An overclock ceiling for a part from a save that is older than ceilings.</summary>
    public double GenerateMaxOverclock(int type, int index) => ReturnItem(type, index) switch
    {
        CPU cpu => ((int)(cpu.ClockSpeed * 1000) + App.Dice.Range(300, 650)) / 1000.0,
        RAM ram => ram.Frequency + App.Dice.Range(180, 400),
        GPU gpu => gpu.ClockSpeed + App.Dice.Range(100, 400),
        _ => 0,
    };

    /// <summary>Once a slot, works the competitions' cash rewards out afresh from their assets.</summary>
    public void TryToFixBenchmarkRewards()
    {
        if (Prefs.GetInt(SlotKey(SlotKeys.RewardsFixed)) != 0)
            return;
        foreach (var live in allEventsStrings.Select(key => allEvents[key]).OfType<BenchmarkInfo>().Where(live => live.isThisBenchmark))
        {
            foreach (var asset in allEventsTemp.OfType<BenchmarkInfo>().Where(asset => asset.index == live.index))
            {
                live.cashRewards = [.. asset.cashRewards];
                live.RefreshCashRewards(live);
            }
        }

        Prefs.SetInt(SlotKey(SlotKeys.RewardsFixed), 1);
    }

    static void Refill(List<List<Item>> categories, Func<int, IEnumerable<Item>> partsOf)
    {
        categories.Clear();
        categories.AddRange(Enumerable.Range(0, ItemType.Count).Select(type => partsOf(type).ToList()));
    }
}
