/*
 * Keeps the toggles that are on and the rows that are hidden, and edits the hidden set in place at
 * each change. Switch records the toggle first, then hands over to SwitchKind for an exclusive
 * family or SwitchMember for another, and both read the updated state. whichPrice and priceRange
 * lay the price band over the result, so what shows can depend on the order of the calls.
 */
using static Kelvane.Game.Early.ToggleFamily;

namespace Kelvane.Game.Early;

/// <summary>Which rows of one category show.</summary>
/// <remarks>It works step by step rather than afresh, because a toggle brings its rows back whatever the price band says.</remarks>
public sealed class RowFilter(IReadOnlyList<ToggleFamily> families, IReadOnlyList<PartTemplate> rows)
{
    readonly HashSet<Option> active = [];
    readonly HashSet<PartTemplate> hidden = [];
    PriceBand band = PriceBand.All[0];

    /// <summary>Whether a band has been chosen on this screen before, for this category or another.</summary>
    public bool isAlready { get; set; }

    public bool IsOn(Option option) => active.Contains(option);

    public bool Shows(PartTemplate row) => !hidden.Contains(row);

    public void Switch(Option option, bool on)
    {
        // Add and Remove return false when nothing changes, so a repeated switch ends here.
        // SwitchKind relies on this when it switches off options that are already off.
        if (!(on ? active.Add(option) : active.Remove(option)))
            return;
        var family = families.First(each => each.Options.Contains(option));
        if (family.IsExclusive)
            SwitchKind(family, option);
        else
            SwitchMember(family, option);
        if (family.KeepsBand)
            priceRange();
    }

    public void whichPrice(int ind)
    {
        band = PriceBand.All[ind];
        // While isAlready is false, an entry other than 0 skips this and only hides further rows.
        // Otherwise the rows are rebuilt, so a wider band can bring some back.
        if (isAlready || ind == 0)
            ShowOnly(row => PassesToggles(row) && band.Shows(row.Price.price));
        if (!isAlready || active.Count > 0)
            priceRange();
        isAlready = true;
    }

    /// <summary>Hides the rows outside the chosen band, and shows none.</summary>
    public void priceRange() => Hide(row => !band.Keeps(row.Price.price));

    void SwitchMember(ToggleFamily family, Option option)
    {
        bool alone = !family.Options.Any(other => other != option && IsOn(other));
        bool InScope(PartTemplate row) => family.Under?.Matches(row.Info) ?? true;
        // The first toggle of a family rebuilds from the toggles alone, which drops what the band
        // had hidden. A second one only adds its own rows.
        if (IsOn(option) && alone)
            ShowOnly(PassesToggles);
        else if (IsOn(option))
            Show(row => option.Matches(row.Info) && PassesToggles(row));
        else if (!alone)
            Hide(row => InScope(row) && option.Matches(row.Info));
        else
            Show(row => InScope(row) && PassesToggles(row));
    }

    void SwitchKind(ToggleFamily kinds, Option kind)
    {
        hidden.Clear();
        var toSwitchOff = IsOn(kind)
            ? kinds.Options.Where(other => other != kind)
            : families.Where(family => family.Under == kind).SelectMany(family => family.Options);
        foreach (var option in toSwitchOff)
            Switch(option, on: false);
        // This comes last because the nested Switch calls can clear the hidden set or bring rows
        // back.
        if (IsOn(kind))
            Hide(row => !kind.Matches(row.Info));
    }

    bool PassesToggles(PartTemplate row) =>
        families.All(family => !family.Options.Any(IsOn) || family.Options.Any(option => IsOn(option) && option.Matches(row.Info)));

    void Show(Func<PartTemplate, bool> which) => hidden.ExceptWith(rows.Where(which));

    void Hide(Func<PartTemplate, bool> which) => hidden.UnionWith(rows.Where(which));

    void ShowOnly(Func<PartTemplate, bool> which)
    {
        hidden.Clear();
        Hide(row => !which(row));
    }
}
