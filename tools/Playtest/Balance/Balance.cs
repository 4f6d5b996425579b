/*
 * Plays one career per seed in parallel, then reduces the logs to tables on the console. Run waits
 * for the careers to finish, hands the same array to PrintYears and PrintRuns, and prints the
 * milestones of each seed itself. The yearly table needs exactly one YearEnd per year in each log,
 * or Single throws.
 */
namespace Kelvane.Playtesting;

/// <summary>Plays whole careers side by side and prints how they went, for tuning prices, prizes and opponents.</summary>
public static class Balance
{
    const int Seeds = 5, Years = 12;

    public static int Run(Arguments arguments)
    {
        int seeds = arguments.Number("--seeds", Seeds), years = arguments.Number("--years", Years);
        if (seeds < 1 || years < 1)
            throw new ArgumentException("--seeds and --years take a number from 1.");
        // The first year counts too, hence the minus one: 12 years end on 31 December of
        // start_year + 11. Career.Play runs past this day, and that step into the next year is
        // what logs the last one.
        int lastDay = PackedDate.Of(AllItems.start_year + years - 1, 12, 31);
        var careers = new CareerLog[seeds];
        // Each career writes its own array element, so no lock is needed and the results stay in
        // seed order whichever finishes first.
        Parallel.For(0, seeds, seed => careers[seed] = Career.Play(seed + 1, lastDay));

        PrintYears(careers, years);
        PrintRuns(careers);
        Console.WriteLine("\nseed  first upgrade  reputation 10  top PC      longest dry spell");
        foreach (var (seed, log) in careers.Index())
        {
            Console.WriteLine(
                $"{seed + 1,4}  {Date(log.FirstUpgrade),-15}{Date(log.TopReputation),-15}{Date(log.TopPC),-12}{log.LongestDrySpell} days");
        }

        return 0;
    }

    static void PrintYears(CareerLog[] careers, int years)
    {
        Console.WriteLine("Mean (least-most) over the seeds. Strength is the main PC against the fastest on sale; earnings are means.");
        Console.WriteLine($"year  {"money",-24}{"level",-12}{"wins %",-12}{"strength %",-14}  prizes  orders (filled) bitcoin");
        foreach (int year in Enumerable.Range(AllItems.start_year, years))
        {
            string AtEnd(Func<CareerLog.YearEnd, double> figure) => Spread(log => figure(log.Years.Single(end => end.Year == year)));
            string Spread(Func<CareerLog, double> figure) =>
                $"{careers.Average(figure):0} ({careers.Min(figure):0}-{careers.Max(figure):0})";
            // Sums within a career before averaging, so a career without such payments counts as
            // 0. A figure of 1 per payment makes the sum a count: 2 orders in one career and 4 in
            // another print as (3).
            double Mean(CareerLog.Source source, Func<CareerLog.Payment, double> figure) =>
                careers.Average(log => log.Payments.Where(paid => paid.From == source && PackedDate.Year(paid.Date) == year).Sum(figure));
            double Earned(CareerLog.Source source) => Mean(source, paid => paid.Dollars);

            string wins = Spread(log => WinPercent(log.Runs.Where(run => PackedDate.Year(run.Date) == year)));
            Console.WriteLine($"{year}  {AtEnd(end => end.Money),-24}{AtEnd(end => end.Level),-12}{wins,-12}"
                + $"{AtEnd(end => end.Strength * 100),-14}{Earned(CareerLog.Source.Prizes),8:0}{Earned(CareerLog.Source.Orders),8:0}"
                + $"{Mean(CareerLog.Source.Orders, _ => 1),9:(0)}{Earned(CareerLog.Source.Bitcoin),8:0}");
        }
    }

    static void PrintRuns(CareerLog[] careers)
    {
        // Runs are pooled here, so a career that competed more weighs more, unlike in the yearly
        // table.
        var runs = careers.SelectMany(log => log.Runs).ToList();
        Console.WriteLine("\ndifficulty   wins  losses");
        foreach (var level in runs.GroupBy(run => run.Difficulty).OrderBy(level => level.Key))
            Console.WriteLine($"{level.Key,10}{level.Count(run => run.Won),7}{level.Count(run => !run.Won),8}");

        Console.WriteLine($"\n{"competition",-26}runs  wins %  mean difficulty");
        foreach (var held in runs.GroupBy(run => run.Competition).OrderBy(held => held.Key))
            Console.WriteLine($"{held.Key,-24}{held.Count(),6}{WinPercent(held),8:0}{held.Average(run => run.Difficulty),17:0.0}");
    }

    /// <summary>
    /// Average throws on an empty sequence, so DefaultIfEmpty supplies a 0 for a year without
    /// competitions. Three wins in four runs give 75.
    /// </summary>
    static double WinPercent(IEnumerable<CareerLog.Run> runs) => runs.Select(run => run.Won ? 100.0 : 0).DefaultIfEmpty().Average();

    static string Date(int? packed) => packed is { } date ? $"{PackedDate.ToDate(date):yyyy-MM-dd}" : "never";
}
