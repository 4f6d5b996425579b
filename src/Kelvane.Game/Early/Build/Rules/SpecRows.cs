namespace Kelvane.Game.Early.Build;

/// <summary>The specifications of early parts as text, alone and side by side.</summary>
public static class SpecRows
{
    public const string SocketLabel = "Socket: ";
    const string SpeedLabel = "Speed: ";

    // From the worst to the best. A name that is not listed ranks below them all.
    static readonly string[]
        MemoryTypes = ["DDR2", "DDR3", "DDR4", "GDDR2", "GDDR3", "GDDR4", "GDDR5", "GDDR5X"],
        Sockets = ["A", "754", "939", "LGA775", "AM2", "AM2+", "LGA1366", "AM3", "LGA1156", "AM3+", "LGA1157", "LGA2011", "LGA1151", "AM4"],
        Interfaces = ["HDD", "SATA 1", "SATA 2", "SATA 3"];

    public static SpecRow[] Of(PartInfo part) => part switch
    {
        GraphicsCardInfo card =>
        [
            Number("VRAM: ", card.VRAM, " MB"),
            Number("Clock speed: ", card.ClockSpeed, " MHz"),
            Number("Shader cores: ", card.ShaderCores),
            Number("Bandwith: ", card.Bandwidth, " GB/s"),
            Ranked("Memory type: ", card.MemoryType, MemoryTypes),
        ],
        RAMInfo module =>
        [
            Ranked("Type: ", module.Type, MemoryTypes),
            Number("Capacity: ", module.Capacity, " GB"),
            Number("Frequency: ", module.Frequency, " MHz"),
        ],
        MotherboardInfo board =>
        [
            Flag("Overclock Boost: ", board.CPUOverclocking),
            Ranked("CPU Socket: ", board.CPUSocket, Sockets),
            Number("DIMMs: ", board.DIMMs),
            Ranked("DIMM type: ", board.DIMMType, MemoryTypes),
            Ranked("SATA: ", board.SATA, Interfaces),
        ],
        DATAInfo drive =>
        [
            Ranked("Type: ", drive.Type, Interfaces) with { Unit = " " },
            new("Storage: ", drive.Storage.Show() + (drive.StorageInGB ? " GB" : " TB"), drive.Gigabytes),
            new(SpeedLabel, drive.Speed.Show(), (int)drive.Speed, drive.IsHardDisk ? " RPM" : " Mb/s"),
        ],
        PSUInfo supply => [Number("Power: ", supply.MaximumPower, " W")],
        ProcessorInfo processor =>
        [
            Flag("Hyperthreading: ", processor.Hyperthreading),
            Flag("Turbo boost: ", processor.TurboBoost),
            Number("Cores: ", processor.Cores),
            // Shown to the megahertz, which hides the single-precision tail of an enhancement.
            new("Clock speed: ", Math.Round(processor.ClockSpeed, 3).Show(), processor.ClockSpeed, " GHz"),
            Ranked(SocketLabel, processor.Socket, Sockets),
        ],
        _ => [],
    };

    /// <summary>Two parts of one kind, line by line. Only a drive's values keep their units.</summary>
    public static ComparedRow[] Compare(PartInfo picked, PartInfo fitted) =>
    [
        .. Of(picked).Zip(Of(fitted), (mine, theirs) => mine.Label == SpeedLabel
            ? CompareSpeeds((DATAInfo)picked, (DATAInfo)fitted)
            : new ComparedRow(mine.Label, mine.Value, theirs.Value, mine.Rank.CompareTo(theirs.Rank))),
    ];

    public static string PriceLine(OwnedPart part) => $"Price: {part.Copy.Price.boughtPrice.Show()} $";

    /// <summary>The price on the sheet of a fitted part, where a drive's has no dollar sign.</summary>
    public static string SheetPriceLine(OwnedPart part) => part.Info is DATAInfo ? PriceLine(part).TrimEnd(' ', '$') : PriceLine(part);

    public static string PowerLine(OwnedPart part) =>
        part.Info is PSUInfo or CaseInfo ? "" : $"Power: {part.Copy.PowerInfo.Power.Show()} W";

    // Revolutions and megabytes do not compare: any other drive is faster than a hard disk.
    static ComparedRow CompareSpeeds(DATAInfo picked, DATAInfo fitted) => new(SpeedLabel, Speed(picked), Speed(fitted),
        (!picked.IsHardDisk, (int)picked.Speed).CompareTo((!fitted.IsHardDisk, (int)fitted.Speed)));

    static string Speed(DATAInfo drive) => drive.Speed.Show() + (drive.IsHardDisk ? " Rpm" : " Mb/s");

    static SpecRow Number(string label, int value, string unit = "") => new(label, value.Show(), value, unit);

    static SpecRow Flag(string label, bool on) => new(label, on ? "+" : "-", on ? 1 : 0);

    static SpecRow Ranked(string label, string value, string[] order) => new(label, value, Array.IndexOf(order, value));
}
