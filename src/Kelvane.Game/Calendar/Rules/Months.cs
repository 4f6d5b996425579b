namespace Kelvane.Game.Calendar;

/// <summary>The lengths, names and weekdays of the months.</summary>
public static class Months
{
    public const int InYear = 12, DaysInWeek = 7;

    /// <summary>Entry m is the name of month m.</summary>
    public static readonly IReadOnlyList<string> MonthNames =
        ["", "January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December"];

    public static int Length(int year, int month) => DateTime.DaysInMonth(year, month);

    /// <summary>The column of a month's first day, from 1 for Monday to 7 for Sunday.</summary>
    public static int monthStartsWith(int year, int month) =>
        ((int)new DateOnly(year, month, 1).DayOfWeek + DaysInWeek - 1) % DaysInWeek + 1;

    /// <summary>Rolls a packed date whose day lies past the end of its month into the next month, once.</summary>
    public static int FormatDate_CheckForOverflow(int date)
    {
        var (year, month, day) = (PackedDate.Year(date), PackedDate.Month(date), PackedDate.Day(date));
        int surplus = day - Length(year, month);
        if (surplus <= 0)
            return date;
        return month == InYear ? PackedDate.Of(year + 1, 1, surplus) : PackedDate.Of(year, month + 1, surplus);
    }

    /// <summary>Whether a date lies in today's month or one of the eleven after it, which is all that the calendar holds.</summary>
    public static bool InComingYear(int today, int date) => PackedDate.MonthsBetween(today, date) is >= 0 and < InYear;
}
