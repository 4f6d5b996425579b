/*
 * Holds the mail's orders to their rules by running the shipped catalogue through them. A market
 * pairs the catalogue with the parts on sale on a day, and an OrderWriter of some level draws from
 * it an order and the customer's reference PC. OrderCheck then judges a PC against an order with
 * the writer's own scorer. Other tests cover shared rankings, deadlines and message text. Dice get
 * fixed seeds, so a failure comes back on the next run.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.Bots;
using Kelvane.Game.Letters;

namespace Kelvane.Tests.Letters;

public sealed class LetterRulesTests
{
    /// <summary>
    /// Covers 2009 to 2022 and then 2050. The one dice runs on through the years and levels, so
    /// changing either loop changes the orders drawn after it.
    /// </summary>
    [Fact]
    public void EveryYearAndLevelYieldsAnOrderThatItsReferencePCMeetsAtAProfit()
    {
        var catalogue = GameContent.Shipped.NewCatalogue().ToList();
        var dice = new Dice(1);
        foreach (int year in Enumerable.Range(2009, 14).Append(2050))
        {
            int today = PackedDate.Of(year, 1, 1);
            // The lists of parts on sale stand in the catalogue's order, one list for each kind.
            var market = new Market(catalogue, [.. catalogue.Select(parts => Stock.OnSale(parts, today).ToList())], today);
            for (int level = 1; level <= Reputation.TopLevel; level++)
            {
                var writer = new OrderWriter(level, dice);
                var order = writer.Write(market);
                Assert.NotNull(order);
                // The check judges temperatures as well, so they have to be worked out for the
                // finished PC first.
                new HeatModel(catalogue).RefreshTemperatureOfPC(writer.Customer.PC);
                var check = OrderCheck.Of(writer.Customer.PC, writer.Customer.buildPower, order, writer.Scorer);
                Assert.True(check.CanSell, $"{year}, level {level}: {check}");
                // The profit is the reward less the current prices of the reference PC's parts,
                // with both bounds allowed.
                Assert.InRange(order.reward - writer.Customer.PC.Parts().Sum(part => part.currentPrice), 19, 140);
            }
        }
    }

    [Fact]
    public void OrdersAtOneLevelDifferFromEachOtherAndAskForMoreAsTheYearsGoBy()
    {
        const int Visits = 12;
        var catalogue = GameContent.Shipped.NewCatalogue().ToList();
        var markets = ((int[])[2009, 2014, 2020]).Select(year => PackedDate.Of(year, 3, 1))
            .Select(today => new Market(catalogue, [.. catalogue.Select(parts => Stock.OnSale(parts, today).ToList())], today)).ToList();
        for (int level = 1; level <= Reputation.TopLevel; level++)
        {
            var medians = new List<int>();
            foreach (var market in markets)
            {
                // A writer stands for one visit to the mail, with a customer of its own.
                var scores = Enumerable.Range(1, Visits).Select(seed => new OrderWriter(level, new Dice(seed)).Write(market)!.minBench)
                    .Order().ToList();
                // Twelve visits must give at least three different scores, or a level would seem
                // to repeat one order.
                Assert.True(scores.Distinct().Count() >= 3, $"{market.Today}, level {level}: {string.Join(", ", scores)}");
                // With twelve sorted scores this is the seventh, the upper of the two in the
                // middle.
                medians.Add(scores[Visits / 2]);
            }

            Assert.True(medians[0] < medians[1] && medians[1] < medians[2], $"level {level}: {string.Join(", ", medians)}");
        }
    }

    /// <summary>
    /// Building a PC must leave the ranking as it was. One shared ranking serves four customers in
    /// turn, and each result is compared with that of a new ranking under the same seed.
    /// </summary>
    [Fact]
    public async Task OneRankingServesEveryCustomerOfTheDayAsAFreshRankingWould()
    {
        var catalogue = GameContent.Shipped.NewCatalogue().ToList();
        foreach (int today in (int[])[20090601, 20140301, 20200101])
        {
            var market = Market.On(catalogue, today);
            foreach (int level in (int[])[1, 6, 10])
            {
                // Ranked as the mail is got ready: from copied parts, on another thread.
                var shared = await new OwnThreads().Run(() => OrderWriter.Rank(level, market.WithOwnParts()));
                // Skill 100 comes first and last, so a trace left in the shared ranking by the
                // customers between would show.
                foreach (int skill in (int[])[100, 0, 55, 100])
                {
                    var (once, fresh) = (new Opponent { difficulty = skill }, new Opponent { difficulty = skill });
                    shared.BuildPC(once, new Dice(skill));
                    OrderWriter.Rank(level, market).BuildPC(fresh, new Dice(skill));
                    // Without this, two empty PCs would pass as equal.
                    Assert.True(fresh.PC.Parts().Any(), $"{today}, level {level}, skill {skill}");
                    Assert.Equal(Described(fresh), Described(once));
                }
            }
        }

        // Slots are written in order with a dash for an empty one, so the same part in another
        // slot counts as a difference.
        static string Described(Opponent customer) => string.Join(", ",
            customer.PC.Select(part => part is null ? "-" : $"{part.name} {part.currentPrice}")) + $" = {customer.buildPrice}";
    }

    /// <summary>
    /// The order asks for exactly what the PC has, and each word in the first argument moves one
    /// value past its limit by one. With both score and storage short, the verdict is the one for
    /// additional requirements, which pins their precedence.
    /// </summary>
    [Theory]
    [InlineData("nothing", "You can sell this PC")]
    [InlineData("memory", "PC doesn't work")]
    [InlineData("graphics", "PC doesn't work")]
    [InlineData("score", "This PC is not powerful enough")]
    [InlineData("heat", "Temperatures are too high")]
    [InlineData("power", "Not enough power")]
    [InlineData("vram", "Additional requirements are not met")]
    [InlineData("clock", "Additional requirements are not met")]
    [InlineData("score and storage", "Additional requirements are not met")]
    [InlineData("integrated", "You can sell this PC")]
    [InlineData("integrated vram", "Additional requirements are not met")]
    public void ACustomerNamesWhatFallsShort(string lacking, string verdict)
    {
        var catalogue = GameContent.Shipped.NewCatalogue().ToList();
        var pc = new Item?[PCSlot.Count];
        foreach (int type in (int[])[ItemType.gpu, ItemType.mobo, ItemType.psu, ItemType.cpu, ItemType.pcCase, ItemType.data])
            pc[PCSlot.For(type).First()] = catalogue[type][0].Copy();
        pc[7] = lacking == "memory" ? null : catalogue[ItemType.ram][0].Copy();
        pc[13] = catalogue[ItemType.data][0].Copy();
        // The disks hold 500 GB and 2 TB, together 500 + 2 * 1024 = 2548, the storage asked for
        // below. The clock speed of 3.5 answers a request of 3500.
        var (cpu, card, first, second) = ((CPU)pc[PCSlot.Cpu]!, (GPU)pc[PCSlot.Gpu]!, (DATA)pc[3]!, (DATA)pc[13]!);
        bool integrated = lacking.Contains("integrated");
        (cpu.ClockSpeed, cpu.integratedGraphics, cpu.temp) = (3.5, integrated, cpu.maxTemp + Short("heat"));
        (first.Storage, first.StorageInGB, second.Storage, second.StorageInGB) = (500, true, 2, false);
        // The card leaves before the score is taken, so that the score asked for is one that the
        // processor's graphics can reach.
        if (integrated)
            pc[PCSlot.Gpu] = null;
        var scorer = new OrderWriter(1, new Dice(1)).Scorer;
        // The cast cuts the score down to a whole number, which the PC still meets. One more is
        // out of its reach.
        var order = new letterInfo
        {
            minBench = (int)scorer.BenchmarkPC(pc) + Short("score"),
            // A processor's own graphics count as 128 MB.
            moreRequests1 = (integrated ? 128 : card.VRAM) + Short("vram"),
            moreRequests2 = 3500 + Short("clock"),
            moreRequests3 = 2548 + Short("storage"),
        };
        // In the graphics case the card goes only now, after the order was set from a PC that had
        // it.
        pc[PCSlot.Gpu] = lacking == "graphics" || integrated ? null : card;
        Assert.Equal(verdict, OrderCheck.Of(pc, pc[PCSlot.Psu]!.power + Short("power"), order, scorer).Notice);

        int Short(string what) => lacking.Contains(what) ? 1 : 0;
    }

    /// <summary>
    /// January 31 and 31 days make day 62, and 62 - 31 gives February 31, a day that no calendar
    /// has. Such an order is still open on February 28 and fails on March 1.
    /// </summary>
    [Theory]
    [InlineData(20090125, 7, "2009-02-01", 20090201, 20090202)]
    [InlineData(20090131, 31, "2009-02-31", 20090228, 20090301)]
    [InlineData(20091231, 7, "2010-01-07", 20100107, 20100108)]
    public void ADeadlineHoldsThroughItsDay(int today, int ahead, string until, int lastDay, int tooLate)
    {
        var order = new letterInfo();
        (order.untilYear, order.untilMonth, order.untilDay) = OrderWriter.Deadline(today, ahead);
        Assert.Equal((until, LetterState.Open, LetterState.Failed), (order.Until, order.StateOn(lastDay), order.StateOn(tooLate)));
    }

    [Fact]
    public void AnOrderGivesFromSevenToThirtyOneDays()
    {
        const int Today = 20090101, Letters = 300;
        var catalogue = GameContent.Shipped.NewCatalogue().ToList();
        var market = new Market(catalogue, [.. catalogue.Select(parts => Stock.OnSale(parts, Today).ToList())], Today);
        // The ranking is made once for the 300 letters, and they share one dice so that their
        // deadlines differ.
        var (ranked, dice) = (OrderWriter.Rank(1, market), new Dice(1));
        // Counted from the first of January, which has 31 days.
        var ahead = Enumerable.Range(0, Letters).Select(_ => new OrderWriter(1, dice, ranked).Write(market)!)
            .Select(order => order.untilDay - 1 + (order.untilMonth - 1) * 31).Distinct().Order();
        // These are the 25 values from 7 to 31, so both ends and every length between must turn
        // up. January 8 counts as 7, and February 1 as 0 + 31 = 31.
        Assert.Equal(Enumerable.Range(7, 25), ahead);
    }

    /// <summary>
    /// Greeting 1 adds no words and no name, so the message opens with the space before the next
    /// phrase.
    /// </summary>
    [Theory]
    [InlineData(5, "Hi I am Tom. Maybe you could help me out. ")]
    [InlineData(1, " Maybe you could help me out. ")]
    public void AMessageIsComposedFromItsPhraseNumbers(int greeting, string opening)
    {
        var letter = new letterInfo { WelcomeID = greeting, NameID = 3, ReputationID = 7, ReasonID = 2, ProgramsID = 1, EndLetterID = 2 };
        Assert.Equal(opening + "I want to buy a PC that could be used to surf the net. I will pay a decent price",
            Phrases.GenerateOrderMessage(letter, new Dice(1)).message);
    }
}
