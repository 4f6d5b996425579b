using Kelvane.Game.Competition;
using static Kelvane.Game.State.BenchmarkInfo;

namespace Kelvane.Game.Bots;

/// <summary>A bot's candidates of one category, ranked so that a better bot picks further down.</summary>
/// <remarks><see cref="Item.temporary"/> holds in turn how many of a part fit the price cap and what that many are worth.</remarks>
public sealed partial class PartList(IEnumerable<Item> parts) : List<Item>(parts)
{
    static readonly string[] RmdCardBrands = ["rmd", "ai", "adeon"];

    /// <summary>The first part's price, or nothing for an empty list.</summary>
    public double FirstPrice => Count == 0 ? 0 : this[0].currentPrice;

    /// <summary>How many of a part to take, once the list has been counted.</summary>
    public static int CountOf(Item? part) => (int)(part?.temporary ?? 0);

    public PartList Copy() => new(this.Select(part => part.Copy()));

    /// <summary>The part at a skill from 0 (the first) to 100 (the last within reach), or null for an empty list.</summary>
    public Item? Pick(int difficulty, float reach = 1)
    {
        int last = WithinReach(reach) - 1;
        return Count == 0 ? null : this[Math.Clamp(last * difficulty / 100, 0, last)];
    }

    /// <summary>The last of the leading parts that cost no more than the amount.</summary>
    public Item? LastAffordable(double amount) => this.TakeWhile(part => part.currentPrice <= amount).LastOrDefault();

    public void SortBy_CurrentPrice(bool increasing) => SortBy(part => part.currentPrice, increasing);

    public void SortBy_Performance(bool increasing) => SortBy(part => part.bench_perf, increasing);

    public void SortBy_Temporary(bool increasing) => SortBy(part => part.temporary, increasing);

    public void SortBy_Power(bool increasing) => SortBy(part => part.power, increasing);

    /// <summary>Keeps the leading share of the list, and at least one part.</summary>
    public void CutBy_Quality(float reach) => CutFrom(WithinReach(reach));

    public void CutBy_CurrentPrice(double limit, bool increasing) =>
        Cut(increasing, part => part.currentPrice > limit, part => part.currentPrice <= limit);

    public void CutBy_Sponsor(SPONSOR sponsor)
    {
        string[] Brands(Item part) => part is GPU && sponsor == SPONSOR.RMD ? RmdCardBrands : [sponsor.ToString()];
        RemoveAll(part => !Brands(part).Any(brand => part.name.StartsWith(brand, StringComparison.OrdinalIgnoreCase)));
    }

    public void Filter_MOBO_ByCPU(string socket) => RemoveAll(part => ((MOBO)part).CPUSocket != socket);

    public void Filter_RAM_ByMOBO(string dimmType) => RemoveAll(part => ((RAM)part).Type != dimmType);

    public void Get_Performance(Scorer scorer) => ForEach(part => part.bench_perf = scorer.RankingValue(part));

    public void Get_HowManyCanFit(int priceCap, int maxValue) =>
        ForEach(part => part.temporary = (int)Math.Min(priceCap / part.currentPrice, maxValue));

    public void Get_MultiplePartPerformance() => ForEach(part => part.temporary = part switch
    {
        GPU when CountOf(part) >= 1 => (int)Scorer.CardShares.Take(CountOf(part)).Sum(share => (double)(part.bench_perf * share)),
        GPU => CountOf(part),
        RAM or DATA => part.bench_perf * CountOf(part),
        _ => part.temporary,
    });

    public void Get_MultiplePrice() => ForEach(part => part.temporary = part.currentPrice * CountOf(part));

    public void Get_ResetTemporary() => ForEach(part => part.temporary = 1);

    /// <summary>Ranks by what as many of a part as the cap allows would score together, and leaves that count in each.</summary>
    public void RankByCount(int priceCap, int maxValue)
    {
        Get_HowManyCanFit(priceCap, maxValue);
        Get_MultiplePartPerformance();
        SortBy_Temporary(increasing: true);
        Get_HowManyCanFit(priceCap, maxValue);
    }

    int WithinReach(float reach) => Math.Max((int)(Count * reach), 1);

    void SortBy(Func<Item, double> key, bool increasing)
    {
        // Keys are taken once: the sort compares every pair, and a field of bots runs it hundreds of times.
        double[] keys = [.. this.Select(part => increasing ? key(part) : -key(part))];
        for (int i = 0; i < keys.Length; i++)
        {
            for (int j = i + 1; j < keys.Length; j++)
            {
                if (keys[i] > keys[j])
                    (keys[i], keys[j], this[i], this[j]) = (keys[j], keys[i], this[j], this[i]);
            }
        }
    }

    void Cut(bool increasing, Predicate<Item> firstDropped, Predicate<Item> firstKept)
    {
        if (increasing)
            CutFrom(FindIndex(firstDropped));
        else
            RemoveRange(0, Math.Max(FindIndex(firstKept), 0));
    }

    void CutFrom(int position)
    {
        if (position >= 0 && position < Count)
            RemoveRange(position, Count - position);
    }
}
