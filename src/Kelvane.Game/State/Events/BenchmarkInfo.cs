namespace Kelvane.Game.State;

/// <summary>A competition: its rules, rewards, opponents and difficulty ladder.</summary>
/// <remarks>Arrays by difficulty are read at difficulty - 1, arrays by place at place - 1.</remarks>
public sealed partial class BenchmarkInfo : EventInfo
{
    public enum PROGRAM_TYPE { BALANCED, GAMES, _3D, MATH, BTC, CPU_1_THREAD, FPS_DOLLAR, FPS_W, ECO, POTATO, BETTING, GUESS }

    public enum SPONSOR { NULL, RMD, RVIDIA, MORTAR, KINTEL }

    public string typeName = "benchmark type";
    public PROGRAM_TYPE programType;
    public int nr;

    /// <summary>The stage on which it is held, from 1.</summary>
    public int backgroundID;
    public float highscore;
    public int highscorePlace;
    public string leaderboardID = "";

    /// <summary>Entry rules; a limit of 0 means none.</summary>
    public int participationCost, budgetLimit, tdpLimit;
    public SPONSOR sponsor;

    public List<string> OpponentsDict = [];

    /// <summary>This run's participants; entry 0 is the player's place and holds nothing.</summary>
    public List<Opponent?> Opponents = [];
    public bool scaleOpponentDifficulty, scaleOpponentCount;
    public int[] opponentCount_Scaler = [];

    public bool scaleReward;
    public int[] cashRewards = [], btcRewards = [], repRewards = [];
    public int[] cashRewards_ByDifficulty = new int[11];
    public int[] itemRewards_ByDifficulty = new int[11], itemRewards_Type_ByDifficulty = new int[11];
    public Item?[] itemRewards = [];

    public int difficulty, minDifficulty, maxDifficulty;

    /// <summary>The average places at which the difficulty goes up and down.</summary>
    public float levelUpMin, levelDownMin;
    public bool streak;
    public int[] placeHistory = [];

    /// <summary>By part category: the share of the candidates that a bot may reach.</summary>
    public float[] ItemMaxLimit = [];

    /// <summary>By part category: the most that a bot may pay.</summary>
    public int[] limitPrice = [];

    /// <summary>Whether the player only watches and guesses, without a PC.</summary>
    public bool IsSpectated => type is EVENT_TYPE.B_GUESS or EVENT_TYPE.B_BETTING;

    /// <summary>Whether the score is the power drawn, so that less is better.</summary>
    public bool LowestWins => type == EVENT_TYPE.B_ECO;

    /// <summary>Whether scores are small fractions, which leaderboards keep times 100.</summary>
    public bool ScoresInHundredths => type is EVENT_TYPE.B_FPS_DOLLAR or EVENT_TYPE.B_FPS_W or EVENT_TYPE.B_CHAMP;

    public override BenchmarkInfo Copy()
    {
        var copy = (BenchmarkInfo)base.Copy();
        copy.OpponentsDict = [.. OpponentsDict];
        copy.Opponents = [.. Opponents];
        copy.opponentCount_Scaler = [.. opponentCount_Scaler];
        copy.cashRewards = [.. cashRewards];
        copy.btcRewards = [.. btcRewards];
        copy.repRewards = [.. repRewards];
        copy.cashRewards_ByDifficulty = [.. cashRewards_ByDifficulty];
        copy.itemRewards_ByDifficulty = [.. itemRewards_ByDifficulty];
        copy.itemRewards_Type_ByDifficulty = [.. itemRewards_Type_ByDifficulty];
        copy.itemRewards = [.. itemRewards];
        copy.placeHistory = [.. placeHistory];
        copy.ItemMaxLimit = [.. ItemMaxLimit];
        copy.limitPrice = [.. limitPrice];
        return copy;
    }
}
