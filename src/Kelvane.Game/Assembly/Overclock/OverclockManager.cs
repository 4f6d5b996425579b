/*
 * Runs one overclock attempt on a fitted part, from the forecast to its saved outcome. Overclock
 * opens the window and sets the range; moving the slider or typing a clock both end in
 * CountOverclockChance, whose forecast ConfirmOverclock later judges. Confirming holds the
 * screens, saves the new clock and wear or just the wear, and then starts the animation; Back lets
 * go of the part and releases the screens. The PC and slot come from the Inventory and must be
 * selected first.
 */
namespace Kelvane.Game.Assembly;

/// <summary>The overclock window: choose a clock, see the forecast, and try it at a cost in integrity.</summary>
public sealed partial class OverclockManager(Inventory InventoryScript) : GameComponent
{
    const int MaxPowerBar = 300, MaxTempBar = 120, TempBarMargin = 20;
    const float HeatColorSpan = 1.4f;

    Item? part;
    Item PartReference = new();
    OverclockForecast forecast;
    int SelectedSlot, infoBeforeOC, OC;

    public OverclockView View { get; set; } = null!;

    List<Item?> PC => Items.ItemsInSlots[InventoryScript.selectedPC];
    /// <summary>
    /// Supply rating less the draw last stored by SyncPC; the PC needs a power supply when this is
    /// read.
    /// </summary>
    int SpareWatts => PC[PCSlot.Psu]!.power - Items.otherData.buildPower[InventoryScript.selectedPC];

    public void Overclock(Item owned)
    {
        OverclockCeiling.Ensure(owned, Dice);
        (part, SelectedSlot) = (owned, InventoryScript.selectedSlot);
        PartReference = Items.allItems[owned.type][owned.index - 1];
        // The stock clock, not the part's present one: OC counts from here, so a slider at 3200
        // over a stock of 3000 gives 200.
        infoBeforeOC = Overclocking.Clock(PartReference);
        View.Show(owned, owned is RAM ? "Frequency: " : "Clock Speed: ", infoBeforeOC);
        (View.OCSlider.Min, View.OCSlider.Max) = Overclocking.Range(owned, PartReference);
        View.OCSlider.Value = Overclocking.Clock(owned);
        OnOverclockValueSlided();
        View.MoveScript.GoForward();
    }

    public void OnOverclockValueSlided()
    {
        OC = (int)(View.OCSlider.Value - infoBeforeOC);
        View.OCAmmount.Text = View.OCSlider.Value.Show();
        CountOverclockChance();
    }

    public void OnOverclockValueWritten(string text)
    {
        if (int.TryParse(text, out int clock))
            View.OCSlider.Value = clock;
        // Runs for unreadable text too, which puts the slider's value back in the field.
        OnOverclockValueSlided();
    }

    public void ConfirmOverclock()
    {
        if (part is null || InventoryScript.selectedPC < 0 || PC[SelectedSlot] != part)
        {
            Back();
            return;
        }

        var tried = part;
        var (succeeds, percent) = Overclocking.Judge(tried, infoBeforeOC + OC, forecast, SpareWatts);
        // A second confirm now finds no part and ends in Back instead of charging integrity again.
        part = null;
        // The result is saved at once, but the bench behind shows it only when the stress test tells it.
        InventoryScript.HoldScreens();
        if (succeeds)
            OverclockSuccessful(tried);
        else
            OverclockUnsuccssesful(tried);
        OverclockVisualisation(tried, percent, succeeds);
    }

    public void Back()
    {
        part = null;
        InventoryScript.ReleaseScreens();
        View.MoveScript.GoBack();
    }

    void CountOverclockChance()
    {
        if (part is null)
            return;
        forecast = OverclockForecast.Of(part, PartReference, PC, OC);
        // Each bar holds its value within its own bounds, and takes its colour from how far along it is.
        float most = Math.Clamp(SpareWatts, 1, MaxPowerBar), load = Math.Clamp(forecast.Power, 0, most) / most;
        // For a stock temperature of 60 the bar starts at 40, so a forecast of 80 fills half of
        // the way to 120.
        float coolest = PartReference.temp - TempBarMargin, heat = Math.Min(Math.Max(forecast.Temp, coolest), MaxTempBar);
        // Spare watts of 200 and a forecast of 50 give 0.25; with none to spare, most is 1 and a
        // forecast of 1 W or more fills the bar.
        View.Power.Show($"{forecast.Power} W", load, load);
        // At the cap of 120 this is 1 / 1.4, about 0.71, so the colour stays short of full red.
        float warmth = Math.Clamp(heat / MaxTempBar / HeatColorSpan, 0, 1);
        View.Temp.Show($"{forecast.Temp} C", (heat - coolest) / (MaxTempBar - coolest), warmth);
    }

    void OverclockSuccessful(Item tried)
    {
        Overclocking.SetClock(tried, infoBeforeOC + OC);
        Wear(tried, Overclocking.SuccessCost);
        Inventory.RefreshTemperatureOfPC(InventoryScript.selectedPC);
        InventoryScript.SyncPC(InventoryScript.selectedPC);
        InventoryScript.BitcoinScript?.RecheckIfFullBitcoin();
        InventoryScript.Commit();
        Items.UnlockAchievement(Achievements.Overclock);
    }

    void OverclockUnsuccssesful(Item tried)
    {
        Wear(tried, Overclocking.FailureCost);
        InventoryScript.Commit();
    }

    // A worn-out part goes before the attempt is saved, so that quitting during the animation cannot bring it back.
    void Wear(Item tried, int cost)
    {
        // Stops at 0: a cost of 2 at integrity 1 leaves 0 and destroys the part.
        tried.integrity = Math.Max(0, tried.integrity - cost);
        if (tried.integrity == 0)
            PartFried();
    }

    /// <summary>
    /// Selects the attempt's own slot again, in case the selection has moved; the part is dropped,
    /// not returned to the inventory.
    /// </summary>
    void PartFried() => InventoryScript.DeletePartFromSlot(InventoryScript.selectedSlot = SelectedSlot);
}
