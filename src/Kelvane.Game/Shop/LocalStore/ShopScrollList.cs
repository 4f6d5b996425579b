/*
 * Prices the stocked parts on the first frame, gives each a card on the shelf of its type, then
 * draws that shelf as stocked or sold out. StorePlace must be filled before that frame, which
 * StoreView.Build does.
 */
namespace Kelvane.Game.Shop;

/// <summary>Puts the local stock on the shelves.</summary>
public sealed class ShopScrollList(Buying buyScript) : GameComponent
{
    /// <summary>The shelves by <see cref="ItemType"/>; skins have none.</summary>
    public Dictionary<int, StoreShelf> StorePlace { get; } = [];

    public void SpawnParts()
    {
        foreach (var (type, shelf) in StorePlace)
        {
            foreach (var part in Items.ItemsInStock[type].Where(part => !Item.IsEmpty(part)))
            {
                // Priced before the card is made, because StoreView.Card writes currentPrice into
                // a label.
                part.GetNewerPrice(Items.Today);
                shelf.Cards.Add(StoreView.Card(new PartButton(part, buyScript)));
            }

            Redraw(type);
        }
    }

    public void PartBought(Item Part) => Redraw(Part.type);

    protected override void FirstFrame() => SpawnParts();

    void Redraw(int type)
    {
        var stock = Items.ItemsInStock[type];
        if (stock.Count > 0)
            StorePlace[type].ShowStock(stock);
        else
        {
            // The stored count is used only when the calendar shows no restock within its
            // look-ahead.
            int days = Restock.DaysUntil(Items.Calendar, Items.Today) ?? Items.otherData.daysUntilRestock;
            StorePlace[type].ShowSoldOut(days);
        }
    }
}
