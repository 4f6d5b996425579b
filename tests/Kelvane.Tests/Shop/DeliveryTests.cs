/*
 * Covers an order's way from the shipment queue to the doorstep and out of its box. Most tests put
 * bought parts straight into the game's queue or boxes, then act through the home screen and
 * compare its notes with the item lists. The last test leaves the screen out and rolls processor
 * ceilings directly.
 */
namespace Kelvane.Tests.Shop;

public sealed class DeliveryTests
{
    [Fact]
    public void ShipmentsArriveAndTheLastBoxOpensFirstAndIsSavedAtOnce()
    {
        using var game = Playtest.NewCareer();
        // The 4 days expected after one day are the processor's 5 less one. After the second day
        // memory and graphics card have arrived, and the note's 1 day is the power supply's 3 less
        // two, although the processor was queued ahead of it.
        game.Items.ItemsInShippment.AddRange([
            game.Bought(ItemType.cpu, deliveryDays: 5), game.Bought(ItemType.psu, deliveryDays: 3),
            game.Bought(ItemType.ram, deliveryDays: 2), game.Bought(ItemType.gpu, deliveryDays: 2)]);
        game.Click("Next day");
        game.Expect("Shipment will come in: 4 days");
        game.Absent("#parcel");
        game.Click("Next day");
        game.Expect("Shipment will come in: 1 day");
        Assert.Equal("2", game.Widget<Label>("box count").Text);

        game.Click("#parcel");
        // Restarting straight after the click shows that opening a box writes the save itself,
        // with no later step to do it.
        game.RestartAfterCrash();
        var card = Assert.IsType<GPU>(Assert.Single(game.Items.ItemsInInventory[ItemType.gpu]));
        Assert.InRange(card.MaxClockSpeed - card.ClockSpeed, 100, 299);

        // The box on screen blocks the next day until its second click; the first one leaves it in
        // place.
        game.Click("#parcel");
        game.Click("#open box");
        Assert.False(game.CanClick("Next day"));
        game.Click("#open box");
        Assert.True(game.CanClick("Next day"));
        game.Absent("#parcel");
    }

    // The note reads the first shipment of the queue; one that arrives with the next day step has nothing left to count.
    [Theory]
    [InlineData(0, "All shipment has arrived")]
    [InlineData(1, "Shipment will come in: 1 day")]
    [InlineData(2, "Shipment will come in: 2 days")]
    public void TheDoorstepNoteCountsTheDaysOfTheFirstShipment(int days, string note)
    {
        using var game = Playtest.NewCareer();
        // The second shipment's 9 days must not show, whatever the first one has left.
        game.Items.ItemsInShippment.AddRange([game.Bought(ItemType.ram, deliveryDays: days), game.Bought(ItemType.gpu, deliveryDays: 9)]);
        game.Load(SceneIndex.Home);
        game.Expect(note);
    }

    [Fact]
    public void HoldingTheParcelOpensEveryBoxWithOneSave()
    {
        using var game = Playtest.NewCareer();
        game.Items.ItemsInBoxes.AddRange(Enumerable.Range(0, 100).Select(_ => game.Bought(ItemType.ram)));
        game.Load(SceneIndex.Home);
        int saves = 0;
        // Counting starts after the scene has loaded, so the one save expected belongs to the hold
        // and not to the preparation.
        game.Items.Callback_SaveCompleted_AllItems += () => saves++;
        game.Hold("#parcel", 1.5f);

        Assert.Equal(1, saves);
        Assert.Equal(100, game.Items.ItemsInInventory[ItemType.ram].Count);
        Assert.All(game.Items.ItemsInInventory[ItemType.ram].Cast<RAM>(),
            ram => Assert.InRange(ram.MaxFrequency - ram.Frequency, 200, 499));
        game.Absent("#open box");
        game.Absent("#parcel");
    }

    /// <summary>
    /// The price bands are open at their lower end: 1501 rolls between 3.6 and 4.3, while 1500
    /// still belongs to the band from 3.5 to 4. At 100 the ceiling is 0.
    /// </summary>
    [Theory]
    [InlineData(1501, 3.6, 4.3)]
    [InlineData(1500, 3.5, 4)]
    [InlineData(101, 3.2, 3.3)]
    [InlineData(100, 0, 0)]
    public void AProcessorsCeilingFollowsItsLaunchPrice(double price, double lowest, double highest)
    {
        var dice = new Dice(1);
        var ceilings = Enumerable.Range(0, 500).Select(_ => new CPU { releasePrice = price, ClockSpeed = 3, MaxClockSpeed = 0 }).ToList();
        ceilings.ForEach(cpu => Game.Assembly.OverclockCeiling.Roll(cpu, dice));
        // The extremes of 500 rolls must come within 0.02 of the band's ends, which checks that
        // the whole band is used and not merely respected.
        Assert.Equal(lowest, ceilings.Min(cpu => cpu.MaxClockSpeed), 0.02);
        Assert.Equal(highest, ceilings.Max(cpu => cpu.MaxClockSpeed), 0.02);
    }
}
