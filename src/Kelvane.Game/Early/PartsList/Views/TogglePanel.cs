/*
 * Draws a grid of toggles for each family and keeps it in step with a RowFilter. A toggle only
 * reports its change through the toggled callback; Refresh then sets toggles, dependent panels and
 * button captions from the filter. Folding a panel changes only what is visible, not the filter.
 */
using static Kelvane.Game.Early.ToggleFamily;

namespace Kelvane.Game.Early;

/// <summary>The toggles of one category. Long families fold out from a button, one at a time.</summary>
public sealed class TogglePanel : Node
{
    const int FoldedColumns = 6, LineColumns = 5;

    readonly Dictionary<Option, Toggle> toggles = [];
    readonly Dictionary<ToggleFamily, Node> panels = [];
    readonly Dictionary<ToggleFamily, Button> openers = [];

    public TogglePanel(IReadOnlyList<ToggleFamily> families, Action<Option, bool> toggled)
    {
        Layout = new StackLayout(IsRow: false, 4, Align.Stretch);
        var buttons = Add(Kit.Row().Gap(8));
        foreach (var family in families)
        {
            var grid = new Node { Layout = new GridLayout(family.Folds ? FoldedColumns : LineColumns, Theme.ControlHeight, 0) };
            foreach (var option in family.Options)
                toggles[option] = grid.Add(Kit.Toggle(option.Caption, on => toggled(option, on)).Named(option.Name));
            // Stores the node to hide as a whole: the bare grid of a folding family, or the row
            // that includes the caption.
            panels[family] = Add(family.Folds ? grid.Hidden() : Kit.Row(Kit.Caption(family.Title).Bold().Width(110), grid.Grow()));
            if (family.Folds)
                openers[family] = buttons.Add(Kit.Button(family.Title, () => Fold(family), Icons.ChevronDown)
                    .Named($"fold {family.Title}"));
        }

        buttons.Active = openers.Count > 0;
    }

    public void Refresh(RowFilter filter)
    {
        // One switch can turn other toggles off, as in an exclusive family, so they are all set
        // again.
        foreach (var (option, toggle) in toggles)
            toggle.SetQuietly(filter.IsOn(option));
        foreach (var (family, panel) in panels)
        {
            // Drive sizes, for example, show only while their drive type is on.
            if (family.Under is { } kind)
                panel.Active = filter.IsOn(kind);
        }

        foreach (var (family, opener) in openers)
            opener.Text = family.Options.Count(filter.IsOn) is > 0 and var count ? $"{family.Title} ({count})" : family.Title;
    }

    void Fold(ToggleFamily pressed)
    {
        foreach (var (family, opener) in openers)
        {
            // Active is read before it is assigned, so pressing the open family closes it, while
            // the other families get false and fold up.
            opener.IsSelected = panels[family].Active = family == pressed && !panels[family].Active;
            opener.Icon!.Picture = opener.IsSelected ? Icons.ChevronUp : Icons.ChevronDown;
        }
    }
}
