using Kelvane.Game.UI;

namespace Kelvane.Game.Shop;

// The cart, its purchase, and the cart left from the last visit.
public sealed partial class Manager_Eshop
{
    public UI_Eshop_ItemReminderBar UIManager_ItemReminderBar { get; } = new();
    public List<Button> CartButtons { get; } = [];
    public Dialog Window_CartLoadConfirm { get; set; } = null!;
    public Label Text_LoadableCartItemCount { get; set; } = null!;

    /// <summary>One catalogue entry a line, in the order added.</summary>
    public List<Item> ItemsInCart { get; } = [];

    public void PressedToAddToCart(Item item)
    {
        // The lessons teach what fits: a part that the board in the cart does not take stays out, and the card says why.
        if (Manager_Tutorial is { } tutorial && TutorialSteps.CartLessons.Misfit(tutorial.tutStage, item, ItemsInCart) is { } misfit)
        {
            tutorial.Warn(misfit);
            return;
        }

        ItemsInCart.Add(item);
        App.Audio.Play(Sounds.PartClick);
        RefreshCart();
        UIManager_ItemReminderBar.RefreshBars(ItemsInCart);
        FollowTutorial();
    }

    public void PressedToRemoveFromCart(int index)
    {
        ItemsInCart.RemoveAt(index);
        RefreshCart();
        UIManager_ItemReminderBar.RefreshBars(ItemsInCart);
        PressedToOpenCart();
        FollowTutorial();
    }

    public void PressedToOpenCart() => UIManager_Cart.DisplayCartItems(ItemsInCart);

    public void PressedToBuyAllCartItems()
    {
        UIManager_Cart.RefreshCartInfo(ItemsInCart);
        if (ItemsInCart.Count == 0 || UIManager_Cart.priceOfCartItems > Items.money)
            return;
        Manager_PartSorting.SortBy_ShippingTime(ItemsInCart);
        Items.ItemsInShippment.AddRange(ItemsInCart.Select(Order));
        Items.money -= (float)UIManager_Cart.priceOfCartItems;
        ItemsInCart.Clear();
        PressedToOpenCart();
        RefreshCart();
        Manager_Tutorial?.TUT_StageCompleted(TutorialSteps.CartLessons.BuyStage);
        // Saved last, so that no stored game has paid for the order and is still asked to place it.
        Items.AutoSave();
        Items.UnlockAchievement(Achievements.BuyFromOnlineShop);
    }

    public void ConfirmCartLoad()
    {
        ItemsInCart.AddRange(Items.ItemsInCart_Generalised.Select(line => Items.ReturnItem(line.type, line.index)).OfType<Item>());
        RefreshCart();
        CloseCartLoadWindow();
    }

    public void CloseCartLoadWindow()
    {
        Items.ItemsInCart_Generalised.Clear();
        Window_CartLoadConfirm.Close();
        FollowTutorial();
    }

    /// <summary>Every way out of the shop keeps the cart for the next visit.</summary>
    protected override void Destroyed() => TransferCartInfo();

    static Item Order(Item entry)
    {
        var part = entry.Copy();
        part.GetNewerPrice_Eshop(Items.Today);
        (part.boughtPrice, part.buyDate) = (part.currentPrice, Items.Today);
        return part;
    }

    void TransferCartInfo() =>
        Items.ItemsInCart_Generalised.AddRange(ItemsInCart.Select(part => new AllItems.ItemInfo_Generalised(part.type, part.index)));

    void OpenCartLoadWindow()
    {
        Text_LoadableCartItemCount.Text = Items.ItemsInCart_Generalised.Count.Show();
        Window_CartLoadConfirm.Active = Items.ItemsInCart_Generalised.Count > 0;
        if (!Window_CartLoadConfirm.Active)
            FollowTutorial();
    }

    void FollowTutorial()
    {
        if (Manager_Tutorial is { } tutorial && TutorialSteps.CartLessons.Due(tutorial.tutStage, ItemsInCart) is var due
            && due != tutorial.tutStage)
            tutorial.GoTo(due);
    }

    void RefreshCart() => CartButtons.ForEach(button => button.Text = ItemsInCart.Count.Show());
}
