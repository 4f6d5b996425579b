/*
 * Maps each kind of part to its preference keys and converts between those arrays and StoredPart
 * records. InventoryLoader reads a kind once at construction and writes the whole kind back after
 * each change. The position in the arrays is the only link between a part's values, so all of them
 * must be written from the same list in the same order.
 */
namespace Kelvane.Game.Early.Build;

/// <summary>The preference keys of one kind of inventory part. Their arrays run in parallel.</summary>
public sealed record KindKeys(string Kind, bool Overclockable = false)
{
    /// <summary>By <see cref="ItemType"/>.</summary>
    public static IReadOnlyList<KindKeys> ByType { get; } =
        [new("GPU", true), new("RAM", true), new("Mobo"), new("DATA"), new("PSU"), new("CPU", true), new("Case")];

    /// <summary>
    /// For the kind "GPU" the keys come out as GPUCount, InventoryGPUPrice, OCGPUInventory and so
    /// on. Changing a pattern orphans the values already stored under it.
    /// </summary>
    string Count => Kind + "Count";
    string Numbers => Kind + "Index";
    string Prices => $"Inventory{Kind}Price";
    string BuyDates => $"Inventory{Kind}BuyDate";
    string Clocks => $"OC{Kind}Inventory";
    string Powers => $"OCTDP{Kind}Inventory";
    string Enhanced => $"Enhanced{Kind}Inv";

    /// <summary>
    /// The reset deletes just what is listed here, so a new key has to be added to this list as
    /// well as to Read and Write.
    /// </summary>
    public IEnumerable<string> All =>
        Overclockable ? [Count, Numbers, Prices, BuyDates, Clocks, Powers, Enhanced] : [Count, Numbers, Prices, BuyDates];

    /// <summary>An array that is missing or too short counts as zeros.</summary>
    public IEnumerable<StoredPart> Read(Preferences prefs)
    {
        int[] prices = prefs.GetIntArray(Prices), dates = prefs.GetIntArray(BuyDates);
        int[] clocks = prefs.GetIntArray(Clocks), powers = prefs.GetIntArray(Powers);
        bool[] enhanced = prefs.GetBoolArray(Enhanced);
        // The number array decides how many parts there are, capped by the count: a count of 5
        // with 3 numbers gives 3 parts.
        return prefs.GetIntArray(Numbers).Take(prefs.GetInt(Count)).Select((number, place) => new StoredPart(
            number, prices.ElementAtOrDefault(place), dates.ElementAtOrDefault(place),
            enhanced.ElementAtOrDefault(place), clocks.ElementAtOrDefault(place), powers.ElementAtOrDefault(place)));
    }

    public void Write(Preferences prefs, IReadOnlyList<StoredPart> parts)
    {
        prefs.SetInt(Count, parts.Count);
        prefs.SetIntArray(Numbers, parts.Select(part => part.Number));
        prefs.SetIntArray(Prices, parts.Select(part => part.Price));
        prefs.SetIntArray(BuyDates, parts.Select(part => part.BuyDate));
        // Kinds that cannot be overclocked have no further keys in All, so writing more for them
        // would leave values that a reset misses.
        if (!Overclockable)
            return;
        prefs.SetIntArray(Clocks, parts.Select(part => part.OC));
        prefs.SetIntArray(Powers, parts.Select(part => part.OCTDP));
        prefs.SetBoolArray(Enhanced, parts.Select(part => part.Enhanced));
    }
}
