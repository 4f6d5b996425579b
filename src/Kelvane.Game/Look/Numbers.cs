using System.Globalization;

namespace Kelvane.Game.Look;

/// <summary>
/// Every number that the player sees is written here, so that 7.000000000000001 reads 7, and every kind of value reads one way
/// (docs/style.md).
/// </summary>
public static class Numbers
{
    public static string Show(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Show(this long value) => value.ToString(CultureInfo.InvariantCulture);

    // Adding zero turns a negative zero into a plain one.
    public static string Show(this float value) => (value + 0f).ToString("G7", CultureInfo.InvariantCulture);

    public static string Show(this double value) => (value + 0d).ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>With a fixed count of decimals, for numbers that stand in a column: "12.50".</summary>
    public static string Show(this double value, int decimals) =>
        (value + 0d).ToString("F" + decimals.Show(), CultureInfo.InvariantCulture);

    /// <summary>A packed date, as in "2011-3-7": the form that the month view and the save slots use.</summary>
    public static string ShowDate(this int packed) => Date(PackedDate.Year(packed), PackedDate.Month(packed), PackedDate.Day(packed));

    public static string ShowDate(this DateOnly date) => Date(date.Year, date.Month, date.Day);

    public static string Date(int year, int month, int day) => $"{year.Show()}-{month.Show()}-{day.Show()}";

    /// <summary>Dollars to the cent, as the top bar has them: "400$", "12.5$".</summary>
    public static string Money(this double dollars) => dollars.Round2().Show() + "$";

    public static string Money(this int dollars) => dollars.Show() + "$";

    public static string Money(this float dollars) => ((double)dollars).Money();

    /// <summary>Dollars that stand beside others to be compared, always with cents: "588.00$".</summary>
    public static string Price(this double dollars) => dollars.Round2().Show(2) + "$";

    /// <summary>A measure with its unit after a blank, as the build screen has them: "280 W", "45 C".</summary>
    public static string In(this int value, string unit) => $"{value.Show()} {unit}";

    /// <summary>A count of something, with the word in the plural unless there is one: "1 day", "3 days".</summary>
    public static string Count(this int value, string one, string many) => $"{value.Show()} {(value == 1 ? one : many)}";

    /// <summary>Rounds to two decimals, a half going to the even neighbour.</summary>
    public static double Round2(this double value) => Math.Round(value * 100) / 100;

    public static double Round2(this float value) => ((double)value).Round2();
}
