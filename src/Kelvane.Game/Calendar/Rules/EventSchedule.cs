namespace Kelvane.Game.Calendar;

/// <summary>Places events on the calendar grid. The grid has no year: each month holds its next occurrence.</summary>
/// <param name="grid">The events on each [month][day].</param>
/// <param name="events">The live definitions, in the order in which they are placed.</param>
public sealed class EventSchedule(List<List<List<EventInfo>>> grid, IReadOnlyList<EventInfo> events)
{
    /// <summary>How far ahead repeating events are placed.</summary>
    const int WindowDays = 30;
    const string ReleaseTemplate = "itemrelease";

    public List<Event_ItemRelease> ItemReleaseDates { get; } = [];

    public List<EventInfo> On(int date) => grid[PackedDate.Month(date)][PackedDate.Day(date)];

    /// <summary>Moves an event on by whole intervals until it is due on <paramref name="date"/> or later.</summary>
    public static void Event_UpdateToDate(EventInfo thisEvent, int date)
    {
        while (thisEvent.spawn_repeatIn > 0 && thisEvent.spawn_date < date)
            thisEvent.spawn_date = Months.FormatDate_CheckForOverflow(thisEvent.spawn_date + thisEvent.spawn_repeatIn);
    }

    public void Calendar_Refresh_EventSpawnInfo(int today)
    {
        foreach (var repeating in events.Where(each => each.spawn_Constant))
            Event_UpdateToDate(repeating, today);
    }

    public void Calendar_Generate_Benchmarks_Constant(int today) => PlaceRepeating(events.Where(IsCompetition), today);

    public void Calendar_Generate_CustomEvents_Constant(int today) => PlaceRepeating(events.Where(each => !IsCompetition(each)), today);

    public void Calendar_Generate_Benchmarks_NonConstant(int today)
    {
        var oneTime = events.Where(each => IsCompetition(each) && !each.spawn_Constant);
        foreach (var once in oneTime.Where(each => Months.InComingYear(today, each.spawn_date)))
            Place(once, once.spawn_date);
    }

    public void Calendar_LoadItemReleaseDates(IEnumerable<Event_ItemRelease> releases)
    {
        foreach (var release in releases)
        {
            ItemReleaseDates.Add(release);
            grid[release.custom_month][release.custom_day].Add(release);
        }
    }

    /// <summary>Adds the releases of the coming year that are not on the grid yet, those of hidden parts too.</summary>
    public void Calendar_Generate_ItemReleases(IEnumerable<Item[]> catalogue, int today)
    {
        if (events.FirstOrDefault(each => each.spawn_dict == ReleaseTemplate) is not Event_ItemRelease template)
            return;
        var missing = catalogue.SelectMany(parts => parts)
            .Where(part => Months.InComingYear(today, part.releaseDate) && !checkIfItemReleaseDateExists(part));
        Calendar_LoadItemReleaseDates(missing.Select(part => ReleaseOf(part, template)));
    }

    /// <summary>Empties a month that has passed, so that it can stand for the same month of the next year.</summary>
    public void Forget(int month)
    {
        grid[month].ForEach(day => day.Clear());
        ItemReleaseDates.RemoveAll(release => release.custom_month == month);
    }

    static bool IsCompetition(EventInfo info) => info.type < EventInfo.EVENT_TYPE.E_ITEM_RELEASED;

    static Event_ItemRelease ReleaseOf(Item part, Event_ItemRelease template)
    {
        var release = template.Copy();
        (release.name, release.custom_type, release.custom_index) = (part.name, part.type, part.index);
        (release.custom_year, release.custom_month, release.custom_day) = PackedDate.ToDate(part.releaseDate);
        return release;
    }

    bool checkIfItemReleaseDateExists(Item part) =>
        On(part.releaseDate).OfType<CustomEvent>().Any(placed => placed.custom_type == part.type && placed.custom_index == part.index);

    void PlaceRepeating(IEnumerable<EventInfo> candidates, int today)
    {
        // Only compared with, so it may lie past the end of a short month.
        int end = Months.FormatDate_CheckForOverflow(today + WindowDays);
        foreach (var repeating in candidates.Where(each => each.spawn_Constant))
        {
            int date = repeating.spawn_date;
            for (int placed = 0; placed < WindowDays && date >= today && date < end; placed++)
            {
                Place(repeating, date);
                date = Months.FormatDate_CheckForOverflow(date + repeating.spawn_repeatIn);
            }
        }
    }

    void Place(EventInfo info, int date)
    {
        var day = On(date);
        if (!day.Exists(placed => placed.index == info.index))
            day.Add(info);
    }
}
