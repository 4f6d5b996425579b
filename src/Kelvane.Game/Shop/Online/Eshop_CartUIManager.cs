/*
 * Shows the cart that Manager_Eshop passes in, and keeps the total that its purchase checks and
 * charges. DisplayCartItems refreshes the figures, rebuilds the lines and opens the window, while
 * RefreshCartInfo updates the figures alone.
 */
namespace Kelvane.Game.Shop;

/// <summary>The cart window: one card a line, and the total.</summary>
public sealed class Eshop_CartUIManager(Manager_Eshop eshopManagerScript)
{
    public Dialog Window { get; set; } = null!;
    public ListBox Content_CartItems { get; set; } = null!;
    public Label Text_CartPrice { get; set; } = null!;
    public Chip Status { get; set; } = null!;
    public Button BuyButton { get; set; } = null!;

    public double priceOfCartItems { get; private set; }

    public void DisplayCartItems(List<Item> cart)
    {
        RefreshCartInfo(cart);
        Content_CartItems.Rows.Layout = ShopItemFrame.GridFor(cart);
        Content_CartItems.Show(cart.Select((part, line) =>
            new ShopItemFrame(Kit.DangerButton("Remove", () => eshopManagerScript.PressedToRemoveFromCart(line))).Showing(part)));
        Window.Open();
    }

    public void RefreshCartInfo(List<Item> cart)
    {
        var items = AllItems.instance;
        priceOfCartItems = cart.Sum(part => part.currentPrice).Round2();
        Text_CartPrice.Text = $"{priceOfCartItems.Show()} $";
        bool tooDear = priceOfCartItems > items.money;
        // A total equal to the money can still be bought; an empty cart cannot.
        BuyButton.Interactable = cart.Count > 0 && !tooDear;
        Status.Active = tooDear || items.ItemsInShippment.Count > 0;
        if (tooDear)
            Status.Show("Not enough money", Palette.Danger, Icons.Warning);
        else
            Status.Show($"On the way to you: {items.ItemsInShippment.Count}", Palette.Info, Icons.Truck);
    }
}
