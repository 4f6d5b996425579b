using Kelvane.Game.Assembly;

namespace Kelvane.Game.Bots;

/// <summary>The heat model of the competition stage, where the fourth card trades heat with the processor instead of the supply.</summary>
public sealed class BotHeatModel(IReadOnlyList<IReadOnlyList<Item>> catalogue) : HeatModel(catalogue)
{
    protected override void WarmAroundSupply(IReadOnlyList<Item?> pc, PSU supply) => ExchangeWithFourthCard(pc, pc.Part<CPU>(PCSlot.Cpu));
}
