/*
 * Plays competitions through the screens of a whole running game and checks both what they write
 * and what the game stores. A test commonly holds a competition for today through Open, adjusts
 * its rewards or limits, enters it, and then runs to the results or stops at a stage to press
 * something. Contest is the running competition and Items the lasting career, so many tests
 * compare the two.
 */
using System.Globalization;
using Kelvane.Game.Competition;
using static Kelvane.Game.State.BenchmarkInfo;
using static Kelvane.Game.State.EventInfo;
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;

namespace Kelvane.Tests.Competition;

public sealed class CompetitionPlayTests : IDisposable
{
    /// <summary>
    /// Dates are whole numbers of year, month and day; SecondDay means that exactly one day was
    /// spent.
    /// </summary>
    const int FirstDay = 20200101, SecondDay = 20200102;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees money, dates or records that
    /// another left.
    /// </summary>
    readonly Playtest game = Playtest.NewCareer(year: 2020);

    public CompetitionPlayTests() => game.Fit(0, DeveloperPCs.Tower(game.Items.allItems));

    public void Dispose() => game.Dispose();

    // Only a plain score of the player's own PC is its best score: not one per dollar or watt, a potato's, a bet's or a guess.
    [Theory]
    [InlineData(B_NORMAL, true)]
    [InlineData(B_FPS_DOLLAR, false)]
    [InlineData(B_SPONSORED, true)]
    [InlineData(B_ECO, false)]
    [InlineData(B_POTATO, false)]
    [InlineData(B_BETTING, false)]
    [InlineData(B_FPS_W, false)]
    [InlineData(B_GUESS, false)]
    [InlineData(B_CHAMP, false)]
    public void EachKindIsPlayedByClicksPaidOnceAndTakesOneDay(EVENT_TYPE type, bool isPCBest)
    {
        var held = Open(type);
        // Every place pays a different sum, so that the payment tells which place was paid and how often.
        (held.btcRewards, held.repRewards) = ([11, 13, 17, 19, 23, 29, 31, 37], []);
        // Open has set the entry cost to 0, so the later difference from this amount is the cash
        // prize alone.
        float money = game.Items.money;
        game.EnterCompetition();
        game.PlayToResults();

        var bench = game.Contest.Bench;
        float score = game.Contest.Opponents.ElementAtOrDefault(0)?.benchScore ?? 0;
        // The place is read back from the bitcoins paid: 17 is at index 2, so third place. A sum
        // not in the table, such as 22 from paying 11 twice, gives index -1 and place 0, which the
        // range check rejects.
        int place = Array.IndexOf(held.btcRewards, game.Items.Bitcoins) + 1;
        Assert.InRange(place, 1, bench.Opponents.Count);
        // A guess event writes the number of right guesses instead of a place. With five in the
        // field, third place stands for two right guesses, written "2/ ".
        game.Expect(type == B_GUESS ? $"{bench.Opponents.Count - place}/ " : Placing.Ordinal(place));
        game.Click("Continue");
        if (type != B_GUESS)
            game.Click("Back to the workshop");
        game.Restart();
        // The reward tables are read from objects made before the restart, the day and the sums
        // from the career after it.
        Assert.Equal((SecondDay, held.btcRewards[place - 1]), (game.Items.Today, game.Items.Bitcoins));
        Assert.Equal(money + bench.cashRewards[place - 1], game.Items.money);
        Assert.Equal(isPCBest ? score : 0, game.Items.otherData.build_stat_highscore[0]);
    }

    [Fact]
    public void AWinSurvivesACrashWithItsPartItsExperienceAndItsDay()
    {
        string key = game.HoldToday(bench => bench.spawn_dict == "fragnight", difficulty: 4).spawn_dict;
        game.EnterCompetition();
        game.PlayToResults();
        game.Expect("Successful Leaderboard report");
        // Score and prize must be taken while the contest still exists. The crash comes before
        // Continue is clicked, so the win has to be stored while the results are showing.
        var (score, prize) = (game.Contest.Opponents[0].benchScore, Prize.For(game.Contest.Bench, 1));
        game.RestartAfterCrash();

        var stored = (BenchmarkInfo)game.Items.allEvents[key];
        Assert.Equal((score, 1, 1), (stored.highscore, stored.highscorePlace, stored.placeHistory[0]));
        Assert.Equal((prize.Part!.index, prize.Experience), (Assert.Single(game.Items.ItemsInBoxes).index, game.Items.RepXP));
        Assert.Equal(SecondDay, game.Items.Today);

        game.Click("#pc0");
        game.Expect("Best score");
        game.Expect(score.Show());
        game.Press(Key.Escape);
        game.OpenChooser();
        game.Click("Choose PC");
        game.Expect(score.Show());
    }

    [Theory]
    [InlineData(null, FirstDay)]
    [InlineData("Play", SecondDay)]
    [InlineData("Skip boost", SecondDay)]
    public void LeavingCostsTheDayOnlyAfterTheBoostPicker(string? choice, int day)
    {
        Open(B_NORMAL);
        game.EnterCompetition();
        game.WaitToClick("Skip boost");
        // With no choice the player walks out while the boost picker is open and keeps the day.
        // Either button commits the run, so leaving then costs the day without any result.
        if (choice is not null)
            game.Click(choice);
        game.Click("Workshop");
        Assert.Equal((SceneIndex.Home, day), (game.Scene, game.Items.Today));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ABoostChangesOnlyItsOwnSlotAndOnlyForTheRun(int miniGame)
    {
        Open(B_NORMAL);
        game.EnterCompetition();
        game.WaitToClick("Play");
        game.Contest.MiniGames = [game.Contest.MiniGames[miniGame]];
        game.Expect("Graphics card 2");
        game.Click("Next");
        game.Click("Play");
        game.PlayBoostGame();

        var (entered, own) = (game.Contest.Opponents[0].PC, game.Items.ItemsInSlots[0]);
        // Assert.Single fails both when no slot differs and when several do. The player's own part
        // must stay a separate one with its old clock.
        int slot = Assert.Single(Enumerable.Range(0, PCSlot.Count), each => entered[each] != own[each]);
        int gain = ((GPU)entered[slot]!).ClockSpeed - ((GPU)own[slot]!).ClockSpeed;
        Assert.Equal(PCSlot.Gpus[1], slot);
        // A card's clock rises by one per point, so the gain is also the points won. The game at
        // index 1 must show 200 as well.
        game.Expect($"Score: {(miniGame == 1 ? 200 : gain)}");
        game.Expect($"Score: {gain}");
        game.Click("Start benchmark");
        Assert.Equal(BenchmarkUI.Stage.Counting, game.Contest.UIstageID);
    }

    [Fact]
    public void HoldingSkipHurriesTheLapsAndATapDoesNot()
    {
        Open(B_NORMAL);
        game.EnterCompetition();
        game.WaitToClick("Skip boost");
        game.Click("Skip boost");
        // After the tap and the wait, x2 is on screen and x4 isn't. The headline awaited after the
        // held press belongs to first place, so the tower also has to win.
        game.Click("#skip");
        game.Wait(8);
        game.Expect("x2");
        game.Absent("x4");
        game.Hold("#skip", 1);
        game.WaitUntil(() => game.Sees("Congratulations!!!"), atMostSeconds: 8);
    }

    [Fact]
    public void ABetIsSettledOnTheLastPCVotedForBeforeTheRun()
    {
        var held = Open(B_BETTING);
        game.EnterCompetition();
        game.Wait(10);
        game.Click("#inspect 0");
        game.Expect("Price: -");
        game.Absent("Score");
        game.Click("Back");
        game.Click("#vote 0");
        game.Click("#vote 2");
        game.Click("Confirm vote");
        // This vote bypasses the screen and comes after the confirmation, so it must change
        // nothing: of the votes for 0, 2 and 1, the one for 2 counts.
        game.Contest.VoteForPC(1);
        game.WaitToClick("Continue");
        Assert.Equal([false, false, true], game.Contest.Stands.Take(3).Select(stand => stand.IsBacked));
        Assert.Equal(game.Contest.Opponents[2].benchScore, held.highscore);
    }

    // A PC's power is what its parts draw, the power supply's capacity aside; its price is what all of them cost.
    [Fact]
    public void AnInspectedPCShowsWhatItsPartsDrawAndCost()
    {
        Open(B_NORMAL);
        game.EnterCompetition();
        game.PlayToResults();
        game.Click("Continue");
        game.Click("#rank 1");
        var first = game.Contest.Opponents.MaxBy(competitor => competitor.benchScore)!;
        var parts = Enumerable.Range(0, PCSlot.Count).Where(slot => first.PC[slot] is { type: >= 0 }).ToList();
        double price = parts.Sum(slot => first.PC[slot]!.currentPrice);
        game.Expect($"Power: {parts.Where(slot => slot != PCSlot.Psu).Sum(slot => first.PC[slot]!.power)} w");
        game.Expect($"Price: {Math.Round(price, 2).ToString(CultureInfo.InvariantCulture)} $");
    }

    // Each screen that waits for a press, once its opening has played, runs no frame until the press: no call, no timing, no redraw.
    [Theory]
    [InlineData(B_NORMAL, "Skip boost")]
    [InlineData(B_BETTING, "#vote 1")]
    [InlineData(B_GUESS, "Confirm guess")]
    public void TheStageRestsWheneverItWaitsForThePlayer(EVENT_TYPE type, string choice)
    {
        Open(type);
        game.EnterCompetition();
        game.WaitToClick(choice);
        AssertAtRest(choice);
        if (type == B_GUESS)
        {
            game.Click("Inspect");
            AssertAtRest("inspecting");
            game.Press(Key.Escape);
        }

        game.PlayToResults();
        AssertAtRest("results");
        if (type == B_GUESS)
            return;
        game.Click("Continue");
        AssertAtRest("leaderboard");
        game.Click("#rank 1");
        AssertAtRest("inspecting");

        void AssertAtRest(string screen)
        {
            // The first stretch is thrown away, because an opening or the last press may still be
            // playing out. Only the second has to be empty.
            game.Stirs(10);
            var stirs = game.Stirs(10);
            Assert.True(stirs.Count == 0, $"{screen}: {string.Join("; ", stirs.Take(3))}");
        }
    }

    [Fact]
    public void TheStageIsWokenByWhatChangesOnIt()
    {
        Open(B_NORMAL);
        game.EnterCompetition();
        game.WaitToClick("Skip boost");
        game.Stirs(10);
        game.Click("Skip boost");
        Assert.Contains(game.Stirs(1), stir => stir.Contains("of StageAir", StringComparison.Ordinal));
    }

    [Fact]
    public void PaddlesSweepTheirWholeTrackUntilTheyAreStopped()
    {
        Open(B_NORMAL);
        game.EnterCompetition();
        game.WaitToClick("Play");
        game.Contest.MiniGames = [game.Contest.MiniGames[0]];
        game.Click("Play");
        game.Click("#stop paddle");

        var paddles = game.Find<MiniGameHandler>().Paddle;
        var stoppedAt = paddles[0].rb.Position;
        // Going to one end, to the other and back shows that the moving paddle turns at both.
        // Dividing by Magnification puts its position in the units of Border.
        foreach (float end in new[] { PaddleScript.Border, -PaddleScript.Border, PaddleScript.Border })
            game.WaitUntil(() => Math.Abs(paddles[1].rb.Position.Y / PaddleScript.Magnification - end) < 0.01f, atMostSeconds: 3);
        Assert.Equal(stoppedAt, paddles[0].rb.Position);
    }

    [Fact]
    public void TheResultsAndTheLeaderboardWriteTheirPrizesAndScoresInTheirOwnForms()
    {
        Open(B_NORMAL);
        game.EnterCompetition();
        var bench = game.Contest.Bench;
        int[] places = [.. bench.Opponents.Select(_ => 1)];
        // The last place pays no cash: its bar says so with a dash.
        (bench.cashRewards, bench.btcRewards, bench.repRewards) = ([.. places.Skip(1).Select(_ => 500)], [], [.. places.Select(_ => 10)]);
        game.PlayToResults();
        Assert.Contains("500 $", Texts());
        Assert.Contains("+ 10 XP", Texts());

        game.Click("Continue");
        float score = game.Contest.Opponents.Max(competitor => competitor.benchScore);
        Assert.True(score >= 1000);
        Assert.Contains(Placing.ScoreLabel(score), Texts());
        Assert.Contains(' ', Placing.ScoreLabel(score));
        string[] cash = [.. Enumerable.Range(1, places.Length)
            .Select(rank => game.Widget<Node>($"rank {rank}").Parent!.Children.OfType<Label>().ElementAt(3).PlainText)];
        Assert.Equal([.. places.Skip(1).Select(_ => "500 $"), "-"], cash);
    }

    // Only in an eco event does the lowest score win: a potato's score already counts up as the PC gets worse.
    [Theory]
    [InlineData(B_NORMAL)]
    [InlineData(B_FPS_DOLLAR)]
    [InlineData(B_SPONSORED)]
    [InlineData(B_ECO)]
    [InlineData(B_POTATO)]
    [InlineData(B_BETTING)]
    [InlineData(B_FPS_W)]
    [InlineData(B_CHAMP)]
    public void TheResultsAndTheLeaderboardRankEachKindByItsOwnRule(EVENT_TYPE type)
    {
        Open(type);
        game.EnterCompetition();
        game.PlayToResults();
        float Better(float score) => type == B_ECO ? -score : score;
        var field = game.Contest.Opponents;
        // The entry is the player's PC at index 0, or the PC voted for in a betting event. Its
        // place counts only strictly better rivals, so with 300, 300 and 200 both leaders are
        // first and the next is third.
        var entry = field[type == B_BETTING ? game.Contest.Stands.FindIndex(stand => stand.IsBacked) : 0];
        int place = 1 + field.Count(rival => Better(rival.benchScore) > Better(entry.benchScore));
        Assert.Contains(Placing.Title(place), Texts());
        Assert.Contains($"{Placing.Ordinal(place)} ({entry.benchScore.Show()})", Texts());

        game.Click("Continue");
        var bars = Enumerable.Range(1, field.Count).Select(rank => game.Widget<Node>($"rank {rank}").Parent!.Children.OfType<Label>()
            .Select(label => label.PlainText).ToList()).ToList();
        Assert.Equal([.. Enumerable.Range(1, field.Count).Select(rank => rank.Show())], bars.Select(bar => bar[0]));
        float[] shown = [.. bars.Select(bar => float.Parse(bar[2].Replace(" ", ""), CultureInfo.InvariantCulture))];
        Assert.Equal(shown.OrderByDescending(Better), shown);
        Assert.Equal(Placing.ScoreLabel(field.MaxBy(competitor => Better(competitor.benchScore))!.benchScore), bars[0][2]);
    }

    [Fact]
    public void AGuessIsRightWithinItsRangeWithBothEndsIncluded()
    {
        Open(B_GUESS);
        game.EnterCompetition();
        // The first number is how far the guess lies above the true power. For a PC of 300 watts,
        // 300 and 350 are right, while 299 and 351 just miss. Opponents[0] is read again each
        // round, because the next PC takes its place.
        foreach (var (above, verdict) in new[] { (0, "Correct!"), (50, "Correct!"), (51, "Wrong"), (-1, "Wrong") })
        {
            game.WaitToClick("Confirm guess");
            game.Widget<Slider>("guess").Value = game.Contest.Opponents[0].buildPower + above;
            game.Click("Confirm guess");
            game.Expect(verdict);
            game.Hold("#skip", 1);
        }

        game.Expect("2/ 4");
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(2, "Trophy 3")]
    [InlineData(4, "Trophy 1")]
    public void AGuessEventsResultsAreCompletedWithTheCupOfThePlaceTheGuessesEarned(int right, string? cup)
    {
        Open(B_GUESS);
        game.EnterCompetition();
        // The first guesses are right and the rest are 51 too high, just out of range. The place
        // is 5 minus the right guesses: two right earn third place and its cup, none gives fifth
        // and no cup.
        for (int guess = 0; guess < 4; guess++)
        {
            game.WaitToClick("Confirm guess");
            game.Widget<Slider>("guess").Value = game.Contest.Opponents[0].buildPower + (guess < right ? 0 : 51);
            game.Click("Confirm guess");
            game.Click(guess < 3 ? "Next PC" : "See results");
        }

        Assert.Contains("Completed", game.Visible().OfType<Label>().Select(label => label.PlainText));
        game.Absent(Placing.Title(5 - right));
        var pictures = game.Visible().OfType<Image>().Select(image => image.Picture?.Name).ToList();
        Assert.Equal(cup, pictures.SingleOrDefault(name => name is "Trophy 1" or "Trophy 2" or "Trophy 3"));
        Assert.Equal(cup is not null, pictures.Contains("Trophy rays"));
    }

    [Fact]
    public void TheChoosersPrizesFollowTheirNumbersWithTheUnitAndTheRewardsListWritesThemAlike()
    {
        var bench = game.Items.allEvents.Values.OfType<BenchmarkInfo>().First(bench => bench.type == B_NORMAL);
        bench.GetOpponents(game.Items.allOpponents);
        (bench.cashRewards, bench.btcRewards, bench.repRewards) = ([500, 200, 50], [3], [10, 0, 0, 4]);
        var details = new CompetitionDetails();
        details.Show(bench);
        string[] texts = [.. details.Subtree().OfType<Label>().Select(label => label.PlainText)];
        Assert.Equal(["500 $", "3 BTC", "200 $", "50 $"], texts.Where(text => text.EndsWith(" $") || text.EndsWith(" BTC")).Take(4));

        // Zero rewards are left out of the list: second place has cash and an empty rest, and
        // fourth, past the end of the cash table, starts with its 4 XP.
        string[] list = texts[texts.LastIndexOf("1st place")..];
        Assert.Equal(["1st place", "500 $", ", 3 BTC, 10 XP", "2nd place", "200 $", "", "3rd place", "50 $", "", "4th place", "4 XP"],
            list[..11]);
    }

    [Fact]
    public void TheChooserAlwaysOpensOnTheListOfTheDay()
    {
        Open(B_NORMAL);
        game.Wait(0.1f);
        game.Click("Benchmark");
        game.Expect("choose pc first");
        Assert.False(game.CanClick("Enter competition"));
        game.Click("Choose PC");
        game.Click("#close");

        // The chooser was closed on the PC choice, so opening it again shows whether it returns to
        // the list. The limit must be set after Open, which clears it.
        var later = Open(B_FPS_W);
        later.tdpLimit = 100;
        game.OpenChooser();
        game.Expect($"{later.name} #");
        game.Expect("Power usage too high");
        Assert.False(game.CanClick("Enter competition") || game.CanClick("Confirm PC"));
    }

    [Fact]
    public void TheResultsSayThePreviousBestWithItsPlaceAndHowManyRunsAreLeftBeforeTheLevelMoves()
    {
        // One of five history entries is used and this run takes the second, which leaves three
        // before the level may move. The previous best must be the one set here, not this run's
        // score.
        var held = Open(B_NORMAL);
        (held.highscore, held.highscorePlace) = (98765.5f, 3);
        (held.minDifficulty, held.maxDifficulty, held.placeHistory) = (1, 5, [2, 0, 0, 0, 0]);
        game.EnterCompetition();
        game.PlayToResults();
        Assert.Equal("98765.5 (3)", game.Beside("Previous best"));
        game.Expect("Level change after: \n3 competitions");
    }

    /// <summary>Holds a competition today that the tower may enter.</summary>
    List<string> Texts() => [.. game.Visible().OfType<Label>().Select(label => label.PlainText)];

    /// <summary>
    /// Holds an event of the given type today at difficulty 1, with limits and entry cost at 0 so
    /// that they don't turn the tower away. The returned object is the live one: what a test
    /// changes on it before entering applies to the run.
    /// </summary>
    BenchmarkInfo Open(EVENT_TYPE type)
    {
        var held = game.HoldToday(bench => bench.type == type && bench.sponsor is SPONSOR.NULL or SPONSOR.RVIDIA, difficulty: 1);
        held.budgetLimit = held.tdpLimit = held.participationCost = 0;
        return held;
    }
}
