namespace Kelvane.Game.Shop;

/// <summary>When the local store fills its shelves again.</summary>
public static class Restock
{
    const int DaysLookedAhead = 60;

    /// <summary>Days to the next restock on the calendar grid; null when none is placed yet.</summary>
    public static int? DaysUntil(List<List<List<EventInfo>>> calendar, int today)
    {
        for (int days = 1; days <= DaysLookedAhead; days++)
        {
            var date = PackedDate.ToDate(today).AddDays(days);
            if (calendar[date.Month][date.Day].Any(placed => placed.type == EventInfo.EVENT_TYPE.E_SHOP_RESTOCK))
                return days;
        }

        return null;
    }
}
