/*
 * Fixes the numbers a Scorer gives to single parts and whole PCs, using the default parts of
 * SampleParts. The program decides how parts are weighed, and the event type then reshapes the
 * total, so most tests name both through For and compare exact scores.
 */
using Kelvane.Game.Competition;
using static Kelvane.Game.State.BenchmarkInfo;
using static Kelvane.Game.State.BenchmarkInfo.PROGRAM_TYPE;
using static Kelvane.Game.State.EventInfo;
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;
using static Kelvane.Tests.Competition.SampleParts;

namespace Kelvane.Tests.Competition;

public class ScorerTests
{
    static Scorer For(PROGRAM_TYPE program, EVENT_TYPE type = B_NORMAL) => new(new BenchmarkInfo { programType = program, type = type });

    [Theory]
    [InlineData(BALANCED, 19772, 15051, 8128, 4787, 605)]
    [InlineData(GAMES, 26692, 11288, 5689, 3590, 605)]
    [InlineData(_3D, 26692, 9783, 7315, 3111, 816)]
    [InlineData(MATH, 5931, 45154, 2709, 14361, 605)]
    [InlineData(CPU_1_THREAD, 3295, 15051, 8128, 14361, 605)]
    public void ProgramsWeighPartsDifferently(PROGRAM_TYPE program, int gpu, int cpu, int ram, int igpu, int drive)
    {
        var scorer = For(program);
        Assert.Equal(
            [gpu, cpu, ram, igpu, drive],
            [scorer.BenchmarkGPU(Card()), scorer.BenchmarkCPU(Processor()), scorer.BenchmarkRAM(Module()),
                scorer.BenchmarkIGPU(Processor()), scorer.BenchmarkDATA(Drive(), Board())]);
    }

    [Fact]
    public void UnlistedSpecificationsStillScore()
    {
        var scorer = For(BALANCED);
        // Values without an entry of their own fall back to a lower one: five cores score like
        // one, and 3584 of video memory like 512.
        Assert.Equal(scorer.BenchmarkCPU(Processor(cores: 1)), scorer.BenchmarkCPU(Processor(cores: 5)));
        Assert.Equal(scorer.BenchmarkGPU(Card(vram: 512)), scorer.BenchmarkGPU(Card(vram: 3584)));
        Assert.Equal(6007, scorer.BenchmarkRAM(Module("DDR3", 6, 1600)));
    }

    /// <summary>
    /// A null board name stands for no board at all. The same SATA 3 drive that scores 605 on a
    /// matching board gets 440 on SATA 2 and 0 on IDE or without a board, while a hard disk needs
    /// none.
    /// </summary>
    [Theory]
    [InlineData("HDD", 140, null, false, 2)]
    [InlineData("SATA 3", 550, "SATA 2", false, 440)]
    [InlineData("NVMe", 3500, "SATA 1", true, 3850)]
    [InlineData("SATA 3", 550, "IDE", false, 0)]
    [InlineData("SATA 3", 550, null, false, 0)]
    public void TheBoardCapsSolidStateDrives(string kind, float speed, string? sata, bool nvme, int score) =>
        Assert.Equal(score, For(BALANCED).BenchmarkDATA(Drive(kind, speed), sata is null ? null : Board(sata, nvme)));

    [Theory]
    [InlineData(B_NORMAL, 43556f)]
    [InlineData(B_POTATO, 350000 - 43556f)]
    [InlineData(B_FPS_DOLLAR, 43556f / 5)]
    [InlineData(B_FPS_W, 43556f / 245)]
    public void TheEventShapesTheTotalAndEmptySlotsCountNothing(EVENT_TYPE type, float score)
    {
        // The total is 19772 + 15051 + 8128 + 605 = 43556; the processor's own graphics stay out
        // while a card is fitted. Per watt it is divided by 245, the draw of 150, 65, 5, 20 and 5
        // without the supply.
        var pc = PC(Card(), Processor(), Module(), Board(), Drive(), Supply());
        Assert.Equal(score, For(BALANCED, type).BenchmarkPC(pc));
        Assert.Equal(score, For(BALANCED, type).BenchmarkPC([.. pc.Select(part => part ?? new Item())]));
    }

    [Fact]
    public void WithoutAFirstCardTheProcessorDrawsToo()
    {
        var pc = PC(Card(), Card(), Card(), Processor());
        // The first card is removed only after all three are placed, so the other two stay in the
        // later slots. Together they count as 1.35 cards, and the processor's graphics add 4787.
        pc[PCSlot.Gpu] = null;
        Assert.Equal(19772 * 1.35 + 4787 + 15051, For(BALANCED).BenchmarkPC(pc), 0.01);
    }

    [Theory]
    [InlineData(new[] { 0 }, 550, 123.35)]
    [InlineData(new[] { 0 }, 200, 107.93)]
    [InlineData(new[] { 0 }, 99, 102.79)]
    [InlineData(new[] { 0 }, null, 102.79)]
    [InlineData(new[] { 0, 25 }, 150, 190.58)]
    [InlineData(new[] { 25, 26 }, 150, 84.70)]
    public void MiningCountsCardsAndSpareWatts(int[] slots, int? headroom, double score)
    {
        // The supply covers 150 watts per card plus the headroom. For one card, 99 spare watts add
        // nothing to 102.79, 200 add five per cent and 550 add twenty.
        var pc = headroom is null ? PC() : PC(Supply(150 * slots.Length + headroom.Value));
        Array.ForEach(slots, slot => pc[slot] = Card());
        Assert.Equal(score, For(BTC, B_FPS_W).BenchmarkPC(pc), 0.01);
    }

    [Fact]
    public void PartCardsShowScorePerWattOrNothingWhenMining()
    {
        var pc = PC(Module(), Processor(), Case());
        For(GAMES, B_FPS_W).GetPlayerScores(pc);
        // The module gives 5689 / 5, the processor (11288 + 3590) / 65 with its graphics included,
        // and the case, which draws nothing, 0. The mining pass must then overwrite these values
        // on the same parts.
        Assert.Equal([1137.8f, 228.89f, 0], pc.Parts().Select(part => part.bench_perf));
        For(BTC).GetPlayerScores(pc);
        Assert.All(pc.Parts(), part => Assert.Equal(0, part.bench_perf));
    }

    [Theory]
    [InlineData(true, "dacb")]
    [InlineData(false, "cbad")]
    public void TiesEndInAFixedOrder(bool increasing, string order)
    {
        List<Opponent> players = [.. "abcd".Zip([5, 9, 9, 1], (name, score) => new Opponent { name = $"{name}", benchScore = score })];
        Scorer.SortPlayersByScore(players, increasing);
        // The tied b and c come out as c before b in both directions, so one order isn't simply
        // the other reversed.
        Assert.Equal(order, string.Concat(players.Select(player => player.name)));
    }
}
