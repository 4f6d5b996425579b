using System.Globalization;

namespace Kelvane.Game.Look;

/// <summary>Every number that the player sees is written here, so that 7.000000000000001 reads 7.</summary>
public static class Numbers
{
    public static string Show(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Show(this long value) => value.ToString(CultureInfo.InvariantCulture);

    // Adding zero turns a negative zero into a plain one.
    public static string Show(this float value) => (value + 0f).ToString("G7", CultureInfo.InvariantCulture);

    public static string Show(this double value) => (value + 0d).ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>A packed date, as in "7 Mar 2011".</summary>
    public static string ShowDate(this int packed) =>
        $"{PackedDate.Day(packed)} {CultureInfo.InvariantCulture.DateTimeFormat.GetAbbreviatedMonthName(PackedDate.Month(packed))} "
        + PackedDate.Year(packed);

    /// <summary>Rounds to two decimals, a half going to the even neighbour.</summary>
    public static double Round2(this double value) => Math.Round(value * 100) / 100;

    public static double Round2(this float value) => ((double)value).Round2();
}
