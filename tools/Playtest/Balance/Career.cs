/*
 * Drives a game day by day and logs how it goes. Play owns the game and repeats PlayDay until the
 * date is past lastDay; PlayDay does the mail and any errands due, then EndDay competes and moves
 * the calendar. EndDay also runs while a purchase is being shipped, so one PlayDay can pass
 * several days.
 */
using Kelvane.Game.Calendar;

namespace Kelvane.Playtesting;

/// <summary>
/// A sensible player's career from the first day. It neither overclocks nor plays the boost, betting and guessing games,
/// so a keen player does somewhat better.
/// </summary>
public sealed partial class Career
{
    const int MainPC = 0, BudgetPC = 1, CustomerPC = 2;
    const int DaysBetweenReviews = 7;

    readonly Playtest game;
    readonly CareerLog log = new();
    int daysToReview, dryDays;

    Career(Playtest game) => this.game = game;

    AllItems Items => game.Items;
    int Today => Items.Today;

    /// <summary>Plays a new career past a packed date.</summary>
    public static CareerLog Play(int seed, int lastDay)
    {
        using var game = Playtest.NewCareer(seed);
        var career = new Career(game);
        while (career.Today <= lastDay)
            career.PlayDay();
        return career.log;
    }

    void PlayDay()
    {
        if (new LetterQueue(game.App.Prefs, Items.currentSaveName).MailWaits)
            ReadMail();
        if (daysToReview <= 0)
        {
            // Set before the errands, because days spent waiting for parts already count down: a
            // 3-day delivery leaves 4, and the EndDay below makes it 3.
            daysToReview = DaysBetweenReviews;
            // Comes first so that the proceeds can pay for parts in the two steps after it.
            ConvertBitcoins();
            FillAnOrder();
            ReviewPCs();
        }

        EndDay();
    }

    void EndDay()
    {
        // Read before the calendar moves, so that the step from 31 December files its figures
        // under the year that ended.
        int year = Items.otherData.year;
        bool competed = Compete();
        game.Find<CalendarScript>().NextDay();
        if (competed)
            OwedDay.Passed(game.App.Prefs, Items.currentSaveName, Today);
        game.App.Tick();

        daysToReview--;
        log.LongestDrySpell = Math.Max(log.LongestDrySpell, ++dryDays);
        Items.RefreshRepLevel();
        if (Items.RepLevel == Reputation.TopLevel)
            log.TopReputation ??= Today;
        if (Items.otherData.year != year)
            log.Years.Add(new(year, Items.money, Items.RepLevel, Strength()));
    }

    /// <summary>
    /// A loss is logged but does not end the dry spell: an order of 500 whose parts cost 520 logs
    /// -20.
    /// </summary>
    void Earned(CareerLog.Source from, double dollars)
    {
        log.Payments.Add(new(Today, from, dollars));
        if (dollars > 0)
            dryDays = 0;
    }
}
