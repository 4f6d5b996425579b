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

    public void Reset()
    {
        ResetButNotSave();
        daysUntilRestock = 1;
        PCName = ["PC NR.1", "PC NR.2", "PC NR.3"];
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
