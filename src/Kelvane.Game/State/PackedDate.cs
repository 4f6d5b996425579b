namespace Kelvane.Game.State;

/// <summary>Dates as year × 10000 + month × 100 + day, so that comparing the numbers compares the dates.</summary>
public static class PackedDate
{
    public static int Of(int year, int month, int day) => year * 10000 + month * 100 + day;

    public static int Of(DateOnly date) => Of(date.Year, date.Month, date.Day);

    public static int Year(int packed) => packed / 10000;

    public static int Month(int packed) => packed / 100 % 100;

    public static int Day(int packed) => packed % 100;

    public static bool IsValid(int packed) =>
        Year(packed) is >= 1 and <= 9999 && Month(packed) is >= 1 and <= 12
        && Day(packed) >= 1 && Day(packed) <= DateTime.DaysInMonth(Year(packed), Month(packed));

    public static DateOnly ToDate(int packed) => new(Year(packed), Month(packed), Day(packed));

    /// <summary>Calendar months from one date to another; the days play no part.</summary>
    public static int MonthsBetween(int from, int to) => 12 * (Year(to) - Year(from)) + (Month(to) - Month(from));
}
