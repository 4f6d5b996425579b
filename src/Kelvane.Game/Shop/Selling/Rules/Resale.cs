namespace Kelvane.Game.Shop;

/// <summary>What an owned part fetches: the price paid within a week of buying it, half the market price after that.</summary>
public static class Resale
{
    const int ReturnDays = 7, CommonYear = 2009;
    const double UsedShare = 0.5;

    /// <summary>The part's <see cref="Item.currentPrice"/> must be today's.</summary>
    public static double Income(Item part, int today) =>
        IsReturnable(part.buyDate, today) ? part.boughtPrice : (part.currentPrice * UsedShare).Round2();

    /// <summary>The shop counts every February as 28 days.</summary>
    public static bool IsReturnable(int bought, int today) => PackedDate.MonthsBetween(bought, today) switch
    {
        0 => PackedDate.Day(today) - PackedDate.Day(bought) <= ReturnDays,
        1 when PackedDate.IsValid(bought) =>
            DateTime.DaysInMonth(CommonYear, PackedDate.Month(bought)) - PackedDate.Day(bought) + PackedDate.Day(today) <= ReturnDays,
        _ => false,
    };
}
