/*
 * Shows the reputation level as a number and the progress to the next one as a bar, both read from
 * AllItems. GiveXP adds the points, starts the bar and the floating gain chip as timed flows, and
 * refreshes the level last.
 */
namespace Kelvane.Game.Letters;

/// <summary>The reputation level and the progress within it, as shown in the top bar.</summary>
public sealed class RepUI : GameComponent
{
    const float GainFrom = -96, GainTo = -40;

    readonly Bar Rep_Value = Kit.Bar(Palette.Warning, 12).Named("reputation bar");
    readonly Label Rep_LevelTxt = Kit.Figure().Named("reputation");
    readonly Chip XPGainObj = Kit.Chip("", Palette.Warning, Icons.StarFilled).Hidden();

    public Node View() => Kit.Surface(Theme.Raised with { Fill = Palette.Panel },
            Kit.Row(Kit.IconText(Icons.StarFilled, Rep_LevelTxt, Palette.Warning), Rep_Value.Width(130)).Grow(),
            XPGainObj.Floating().Pin(Anchor.Center))
        .Pad(20, 0).Height(Theme.ControlHeight).Tip("Reputation").With(this);

    public void RefreshRepLevel()
    {
        Items.RefreshRepLevel();
        Rep_LevelTxt.Text = Items.RepLevel.Show();
        if (Items.RepLevel == Reputation.TopLevel)
            Items.UnlockAchievement(Achievements.TopReputation);
    }

    /// <summary>The bar runs on within the level held before the gain, while the number changes at once.</summary>
    public void GiveXP(int XP)
    {
        Items.AddXP(XP);
        // Fill runs before RefreshRepLevel below, so it still measures against the old level's
        // thresholds.
        Run(XPBarFlow(Fill()));
        XPGainObj.Label.Text = $"+{XP} XP";
        Run(XPGainFlow());
        RefreshRepLevel();
    }

    protected override void FirstFrame()
    {
        // The level must be refreshed first, because Fill picks its thresholds by it.
        RefreshRepLevel();
        Rep_Value.Value = Fill();
    }

    static float Fill()
    {
        // With thresholds 100 and 300, 150 XP gives 50 / 200 = 0.25. The level must be at least 1
        // and have an entry of its own in the table.
        int from = AllItems.RepXPTemplate[Items.RepLevel - 1], to = AllItems.RepXPTemplate[Items.RepLevel];
        return (float)(Items.RepXP - from) / (to - from);
    }

    IEnumerable<Wait> XPBarFlow(float newValue)
    {
        for (float t = 0; t < 1; t += 0.05f)
        {
            Rep_Value.Value = Motion.Lerp(Rep_Value.Value, newValue, t);
            yield return Wait.Seconds(0.02f);
        }

        // The loop ends just short of the target, so the value is set outright; exactly 1, a gain
        // that lands on the next threshold, shows as an empty bar.
        Rep_Value.Value = newValue == 1 ? 0 : newValue;
    }

    IEnumerable<Wait> XPGainFlow()
    {
        XPGainObj.Active = true;
        for (float t = 0; t < 1;)
        {
            XPGainObj.Shift = new Vector2(0, Motion.Lerp(GainFrom, GainTo, t));
            // Around the middle of its rise, at a shift of about -71 to -65, the chip moves in
            // much smaller steps so that the gain can be read.
            bool lingers = t is >= 0.45f and <= 0.55f;
            t += lingers ? 0.007f : 0.05f;
            yield return Wait.Seconds(lingers ? 0.02f : 0.015f);
        }

        XPGainObj.Active = false;
    }
}
