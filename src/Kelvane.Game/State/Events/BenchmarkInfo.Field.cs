namespace Kelvane.Game.State;

// Who takes part, and what they can win.
public sealed partial class BenchmarkInfo
{
    const double CashBonus = 1.2;
    static readonly double[] PodiumShares = [1, 0.4, 0.1f];

    public void GetOpponents(IReadOnlyDictionary<string, Opponent> allOpponents)
    {
        int count = scaleOpponentCount ? opponentCount_Scaler[difficulty - 1] : OpponentsDict.Count;
        Opponents = [null, .. OpponentsDict.Take(count).Select(key => allOpponents[key])];
    }

    /// <summary>Shuffles the opponents behind the player's place.</summary>
    public void MixOpponents(Dice dice)
    {
        var undrawn = Enumerable.Range(0, Opponents.Count).Skip(1).ToList();
        for (int position = 1; position < Opponents.Count; position++)
        {
            int drawn = dice.Range(0, undrawn.Count);
            (Opponents[position], Opponents[undrawn[drawn]]) = (Opponents[undrawn[drawn]], Opponents[position]);
            undrawn.RemoveAt(drawn);
        }
    }

    public void RefreshOpponentDifficulty(Dice dice)
    {
        if (scaleOpponentDifficulty)
            Opponents.ForEach(opponent => opponent?.ScaleDifficulty(difficulty, dice));
    }

    /// <summary>Works out the cash by place from the base values of <paramref name="live"/>, the live event of this competition.</summary>
    public void RefreshCashRewards(BenchmarkInfo live)
    {
        int[] rewards = new int[Opponents.Count + 1];
        for (int place = 0; place < Math.Min(PodiumShares.Length, rewards.Length); place++)
        {
            rewards[place] = scaleReward
                ? (int)(live.cashRewards_ByDifficulty.ElementAtOrDefault(difficulty - 1) * CashBonus * PodiumShares[place])
                : (int)(live.cashRewards.ElementAtOrDefault(place) * CashBonus);
        }

        cashRewards = rewards;
    }

    /// <summary>
    /// Picks the part on sale whose price is nearest to the winner's prize; <paramref name="partsOnSale"/> lists a category.
    /// </summary>
    public void RefreshItemRewards(Func<int, IReadOnlyList<Item>> partsOnSale)
    {
        int target = itemRewards_ByDifficulty[difficulty - 1];
        if (target == 0)
            return;
        itemRewards = new Item?[Opponents.Count + 1];
        itemRewards[0] = partsOnSale(itemRewards_Type_ByDifficulty[difficulty - 1]).MinBy(part => Math.Abs(target - part.currentPrice));
    }
}
