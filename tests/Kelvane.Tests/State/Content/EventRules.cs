/*
 * Checks the events and opponents for what the calendar, the rewards and the bots depend on. Each
 * entry of All pairs a check with an edit that breaks it, in the same way as the catalogue rules.
 * Runs decides which programs suit a competition type, and DaysOfFirstYear turns a competition's
 * start and repeat into day numbers, from which two rules measure how full the calendar is.
 */
using static Kelvane.Game.State.BenchmarkInfo;
using static Kelvane.Game.State.EventInfo;
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;
using static Kelvane.Tests.State.ContentCopy;
using static Kelvane.Tests.State.ContentRule;

namespace Kelvane.Tests.State;

/// <summary>What the calendar and the competition scene expect of the events and the opponents.</summary>
static class EventRules
{
    /// <summary>
    /// Stages and Portraits are the highest picture numbers allowed, counted from 1. DaysInYear
    /// bounds the calendar sample and is also the step that ends a one-off competition's days.
    /// </summary>
    const int Stages = 8, Portraits = 24, DaysInYear = 365;

    /// <summary>
    /// The number behind B_CHAMP serves as the count of regular competition types, so the enum's
    /// order matters here. With 3 bots the field is 4 strong, and a starting highscorePlace has to
    /// be 5 or more, except for B_GUESS, which starts at 0. Scaled rewards are judged at the lowest
    /// difficulty, whose number counts from 1. Between 165 and 218 of 365 days satisfy the share of
    /// 0.45 to 0.6. The weekly rule stops at day 364, since one more day would open a 53rd week.
    /// </summary>
    public static IEnumerable<ContentRule> All =>
    [
        Whole("there is a release template and a weekly restock",
            c => c.Events.Any(info =>
                    info is Event_ItemRelease { spawn_dict: "itemrelease", index: -1, spawn_Constant: false, spawn_repeatIn: 0 })
                && c.Events.Any(info => info.type == E_SHOP_RESTOCK
                    && info is CustomEvent { index: 0, spawn_Constant: true, spawn_repeatIn: 7, spawn_date: <= 20090107 }),
            c => c.Events.First(info => info.type == E_SHOP_RESTOCK).spawn_Constant = false),
        Whole("regular competitions cover every type, program and sponsor",
            c => c.Competitions.Where(bench => bench.spawn_Constant).ToList() is { Count: >= 18 } regular
                && regular.DistinctBy(bench => bench.type).Count() == (int)B_CHAMP
                && regular.DistinctBy(bench => bench.programType).Count() == Enum.GetValues<PROGRAM_TYPE>().Length
                && regular.DistinctBy(bench => bench.sponsor).Count() == Enum.GetValues<SPONSOR>().Length,
            c => c.Competition("mortar").sponsor = SPONSOR.RMD),
        Each("a competition has its own name, text and leaderboard, and a stage", c => c.Competitions,
            (c, bench) => bench is { index: >= 1, backgroundID: >= 1 and <= Stages, leaderboardID.Length: > 0, description.Length: > 0 }
                && c.Competitions.Count(other =>
                    other.name == bench.name || other.leaderboardID == bench.leaderboardID || other.description == bench.description) == 1,
            bench => bench.leaderboardID = "garage"),
        Each("a competition repeats within 28 days or not at all", c => c.Competitions,
            (_, bench) => bench.spawn_date >= FirstDay && (bench.spawn_Constant ? bench.spawn_repeatIn <= 28 : bench.spawn_repeatIn == 0),
            bench => bench.spawn_repeatIn = 30),
        Each("program and sponsor suit the type", c => c.Competitions,
            (_, bench) => Runs(bench.type, bench.programType) && bench.type == B_SPONSORED == (bench.sponsor != SPONSOR.NULL),
            bench => bench.programType = PROGRAM_TYPE.ECO),
        Each("three or more different bots take part at every difficulty", c => c.Competitions,
            (_, bench) => bench.OpponentsDict.Count >= 3 && bench.OpponentsDict.Distinct().Count() == bench.OpponentsDict.Count
                && bench.opponentCount_Scaler.All(count => count >= 3 && count <= bench.OpponentsDict.Count),
            bench => bench.opponentCount_Scaler = [99]),
        Each("a competition starts without a record, and can be climbed and lost", c => c.Competitions,
            (_, bench) => bench.placeHistory.Length > 0 && bench.placeHistory.All(place => place == 0) && bench.highscore == 0
                && (bench.type == B_GUESS ? bench.highscorePlace == 0 : bench.highscorePlace > bench.OpponentsDict.Count + 1)
                && bench.levelUpMin >= 1 && bench.levelUpMin < bench.levelDownMin,
            bench => bench.highscorePlace = 1),
        Each("a win pays more than the fee, and part prizes are on sale", c => c.Competitions,
            (c, bench) => (bench.scaleReward ? bench.cashRewards_ByDifficulty[bench.minDifficulty - 1] : bench.cashRewards[0])
                > bench.participationCost
                && bench.itemRewards_Type_ByDifficulty.All(type => c.OnSale<Item>(FirstDay).Any(part => part.type == type)),
            bench => bench.itemRewards_Type_ByDifficulty[0] = ItemType.skin),
        Each("potato and eco bots are not held back by a budget", c => c.Competitions.Where(bench => bench.type is B_POTATO or B_ECO),
            (_, bench) => bench.budgetLimit is 0 or >= 3000, bench => bench.budgetLimit = 400),
        Whole("about half of all days have a competition",
            c => c.Competitions.SelectMany(DaysOfFirstYear).Distinct().Count() / (double)DaysInYear is > 0.45 and < 0.6,
            c => c.Competition("garage").spawn_repeatIn = 1),
        Whole("any working PC can enter something every week",
            c => c.Competitions.Where(bench => bench is { type: B_NORMAL, budgetLimit: 0, tdpLimit: 0, participationCost: 0 })
                .SelectMany(DaysOfFirstYear).Where(day => day < 52 * 7).DistinctBy(day => day / 7).Count() == 52,
            c => c.Competitions.ToList().ForEach(bench => bench.participationCost = 5)),
        Each("an opponent has its own name and portrait, texts, and a rising ladder", c => c.Opponents,
            (c, bot) => c.Opponents.Length >= 20 && bot is { index: >= 1 and <= Portraits, description.Length: > 0, message.Length: > 0 }
                && !bot.name.Equals("you", StringComparison.OrdinalIgnoreCase)
                && c.Opponents.Count(other => other.name == bot.name || other.index == bot.index) == 1
                && bot.oppDiff_Scaler.SequenceEqual(bot.oppDiff_Scaler.Order()) && bot.oppDiff_Scaler is [>= 0, .., <= 100]
                && bot.oppDiff_Scaler.Zip(bot.oppDiff_Scaler_RandomiserRange).All(pair => pair.First <= pair.Second && pair.Second <= 100),
            bot => bot.oppDiff_Scaler_RandomiserRange[9] = 101),
    ];

    /// <summary>
    /// The comparisons with CPU_1_THREAD rely on the order of the PROGRAM_TYPE values, so inserting
    /// a program can change what normal and sponsored competitions accept. Types without their own
    /// case have to share their name with the program: B_ECO runs ECO and nothing else.
    /// </summary>
    static bool Runs(EVENT_TYPE type, PROGRAM_TYPE program) => type switch
    {
        B_NORMAL => program <= PROGRAM_TYPE.CPU_1_THREAD,
        B_SPONSORED => program is <= PROGRAM_TYPE.CPU_1_THREAD and not PROGRAM_TYPE.BTC,
        B_CHAMP => program == PROGRAM_TYPE.BTC,
        _ => $"{type}" == $"B_{program}",
    };

    /// <summary>
    /// Day numbers count from 0 on FirstDay. A start on 20090107 with a repeat of 7 yields 6, 13
    /// and so on up to 363, which is 52 days.
    /// </summary>
    static IEnumerable<int> DaysOfFirstYear(BenchmarkInfo bench)
    {
        // A lasting competition needs a positive repeat, because a step of 0 would keep the loop
        // on one day without end. A one-off steps a full year ahead and so yields its start day at
        // most once.
        int first = PackedDate.ToDate(bench.spawn_date).DayNumber - PackedDate.ToDate(FirstDay).DayNumber;
        for (int day = first; day < DaysInYear; day += bench.spawn_Constant ? bench.spawn_repeatIn : DaysInYear)
            yield return day;
    }
}
