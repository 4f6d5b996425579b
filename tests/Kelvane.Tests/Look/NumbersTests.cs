/*
 * Pins the written form of money, prices, dates, units and counts by formatting sample values and
 * comparing the text.
 */
namespace Kelvane.Tests.Look;

public class NumbersTests
{
    /// <summary>
    /// Money drops trailing zeros and the sign of a negative zero, while Price keeps two decimals.
    /// </summary>
    [Fact]
    public void EachKindOfValueHasOneForm()
    {
        (string Shown, string Expected)[] cases =
        [
            (400f.Money(), "400$"),
            (12.50f.Money(), "12.5$"),
            ((0.1f + 0.2f).Money(), "0.3$"),
            ((-0f).Money(), "0$"),
            (1999.999.Money(), "2000$"),
            (588d.Price(), "588.00$"),
            (614.18.Price(), "614.18$"),
            (20090105.ShowDate(), "2009-1-5"),
            (new DateOnly(2020, 12, 31).ShowDate(), "2020-12-31"),
            (1534.In("W"), "1534 W"),
            (1.Count("day", "days"), "1 day"),
            (0.Count("day", "days"), "0 days"),
        ];
        Assert.All(cases, shown => Assert.Equal(shown.Expected, shown.Shown));
    }
}
