namespace Kelvane.Game.Calendar;

/// <summary>
/// The years that the calendar carries: from the first in which a career can start to the last from which it can still show and
/// search the year ahead, which must end within the dates that it counts with.
/// </summary>
public static class CalendarYears
{
    public const int First = OtherData.StartYear;

    public static readonly int Last = DateOnly.MaxValue.Year - 1;

    /// <summary>Whether the day lies in those years, and in its month as the calendar counts its length.</summary>
    public static bool Carry(int year, int month, int day) =>
        year >= First && year <= Last && month is >= 1 and <= Months.InYear && day >= 1 && day <= Months.Length(year, month);
}
