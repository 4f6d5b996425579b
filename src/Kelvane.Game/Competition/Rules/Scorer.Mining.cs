/*
 * Scores a PC for mining: the cards' combined rate, raised by the power supply's headroom bonus,
 * times a fixed scale.
 */
namespace Kelvane.Game.Competition;

// The score of a mining competition.
public partial class Scorer
{
    const float MiningScale = 10000;

    public virtual float BitcoinMiningGPU(GPU gpu) => MiningRate.OfCard(gpu, Tables);

    /// <summary>
    /// A headroom bonus of 20 gives a factor of 1.2; none gives 1.
    /// </summary>
    public float MineBitcoinAmmount(IReadOnlyList<Item?> pc, int buildPower) =>
        MiningRate.OfCards(pc, Tables) * (MiningRate.HeadroomBonus(pc, buildPower) / 100f + 1) * MiningScale;
}
