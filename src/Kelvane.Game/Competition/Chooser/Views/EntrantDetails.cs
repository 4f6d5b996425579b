/*
 * Shows the PC picked for a competition and the verdict on it. The node itself holds the title,
 * the picture and the verdict, while Figures is a separate panel for the step in which a PC is
 * being picked. The chooser calls ShowPC, ShowFigures and ShowVerdict in turn when a PC is picked,
 * and ShowVerdict alone when a competition is checked.
 */
using Kelvane.Game.Assembly;

namespace Kelvane.Game.Competition;

/// <summary>The chosen PC, with the verdict on whether it may enter.</summary>
public sealed class EntrantDetails : Node
{
    readonly RepresentOnePC RepresentSelectedPC = new();
    readonly Label PCTitle = Kit.Text("No PC selected").Bold().Centered().OneLine().BestFit(), PCFitsText = Kit.Text().Bold().BestFit();
    readonly Image verdictIcon = Kit.Icon(null, size: 36);
    readonly Fact highscore = new("Highscore"), budget = new("Budget ($)"), power = new("Power (W)");
    readonly ListBox fitted = Kit.List(Icons.Pc, "This PC has no parts yet.", Kit.Grid(2, 56));
    readonly Node PCWarningWindow = Kit.Row().Gap(8).Packed(Align.Center);

    public EntrantDetails(Action choosePC)
    {
        Add(Kit.Column(
            PCTitle.Named("entrant"),
            Kit.Hotspot("Pick a PC", choosePC, RepresentSelectedPC.View()).Grow(),
            Kit.Row(verdictIcon, PCFitsText.Named("verdict")).Gap(12).Packed(Align.Center).Height(104)));
        // Not added to this node: the chooser's view places it under the PC carousel, where it is
        // shown and hidden with that step.
        Figures = Kit.Column(Kit.Grid(3, 88, highscore, budget, power), PCWarningWindow, Kit.Well(fitted.Grow()).Grow());
    }

    /// <summary>The panel shown while a PC is being picked.</summary>
    public Node Figures { get; }

    public void ShowPC(string name, IReadOnlyList<Item?> pc, PCCheck check)
    {
        PCTitle.Text = "Selected PC: " + name;
        RepresentSelectedPC.BuildPC(pc);
        PCWarningWindow.ReplaceChildren(check.Missing.Select(kind => Kit.Chip(kind.Name, Palette.Danger, Icons.ForType(kind.Type))));
        // The row is switched off when nothing is missing, so it only appears with chips in it.
        PCWarningWindow.Active = check.Missing.Count > 0;
        fitted.Show(pc.Parts().Select(part =>
            Kit.Row(new Image(part.portrait).Size(76, 52), Kit.Caption(part.name).Colored(Palette.Text).OneLine().Grow())));
    }

    public void ShowFigures(OtherData data, int pcid, EntryRequirements met)
    {
        highscore.Show(Icons.Trophy, data.build_stat_highscore[pcid].Show(), Palette.Info);
        budget.Show(Icons.Money, data.buildBudget[pcid].Show(), Palette.Action);
        power.Show(Icons.Power, data.buildPower[pcid].Show(), Palette.Warning);
        // Only the budget and the power are marked here; the cash and sponsor results go to the
        // competition's own facts.
        budget.Mark(met.Budget);
        power.Mark(met.Power);
    }

    public void ShowVerdict(string verdict, bool fine)
    {
        PCFitsText.Text = verdict;
        PCFitsText.Color = verdictIcon.Tint = fine ? Palette.Action : Palette.Danger;
        verdictIcon.Picture = fine ? Icons.Check : Icons.Warning;
    }
}
