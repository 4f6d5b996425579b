/*
 * Pins down the rules around a run with fixed inputs and no running game: boosts, the choice and
 * pace of a run plan, places, score labels and the records an event keeps. Ladder supplies the
 * event for the record tests, which pass it to EventRecords and then read the changed fields back.
 */
using Kelvane.Game.Competition;
using static Kelvane.Game.State.BenchmarkInfo;
using static Kelvane.Game.State.EventInfo;
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;
using static Kelvane.Tests.Competition.SampleParts;

namespace Kelvane.Tests.Competition;

public class RunRulesTests
{
    /// <summary>
    /// Starts at level 5 of 1 to 10, so the level has room to move both ways. The best place starts
    /// at 99, behind the places the tests record, and the best score is left at 0, which must not
    /// count as a record even where the lowest score wins.
    /// </summary>
    static BenchmarkInfo Ladder(EVENT_TYPE type, params int[] history) => new()
    {
        type = type,
        placeHistory = history,
        difficulty = 5,
        minDifficulty = 1,
        maxDifficulty = 10,
        levelUpMin = 1.5f,
        levelDownMin = 4,
        highscorePlace = 99,
        streak = true,
    };

    // The results' headline, word for word, at each place that has its own and past them.
    [Theory]
    [InlineData(1, "Congratulations!!!", "1st")]
    [InlineData(2, "Good job!", "2nd")]
    [InlineData(3, "Not bad", "3rd")]
    [InlineData(4, "Maybe next time", "4th")]
    [InlineData(5, "...", "5th")]
    [InlineData(21, "...", "21th")]
    public void TheResultsHeadlineNamesThePlace(int place, string title, string ordinal)
    {
        var results = new ResultsWindow(() => { });
        results.ShowPlace(place, 1234.5f, new BenchmarkInfo());
        string[] texts = [.. results.Subtree().OfType<Label>().Select(label => label.PlainText)];
        Assert.Contains(title, texts);
        Assert.Contains($"{ordinal} (1234.5)", texts);
    }

    [Theory]
    [InlineData(60, 3.53, 2440, 1560)]
    [InlineData(-30, 3.49, 2380, 1470)]
    [InlineData(0, 3.5, 2400, 1500)]
    public void ABoostMovesEachKindOfClock(int score, double gigahertz, int frequency, int clock)
    {
        var (cpu, ram, gpu) = (Processor(), Module(frequency: 2400), Card());
        // Sixty points add 0.03 GHz to the processor, 40 to the module's frequency and 60 to the
        // card's clock. A negative score slows the parts: -30 takes off 0.01, 20 and 30.
        Array.ForEach<Item>([cpu, ram, gpu], part => Boost.Apply(part, score));
        Assert.Equal((gigahertz, frequency, clock), (cpu.ClockSpeed, ram.Frequency, gpu.ClockSpeed));
    }

    /// <summary>
    /// A kind offered once gets no number. Otherwise the number is that of the slot and not of the
    /// position in the offer, so slots 0 and 26 are cards 1 and 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 25, 1, 5 }, new[] { "Graphics card 1", "Graphics card 2", "Memory", "Processor" })]
    [InlineData(new[] { 0, 1, 7 }, new[] { "Graphics card", "Memory 1", "Memory 2" })]
    [InlineData(new[] { 0, 26 }, new[] { "Graphics card 1", "Graphics card 3" })]
    public void TheBoostPickerNamesTheSlotOfEachPart(int[] offered, string[] names) =>
        Assert.Equal(names, offered.Select(slot => Boost.SlotName(offered, slot)));

    [Fact]
    public void TheBoostGamesScoreTheirBandEdges()
    {
        // The sign of the offset doesn't matter, only its distance from the middle: 19.5 still
        // earns 20 points, 19.6 earns 10, and past 49 points are lost.
        Assert.Equal([20, 10, 10, -10], new[] { -19.5f, 19.6f, 49, -49.1f }.Select(offset => Boost.PaddleStop(offset).Points));
        Assert.Equal([20, 10, 10, -5], new[] { 0.48f, 0.5f, 0.7f, 0.72f }.Select(seconds => Boost.Reaction(seconds).Points));
    }

    [Fact]
    public void EveryCompetitionHasExactlyOneRun()
    {
        Assert.Equal(RunPlan.Standard, RunPlan.For(new() { type = B_CHAMP }));
        Assert.Equal(RunPlan.Mining, RunPlan.For(new() { type = B_ECO, programType = PROGRAM_TYPE.BTC }));
    }

    [Fact]
    public void AScoreThatIsNotFiniteCountsAsNothing() =>
        Assert.Equal(0, RunPlan.Fps.Score(new Opponent(), new Scorer(new() { type = B_FPS_W })));

    [Fact]
    public void ABarFarLongerThanUsualStillArrives()
    {
        float value = 0;
        // The value must land exactly on its target within 3600 frames. Near five million a float
        // moves in steps of 0.5, so much smaller additions would be lost and the bar would stop
        // short.
        for (int frame = 0; frame < 3600; frame++)
            value = RunPlan.Mining.Step(value, 5e6f, RunPlan.Mining.SlowestPace);
        Assert.Equal(5e6f, value);
    }

    [Theory]
    [InlineData(B_NORMAL, new[] { 3, 1, 1, 4 })]
    [InlineData(B_CHAMP, new[] { 3, 1, 1, 4 })]
    [InlineData(B_ECO, new[] { 2, 3, 3, 1 })]
    public void EqualScoresShareTheBetterPlace(EVENT_TYPE type, int[] places)
    {
        var field = new float[] { 200, 300, 300, 100 }.Select(score => new Opponent { benchScore = score }).ToList();
        // Two entries sharing first place push the next one to third. In an eco event the order
        // turns round: 100 is first, 200 second, and both 300s are third.
        Assert.Equal(places, field.Select(entry => Placing.PlayerPlace(new() { type = type }, entry, field)));
    }

    /// <summary>
    /// Groups after the first keep their leading zeros, as in "1 005", and digits behind the point
    /// aren't grouped.
    /// </summary>
    [Theory]
    [InlineData(12345, "12 345")]
    [InlineData(1005, "1 005")]
    [InlineData(1234.5f, "1 234.5")]
    [InlineData(1234.56f, "1 234.56")]
    [InlineData(45.67f, "45.67")]
    [InlineData(990, "990")]
    [InlineData(995, " 995")]
    [InlineData(30000, "30 000")]
    [InlineData(100005, "100 005")]
    [InlineData(1234567, "1 234 567")]
    public void ALeaderboardBarSetsTheThousandsApart(float score, string label) => Assert.Equal(label, Placing.ScoreLabel(score));

    [Theory]
    [InlineData(RunPlan.Counting.Laps, 12345.7f, "12345")]
    [InlineData(RunPlan.Counting.Decimals, 1234.567f, "1234.57")]
    [InlineData(RunPlan.Counting.Watts, 995, "995 w")]
    public void ABarCountingUpIsNotGrouped(RunPlan.Counting counts, float value, string label)
    {
        // Each way of counting is tested through a plan that uses it. Laps cut the fraction off,
        // so 12345.7 shows 12345, while decimals round to two places.
        var plan = counts switch
        {
            RunPlan.Counting.Laps => RunPlan.Standard,
            RunPlan.Counting.Decimals => RunPlan.Fps,
            _ => RunPlan.Power
        };
        Assert.Equal(label, plan.Show(value));
    }

    [Theory]
    [InlineData(B_NORMAL, 300)]
    [InlineData(B_ECO, 100)]
    public void TheBestScoreAndTheBestPlaceAreKeptApart(EVENT_TYPE type, float best)
    {
        var bench = Ladder(type);
        // Neither the best score nor the best place comes last.
        foreach (var (place, score) in new[] { (4, 300), (2, 100), (3, 200) })
            EventRecords.RecordRun(bench, place, score);
        // The best score comes from the run in fourth place for a normal event and from the one in
        // second for an eco event, yet the best place is 2 in both.
        Assert.Equal((best, 2), (bench.highscore, bench.highscorePlace));
    }

    [Theory]
    [InlineData(B_NORMAL, 0, 3, 5, new[] { 3, 0 })]
    [InlineData(B_NORMAL, 1, 2, 6, new[] { 0, 0 })]
    [InlineData(B_NORMAL, 2, 3, 5, new[] { 0, 0 })]
    [InlineData(B_NORMAL, 4, 4, 4, new[] { 0, 0 })]
    [InlineData(B_BETTING, 4, 4, 3, new[] { 0, 0 })]
    public void AFullHistoryMovesTheDifficultyAndIsCleared(EVENT_TYPE type, int earlier, int place, int difficulty, int[] history)
    {
        // The history has two entries, and a 0 marks a free one. Places 1 and 2 average 1.5 and
        // raise the level, 2 and 3 leave it, and 4 and 4 lower it by one, or by two in a betting
        // event. A full history is cleared even when the level stays.
        var bench = Ladder(type, earlier, 0);
        EventRecords.RecordRun(bench, place, 1);
        Assert.Equal(difficulty, bench.difficulty);
        Assert.Equal(history, bench.placeHistory);
    }

    [Theory]
    [InlineData(2, 6)]
    [InlineData(1, 2)]
    [InlineData(0, 2)]
    public void GuessesMoveTheDifficultyAfterEveryRun(int rightOfFive, int difficulty)
    {
        var bench = Ladder(B_GUESS);
        // Two right of five raise the level by one; one or none drops it by three. The number of
        // right guesses is stored as the best score.
        EventRecords.RecordGuesses(bench, rightOfFive, 5);
        Assert.Equal((difficulty, rightOfFive), (bench.difficulty, bench.highscore));
    }

    // The online boards take whole numbers: a score per dollar or per watt, or a champion's, goes up in hundredths.
    [Theory]
    [InlineData(B_FPS_DOLLAR, 12.34f, 1234)]
    [InlineData(B_FPS_W, 0.5f, 50)]
    [InlineData(B_NORMAL, 1234.56f, 1234)]
    public void ABoardGetsItsScoreInItsUnit(EVENT_TYPE type, float score, long posted) =>
        Assert.Equal(posted, EventRecords.LeaderboardValue(new BenchmarkInfo { type = type }, score));
}
