using static Kelvane.Game.State.EventInfo.EVENT_TYPE;

namespace Kelvane.Game.State;

/// <summary>A computer competitor, with its skill ladder and the PC of its current run.</summary>
public sealed class Opponent
{
    public int index = 1;
    public string name = "New Opponent", spawn_dict = "", description = "", message = "";

    /// <summary>Skill, from 0 to 100.</summary>
    public int difficulty;

    /// <summary>By competition difficulty: the skill, and the highest skill of a random draw (empty for none).</summary>
    public int[] oppDiff_Scaler = [], oppDiff_Scaler_RandomiserRange = [];

    public bool GPUCooler;
    public int MaxSLI, MaxRAM, MaxDATA, MaxCaseCoolers, OCDifficulty;

    public double buildPrice;
    public int buildPower;
    public float benchScore;
    public int place;
    public Item?[] PC = new Item?[PCSlot.Count];
    public int PC_gpuCount;

    public Opponent Copy()
    {
        var copy = (Opponent)MemberwiseClone();
        copy.oppDiff_Scaler = [.. oppDiff_Scaler];
        copy.oppDiff_Scaler_RandomiserRange = [.. oppDiff_Scaler_RandomiserRange];
        copy.PC = [.. PC];
        return copy;
    }

    /// <summary>Sets how many of each part the bot may fit in this competition.</summary>
    public void SetDifficulty(BenchmarkInfo bench)
    {
        bool frugal = bench.type is B_FPS_DOLLAR or B_ECO or B_POTATO or B_FPS_W;
        (MaxSLI, MaxRAM, MaxDATA, MaxCaseCoolers, GPUCooler) = (frugal ? 0 : bench.difficulty) switch
        {
            1 or 2 => (1, 2, 1, 0, false),
            3 or 4 => (2, 3, 1, 0, false),
            5 or 6 => (3, 4, 2, 1, false),
            7 => (4, 6, 2, 2, true),
            8 => (4, 6, 4, 3, true),
            9 => (4, 6, 5, 3, true),
            10 => (4, 6, 6, 3, true),
            _ => (1, 1, 1, 0, false),
        };
    }

    public void ScaleDifficulty(int benchDifficulty, Dice dice)
    {
        int skill = oppDiff_Scaler[benchDifficulty - 1];
        difficulty = oppDiff_Scaler_RandomiserRange.Length == 0
            ? skill
            : dice.Range(skill, oppDiff_Scaler_RandomiserRange[benchDifficulty - 1] + 1);
    }
}
