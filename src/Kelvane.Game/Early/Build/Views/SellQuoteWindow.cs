/*
 * Tells the player what a part would bring, without selling it. Show takes amounts that are
 * already worked out, fills the window and opens it.
 */
namespace Kelvane.Game.Early.Build;

/// <summary>What an early part would fetch.</summary>
public sealed class SellQuoteWindow
{
    readonly PartThumbnail thumbnail = new();
    readonly Label moneyYouGetForSelling = Kit.Heading().Colored(Palette.Action).Keeps("You will get: # $"),
        marketPricetxt = Kit.Text().Keeps("Market price: # $");

    public SellQuoteWindow() => Window = Kit.Dialog("", Kit.Row(
        thumbnail.Size(260, 200),
        Kit.Column(moneyYouGetForSelling, marketPricetxt, Kit.Caption("This is only a quote. The part stays yours.")).Gap(8).Grow()))
        .Sized(860);

    public Dialog Window { get; }

    public void Show(OwnedPart part, double offer, double marketPrice)
    {
        Window.Title.Text = part.Copy.Name;
        thumbnail.Show(part);
        // This line and the next repeat the wording of the patterns given to Keeps above, so
        // change them together.
        moneyYouGetForSelling.Text = $"You will get: {offer.Show()} $";
        marketPricetxt.Text = $"Market price: {marketPrice.Show()} $";
        Window.Open();
    }
}
