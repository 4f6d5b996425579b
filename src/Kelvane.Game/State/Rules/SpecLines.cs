/*
 * Builds label and value pairs that describe a part. Callers pass in the labels and units that
 * vary, and the rest of the wording is fixed here. Some methods return a single pair and others an
 * array.
 */
namespace Kelvane.Game.State;

/// <summary>The specification lines that the shops and the workbench share, with the words in which they differ as parameters.</summary>
static class SpecLines
{
    public static string Sign(bool yes) => yes ? "+" : "-";

    public static (string, string)[] Memory(RAM ram) =>
        [("Type: ", ram.Type), ("Capacity: ", $"{ram.Capacity} GB"), ("Frequency: ", $"{ram.Frequency} MHz")];

    public static (string, string) Sata(MOBO board) => ("SATA: ", board.SATA + (board.NVMe ? "+ NVMe" : ""));

    public static (string, string)[] Drive(DATA drive, string spinUnit, string rateUnit) =>
        [("Type: ", drive.Type), Storage(drive), ("Read Speed: ", Speed(drive, spinUnit, rateUnit))];

    public static (string, string) Storage(DATA drive) => ("Storage: ", drive.Storage.Show() + (drive.StorageInGB ? " GB" : " TB"));

    /// <summary>
    /// The unit is joined on directly, so the caller has to include any space before it.
    /// </summary>
    public static string Speed(DATA drive, string spinUnit, string rateUnit) =>
        drive.Speed.Show() + (drive.Type == DATA.HardDisk ? spinUnit : rateUnit);

    /// <summary>
    /// Empty for a processor without integrated graphics, so a caller can add the result without
    /// checking first.
    /// </summary>
    public static (string, string)[] IntegratedGraphics(CPU cpu, string name, string clock) =>
        cpu.integratedGraphics ? [(name, cpu.igpuName), (clock, $"{cpu.igpuClockSpeed} Mhz")] : [];

    public static (string, string)[] Case(PCCASE box, string bays, string topSlot) =>
    [
        (bays, box.supportedDATACount.Show()), AirFlow(box.airFlow), ("Front Cooler slot: ", Sign(box.frontCooler)),
        (topSlot, Sign(box.topCooler)), ("Back Cooler slot: ", Sign(box.backCooler)),
    ];

    /// <summary>
    /// Ways counts the first card too, so a 3-way bridge shows 2 additional GPUs.
    /// </summary>
    public static (string, string)[] Bridge(BRIDGE bridge) =>
        [("Additional GPUs: ", (bridge.Ways - 1).Show()), ("Supported: ", bridge.Support)];

    /// <summary>
    /// A case fan is rated by its airFlow, while processor and graphics coolers show TempReduce
    /// under the same label.
    /// </summary>
    public static (string Name, string Value) AirFlow(COOLER cooler) =>
        AirFlow(cooler.type == ItemType.caseCooler ? cooler.airFlow : cooler.TempReduce);

    /// <summary>
    /// Shares are shown as percentages without a sign: 0.25 is passed on as 25.
    /// </summary>
    static (string, string) AirFlow(double share) => ("Air Flow Rating: ", (share * 100).Show());
}
