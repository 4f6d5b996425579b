using Kelvane.Game.Assembly;

namespace Kelvane.Game.UI;

// The bench: choosing parts and slots, and putting the one into the other.
public sealed partial class UIManager
{
    const float DoubleClickSeconds = 0.35f;

    /// <summary>The loose part that the player chose last.</summary>
    Item? SelectedItem;

    /// <summary>The slot that the player pressed last, until a loose part is chosen.</summary>
    int? ChosenSlot;

    float insertedAt = float.MinValue;

    int[] Targets =>
        SelectedItem is null || openedPC == Inventory.NoPC ? [] : new InventoryRestrictions(InventoryScript.PC).Targets(SelectedItem);

    public void ShowPartInfoInInventory(Item part)
    {
        (SelectedItem, ChosenSlot) = (part, null);
        if (Targets.Length > 0)
        {
            SlotPage = SlotGroup.PageOf(part.type);
            App.Audio.Play(Sounds.PartClick);
        }

        Redraw();
    }

    /// <summary>Puts the chosen part into a lit slot; selects any other slot; empties a slot that is pressed a second time.</summary>
    public void SlotSelected(int slot)
    {
        InventoryScript.selectedSlot = slot;
        if (Targets.Contains(slot))
            ConfirmSlot(slot);
        else if (ChosenSlot == slot)
            RemoveChosenPart();
        (SelectedItem, ChosenSlot) = (null, slot);
        // After fitting a part the player most likely wants another kind, so the list is narrowed only for an empty slot.
        Bench.Inventory.ShowKind(InventoryScript.PC.Holds(slot) ? InventoryFilter.AllKinds : PCSlot.TypeOf(slot));
        Redraw();
    }

    /// <summary>Puts the chosen part in, asking where when there is more than one place for it.</summary>
    public void InsertPart()
    {
        if (Targets is [var only])
            ConfirmSlot(only);
        else if (Targets.Length > 1)
            SlotPicker.Build(InventoryScript.PC, Targets, ConfirmSlot).OpenOnce();
    }

    public void RemoveChosenPart()
    {
        // The second half of a double click must not take out, or wipe off, what the first half put in.
        if (App.Clock.Time - insertedAt < DoubleClickSeconds)
            return;
        int slot = InventoryScript.selectedSlot;
        if (new PCRestrictions(InventoryScript.PC).IsOpen(slot) && InventoryScript.PC.Holds(slot))
            InventoryScript.RemovePartFromSlot();
    }

    void ConfirmSlot(int slot)
    {
        if (!Targets.Contains(slot))
            return;
        ChosenSlot = InventoryScript.selectedSlot = slot;
        insertedAt = App.Clock.Time;
        App.Audio.Play(Sounds.PartClick);
        InventoryScript.InsertPartToSlot(SelectedItem!);
    }

    void ForgetChoice() => (SelectedItem, ChosenSlot) = (null, null);
}
