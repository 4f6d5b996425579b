using Kelvane.Game.Calendar;

namespace Kelvane.Game.Early;

/// <summary>The sixteen countdowns by which the day strip places its events. They are stored as they stand between two months.</summary>
public sealed class DayCounters
{
    /// <summary>An event code. Those below it are regular competitions, and those above it special competitions 1 to 4.</summary>
    public const int Restock = 100;
    public const int Fortnightly = 101, Monthly = 102, Seasonal = 103, Yearly = 104;

    const int Fortnight = 14, Week = 7, Season = 120, CommonYear = 365;

    /// <summary>In the order of checking: of several events on one day, the last one shows.</summary>
    static readonly (int Code, int FirstStart)[] Table =
    [
        (11, 12), (10, 9), (9, 4), (8, 11), (7, 7), (6, 3), (5, 13), (4, 5), (3, 10), (2, 6), (1, 2),
        (Restock, 1), (Fortnightly, Fortnight), (Monthly, 0), (Seasonal, Season), (Yearly, CommonYear),
    ];

    readonly Preferences prefs;
    readonly string slot;
    readonly OtherData date;
    readonly Dictionary<int, int> daysUntil;

    public DayCounters(Preferences prefs, string slot, OtherData date)
    {
        (this.prefs, this.slot, this.date) = (prefs, slot, date);
        daysUntil = Table.ToDictionary(counter => counter.Code, counter => counter.Code switch
        {
            Restock => date.daysUntilRestock,
            Monthly => Months.Length(date.year, date.month),
            _ => prefs.GetInt(KeyOf(slot, counter.Code), counter.FirstStart),
        });
    }

    /// <summary>The special competitions that the last projection found in its month, and those of the 365 days after it.</summary>
    public static IEnumerable<(int Code, DateOnly Date)> ComingSpecials(Preferences prefs, string slot, int year, int month)
    {
        foreach (var (day, special) in prefs.GetIntArray(slot + "monthEvents").Take(Months.Length(year, month) + 1).Index().Skip(1))
        {
            if (Restock + special is >= Fortnightly and <= Yearly)
                yield return (Restock + special, new DateOnly(year, month, day));
        }

        var first = new DateOnly(year, month, 1).AddMonths(1);
        var specials = Table.Where(counter => counter.Code > Restock).ToList();
        var left = specials.ToDictionary(counter => counter.Code, counter => counter.Code == Monthly
            ? Months.Length(first.Year, first.Month)
            : prefs.GetInt(KeyOf(slot, counter.Code) + "temp", counter.FirstStart));
        foreach (var day in Enumerable.Range(0, CommonYear).Select(first.AddDays))
        {
            foreach (var (code, _) in specials.Where(counter => FallsOn(day, counter.Code, left)))
                yield return (code, day);
        }
    }

    /// <summary>Runs the counters through the date's month. Entry d of the result is the event code of day d, or 0.</summary>
    public int[] ProjectMonth()
    {
        int[] events = new int[Months.Length(date.year, date.month) + 1];
        for (int day = 1; day < events.Length; day++)
        {
            foreach (var (code, _) in Table.Where(counter => FallsOn(new DateOnly(date.year, date.month, day), counter.Code, daysUntil)))
                events[day] = code;
        }

        for (int code = Fortnightly; code <= Yearly; code++)
            prefs.SetInt(KeyOf(slot, code) + "temp", daysUntil[code]);
        prefs.SetIntArray(slot + "monthEvents", events.Select(code => Math.Max(code - Restock, 0)));
        prefs.SetIntArray(slot + "MonthEvents", events);
        return events;
    }

    /// <summary>Keeps the counters as the month just projected leaves them.</summary>
    public void Store()
    {
        date.daysUntilRestock = daysUntil[Restock];
        foreach (var (code, days) in daysUntil.Where(counter => counter.Key != Restock))
            prefs.SetInt(KeyOf(slot, code), days);
    }

    static string KeyOf(string slot, int code) =>
        slot + (code < Restock ? $"daysUntilBenchmark{code}" : $"daysUntilSpecialBench{code - Restock}");

    /// <summary>Counts one day off a counter, and winds it up again when its event is due.</summary>
    static bool FallsOn(DateOnly day, int code, Dictionary<int, int> daysUntil)
    {
        if (--daysUntil[code] > 0)
            return false;
        daysUntil[code] = code switch
        {
            Restock => Week,
            Monthly => Months.Length(day.AddMonths(1).Year, day.AddMonths(1).Month),
            Seasonal => Season,
            Yearly => DateTime.IsLeapYear(day.Year) ? CommonYear + 1 : CommonYear,
            _ => Fortnight,
        };
        return true;
    }
}
