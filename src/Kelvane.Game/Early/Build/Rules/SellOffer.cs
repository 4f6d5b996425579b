using Kelvane.Game.Shop;

namespace Kelvane.Game.Early.Build;

/// <summary>What an early part would sell for. The week of returns is the live shop's; the share after it is smaller.</summary>
public static class SellOffer
{
    /// <summary>Stands for a buy date of 0.</summary>
    public const int FirstDay = 20090101;

    const double UsedShare = 0.3;

    /// <summary>Dates are packed.</summary>
    public static double For(double boughtPrice, double marketPrice, int buyDate, int today) =>
        Resale.IsReturnable(buyDate == 0 ? FirstDay : buyDate, today) ? boughtPrice : Price.ToCents(marketPrice * UsedShare).Round2();
}
