/*
 * Keeps the unopened boxes in preferences as a count and parallel arrays, where one index
 * describes one box and the newest sits at the end. Add appends to each array and Take cuts the
 * last entry off, so the queue works as a stack. Nothing is cached: each call reads the stored
 * values afresh.
 */
namespace Kelvane.Game.Early.Build;

/// <summary>The boxes that wait to be opened, the newest first.</summary>
public sealed class BoxQueue(Preferences prefs)
{
    const string CountKey = "BoxCount", Prices = "BoxPrice", BuyDates = "BoxBuyDate", Kinds = "BoxType", Numbers = "BoxIndex",
        Enhanced = "BoxEnhanced";

    public static IEnumerable<string> Keys => [CountKey, Prices, BuyDates, Kinds, Numbers, Enhanced];

    public int Count => Math.Max(0, prefs.GetInt(CountKey));

    public void Add(int type, StoredPart part)
    {
        // The stored kinds count from 1.
        foreach (var (key, value) in new[] { (Prices, part.Price), (BuyDates, part.BuyDate), (Kinds, type + 1), (Numbers, part.Number) })
            prefs.SetIntArray(key, Resized(prefs.GetIntArray(key), Count).Append(value));
        prefs.SetBoolArray(Enhanced, Resized(prefs.GetBoolArray(Enhanced), Count).Append(part.Enhanced));
        prefs.SetInt(CountKey, Count + 1);
    }

    /// <summary>Takes the newest box off the queue. Values that the stored arrays lack count as 0.</summary>
    public (int Type, StoredPart Part) Take()
    {
        int last = Count - 1;
        int Cut(string key)
        {
            int[] values = prefs.GetIntArray(key);
            prefs.SetIntArray(key, Resized(values, last));
            // Resized works on its own reference, so values still holds the entry that was cut
            // from the stored array.
            return values.ElementAtOrDefault(last);
        }

        int buyDate = Cut(BuyDates);
        // The flags are only read here; the next Add trims the leftover one when it resizes to the
        // lowered count.
        bool enhanced = prefs.GetBoolArray(Enhanced).ElementAtOrDefault(last);
        prefs.SetInt(CountKey, last);
        return (Cut(Kinds) - 1, new StoredPart(Cut(Numbers), Cut(Prices), buyDate == 0 ? SellOffer.FirstDay : buyDate, enhanced));
    }

    static T[] Resized<T>(T[] values, int count)
    {
        Array.Resize(ref values, count);
        return values;
    }
}
