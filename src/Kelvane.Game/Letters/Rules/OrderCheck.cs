namespace Kelvane.Game.Letters;

/// <summary>How a PC measures up to an order. A line that was not asked for, or not reached, is null.</summary>
public sealed record OrderCheck(string Verdict, int? Score = null, bool? ScoreMet = null, bool? VramMet = null, bool? ClockMet = null,
    bool? StorageMet = null)
{
    const string Sellable = "You can sell this PC";
    const int IntegratedVram = 128, GigabytesPerTerabyte = 1024;

    static readonly int[] Essentials = [PCSlot.Mobo, PCSlot.Psu, PCSlot.Cpu, PCSlot.Case];

    public bool CanSell => Verdict == Sellable;

    /// <param name="buildPower">The watts that the PC draws.</param>
    public static OrderCheck Of(IReadOnlyList<Item?> pc, int buildPower, letterInfo order, LetterScorer scorer)
    {
        if (!IsComplete(pc))
            return new OrderCheck("PC doesn't work");

        int score = (int)scorer.BenchmarkPC(pc);
        bool? vram = Meets(order.moreRequests1, pc.Part<GPU>(PCSlot.Gpu)?.VRAM ?? IntegratedVram);
        bool? clock = Meets(order.moreRequests2 / 1000.0, pc.Part<CPU>(PCSlot.Cpu)!.ClockSpeed);
        bool? storage = Meets(order.moreRequests3, StorageInGB(pc));
        string verdict = vram == false || clock == false || storage == false ? "Additional requirements are not met"
            : score < order.minBench ? "This PC is not powerful enough"
            : pc.Parts().Any(part => part is GPU or RAM or CPU && part.temp > part.maxTemp) ? "Temperatures are too high"
            : pc[PCSlot.Psu]!.power < buildPower ? "Not enough power"
            : Sellable;
        return new OrderCheck(verdict, score, score >= order.minBench, vram, clock, storage);
    }

    public static int StorageInGB(IReadOnlyList<Item?> pc) =>
        pc.Parts().OfType<DATA>().Sum(drive => drive.StorageInGB ? drive.Storage : drive.Storage * GigabytesPerTerabyte);

    static bool? Meets(double request, double amount) => request == 0 ? null : request <= amount;

    /// <summary>A customer looks for the graphics card in the first slot only.</summary>
    static bool IsComplete(IReadOnlyList<Item?> pc) =>
        Essentials.All(pc.Holds) && pc.Parts().Any(part => part is RAM) && pc.Parts().Any(part => part is DATA)
        && (pc.Holds(PCSlot.Gpu) || pc.Part<CPU>(PCSlot.Cpu)!.integratedGraphics);
}
