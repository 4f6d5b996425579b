/*
 * Covers the early shops: filling and paying a cart, delivery, the tutorial's steps, filters,
 * pages, prices and the list of coming parts. Most tests drive a career that starts in 2016
 * through the screen, while the price and date rules are called directly with small made-up parts.
 * Orders pass from the cart to ItemsInShippment, and to ItemsInBoxes once enough days have gone
 * by.
 */
using Kelvane.Game.Calendar;
using Kelvane.Game.Early;
using Kelvane.Game.Saves;
using Kelvane.Game.Shop;
using Kelvane.Game.UI;

namespace Kelvane.Tests.Early;

public sealed class EarlyShopTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each case, so no case sees another's money,
    /// cart or orders.
    /// </summary>
    readonly Playtest game = Playtest.NewCareer(dev: true, year: 2016);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("First shop", true)]
    [InlineData("Card shop", false)]
    [InlineData("Card shop, hiding", false)]
    public void ACartOfAtMostTenIsPaidForAndArrivesTogether(string shop, bool wholeDollars)
    {
        game.Items.money = 5000;
        game.OpenTool(shop);
        if (shop == "First shop")
            game.Click("Graphics cards");
        // Eleven presses fill the cart to its limit of ten, and removing one leaves the nine that
        // are paid for below.
        for (int press = 0; press < 11; press++)
            game.Click("Add");
        if (shop == "First shop")
            game.Click("#cart");
        game.Click("#remove 0");
        game.Click("#buy");

        var parts = game.Items.ItemsInShippment.ToList();
        double price = parts[0].currentPrice;
        Assert.Equal(9, parts.Count);
        Assert.Equal(5000 - 9 * price, game.Items.money, 0.005);
        // Only the recorded boughtPrice loses its cents in the first shop; the money taken is the
        // full price in all three cases.
        Assert.All(parts, part => Assert.Equal((wholeDollars ? (int)price : price, 20160101), (part.boughtPrice, part.buyDate)));
        game.Absent("#buy");
        // Nothing is saved by hand before the crash, so the order must have been stored when it
        // was bought.
        game.RestartAfterCrash();
        game.Find<CalendarScript>().HACK_SkipDays(parts[0].shipmentTime);
        Assert.Equal(9, game.Items.ItemsInBoxes.Count);
    }

    [Fact]
    public void TheTutorialFollowsTheCardShopsCartAndWaitsForAPaidOrder()
    {
        // The stage is stored before the scene loads, so that the tutorial starts from it.
        game.App.Prefs.SetInt(game.Items.SlotKey(SlotKeys.TutorialStage), 7);
        game.Items.money = 0;
        game.App.Scenes.Load(SceneIndex.Eshop, CardShopView.Build);
        game.Wait(1);
        var tutorial = game.Find<TutorialManager>();
        // Memory added at stage 7 changes nothing, since a motherboard is wanted first.
        // Motherboards lead to 10, processors to 12, and only then does memory lead to 14.
        foreach (var (category, stage) in new[] { ("Memory", 7), ("Motherboards", 10), ("Processors", 12), ("Memory", 14) })
        {
            game.Click("#category");
            game.Click(category);
            game.Click("Add");
            Assert.Equal(stage, tutorial.tutStage);
        }

        Assert.Equal(4, game.Visible().OfType<ShopItemFrame>().Count());
        // With no money the order is refused, so the stage stays at 14; the same purchase moves it
        // to 15 once there are 5000 dollars.
        game.Find<BuyManager>().BuyChartItems();
        Assert.Equal(14, tutorial.tutStage);
        game.Items.money = 5000;
        game.Click("#remove 0");
        game.Click("#buy");
        Assert.Equal(15, tutorial.tutStage);
    }

    /// <summary>
    /// Having exactly the total is enough, while one cent less leaves both money and shipments
    /// untouched. A bought order gives both parts the longer time, 7 days, so that they arrive
    /// together.
    /// </summary>
    [Theory]
    [InlineData(100f, true)]
    [InlineData(99.99f, false)]
    public void AnOrderNeedsTheMoneyAndWaitsForItsSlowestPart(float money, bool bought)
    {
        game.Items.money = money;
        Assert.Equal(bought, EarlyShopping.Order(game.Items, [new Item { shipmentTime = 3 }, new Item { shipmentTime = 7 }], 100));
        Assert.Equal(bought ? [7, 7] : [], game.Items.ItemsInShippment.Select(part => part.shipmentTime));
        Assert.Equal(bought ? 0 : money, game.Items.money);
    }

    [Theory]
    [InlineData("Card shop", int.MaxValue)]
    [InlineData("Card shop, hiding", PartSpawner.PageSize)]
    public void FiltersKeepThePartsThatPassThemAll(string shop, int partsJudged)
    {
        game.OpenTool(shop);
        game.Click("#category");
        game.Click("Processors");
        var processors = game.Items.AvailableItems[ItemType.cpu].Cast<CPU>().ToList();
        // The thresholds are taken from a real processor, so values equal to a limit are tested
        // too: both limits include their own value.
        var sample = processors[30];
        game.Click(sample.Socket);
        game.Click("#mode Cores");
        game.Click("At most");
        game.Type("#Cores", sample.Cores.Show());
        game.Type("#Price ($)", sample.currentPrice.Round2().Show());

        // The hiding shop judges only the first page of processors and hides those that fail, so
        // matches further down the list are not shown. The other shop judges them all.
        var expected = processors.Take(partsJudged)
            .Where(cpu => cpu.Socket == sample.Socket && cpu.Cores <= sample.Cores && cpu.currentPrice >= sample.currentPrice);
        Assert.Equal(expected, game.Visible().OfType<ShopItemFrame>().Select(card => card.item));
    }

    /// <summary>
    /// Text that is not of the value's kind switches the filter off: 901 rejects a 900 MHz card,
    /// but 901.5 lets it through because that clock is a whole number. The 2 TB drive passes 2000
    /// because sizes are compared in GB.
    /// </summary>
    [Theory]
    [InlineData(ItemType.gpu, "Clock speed (MHz)", "901", false)]
    [InlineData(ItemType.gpu, "Clock speed (MHz)", "901.5", true)]
    [InlineData(ItemType.gpu, "VRAM (MB)", "2048", true)]
    [InlineData(ItemType.ram, "Frequency (MHz)", "1600", true)]
    [InlineData(ItemType.ram, "Capacity (GB)", "5", false)]
    [InlineData(ItemType.data, "Size (GB)", "2000", true)]
    [InlineData(ItemType.cpu, "Clock speed (GHz)", "3.5", false)]
    [InlineData(ItemType.cpu, "Clock speed (GHz)", "3.5", true, true)]
    public void AThresholdReadsItsOwnValueAndIgnoresTextOfTheWrongKind(int type, string title, string least, bool kept, bool hiding = false)
    {
        Item part = type switch
        {
            ItemType.gpu => new GPU { ClockSpeed = 900, VRAM = 2048 },
            ItemType.ram => new RAM { Frequency = 1600, Capacity = 4 },
            ItemType.data => new DATA { Storage = 2, StorageInGB = false },
            _ => new CPU { ClockSpeed = 3.4 },
        };
        var panel = hiding ? new PartSorting1(null!) : new PartSorting(null!);
        var filter = panel.Filters.OfType<CardFilter.Threshold>().Single(each => each.AppliesTo(type) && each.Title == title);
        filter.Text = least;
        Assert.Equal(kept, filter.Passes(part));
    }

    [Fact]
    public void ThePagesShowEveryPartOnceCheapestFirst()
    {
        game.OpenTool("Card shop");
        // The buttons are clicked one by one as the sequence is read. The inner ToList takes down
        // each page's cards before the next click replaces them.
        var shown = game.Find<PartSpawner>().PageButtons.Where(button => button.Active).SelectMany(button =>
        {
            game.Click(button);
            return game.Visible().OfType<ShopItemFrame>().Select(card => card.item!).ToList();
        }).ToList();
        Assert.True(shown.Count > PartSpawner.PageSize);
        Assert.Equal(game.Items.AvailableItems[ItemType.gpu].OrderBy(part => part.currentPrice), shown);
    }

    /// <summary>
    /// The price of 100 is first marked up to 120. One half-year at a discount of 0.15 makes 102,
    /// and after five the price stands at 48, which is 40% of 120, where further steps of 15% would
    /// have gone lower.
    /// </summary>
    [Theory]
    [InlineData(20100601, 120)]
    [InlineData(20100701, 102)]
    [InlineData(20120701, 48)]
    public void ACardsPriceIsMarkedUpAndThenAged(int today, double price) =>
        Assert.Equal(price,
            EarlyShopping.CardPrice(new Item { releasePrice = 100, discountAmmount = 0.15, releaseDate = 20100115 }, today));

    /// <summary>
    /// Outside December only later dates of the same year are listed. In December the next March is
    /// added, but neither 29 February nor 1 April. A part released today is not coming any more,
    /// and the result is sorted although the dates are given latest first.
    /// </summary>
    [Theory]
    [InlineData(20111130, new[] { 20111201, 20111231 })]
    [InlineData(20111201, new[] { 20111231, 20120301, 20120331 })]
    [InlineData(20120229, new[] { 20120301, 20120331, 20120401 })]
    public void ComingPartsReachIntoNextSpringOnlyInDecember(int today, int[] listed)
    {
        var parts = ((int[])[20120401, 20120331, 20120301, 20120229, 20111231, 20111201])
            .Select(date => new PartTemplate(new PSU { type = ItemType.psu, releaseDate = date }));
        Assert.Equal(listed, EarlyShopping.Coming(parts, today).Select(part => part.ReleaseDate.Packed));
    }
}
