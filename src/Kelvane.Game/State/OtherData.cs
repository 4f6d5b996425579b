namespace Kelvane.Game.State;

/// <summary>The game date, and the names and statistics of the three PCs.</summary>
public sealed class OtherData
{
    public const int PCCount = 3, StartYear = 2009, StartMonth = 1, StartDay = 1;

    public int year, month, day;
    public int[] buildPower = [], buildBudget = [];
    public float[] build_stat_btc = [], build_stat_highscore = [];
    public string?[] PCName = [];
    public int daysUntilRestock;

    /// <summary>The game date, packed.</summary>
    public int Today => PackedDate.Of(year, month, day);

    public void SetDate(int packed) => (year, month, day) = (PackedDate.Year(packed), PackedDate.Month(packed), PackedDate.Day(packed));

    /// <summary>What the player called a PC, or its first name when the name was cleared.</summary>
    public string NameOf(int pc) => PCName.ElementAtOrDefault(pc) is { Length: > 0 } given ? given : DefaultName(pc);

    /// <summary>Keeps a PC's best competition score.</summary>
    public void RecordScore(int pc, float score) => build_stat_highscore[pc] = Math.Max(build_stat_highscore[pc], score);

    public static string DefaultName(int pc) => $"PC NR.{pc + 1}";

    public void Reset()
    {
        ResetButNotSave();
        daysUntilRestock = 1;
        PCName = [.. Enumerable.Range(0, PCCount).Select(DefaultName)];
    }

    public void ResetButNotSave()
    {
        (year, month, day) = (StartYear, StartMonth, StartDay);
        buildPower = new int[PCCount];
        buildBudget = new int[PCCount];
        build_stat_btc = new float[PCCount];
        build_stat_highscore = new float[PCCount];
        PCName = new string?[PCCount];
    }
}
