namespace Kelvane.Game.Calendar;

/// <summary>Moves a competition's difficulty by the player's last places in it.</summary>
public static class DifficultyLadder
{
    public enum Verdict { TooFewRuns, Up, Stay, Down }

    /// <summary>What the place history calls for. It is judged only when every cell is filled.</summary>
    public static Verdict Judge(BenchmarkInfo bench)
    {
        if (bench.placeHistory.Contains(0) || bench.placeHistory.Sum() <= 0)
            return Verdict.TooFewRuns;
        float average = (float)bench.placeHistory.Sum() / bench.placeHistory.Length;
        return average <= bench.levelUpMin ? Verdict.Up : average >= bench.levelDownMin ? Verdict.Down : Verdict.Stay;
    }

    /// <summary>One step within the bounds. Returns whether the difficulty moved.</summary>
    public static bool LevelUpBenchDifficulty(BenchmarkInfo bench, bool levelUp)
    {
        if (levelUp ? bench.difficulty >= bench.maxDifficulty : bench.difficulty <= bench.minDifficulty)
            return false;
        bench.difficulty += levelUp ? 1 : -1;
        return true;
    }

    public static void ResetBenchPlaceHistory(BenchmarkInfo bench) => Array.Clear(bench.placeHistory);

    /// <summary>
    /// The calendar's ladder: a broken streak falls to the bottom, and a middling history is kept. Returns whether to save.
    /// </summary>
    public static bool RefreshBenchDifficulty(BenchmarkInfo bench)
    {
        var verdict = Judge(bench);
        if (verdict is Verdict.TooFewRuns or Verdict.Stay)
            return false;
        ResetBenchPlaceHistory(bench);
        if (verdict == Verdict.Up || !bench.streak)
            return LevelUpBenchDifficulty(bench, verdict == Verdict.Up);
        bench.difficulty = bench.minDifficulty;
        return true;
    }
}
