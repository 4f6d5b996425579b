/*
 * Builds a dialog with a button for each possible slot, which closes itself and then passes the
 * pressed slot to the callback.
 */
namespace Kelvane.Game.Assembly;

/// <summary>Asks into which of several slots a part should go.</summary>
public static class SlotPicker
{
    public static Dialog Build(IReadOnlyList<Item?> pc, int[] targets, Action<int> confirm)
    {
        var entries = Kit.Grid(3, 140);
        var dialog = Kit.Dialog("Choose a slot", entries, Kit.Caption("A part that is already in the slot goes back to the inventory."));
        foreach (int slot in targets)
        {
            // Joined delegates run in order, so the dialog is dismissed before confirm acts on the
            // slot.
            var entry = entries.Add(new SlotInfo(slot, (_ => dialog.Dismiss!()) + confirm)).Named($"pick{slot}");
            // Only empty slots are lit; a filled one shows the part that would be replaced.
            entry.RefreshSlotStatus(pc.Part<Item>(slot), open: true, target: !pc.Holds(slot), selected: false);
        }

        return dialog.Sized(860);
    }
}
