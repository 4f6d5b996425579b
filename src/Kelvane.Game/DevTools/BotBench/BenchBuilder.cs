using Kelvane.Game.Bots;
using Kelvane.Game.Competition;

namespace Kelvane.Game.DevTools;

/// <summary>The bench's builder: it takes NVMe drives, knows fewer cases, explains its supply, and never gives up a card.</summary>
public sealed class BenchBuilder(BenchmarkInfo bench, Market market, Scorer scorer) : BotBuilder(bench, market, scorer)
{
    protected override bool AllowsNVMe => true;
    protected override bool KintelSponsorsDrives => false;
    protected override bool TracesSupply => true;

    public override double RefreshBuildPrice(IReadOnlyList<Item?> pc) => pc.Parts().Sum(part => part.currentPrice);

    protected override int[] RoomyCases(int cards) => cards switch { 1 => [4, 3, 2, 1], 4 => [7, 9], _ => base.RoomyCases(cards) };

    protected override void AfterStep(Opponent bot) => DowngradeSupply(bot);
}
