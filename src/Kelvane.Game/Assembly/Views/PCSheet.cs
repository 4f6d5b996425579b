/*
 * Lays out the open PC's name, records, two meters and mining controls once, and fills them from
 * the saved data each time Show is called. Edits and button presses go straight to the UIManager,
 * the inventory or the bitcoin manager, whose own mining buttons are placed in this sheet.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Assembly;

/// <summary>The open PC's own sheet: its name and record, its power supply's load, and mining.</summary>
public sealed class PCSheet : Node
{
    readonly TextField PCName;
    readonly Label BTCMinedSpec = Kit.Figure(), HighScoreSpec = Kit.Figure(), miningNote = Kit.Caption();
    readonly Meter load = new("Power supply", Icons.Power), heat = new("Inside the case", Icons.Temperature);
    readonly Button strip;

    public PCSheet(UIManager ui)
    {
        var miner = ui.BitcoinScript;
        PCName = Kit.Field("Name this PC", ui.ChangedPCName).Named("pcName").Set(input => input.MaxLength = 20);
        strip = Kit.Button("Remove all parts", ui.InventoryScript.RemoveAll, Icons.Box);
        Add(Kit.Column(
            Kit.Row(Kit.Icon(Icons.Edit, Palette.Quiet), PCName.Grow()),
            Kit.Stat("Best score", HighScoreSpec, Icons.Trophy),
            Kit.Stat("Bitcoins mined", BTCMinedSpec, Icons.Bitcoin),
            Kit.Divider(),
            load,
            heat,
            Kit.Well(
                Kit.IconText(Icons.Pickaxe, Kit.Text("Mining").Bold(), Palette.Bitcoin),
                miningNote,
                miner.MineBitcoinsButton,
                miner.CancelMiningBitcoins),
            Kit.Spacer(),
            Kit.Caption("Choose a part at the left, then a lit slot. Press a selected slot again to take its part out."),
            strip,
            Kit.Button(ButtonStyle.Quiet, "Reset name and record", ui.ResetPCSpecs, Icons.Refresh)).Pad(Theme.Padding, 20));
    }

    public void Show(int number)
    {
        var (data, pc) = (AllItems.instance.otherData, AllItems.instance.ItemsInSlots[number]);
        // Set quietly, so that showing a PC's name is not taken for an edit and sent back through
        // ChangedPCName.
        PCName.SetQuietly(data.PCName[number]);
        (BTCMinedSpec.Text, HighScoreSpec.Text) = (data.build_stat_btc[number].Show(), data.build_stat_highscore[number].Show());
        // Both stay null when the slot is empty, which the lines below use to tell a missing part
        // from a reading of 0.
        int? capacity = pc.Part<PSU>(PCSlot.Psu)?.power, inside = pc.Part<PCCASE>(PCSlot.Case)?.temp;
        // Division binds tighter than ??, so a missing part makes the quotient null and then 0. A
        // draw of 300 W on a 400 W supply gives 0.75, and 45 C gives 0.45.
        float share = data.buildPower[number] / (float?)capacity ?? 0, warmth = inside / 100f ?? 0;
        // The last figure is the square of the load, so it lags behind at first and meets it at
        // full load: 0.5 gives 0.25, and 1 gives 1. The heat meter uses its share unchanged.
        load.Show(capacity is null ? "none" : $"{data.buildPower[number]} of {capacity} W", share, share * share);
        heat.Show(inside is null ? "-- C" : $"{inside} C", warmth, warmth);
        // The price is worked out only for a PC that works; any other verdict gets the general
        // note.
        miningNote.Text = BitcoinManager.CheckIfPCWorks(number) == PCWorksResult.works
            ? $"A day of mining costs {BitcoinManager.BTCMiningPrice(number).Money()} in electricity. Stopping loses the progress."
            : "A PC can mine once it works, has a graphics card and stays cool.";
        // With no part in the PC there is nothing to remove.
        strip.Interactable = pc.Parts().Any();
    }
}
