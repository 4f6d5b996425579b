/*
 * Runs the calendar of the early game: it moves the date on and carries out what a new day brings.
 * FirstFrame projects the current month, passes a day that is owed and brings the view up to date;
 * after that NextDay does the work, going through NextMonth at the end of a month. MonthEvents,
 * filled by SpawnCalendar, is what both the view and TodaysEvent go by. View must be set before
 * the first frame.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.Calendar;
using Kelvane.Game.Shop;
using Kelvane.Game.UI;

namespace Kelvane.Game.Early;

/// <summary>The first calendar: a strip of the month's days. It runs in place of <see cref="CalendarScript"/>, never beside it.</summary>
public sealed class Date(UnboxManager deliveries, BitcoinManager BitcoinScript) : GameComponent
{
    const int LetterCooldown = 15, RatingDay = 20090201;

    public DayStripView View = null!;

    DayCounters counters = null!;

    /// <summary>Entry d is the event code of day d of this month.</summary>
    int[] MonthEvents = [];

    /// <summary>
    /// A new queue on each use, so it follows the save name current at that moment.
    /// </summary>
    static LetterQueue Letters => new(Prefs, Items.currentSaveName);

    /// <summary>
    /// Valid after SpawnCalendar has run; before that the array is empty and the index throws.
    /// </summary>
    public int TodaysEvent => MonthEvents[Items.otherData.day];

    public void NextDay()
    {
        // Entry 0 is unused, so a month of 30 days has 31 entries: day 29 moves on to 30, but from
        // day 30 the sum 31 is not below 31 and the next month begins.
        if (Items.otherData.day + 1 < MonthEvents.Length)
            Items.otherData.day++;
        else
            NextMonth();

        View.GlideTo(Items.otherData.day);
        if (TodaysEvent == DayCounters.Restock)
            Items.GenerateItemStockParts();
        deliveries.ShippmentDayOver();
        Letters.TryToGenerateEmail(Dice, LetterCooldown);
        Prefs.SetInt(SlotKey(Benchmark.EventKey), TodaysEvent);
        BitcoinScript.MineBitcoinDay();
        Settle();
    }

    public static void PressedOnUnredMail()
    {
        Letters.MarkSeen();
        Exit.EMail();
    }

    protected override void FirstFrame()
    {
        Prefs.SetInt(SlotKey("indeksas"), 0);
        counters = new DayCounters(Prefs, Items.currentSaveName, Items.otherData);
        SpawnCalendar();
        // An owed day needs the projected month, so it comes after SpawnCalendar. It is recorded
        // as passed after NextDay, when Items.Today is already the new date.
        if (OwedDay.Take(Prefs, Items.currentSaveName) is not null)
        {
            NextDay();
            OwedDay.Passed(Prefs, Items.currentSaveName, Items.Today);
        }

        // Jumps to the day and stops the glide that NextDay may have just started.
        View.ScrollTo(Items.otherData.day);
        Shipments.FilterShipment(Items.ItemsInShippment);
        deliveries.CheckShippmentIndicator();
        Settle();
    }

    void NextMonth()
    {
        // Must come before SpawnCalendar. The counters now stand as this month leaves them, and
        // projecting the next month runs them on, so storing later would skip a month when the
        // game is loaded again.
        counters.Store();
        // Dates are packed as digits, so 20090131 + 1 gives 20090132, which is no real date until
        // the overflow check has dealt with it.
        Items.otherData.SetDate(Months.FormatDate_CheckForOverflow(Items.Today + 1));
        SpawnCalendar();
        View.ScrollTo(1);
        // Asking for a rating with nowhere to give it would only be in the way.
        if (Items.Today == RatingDay && Links.Has("rate"))
            View.RateWindow.Open();
        Items.SaveBackup();
    }

    /// <summary>
    /// Each projection runs the counters through a whole month, so call this once per month and not
    /// merely to refresh the view.
    /// </summary>
    void SpawnCalendar() => View.ShowMonth(Items.otherData.year, Items.otherData.month, MonthEvents = counters.ProjectMonth());

    void Settle()
    {
        View.ShowToday(Items.Today, Letters.MailWaits);
        Items.SavePlayerPrefs(Items.currentSaveName);
    }
}
