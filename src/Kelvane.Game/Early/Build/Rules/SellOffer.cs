namespace Kelvane.Game.Early.Build;

/// <summary>What an early part would sell for.</summary>
public static class SellOffer
{
    /// <summary>Stands for a buy date of 0.</summary>
    public const int FirstDay = 20090101;

    const int RefundDays = 7;
    const double UsedShare = 0.3;

    /// <summary>The full price within a week of the purchase, otherwise a share of the market price. Dates are packed.</summary>
    public static double For(double boughtPrice, double marketPrice, int buyDate, int today) =>
        IsRefundable(buyDate == 0 ? FirstDay : buyDate, today) ? boughtPrice : Price.ToCents(marketPrice * UsedShare).Round2();

    static bool IsRefundable(int buyDate, int today) => PackedDate.IsValid(buyDate) && PackedDate.IsValid(today)
        && PackedDate.ToDate(today).DayNumber - PackedDate.ToDate(buyDate).DayNumber is >= 0 and <= RefundDays;
}
