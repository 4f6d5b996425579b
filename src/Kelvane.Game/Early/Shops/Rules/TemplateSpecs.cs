/*
 * Turns a part's info into the text for its row. The type of the info chooses a set of lines,
 * which are joined in the order written, and a kind without a case gets no lines. The method only
 * reads the part and keeps no state.
 */
namespace Kelvane.Game.Early;

/// <summary>The specification on a row of the first shop and of the parts list.</summary>
public static class TemplateSpecs
{
    public static string Of(PartTemplate part)
    {
        // Built before the switch, so PowerInfo is read even for motherboards and power supplies,
        // whose lines leave it out.
        string power = $"Power Consumption: {part.PowerInfo.Power} W";
        // Units can depend on the drive: StorageInGB chooses GB or TB, and IsHardDisk chooses RPM
        // or MB/s. Its text also starts with a blank line.
        string[] lines = part.Info switch
        {
            ProcessorInfo cpu =>
            [
                $"Hyperthreading: {Flag(cpu.Hyperthreading)}", $"Turbo Boost: {Flag(cpu.TurboBoost)}", $"Cores: {cpu.Cores}", power,
                $"Clock Speed: {cpu.ClockSpeed.Show()} GHz", $"Socket: {cpu.Socket}",
            ],
            GraphicsCardInfo card =>
            [
                $"VRAM: {card.VRAM} MB", $"Clock Speed: {card.ClockSpeed} MHz", $"Shader Cores: {card.ShaderCores}",
                $"Bandwidth: {card.Bandwidth} GB/sec", $"Memory: {card.MemoryType}", power,
            ],
            MotherboardInfo board =>
            [
                $"Overclock Boost: {Flag(board.CPUOverclocking)}", $"Dual Channel Ram: {Flag(board.DualChannelRAM)}",
                $"CPU Socket: {board.CPUSocket}", $"DIMM Type: {board.DIMMType}", $"SATA: {board.SATA}", $"DIMMs: {board.DIMMs}",
            ],
            RAMInfo module => [$"Type: {module.Type}", $"Capacity: {module.Capacity} GB", $"Frequency: {module.Frequency} MHZ", power],
            DATAInfo drive =>
            [
                "", $"Type: {drive.Type}", $"Storage: {drive.Storage} {(drive.StorageInGB ? "GB" : "TB")}",
                $"Speed: {drive.Speed.Show()} {(drive.IsHardDisk ? "RPM" : "MB/s")}", power,
            ],
            PSUInfo supply => [$"Power: {supply.MaximumPower}W"],
            _ => [],
        };
        return string.Join('\n', lines);
    }

    static string Flag(bool set) => set ? "+" : "-";
}
