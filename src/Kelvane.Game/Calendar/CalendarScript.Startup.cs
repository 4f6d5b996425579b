/*
 * Sets the calendar up on the scene's first frame: it loads the definitions if there are none,
 * builds the grid from them, draws the door calendar and then steps the day owed for a
 * competition. The order matters, since NextDay reads the schedule that FillGrid creates. Mail,
 * backdrops and input are refreshed last, so they see the final date.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Calendar;

// The grid is rebuilt on every visit home, and a competition's day is made up for then.
public sealed partial class CalendarScript
{
    protected override void FirstFrame()
    {
        if (Items.allEvents.Count == 0)
            Items.GetAllEvents();
        if (Items.allOpponents.Count == 0)
            Items.GetAllOpponents();
        // The key list sets the placing order, and keys without a definition drop out.
        FillGrid([.. Items.allEventsStrings.Select(Items.allEvents.GetValueOrDefault).OfType<EventInfo>()]);
        Mini_Refresh();
        Mini_SpawnEvents();
        if (Items.HasGame && OwedDay.Take(Prefs, Items.currentSaveName) is { } competition)
            PassOwedDay(competition);
        RecheckEmails();
        App.Find<Dropdown1>()?.RefreshDay();
        Backdrops.PaintAhead(App.Display, NextCompetitions());
        if (App.Find<InputBlock>() is { } inputBlock)
        {
            inputBlock.dateSetupCompleted = true;
            inputBlock.Refresh();
        }
    }

    void FillGrid(List<EventInfo> events)
    {
        // Repeating events must be due today or later first, as a start date in the past places
        // nothing.
        foreach (var definition in events)
        {
            (definition as BenchmarkInfo)?.GetOpponents(Items.allOpponents);
            EventSchedule.Event_UpdateToDate(definition, Today);
        }

        Items.PrepareCalendarForLoad();
        schedule = new EventSchedule(Items.Calendar, events);
        schedule.Calendar_LoadItemReleaseDates(Items.LoadAllItemReleaseInfo());
        if (schedule.ItemReleaseDates.Count == 0)
            GenerateItemReleases();
        schedule.Calendar_Generate_Benchmarks_Constant(Today);
        schedule.Calendar_Generate_Benchmarks_NonConstant(Today);
        schedule.Calendar_Generate_CustomEvents_Constant(Today);
    }

    void PassOwedDay(string competition)
    {
        NextDay();
        OwedDay.Passed(Prefs, Items.currentSaveName, Today);
        // Saves only if the difficulty moved.
        if (Items.allEvents.GetValueOrDefault(competition) is BenchmarkInfo bench && DifficultyLadder.RefreshBenchDifficulty(bench))
            Items.AutoSave();
    }
}
