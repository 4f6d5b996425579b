/*
 * Holds the player's choices in two maps keyed by FilterType, one for ticked values and one for
 * typed fields. Each change runs RefreshFilter, which rebuilds and narrows Manager_Eshop's
 * DisplayedItems to find which values the open page can still offer, but draws no cards.
 * Manager_Eshop.PressedBackFromFilters then applies the choices to the cards, and a change of
 * category clears them through ResetFilters.
 */
using System.Globalization;
using static Kelvane.Game.State.AllItems;

namespace Kelvane.Game.Shop;

/// <summary>The filter window. It keeps the player's choices; the cards change only when the player leaves it.</summary>
public sealed class Eshop_FilterUIManager(Manager_Eshop EshopManagerScript)
{
    static readonly Department.Field[] CommonFields =
    [
        new("Name", "Part of a name...", FilterType.item_name, VariableType._string),
        new("Price", "Price ($)...", FilterType.item_price, VariableType._float),
    ];

    /// <summary>
    /// The category that the fields were built for. With _null here, the next opening builds them
    /// afresh.
    /// </summary>
    int CurrentlySelected_ItemType = ItemType._null;

    public FilterWindow Window { get; set; } = null!;
    public Dictionary<FilterType, List<string>> allToggleFilters { get; } = [];
    public Dictionary<FilterType, PassableFilterInfo> allInputFieldFilters { get; } = [];
    public FilterType CurrentlySelected_TogglePageType { get; private set; }

    public void OpenFilterWindow(int itemType)
    {
        var department = Department.Of(itemType);
        // Reopening the same category skips the rebuild, so its fields stay in place along with
        // the stored choices.
        if (itemType != CurrentlySelected_ItemType)
        {
            CurrentlySelected_ItemType = itemType;
            Window.ShowFields(
                [.. CommonFields.Concat(department.Fields).Select(field => new UI_InputFieldContainer(field, InputFieldValueChanged))]);
            Window.ShowPages(department.Pages, OpenToggleBar);
        }

        RefreshFilter();
        Window.Dialog.Open();
    }

    public void CloseWindow()
    {
        CurrentlySelected_TogglePageType = FilterType.not_specified;
        Window.CloseToggles();
        Window.Dialog.Close();
    }

    /// <summary>Forgets every choice. The next opening builds empty fields.</summary>
    public void ResetFilters()
    {
        CloseWindow();
        allToggleFilters.Clear();
        allInputFieldFilters.Clear();
        CurrentlySelected_ItemType = ItemType._null;
    }

    void OpenToggleBar(Department.Page page)
    {
        CurrentlySelected_TogglePageType = page.Filter;
        // The page lists values from the category's whole catalogue, so one that other filters
        // rule out is still listed; RefreshFilter then settles which are enabled.
        var everyPart = instance.allItems[CurrentlySelected_ItemType];
        var values = Manager_PartSorting.FindAllPossibleItemSpecs(page.Filter, everyPart).Order(StringComparer.Ordinal);
        Window.OpenToggles(page, values, allToggleFilters.GetValueOrDefault(page.Filter) ?? [], ToggleValueChanged);
        RefreshFilter();
    }

    void ToggleValueChanged(string value)
    {
        allToggleFilters.TryAdd(CurrentlySelected_TogglePageType, []);
        var ticked = allToggleFilters[CurrentlySelected_TogglePageType];
        // Remove returns false when the value was not ticked, and only then is it added. Unticking
        // the last value leaves an empty list under its key.
        if (!ticked.Remove(value))
            ticked.Add(value);
        RefreshFilter();
    }

    void InputFieldValueChanged(Department.Field field, string text, CompareType comparison)
    {
        // An empty number field gives null, which drops its filter below, while an empty text
        // field keeps a filter with empty text. A number that cannot be read counts as 0, as "1.5"
        // does in a whole-number field.
        PassableFilterInfo? value = field.Kind switch
        {
            VariableType._string => new passString(text.ToLowerInvariant()),
            _ when text == "" => null,
            VariableType._int => new passInt(int.TryParse(text, out int whole) ? whole : 0),
            _ => new passFloat(float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : 0),
        };
        value?.compareType = comparison;
        if (value is null)
            allInputFieldFilters.Remove(field.Filter);
        else
            allInputFieldFilters[field.Filter] = value;
        RefreshFilter();
    }

    // The open page's own ticks are left out, so that ticking several of its values widens the choice instead of emptying it.
    void RefreshFilter()
    {
        // The reset must come first: both filters shorten DisplayedItems in place, so without it a
        // loosened choice could not bring parts back.
        EshopManagerScript.ResetItems();
        EshopManagerScript.Filter_ByInputFields();
        EshopManagerScript.Filter_ByToggles();
        Window.EnableToggles(
            Manager_PartSorting.FindAllPossibleItemSpecs(CurrentlySelected_TogglePageType, EshopManagerScript.DisplayedItems));
    }
}
