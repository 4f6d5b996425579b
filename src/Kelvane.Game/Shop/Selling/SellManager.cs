/*
 * Runs the dialog that sells one owned part. View must come first, since opening and closing use
 * the animation it creates. SellPartWindow settles the part, its source and the income;
 * ConfirmSellFromSlot pays that income and removes the part, while Cancel only closes the dialog.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.UI;

namespace Kelvane.Game.Shop;

/// <summary>Sells one owned part, loose or from the selected slot of the open PC.</summary>
public sealed class SellManager(Inventory InvScript) : GameComponent
{
    readonly Label moneyYouGetForSelling = Kit.Heading().Colored(Palette.Action).Keeps("You will get: # $"),
        marketPricetxt = Kit.Text().Keeps("Market price: # $"), name = Kit.Text().Bold();
    readonly Image picture = new();
    xyScaleAnim SellWindowAnim = null!;
    Item? onSale;
    bool SellingFromSlot;
    double income;

    public Node View()
    {
        var dialog = Kit.Dialog("Sell part",
            Kit.Row(Kit.Well(picture.Grow()).Size(220, 170), Kit.Column(name, moneyYouGetForSelling, marketPricetxt).Gap(6).Grow()).Gap(24),
            Kit.Caption("Within a week of buying it you get your money back; after that, half its market price."),
            Kit.ButtonRow(Kit.Button("Cancel", Cancel), Kit.PrimaryButton("Confirm", ConfirmSellFromSlot, Icons.Tag)));
        SellWindowAnim = xyScaleAnim.On(dialog.Sized(820).OnDismiss(Cancel));
        return new Node(dialog).With(this);
    }

    public void SellPartWindow(Item part, bool fromSlot)
    {
        (onSale, SellingFromSlot) = (part, fromSlot);
        // Zero means that no purchase date is recorded. The start of the career is written to the
        // part itself and stays there even if the sale is cancelled.
        if (part.buyDate == 0)
            part.buyDate = AllItems.StartOfCareer;
        // Must precede Resale.Income, which reads currentPrice: past the return week, a market
        // price of 120 brings 60.
        part.GetNewerPrice(Items.Today);
        income = Resale.Income(part, Items.Today);
        (name.Text, picture.Picture) = (part.name, part.portrait);
        moneyYouGetForSelling.Text = $"You will get: {income.Show()} $";
        marketPricetxt.Text = $"Market price: {part.currentPrice.Show()} $";
        SellWindowAnim.GoForward();
    }

    public void ConfirmSellFromSlot()
    {
        // Taken before Cancel, which clears onSale; income is left alone and still holds the
        // amount shown.
        var part = onSale;
        Cancel();
        if (Item.IsEmpty(part) || (SellingFromSlot && InvScript.selectedPC == Inventory.NoPC))
            return;
        // A slot sale deletes whatever is in selectedSlot now, so the selection must not move
        // while the dialog is open.
        Items.money += (float)income;
        if (SellingFromSlot)
            InvScript.DeletePartFromSlot(InvScript.selectedSlot);
        else
            InvScript.DeletePartFromInventory(part);
    }

    public void Cancel()
    {
        onSale = null;
        SellWindowAnim.GoBack();
    }
}
