namespace Kelvane.Game.Calendar;

/// <summary>
/// The years that the calendar carries: from the first of the dates that it counts with to the last from which it can still
/// show and search the year ahead, which must end within those dates.
/// </summary>
public static class CalendarYears
{
    public static readonly int First = DateOnly.MinValue.Year, Last = DateOnly.MaxValue.Year - 1;

    /// <summary>The calendar's last day, on which Next day stops.</summary>
    public static int LastDay => PackedDate.Of(Last, Months.InYear, Months.Length(Last, Months.InYear));

    /// <summary>Whether the day lies in those years, and in its month as the calendar counts its length.</summary>
    public static bool Carry(int year, int month, int day) =>
        year >= First && year <= Last && month is >= 1 and <= Months.InYear && day >= 1 && day <= Months.Length(year, month);
}
