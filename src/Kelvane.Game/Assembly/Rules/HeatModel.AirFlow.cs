/*
 * Adjusts in place the temperatures that the full refresh has just written, as its last step.
 * Fitted case fans cool their parts in turn, then the case air cools, the graphics cards share
 * trapped heat, and the power supply trades heat with the fourth card. Running it again without
 * resetting the parts would cool them twice.
 */
namespace Kelvane.Game.Assembly;

// What the air in the case does: fans cool, and parts that sit close together warm each other.
public partial class HeatModel
{
    const float CardsOwnHeat = 0.55f;

    static readonly float[] FlowByFanCount = [1, 0.95f, 0.8f, 0.7f];

    static readonly (int Slot, float Cpu, float[] Cards, float[] Drives)[] FanReach =
    [
        (PCSlot.BackFan, 0.015f, [0.03f, 0.025f, 0.02f, 0.013f], []),
        (PCSlot.FrontFan, 0.02f, [0.02f, 0.018f, 0.014f, 0.01f], [0.024f, 0.05f, 0.05f, 0.05f, 0.05f, 0.05f]),
        (PCSlot.TopFan, 0.03f, [0.015f, 0.01f, 0.007f, 0.004f], []),
    ];

    public void Temperature_AirFlow(IReadOnlyList<Item?> pc)
    {
        var fans = FanReach.Where(fan => pc.Holds(fan.Slot)).ToList();
        foreach (var fan in fans)
        {
            Cool(pc, [PCSlot.Cpu], [fan.Cpu]);
            Cool(pc, PCSlot.Gpus, fan.Cards);
            Cool(pc, PCSlot.Drives, fan.Drives);
        }

        double flow = PartHeat.AirFlow(pc) * FlowByFanCount[fans.Count];
        if (pc.Part<PCCASE>(PCSlot.Case) is { } pcCase)
            pcCase.temp = Math.Max(pcCase.temp - (int)(flow * pcCase.temp), RoomTemp);
        ShareCardHeat([.. pc.Parts<GPU>(PCSlot.Gpus)], flow);
        if (pc.Part<PSU>(PCSlot.Psu) is { } supply)
            WarmAroundSupply(pc, supply);
    }

    /// <summary>The fourth card lies against the power supply.</summary>
    protected virtual void WarmAroundSupply(IReadOnlyList<Item?> pc, PSU supply)
    {
        // The full refresh skips the supply, so it is reset here; otherwise the card's heat would
        // pile up with each refresh.
        supply.temp = Stock(supply).temp;
        ExchangeWithFourthCard(pc, supply);
    }

    protected static void ExchangeWithFourthCard(IReadOnlyList<Item?> pc, Item? neighbour)
    {
        if (neighbour is null || pc.Part<GPU>(PCSlot.Gpus[^1]) is not { } card)
            return;
        // The card warms first, and its new heat counts below: a card at 60 beside a neighbour at
        // 80 gives 65, then 86.
        if (card.temp < neighbour.temp)
            card.temp += (int)(neighbour.temp * 0.065f);
        neighbour.temp += (int)(card.temp * 0.1f);
    }

    static void Cool(IReadOnlyList<Item?> pc, IReadOnlyList<int> slots, float[] shares)
    {
        // Pairing stops at the shorter list, so an empty share array cools nothing.
        foreach (var (slot, share) in slots.Zip(shares))
        {
            if (pc.Part<Item>(slot) is { } part)
                part.temp -= (int)(part.temp * share);
        }
    }

    static void ShareCardHeat(List<GPU> cards, double flow)
    {
        if (cards.Count < 2)
            return;
        int total = cards.Sum(card => card.temp);
        // Two cards totalling 130 at flow 0.25 shed 104, so each gains 13; from flow 0.45 up
        // nothing is trapped.
        int trapped = (total - (int)(Math.Min(flow + CardsOwnHeat, 1) * total)) / cards.Count;
        cards.ForEach(card => card.temp += trapped);
    }
}
