namespace Kelvane.Game.Calendar;

// The calendar on the door.
public sealed partial class CalendarScript
{
    const int MilestoneYear = 2020, DaysLookedAhead = 21, DaysInYear = 366;

    bool dayAnimCompleted = true;

    public WallCalendar Mini { get; set; } = null!;

    /// <summary>Today's competitions, as copies with their field and prizes worked out.</summary>
    public List<BenchmarkInfo> Events { get; } = [];

    /// <summary>Today's other events; the first release stands for them all.</summary>
    public List<EventInfo> Events2 { get; } = [];

    public void Mini_Refresh()
    {
        Mini.ShowDate(Today);
        if (Items.otherData.year == MilestoneYear)
            Items.UnlockAchievement(Achievements.Reach2020);
    }

    public void Mini_SpawnEvents()
    {
        Events.Clear();
        Events2.Clear();
        foreach (var placed in schedule.On(Today))
        {
            if (placed is BenchmarkInfo bench)
                Events.Add(Prepared(bench));
            else if (!IsRelease(placed) || !Events2.Exists(IsRelease))
                Events2.Add(placed.Copy());
        }

        Mini.ShowEvents(Events, Events2, ComingCompetitions());
    }

    /// <summary>Days stepped while the number was turning over are caught up with in one more turn.</summary>
    public void DayAnimCompleted()
    {
        dayAnimCompleted = Mini.DateShown == Today;
        if (!dayAnimCompleted)
            Mini.Mini_Day_TextAnim.Anim2_Start();
    }

    static bool IsRelease(EventInfo info) => info.type == EventInfo.EVENT_TYPE.E_ITEM_RELEASED || info.index == -1;

    static BenchmarkInfo Prepared(BenchmarkInfo live)
    {
        var copy = live.Copy();
        copy.GetOpponents(Items.allOpponents);
        copy.RefreshCashRewards(live);
        copy.RefreshItemRewards(type =>
        {
            Items.GenerateAvailableParts();
            return Items.AvailableItems[type];
        });
        copy.RefreshOpponentDifficulty(Dice);
        copy.MixOpponents(Dice);
        return copy;
    }

    void Mini_DayChanged()
    {
        if (dayAnimCompleted)
            Mini.Mini_Day_TextAnim.Anim2_Start();
        dayAnimCompleted = false;
        Mini.RetractEvents();
    }

    /// <summary>The competitions that the player can reach next: today's, and those of the next day that holds any.</summary>
    public IEnumerable<BenchmarkInfo> NextCompetitions()
    {
        static IEnumerable<BenchmarkInfo> Held(List<EventInfo> day) => day.OfType<BenchmarkInfo>().Where(bench => bench.isThisBenchmark);
        var today = PackedDate.ToDate(Today);
        var next = Enumerable.Range(1, DaysAhead(today, DaysInYear)).Select(ahead => Held(schedule.On(PackedDate.Of(today.AddDays(ahead)))))
            .FirstOrDefault(day => day.Any()) ?? [];
        return Held(schedule.On(Today)).Concat(next);
    }

    // A plain loop: this runs as the first screen is set up, and the query operators over these pairs would be compiled there and then.
    List<(DateOnly Date, EventInfo Event)> ComingCompetitions()
    {
        var coming = new List<(DateOnly Date, EventInfo Event)>();
        var today = PackedDate.ToDate(Today);
        for (int ahead = 1, days = DaysAhead(today, DaysLookedAhead); ahead <= days; ahead++)
        {
            var date = today.AddDays(ahead);
            foreach (var placed in schedule.On(PackedDate.Of(date)))
            {
                if (placed.isThisBenchmark)
                    coming.Add((date, placed));
            }
        }

        return coming;
    }

    // The calendar has no day after its last, so nothing is looked for past it.
    static int DaysAhead(DateOnly today, int most) =>
        Math.Min(most, PackedDate.ToDate(CalendarYears.LastDay).DayNumber - today.DayNumber);
}
