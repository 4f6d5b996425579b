/*
 * Turns the specifications of a single part into whole points, which Totals adds up for a PC and
 * BenchmarkPart returns for a part alone. Each method starts from a raw figure, applies table
 * factors through Factor and fixed weights through Weigh, and then adjusts for the competition's
 * program type. Because fractions are dropped at each step, merging or reordering steps can change
 * scores. The protected virtual members let a subclass alter the memory weight and the drive
 * rules.
 */
using static Kelvane.Game.State.BenchmarkInfo.PROGRAM_TYPE;

namespace Kelvane.Game.Competition;

// Every step truncates. Table factors are doubles and weights floats: 1000 × 2.8 is 2800 one way and 2799 the other.
public partial class Scorer
{
    const int NVMeSpeedCap = 10000, PointsPerUnlistedGigabyte = 1002;
    const string UnknownSocket = "Unspecified CPU Socket Type!!! ";

    public int BenchmarkGPU(GPU gpu)
    {
        var chip = Tables.Architectures.GetValueOrDefault(gpu.Architecture, (1, 1));
        int memory = Factor(gpu.Bandwidth * 11, Tables.VideoMemory, gpu.VRAM, "Unspecified GPU VRAM!!! ");
        memory = Factor(memory, Tables.VideoMemoryTypes, gpu.MemoryType, "Unspecified GPU Memory Type!!!", namesKey: false);
        // With clock 1000, 500 shader cores, factors (1, 1), bandwidth 100, 32768 of VRAM and
        // GDDR3, memory is 1100 × 2 × 1.5 = 3300 and the sum 4000 + 1500 + 3300 = 8800. That
        // scores 4400 by default and 733 for CPU_1_THREAD.
        int sum = (int)(gpu.ClockSpeed * 4 * chip.Clock) + (int)(gpu.ShaderCores * 3 * chip.Shaders) + memory;
        return bench.programType switch
        {
            GAMES or _3D => Weigh(sum / 2, 1.35f),
            MATH => Weigh(sum / 2, 0.3f),
            BTC => Weigh(sum / 2, 1.75f),
            CPU_1_THREAD => sum / 12,
            _ => sum / 2,
        };
    }

    public int BenchmarkRAM(RAM ram)
    {
        int score = Weigh(ram.Frequency, Tables.RamTypes.GetValueOrDefault(ram.Type, 1));
        if (Tables.RamCapacities.TryGetValue(ram.Capacity, out float weight))
        {
            score = Weigh(score, weight);
        }
        else
        {
            DebugLog.Write("Unknown RAM capacity!!!");
            // Added rather than multiplied, so a capacity of 64 brings 64128 points before the
            // weights below.
            score += ram.Capacity * PointsPerUnlistedGigabyte;
        }

        score = Weigh(score, MemoryWeight);
        return bench.programType switch
        {
            GAMES => Weigh(score, 0.7f),
            _3D => Weigh(score, 0.9f),
            MATH => (int)(score / 3f),
            BTC => Weigh(score, 0.1f),
            _ => score,
        };
    }

    public int BenchmarkCPU(CPU cpu)
    {
        // A clock of 3.5 with 2 cores starts at 3500 × 2 = 7000.
        int score = Factor((int)(cpu.ClockSpeed * 1000), Tables.Cores, cpu.Cores, "Unspecified CPU Cores!!! ");
        if (cpu.Hyperthreading)
            score = Weigh(score, 1.22f);
        if (cpu.TurboBoost)
            score = Weigh(score, 1.12f);
        score = Factor(score, Tables.Sockets, cpu.Socket, UnknownSocket);
        return Weigh(Weigh(score, ProcessorWeight(singleThread: 1)), 0.7f);
    }

    /// <summary>
    /// The division by 30 drops the remainder: a clock of 1000 and a socket factor of 1 give 100000
    /// / 30 = 3333, which CPU_1_THREAD triples to 9999.
    /// </summary>
    public int BenchmarkIGPU(CPU cpu) =>
        Weigh(Factor(cpu.igpuClockSpeed * 100, Tables.IgpuSockets, cpu.Socket, UnknownSocket) / 30, ProcessorWeight(singleThread: 3));

    public int BenchmarkCPUSingleCore(CPU cpu)
    {
        int score = (int)(cpu.ClockSpeed * 1000);
        // Hyperthreading lowers this score, whereas it raises the one from BenchmarkCPU.
        if (cpu.Hyperthreading)
            score = (int)(score / 1.6f);
        if (cpu.TurboBoost)
            score = Weigh(score, 1.2f);
        score = Factor(score, Tables.SingleCoreSockets, cpu.Socket, UnknownSocket);
        // Integer division makes score / 3 * 3 round down to a multiple of 3, so 3500 becomes
        // 3498.
        return bench.programType switch
        {
            GAMES => Weigh(score / 3, 0.75f),
            MATH or CPU_1_THREAD => score / 3 * 3,
            BTC => score / 9,
            _ => score / 3,
        };
    }

    public int BenchmarkDATA(DATA drive, MOBO? board)
    {
        // A hard disk returns early, so neither the board's cap nor the program type affects it.
        if (drive.Type == DATA.HardDisk)
            return (int)(drive.Speed / 70f);
        // The cap applies before the factor: a speed of 1000 on a SATA 3 board without NVMe counts
        // as 750 and scores 825.
        int score = (int)((int)Math.Min(drive.Speed, SpeedCap(board)) * SolidStateFactor);
        return bench.programType == _3D ? Weigh(score, 1.35f) : score;
    }

    protected virtual float MemoryWeight => 0.6f;

    protected virtual double SolidStateFactor => 1.1;

    protected virtual int SpeedCap(MOBO? board) => board is { NVMe: true } ? NVMeSpeedCap : SataCap(board);

    /// <summary>
    /// No board, or an unlisted SATA name, caps the speed at 0, so a solid-state drive scores
    /// nothing.
    /// </summary>
    protected static int SataCap(MOBO? board) => board?.SATA switch { "SATA 1" => 200, "SATA 2" => 400, "SATA 3" => 750, _ => 0 };

    float ProcessorWeight(float singleThread) =>
        bench.programType switch { GAMES => 0.75f, _3D => 0.65f, MATH => 3, BTC => 0.3f, CPU_1_THREAD => singleThread, _ => 1 };

    static int Weigh(int score, float weight) => (int)(score * weight);

    /// <summary>
    /// A missing key is logged and leaves the score unchanged; namesKey decides whether the message
    /// includes the key.
    /// </summary>
    static int Factor<TKey>(int score, IReadOnlyDictionary<TKey, double> table, TKey key, string complaint, bool namesKey = true)
    {
        if (table.TryGetValue(key, out double factor))
            return (int)(score * factor);
        DebugLog.Write(namesKey ? complaint + key : complaint);
        return score;
    }
}
