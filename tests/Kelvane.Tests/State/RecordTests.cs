/*
 * Tests the rules that shop stock, prices, competitions and opponents apply to their own records.
 * Most tests build a small record by hand, call one or two methods on it and compare the fields
 * these have written, so the shipped content plays no part. Where chance is involved, numbered
 * dice make the runs repeatable.
 */
using static Kelvane.Game.State.BenchmarkInfo;
using static Kelvane.Game.State.EventInfo;

namespace Kelvane.Tests.State;

public class RecordTests
{
    /// <summary>
    /// The shop's day is fixed at 20100315, so the first three cases are the day before, the day
    /// itself and the day after. The last shows that a hidden part stays off sale even when it is
    /// already out.
    /// </summary>
    [Theory]
    [InlineData(20100314, false, true)]
    [InlineData(20100315, false, true)]
    [InlineData(20100316, false, false)]
    [InlineData(20100314, true, false)]
    public void A_part_is_on_sale_from_its_release_day_unless_hidden(int released, bool hidden, bool onSale) =>
        Assert.Equal(onSale, Stock.OnSale([new RAM { releaseDate = released, Invisible = hidden }], 20100315).Any());

    // Each category's count is drawn from its own range, the upper end left out.
    [Theory]
    [InlineData(ItemType.bridge, 2009, 1, 2)]
    [InlineData(ItemType.cpuCooler, 2009, 2, 6)]
    [InlineData(ItemType.gpuCooler, 2020, 1, 4)]
    [InlineData(ItemType.caseCooler, 2009, 1, 4)]
    [InlineData(ItemType.thermalPaste, 2009, 1, 1)]
    [InlineData(ItemType.gpu, 2009, 2, 5)]
    [InlineData(ItemType.cpu, 2020, 7, 16)]
    public void The_store_stocks_each_count_of_a_categorys_range(int type, int year, int fewest, int most)
    {
        // A single part is enough even for a count of 16, so the number drawn does not depend on
        // how many different parts are on sale.
        Item[] onSale = [new Item()];
        var counts = Enumerable.Range(0, 400).Select(seed => Stock.Draw(type, onSale, year, new Dice(seed)).Count).Distinct().Order();
        // 400 seeds give each count a good chance to appear, and the sorted distinct counts then
        // have to fill the range without gaps. For 2 to 5 the expected sequence has 5 - 2 + 1 = 4
        // numbers.
        Assert.Equal(Enumerable.Range(fewest, most - fewest + 1), counts);
    }

    [Theory]
    [InlineData(20080101, 100, 120)]
    [InlineData(20091031, 100, 120)]
    [InlineData(20091101, 80, 96)]
    [InlineData(20100501, 60, 72)]
    [InlineData(20101101, 40, 48)]
    [InlineData(20110501, 20, 24)]
    [InlineData(20500101, 20, 24)]
    public void A_price_falls_every_six_calendar_months_four_times(int today, double market, double online)
    {
        // Steps follow the calendar month and ignore the day: a release on 20 May 2009 keeps its
        // price of 100 until 31 October and drops to 80 on 1 November. After four drops of 20 it
        // stays at 20. With a discountAmmount of 0.2 the online price comes to 1.2 times the
        // market price, such as 96 for 80.
        var part = new Item { releaseDate = 20090520, releasePrice = 100, discountAmmount = 0.2 };

        part.GetNewerPrice(today);
        Assert.Equal(market, part.currentPrice);
        part.GetNewerPrice_Eshop(today);
        Assert.Equal(online, part.currentPrice);
    }

    [Theory]
    [InlineData(true, 5, new[] { 1200, 480, 120, 0, 0, 0 })]
    [InlineData(true, 1, new[] { 1200, 480 })]
    [InlineData(false, 4, new[] { 600, 300, 0, 0, 0 })]
    public void Cash_rewards_come_from_the_live_event_however_often_they_are_refreshed(bool scaled, int participants, int[] expected)
    {
        // Scaled rewards start from the 1000 set for difficulty 1 and give 1200, 480 and 120; the
        // others are the live 500 and 250 times 1.2. The result has one place more than Opponents,
        // cut short or filled with zeros.
        var live = new BenchmarkInfo { difficulty = 1, scaleReward = scaled, cashRewards = [500, 250] };
        live.cashRewards_ByDifficulty[0] = 1000;
        var run = live.Copy();
        run.Opponents = [.. new Opponent?[participants]];

        run.RefreshCashRewards(live);
        // The second call would turn 600 into 720 if the run's own rewards were raised again, so
        // it shows that the amounts are read from the live event.
        run.RefreshCashRewards(live);

        Assert.Equal(expected, run.cashRewards);
    }

    [Theory]
    [InlineData(0, ItemType.ram, null)]
    [InlineData(50, ItemType.ram, 40.0)]
    [InlineData(51, ItemType.ram, 60.0)]
    [InlineData(50, ItemType.skin, null)]
    public void The_part_prize_is_the_first_one_nearest_in_price(int target, int type, double? expected)
    {
        // A target of 50 is equally far from 40 and 60, and the earlier part wins; at 51 the 60 is
        // nearer. A target of 0 gives no prize, and neither does a category without parts.
        Item[] modules = [new() { currentPrice = 10 }, new() { currentPrice = 40 }, new() { currentPrice = 60 }];
        var bench = new BenchmarkInfo { difficulty = 1, itemRewards_ByDifficulty = [target], itemRewards_Type_ByDifficulty = [type] };

        bench.RefreshItemRewards(category => category == ItemType.ram ? modules : []);

        Assert.Equal(expected, bench.itemRewards.FirstOrDefault()?.currentPrice);
    }

    [Theory]
    [InlineData(1000, PROGRAM_TYPE.GAMES, SPONSOR.NULL, new[] { 330, 220, 70, 180, 1000 })]
    [InlineData(1000, PROGRAM_TYPE.GAMES, SPONSOR.MORTAR, new[] { 330, 1000, 1000, 180, 1000 })]
    [InlineData(1000, PROGRAM_TYPE.MATH, SPONSOR.KINTEL, new[] { 100, 150, 70, 480, 1000 })]
    [InlineData(0, PROGRAM_TYPE.GAMES, SPONSOR.NULL, new[] { NoBudgetLimit, NoBudgetLimit, NoBudgetLimit, NoBudgetLimit, NoBudgetLimit })]
    public void The_budget_is_shared_out_by_program(int budget, PROGRAM_TYPE program, SPONSOR sponsor, int[] expected)
    {
        var bench = new BenchmarkInfo { budgetLimit = budget, programType = program, sponsor = sponsor };

        // A program's shares cap single categories, while the power supply may take the whole
        // budget. Mortar as sponsor lifts the caps on memory and drives to the full 1000. A budget
        // of 0 means no limit and is replaced by NoBudgetLimit in the caps and in budgetLimit
        // itself.
        bench.SetLimitPrice();

        int[] caps = bench.limitPrice;
        Assert.Equal(expected, new[] { ItemType.gpu, ItemType.ram, ItemType.data, ItemType.cpu, ItemType.psu }.Select(type => caps[type]));
        // The last expected number is the power supply's cap, which equals the whole budget and so
        // also serves as the expected budgetLimit.
        Assert.Equal((0, expected[^1]), (caps[ItemType.skin], bench.budgetLimit));
    }

    [Theory]
    [InlineData(EVENT_TYPE.B_NORMAL, 4, 0.66f, 0, 2)]
    [InlineData(EVENT_TYPE.B_NORMAL, 10, 1, 0, 4)]
    [InlineData(EVENT_TYPE.B_NORMAL, 0, 0, 0, 1)]
    [InlineData(EVENT_TYPE.B_ECO, 10, 1, 0, 1)]
    [InlineData(EVENT_TYPE.B_GUESS, 1, 1, 1, 1)]
    public void Difficulty_and_type_limit_what_bots_may_take(EVENT_TYPE type, int difficulty, float cardReach, float fanReach, int cards)
    {
        var (bench, bot) = (new BenchmarkInfo { type = type, difficulty = difficulty }, new Opponent());

        // The bench works out its reach per category, and the bot then takes its card limit from
        // the bench. At difficulty 10 a normal competition allows 4 cards but B_ECO just 1.
        // B_GUESS opens the full reach even at difficulty 1, still with a single card.
        bench.SetDifficulty();
        bot.SetDifficulty(bench);

        float[] reach = bench.ItemMaxLimit;
        Assert.Equal((cardReach, fanReach, 1f, cards), (reach[ItemType.gpu], reach[ItemType.caseCooler], reach[ItemType.mobo], bot.MaxSLI));
    }

    [Fact]
    public void The_field_grows_with_difficulty_and_is_shuffled_behind_the_player()
    {
        // Difficulty 2 picks the second entry of each ladder, so skill is drawn from 40 to 41 with
        // both ends included.
        var bots = "abcde".ToDictionary(key => $"{key}",
            key => new Opponent { name = $"{key}", oppDiff_Scaler = [0, 40], oppDiff_Scaler_RandomiserRange = [0, 41] });
        var bench = new BenchmarkInfo
        {
            difficulty = 2,
            OpponentsDict = [.. bots.Keys],
            scaleOpponentCount = true,
            opponentCount_Scaler = [3, 4],
            scaleOpponentDifficulty = true,
        };
        var (dice, orders, skills) = (new Dice(1), new HashSet<string>(), new HashSet<int>());

        for (int run = 0; run < 20; run++)
        {
            // The order matters: the field has to be chosen before its skills are drawn and its
            // places mixed. Skills are written to the bots passed in, which is why they can be
            // read from the dictionary afterwards.
            bench.GetOpponents(bots);
            bench.RefreshOpponentDifficulty(dice);
            bench.MixOpponents(dice);
            orders.Add(string.Concat(bench.Opponents.Select(bot => bot?.name ?? "-")));
            skills.Add(bots["a"].difficulty);
        }

        Assert.True(orders.Count > 1);
        // The player is the null entry, shown as a dash, and has to stay first. Sorting the rest
        // shows that the first four of the five listed bots take part, while more than one
        // distinct order proves the shuffle.
        Assert.All(orders, order => Assert.Equal("-abcd", order[0] + string.Concat(order[1..].Order())));
        Assert.Equal([40, 41], skills.Order());
    }
}
