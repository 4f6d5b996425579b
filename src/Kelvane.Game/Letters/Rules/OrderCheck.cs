/*
 * Judges one PC against an order and sums up the outcome in a single notice. Of turns away a PC
 * that does not work before it reads any figures, then takes the score from the given scorer,
 * compares the extra requests and picks the first complaint that applies. The record also carries
 * the separate results, so a view can mark each demand by itself.
 */
using Kelvane.Game.Assembly;

namespace Kelvane.Game.Letters;

/// <summary>How a PC measures up to an order. A line that was not asked for, or not reached, is null.</summary>
public sealed record OrderCheck(string Notice, int? Score = null, bool? ScoreMet = null, bool? VramMet = null, bool? ClockMet = null,
    bool? StorageMet = null)
{
    const string Sellable = "You can sell this PC";
    const int IntegratedVram = 128, GigabytesPerTerabyte = 1024;

    /// <summary>
    /// The notice doubles as the flag, so a new wording has to go through the constant that both
    /// share.
    /// </summary>
    public bool CanSell => Notice == Sellable;

    /// <param name="buildPower">The watts that the PC draws.</param>
    public static OrderCheck Of(IReadOnlyList<Item?> pc, int buildPower, letterInfo order, LetterScorer scorer)
    {
        if (!IsComplete(pc))
            return new OrderCheck("PC doesn't work");

        int score = (int)scorer.BenchmarkPC(pc);
        // Without a card the PC counts as having 128 MB, so a request for 128 is met and one for
        // 256 is not.
        bool? vram = Meets(order.moreRequests1, pc.Part<GPU>(PCSlot.Gpu)?.VRAM ?? IntegratedVram);
        // The order holds MHz and the part GHz: 3500 becomes 3.5 before the two are compared.
        bool? clock = Meets(order.moreRequests2 / 1000.0, pc.Part<CPU>(PCSlot.Cpu)!.ClockSpeed);
        bool? storage = Meets(order.moreRequests3, StorageInGB(pc));
        var works = Verdict.Check(pc, buildPower, integratedGraphicsCounts: true, Verdict.HotSlots);
        // Only the first complaint is told, so an unmet request hides a low score, and that hides
        // heat or lack of power. A request that was not made is null, which is not equal to false
        // and so does not block the sale.
        string verdict = vram == false || clock == false || storage == false ? "Additional requirements are not met"
            : score < order.minBench ? "This PC is not powerful enough"
            : works == PCWorksResult.overheating ? "Temperatures are too high"
            : works == PCWorksResult.notEnoughPower ? "Not enough power"
            : Sellable;
        return new OrderCheck(verdict, score, score >= order.minBench, vram, clock, storage);
    }

    /// <summary>
    /// Sizes that are not in GB are taken as terabytes, so a 2 TB drive beside one of 500 GB gives
    /// 2548.
    /// </summary>
    public static int StorageInGB(IReadOnlyList<Item?> pc) =>
        pc.Parts().OfType<DATA>().Sum(drive => drive.StorageInGB ? drive.Storage : drive.Storage * GigabytesPerTerabyte);

    static bool? Meets(double request, double amount) => request == 0 ? null : request <= amount;

    /// <summary>A customer looks for the graphics card in the first slot only.</summary>
    static bool IsComplete(IReadOnlyList<Item?> pc) =>
        Verdict.OnBench(pc, buildPower: 0) == PCWorksResult.works && (pc.Holds(PCSlot.Gpu) || pc.Part<CPU>(PCSlot.Cpu)!.integratedGraphics);
}
