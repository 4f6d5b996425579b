namespace Kelvane.Game.Early;

/// <summary>An early part's price. Put on a shop row, it ages itself and fills <see cref="priceText"/> on its first frame.</summary>
public sealed class Price(string partName, ReleaseDate released) : GameComponent
{
    const double OnlineMarkup = 0.2;

    public double price, boughtPrice;
    public Label? priceText;

    /// <summary>The share of the price lost with each half year of age.</summary>
    public double discountAmmount = 0.15;

    /// <summary>Whether the price has been aged.</summary>
    public bool newPrice;
    public int buyDate;

    /// <summary>Rounds in single precision, a half going to the even cent.</summary>
    public static float ToCents(double dollars) => MathF.Round((float)dollars * 100) / 100;

    /// <summary>Ages the price to the game date, once.</summary>
    public void GetNewerPrice()
    {
        if (newPrice)
            return;
        int months = PackedDate.MonthsBetween(released.Packed, Items.Today);
        if (Items.debug)
            DebugLog.Write($"{partName}: {months / 6}");
        price = ToCents(price - price * (Depreciation.Steps(months) * discountAmmount));
        newPrice = true;
    }

    public Price Copy() => new(partName, released)
    {
        price = price,
        boughtPrice = boughtPrice,
        discountAmmount = discountAmmount,
        newPrice = newPrice,
        buyDate = buyDate,
    };

    protected override void FirstFrame()
    {
        if (App.Scenes.ActiveIndex is not (SceneIndex.LocalShop or SceneIndex.Eshop))
            return;
        GetNewerPrice();
        if (App.Scenes.ActiveIndex == SceneIndex.Eshop)
            price = (price + price * OnlineMarkup).Round2();
        priceText?.Text = price.Round2().Show() + "$";
    }
}
