using Kelvane.Game.UI;

namespace Kelvane.Game.Early;

/// <summary>The card shop's cart of up to ten parts.</summary>
public sealed class BuyManager : GameComponent
{
    const int BuyingStage = 14;

    /// <summary>Adding a part of the kind during these stages finishes the last of them.</summary>
    static readonly (int Type, int First, int Last)[] TutorialGoals =
        [(ItemType.mobo, 6, 9), (ItemType.cpu, 10, 11), (ItemType.ram, 12, 13)];

    readonly List<Item> CartItemList = [];

    public CartColumn View { get; set; } = null!;

    double price => CartItemList.Sum(line => line.currentPrice);

    public void AddToCart(Item? part)
    {
        if (part is null || CartItemList.Count >= EarlyShopping.CartLines)
            return;
        var line = part.Copy();
        line.boughtPrice = line.currentPrice;
        CartItemList.Add(line);
        RefreshShopCartList();
        if (App.Find<TutorialManager>() is not { } tutorial)
            return;
        foreach (var goal in TutorialGoals.Where(goal => goal.Type == line.type
            && tutorial.tutStage >= goal.First && tutorial.tutStage <= goal.Last))
        {
            tutorial.tutStage = goal.Last;
            tutorial.NextStage();
        }
    }

    public void RemoveFromCart(int index)
    {
        CartItemList.RemoveAt(index);
        RefreshShopCartList();
    }

    public void BuyChartItems()
    {
        if (!EarlyShopping.Order(Items, CartItemList, price))
            return;
        CartItemList.Clear();
        RefreshShopCartList();
        App.Find<TutorialManager>()?.TUT_StageCompleted(BuyingStage);
        Items.AutoSave();
    }

    protected override void FirstFrame() => RefreshShopCartList();

    void RefreshShopCartList() => View.Show(CartItemList, price);
}
