/*
 * Plays one career from the first purchase to the last sale and checks the money after every
 * trade. Purchases and sales end in Settle, which moves a balance kept in decimals and compares it
 * with the game's money and the amount on screen. Prices depend on the game's current day, so a
 * trade has to be settled before the day moves on. A restart at the end shows that balance, PC and
 * inventory were all saved.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.Shop;

namespace Kelvane.Tests.Shop;

/// <summary>The whole loop by clicks: buy in all three places, wait, unbox, build and sell.</summary>
public sealed class TradeLoopTests : IDisposable
{
    /// <summary>
    /// Two bitcoins pay for one crate and the third is exchanged for dollars, so none are left
    /// over.
    /// </summary>
    const int Bitcoins = 3, DaysOfReturn = 7;

    readonly Playtest game = Playtest.NewCareer();

    /// <summary>Kept in decimals beside the game's own sum, from the catalogue's prices.</summary>
    decimal balance = AllItems.start_money;

    /// <summary>
    /// xUnit makes a new instance of the class for a test and disposes it afterwards, so the game
    /// lives exactly as long as its test.
    /// </summary>
    public void Dispose() => game.Dispose();

    [Fact]
    public void PartsFromEveryShopMakeAPCAndTheMoneyIsRightToTheCent()
    {
        // The parts are keyed by slot so that they can be found again for fitting and selling. The
        // second memory slot is dropped, and the PC has to work with one module.
        var parts = DeveloperPCs.Modest(game.Items.allItems).ToDictionary(fitted => fitted.Slot, fitted => fitted.Part);
        parts.Remove(PCSlot.Rams[1]);
        game.Items.Bitcoins = Bitcoins;

        BuyOnline(parts.Values.Where(part => part is not THERMAL));
        BuyPasteInTheStore();
        BuyCrateAndDollars();
        while (game.Items.ItemsInShippment.Count > 0)
            game.Click("Next day");
        game.Click("#unbox all");
        // One more than the parts bought by name, for the part out of the crate.
        Assert.Equal(parts.Count + 1, game.Items.ItemsInInventory.Sum(kind => kind.Count));

        // The crate's part was never paid for in dollars, so it fetches half its market price.
        var crated = game.Items.ItemsInInventory.SelectMany(kind => kind).Single(part => part.Enhanced);
        game.Click("#pc0");
        game.Click($"#group{SlotGroup.PageOf(crated.type)}");
        game.Click($"#slot{PCSlot.For(crated.type)[0]}");
        game.Click(crated.name);
        Sell(MarketPrice(crated) / 2);

        // The slots are filled in the order that fitting allows, passing over those without a part
        // in this build.
        foreach (int slot in Playtest.FittingOrder.Where(parts.ContainsKey))
            game.FitByClicks(slot);
        Assert.Equal(PCWorksResult.works, Verdict.ForMining(game.Items.ItemsInSlots[0], game.Items.otherData.buildPower[0]));

        // The card is sold within the week of its purchase and fetches its full online price. The
        // drive waits seven more days on top of the delivery, so half its market price is due.
        SelectFitted(PCSlot.Gpu);
        Sell(OnlinePrice(parts[PCSlot.Gpu]));
        game.Click("#leaveBench");
        for (int day = 0; day < DaysOfReturn; day++)
            game.Click("Next day");
        game.Click("#pc0");
        SelectFitted(PCSlot.Data);
        Sell(MarketPrice(parts[PCSlot.Data]) / 2);

        game.RestartAfterCrash();
        Settle(0);
        // The card and the drive have left the PC. The crate's part was sold before the fitting
        // and does not count here.
        Assert.Equal(parts.Count - 2, game.Items.ItemsInSlots[0].Parts().Count());
        Assert.All(game.Items.ItemsInInventory, Assert.Empty);
    }

    void BuyOnline(IEnumerable<Item> parts)
    {
        GoTo("Web");
        game.Click("#go Eshop");
        foreach (var part in parts)
        {
            game.Click(Department.Of(part.type).Title);
            // A department opens on its first page, so the search turns to page 2 and onwards
            // until the part can be clicked.
            for (int page = 2; !game.CanClick("#" + part.name); page++)
                game.Click($"#page{page}");
            game.Click("#" + part.name);
        }

        game.Click("#cart");
        game.Click("Buy");
        game.Press(Key.Escape);
        Settle(-parts.Sum(OnlinePrice));
    }

    void BuyPasteInTheStore()
    {
        GoTo("Local shop");
        game.Click("#aisle12");
        game.Click("#piece");
        game.Click("Buy");
        // The store charges the market price, not the online price.
        Settle(-MarketPrice(Assert.Single(game.Items.ItemsInBoxes)));
    }

    void BuyCrateAndDollars()
    {
        GoTo("Web");
        game.Click("#go Dark web");
        game.Click("#crates1");
        game.Type("#amount", "1");
        game.Click("Convert");
        // The crate is paid in bitcoins and leaves the dollars alone, so one settlement covers
        // both clicks.
        Settle(DarkWebManager.BTCvalue);
        Assert.Equal(0, game.Items.Bitcoins);
        GoTo("Workshop");
    }

    void GoTo(string place)
    {
        game.Click("#menu");
        game.Click($"#to {place}");
        game.Wait(2);
    }

    void SelectFitted(int slot)
    {
        game.Click($"#group{SlotGroup.PageOf(PCSlot.TypeOf(slot))}");
        game.Click($"#slot{slot}");
    }

    /// <summary>
    /// Half a price can end in half a cent, so the income is rounded with the game's own Round2
    /// before it is added; 12.25 halved is 6.125 and counts as 6.12.
    /// </summary>
    void Sell(decimal income)
    {
        game.Click("Sell");
        game.Click("Confirm");
        Settle((decimal)((double)income).Round2());
    }

    /// <summary>
    /// The change is negative for a purchase, and 0 checks the balance without a trade. A trade
    /// left unsettled would make the next call fail.
    /// </summary>
    void Settle(decimal change)
    {
        balance += change;
        Assert.Equal(balance, (decimal)game.Items.money.Round2());
        game.Expect($"{((double)balance).Show()}$");
    }

    decimal MarketPrice(Item part) => (decimal)Depreciation.MarketPrice(part, game.Items.Today);

    decimal OnlinePrice(Item part) => (decimal)Depreciation.OnlinePrice(part, game.Items.Today);
}
