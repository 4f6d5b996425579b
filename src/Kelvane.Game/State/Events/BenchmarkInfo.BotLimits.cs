/*
 * Fills two arrays by part category: limitPrice, from the budget split by programType and sponsor,
 * and ItemMaxLimit, from the difficulty; each gets a general value first and then its exceptions.
 */
namespace Kelvane.Game.State;

// How much the bots may spend, and how good their parts may be.
public sealed partial class BenchmarkInfo
{
    public const int NoBudgetLimit = 999999999;

    static readonly float[] ReachByDifficulty = [0.1f, 0.3f, 0.5f, 0.66f, 0.77f, 0.86f, 0.92f, 0.95f, 0.98f, 1];

    (float Gpu, float Ram, float Data, float Cpu) BudgetShares => programType switch
    {
        PROGRAM_TYPE.BALANCED => (0.28f, 0.22f, 0.05f, 0.22f),
        PROGRAM_TYPE.GAMES => (0.33f, 0.22f, 0.07f, 0.18f),
        PROGRAM_TYPE._3D or PROGRAM_TYPE.BTC => (0.48f, 0.15f, 0.07f, 0.10f),
        PROGRAM_TYPE.MATH or PROGRAM_TYPE.CPU_1_THREAD => (0.10f, 0.15f, 0.07f, 0.48f),
        _ => (0.28f, 0.22f, 0.07f, 0.23f),
    };

    public void SetLimitPrice()
    {
        limitPrice = new int[ItemType.Count];
        if (budgetLimit == 0)
        {
            // The field itself is overwritten, so it no longer reads 0 after this call.
            budgetLimit = NoBudgetLimit;
            Array.Fill(limitPrice, NoBudgetLimit);
        }
        else
        {
            int Share(float share) => (int)(budgetLimit * share);
            // Each category starts with the whole budget as its cap; with 1000 and GAMES, the GPU
            // then gets 330 and the CPU 180.
            Array.Fill(limitPrice, Share(1));
            limitPrice[ItemType.gpu] = Share(BudgetShares.Gpu);
            limitPrice[ItemType.cpu] = Share(BudgetShares.Cpu);
            if (sponsor != SPONSOR.MORTAR)
            {
                limitPrice[ItemType.ram] = Share(BudgetShares.Ram);
                limitPrice[ItemType.data] = Share(BudgetShares.Data);
            }
        }

        limitPrice[ItemType.skin] = 0;
    }

    public void SetDifficulty()
    {
        float[] reach = ItemMaxLimit = new float[ItemType.Count];
        // Difficulty 3 reads 0.5; one outside 1 to 10 gives 0 rather than throwing.
        Array.Fill(reach, IsSpectated ? 1 : ReachByDifficulty.ElementAtOrDefault(difficulty - 1));
        // Spectated events keep 1 throughout, skins and extra coolers included.
        if (IsSpectated)
            return;
        reach[ItemType.mobo] = reach[ItemType.psu] = reach[ItemType.pcCase] = reach[ItemType.bridge] = 1;
        reach[ItemType.skin] = reach[ItemType.gpuCooler] = reach[ItemType.caseCooler] = 0;
    }
}
