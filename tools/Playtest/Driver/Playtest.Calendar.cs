namespace Kelvane.Playtesting;

// Set-ups for the calendar and deliveries.
public sealed partial class Playtest
{
    /// <summary>Sets the game date, packed, and comes home on that day.</summary>
    public void JumpTo(int date)
    {
        Items.otherData.SetDate(date);
        Load(SceneIndex.Home);
    }

    /// <summary>A bought copy of a category's first part.</summary>
    public Item Bought(int type, double price = 50, int deliveryDays = 0)
    {
        var part = Items.allItems[type][0].Copy();
        (part.boughtPrice, part.buyDate, part.shipmentTime) = (price, Items.Today, deliveryDays);
        return part;
    }
}
