/*
 * Lays out the filter dialog and swaps its contents to suit a category. It stores no filter
 * values: choices leave through the callbacks it is given. ShowFields and ShowPages set up a
 * category, a page button calls open, and OpenToggles lays out that page's values. EnableToggles
 * then acts on the toggles laid out last.
 */
namespace Kelvane.Game.Shop;

/// <summary>The widgets of the filter window: fields at the left, pages of toggles at the right.</summary>
public sealed class FilterWindow
{
    const float NarrowWidth = 620, WideWidth = 1400;

    readonly Node fields = Kit.Column().Gap(20), pageButtons = Kit.Row().Gap(8), Content_Toggles = Kit.Grid(3, Theme.ControlHeight);
    readonly Label Text_TogglesBarTitle = Kit.Text().Bold();
    readonly Node pages, Bar_Toggles, noPage = Kit.Empty(Icons.Filter, "Choose a list above to tick the values that you want.");

    public FilterWindow(Action back)
    {
        Bar_Toggles = Kit.Column(Text_TogglesBarTitle, Kit.Scroll(Content_Toggles).Grow()).Hidden();
        pages = Kit.Column(pageButtons, Kit.Well(new Node(noPage, Bar_Toggles).Grow()).Height(440));
        Dialog = Kit.Dialog("Filters",
            Kit.Row(fields.Width(NarrowWidth - 64), pages.Grow()).Gap(32).Aligned(Align.Start),
            Kit.ButtonRow(Kit.PrimaryButton("Show parts", back, Icons.Check))).OnDismiss(back);
    }

    public Dialog Dialog { get; }

    public void ShowFields(IEnumerable<Node> rows) => fields.ReplaceChildren(rows);

    /// <summary>
    /// Replaces the page buttons only. Toggles already open stay until OpenToggles or CloseToggles
    /// is called.
    /// </summary>
    public void ShowPages(Department.Page[] offered, Action<Department.Page> open)
    {
        pageButtons.ReplaceChildren(offered.Select(page => Kit.Button(page.Label, () => open(page))));
        pages.Active = offered.Length > 0;
        // Without pages only the fields remain, so the dialog shrinks from 1400 to 620.
        Dialog.Sized(pages.Active ? WideWidth : NarrowWidth);
    }

    public void OpenToggles(Department.Page page, IEnumerable<string> values, List<string> ticked, Action<string> flipped)
    {
        Text_TogglesBarTitle.Text = page.Title ?? page.Label;
        // The callback gets the value but not the toggle's new state, so flipped must work out for
        // itself whether the value is now ticked.
        Content_Toggles.ReplaceChildren(values.Select(value => Kit.Toggle(value, _ => flipped(value), ticked.Contains(value))));
        // Marks by label, not by title, because the buttons carry the label: the page titled "RAM
        // DIMM Type" has a button that reads "DIMM Type".
        MarkPage(page.Label);
    }

    /// <summary>
    /// Matches toggles by their text and changes only whether they can be pressed, not whether they
    /// are ticked.
    /// </summary>
    public void EnableToggles(List<string> available)
    {
        foreach (var toggle in Content_Toggles.Children.Cast<Toggle>())
            toggle.Interactable = available.Contains(toggle.Text);
    }

    public void CloseToggles() => MarkPage(null);

    /// <summary>
    /// Either the toggles or the hint is visible, never both. A null label brings back the hint and
    /// leaves no button selected.
    /// </summary>
    void MarkPage(string? label)
    {
        (Bar_Toggles.Active, noPage.Active) = (label is not null, label is null);
        foreach (var button in pageButtons.Children.Cast<Button>())
            button.IsSelected = button.Text == label;
    }
}
