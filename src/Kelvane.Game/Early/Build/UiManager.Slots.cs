/*
 * Handles the selected slot of the selected PC: its panels, the choice of a part and the moves to
 * and from the inventory. SelectSlot opens the part panel for a filled slot and the inventory list
 * for an empty one. Pick then either moves the part at once or opens a window that explains or
 * compares first. Each completed move ends in Moved, which refreshes the slots and selects the
 * same slot again, so the panels follow the new content.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Early.Build;

// Selecting a slot, and moving parts between it and the inventory.
public sealed partial class UiManager
{
    public readonly List<SlotButton> Slot = [];
    public MoveTowards UISlotsAnim = null!;
    public xyScaleAnim AdditionalRamSlotsAnim = null!;
    public FittedPartPanel PartPanel = null!;
    public InventoryPanel ListPanel = null!;
    public ComparisonWindow Comparison = null!;
    public UnfitPartWindow UnfitPart = null!;

    /// <summary>
    /// Set by Pick and read by ConfirmReplacingPart, so that a window can stand between the choice
    /// and the move.
    /// </summary>
    OwnedPart? picked;

    public int SelectedSlot { get; private set; }

    OwnedPart? Fitted => PC[SelectedSlot];

    public void SelectSlot(int slot)
    {
        // Has to run first, because it also clears the selection mark on all the buttons.
        BackFromPartSelection();
        SelectedSlot = slot;
        Slot.ForEach(button => button.IsSelected = button.SlotIndex == slot);
        // The extra memory slots unfold only for a memory slot, and only when the PC has more than
        // one.
        if (EarlySlot.Rams.Contains(slot) && PC.MemorySlots > 1)
            AdditionalRamSlotsAnim.GoForward();
        else
            AdditionalRamSlotsAnim.GoBack();
        if (Fitted is null)
            ShowList();
        else
            PartSpecs();
    }

    /// <summary>Closes the panels and windows of the selected slot, and leaves the PC open.</summary>
    public void BackFromPartSelection()
    {
        Slot.ForEach(button => button.IsSelected = false);
        PartPanel.Slide.MoveBackward();
        ListPanel.Slide.MoveBackward();
        Dialog[] windows = [Comparison.Window, UnfitPart.Window, SellWindow.Window, OCWindow.Window, MoreInfoWindow, CreditsWindow];
        foreach (var window in windows)
            window.Close();
        DropdownScript?.Close();
    }

    public void Replace()
    {
        // Moves no part yet: the fitted one stays in its slot until a pick is confirmed.
        PartPanel.Slide.MoveBackward();
        ShowList();
    }

    public void Remove()
    {
        // AddPart is named from the inventory's side: it empties the slot and adds the part to the
        // inventory. An empty slot is left as it is.
        InventoryScript.AddPart(SelectedSlot);
        Moved();
    }

    /// <summary>An inventory part was picked for the selected slot.</summary>
    public void Pick(OwnedPart part)
    {
        picked = part;
        // A filled slot gets the comparison even if the part does not fit, and the obstacle is
        // passed along. In an empty slot an obstacle stops the move, and a part without one goes
        // in unasked.
        if (Fitted is { } fitted)
            Comparison.Show(part, fitted, BuildRestrictions.Obstacle(part.Info, PC));
        else if (BuildRestrictions.Obstacle(part.Info, PC) is { } obstacle)
            UnfitPart.Show(part, obstacle);
        else
            ConfirmReplacingPart();
    }

    public void BackFromPartComparison() => Comparison.Window.Close();

    /// <summary>
    /// Selecting the slot again closes the windows and brings back the panel that suits its
    /// content.
    /// </summary>
    public void CancelReplacingParts() => SelectSlot(SelectedSlot);

    public void ConfirmReplacingPart()
    {
        // Takes the picked part out of the inventory and into the slot, and sends a fitted part
        // back. Needs an earlier Pick; a part no longer in the inventory changes nothing.
        InventoryScript.RemovePart(picked!, SelectedSlot);
        Moved();
    }

    void Moved()
    {
        App.Audio.Play(Sounds.PartClick);
        // A moved part can change which slots are open or shown, so the buttons are updated before
        // the slot is selected again.
        RescanSlots();
        SelectSlot(SelectedSlot);
    }

    void PartSpecs()
    {
        // Callers make sure that the slot is filled, as Fitted is used here without a check.
        PartPanel.Show(Fitted!, PC.IsOpen(SelectedSlot), KindKeys.ByType[Fitted!.Copy.Type].Overclockable);
        PartPanel.Slide.MoveForward();
    }

    void ShowList()
    {
        int type = EarlySlot.TypeOf(SelectedSlot);
        // Parts that do not fit are listed too, each paired with its obstacle.
        ListPanel.Show(type, InventoryScript[type].Select(part => (part, BuildRestrictions.Obstacle(part.Info, PC))));
        ListPanel.Slide.MoveForward();
    }

    /// <summary>Brings the slots, the picture, the budget and the power in line with the selected PC.</summary>
    void RescanSlots()
    {
        foreach (var button in Slot)
        {
            int slot = button.SlotIndex;
            button.Show(PC[slot], locked: !PC.IsOpen(slot));
            // With two memory slots, the buttons for modules 0 and 1 show and the higher ones are
            // hidden. Buttons for other kinds stay visible and are at most locked.
            button.Active = !EarlySlot.Rams.Contains(slot) || EarlySlot.ModuleOf(slot) < PC.MemorySlots;
        }

        PCAnim[SelectedPC].Show(PC);
        // These two calls also store the budget and power under the PC's keys, so a change that
        // skips the rescan leaves old totals behind.
        ResetBuildBudget();
        RescanTDP();
    }
}
