/*
 * Lays out the bench's three columns once and decides in Show what each displays. The UIManager
 * calls Open and then Show with the PC, page and choice; Show passes them on to the inventory
 * list, the slot pages and the sheet at the right. Exactly one of the part sheet, the PC sheet and
 * the hint stands in the right column. Presses go back to the UIManager, which calls Show again.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Assembly;

/// <summary>The bench: the inventory at the left, the open PC over its slots in the middle, and a sheet at the right.</summary>
public sealed class WorkbenchView : Panel
{
    const float BackWidth = 150;

    readonly PCPicture[] choices = [.. Enumerable.Range(0, OtherData.PCCount).Select(_ => new PCPicture())];
    readonly PCPicture picture = new() { MountsBoardDrive = true };
    readonly Chip verdict = Kit.Chip("", Palette.Quiet);
    readonly Label BuildBudgetTxt = Kit.Figure().Keeps("# $"), BuildPowerTxt = Kit.Figure();
    readonly SlotPages slots;
    readonly SpecsManager partSheet;
    readonly PCSheet pcSheet;
    readonly Node opened, noPC, hint = Kit.Empty(Icons.Box, "Choose a part to see what it can do and what it would sell for.");

    public WorkbenchView(UIManager ui)
    {
        Inventory = new InventoryWindowManager(ui.ShowPartInfoInInventory, ui.SelectedInventoryType);
        (slots, partSheet, pcSheet) = (new SlotPages(ui), new SpecsManager(ui), new PCSheet(ui));
        // The empty node at the start of the row leaves room for the Back button, which lies over
        // this corner.
        var readings = Kit.Surface(Theme.Card, Kit.Row(
            new Node().Width(BackWidth - Theme.Gap),
            verdict,
            Kit.Spacer(),
            Kit.IconText(Icons.Wallet, BuildBudgetTxt, Palette.Action).Tip("What the parts cost you"),
            Kit.IconText(Icons.Power, BuildPowerTxt, Palette.Warning).Tip("Power draw"))).Pad(Theme.Gap, 10);
        opened = Kit.Column(
            readings,
            Kit.Row(
                Kit.IconButton(Icons.ChevronLeft, "Previous PC", ui.PreviousPC),
                Kit.Hotspot("Show the case's slots", () => ui.ShowSlotGroup(SlotGroup.Chassis), picture.Fill(4)).Height(528).Grow(),
                Kit.IconButton(Icons.ChevronRight, "Next PC", ui.NextPC)).Grow(),
            slots).Gap(12);
        // Takes the place of the opened PC while none is selected; its pictures are refreshed in
        // Show.
        noPC = Kit.Card(
            Kit.Heading("Which PC do you want to work on?").Centered(),
            Kit.Columns([.. choices.Select((choice, pc) =>
                Kit.Tile(() => ui.PCSelected(pc), choice.Height(250), Kit.Text(OtherData.DefaultName(pc)).Bold().Centered()).Grow())]))
            .Pin(Anchor.Center).Width(860);
        var leave = Kit.Button("Back", ui.BackgroundPressed, Icons.Back).Named("leaveBench").Pin(Anchor.TopLeft).Width(BackWidth);
        this.Hidden().OnBack(ui.StepBack).Holding(
            Kit.Backdrop(Backdrops.Workbench),
            Kit.Columns(
                Inventory.Width(500),
                new Node(opened, noPC, leave).Grow(),
                new Panel(Theme.Card).Width(468).Holding(partSheet, pcSheet, hint)).Fill(16, Theme.TopBarHeight + 16, 16, 16).Bleeding());
    }

    public InventoryWindowManager Inventory { get; }

    public void Open()
    {
        // Moving to the next or previous PC also comes through here with the bench already open,
        // so the sound is kept for a real opening.
        if (!Active)
            App.Current.Audio.Play(Sounds.Swoosh);
        Active = true;
    }

    /// <summary>Whether the sheet of a chosen part, with its buttons, stands in the right column.</summary>
    public bool ShowsPartSheet => Active && partSheet.Active;

    public void Show(int number, int page, Item? chosenPart, int? chosenSlot)
    {
        var items = AllItems.instance;
        // A number outside the list, such as NoPC, gives null, and from here on a null pc means
        // that none is open.
        var pc = items.ItemsInSlots.ElementAtOrDefault(number);
        var fit = pc is null ? null : new InventoryRestrictions(pc);
        // Null when no slot is chosen, no PC is open or the slot is empty; in each case there is
        // no fitted part to show.
        var fitted = chosenSlot is { } slot ? pc?.Part<Item>(slot) : null;
        (opened.Active, noPC.Active) = (pc is not null, pc is null);
        partSheet.Active = (chosenPart ?? fitted) is not null;
        (pcSheet.Active, hint.Active) = (!partSheet.Active && pc is not null, !partSheet.Active && pc is null);
        // Refreshed with or without an open PC; a null fit leaves the parts unmarked.
        Inventory.RefreshInventory(fit, chosenPart);
        // A chosen loose part comes before a fitted one.
        if (chosenPart is not null)
            partSheet.LoosePartSpecs(chosenPart, pc, fit?.Refusal(chosenPart));
        else if (fitted is not null)
            partSheet.FittedPartSpecs(fitted, fit!.Slots.IsOpen(chosenSlot!.Value));
        // Must return before the lines below, which use number as an index and need a fit.
        if (pc is null)
        {
            foreach (var (choice, slots) in choices.Zip(items.ItemsInSlots))
                choice.ShowOpened(slots);
            return;
        }

        picture.ShowOpened(pc);
        VerdictChip.Show(verdict, number);
        BuildBudgetTxt.Text = $"{items.otherData.buildBudget[number]} $";
        BuildPowerTxt.Text = $"{items.otherData.buildPower[number]} W";
        // Slots are lit only for a chosen loose part; without one the empty list lights none.
        slots.Show(page, pc, fit!.Slots, chosenPart is null ? [] : fit.Targets(chosenPart), chosenSlot);
        pcSheet.Show(number);
    }
}
