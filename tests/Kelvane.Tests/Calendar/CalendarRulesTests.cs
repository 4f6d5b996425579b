/*
 * Tests the calendar's rules without starting the game: placing events on a grid of days, moving a
 * competition's difficulty, and listing coming releases. The schedule tests share an empty grid,
 * let EventSchedule fill it, and read it back through Placed as month and day numbers.
 */
using Kelvane.Game.Calendar;

namespace Kelvane.Tests.Calendar;

public sealed class CalendarRulesTests
{
    /// <summary>
    /// Thirteen months and 35 days let the real month and day serve as indexes, with place 0
    /// unused. The year is not part of the index.
    /// </summary>
    readonly List<List<List<EventInfo>>> grid =
        [.. Enumerable.Range(0, 13).Select(_ => Enumerable.Range(0, 35).Select(_ => new List<EventInfo>()).ToList())];

    [Theory]
    [InlineData(20101220, 20101220, 7, new[] { 103, 110, 117, 1220, 1227 })]
    [InlineData(20100215, 20100128, 7, new[] { 218, 225, 304, 311 })]
    [InlineData(20120215, 20120128, 7, new[] { 218, 225, 303, 310 })]
    [InlineData(20100131, 20100201, 28, new[] { 201 })]
    [InlineData(20100110, 20100115, 0, new[] { 115 })]
    [InlineData(20100116, 20100115, 0, new int[0])]
    public void RepeatingEventsArePlacedOnceThirtyDaysAhead(int today, int first, int interval, int[] monthDays)
    {
        // From 20 December a weekly event reaches 17 January, 28 days on, and January is listed
        // first because the grid goes by month. An interval of 0 means a single date, placed only
        // if it has not passed.
        var schedule = new EventSchedule(grid,
            [new BenchmarkInfo { spawn_date = first, spawn_repeatIn = interval, spawn_Constant = true }]);
        schedule.Calendar_Refresh_EventSpawnInfo(today);
        schedule.Calendar_Generate_Benchmarks_Constant(today);
        // The second call must add nothing to days that already hold the event.
        schedule.Calendar_Generate_Benchmarks_Constant(today);
        Assert.Equal(monthDays, Placed());
    }

    [Theory]
    [InlineData(20100501, true)]
    [InlineData(20110430, true)]
    [InlineData(20100430, false)]
    [InlineData(20110501, false)]
    public void ReleasesAndOneTimeCompetitionsCoverTwelveMonths(int date, bool placed)
    {
        // With 15 May 2010 as today, the window runs from the first of that month to 30 April
        // 2011, so a date earlier in the month still counts.
        var schedule = new EventSchedule(grid,
            [new Event_ItemRelease { spawn_dict = "itemrelease" }, new BenchmarkInfo { index = 1, spawn_date = date }]);
        for (int pass = 0; pass < 2; pass++)
        {
            schedule.Calendar_Generate_ItemReleases([[new GPU { releaseDate = date, Invisible = true }]], 20100515);
            schedule.Calendar_Generate_Benchmarks_NonConstant(20100515);
        }

        // The day appears twice, once for the release and once for the competition; more would
        // mean that the second pass placed them again.
        Assert.Equal(placed ? [date % 10000, date % 10000] : [], Placed());
    }

    [Theory]
    [InlineData(new[] { 1, 2 }, 5, false, 6, true)]
    [InlineData(new[] { 1, 1 }, 9, false, 9, true)]
    [InlineData(new[] { 4, 4 }, 5, false, 4, true)]
    [InlineData(new[] { 4, 5 }, 2, false, 2, true)]
    [InlineData(new[] { 4, 5 }, 5, true, 2, true)]
    [InlineData(new[] { 2, 3 }, 5, true, 5, false)]
    [InlineData(new[] { 1, 0 }, 5, false, 5, false)]
    public void TheLadderJudgesAFullHistory(int[] places, int before, bool streak, int after, bool cleared)
    {
        // Places 1 and 2 average 1.5 and move up; 4 and 4 average 4 and move down. On a streak a
        // bad average drops straight to the minimum, 5 to 2. A 0 is a place not yet filled, so
        // nothing is judged.
        var bench = new BenchmarkInfo { placeHistory = [.. places], difficulty = before, streak = streak };
        (bench.minDifficulty, bench.maxDifficulty, bench.levelUpMin, bench.levelDownMin) = (2, 9, 1.5f, 4);
        // The result tells whether the difficulty changed, not whether the history was judged: at
        // the maximum of 9 two wins clear the history and still return false.
        Assert.Equal(before != after, DifficultyLadder.RefreshBenchDifficulty(bench));
        Assert.Equal(after, bench.difficulty);
        Assert.Equal(cleared ? [0, 0] : places, bench.placeHistory);
    }

    [Theory]
    [InlineData(20100131, new[] { 20100131, 20100201, 20100202 }, new[] { 20100202 })]
    [InlineData(20100205, new[] { 20100305, 20100306, 20100210 }, new[] { 20100210, 20100305 })]
    public void UpcomingReleasesCountMonthsAsThirtyDays(int today, int[] dates, int[] listed)
    {
        // With 30-day months 31 January and 1 February are both day 31, so the latter doesn't
        // count as coming. From 5 February, 5 March is exactly 30 days off and listed, 6 March is
        // not. The extra invisible part would show up as a duplicate.
        Item[] parts = [.. dates.Select(date => new Item { releaseDate = date }), new Item { releaseDate = listed[0], Invisible = true }];
        Assert.Equal(listed, UpcomingReleases.Within(30, parts, today).Select(part => part.releaseDate));
    }

    /// <summary>
    /// Gives one number per event, not per day, so an event placed twice shows as a repeat; 3
    /// January is 103.
    /// </summary>
    int[] Placed() =>
        [.. from month in grid.Index() from day in month.Item.Index() from _ in day.Item select month.Index * 100 + day.Index];
}
