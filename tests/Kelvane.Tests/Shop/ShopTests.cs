/*
 * Tests the online shop, the local store and the dark web, together with the rules for returns,
 * prices, restocks and crates behind them. The rule tests call static helpers such as Resale,
 * Restock and BlackMarket with made-up items. The others start a career or sandbox, load a scene,
 * click through it and compare the widgets with the game's own lists and money. Where a purchase
 * has to be saved, the game is restarted as after a crash before the result is read.
 */
using System.Text.RegularExpressions;
using Kelvane.Game.Assembly;
using Kelvane.Game.Shop;

namespace Kelvane.Tests.Shop;

public class ShopTests
{
    /// <summary>
    /// Dates are packed as year, month and day, and the seventh day still counts. From 30 December
    /// to 6 January is 1 + 6 = 7 days, so the part can go back. From 29 February 2012 to 8 March is
    /// (28 - 29) + 8 = 7, and one day later is too late.
    /// </summary>
    [Theory]
    [InlineData(20100410, 20100417, true)]
    [InlineData(20100410, 20100418, false)]
    [InlineData(20100428, 20100505, true)]
    [InlineData(20100428, 20100506, false)]
    [InlineData(20101230, 20110106, true)]
    [InlineData(20100630, 20110101, false)]
    // The shop counts February as 28 days in a leap year as well, so the 29th lies a day past its end.
    [InlineData(20120224, 20120303, true)]
    [InlineData(20120228, 20120307, true)]
    [InlineData(20120229, 20120308, true)]
    [InlineData(20120229, 20120309, false)]
    [InlineData(20110228, 20110308, false)]
    public void APartCanBeReturnedForAWeek(int bought, int today, bool returnable) =>
        Assert.Equal(returnable, Resale.IsReturnable(bought, today));

    // Within the week a part fetches what was paid; after it half its market price to the cent, a half cent going to the even one.
    [Theory]
    [InlineData(20100417, 12.25, 30.01)]
    [InlineData(20100418, 12.25, 6.12)]
    [InlineData(20100418, 12.75, 6.38)]
    public void ASoldPartFetchesWhatWasPaidOrHalfItsPriceToTheCent(int today, double market, double income) =>
        Assert.Equal(income, Resale.Income(new Item { buyDate = 20100410, boughtPrice = 30.01, currentPrice = market }, today));

    // What a bridge adds, a drive's size and the clocks in their own units, as the store's panel and the workbench show them.
    public static TheoryData<Item, int, string, string> SpecLines => new()
    {
        { new BRIDGE { Ways = 2, Support = "RVIDIA" }, 0, "Additional GPUs: ", "1" },
        { new BRIDGE { Ways = 4, Support = "RMD" }, 0, "Additional GPUs: ", "3" },
        { new DATA { Type = DATA.HardDisk, Storage = 500, StorageInGB = true, Speed = 7200 }, 1, "Storage: ", "500 GB" },
        { new DATA { Type = DATA.NVMe, Storage = 2, Speed = 3500 }, 1, "Storage: ", "2 TB" },
        { new GPU { ClockSpeed = 850 }, 1, "Clock speed: ", "850 MHz" },
        { new CPU { ClockSpeed = 3.2 }, 3, "Clock speed: ", "3.2 GHz" },
    };

    /// <summary>
    /// Ways counts all the linked cards, so a bridge adds one fewer: 4 ways show 3. StorageInGB
    /// decides whether a drive's number is read as GB or TB. The line index is part of the
    /// expectation, so a line inserted above one of these shifts its case.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpecLines))]
    public void APartsSpecLineCountsWhatItAddsInItsOwnUnit(Item part, int line, string name, string value) =>
        Assert.Equal((name, value), ShelfSpecs.Of(part)[line]);

    // An order goes out soonest first, so that the doorstep's note counts the days to the first parcel, not to the last.
    [Fact]
    public void AnOrderIsShippedSoonestFirst()
    {
        using var game = Playtest.NewCareer();
        // Enough money for whichever memory and processor happen to head their lists.
        game.Items.money = 5000;
        game.Load(SceneIndex.Eshop);
        game.Click("Memory");
        game.Click("Add");
        game.Click("Processors");
        game.Click("Add");
        // The times are set by hand so that the part added first arrives last; an order shipped in
        // cart order would give 6, 2.
        var cart = game.Find<Manager_Eshop>().ItemsInCart;
        (cart[0].shipmentTime, cart[1].shipmentTime) = (6, 2);
        game.Click("#cart");
        game.Click("Buy");

        Assert.Equal([2, 6], game.Items.ItemsInShippment.Select(part => part.shipmentTime));
        // The cart has to be closed before the tab that leads home is used.
        game.Press(Key.Escape);
        game.Click("#home");
        game.Expect("Shipment will come in: 2 days");
    }

    /// <summary>
    /// The total is read before leaving the shop, so the later checks also show that the kept cart
    /// holds the same two parts at the same prices.
    /// </summary>
    [Fact]
    public void TheCartIsKeptBetweenVisitsAndBoughtOnlyWhenAffordable()
    {
        using var game = Playtest.NewCareer();
        game.Load(SceneIndex.Eshop);
        game.Click("Memory");
        game.Click("Add");
        game.Click("Add");
        double total = game.Find<Manager_Eshop>().ItemsInCart.Sum(part => part.currentPrice);
        game.Click("#home");
        game.Load(SceneIndex.Eshop);
        game.Click("Keep them");
        // One dollar short of the total, which must be enough to switch Buy off.
        game.Items.money = (float)total - 1;
        game.Click("#cart");
        Assert.False(game.CanClick("Buy"));

        game.Items.money = 400;
        // The cart is closed and opened again after the money has changed, so that Buy is judged
        // by the new amount.
        game.Press(Key.Escape);
        game.Click("#cart");
        game.Click("Buy");
        // After the purchase the cart is empty, so there is nothing left to buy.
        Assert.False(game.CanClick("Buy"));
        game.RestartAfterCrash();
        // Money is held in single precision and the total in double, so both sides are rounded to
        // the cent before they are compared.
        Assert.Equal((2, (400 - total).Round2()), (game.Items.ItemsInShippment.Count, game.Items.money.Round2()));
    }

    /// <summary>
    /// The boundary of the affordability check: money equal to the total must pass, and exactly 0
    /// must remain.
    /// </summary>
    [Fact]
    public void ACartThatCostsEveryLastCentIsBought()
    {
        using var game = Playtest.NewCareer();
        game.Load(SceneIndex.Eshop);
        game.Click("Memory");
        game.Click("Add");
        // A price that single precision holds exactly, so that the money can equal it.
        game.Find<Manager_Eshop>().ItemsInCart[0].currentPrice = 123.5;
        game.Items.money = 123.5f;
        game.Click("#cart");
        game.Click("Buy");
        Assert.Equal((1, 0f), (game.Items.ItemsInShippment.Count, game.Items.money));
    }

    [Theory]
    [InlineData(0, "0 parts")]
    [InlineData(1, "1 part")]
    [InlineData(2, "2 parts")]
    public void TheListCountsWhatItShows(int count, string shown)
    {
        using var game = Playtest.NewSandbox();
        game.Load(SceneIndex.Eshop);
        game.Click("Storage");
        var shop = game.Find<Manager_Eshop>();
        // The list is cut by hand to the wanted length; RemoveRange throws if the category holds
        // fewer parts than that. Asking for page 0 then draws the list and its count again.
        shop.DisplayedItems.RemoveRange(count, shop.DisplayedItems.Count - count);
        shop.partSpawnerManager.PressedOnPageButton(0);
        game.Expect(shown);
    }

    [Fact]
    public void FiltersNarrowTheListAndAreForgottenWithTheCategory()
    {
        using var game = Playtest.NewSandbox();
        game.Load(SceneIndex.Eshop);
        var shop = game.Find<Manager_Eshop>();
        game.Click("Storage");
        game.Click("Filters");
        game.Type("#data_storage", "900");
        game.Click("Data Type");
        game.Click("HDD");
        game.Click("Show parts");
        Assert.NotEmpty(shop.DisplayedItems);
        // The limit of 900 is in GB, so a drive sized in TB passes whatever its number: 2 TB is
        // above it although 2 is less than 900.
        Assert.All(shop.DisplayedItems.Cast<DATA>(),
            drive => Assert.True(drive is { Type: "HDD" } and ({ StorageInGB: false } or { Storage: > 900 })));

        game.Click("Processors");
        // Prices are compared instead of the parts themselves, because parts of equal price may
        // stand in either order. A filter still in force would make the list shorter than the
        // catalogue's.
        Assert.Equal(game.Items.AvailableItems[ItemType.cpu].Select(part => part.currentPrice).Order(),
            shop.DisplayedItems.Select(part => part.currentPrice));
        // Typing 500 is cut to 200 rows a page. Page 7 no longer exists at that size, so the
        // selection moves to page 2, which must still have parts to add.
        game.Click("#page7");
        game.Type("#pageSize", "500");
        game.Expect("200");
        Assert.True(game.Widget<Button>("page2").IsSelected && game.CanClick("Add"));
        game.Type("#pageSize", "50");
        Assert.Equal(50, game.Find<Manager_PartSpawner>().Content_ItemSlots.Rows.Children.Count);
    }

    [Fact]
    public void TheNameFilterFindsANameWhateverTheCaseItIsTypedIn()
    {
        // On the first day of 2009 twelve graphics cards of that brand are on sale.
        using var game = Playtest.NewCareer();
        game.Load(SceneIndex.Eshop);
        game.Click("Graphics cards");
        game.Click("Filters");
        game.Type("#item_name", "rViDiA");
        game.Click("Show parts");
        game.Expect("12 parts");
    }

    /// <summary>
    /// An empty list of news must give exactly one label. The page's name is cut out of its
    /// sentence and looked up among the browser's tabs, and the sentence is the failure message, so
    /// a reworded note shows itself.
    /// </summary>
    [Fact]
    public void AFrontWithNothingNewSendsThePlayerToAPageThatTheBrowserHas()
    {
        using var game = Playtest.NewCareer();
        game.Load(SceneIndex.Eshop);
        string note = Assert.IsType<Label>(Assert.Single(ShopFront.Adverts([]))).PlainText;
        string page = Regex.Match(note, "The (.+) page").Groups[1].Value;
        Assert.True(game.CanClick($"#tab {page}"), note);
    }

    // Today's restock has filled the shelves already; a shelf that is sold out waits for the next one.
    [Theory]
    [InlineData(new[] { 0, 7 }, 7)]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 0 }, null)]
    public void TheNextRestockIsCountedFromTomorrow(int[] ahead, int? days)
    {
        const int today = 20101229;
        // The grid has 13 months and 32 days so that real month and day numbers serve as indexes;
        // row and column 0 stay empty.
        List<List<List<EventInfo>>> grid =
            [.. Enumerable.Range(0, 13).Select(_ => Enumerable.Range(0, 32).Select(_ => new List<EventInfo>()).ToList())];
        // The grid holds no year: 7 days after 29 December is 5 January, found in month 1. A
        // restock today is passed over, so 0 alone gives null and 0 with 7 gives 7.
        foreach (var date in ahead.Select(PackedDate.ToDate(today).AddDays))
            grid[date.Month][date.Day].Add(new EventInfo { type = EventInfo.EVENT_TYPE.E_SHOP_RESTOCK });
        Assert.Equal(days, Restock.DaysUntil(grid, today));
    }

    [Fact]
    public void ASoldOutShelfCountsTheDaysToItsRestockInOneFormOnly()
    {
        using var game = Playtest.NewCareer();
        // The shelf is emptied and the calendar loses all its restocks, which leaves
        // daysUntilRestock as the number to show.
        game.Items.ItemsInStock[12].Clear();
        foreach (var day in game.Items.Calendar.SelectMany(month => month))
            day.RemoveAll(placed => placed.type == EventInfo.EVENT_TYPE.E_SHOP_RESTOCK);
        game.Items.otherData.daysUntilRestock = 1;
        game.Click("#menu");
        game.Click("Local shop");
        game.Wait(2);
        game.Click("#aisle12");
        var shown = game.Visible().OfType<Label>().Select(label => label.PlainText).ToList();
        // The pattern matches both "1 day" and "1 days" but not "11 days". A second label that
        // told the same wait in another form would therefore lengthen the list and fail the test.
        Assert.Equal(["Sold out. Restock in 1 days"], shown.Where(text => Regex.IsMatch(text, @"\b1 days?\b")));
    }

    [Fact]
    public void AStorePieceIsBoughtOnceAndReturnedForItsPrice()
    {
        using var game = Playtest.NewCareer();
        game.Click("#menu");
        game.Click("Local shop");
        game.Wait(2);
        game.Click("#aisle12");
        game.Click("#piece");
        var buying = game.Find<Buying>();
        game.Click("Buy");
        // Buy is called once more without its button, as a second press in the same moment would.
        // A single box and one price taken off the 400 show that the repeat does nothing.
        buying.Buy();
        var paste = Assert.Single(game.Items.ItemsInBoxes);
        game.Expect($"{(400 - paste.boughtPrice).Round2().Show()}$");
        game.Expect("Sold out");

        game.Give(paste);
        game.Load(SceneIndex.Home);
        game.Click("Inventory");
        game.Click("#owned12");
        game.Click("Sell");
        game.Click("Confirm");
        // The sale is confirmed a second time in the same way; the price must come back once, to
        // 400 and not above.
        game.Find<SellManager>().ConfirmSellFromSlot();
        game.Wait(0);
        game.Expect("400$");
    }

    [Fact]
    public void TheStoreDrawerShowsWholeCardsAndMeetsThePartPanel()
    {
        using var game = Playtest.NewCareer(year: 2020);
        game.Load(SceneIndex.LocalShop);
        game.Wait(2);
        game.Click("#aisle6");
        game.Click("#piece");
        game.Wait(1);
        var cards = game.Visible().Where(node => node.Name == "piece").ToList();
        game.Expect($"{cards.Count} in stock");
        // The first scroll view in a card's lineage is what cuts the cards off, and the last panel
        // is the drawer as a whole.
        var view = cards[0].Lineage().OfType<ScrollView>().First().StageRect;
        var (drawer, panel) = (cards[0].Lineage().OfType<Panel>().Last().StageRect, game.Find<Buying>().Panel.StageRect);
        Assert.True(cards.Count > 5);
        // Cards that begin beyond the view's right edge are scrolled out and left aside. One that
        // begins inside must also end inside, give or take half a unit.
        Assert.All(cards.Select(card => card.StageRect).Where(card => card.Left < view.Right),
            card => Assert.True(card.Right <= view.Right + 0.5f, $"a card is cut at {view.Right}"));
        // The drawer reaches the part panel without a gap, while its scroll view stops at or
        // before the panel, so no card slides under it.
        Assert.True(drawer.Right >= panel.Left && view.Right <= panel.Left);
    }

    // A till half under the panel reads as a fault in the drawing: its "0.00" shows as "00".
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2400, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1080)]
    public void ThePartPanelCoversTheTillWholeOrNotAtAllAndMeetsTheDrawer(int width, int height)
    {
        using var game = Playtest.NewCareer(year: 2020);
        // The window is resized before the store loads, so that the scene is laid out for that
        // size.
        game.App.Display.Resize(width, height);
        game.Load(SceneIndex.LocalShop);
        game.Click("#aisle6");
        game.Click("#piece");
        game.Wait(1);
        var (panel, till) = (game.Find<Buying>().Panel.StageRect, StoreScene.Till(game.App.Display.Window.Right));
        var drawer = game.Visible().First(node => node.Name == "piece").Lineage().OfType<Panel>().Last().StageRect;
        // Just the horizontal edges matter: the till lies wholly within the panel's width or
        // begins to the right of it.
        Assert.True(till.Right <= panel.Right && till.Left >= panel.Left || till.Left >= panel.Right, $"{till} by {panel}");
        Assert.True(drawer.Right >= panel.Left);
    }

    [Fact]
    public void TheDarkWebSpendsNoMoreBitcoinThanThereIs()
    {
        using var game = Playtest.NewCareer();
        game.Items.Bitcoins = 7;
        game.Load(SceneIndex.DarkWeb);
        // Three crates cost 5 of the 7 bitcoins, which leaves 2, too few for three more. Those 2
        // are what the exchange pays out, although -99 was typed.
        game.Click("#crates3");
        Assert.False(game.CanClick("#crates3"));
        game.Type("#amount", "-99");
        game.Click("Convert");
        game.Click("#skin3");
        game.RestartAfterCrash();
        Assert.Equal((0, 400 + 2 * DarkWebManager.BTCvalue), (game.Items.Bitcoins, (int)game.Items.money));
        // The three crate parts are enhanced; the fourth box comes from the skin offer and is not.
        Assert.Equal([true, true, true, false], game.Items.ItemsInBoxes.Select(part => part.Enhanced));
        // Three months are added and the day is carried over as it stands, which gives 30
        // February. The result is a bound for packed dates and need not exist in a calendar.
        Assert.Equal(20130230, BlackMarket.CutOff(20121130));
    }

    [Fact]
    public void EachCrateOfferCostsItsOwnBitcoins()
    {
        using var game = Playtest.NewCareer();
        game.Items.Bitcoins = 13;
        game.Load(SceneIndex.DarkWeb);
        Assert.Equal(["2", "5", "8", "13"], new[] { 1, 3, 6, 10 }.Select(count => game.Widget<Button>($"crates{count}").Text));
        // Six crates cost 8 of the 13 bitcoins, so 5 are left beside six boxes.
        game.Click("#crates6");
        game.RestartAfterCrash();
        Assert.Equal((5, 6), (game.Items.Bitcoins, game.Items.ItemsInBoxes.Count));
    }

    // A crate's part is boosted by its kind and opens as bought at its launch price, whatever it is worth today.
    [Fact]
    public void ACratePartIsBoostedAndCostsItsLaunchPrice()
    {
        List<Item> parts =
        [
            new GPU { type = ItemType.gpu, ClockSpeed = 1000 }, new RAM { type = ItemType.ram, Frequency = 1333 },
            new CPU { type = ItemType.cpu, ClockSpeed = 3 },
        ];
        parts.ForEach(part => (part.releasePrice, part.currentPrice) = (300, 120));
        // DrawCrate expects one list for each kind, indexed by the kind's number, so the kinds
        // without a part get empty lists.
        List<Item>[] onOffer = [.. Enumerable.Range(0, ItemType.Count).Select(type => parts.FindAll(part => part.type == type))];
        var dice = new Dice(5);
        // Thirty draws are taken so that each of the three kinds turns up; First below throws if
        // one does not.
        var drawn = Enumerable.Range(0, 30).Select(_ => BlackMarket.DrawCrate(onOffer, dice)).ToList();
        Assert.All(drawn, part => Assert.True(part is { Enhanced: true, boughtPrice: 300 }));
        // The boosts are 200 for the graphics card, 300 for memory and 250 for the processor,
        // whose 3 GHz Clock reports in MHz: 3000 + 250 = 3250.
        Assert.Equal([1200, 1633, 3250], parts.Select(kind => Overclocking.Clock(drawn.First(part => part.type == kind.type))));
    }

    /// <summary>
    /// Memory has two key values, joined by a semicolon, while the other two kinds have one. Each
    /// value carries its own unit.
    /// </summary>
    [Theory]
    [InlineData(ItemType.ram, "DDR3; 4 GB")]
    [InlineData(ItemType.gpu, "512 MB")]
    [InlineData(ItemType.psu, "450 W")]
    public void TheCartsRemindersNameTheKeyValuesInTheirUnits(int type, string reminder)
    {
        Item[] parts =
        [
            new RAM { type = ItemType.ram, Type = "DDR3", Capacity = 4 }, new GPU { type = ItemType.gpu, VRAM = 512 },
            new PSU { type = ItemType.psu, power = 450 },
        ];
        Assert.Equal(reminder, Department.Of(type).Reminder(parts.First(part => part.type == type)));
    }

    [Fact]
    public void TheDarkWebShowsWhatAnExchangeBringsForNoMoreBitcoinsThanThereAre()
    {
        using var game = Playtest.NewCareer();
        game.Items.Bitcoins = 3;
        game.Load(SceneIndex.DarkWeb);
        game.Type("#amount", "5");
        // The typed 5 is cut to the 3 bitcoins owned, worth 300 dollars at 100 each, and the
        // conversion then brings 400 to 700.
        Assert.Equal(("3", "300"), (game.Widget<TextField>("amount").Text, game.Find<DarkWebManager>().ConvertDollarText.Text));
        game.Click("Convert");
        Assert.Equal((0, 700f), (game.Items.Bitcoins, game.Items.money));
    }

    [Fact]
    public void TheStorePanelSaysAPiecesHeatAndPowerAndSellsItOnlyForMoneyThatCoversIt()
    {
        using var game = Playtest.NewCareer(year: 2020);
        var stock = game.Items.ItemsInStock[ItemType.cpu];
        // One piece stays on the shelf, so that the click on "#piece" can reach no other part than
        // the one whose values are expected.
        stock.RemoveRange(1, stock.Count - 1);
        var piece = stock[0];
        game.Load(SceneIndex.LocalShop);
        game.Items.money = (float)piece.currentPrice - 1;
        game.Click("#aisle6");
        game.Click("#piece");
        game.Expect($"{piece.temp} C");
        game.Expect($"{piece.power} W");
        game.Expect("Not enough money");
        Assert.False(game.CanClick("Buy"));

        // The money is back at the piece's price. The piece is clicked again so that the panel
        // judges it by the new amount.
        game.Items.money += 1;
        game.Click("#piece");
        game.Absent("Not enough money");
        Assert.True(game.CanClick("Buy"));
    }

    [Fact]
    public void AShopCardCountsTheDaysToItsOwnPartsDelivery()
    {
        using var game = Playtest.NewCareer();
        game.Load(SceneIndex.Eshop);
        game.Click("Memory");
        var cards = game.Visible().OfType<ShopItemFrame>().Where(card => card.item is not null).ToList();
        // Without this check the next one would pass on an empty list. Frames that hold no part
        // have been left out above.
        Assert.NotEmpty(cards);
        Assert.All(cards, card => Assert.Equal(card.item!.shipmentTime.Show(),
            card.Subtree().First(node => node.Tooltip == "Days until delivery").Subtree().OfType<Label>().Single().PlainText));
    }
}
