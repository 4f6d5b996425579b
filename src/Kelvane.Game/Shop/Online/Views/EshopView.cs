/*
 * Builds the online shop's widgets and hands those that change later to Manager_Eshop and its
 * helpers. Page makes the front page and the shelves and registers both as screens, while Windows
 * makes the cart, filter and saved cart dialogs. The builders assign the manager's widget fields
 * as they go, so they must run before shop code that uses those fields.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Shop;

/// <summary>The online shop's two screens and its windows.</summary>
public static class EshopView
{
    public const string ListScreen = "ShopInventory";

    public static Node Page(Manager_Eshop shop, UIManagmentSystem screens)
    {
        var front = new UIScreen { type = "ShopFront" };
        var list = new UIScreen { type = ListScreen };
        list.SetBackWindow(front);
        (screens.assignOnly_UIScreens, screens.current_UIScreen) = ([front, list], front);
        // The list starts hidden to agree with current_UIScreen, which was just set to the front.
        return new Node(
            ShopFront.Build(shop, Browse).With(front),
            ShopShelves.Build(shop, screens.PreviousWindow).With(list).Hidden()).With(shop.partSpawnerManager, shop, screens);

        void Browse(int type)
        {
            // A tile on the front has to change the screen as well as the category; the buttons on
            // the shelves call SelectItemType alone.
            screens.SwitchWindows(list);
            shop.SelectItemType(type);
        }
    }

    public static Node Windows(Manager_Eshop shop) =>
        new(Cart(shop), (shop.UIManager_Filter.Window = new FilterWindow(shop.PressedBackFromFilters)).Dialog, SavedCart(shop));

    /// <summary>
    /// Each call makes a new button and adds it to shop.CartButtons, so the front and the shelves
    /// have one each and both can be updated through that list.
    /// </summary>
    public static Button CartButton(Manager_Eshop shop)
    {
        var button = Kit.PrimaryButton("", shop.PressedToOpenCart, Icons.Cart).Named("cart");
        button.Insert(1, Kit.Text("Cart").Bold().Colored(Palette.Ink));
        shop.CartButtons.Add(button);
        return button;
    }

    static Dialog Cart(Manager_Eshop shop)
    {
        var cart = shop.UIManager_Cart;
        // The assignments among the arguments give UIManager_Cart the same widgets that the dialog
        // displays.
        return cart.Window = Kit.Dialog("Your cart",
            cart.Content_CartItems = Kit.List(Icons.Cart, "Your cart is empty.").Grow(),
            Kit.Row(
                cart.Status = Kit.Chip("", Palette.Info),
                Kit.Spacer(),
                Kit.Caption("You have"),
                Cash.Label(),
                Kit.Caption("Total").Width(110).RightAligned(),
                cart.Text_CartPrice = Kit.Figure().Sized(Theme.HeadingSize).Keeps("# $"),
                cart.BuyButton = Kit.PrimaryButton("Buy", shop.PressedToBuyAllCartItems, Icons.Check).Named("buyCart").Width(200)))
                    .Sized(1640, 900);
    }

    /// <summary>
    /// Dismissing the dialog counts as "Keep them", so the cart is emptied only by the button that
    /// says so.
    /// </summary>
    static Dialog SavedCart(Manager_Eshop shop) => shop.Window_CartLoadConfirm = Kit.Dialog("Welcome back",
        Kit.Row(Kit.Icon(Icons.Cart, Palette.Action, 48), Kit.Text("Parts left in your cart last time:"),
            shop.Text_LoadableCartItemCount = Kit.Figure()),
        Kit.ButtonRow(Kit.Button("Empty the cart", shop.CloseCartLoadWindow), Kit.PrimaryButton("Keep them", shop.ConfirmCartLoad)))
        .OnDismiss(shop.ConfirmCartLoad);
}
