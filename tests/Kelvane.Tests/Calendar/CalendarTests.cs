/*
 * Plays the calendar in a running game: days pass through CalendarScript or the buttons, and the
 * tests check the stored events, the saved preferences and what the screens show. Each test starts
 * from a new career on 1 January 2009. A test that needs a special state changes the game's events
 * or preferences first and then opens the screen or passes the day. Scenes are reloaded or the
 * game restarted along the way, so scripts and events are looked up again and not held.
 */
using Kelvane.Game.Calendar;
using Kelvane.Tests.Look;

namespace Kelvane.Tests.Calendar;

public sealed class CalendarTests : IDisposable
{
    /// <summary>
    /// Created for each test by xUnit and disposed after it, so no career or save folder is shared
    /// through this field.
    /// </summary>
    readonly Playtest game = Playtest.NewCareer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryDayThrough2050MatchesTheRealCalendarAndKeepsItsEvents()
    {
        // A lookup returns an empty group for a date with no releases, so the count below needs no
        // special case.
        var releases = game.Items.allItems.SelectMany(parts => parts).ToLookup(part => part.releaseDate);
        for (var date = new DateOnly(2009, 1, 2); date.Year <= 2050; date = date.AddDays(1))
        {
            // The loop starts on 2 January because the day is advanced before it is checked. The
            // script is found anew each time, as the restarts and scene loads below replace it.
            game.Find<CalendarScript>().NextDay();
            Assert.Equal(PackedDate.Of(date), game.Items.Today);
            var events = game.Items.Calendar[date.Month][date.Day];
            Assert.Equal(date.DayOfWeek == DayOfWeek.Saturday ? 1 : 0, events.Count(each => each.spawn_dict == "garage"));
            Assert.Equal(date.DayOfWeek == DayOfWeek.Monday ? 1 : 0, events.Count(each => each.spawn_dict == "restock"));
            Assert.Equal(date == new DateOnly(2012, 12, 21), events.Exists(each => each.spawn_dict == "doomsday"));
            Assert.Equal(releases[PackedDate.Of(date)].Count(), events.Count(each => each is Event_ItemRelease));
            // Restarts two days before the leap day in 2012, 2020, 2028, 2036 and 2044, so that 29
            // February is reached from a loaded save. The other leap years reach it without a
            // restart.
            if (date is { Month: 2, Day: 27 } && date.Year % 8 == 4)
            {
                game.Restart();
            }
            else if (date.DayNumber % 397 == 0)
            {
                // Leaving home and returning every 397 days puts the scene change on shifting days
                // of the year.
                game.Load(SceneIndex.Events);
                game.Load(SceneIndex.Home);
            }
        }
    }

    [Fact]
    public void ACompetitionCostsExactlyOneDayEvenWhenThatDaySaves()
    {
        var garage = (BenchmarkInfo)game.Items.allEvents["garage"];
        // A full history with good places, so the day that passes also has a difficulty step to
        // settle: the average is 4 / 3.
        garage.placeHistory = [1, 1, 2];
        // Due after one day, so the delivery falls on the very day that the competition costs.
        game.Items.ItemsInShippment.Add(game.Bought(ItemType.ram, deliveryDays: 1));
        game.App.Prefs.SetInt(game.Items.SlotKey("questCooldown"), 9);
        // The owed day is written to the preferences before the crash, and it is the restart that
        // pays it.
        OwedDay.Request(game.App.Prefs, game.Items.currentSaveName, garage);
        game.JumpTo(20091231);
        game.RestartAfterCrash();

        Assert.Equal(20100101, game.Items.Today);
        Assert.Equal(20100101, game.App.Prefs.GetInt(game.Items.SlotKey("didBenchmarkDate")));
        // Down by one from 9. A day counted twice would leave 7, and one lost would leave 9.
        Assert.Equal(8, game.App.Prefs.GetInt(game.Items.SlotKey("questCooldown")));
        // The restart loads the events again, so the object held above no longer tells the game's
        // state.
        var reloaded = (BenchmarkInfo)game.Items.allEvents["garage"];
        Assert.Equal(2, reloaded.difficulty);
        Assert.Equal([0, 0, 0], reloaded.placeHistory);
    }

    [Fact]
    public void EnteringAMonthMakesABackupAndTheDoorCatchesUp()
    {
        // Reads the folder at each call, so the two checks see the state before and after the
        // month changes.
        string[] Backups() => Directory.GetFiles(game.App.Options.DataFolder, "*(BCKP*");
        // Thirty days from 1 January lead to the 31st, the last day before a new month, where no
        // backup may exist yet.
        game.Find<CalendarScript>().HACK_SkipDays(30);
        Assert.Empty(Backups());
        game.Click("Next day");
        Assert.NotEmpty(Backups());
        Assert.Equal("1", game.Widget<Label>("day").Text);
        game.Expect("February");
    }

    [Fact]
    public void ALetterArrivesAfterTheCooldownAndItsNoticeLeadsToTheMail()
    {
        int days = 0;
        // Stops at the first notice or after 100 days. The range below ends at 99, so running out
        // of days fails the test.
        for (; !game.Sees("New mail") && days < 100; days++)
            game.Find<CalendarScript>().NextDay();
        Assert.InRange(days, 3, 99);
        Assert.Equal([10], game.App.Prefs.GetIntArray(game.Items.SlotKey("ungeneratedIDs")));
        // A new cooldown has been drawn for the next letter by the time this one arrives.
        Assert.InRange(game.App.Prefs.GetInt(game.Items.SlotKey("questCooldown")), 10, 19);
        game.Load(SceneIndex.Home);
        game.Click("New mail");
        Assert.Equal(SceneIndex.EMail, game.Scene);
    }

    [Fact]
    public void TheMonthViewCoversTwelveMonthsAndReopensOnToday()
    {
        game.JumpTo(20111215);
        game.Click("Month view");
        // Today's month is the first one shown, so there is nothing to go back to.
        Assert.False(game.CanClick("Previous month"));
        for (int month = 1; month <= 11; month++)
        {
            game.Click("Next month");
            Assert.True(game.CanClick("Previous month"));
            // Two months after December 2011 comes February 2012, a leap month: it has a day 29
            // but no day 30.
            Assert.Equal(month != 2, game.Sees("#day 30"));
            game.Expect("#day 29");
        }

        game.Expect("2012-11-15");
        Assert.False(game.CanClick("Next month"));
        game.Press(Key.Escape);
        game.Click("Month view");
        game.Expect("2011-12-15");
        // 1 December 2011 is a Thursday, so index 3 means that the week's row starts on Monday.
        var thursday = game.Widget<Button>("day 1");
        Assert.Equal(3, thursday.Parent!.Children.ToList().IndexOf(thursday));
        game.Expect("#day 31");
    }

    // A coming name too long to stand whole beside its date takes two of the lines, so that every name reads whole, at every
    // shape of the window; the four lines after today's one hold two coming competitions at the least.
    [Theory]
    [MemberData(nameof(PlayerShapes.All), MemberType = typeof(PlayerShapes))]
    public void TheDoorListsTodaysCompetitionsThenTheComingOnesInTheLinesLeft(int width, int height)
    {
        const int Lines = 5, DaysAhead = 21;
        game.App.Display.Resize(width, height);
        // The calendar is indexed by month and day without a year, which is enough for looking
        // three weeks ahead.
        List<BenchmarkInfo> On(DateOnly date) => [.. game.Items.Calendar[date.Month][date.Day].OfType<BenchmarkInfo>()];
        var seen = new HashSet<int>();
        for (int day = 0; day < 28; day++)
        {
            var today = PackedDate.ToDate(game.Items.Today);
            List<string> held = [.. On(today).Select(bench => bench.name).DefaultIfEmpty("No competition")];
            // Each coming competition becomes two entries, name and date, as the door prints them.
            // Take receives the lines left over and yields nothing when that number is zero or
            // negative.
            List<string> coming = [.. Enumerable.Range(1, DaysAhead).Select(today.AddDays)
                .SelectMany(date => On(date).Where(bench => bench.isThisBenchmark).Select(bench => (bench.name, date)))
                .Take(Lines - held.Count).SelectMany(line => new[] { line.name, line.date.ShowDate() })];
            var agenda = Agenda();
            // Takes off the two headings and today's lines, then halves the rest. With nothing
            // coming the second heading is missing too, the sum is -1, and Max turns it into 0.
            int shown = Math.Max(0, agenda.Count - 2 - held.Count) / 2;
            // With one line for today, four are left and at least (4 + 1) / 2 = 2 competitions
            // must show, if that many are coming. Long names may take the space of the others.
            Assert.InRange(shown, Math.Min(coming.Count / 2, (Lines - held.Count + 1) / 2), coming.Count / 2);
            List<string> expected = ["Today", .. held, .. shown > 0 ? ["Coming up", .. coming.Take(2 * shown)] : new List<string>()];
            Assert.Equal(expected, agenda);
            var cut = game.Visible().OfType<Label>().Where(label => label.IsCramped && agenda.Contains(label.PlainText));
            Assert.True(!cut.Any(), $"On {today.ShowDate()} the door cuts {string.Join(", ", cut.Select(label => label.PlainText))}");
            // Packs the layout into one number: 12 stands for one line today and two coming.
            seen.Add(held.Count * 10 + shown);
            game.Find<CalendarScript>().NextDay();
            game.Load(SceneIndex.Home);
        }

        // Days with none, one and several competitions, and coming lines cut short by them.
        Assert.True(seen.Count >= 3, string.Join(", ", seen));
    }

    // Three weeks ahead of the calendar's last days lie days that it does not have, and the door lists none of them.
    [Fact]
    public void TheDoorListsNoDayPastTheCalendarsLast()
    {
        // Twelve days remain, so the 21-day look ahead runs past 31 December 9998 on each of them.
        game.JumpTo(99981220);
        List<string> coming = [];
        for (int day = 20; day <= 31; day++)
        {
            var agenda = Agenda();
            // Keeps only the date lines, which start with the year. A date in 9999 would pass this
            // filter too and fail the check below.
            coming.AddRange(agenda.SkipWhile(line => line != "Coming up").Where(line => line.StartsWith("999", StringComparison.Ordinal)));
            game.Find<CalendarScript>().NextDay();
            game.Load(SceneIndex.Home);
        }

        // Assert.All passes on an empty list, so this makes sure that there was something to
        // check.
        Assert.NotEmpty(coming);
        Assert.All(coming, date => Assert.StartsWith("9998-12-", date));
    }

    // The lines of the calendar on the door, from its first heading to its buttons.
    List<string> Agenda()
    {
        // Texts stand in quotes in the look of the screen and buttons in brackets, so the first
        // bracket ends the agenda.
        var lines = game.Look().Split('\n').SkipWhile(line => line != "\"Today\"").TakeWhile(line => !line.StartsWith('[')).ToList();
        return [.. lines.Select(line => line.Trim('"'))];
    }

    [Fact]
    public void ADaysReleasesShareOneMarkThatSaysHowManyThereAre()
    {
        game.Click("Month view");
        game.Click("Next month");
        var days = game.Items.Calendar[2];
        // Searches for a day with several releases, so the test doesn't depend on one fixed date
        // in the content.
        int day = Enumerable.Range(1, 28).First(day => days[day].OfType<Event_ItemRelease>().Count() > 1);
        var cell = game.Widget<Button>($"day {day}").Subtree().ToList();
        Assert.Contains(days[day].OfType<Event_ItemRelease>().Count().Show(), cell.OfType<Label>().Select(label => label.PlainText));
        Assert.DoesNotContain(cell.OfType<EventIcon>(), icon => icon.Event is Event_ItemRelease);
    }

    [Fact]
    public void TheDetailsShowOnlyTheChosenEvent()
    {
        game.Click("Month view");
        game.Click("#day 3");
        game.Click("Garage League");
        game.Expect("free");
        game.Expect("12 $");
        game.Click("#day 24");
        game.Click("Clash of Towers");
        game.Expect("Entry ($)");
        // Finds the value by its neighbour: a label whose parent also holds the caption.
        Assert.Contains("20", game.Visible().OfType<Label>().Where(label => label.Parent!.Subtree().OfType<Label>().Any(
            caption => caption.PlainText == "Entry ($)")).Select(label => label.PlainText));
        // The garage's free entry must be gone once another competition is chosen.
        game.Absent("free");
    }

    [Fact]
    public void RepeatingEventsAreRenewedOnTheFourthDayOfAVisitAndEverySeventhAfter()
    {
        // A daily event makes a renewal visible, since each one pushes its last placed day further
        // out.
        var garage = game.Items.allEvents["garage"];
        (garage.spawn_repeatIn, garage.spawn_date) = (1, game.Items.Today);
        game.Load(SceneIndex.Home);
        var start = PackedDate.ToDate(game.Items.Today);
        // Counts from the fixed start day, not from today, so the figure changes only when new
        // days are filled in.
        int Furthest() => Enumerable.Range(0, 60).Last(ahead =>
            start.AddDays(ahead) is var date && game.Items.Calendar[date.Month][date.Day].Contains(garage));
        var renewed = new List<int>();
        for (int day = 1; day <= 11; day++)
        {
            int before = Furthest();
            game.Find<CalendarScript>().NextDay();
            if (Furthest() != before)
                renewed.Add(day);
        }

        // The first renewal comes on day 4 and the next seven days later, on day 11.
        Assert.Equal([4, 11], renewed);
    }

    [Fact]
    public void TheDetailsCountTheRivalsAndPayEachPlaceOfThePodium()
    {
        // Sets the costs and limits before the details open, so that each row has a value to show.
        var garage = (BenchmarkInfo)game.Items.allEvents["garage"];
        (garage.participationCost, garage.budgetLimit, garage.tdpLimit) = (1, 500, 300);
        game.Click("Month view");
        game.Click("#day 3");
        game.Click("Garage League");
        // One less than the list's length, because a place in it is not a rival's.
        Assert.Equal(["1", (garage.Opponents.Count - 1).Show(), "500", "300"],
            new[] { "Entry ($)", "Opponents", "Budget limit ($)", "Power limit (W)" }.Select(game.Beside));
        Assert.Equal(["12 $", "4 $", "1 $"],
            game.Visible().OfType<Label>().Select(label => label.PlainText).Where(text => text.EndsWith(" $")));
    }

    [Fact]
    public void AComingReleaseIsDatedByYearMonthAndDay()
    {
        // Changes the part that leads the list before the web page is opened. The day shows
        // without a leading zero.
        EventSceneManager.Upcoming(ItemType.cpu)[0].releaseDate = 20091103;
        game.Click("#menu");
        game.Click("Web");
        game.Click("#tab Releases");
        game.Expect("2009 - 11 - 3");
    }
}
