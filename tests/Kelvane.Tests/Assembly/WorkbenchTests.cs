/*
 * Checks the workbench, from fitting parts and overclocking them to filtering the inventory and
 * mining. Many tests start a new career in a Playtest, give or fit parts, click through the
 * screens by widget name or caption, and then compare what is shown with the game's own item
 * lists. The others call the rules directly, such as Overclocking, Verdict and
 * InventoryRestrictions, with small parts made on the spot. Time moves by explicit waits, so the
 * order of clicks and waits matters, and restarts check what survives in storage.
 */
using System.Globalization;
using Kelvane.Game.Assembly;

namespace Kelvane.Tests.Assembly;

public class WorkbenchTests
{
    /// <summary>
    /// Slots that are not named stay null, and a slot named twice keeps the later part.
    /// </summary>
    static Item?[] Build(IEnumerable<(int Slot, Item Part)> parts)
    {
        var pc = new Item?[PCSlot.Count];
        foreach (var (slot, part) in parts)
            pc[slot] = part;
        return pc;
    }

    [Fact]
    public void APCBuiltByClicksWorksAndACardOverclockedToDeathStaysGone()
    {
        using var game = Playtest.NewCareer();
        // The list is made once, so the parts given to the inventory are the same ones that are
        // then fitted by clicks.
        var build = DeveloperPCs.Modest(game.Items.allItems).ToList();
        game.Give(build.Select(fitted => fitted.Part));
        game.Click("#pc1");
        build.ForEach(fitted => game.FitByClicks(fitted.Slot));
        Assert.Equal(PCWorksResult.works, Inventory.CheckIfPCWorks(1));
        Assert.NotNull(game.Items.Services.UnlockedOn(Achievements.FirstPC));

        game.Click("#group3");
        game.Click("#slot0");
        var card = game.Items.ItemsInSlots[1][PCSlot.Gpu]!;
        // A clock of 99999 fails each time and costs the card 2 integrity, so repeating the
        // attempt ends in its destruction.
        while (true)
        {
            game.Click("Overclock");
            game.Type("#clock", "99999");
            game.Click("Confirm");
            // The damage is already done when the test starts, before its result is told. Leaving
            // here makes the crash below fall between the two, and the card must not come back
            // from it.
            if (card.integrity == 0)
                break;
            game.Wait(10);
            game.Expect("- 2");
            game.Click("Continue");
        }

        game.RestartAfterCrash();
        Assert.False(game.Items.PartInSlotNotNull(1, PCSlot.Gpu));
        Assert.Empty(game.Items.ItemsInInventory[ItemType.gpu]);
    }

    [Fact]
    public void TheBenchBehindAStressTestChangesOnlyWhenTheTestTellsItsResult()
    {
        using var game = Playtest.NewCareer();
        game.Fit(1, DeveloperPCs.Modest(game.Items.allItems));
        // At 2 lost for each failure, 4 allows exactly the two attempts below.
        game.Items.ItemsInSlots[1][PCSlot.Gpu]!.integrity = 4;
        game.Click("#pc1");
        game.Click("#group3");
        game.Click("#slot0");
        // Reads the value from the label right after the caption "Integrity" on the one specs
        // panel in view.
        string ShownIntegrity() => game.Visible().OfType<SpecsManager>().Single().Subtree().OfType<Label>()
            .SkipWhile(label => label.PlainText != "Integrity").ElementAt(1).PlainText;

        // The first attempt wears the card down to 2, the second destroys it.
        foreach (var (before, after) in new[] { ("4", "2"), ("2", null) })
        {
            game.Click("Overclock");
            game.Type("#clock", "99999");
            game.Click("Confirm");
            // The wait comes after each look, so the bench is checked at about 0, 1 and 2 seconds
            // into the test and must still show the old state.
            for (int second = 0; second < 3; second++, game.Wait(1))
            {
                game.Expect("Testing...");
                Assert.Equal(before, ShownIntegrity());
                game.Absent("Parts missing");
            }

            game.Wait(10);
            game.Expect("- 2");
            if (after is null)
            {
                game.Expect("The part has been destroyed.");
                game.Expect("Parts missing");
            }
            else
            {
                Assert.Equal(after, ShownIntegrity());
            }

            game.Click("Continue");
        }
    }

    [Fact]
    public void InsertAsksForASlotAndWhatWasThereReturnsToTheInventory()
    {
        using var game = Playtest.NewCareer();
        game.Give(game.Items.allItems[ItemType.ram][3]);
        game.Fit(0, DeveloperPCs.Modest(game.Items.allItems));
        // Both parts are noted before the swap, since afterwards only their identity tells which
        // one went where.
        var (loose, fitted) = (game.Items.ItemsInInventory[ItemType.ram][0], game.Items.ItemsInSlots[0][7]);
        foreach (string target in new[] { "#pc0", "#owned1", "Insert", "#pick7" })
            game.Click(target);
        Assert.Same(loose, game.Items.ItemsInSlots[0][7]);
        // Exactly one module may be left, so the swap neither loses the old part nor leaves the
        // new one listed twice.
        Assert.Same(fitted, Assert.Single(game.Items.ItemsInInventory[ItemType.ram]));
    }

    [Fact]
    public void ADoubleClickDoesNotWipeOffFreshPasteButALaterPressDoes()
    {
        using var game = Playtest.NewCareer();
        game.Give(game.Items.allItems[ItemType.thermalPaste][0]);
        game.Fit(0, DeveloperPCs.Modest(game.Items.allItems));
        game.Click("#pc0");
        game.Click("#owned12");
        // The first press fits the paste, and the second follows without a wait, as in a double
        // click, and must be ignored. Only the third press wipes the paste off.
        game.Widget<Button>("slot24").Click();
        game.Click("#slot24");
        Assert.True(game.Items.PartInSlotNotNull(0, PCSlot.Paste));
        game.Click("#slot24");
        Assert.False(game.Items.PartInSlotNotNull(0, PCSlot.Paste));
    }

    [Fact]
    public void RandomWorkNeverDuplicatesLosesOrMisplacesAPart()
    {
        using var game = Playtest.NewCareer();
        // The fixed seed repeats the same choices on each run, so a failure can be reproduced.
        var (random, items, ui) = (new Random(1), game.Items, game.Find<Game.UI.UIManager>());
        for (int set = 0; set < 3; set++)
            game.Give(DeveloperPCs.Tower(items.allItems).Concat(DeveloperPCs.Modest(items.allItems)).Select(fitted => fitted.Part));
        game.Give(items.allItems[ItemType.data].Concat(items.allItems[ItemType.bridge]).Concat(items.allItems[ItemType.skin]));
        IEnumerable<Item> Owned() =>
            items.ItemsInInventory.SelectMany(kind => kind).Concat(items.ItemsInSlots.SelectMany(pc => pc.Parts()));
        // Paste is left out because wiping it off uses it up; every other part must last through
        // the whole run.
        var lasting = Owned().Where(part => part is not THERMAL).ToHashSet();
        int fullest = 0;
        ui.PCSelected(0);
        for (int step = 0; step < 4000; step++)
        {
            var loose = items.ItemsInInventory.SelectMany(kind => kind).ToList();
            var part = loose[random.Next(loose.Count)];
            // Every third step selects nothing new, so the slot press that follows meets whatever
            // selection the earlier steps left.
            if (step % 3 != 0)
                ui.ShowPartInfoInInventory(part);
            if (step % 97 == 0)
                ui.NextPC();
            // One press in four goes to any slot, often a wrong one for the part; the rest go to a
            // slot of the part's own type, so that enough of them succeed.
            int slot = random.Next(4) == 0 ? random.Next(PCSlot.Count) : PCSlot.For(part.type)[random.Next(PCSlot.For(part.type).Count)];
            ui.SlotSelected(slot);
            // Every ninth step presses the same slot again after half a second, when it may hold
            // something different from before.
            if (step % 9 == 0)
            {
                game.Wait(0.5f);
                ui.SlotSelected(slot);
            }

            var now = Owned().Where(each => each is not THERMAL).ToList();
            // Both checks are needed: the set comparison finds a lost or foreign part but ignores
            // repeats, and the count finds a part held twice.
            Assert.True(now.Count == lasting.Count && lasting.SetEquals(now));
            Assert.True(items.ItemsInSlots.All(pc => pc.Index()
                .All(at => Item.IsEmpty(at.Item) || at.Item.type == PCSlot.TypeOf(at.Index))));
            fullest = Math.Max(fullest, items.ItemsInSlots[0].Parts().Count());
        }

        // Without this the test would also pass if no press ever fitted anything.
        Assert.True(fullest >= 10);
    }

    /// <summary>
    /// The rule neither reverses nor chains: AM3+ fits AM3 and AM3 fits AM2+, yet AM3+ does not fit
    /// AM2+.
    /// </summary>
    [Theory]
    [InlineData("AM3", "AM2+", true)]
    [InlineData("AM2+", "AM3", false)]
    [InlineData("AM3+", "AM3", true)]
    [InlineData("AM3", "AM3+", false)]
    [InlineData("AM3+", "AM2+", false)]
    public void SocketPairsHoldOneWay(string cpu, string board, bool fits) =>
        Assert.Equal(fits, InventoryRestrictions.SocketFits(new CPU { Socket = cpu }, new MOBO { CPUSocket = board }));

    [Fact]
    public void PartsGoOnlyWhereThereIsAPlaceForThem()
    {
        // Only a case and a board are fitted, so whatever needs another part, such as the
        // processor cooler or the paste, has no place. The board's 2 SATA ports limit the drives
        // to two slots although the case takes 4.
        var pc = Build([
            (PCSlot.Case, new PCCASE { type = ItemType.pcCase, supportedDATACount = 4, topCooler = true }),
            (PCSlot.Mobo, new MOBO { type = ItemType.mobo, DIMMs = 4, DIMMType = "DDR3", SATACount = 2, PCIx = 4 })]);
        (Item Part, int[] Slots)[] cases =
        [
            (new RAM { type = ItemType.ram, Type = "DDR3" }, [1, 7, 8, 9]), (new RAM { type = ItemType.ram, Type = "DDR4" }, []),
            (new DATA { type = ItemType.data }, [3, 13]), (new DATA { type = ItemType.data, Type = DATA.NVMe }, []),
            (new COOLER { type = ItemType.caseCooler }, [PCSlot.TopFan]), (new COOLER { type = ItemType.cpuCooler }, []),
            (new THERMAL { type = ItemType.thermalPaste }, []), (new GPU { type = ItemType.gpu }, [0]),
            (new BRIDGE { type = ItemType.bridge }, []), (new PCCASE { type = ItemType.pcCase }, []),
            (new MOBO { type = ItemType.mobo }, [2]),
        ];
        // The slots are compared in order. The board's own slot is offered although it is filled,
        // while another case gets none.
        Assert.All(cases, each => Assert.Equal(each.Slots, new InventoryRestrictions(pc).Targets(each.Part)));
    }

    [Fact]
    public void TheVerdictRanksHeatOverPowerOverMissingParts()
    {
        var pc = Build(DeveloperPCs.Modest(GameContent.Shipped.NewCatalogue()));
        int supply = pc[PCSlot.Psu]!.power;
        (pc[PCSlot.Gpu], ((CPU)pc[PCSlot.Cpu]!).integratedGraphics) = (null, true);
        // Without a card the integrated graphics are enough for the bench but not for mining.
        Assert.Equal((PCWorksResult.works, PCWorksResult.partsMissing), (Verdict.OnBench(pc, supply), Verdict.ForMining(pc, supply)));
        // The second argument is the power needed, so one watt above the supply fails, and that
        // outranks the missing card.
        Assert.Equal(PCWorksResult.notEnoughPower, Verdict.ForMining(pc, supply + 1));
        // One degree over the limit outranks both other faults for mining, while the bench verdict
        // takes no notice of it.
        pc[PCSlot.Ram]!.temp = pc[PCSlot.Ram]!.maxTemp + 1;
        Assert.Equal((PCWorksResult.works, PCWorksResult.overheating), (Verdict.OnBench(pc, supply), Verdict.ForMining(pc, supply + 1)));
    }

    /// <summary>
    /// The sum 0.1 + 0.2 is stored as 0.30000000000000004, so the card must round it away to show
    /// 0.3.
    /// </summary>
    [Theory]
    [InlineData(588, "588")]
    [InlineData(120.5, "120.5")]
    [InlineData(0.1 + 0.2, "0.3")]
    public void APartCardShowsWhatWasPaidInTheNumbersGeneralForm(double paid, string shown)
    {
        using var game = Playtest.NewCareer();
        // A copy is priced, so the catalogue's own part keeps its values.
        var part = game.Items.allItems[ItemType.gpu][0].Copy();
        part.boughtPrice = paid;
        var card = new ItemInfoSlot { Item = part };
        card.Refresh();
        Assert.Contains(shown, card.Subtree().OfType<Label>().Select(label => label.PlainText));
        Assert.Contains("Price ($)", card.Subtree().OfType<Label>().Select(label => label.PlainText));
    }

    /// <summary>
    /// The expected text is made from the fitted parts after the PC is opened, so it follows any
    /// temperature that the game has worked out by then.
    /// </summary>
    [Fact]
    public void TheSlotsOfTheCaseBoardAndSupplyShowTheirPartsTemperatures()
    {
        using var game = Playtest.NewCareer();
        game.Fit(0, DeveloperPCs.Tower(game.Items.allItems));
        game.Click("#pc0");
        game.Click("#group1");
        var pc = game.Items.ItemsInSlots[0];
        foreach (int slot in new[] { PCSlot.Case, PCSlot.Mobo, PCSlot.Psu })
        {
            var shown = game.Widget<SlotInfo>($"slot{slot}").Subtree().OfType<Label>().Select(label => label.PlainText);
            Assert.Contains($"{pc[slot]!.temp} C", shown);
        }
    }

    [Fact]
    public void TheOverclockBarsStandForTheirValueWithinTheirMaximum()
    {
        using var game = Playtest.NewCareer();
        game.Give(game.Items.allItems.SelectMany(kind => kind.Skip(2).Take(2)));
        game.Fit(0, DeveloperPCs.Tower(game.Items.allItems));
        game.Click("#pc0");
        game.Click("#group3");
        game.Click("#slot26");
        game.Click("Overclock");
        var meters = game.Visible().OfType<Meter>().ToArray();
        var (power, heat) = (Bar(meters[0]), Bar(meters[1]));
        // What the supply can still give is its own power less what the whole build already draws.
        int spare = game.Items.ItemsInSlots[0][PCSlot.Psu]!.power - game.Items.otherData.buildPower[0];
        // The bar is full at 300 W, or at the spare power if that is less. With 1000 W to spare, a
        // reading of 150 gives 150 / 300 = 0.5.
        float most = Math.Min(spare, 300), load = Math.Min(Reading(meters[0]), most) / most;
        Assert.Equal((load, Meter.ColorAt(load)), (power.Value, power.BarColor));
        var card = game.Items.ItemsInSlots[0][26]!;
        // An item's index counts from 1 within its type, hence the step back to find its catalogue
        // entry.
        var stock = (GPU)game.Items.allItems[card.type][card.index - 1];
        game.Expect($"Stock: {stock.ClockSpeed} MHz");
        game.Expect($"This part works up to {stock.maxTemp} C.");
        float coolest = stock.temp - 20;
        // The reading is held between 20 below the stock temperature and 120 before it picks a
        // colour. If 84 lies in that range, it gives 84 / 120 / 1.4 = 0.5.
        Assert.Equal(Meter.ColorAt(Math.Clamp(Reading(meters[1]), coolest, 120) / 120f / 1.4f), heat.BarColor);

        // The supply has far more to spare than the bar's 300 W, so a card drawing as much fills it, in red.
        game.Type("#clock", "99999");
        Assert.True(spare > 1000 && Reading(meters[0]) >= 300);
        // Nothing was confirmed, so the bars must follow the clock as it is typed.
        Assert.Equal((1, Palette.Danger), (power.Value, power.BarColor));
    }

    static Bar Bar(Meter meter) => meter.Subtree().OfType<Bar>().Single();

    /// <summary>
    /// The last label of a meter holds its number followed by a unit, so "150 W" reads as 150.
    /// </summary>
    static int Reading(Meter meter) => int.Parse(meter.Subtree().OfType<Label>().Last().PlainText.Split(' ')[0]);

    // The clocks offered around the catalogue's, in MHz; a boosted part starts higher by its own allowance.
    [Theory]
    [InlineData(ItemType.cpu, false, 3250, 4800)]
    [InlineData(ItemType.cpu, true, 3500, 5050)]
    [InlineData(ItemType.ram, false, 2300, 2800)]
    [InlineData(ItemType.ram, true, 2600, 3100)]
    [InlineData(ItemType.gpu, false, 1400, 1800)]
    [InlineData(ItemType.gpu, true, 1600, 2000)]
    public void AnOverclockIsOfferedWithinItsKindsRange(int type, bool boosted, int min, int max)
    {
        // A processor's clock is given in GHz but its range in MHz: 3.5 is 3500, offered from 250
        // below to 1300 above. Boosting moves both ends by 250 for a processor, 300 for memory and
        // 200 for a card.
        Item stock = type switch
        {
            ItemType.cpu => new CPU { ClockSpeed = 3.5 },
            ItemType.ram => new RAM { Frequency = 2400 },
            _ => new GPU { ClockSpeed = 1500 },
        };
        var owned = stock.Copy();
        owned.Enhanced = boosted;
        Assert.Equal((min, max), Overclocking.Range(owned, stock));
    }

    /// <summary>
    /// Values right on the ceiling or the heat limit pass. Each failing row breaks one limit alone,
    /// and the percentage is cut and not rounded: 1500 / 1501 gives 99, and 90 / 91 gives 98.
    /// </summary>
    [Theory]
    [InlineData(1500, 100, 90, 150, true, 100)]
    [InlineData(1501, 100, 90, 150, false, 99)]
    [InlineData(1400, 100, 90, 0, false, 70)]
    [InlineData(1400, 100, 91, 150, false, 98)]
    public void AnOverclockMeetsTheCeilingThenPowerThenHeat(int target, int watts, int temp, int spare, bool succeeds, int percent) =>
        Assert.Equal((succeeds, percent),
            Overclocking.Judge(new GPU { MaxClockSpeed = 1500, power = 100, maxTemp = 90 }, target, new(watts, temp), spare));

    /// <summary>
    /// The dates are numbers in the form year, month, day, and the first row crosses a year's end,
    /// so subtracting them would not count days. The third day still earns the bonus, the fourth
    /// does not, and 0 earns none.
    /// </summary>
    [Theory]
    [InlineData(20110103, 20101231, true)]
    [InlineData(20110104, 20101231, false)]
    [InlineData(20110101, 20090630, false)]
    [InlineData(20110101, 0, false)]
    public void TheMiningBonusLastsThreeRealDays(int today, int competition, bool bonus) =>
        Assert.Equal(bonus, Mining.FollowsCompetition(today, competition));

    [Fact]
    public void MiningPaysForPowerAndStopsWhenTheMoneyRunsOut()
    {
        // The tower draws 1534 W, and a day of mining costs a dollar for every 700 W, to the cent.
        const float Cost = 2.19f;
        using var game = MiningCareer();
        game.Expect("Cost: 2.19 $/day");
        var miner = game.Find<BitcoinManager>();
        // This pays for 40 days and leaves half a day's cost. The loop runs longer, to 60, so the
        // mining has to stop by itself, with one bitcoin made by then.
        game.Items.money = 40.5f * Cost;
        for (int day = 0; day < 60; day++)
            miner.MineBitcoinDay();
        Assert.Equal(1, game.Items.Bitcoins);
        Assert.Equal(0.5f * Cost, game.Items.money, 0.01f);
        game.Absent("$/day");
    }

    // A day costs a dollar for every 700 W that the PC draws, to the cent, and each PC's sheet counts its own.
    [Fact]
    public void EachPCsSheetCountsItsOwnMiningCost()
    {
        using var game = Playtest.NewCareer();
        game.Fit(0, DeveloperPCs.Tower(game.Items.allItems));
        game.Fit(1, DeveloperPCs.Modest(game.Items.allItems));
        game.Click("#pc1");
        // The expected cost comes from the power shown on this same sheet, so it holds whatever
        // the modest PC draws.
        int watts = int.Parse(game.Beside("Power supply").Split(' ')[0], CultureInfo.InvariantCulture);
        game.Expect($"A day of mining costs {Math.Round(watts / 700.0, 2).ToString(CultureInfo.InvariantCulture)}$ in electricity.");
    }

    /// <summary>
    /// Progress beyond 1 is dropped and not carried over: 1.4 gives one bitcoin and goes back to
    /// the start, just as 1 does.
    /// </summary>
    [Theory]
    [InlineData(0.999f, 0, 0.999f)]
    [InlineData(1f, 1, Mining.Start)]
    [InlineData(1.4f, 1, Mining.Start)]
    public void AFullProgressIsOneBitcoinAndMiningGoesOnFromTheStart(float progress, int bitcoins, float after)
    {
        using var game = Playtest.NewCareer();
        game.Fit(0, DeveloperPCs.Tower(game.Items.allItems));
        string key = game.Items.SlotKey("BitcoinMine0");
        // The progress is written straight to storage, and it is the restart that reads it and
        // pays out the bitcoin.
        game.App.Prefs.SetFloat(key, progress);
        game.Restart();
        Assert.Equal((bitcoins, after), (game.Items.Bitcoins, game.App.Prefs.GetFloat(key)));
    }

    // A bound of 0 is none, and a part right on a bound passes whichever way the bound points.
    [Theory]
    [InlineData(100, 0, true, true)]
    [InlineData(100, 100, true, true)]
    [InlineData(100, 100, false, true)]
    [InlineData(101, 100, true, false)]
    [InlineData(99, 100, false, false)]
    public void TheInventoryFilterKeepsAPartOnItsBound(int value, int bound, bool atMost, bool passes)
    {
        // Price and power share one value, so each row tests both filters with the same bound.
        var part = new Item { name = "Part", boughtPrice = value, power = value };
        Assert.Equal((passes, passes), (new InventoryFilter { Price = bound, sort_lessthanprice = atMost }.Passes(part),
            new InventoryFilter { Power = bound, sort_lessthanpower = atMost }.Passes(part)));
    }

    [Fact]
    public void ADayOfMiningMayTakeTheLastCent()
    {
        using var game = MiningCareer();
        // The money equals the day's price exactly, so the day must still be mined and leave 0.
        game.Items.money = BitcoinManager.BTCMiningPrice(0);
        game.Find<BitcoinManager>().MineBitcoinDay();
        Assert.Equal(0f, game.Items.money);
        Assert.True(game.App.Prefs.GetFloat(game.Items.SlotKey("BitcoinMine0")) > Mining.Start);
    }

    // A career whose first PC mines, opened again as a player would come back to it.
    static Playtest MiningCareer()
    {
        // The caller owns the returned game and has to dispose of it.
        var game = Playtest.NewCareer();
        game.Fit(0, DeveloperPCs.Tower(game.Items.allItems));
        game.Click("#pc0");
        game.Click("Start mining");
        game.Restart();
        return game;
    }

    /// <summary>
    /// The button for removing parts is dead on an empty PC, comes alive once parts are fitted, and
    /// is dead again after it has been used.
    /// </summary>
    [Fact]
    public void ThePCSheetShowsItsOwnRecordAndEmptiesOnlyAPCThatHasParts()
    {
        using var game = Playtest.NewCareer();
        (game.Items.otherData.build_stat_btc[1], game.Items.otherData.build_stat_highscore[1]) = (3, 4321.5f);
        game.Click("#pc1");
        Assert.Equal(["4321.5", "3"], new[] { "Best score", "Bitcoins mined" }.Select(game.Beside));
        Assert.False(game.CanClick("Remove all parts"));

        // The open sheet is closed before the parts are fitted and then opened afresh.
        game.Press(Key.Escape);
        game.Fit(1, DeveloperPCs.Modest(game.Items.allItems));
        game.Click("#pc1");
        game.Click("Remove all parts");
        Assert.True(game.Items.ItemsInSlots[1].All(Item.IsEmpty));
        Assert.False(game.CanClick("Remove all parts"));
    }
}
