/*
 * Turns a part into display text by matching on its type. Sheet returns label and value pairs, and
 * ClockLine gives the zero-based position of the clock within them: 1 for a card, 2 for a module,
 * 3 for a processor. Reordering Sheet's lines for those types therefore means changing ClockLine
 * too. Summary gives the shorter form, with an empty second value for a power supply.
 */
namespace Kelvane.Game.Early;

/// <summary>How the early competition's windows describe a part.</summary>
public static class PartLines
{
    /// <summary>The lines of the part window.</summary>
    public static (string Name, string Value)[] Sheet(Item part) => part switch
    {
        GPU card =>
        [
            ("VRAM: ", $"{card.VRAM} MB"), ("Clock speed: ", $"{card.ClockSpeed} MHz "), ("Shader cores: ", card.ShaderCores.Show()),
            ("Bandwith: ", $"{card.Bandwidth} GB/s"), ("Memory type: ", card.MemoryType),
        ],
        RAM module => [("Type: ", module.Type), ("Capacity: ", $"{module.Capacity} GB"), ("Frequency: ", $"{module.Frequency} MHz")],
        MOBO board =>
        [
            ("OC Boost: ", Flag(board.CPUOverclocking)), ("Dual Channel RAM: ", Flag(board.DualChannelRAM)),
            ("CPU Socket: ", board.CPUSocket), ("SATA: ", board.SATA), ("DIMMs: ", board.DIMMs.Show()),
        ],
        DATA drive => [("Type: ", drive.Type), ("Storage: ", Size(drive)), ("Speed: ", Speed(drive))],
        PSU supply => [("Power: ", supply.power.Show())],
        CPU cpu =>
        [
            ("Hyperthreading: ", Flag(cpu.Hyperthreading)), ("Turbo boost: ", Flag(cpu.TurboBoost)), ("Cores: ", cpu.Cores.Show()),
            ("Clock speed: ", cpu.ClockSpeed.Show() + " GHz"), ("Socket: ", cpu.Socket),
        ],
        _ => [],
    };

    /// <summary>The line of <see cref="Sheet"/> that a boost changes.</summary>
    public static int ClockLine(Item part) => part switch { GPU => 1, RAM => 2, _ => 3 };

    /// <summary>The two values beside a part in an opponent's list.</summary>
    public static (string First, string Second) Summary(Item part) => part switch
    {
        GPU card => ($"{card.ClockSpeed} MHz", $"{card.VRAM} MB"),
        CPU cpu => (cpu.Cores.Show(), cpu.ClockSpeed.Show() + " GHz"),
        DATA drive => (Size(drive), Speed(drive)),
        RAM module => ($"{module.Capacity} GB", $"{module.Frequency} MHz"),
        MOBO board => (board.CPUSocket, board.DIMMType),
        _ => ($"{part.power} W", ""),
    };

    static string Flag(bool set) => set ? "+" : "-";

    /// <summary>
    /// Only the unit follows the flag; the number is not converted, so 2 without the flag is 2 TB.
    /// </summary>
    static string Size(DATA drive) => drive.Storage.Show() + (drive.StorageInGB ? " GB" : " TB");

    /// <summary>
    /// The number's meaning depends on the type: rotations for a hard disk, a transfer rate for any
    /// other drive. The two cannot be compared directly.
    /// </summary>
    static string Speed(DATA drive) => drive.Speed.Show() + (drive.Type == DATA.HardDisk ? " RPM" : " Mb/s");
}
