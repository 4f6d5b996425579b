/*
 * Shows the filter controls that apply to the chosen category and passes each edit on to
 * PartSorting. ShowGroups builds missing groups and toggles the rest, while every control goes
 * through Change, which edits the filter and then has the panel filter again.
 */
namespace Kelvane.Game.Early;

/// <summary>The card shop's filters. A group is built when its category is first shown.</summary>
public sealed class FilterColumn : Node
{
    readonly PartSorting panel;
    readonly Node groups = Kit.Column();
    readonly Dictionary<CardFilter, Node> SortGroup = [];

    public FilterColumn(PartSorting panel)
    {
        (this.panel, panel.View) = (panel, this);
        this.With(panel).Add(Kit.Well(Kit.Heading("Filters"), Kit.Scroll(groups).Grow()));
        ShowGroups(PartSorting.NoCategory);
    }

    public void ShowGroups(int category)
    {
        foreach (var filter in panel.Filters.Where(filter => filter.AppliesTo(category) && !SortGroup.ContainsKey(filter)))
            SortGroup[filter] = groups.Add(Kit.Column(Kit.Caption(filter.Title), Controls(filter)).Gap(6));
        // Groups of other categories are hidden, not removed, so their controls are still there
        // when the category returns.
        foreach (var (filter, group) in SortGroup)
            group.Active = filter.AppliesTo(category);
    }

    /// <summary>
    /// A filter that is not a Threshold must be a Membership, or the cast throws.
    /// </summary>
    Node Controls(CardFilter filter) =>
        filter is CardFilter.Threshold threshold ? Limit(threshold) : Choices((CardFilter.Membership)filter);

    Node Limit(CardFilter.Threshold filter) => Kit.Row(
        Kit.Dropdown(["At least", "At most"], mode => Change(() => filter.LessThan = mode == 1)).Named($"mode {filter.Title}").Width(190),
        Kit.NumberField("Any", text => Change(() => filter.Text = text), filter.TakesDecimals).Named(filter.Title).Grow()).Gap(8);

    /// <summary>
    /// The choices are read from the available items once, when the group is built.
    /// </summary>
    Node Choices(CardFilter.Membership filter) => new([.. filter.Choices(AllItems.instance.AvailableItems)
        .Select(value => Kit.Toggle(value, _ => Change(() => filter.Switch(value))).Pad(4, 0).Gap(8))])
    {
        Layout = new GridLayout(2, Theme.ControlHeight, 0),
    };

    void Change(Action change)
    {
        // The edit comes first, so that Filter works with the new value.
        change();
        panel.Filter();
    }
}
