/*
 * Holds the cart as copies of the chosen parts and pays for them through EarlyShopping.Order. Each
 * change to the list is followed by RefreshShopCartList, which passes the lines and a freshly
 * summed price to the view, so View must be set beforehand. Adding and buying also advance the
 * tutorial if one is found.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Early;

/// <summary>The card shop's cart of up to ten parts.</summary>
public sealed class BuyManager : GameComponent
{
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
        // Adding a part of a lesson's kind during its stages finishes the last of them.
        foreach (var (_, _, asked) in TutorialSteps.CartLessons.Lessons.Where(lesson => lesson.Type == line.type
            && tutorial.tutStage >= lesson.Explained && tutorial.tutStage <= lesson.Asked))
        {
            // The Where above is lazy, so later lessons are tested against the stage as changed
            // here.
            tutorial.tutStage = asked;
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
        // Order also returns false for an empty cart.
        if (!EarlyShopping.Order(Items, CartItemList, price))
            return;
        CartItemList.Clear();
        RefreshShopCartList();
        App.Find<TutorialManager>()?.TUT_StageCompleted(TutorialSteps.CartLessons.BuyStage);
        Items.AutoSave();
    }

    protected override void FirstFrame() => RefreshShopCartList();

    void RefreshShopCartList() => View.Show(CartItemList, price);
}
