/*
 * Runs the overclock of the fitted part, from opening the window to the throw. Overclock must
 * succeed first, because it sets the plan that the other methods use. The slider holds the raise
 * while the text box holds the resulting clock, and CountOverclockChance brings the display in
 * line with the slider.
 */
namespace Kelvane.Game.Early.Build;

// The overclock window.
public sealed partial class UiManager
{
    const int GoodChance = 80, FairChance = 50;

    public OverclockWindow OCWindow = null!;

    OverclockPlan plan = null!;

    /// <summary>The raise in MHz. The slider holds it, so it cannot leave the allowed range.</summary>
    int OC => (int)OCWindow.OCSlider.Value;

    public void Overclock()
    {
        // Without a board the pattern is false, and the plan gets the lower limit.
        bool boost = PC.Board is { CPUOverclocking: true };
        if (Fitted is null || OverclockPlan.For(Fitted, boost) is not { } found)
            return;
        plan = found;
        OCWindow.OCSlider.SetQuietly(0);
        OCWindow.OCSlider.Max = plan.Limit;
        OCWindow.Show(Fitted, plan.Label, boost);
        CountOverclockChance();
    }

    public void CountOverclockChance()
    {
        // With a limit of 140, a raise of 28 gives 80% and the good colour, 70 gives 50% and the
        // middle one, and 71 gives the danger colour.
        int chance = plan.Chance(OC);
        OCWindow.OCAmmount.SetQuietly((plan.Reference + OC).Show());
        OCWindow.OCChancetxt.Text = chance.Show() + "%";
        OCWindow.OCChancetxt.Color = chance >= GoodChance ? Palette.Action : chance >= FairChance ? Palette.Text : Palette.Danger;
        OCWindow.OCTDPtxt.Text = plan.Power(OC).Show() + " W";
        OCWindow.ShowResult(won: null);
    }

    /// <summary>Takes over the typed clock. Returns false, changing nothing, when it is not a number.</summary>
    public bool OnOverclockValueWritten()
    {
        if (!int.TryParse(OCWindow.OCAmmount.Text, out int clock))
            return false;
        // With a reference of 1000 and a limit of 140, a typed 1200 becomes a raise of 140, and
        // the recount rewrites the box to 1140.
        OCWindow.OCSlider.SetQuietly(plan.RaiseTo(clock));
        CountOverclockChance();
        return true;
    }

    public void ConfirmOverclock()
    {
        // Takes the text box once more, so a clock typed but not yet taken over still counts.
        if (!OnOverclockValueWritten())
            return;
        bool won = plan.Succeeds(OC, Dice.Value);
        if (won)
        {
            // Saves the absolute clock, not the raise. The slot gets a new OwnedPart, so the panel
            // has to be shown again.
            InventoryScript.SaveOverclockedPart(SelectedSlot, plan.Reference + OC, plan.Power(OC));
            PartSpecs();
        }
        else
        {
            // A lost throw destroys the part for good: it does not return to the inventory.
            InventoryScript.DeletePartFromSlot(SelectedSlot);
            Replace();
        }

        RescanSlots();
        // Comes after the recount above, which clears the shown result.
        OCWindow.ShowResult(won);
    }
}
