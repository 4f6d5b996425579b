/*
 * Drives the month window. Opening and paging both go through ShowMonth, which keeps the view as
 * an offset from the game's current month and hands the window that month's part of the grid.
 * Picking a day, and then one of its events, calls back here and works on copies of what is
 * placed.
 */
namespace Kelvane.Game.Calendar;

// The month view: this month and the eleven after it.
public sealed partial class CalendarScript
{
    MonthWindow? window;
    int monthsAhead;

    MonthWindow Max_Calendar => window ??= App.Scenes.Root.Add(new MonthWindow(this));

    /// <summary>
    /// Counted from the first, so no day is clipped: November 2020 with an offset of 3 gives 1
    /// February 2021.
    /// </summary>
    DateOnly ShownMonth => new DateOnly(Items.otherData.year, Items.otherData.month, 1).AddMonths(monthsAhead);

    public void Max_OpenCalendar()
    {
        ShowMonth(0);
        Max_Calendar.Open();
    }

    public void Max_NextMonth() => ShowMonth(monthsAhead + 1);

    public void Max_PreviousMonth() => ShowMonth(monthsAhead - 1);

    public void Max_DaySelected(int day) =>
        Max_Calendar.ShowDay(ShownMonth.AddDays(day - 1), Items.Calendar[ShownMonth.Month][day].Select(placed => placed.Copy()));

    /// <summary>Shows what an event is. The icon holds a copy, so nothing here reaches the definition.</summary>
    public void Max_PressedOnEvent(EventIcon icon)
    {
        if (icon.Event is BenchmarkInfo bench)
        {
            bench.GetOpponents(Items.allOpponents);
            bench.RefreshCashRewards((BenchmarkInfo)Items.allEvents[bench.spawn_dict]);
        }

        Max_Calendar.ShowEvent(icon);
    }

    void ShowMonth(int ahead)
    {
        monthsAhead = ahead;
        Max_Calendar.ShowMonth(ShownMonth, PackedDate.ToDate(Today), Items.Calendar[ShownMonth.Month]);
        Max_Calendar.Max_PreviousMonthButton.Interactable = ahead > 0;
        // Offset 12 would reach the current month's grid entry again.
        Max_Calendar.Max_NextMonthButton.Interactable = ahead < Months.InYear - 1;
    }
}
