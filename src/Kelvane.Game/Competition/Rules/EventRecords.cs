using Kelvane.Game.Calendar;

namespace Kelvane.Game.Competition;

/// <summary>Writes a run into its stored event: the best result, the place history and the difficulty.</summary>
public static class EventRecords
{
    const int StepsDownForBetting = 2, StepsDownForGuessing = 3, MostGuessesPerHit = 2;

    public static void RecordRun(BenchmarkInfo bench, int place, float score)
    {
        // Where the lowest score wins, a highscore of 0 stands for none.
        if (Placing.Beats(bench, score, bench.highscore) || (bench.LowestWins && bench.highscore == 0))
            bench.highscore = score;
        bench.highscorePlace = Math.Min(bench.highscorePlace, place);
        if (Array.IndexOf(bench.placeHistory, 0) is >= 0 and var free)
            bench.placeHistory[free] = place;
        RefreshBenchDifficulty(bench);
    }

    /// <summary>A guess event keeps its best run as right guesses and guesses made, and moves its difficulty after every run.</summary>
    public static void RecordGuesses(BenchmarkInfo bench, int correct, int total)
    {
        if (bench.highscore < correct)
            (bench.highscore, bench.highscorePlace) = (correct, total);
        bench.placeHistory = new int[total];
        bool up = correct != 0 && total / correct <= MostGuessesPerHit;
        Climb(bench, up, up ? 1 : StepsDownForGuessing);
    }

    /// <summary>
    /// Whether a run scores the PC by its parts alone, with the highest winning, so that the score counts as the PC's best:
    /// not one by mining speed, per dollar or watt, a potato's, the lowest or a guess.
    /// </summary>
    public static bool IsPlainScore(BenchmarkInfo bench) => bench.type is EventInfo.EVENT_TYPE.B_NORMAL or EventInfo.EVENT_TYPE.B_SPONSORED
        && bench.programType != BenchmarkInfo.PROGRAM_TYPE.BTC;

    public static long LeaderboardValue(BenchmarkInfo bench, float score) => (long)(bench.ScoresInHundredths ? score * 100 : score);

    // Unlike the calendar's ladder, this one knows no streaks and clears a middling history too.
    static void RefreshBenchDifficulty(BenchmarkInfo bench)
    {
        var verdict = DifficultyLadder.Judge(bench);
        if (verdict == DifficultyLadder.Verdict.TooFewRuns)
            return;
        if (verdict == DifficultyLadder.Verdict.Up)
            Climb(bench, up: true, 1);
        else if (verdict == DifficultyLadder.Verdict.Down)
            Climb(bench, up: false, bench.type == EventInfo.EVENT_TYPE.B_BETTING ? StepsDownForBetting : 1);
        DifficultyLadder.ResetBenchPlaceHistory(bench);
    }

    static void Climb(BenchmarkInfo bench, bool up, int steps)
    {
        for (int step = 0; step < steps; step++)
            DifficultyLadder.LevelUpBenchDifficulty(bench, up);
    }
}
