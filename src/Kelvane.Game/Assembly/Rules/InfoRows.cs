/*
 * Turns a part into label and value pairs by matching its runtime type, each type having its own
 * row order and label style. Values come from the owned part as it stands, so an overclocked clock
 * or a refreshed temperature shows instead of the catalogue's.
 */
namespace Kelvane.Game.Assembly;

/// <summary>The specification rows of a part's info card.</summary>
public static class InfoRows
{
    /// <summary>
    /// A processor gets the graphics clock row only if it has integrated graphics. Coolers have no
    /// temperature row, and a kind without a case here yields an empty array, not null.
    /// </summary>
    public static (string Name, string Value)[] Of(Item part) => part switch
    {
        GPU gpu =>
        [
            Heat(part), ("Clock Speed", gpu.ClockSpeed.Show()), ("Shader Cores", gpu.ShaderCores.Show()), ("Memory Type", gpu.MemoryType),
            ("VRAM", gpu.VRAM.Show()), ("Bandwith", gpu.Bandwidth.Show()),
        ],
        RAM ram => [Heat(part), ("Type: ", ram.Type), ("Frequency: ", ram.Frequency.Show()), ("Storage: ", $"{ram.Capacity} GB")],
        MOBO board =>
        [
            Heat(part), ("CPU Socket: ", board.CPUSocket), ("RAM Type: ", board.DIMMType), ("SATA Type: ", board.SATA),
            ("CPU Overclocking", SpecLines.Sign(board.CPUOverclocking)),
        ],
        DATA drive => [Heat(part), SpecLines.Storage(drive), ("Speed: ", drive.Speed.Show())],
        PSU => [Heat(part), ("Power: ", part.power.Show())],
        CPU cpu =>
        [
            Heat(part), ("Clock Speed: ", cpu.ClockSpeed.Show()), ("Cores: ", cpu.Cores.Show()), ("Cache: ", cpu.cache.Show()),
            ("Socket: ", cpu.Socket),
            .. cpu.integratedGraphics ? [("IGPU ClockSpeed: ", cpu.igpuClockSpeed.Show())] : Array.Empty<(string, string)>(),
        ],
        PCCASE box => [Heat(part), ("Air flow rating: ", (box.airFlow * 100).Show())],
        COOLER cooler => [("Air flow rating: ", SpecLines.AirFlow(cooler).Value)],
        _ => [],
    };

    /// <summary>
    /// Shows the temperature last written to the part; nothing is recalculated here.
    /// </summary>
    static (string, string) Heat(Item part) => ("Temperature", part.temp.Show());
}
