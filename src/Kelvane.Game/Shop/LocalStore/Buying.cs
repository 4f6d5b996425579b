/*
 * Handles a sale in two steps: a card calls SpecInfo, which selects it and slides the panel in,
 * and Buy then moves that piece from stock to the boxes. The list and the panel must be set before
 * either runs.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Shop;

/// <summary>The local store's part panel, and the purchase of the piece that it shows.</summary>
public sealed class Buying(Store StoreScript) : GameComponent
{
    PartButton? SelectedButton;

    public ShopScrollList ShopSpawnScript { get; set; } = null!;
    public StorePartPanel Panel { get; set; } = null!;

    public void SpecInfo(PartButton button)
    {
        App.Find<TutorialManager>()?.Minimise();
        Select(button);
        Panel.Show(button.Part, ShelfSpecs.Of(button.Part), CanAfford(button.Part));
        StoreScript.PartInfoAnim.MoveForward();
    }

    public void Buy()
    {
        // With nothing selected, as after a finished purchase, a further press buys nothing.
        if (SelectedButton is not { Part: var stocked } card || !CanAfford(stocked))
            return;
        // The panel can still be pressed while it slides away.
        Select(null);
        if (App.Find<TutorialManager>() is { tutStage: not TutorialManager.Closed } tutorial)
            tutorial.PartList[stocked.type] = '+';
        stocked.boughtPrice = stocked.currentPrice;
        stocked.buyDate = Items.Today;
        Items.ItemsInStock[stocked.type].Remove(stocked);
        // Copied after the price and date are set, so the boxed piece carries both.
        var bought = stocked.Copy();
        Items.ItemsInBoxes.Add(bought);
        Items.money -= (float)bought.currentPrice;
        card.Node.Destroy();
        ShopSpawnScript.PartBought(bought);
        // Saved once stock, boxes and money have all changed, so the stored game holds the whole
        // sale.
        Items.AutoSave();
        StoreScript.StoreQuit();
        Items.UnlockAchievement(Achievements.BuyFromLocalShop);
    }

    static bool CanAfford(Item part) => part.currentPrice <= Items.money;

    void Select(PartButton? button)
    {
        (SelectedButton?.Node as Control)?.IsSelected = false;
        SelectedButton = button;
        (SelectedButton?.Node as Control)?.IsSelected = true;
    }
}
