/*
 * Shows a month grid on the left and the chosen day and event on the right. The window holds no
 * calendar state: its buttons call CalendarScript, which calls back into ShowMonth, ShowDay or
 * ShowEvent with what to display. ShowMonth must come first, since it makes the day cells that
 * ShowDay marks, and ShowDay makes the rows that ShowEvent marks.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Calendar;

/// <summary>One month as a grid, with the chosen day's events and the chosen event's details beside it.</summary>
sealed class MonthWindow : Node
{
    const float GridHeight = 720, CellGap = 8;

    static readonly string[] Weekdays = ["Mon", "Tue", "Wed", "Thu", "Fri", "Sat", "Sun"];

    readonly CalendarScript calendar;
    readonly xyScaleAnim opener;
    readonly Label monthName = Kit.Heading().Centered(), Max_DateText = Kit.Figure().Colored(Palette.Quiet), dayName = Kit.Text().Bold();
    readonly Node Max_CalendarContent = new(), Max_AllEventInfo = new();
    readonly ListBox Max_Events = Kit.List(Icons.Calendar, "Nothing is planned for this day.");
    /// <summary>
    /// Only the shown month's own days, with day d at position d - 1; the leading cells are left
    /// out so that this holds.
    /// </summary>
    readonly List<Button> Max_CalendarDays = [];

    public MonthWindow(CalendarScript calendar)
    {
        this.calendar = calendar;
        Max_PreviousMonthButton = Kit.IconButton(Icons.ChevronLeft, "Previous month", calendar.Max_PreviousMonth);
        Max_NextMonthButton = Kit.IconButton(Icons.ChevronRight, "Next month", calendar.Max_NextMonth);
        var dialog = Add(Kit.Dialog("Calendar", Kit.Columns(
            Kit.Column(
                Kit.Row(Max_PreviousMonthButton, monthName.Width(320), Max_NextMonthButton, Kit.Spacer(), Max_DateText),
                Kit.Row([.. Weekdays.Select(name => Kit.Caption(name).Bold().Centered().Grow())]).Gap(CellGap),
                Max_CalendarContent.Height(GridHeight)).Gap(12).Grow(),
            Kit.Column(dayName.Height(Theme.ControlHeight), Max_Events.Height(232), Kit.Well(Max_AllEventInfo.Grow()).Pad(20).Grow())
                .Gap(12).Width(620)).Gap(32)).Sized(1740));
        opener = xyScaleAnim.On(dialog);
    }

    public Button Max_PreviousMonthButton { get; }
    public Button Max_NextMonthButton { get; }

    public void Open() => opener.GoForward();

    /// <param name="events">The month's events by day.</param>
    public void ShowMonth(DateOnly first, DateOnly today, List<List<EventInfo>> events)
    {
        monthName.Text = $"{Months.MonthNames[first.Month]} {first.Year}";
        Max_DateText.Text = $"{first.Year}-{first.Month}-{today.Day}";
        // The start column counts from 1, so a month that starts on a Wednesday has column 3 and
        // two leading cells.
        int leading = Months.monthStartsWith(first.Year, first.Month) - 1, length = Months.Length(first.Year, first.Month);
        // Rounds up to whole weeks: 2 leading cells and 30 days give (32 + 6) / 7 = 5 rows.
        int weeks = (leading + length + Months.DaysInWeek - 1) / Months.DaysInWeek;
        Max_CalendarDays.Clear();
        Max_CalendarDays.AddRange(Enumerable.Range(1, length)
            .Select(day => DayCell.Of(first.AddDays(day - 1), today, events[day], () => calendar.Max_DaySelected(day))));
        // Shares the fixed height among the rows, less the gaps between them. Five rows get 728 /
        // 5 - 8 = 137.6 each, and with four gaps of 8 they fill 720.
        Max_CalendarContent.Layout = new GridLayout(Months.DaysInWeek, (GridHeight + CellGap) / weeks - CellGap, CellGap);
        // With two leading cells the offsets are -2 and -1, which give the last two days of the
        // month before.
        Max_CalendarContent.ReplaceChildren(
            [.. Enumerable.Range(-leading, leading).Select(back => DayCell.Leading(first.AddDays(back).Day)), .. Max_CalendarDays]);
        // The rows of a day picked earlier are still in the list, so it is hidden until a day of
        // this month is picked.
        dayName.Active = Max_Events.Active = false;
        Max_AllEventInfo.ReplaceChildren(Kit.Empty(Icons.Calendar, "Pick a day to see its events."));
    }

    public void ShowDay(DateOnly date, IEnumerable<EventInfo> events)
    {
        foreach (var (position, cell) in Max_CalendarDays.Index())
            cell.IsSelected = position + 1 == date.Day;
        dayName.Text = $"{date.DayOfWeek} {date.ShowDate()}";
        dayName.Active = Max_Events.Active = true;
        // Filled before the hint below is chosen, which depends on whether any rows came of it.
        Max_Events.Show(events.Select(each => EventRow(new EventIcon(each))));
        Max_Events.Scroll.Offset = 0;
        Max_AllEventInfo.ReplaceChildren(
            Kit.Empty(Icons.Info, Max_Events.Rows.Children.Count > 0 ? "Pick an event to read about it." : "Pick another day."));
    }

    public void ShowEvent(EventIcon icon)
    {
        // The chosen row is the one found in the icon's lineage, so the icon passed in must be the
        // very one that the row holds.
        foreach (var row in Max_Events.Rows.Children.OfType<Button>())
            row.IsSelected = icon.Lineage().Contains(row);
        Max_AllEventInfo.ReplaceChildren(EventDetail.Of(icon.Event));
    }

    /// <summary>
    /// The click passes on the same icon that the row displays, which lets ShowEvent find the row
    /// again.
    /// </summary>
    Button EventRow(EventIcon icon) =>
        Kit.Tile(() => calendar.Max_PressedOnEvent(icon), Kit.Row(icon.Size(48), Kit.Text(icon.Event.name).OneLine().BestFit().Grow()))
            .Pad(12, 8);
}
