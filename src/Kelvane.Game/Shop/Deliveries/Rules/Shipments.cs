namespace Kelvane.Game.Shop;

/// <summary>The parts on their way to the player.</summary>
public static class Shipments
{
    /// <summary>Counts every shipment down by a day and boxes those that are due. Returns whether any arrived.</summary>
    public static bool DayOver(List<Item> shipments, List<Item> boxes)
    {
        shipments.ForEach(part => part.shipmentTime--);
        int boxesBefore = boxes.Count;
        while (shipments.Find(part => part.shipmentTime <= 0) is { } due)
        {
            boxes.Add(due);
            shipments.Remove(due);
            FilterShipment(shipments);
        }

        return boxes.Count > boxesBefore;
    }

    /// <summary>Puts the soonest first.</summary>
    public static void FilterShipment(List<Item> shipments) => ExchangeSort.AllPairs(shipments, (a, b) => a.shipmentTime < b.shipmentTime);

    /// <summary>What the delivery note says of a shipment with so many days to go.</summary>
    public static string Notice(int days, bool alwaysPlural = false) =>
        days < 1 ? "All shipment has arrived" : $"Shipment will come in: {days.Show()} {(days == 1 && !alwaysPlural ? "day" : "days")}";
}
