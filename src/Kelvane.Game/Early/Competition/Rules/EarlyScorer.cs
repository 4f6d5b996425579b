/*
 * Scores a PC for the early competition on top of the shared Scorer. OfPlayer and OfOpponent each
 * reduce a PC to a graphics score, a processor, modules and a storage score, and both end in
 * Total, which combines them as the dependency asks. Use the same dependency for the player and
 * the opponents, or their scores cannot be compared.
 */
using System.Collections.Immutable;
using Kelvane.Game.Competition;

namespace Kelvane.Game.Early;

/// <summary>The early competition's score: older tables, no program weights, and one kind of part counted three times.</summary>
public sealed class EarlyScorer(BenchDependency dependency) : Scorer(new BenchmarkInfo(), EarlyTables(ScoreTables.Standard))
{
    const int Stress = 3;

    /// <summary>How much an extra card counts, by the number of cards before it.</summary>
    static readonly float[] ShareByCardsBefore = [0.8f, 0.8f, 0.5f, 0.25f];

    protected override float MemoryWeight => 1;
    protected override double SolidStateFactor => 0.9;

    /// <summary>
    /// Empty slots add nothing, so an incomplete PC can be scored too.
    /// </summary>
    public float OfPlayer(IReadOnlyList<Item?> pc, int budget)
    {
        int graphics = 0, cards = 0;
        foreach (int slot in PCSlot.Gpus)
        {
            if (pc.Part<GPU>(slot) is not { } card)
                continue;
            // The card in the main slot counts in full and others by how many cards were found
            // before them: 1001 with one card before it gives 800, the fraction being cut per
            // card. The shares have four entries, so an extra card may have at most three before
            // it.
            graphics += (int)(BenchmarkGPU(card) * (slot == PCSlot.Gpu ? 1 : ShareByCardsBefore[cards]));
            cards++;
        }

        var drives = pc.Parts<DATA>(PCSlot.Drives).ToList();
        // Each further drive lowers the share of them all: one counts in full, two at 0.9, three
        // at 0.8. Two drives of 1000 give 1800.
        int storage = (int)((1.1f - drives.Count / 10f) * drives.Sum(drive => BenchmarkDATA(drive, pc.Part<MOBO>(PCSlot.Mobo))));
        return Total(graphics, pc.Part<CPU>(PCSlot.Cpu), pc.Parts<RAM>(PCSlot.Rams), storage, budget);
    }

    /// <summary>An opponent's drive is capped by the player's board, not by its own.</summary>
    public float OfOpponent(BenchOpponent pc, MOBO? playersBoard) =>
        Total(BenchmarkGPU(pc.GPU), pc.CPU, [pc.RAM, .. pc.AdditionalRAM], BenchmarkDATA(pc.DATA, playersBoard), pc.Budget);

    protected override int SpeedCap(MOBO? board) => SataCap(board);

    float Total(int graphics, CPU? cpu, IEnumerable<RAM> modules, int storage, double budget)
    {
        int processor = cpu is null ? 0 : dependency == BenchDependency.SingleThread ? BenchmarkCPUSingleCore(cpu) : BenchmarkCPU(cpu);
        int rest = modules.Sum(BenchmarkRAM) + storage;
        // With rest 1000, graphics 2000 and processor 500, a processor event gives 4500, a
        // graphics event 7500 and a balanced one 3500. Per dollar, a budget of 350 gives 10, and a
        // budget of 0 gives 0 instead of a division by zero.
        return dependency switch
        {
            BenchDependency.Processor or BenchDependency.SingleThread => rest + graphics + Stress * processor,
            BenchDependency.Graphics => rest + Stress * graphics + processor,
            BenchDependency.PerDollar => budget > 0 ? (float)((rest + graphics + processor) / budget) : 0,
            _ => rest + graphics + processor,
        };
    }

    /// <summary>
    /// Static because it runs in the argument of the base constructor, before the instance exists.
    /// It builds changed copies and leaves the standard tables as they are; SingleCoreSockets is
    /// replaced as a whole, not trimmed.
    /// </summary>
    static ScoreTables EarlyTables(ScoreTables current) => current.WithoutSockets("LGA1151v2", "LGA1200", "SP3") with
    {
        Architectures = current.Architectures.Remove("Turing"),
        VideoMemory = current.VideoMemory.Remove(2560),
        VideoMemoryTypes = current.VideoMemoryTypes.Remove("GDDR6").SetItem("HBM", 2.2).SetItem("HBM2", 2.4),
        Cores = current.Cores.RemoveRange([24, 32, 48, 64]),
        SingleCoreSockets = new[] { "AM2", "AM2+", "AM3", "AM3+", "AM4", "939", "754", "A", "LGA775", "LGA1150", "LGA1151", "LGA1155" }
            .ToImmutableDictionary(socket => socket, _ => 1.0),
    };
}
