/*
 * Looks up what a one-based place earns in four parallel reward lists.
 */
namespace Kelvane.Game.Competition;

/// <summary>What one place of a competition pays.</summary>
public sealed record Prize(int Cash, int Bitcoins, int Experience, Item? Part)
{
    /// <summary>
    /// A place outside a list yields zero or no part, and an empty item also becomes null.
    /// </summary>
    public static Prize For(BenchmarkInfo bench, int place) => new(
        bench.cashRewards.ElementAtOrDefault(place - 1),
        bench.btcRewards.ElementAtOrDefault(place - 1),
        bench.repRewards.ElementAtOrDefault(place - 1),
        bench.itemRewards.ElementAtOrDefault(place - 1) is { } part && !Item.IsEmpty(part) ? part : null);
}
