/*
 * Builds a row with one button per title and marks one of them as selected. A click and an
 * assignment from code both go through Selected, which moves the mark first and reports the new
 * index after.
 */
namespace Kelvane.Game.Look;

/// <summary>A strip of buttons of which one is selected.</summary>
public sealed class Tabs : Panel
{
    readonly Action<int>? changed;

    public Tabs(IReadOnlyList<string> titles, Action<int>? changed) : base(Theme.Well with { Corner = Theme.Corner })
    {
        this.changed = changed;
        Layout = new StackLayout(IsRow: true, 4, Align.Center) { Padding = new Vector2(4) };
        Buttons = [.. titles.Select((title, tab) =>
            Add(Kit.Button(ButtonStyle.Quiet, title, () => Selected = tab).Pad(Theme.Gap, 0).Grow()))];
        // The index starts at 0, where the setter would return early, so the first button is
        // marked by hand and changed is not called. At least one title is needed.
        Buttons[0].IsSelected = true;
    }

    public IReadOnlyList<Button> Buttons { get; }

    public int Selected
    {
        get;
        set
        {
            if (field == value)
                return;
            Buttons[field].IsSelected = false;
            Buttons[field = value].IsSelected = true;
            changed?.Invoke(value);
        }
    }
}
