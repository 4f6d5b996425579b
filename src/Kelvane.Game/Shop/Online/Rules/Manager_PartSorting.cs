/*
 * Sorts and narrows lists of parts in place, so a caller must pass a list that may lose entries.
 * Ticked texts and typed values both end in CheckIfItemHasThisSpec, which fetches the part's
 * specification and compares it according to its kind. FindAllPossibleItemSpecs goes the other way
 * and collects the texts that parts have for one filter. Nothing is remembered between calls.
 */
using static Kelvane.Game.State.AllItems;

namespace Kelvane.Game.Shop;

/// <summary>How the online shop orders and narrows lists of catalogue parts.</summary>
public static class Manager_PartSorting
{
    const int GigabytesPerTerabyte = 1000;
    const float Percent = 100, Tolerance = 1e-6f, SmallestNormal = 1.17549435e-38f;

    /// <summary>
    /// Prices are compared as floats, so two that differ only beyond float precision count as
    /// equal.
    /// </summary>
    public static void SortBy_CurrentPrice(List<Item> parts) =>
        ExchangeSort.LaterPairs(parts, (first, later) => (float)first.currentPrice > (float)later.currentPrice);

    public static void SortBy_ShippingTime(List<Item> parts) =>
        ExchangeSort.LaterPairs(parts, (first, later) => later.shipmentTime < first.shipmentTime);

    /// <summary>Within one filter type the ticked texts are alternatives; across types all must hold.</summary>
    public static void FilterByToggles(List<Item> parts, Dictionary<FilterType, List<string>> toggles, FilterType DontFilterBy) =>
        parts.RemoveAll(part => !HasAllFilterSpecs(part, toggles, DontFilterBy));

    public static void FilterByInputFields(List<Item> parts, Dictionary<FilterType, PassableFilterInfo> fields)
    {
        // Each field works on what the one before it left, so a part must pass them all. With no
        // fields the list stays as it is.
        foreach (var (filterBy, value) in fields)
            parts.RemoveAll(part => !CheckIfItemHasThisSpec(filterBy, value.compareType, part, value));
    }

    /// <summary>Every choice of the filter window at once, the ticks of every page included.</summary>
    public static void FilterByAllFilters(
        List<Item> parts, Dictionary<FilterType, List<string>> toggles, Dictionary<FilterType, PassableFilterInfo> fields)
    {
        // Excludes no filter type, provided that no ticks are stored under not_specified. Passing
        // a real type would leave that type's own ticks out of the test.
        FilterByToggles(parts, toggles, FilterType.not_specified);
        FilterByInputFields(parts, fields);
    }

    /// <summary>
    /// The guarded arms must stay above the general ones of the same kind. A name search lowers
    /// only the part's name, so the text has to arrive in lower case. Storage not held in gigabytes
    /// is multiplied first: 2 against a typed 1500 compares as 2000 and is more. Air flow is a
    /// share, so 0.35 answers to a typed 35, and equality allows for rounding. Texts ignore
    /// compareType, and mixed kinds never match.
    /// </summary>
    public static bool CheckIfItemHasThisSpec(FilterType filterBy, CompareType compareType, Item item, PassableFilterInfo filter) =>
        (GetItemSpec(filterBy, item), filter) switch
        {
            (passString name, passString text) when filterBy == FilterType.item_name =>
                name.value.ToLowerInvariant().Contains(text.value, StringComparison.Ordinal),
            (passString spec, passString text) => spec.value == text.value,
            (passInt size, passInt number) when filterBy == FilterType.data_storage && item is DATA { StorageInGB: false } =>
                Holds(compareType, (size.value * GigabytesPerTerabyte).CompareTo(number.value)),
            (passInt spec, passInt number) => Holds(compareType, spec.value.CompareTo(number.value)),
            (passFloat share, passFloat percent) when IsAirFlow(filterBy) => compareType == CompareType.isEqual
                ? Approximately(share.value * Percent, percent.value)
                : Holds(compareType, share.value.CompareTo(percent.value / Percent)),
            (passFloat spec, passFloat number) => Holds(compareType, spec.value.CompareTo(number.value)),
            _ => false,
        };

    /// <summary>The distinct texts of one specification, in the order in which they first occur.</summary>
    public static List<string> FindAllPossibleItemSpecs(FilterType filterType, IEnumerable<Item> parts) =>
        [.. parts.Select(part => GetItemSpec(filterType, part)).OfType<passString>().Select(spec => spec.value).Distinct()];

    /// <summary>
    /// A type with nothing ticked has to be let through explicitly, since Any on an empty list is
    /// false and would remove every part.
    /// </summary>
    static bool HasAllFilterSpecs(Item part, Dictionary<FilterType, List<string>> toggles, FilterType DontFilterBy) =>
        toggles.All(toggle => toggle.Key == DontFilterBy || toggle.Value.Count == 0
            || toggle.Value.Any(text => CheckIfItemHasThisSpec(toggle.Key, CompareType.isEqual, part, new passString(text))));

    /// <summary>
    /// Only the sign of the order counts, and exactly one comparison fits it: 4 against 4 is equal,
    /// and neither less nor more.
    /// </summary>
    static bool Holds(CompareType wanted, int order) =>
        wanted == (order < 0 ? CompareType.isLess : order > 0 ? CompareType.isMore : CompareType.isEqual);

    static bool IsAirFlow(FilterType type) =>
        type is FilterType.pcCase_airFlow or FilterType.cpuCooler_airFlow
            or FilterType.gpuCooler_airFlow or FilterType.pcCaseCooler_airFlow;

    /// <summary>
    /// The margin grows with the values, about 0.000035 around 35. The tiny floor lets two zeros
    /// pass the strict comparison.
    /// </summary>
    static bool Approximately(float a, float b) =>
        Math.Abs(a - b) < Math.Max(Tolerance * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * SmallestNormal);
}
