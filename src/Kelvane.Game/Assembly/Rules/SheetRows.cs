namespace Kelvane.Game.Assembly;

/// <summary>The rows of the workbench's spec sheet: the local store's, but for drives and processors.</summary>
public static class SheetRows
{
    public static (string Name, string Value)[] Of(Item part) => part switch
    {
        DATA drive => [("Type: ", drive.Type + " "), SpecLines.Storage(drive), ("Speed: ", SpecLines.Speed(drive, " RPM", " Mb/s"))],
        CPU cpu =>
        [
            ("Hyperthreading: ", SpecLines.Sign(cpu.Hyperthreading)), ("Cache: ", $"{cpu.cache.Show()} MB"), ("Cores: ", cpu.Cores.Show()),
            ("Clock speed: ", $"{cpu.ClockSpeed.Show()} GHz"), ("Socket: ", cpu.Socket), ("Turbo boost: ", SpecLines.Sign(cpu.TurboBoost)),
            .. SpecLines.IntegratedGraphics(cpu, "IGPU: ", "IGPU Clock Speed: "),
        ],
        _ => Shop.ShelfSpecs.Of(part),
    };

    /// <summary>The row that says why a part does not go on a board; -1 for none.</summary>
    public static int MismatchRow(Item part) => part switch { RAM => 0, CPU => 4, _ => -1 };

    public static bool ShowsPower(Item part) => part is GPU or RAM or MOBO or DATA or CPU or COOLER;

    public static bool CanOverclock(Item part) => part is GPU or RAM or CPU;
}
