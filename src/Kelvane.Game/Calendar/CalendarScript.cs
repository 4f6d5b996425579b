using Kelvane.Game.Assembly;
using Kelvane.Game.Letters;
using Kelvane.Game.Shop;
using Kelvane.Game.UI;

namespace Kelvane.Game.Calendar;

/// <summary>The calendar of the home scene. Its day step is the game's main loop.</summary>
public sealed partial class CalendarScript(UnboxManager UnboxScript, BitcoinManager BTCManager) : GameComponent
{
    const int FirstWeekDay = 4, DaysSkippedAsYear = 360;

    EventSchedule schedule = null!;

    /// <summary>Only times the renewal of the repeating events; it does not follow the real weekday.</summary>
    int weekDay = FirstWeekDay;

    static int Today => Items.Today;
    static LetterQueue Letters => new(Prefs, Items.currentSaveName);

    /// <summary>Moves on one day. It saves nothing itself; the changes that it causes do.</summary>
    public void NextDay()
    {
        if (Today >= CalendarYears.LastDay)
        {
            App.Notices.Alert("The calendar ends here",
                $"{Today.ShowDate()} is the calendar's last day, so the game stays on it. Nothing is lost.");
            return;
        }

        int monthLeft = Items.otherData.month;
        Items.otherData.SetDate(Months.FormatDate_CheckForOverflow(Today + 1));
        bool newMonth = Items.otherData.month != monthLeft;
        if (newMonth)
            NextMonth(monthLeft);
        Mini_DayChanged();
        if (++weekDay > Months.DaysInWeek)
            NextWeek();

        if (schedule.On(Today).Exists(placed => placed.type == EventInfo.EVENT_TYPE.E_SHOP_RESTOCK))
            Items.GenerateItemStockParts();
        UnboxScript.ShippmentDayOver();
        BTCManager.MineBitcoinDay();
        Letters.TryToGenerateEmail(Dice);
        RecheckEmails();
        App.Find<Dropdown1>()?.RefreshDay();
        Backdrops.PaintAhead(App.Display, NextCompetitions());
        if (newMonth)
            Items.SaveBackup();
    }

    public void HACK_NEXTYEAR() => HACK_SkipDays(DaysSkippedAsYear);

    public void HACK_SkipDays(int days)
    {
        for (int day = 0; day < days; day++)
            NextDay();
    }

    public void PressedOnUnredMail()
    {
        Letters.MarkSeen();
        Exit.EMail();
    }

    void NextWeek()
    {
        weekDay = 1;
        schedule.Calendar_Refresh_EventSpawnInfo(Today);
        schedule.Calendar_Generate_Benchmarks_Constant(Today);
        schedule.Calendar_Generate_CustomEvents_Constant(Today);
        Mini_Refresh();
        Mini_SpawnEvents();
    }

    void NextMonth(int monthLeft)
    {
        schedule.Forget(monthLeft);
        GenerateItemReleases();
        schedule.Calendar_Generate_Benchmarks_NonConstant(Today);
    }

    void GenerateItemReleases()
    {
        schedule.Calendar_Generate_ItemReleases(Items.allItems, Today);
        Items.saveData?.ToSaveData_ItemReleaseInfo(schedule.ItemReleaseDates);
    }

    /// <summary>Shows whether mail waits, and has the letters that wait got ready before the mail is opened.</summary>
    void RecheckEmails()
    {
        Mini.Mail_Button.Active = Letters.MailWaits;
        App.Find<LetterDesk>()?.Expect();
    }
}
