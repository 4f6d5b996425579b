/*
 * Scores the player and the opponents, pays the prize and then shows the count-up.
 * visualizeBenchProcess settles the result through BenchmarkFinished before it starts CycleScores,
 * so skipping the show changes nothing but the time it takes. The count-up, its settling delay and
 * the skip all end in BenchmarkScore, which shows the reward once.
 */
namespace Kelvane.Game.Early;

// The run. Everything is scored, paid and saved at its start; the count-up only plays the result back.
public sealed partial class Benchmark
{
    const float SettleSeconds = 4, SkipSeconds = 1;

    static readonly string[] PlaceTexts =
        ["Congratulations you won!!!", "You are 2nd", "You are 3rd", "You are 4th", "You are 5th", "You are 6th"];

    bool rewardShown;

    public float Score { get; private set; }

    /// <summary>The player's place from 1, or 0 before the run.</summary>
    public int realPlace { get; private set; }

    bool HasRun => realPlace != 0;

    public void SkipVisualiseBench()
    {
        // Stopped first, so that no later step of the count-up overwrites the final score.
        StopSequences();
        View.Board.ShowScore(Score, Score.Show());
        After(SkipSeconds, BenchmarkScore);
    }

    void visualizeBenchProcess()
    {
        var scorer = new EarlyScorer(benchDependency);
        Score = scorer.OfPlayer(scanned, ChosenBudget);
        Opponents.ForEach(opponent => opponent.Score = scorer.OfOpponent(opponent, scanned.Part<MOBO>(PCSlot.Mobo)));
        // Has to run before the count-up is made, because it sorts the opponents whose scores and
        // order the board then takes over.
        BenchmarkFinished();

        var count = new CountUp(Score, Opponents.ConvertAll(opponent => opponent.Score), benchDependency == BenchDependency.PerDollar);
        View.Board.Show(Opponents, count.Maximum);
        View.Open(View.Board);
        View.Leave.Interactable = false;
        View.ReleaseOrnaments();
        Run(CycleScores(count));
    }

    void BenchmarkFinished()
    {
        ExchangeSort.AllPairs(Opponents, (one, other) => one.Score > other.Score);
        // Only strictly higher scores count, so a tie goes to the player. Against 950, 800, 700,
        // 600 and 500, a score of 700 gives 1 + 2 = place 3.
        realPlace = 1 + Opponents.Count(opponent => opponent.Score > Score);
        Items.money += BenchmarkInfo.Reward(realPlace);
        Items.Bitcoins += BenchmarkInfo.RewardBitcoin(realPlace);
        // The field keeps the old record, so the reward page can set the new score against it.
        if (Score > BenchHighscore)
            Prefs.SetFloat(HighscoreKey, Score);
        Items.otherData.RecordScore(selectedPC, Score);
        Items.AutoSave();
    }

    IEnumerable<Wait> CycleScores(CountUp count)
    {
        while (!count.IsSpent)
        {
            // Remembered before the step, so that the delayed reward is scheduled once, on the
            // frame when settling begins, and not on each frame after it.
            bool wasSettling = count.IsSettling;
            count.Step();
            View.Board.ShowScore(count.Value, count.Reading);
            View.Board.SlideTowards(count.place);
            if (count.IsSettling && !wasSettling)
                After(SettleSeconds, BenchmarkScore);
            yield return Wait.Frame;
        }

        SkipVisualiseBench();
    }

    void BenchmarkScore()
    {
        // Both the settling delay and the end of the count can lead here; the first to arrive
        // wins.
        if (rewardShown)
            return;
        rewardShown = true;
        StopSequences();
        // Places start at 1 and the texts at 0. There are six texts, enough for the player and
        // five opponents.
        View.Reward.Show(PlaceTexts[realPlace - 1], realPlace, Score, BenchHighscore, Opponents);
        View.Open(View.Reward);
        View.Leave.Interactable = true;
        Prefs.SetInt(SlotKey("NextDay"), 1);
    }
}
