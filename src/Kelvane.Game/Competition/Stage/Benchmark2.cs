using Kelvane.Game.Bots;

namespace Kelvane.Game.Competition;

/// <summary>The model of the competition scene: private copies of the event and its competitors, whose PCs it has built.</summary>
public sealed class Benchmark2 : GameComponent
{
    /// <summary>The width of a guess, in watts.</summary>
    public const int Guess_accuracy = 50;

    readonly BotField bots;

    public Benchmark2()
    {
        (playerPC, selectedPC) = Items.benchmark is null ? ([.. Items.ItemsInSlots[0]], 0) : (Items.PlayerPC, Items.selectedPC);
        bots = new BotField(Items.benchmark ?? FirstCompetition(), playerPC);
    }

    public BenchmarkInfo currentBench => bots.Bench;
    public List<Opponent> Opponents => bots.Opponents;
    public Scorer Scorer => bots.Scorer;

    /// <summary>The player's own parts in an array of this scene; null when the player only watches.</summary>
    public Item?[]? playerPC { get; }
    public int selectedPC { get; }

    protected override void FirstFrame()
    {
        Items.GenerateAvailableParts();
        Items.RefreshAvailableItemPrices();
        bots.GenerateBotPCs(new Market(Items.allItems, Items.AvailableItems, Items.Today));
    }

    // For a scene that is opened without the chooser.
    static BenchmarkInfo FirstCompetition()
    {
        var bench = Items.allEvents.Values.OfType<BenchmarkInfo>().First(live => !live.IsSpectated);
        bench.GetOpponents(Items.allOpponents);
        return bench;
    }
}
