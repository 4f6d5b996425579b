/*
 * Builds the whole node tree of the early build screen and hands the moving and changing pieces
 * back through fields of the UiManager, which it fills while it builds. Build puts the PC stands
 * at the back, then the slots, the extra memory, the two part panels and the tools. Panels that
 * slide come from Sliding and those that grow from Popping; both return them hidden, so nothing of
 * them shows until their animation is started.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Early.Build;

/// <summary>The bench with its three PCs, the panels that slide in around the chosen one, and the row of tools.</summary>
static class BenchView
{
    const float PanelTop = 104, PanelHeight = 880, ToolsTop = 1000, ToolsHeight = 64;
    const int SlideSpeed = 3600;

    /// <summary>In the order of assembly.</summary>
    static readonly int[] MainSlots =
        [EarlySlot.Case, EarlySlot.Mobo, EarlySlot.Cpu, EarlySlot.Ram, EarlySlot.Gpu, EarlySlot.Data, EarlySlot.Psu];

    public static Node Build(UiManager ui, Action openOrders)
    {
        // The stands and both panels have to exist before the tree below, which reads ui.PCAnim
        // and the two Slide nodes while it is put together.
        ui.PCAnim.AddRange(Enumerable.Range(0, EarlyPC.Count).Select(pc => new PCStand(pc, () => ui.ChosenPC(pc))));
        ui.PartPanel = new FittedPartPanel(ui);
        ui.ListPanel = new InventoryPanel(ui);
        return new Node(
            new Node([.. ui.PCAnim]),
            Slots(ui).At(24, PanelTop, 470, PanelHeight),
            Popping(MoreMemory(ui), out ui.AdditionalRamSlotsAnim).At(510, PanelTop, 750, 132),
            new Node(ui.PartPanel.Slide.Node, ui.ListPanel.Slide.Node).At(1276, PanelTop, 620, PanelHeight),
            Popping(Totals(ui), out ui.BuildInfo).At(510, ToolsTop, 750, ToolsHeight),
            Popping(Kit.Button("All PCs", ui.ClosePC, Icons.Back).Fill(), out ui.BackFromPC)
                .OnBack(ui.ClosePC).At(280, ToolsTop, 214, ToolsHeight),
            Kit.Button("Workshop", Exit.MainLoad, Icons.Home).At(24, ToolsTop, 240, ToolsHeight),
            Kit.Row(
                ui.ShippmentButton = Kit.PrimaryButton("Unbox", ui.PressedOnShippmentButton, Icons.Box).Height(ToolsHeight)
                    .Holding(ui.CrateCountTxt = Kit.Figure().Colored(Palette.Ink)).Hidden(),
                Kit.Button("Order parts", openOrders, Icons.Truck).Height(ToolsHeight),
                Kit.IconButton(Icons.Wrench, "More options", ui.OpenMoreOptions).Size(ToolsHeight))
                .Packed(Align.End).At(1276, ToolsTop, 620, ToolsHeight));
    }

    /// <summary>Makes a card that fills its parent wait, hidden, <paramref name="offStage"/> units to the side.</summary>
    public static MoveTowards Sliding(Node card, float offStage)
    {
        var slide = new MoveTowards
        {
            startPosition = new Vector2(offStage, 0),
            speed = SlideSpeed,
            optimise = true,
            SwooshSound = Sounds.Swoosh
        };
        // The card starts at its off-stage place, relative to its parent. A negative offset waits
        // on the left, a positive one on the right.
        card.With(slide).Hidden().Position = slide.startPosition;
        return slide;
    }

    static Node Popping(Node content, out xyScaleAnim anim)
    {
        // The animation scales the content while the outer node is the one hidden and placed, so a
        // caller's At does not disturb the scaling.
        content.Scale = Vector2.Zero;
        return new Node(content).With(anim = new xyScaleAnim { container = content }).Hidden();
    }

    static Node Slots(UiManager ui)
    {
        // The column spans x 24 to 494, so an offset of -520 puts its right edge at -26, just past
        // the left side.
        ui.UISlotsAnim = Sliding(Kit.Card([Kit.Heading("Slots"), .. MainSlots.Select(slot => Slot(ui, slot).Grow())]).Gap(10), -520);
        return new Node(ui.UISlotsAnim.Node);
    }

    static Node MoreMemory(UiManager ui) => Kit.Surface(Theme.Card,
        Kit.Columns([Kit.Caption("More\nmemory"), .. EarlySlot.Rams.Skip(1).Select(slot => Slot(ui, slot).Grow())]).Gap(10).Grow());

    static SlotButton Slot(UiManager ui, int slot)
    {
        // Buttons are added in the order of building: the main slots first, then the extra memory.
        // A button's position in ui.Slot is therefore not its slot number; use SlotIndex for that.
        ui.Slot.Add(new SlotButton(slot, () => ui.SelectSlot(slot), compact: !MainSlots.Contains(slot)));
        return ui.Slot[^1];
    }

    static Node Totals(UiManager ui) => Kit.Surface(Theme.Card, Kit.Row(
        Kit.IconText(Icons.Wallet, ui.BudgetTxt = Kit.Figure().Keeps("Budget: # $")),
        Kit.Spacer(),
        Kit.Row(ui.PowerIcon = Kit.Icon(Icons.Power), ui.PowerTxt = Kit.Figure()).Gap(8)).Grow()).Pad(Theme.Padding, 0);
}
