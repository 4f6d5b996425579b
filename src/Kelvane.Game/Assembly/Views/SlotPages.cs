/*
 * Holds a page of slot buttons for each group, with an overview as page 0, and shows one at a
 * time. The constructor builds every page and tab once and keeps the buttons, ticks and showpieces
 * in lists; Show then updates them all from the PC it is given. Tabs and tiles only ask the
 * UIManager for a page, which comes back through Show.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Assembly;

/// <summary>The open PC's slots, a group a page, behind an overview of what each group holds.</summary>
public sealed class SlotPages : Panel
{
    const float SlotHeight = 132;

    /// <summary>
    /// Also decides which types get a tick on the overview: a type without an entry here is left
    /// out.
    /// </summary>
    static readonly Dictionary<int, string> Needs = new()
    {
        [ItemType.pcCase] = "Case",
        [ItemType.mobo] = "Board",
        [ItemType.psu] = "PSU",
        [ItemType.cpu] = "CPU",
        [ItemType.thermalPaste] = "Paste",
        [ItemType.cpuCooler] = "Cooler",
        [ItemType.gpu] = "Card",
        [ItemType.ram] = "Module",
        [ItemType.data] = "Drive",
    };

    readonly List<Button> tabs = [];
    readonly List<Node> pages = [];
    readonly List<SlotInfo> slots = [];
    readonly Dictionary<int, Image> ticks = [];
    readonly List<(SlotGroup Group, Image Picture)> showpieces = [];

    public SlotPages(UIManager ui) : base(Theme.Card)
    {
        // The overview takes index 0, so the group at place 0 opens page 1. Building the tiles
        // also fills ticks and showpieces.
        pages.Add(Kit.Columns([.. SlotGroup.All.Select((group, place) => Summary(group, () => ui.ShowSlotGroup(place + 1)))]).Gap(8));
        foreach (var group in SlotGroup.All)
        {
            SlotInfo[] buttons = [.. group.Types.SelectMany(PCSlot.For).Select(slot => new SlotInfo(slot, ui.SlotSelected))];
            slots.AddRange(buttons);
            // More than six slots go four to a row, so that eight still fit in two rows; up to six
            // go three to a row.
            pages.Add(new Node(buttons) { Layout = new GridLayout(buttons.Length > 6 ? 4 : 3, SlotHeight, 8) });
        }

        // Prepending the overview gives the tabs the same indexes as the pages, which Show relies
        // on.
        tabs.AddRange(SlotGroup.All.Select(group => group.Title).Prepend("Overview").Select((title, page) =>
            Kit.Button(ButtonStyle.Quiet, title, () => ui.ShowSlotGroup(page)).Pad(4, 0).Named($"group{page}").Grow()));
        // Room for two rows of slots and the gap between them: 2 * 132 + 8 = 272.
        Add(Kit.Column(Kit.Row([.. tabs]).Gap(4), new Node([.. pages]).Height(2 * SlotHeight + 8)).Gap(8).Pad(12));
    }

    public void Show(int page, IReadOnlyList<Item?> pc, PCRestrictions access, int[] targets, int? selected)
    {
        for (int each = 0; each < pages.Count; each++)
            tabs[each].IsSelected = pages[each].Active = each == page;
        foreach (var button in slots)
        {
            int slot = button.SlotIndex;
            button.Active = access.IsShown(slot);
            // With no slot selected, comparing the number with null is false, so no button is
            // marked.
            button.RefreshSlotStatus(pc.Part<Item>(slot), access.IsOpen(slot), targets.Contains(slot), slot == selected);
        }

        // One filled slot of a type is enough for its tick, so a single memory module satisfies
        // "Module".
        foreach (var (type, tick) in ticks)
            (tick.Picture, tick.Tint) = PCSlot.For(type).Any(pc.Holds) ? (Icons.Check, Palette.Action) : (Icons.Close, Palette.Warning);
        foreach (var (group, picture) in showpieces)
        {
            // The group's tile shows the first part found in the slots of its first type, or that
            // type's icon when there is none.
            var part = pc.Parts<Item>(PCSlot.For(group.Types[0])).FirstOrDefault();
            (picture.Picture, picture.Tint) = part is null
                ? (Icons.ForType(group.Types[0]), Palette.Line)
                : (part.portrait, SKColors.White);
        }
    }

    Button Summary(SlotGroup group, Action open)
    {
        var picture = new Image().Height(116);
        showpieces.Add((group, picture));
        // The icons are made and stored in ticks only when this query runs, in the spread below.
        // Running it a second time would leave ticks pointing at icons that are not on the tile.
        var needs = group.Types.Where(Needs.ContainsKey)
            .Select(type => Kit.Row(ticks[type] = Kit.Icon(null, size: 26), Kit.Caption(Needs[type])));
        return Kit.Tile(open, [picture, .. needs]).Grow();
    }
}
