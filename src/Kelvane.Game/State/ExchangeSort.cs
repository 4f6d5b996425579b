namespace Kelvane.Game.State;

/// <summary>The game's in-place sorts. They are not stable, and the order in which they leave ties decides what gets picked.</summary>
public static class ExchangeSort
{
    /// <summary>For each position i, and each position j from <paramref name="firstJ"/>(i) on, swaps the two when told to.</summary>
    public static void Run<T>(IList<T> list, Func<int, int> firstJ, Func<T, T, bool> swapIAndJ)
    {
        for (int i = 0; i < list.Count; i++)
        {
            for (int j = firstJ(i); j < list.Count; j++)
            {
                if (swapIAndJ(list[i], list[j]))
                    (list[i], list[j]) = (list[j], list[i]);
            }
        }
    }

    /// <summary>Compares every position with every position.</summary>
    public static void AllPairs<T>(IList<T> list, Func<T, T, bool> swapIAndJ) => Run(list, _ => 0, swapIAndJ);

    /// <summary>Compares every position with those after it.</summary>
    public static void LaterPairs<T>(IList<T> list, Func<T, T, bool> swapIAndJ) => Run(list, i => i + 1, swapIAndJ);
}
