namespace Kelvane.Game.Early.Build;

// The sell window. It only quotes: this screen neither takes the part nor pays.
public sealed partial class UiManager
{
    public SellQuoteWindow SellWindow = null!;

    public void SellPartWindow()
    {
        if (Fitted is { } part)
            SellPartWindowFromInv(part);
    }

    public void SellPartWindowFromInv(OwnedPart part)
    {
        var price = part.Copy.Price;
        price.GetNewerPrice();
        SellWindow.Show(part, SellOffer.For(price.boughtPrice, price.price, price.buyDate, EarlyKeys.Today(Prefs)), price.price.Round2());
    }
}
