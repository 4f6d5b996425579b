namespace Kelvane.Game.Shop;

/// <summary>What the dark web sells, and for how many bitcoins.</summary>
public static class BlackMarket
{
    const int MonthsAhead = 3, GpuBoost = 200, RamBoost = 300;
    const double CpuBoost = 0.25;

    static readonly int[] CrateTypes = [ItemType.gpu, ItemType.ram, ItemType.cpu];

    public static IReadOnlyList<(int Count, int Price)> Offers { get; } = [(1, 2), (3, 5), (6, 8), (10, 13)];

    public static int CratePrice(int count) => Offers.FirstOrDefault(offer => offer.Count == count).Price;

    /// <summary>The last release date on offer. Its day may lie past the month's end, which comparing does not mind.</summary>
    public static int CutOff(int today)
    {
        int month = PackedDate.Month(today) - 1 + MonthsAhead;
        return PackedDate.Of(PackedDate.Year(today) + month / 12, month % 12 + 1, PackedDate.Day(today));
    }

    /// <summary>A boosted copy of a random card, module or processor; <paramref name="onOffer"/> is by category.</summary>
    public static Item DrawCrate(IReadOnlyList<List<Item>> onOffer, Dice dice)
    {
        var part = dice.Pick(onOffer[dice.Pick(CrateTypes)]).Copy();
        part.Enhanced = true;
        part.boughtPrice = part.releasePrice;
        switch (part)
        {
            case GPU gpu: gpu.ClockSpeed += GpuBoost; break;
            case RAM ram: ram.Frequency += RamBoost; break;
            case CPU cpu: cpu.ClockSpeed += CpuBoost; break;
        }

        return part;
    }
}
