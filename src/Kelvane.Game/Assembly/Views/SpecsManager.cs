/*
 * Shows the specs of one part and only the buttons that make sense for where it is. LoosePartSpecs
 * serves a part from the inventory and FittedPartSpecs one in a slot; both fill the sheet through
 * PartSpecs and then set the buttons. The buttons carry no part with them: the UIManager acts on
 * its own chosen part or selected slot, so the sheet must show that same part.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Assembly;

/// <summary>The spec sheet of the chosen part, with the buttons that suit where the part is.</summary>
public sealed class SpecsManager : Node
{
    readonly Label NameTxt = Kit.Text().Bold().BestFit(), PriceTxt = Kit.Figure(), PowerSpectxt = Kit.Figure(), IntegrityTxt = Kit.Figure();
    readonly Label UnableInsertWarning = Kit.Caption().Colored(Palette.Danger).Centered();
    readonly Image picture = new();
    /// <summary>
    /// Stays in place for good; PartSpecs swaps the rows inside it for each part.
    /// </summary>
    readonly Node SpecsPart1 = Kit.Column().Gap(4), power, integrity;
    readonly Button OCButton, SellButton, SellButtonFromInv, RemoveButton, InsertButton;

    public SpecsManager(UIManager ui)
    {
        power = Reading(Icons.Power, "Power", PowerSpectxt, " W", Palette.Warning).Tip("Power draw in watts");
        integrity = Reading(Icons.Shield, "Integrity", IntegrityTxt, "", Palette.Info).Tip("Integrity, which overclocking uses up");
        InsertButton = Kit.PrimaryButton("Insert", ui.InsertPart, Icons.Wrench);
        OCButton = Kit.Button(ButtonStyle.Outlined(Palette.Warning), "Overclock", ui.Overclock, Icons.Gauge);
        RemoveButton = Kit.Button("Remove", ui.RemoveChosenPart, Icons.Box);
        // Two buttons share the caption "Sell" because they take the part from different places:
        // this one from the selected slot, the next from the loose parts. They are not shown
        // together.
        SellButton = Kit.Button("Sell", ui.SellPartFromWindow, Icons.Tag);
        SellButtonFromInv = Kit.Button("Sell", ui.SellPartFromInv, Icons.Tag);
        Add(Kit.Column(
            Kit.Row(NameTxt.Grow(), Kit.IconButton(Icons.Close, "Back to the PC", ui.ShowPCInfo, ButtonStyle.Quiet)).Height(68),
            Kit.Well(picture.Grow()).Grow(),
            Kit.Row(Reading(Icons.Wallet, "Paid", PriceTxt, "$", Palette.Action).Tip("What you paid"), power, integrity).Gap(8),
            Kit.Divider(),
            SpecsPart1,
            UnableInsertWarning,
            OCButton,
            Kit.Row(SellButton.Grow(), SellButtonFromInv.Grow(), RemoveButton.Grow(), InsertButton.Grow()).Gap(8)).Gap(12).Pad(24, 20));
    }

    // The value's label holds the bare number; its unit and name stand beside it.
    static Node Reading(Picture icon, string name, Label value, string unit, SKColor color) =>
        Kit.Column(
            Kit.IconText(icon, Kit.Caption(name), color).Packed(Align.Center),
            Kit.Row(value, Kit.Figure(unit)).Gap(0).Packed(Align.Center)).Gap(2).Grow();

    /// <param name="pc">The open PC, if there is one.</param>
    /// <param name="refusal">Why the part does not go into it.</param>
    public void LoosePartSpecs(Item part, IReadOnlyList<Item?>? pc, string? refusal)
    {
        // A row is reddened only when the part is refused and a board is fitted to compare it
        // with; -1 matches no row. A refusal implies an open PC, hence pc! after the null check.
        PartSpecs(part, refusal is not null && pc!.Holds(PCSlot.Mobo) ? SheetRows.MismatchRow(part) : -1, refusal);
        (InsertButton.Active, SellButtonFromInv.Active) = (pc is not null && refusal is null, true);
        // These three act on the selected slot, and a loose part is not in one.
        OCButton.Active = RemoveButton.Active = SellButton.Active = false;
    }

    public void FittedPartSpecs(Item part, bool removable)
    {
        PartSpecs(part, -1, removable ? null : "Locked: other parts have to come out first.");
        // A locked part can be neither removed nor sold, since selling would take it out of its
        // slot as well.
        RemoveButton.Active = SellButton.Active = removable;
        // Depends on the part alone, so a locked part can still offer overclocking.
        OCButton.Active = SheetRows.CanOverclock(part);
        InsertButton.Active = SellButtonFromInv.Active = false;
    }

    /// <summary>
    /// A null warning hides the warning label; mismatchRow counts from 0 in the order that
    /// SheetRows.Of returns.
    /// </summary>
    void PartSpecs(Item part, int mismatchRow, string? warning)
    {
        (NameTxt.Text, picture.Picture, PriceTxt.Text) = (part.name, part.portrait, part.boughtPrice.Show());
        (power.Active, PowerSpectxt.Text) = (SheetRows.ShowsPower(part), part.power.Show());
        (integrity.Active, IntegrityTxt.Text) = (SheetRows.CanOverclock(part), part.integrity.Show());
        (UnableInsertWarning.Active, UnableInsertWarning.Text) = (warning is not null, warning ?? "");
        SpecsPart1.ReplaceChildren(SheetRows.Of(part).Select((row, place) =>
            Kit.Stat(row.Name,
                Kit.Text(row.Value).Bold().OneLine().BestFit().Colored(place == mismatchRow ? Palette.Danger : Palette.Text))));
    }
}
