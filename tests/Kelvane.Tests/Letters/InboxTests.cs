/*
 * Plays the mail scene through a Playtest: letters arrive, are opened, answered with a PC, deleted
 * and written from parts ranked ahead. A test first sets the state it needs, such as the date, the
 * customer PCs or the experience, then clicks by name or by text and compares the visible labels
 * and the saved items with the inbox. Xunit makes a new instance for each test, so each has its
 * own career, which Dispose ends. Dates are whole numbers, year first, as in 20160101. The last
 * tests cover the experience bar and its upper limit.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.Letters;

namespace Kelvane.Tests.Letters;

public sealed class InboxTests : IDisposable
{
    readonly Playtest game = Playtest.NewCareer();

    /// <summary>
    /// Looked up at each use, so that a test which loads a scene or restarts the game does not go
    /// on with an inbox it found earlier.
    /// </summary>
    Inbox Inbox => game.Find<SpawnLetters>().Inbox;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWeakPCIsRefusedAndAGoodOneIsPaidForOnce()
    {
        game.JumpTo(20160101);
        game.FitCustomerPC(0, level: 1, 20090101);
        game.FitCustomerPC(1, level: 10, 20201231);
        game.ReceiveLetters(1);
        // The extra requests are judged in the rules' tests; here the score alone decides.
        Inbox.Replace(0, Inbox.LetterInfo[0] with { moreRequests1 = 0, moreRequests2 = 0, moreRequests3 = 0 });
        // Read before the sale, as the sum expected at the end is built from it.
        int reward = Inbox.LetterInfo[0].reward;
        game.Click("#letter 0");
        Assert.False(game.CanClick("Sell PC"));

        game.Click("#pc");
        game.Click("PC NR.2");
        game.Expect("You can sell this PC");
        var sell = game.Aim("Sell PC");
        // The button's place was taken before the sale, so the second hold falls on the same spot
        // whatever is shown there by then. Paying twice would add the reward again.
        game.HoldAt(sell, 0);
        game.HoldAt(sell, 0);
        // The game gets no chance to end in order, so the payment and the emptied slot must have
        // been saved by the sale itself.
        game.RestartAfterCrash();

        Assert.Equal((400f + reward, 50), (game.Items.money, game.Items.RepXP));
        Assert.Empty(game.Items.ItemsInSlots[1].Parts());
        Assert.NotEmpty(game.Items.ItemsInSlots[0].Parts());
        game.Load(SceneIndex.EMail);
        game.Click("#letter 0");
        game.Expect("you have been paid");
        game.Absent("Sell PC");
    }

    // Beside the open letter, a row of the inbox says the deadline and the reward in the letter's own words, new or read.
    [Fact]
    public void AnInboxRowSaysTheDeadlineAndRewardAsItsLetterDoes()
    {
        game.ReceiveLetters(2);
        // Letter 0 comes twice: new at first, then read, when its row shows the deadline instead
        // of "New".
        foreach (int letter in new[] { 0, 1, 0 })
        {
            string row = string.Join(
                "\n", game.Widget<Button>($"letter {letter}").Subtree().OfType<Label>().Select(label => label.PlainText));
            // Taken before the click, as is the row's text, because opening the letter marks it
            // read.
            bool unread = Inbox.LetterInfo[letter].unredMail;
            game.Click($"#letter {letter}");
            // Gives what follows the opening in the one visible label that starts with it; none or
            // two such labels fail the test.
            string Said(string opening) =>
                game.Visible().OfType<Label>().Select(label => label.PlainText).Single(text => text.StartsWith(opening))[opening.Length..];
            Assert.Contains($"{(unread ? "New" : Said("I need it before: "))}  ·  {Said("I will pay: ")}", row.Split('\n'));
        }
    }

    // Only the requests that a letter makes are listed, each in its own unit.
    [Theory]
    [InlineData(512, 2933, 0, "Minimum GPU VRAM: 512 MB", "Minimum CPU clock speed: 2.933 Ghz")]
    [InlineData(0, 3000, 250, "Minimum CPU clock speed: 3 Ghz", "Minimum DATA storage: 250 GB")]
    public void ALetterListsTheRequestsItMakesAndNoOthers(int vram, int clock, int storage, params string[] lines)
    {
        game.ReceiveLetters(1);
        Inbox.Replace(0, Inbox.LetterInfo[0] with { moreRequests1 = vram, moreRequests2 = clock, moreRequests3 = storage });
        game.Click("#letter 0");
        // The benchmark line is left out, as it is not one of the three extra requests. A request
        // of 0 must give no line, and a clock of 2933 reads as 2.933 Ghz.
        var requests = game.Visible().OfType<Label>().Select(label => label.PlainText)
            .Where(text => text.StartsWith("Minimum ", StringComparison.Ordinal))
            .Where(text => !text.StartsWith("Minimum benchmark", StringComparison.Ordinal));
        Assert.Equal(lines, requests);
    }

    // Lines much longer than this read poorly; the room that a wide window adds goes to the PC on offer, not to a gap.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1080)]
    public void ALettersLinesKeepAnEasyMeasureInAWindowOfAnyWidth(int width, int height)
    {
        game.FitCustomerPC(0, level: 1, 20090101);
        game.ReceiveLetters(1);
        game.App.Display.Resize(width, height);
        game.Click("#letter 0");
        var message = game.Visible().OfType<Label>().Single(label => label.PlainText == Inbox.LetterInfo[0].message).StageRect;
        var sell = game.Visible().Single(node => node.Name == "pc").StageRect;
        Assert.InRange(message.Width, 600, 900);
        Assert.InRange(sell.Left - message.Right, 0, 100);
    }

    [Fact]
    public void AnEmptyPCOnOfferIsSaidToBeEmptyNotDrawnAsSomethingToPress()
    {
        // Only the second slot is filled, so the letter opens with the empty first PC on offer.
        game.FitCustomerPC(1, level: 1, 20090101);
        game.ReceiveLetters(1);
        game.Click("#letter 0");
        game.Expect("This PC has no parts yet.");
        Assert.Empty(game.Visible().OfType<PCPicture>());

        game.Click("#pc");
        game.Click("PC NR.2");
        game.Absent("This PC has no parts yet.");
        Assert.Single(game.Visible().OfType<PCPicture>());
    }

    [Fact]
    public void TheInboxKeepsTenLettersAndDeletingMovesTheRestUp()
    {
        game.ReceiveLetters(12);
        Assert.Equal("10", game.Widget<Label>("letter count").Text);
        game.Click("#letter 3");
        // Copied once letter 3 is open, so its read mark is already in the copy.
        var before = Inbox.LetterInfo.Select(letter => letter with { message = "" }).ToList();
        game.Click("#delete 2");
        game.Load(SceneIndex.EMail);

        Assert.Equal([.. before[..2], .. before[3..10]], Inbox.LetterInfo[..Inbox.mailCount]);
        // The read letter was at 3 and moves up to 2 when the one before it goes.
        Assert.Equal(2, Array.FindIndex(Inbox.LetterInfo, letter => !letter.unredMail));
    }

    [Fact]
    public void DamagedKeysAndAnEmptyMarketStillShowTheInbox()
    {
        var (prefs, items) = (game.App.Prefs, game.Items);
        prefs.SetInt(items.SlotKey("laiskai"), 99);
        prefs.SetIntArray(items.SlotKey("NamesID"), [3, 777]);
        items.otherData.year = 1990;
        game.ReceiveLetters(2);
        game.Click("#letter 1");
        // The waiting letters must be used up even though none of them could become an order.
        Assert.Equal(0, prefs.GetInt(items.SlotKey("ungeneratedLetters")));
        Assert.DoesNotContain(Inbox.LetterInfo, letter => letter.IsOrder);
    }

    /// <summary>
    /// The parts are ranked ahead at home once letters wait. Whatever changes before the mail is opened, it writes the letters that
    /// a twin game writes, whose mail ranks them itself.
    /// </summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("a day a year on, the calendar not told")]
    [InlineData("a new day")]
    [InlineData("a higher level")]
    public void LettersRankedAheadAreThoseThatTheMailRanksItself(string change)
    {
        using var twin = Playtest.NewCareer();
        // The list runs one game through to the end before the twin starts, each taking the same
        // steps.
        var written = new[] { game, twin }.Select(each =>
        {
            each.JumpTo(20140301);
            each.QueueLetters(3);
            each.Load(SceneIndex.Home);
            var desk = each.Find<LetterDesk>();
            // The ranking is held for a level and a date. Each change below comes after it, so a
            // ranking that no longer fits must not shape the letters.
            Assert.Equal((1, 20140301), desk.RankedFor);
            switch (change)
            {
                case "a day a year on, the calendar not told": each.Items.otherData.SetDate(20150601); break;
                case "a new day": each.Find<Game.Calendar.CalendarScript>().NextDay(); break;
                case "a higher level": each.Items.RepXP = 14800; break;
            }

            each.Wait(0.1f);
            // Taking the ranking away from the twin leaves its mail to do the work itself, which
            // makes its letters the measure for the other game's.
            if (each == twin)
                desk.Take(0, 0);
            each.Load(SceneIndex.EMail);
            // Opening the mail uses the ranking up, so none is left to be taken for later letters.
            Assert.Null(desk.RankedFor);
            var inbox = each.Find<SpawnLetters>().Inbox;
            return inbox.LetterInfo[..inbox.mailCount];
        }).ToList();

        Assert.Equal(3, written[0].Length);
        Assert.Equal(written[1], written[0]);
    }

    /// <summary>
    /// In the last case the bar ends full while the label still says 2, so the gain is not shown
    /// running on into another level.
    /// </summary>
    [Theory]
    [InlineData(25, "1", 0.5f)]
    [InlineData(100, "2", 0)]
    [InlineData(130, "2", 1)]
    public void AGainFillsTheBarWithinTheLevelHeldBefore(int points, string level, float fill)
    {
        game.Items.RepXP = points;
        game.Load(SceneIndex.EMail);
        game.Find<RepUI>().GiveXP(50);
        game.Wait(2);
        Assert.Equal((level, fill), (game.Widget<Label>("reputation").Text, game.Widget<Bar>("reputation bar").Value));
    }

    /// <summary>
    /// The limit holds for the total, not just for the gain: 25000 stays as it is, and 26000 is
    /// brought down to it.
    /// </summary>
    [Theory]
    [InlineData(100, 150)]
    [InlineData(25000, 25000)]
    [InlineData(26000, 25000)]
    public void ExperienceStopsAtTheTopOfTheLastLevel(int points, int after)
    {
        game.Items.RepXP = points;
        game.Items.RefreshRepLevel();
        game.Items.AddXP(50);
        Assert.Equal(after, game.Items.RepXP);
    }
}
