/*
 * Follows the early day strip as days pass: the month of events that it shows and stores,
 * deliveries, backups, competitions, and the list of coming specials. StripOn sets a career's date
 * and then opens the tool, and the tests press its buttons and read the preferences under the
 * slot's prefix. The event array is indexed by day of the month, so index 0 is unused and a month
 * of 31 days has 32 entries.
 */
using Kelvane.Game.Early;

namespace Kelvane.Tests.Early;

public class DayStripTests
{
    const string Slot = "PCS1_";

    static int[] MonthEvents(Playtest game) => game.App.Prefs.GetIntArray(Slot + "MonthEvents");

    static Playtest StripOn(int date)
    {
        var game = Playtest.NewCareer(dev: true);
        // Set before the tool opens, so that the strip builds its month from this date.
        game.Items.otherData.SetDate(date);
        game.OpenTool("Day strip");
        return game;
    }

    [Fact]
    public void TheFirstJanuaryFollowsTheCountersFirstStarts()
    {
        using var game = StripOn(20090101);
        // Day 1 is at index 1, so 100 falls on days 1, 8, 15, 22 and 29, and 101 on days 14 and
        // 28. The 31st carries 102, the monthly event, in place of the entry that would follow 1.
        int[] fortnight = [100, 1, 6, 9, 4, 2, 7, 100, 10, 3, 8, 11, 5, 101];
        Assert.Equal([0, .. fortnight, .. fortnight, 100, 1, 102], MonthEvents(game));
    }

    [Fact]
    public void SteppingOverAMonthsEndDeliversBacksUpAndSurvivesAReload()
    {
        using var game = StripOn(20090130);
        game.Items.ItemsInShippment.Add(game.Items.allItems[ItemType.gpu][0].Copy());
        game.Items.ItemsInShippment[0].shipmentTime = 2;
        game.Click("Next day");
        game.Expect("Shipment will come in: 1 days");
        Assert.Equal(DayCounters.Monthly, game.App.Prefs.GetInt(Slot + Benchmark.EventKey));

        game.Click("Next day");
        game.Absent("Enjoying Kelvane?");
        game.Expect("2009-02-01");
        Assert.Single(game.Items.ItemsInBoxes);
        Assert.Equal(2, game.App.Prefs.GetInt("BckpMonth"));

        int[] february = MonthEvents(game);
        // The counters run on over the month's end: 100 fell on 29 January and returns on 5
        // February. January ends with 1 and then 102, which hides the 6 due that day, so February
        // opens with 9.
        Assert.Equal((29, 9, 100, 102), (february.Length, february[1], february[5], february[28]));
        game.Restart();
        game.OpenTool("Day strip");
        Assert.Equal(february, MonthEvents(game));
    }

    [Fact]
    public void TodayStaysInSightAndItsCompetitionCanBeEntered()
    {
        using var game = StripOn(20090108);
        Assert.False(game.CanClick("Benchmark"));
        for (int press = 0; press < 6; press++)
            game.Click("Next day");
        // Gives the strip time to scroll before its position is measured.
        game.Wait(3);
        var cells = game.Visible().OfType<StripCell>().ToList();
        var strip = game.Visible().OfType<ScrollView>().Single(view => view.Content == cells[0].Parent);
        // Six presses lead from the 8th to the 14th, which is cell 13 counted from zero. It must
        // sit at the strip's left edge, within 4 units.
        Assert.InRange(cells[13].StageRect.Left - strip.StageRect.Left, 0, 4);

        game.Click("Benchmark");
        Assert.Equal(DayCounters.Fortnightly, game.Find<Benchmark>().BenchmarkInfo.EventID);
    }

    /// <summary>
    /// The rows cross a leap day, a plain February and a year's end, where adding one to the packed
    /// date would go wrong.
    /// </summary>
    [Theory]
    [InlineData(20120228, 20120229)]
    [InlineData(20130228, 20130301)]
    [InlineData(20131231, 20140101)]
    public void AnOwedDayIsSteppedOnceOnArrival(int from, int to)
    {
        using var game = StripOn(from);
        game.App.Prefs.SetInt(Slot + "NextDay", 1);
        // The first visit steps the owed day and the second must not step again, so the mark has
        // to be cleared on arrival.
        for (int visit = 0; visit < 2; visit++)
        {
            game.App.Scenes.Reload();
            game.Wait(0.1f);
        }

        Assert.Equal((to, to), (game.Items.Today, game.App.Prefs.GetInt(Slot + "didBenchmarkDate")));
    }

    [Fact]
    public void TheListOfSpecialsForetellsWhatTheStripWillShow()
    {
        using var game = StripOn(20150210);
        var (prefs, date) = (game.App.Prefs, game.Items.otherData);
        // Worked out before the list is opened, and compared with what the strip projects month by
        // month. The forecast reaches into January 2016.
        var foretold = DayCounters.ComingSpecials(prefs, Slot, 2015, 2).ToList();
        game.Click("Coming list");
        game.Click("Special competitions");
        game.Expect("2015 - 3 - 31");
        Assert.Equal((SceneIndex.Events, foretold.Count), (game.Scene, prefs.GetInt(Slot + "kiekVisko")));
        Assert.Equal(new DateOnly(2016, 1, 31), foretold.Last(special => special.Code == DayCounters.Monthly).Date);

        var counters = new DayCounters(prefs, Slot, date);
        // The loop moves the month of the very date object that the counters were given, so each
        // projection is for the next month, from February to December.
        for (; date.month <= 12; date.month++)
        {
            var shown = counters.ProjectMonth().Index().Where(day => day.Item > DayCounters.Restock);
            var due = foretold.Where(special => (special.Date.Year, special.Date.Month) == (2015, date.month));
            // When two specials fall on one day the strip has room for one, the last in the list,
            // so the forecast is reduced in the same way.
            Assert.Equal(shown, due.GroupBy(special => special.Date.Day, (day, specials) => (day, specials.Last().Code)));
        }
    }
}
