/*
 * Scores every competitor and then plays the counting as one coroutine for each stand.
 * StartBenchmarkProcess fixes the scores, IncreaseNumbers moves a bar towards its score frame by
 * frame, and BenchmarkEnded waits for the last bar before it goes on to the results. The moving
 * numbers are only a show, as the scores are final before the first bar starts.
 */
namespace Kelvane.Game.Competition;

// The run: every PC is scored, and the bars race up to the scores.
public sealed partial class BenchmarkUI
{
    /// <summary>When not 0, the pace of every bar.</summary>
    float setBenchmarkProcessSmoothing;
    int countingBars;
    bool runStarted;

    public void StartBenchmarkProcess()
    {
        if (runStarted)
            return;
        OweDay();
        (runStarted, UIstageID, countingBars) = (true, Stage.Counting, Opponents.Count);
        (BackgroundButton.Active, VotePrompt.Active) = (true, false);
        var plan = RunPlan.For(Bench);
        Opponents.ForEach(competitor => competitor.benchScore = plan.Score(competitor, BenchmarkScript.Scorer));
        foreach (var (stand, competitor) in Stands.Zip(Opponents))
        {
            stand.StartRun();
            Run(IncreaseNumbers(stand.Bar, competitor.benchScore, plan));
        }
    }

    IEnumerable<Wait> IncreaseNumbers(ScoreBar bar, float score, RunPlan plan)
    {
        // When laps are counted, a bar of 1000 takes a score of 2500 through targets of 1000, 2000
        // and 2500; otherwise the bar stretches to 2500 and fills in one lap.
        float length = plan.Counts == RunPlan.Counting.Laps ? plan.BarLength : Math.Max(plan.BarLength, score);
        float pace = Dice.Range(plan.SlowestPace, plan.FastestPace), value = 0;
        for (int lap = 1; value < score; lap++, pace = 1)
        {
            float start = value, target = Math.Min(score, lap * length);
            if (lap > 1)
                bar.ShowLap(lap, pulse: setBenchmarkProcessSmoothing == 0);
            while (value < target)
            {
                value = plan.Step(value, target, setBenchmarkProcessSmoothing == 0 ? pace : setBenchmarkProcessSmoothing);
                bar.Show((value - start) / length, plan.Show(value));
                yield return Wait.Frame;
            }
        }

        bar.Finish(plan.Show(score));
        BenchmarkEnded();
    }

    void BenchmarkEnded()
    {
        if (--countingBars > 0)
            return;
        UIstageID = Stage.Counted;
        SkipScene();
    }
}
