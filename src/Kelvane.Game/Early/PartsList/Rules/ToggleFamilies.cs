/*
 * Defines the toggles of each category as named tests over a part's info, grouped into families
 * that RowFilter evaluates and TogglePanel draws. For picks the families by item type, and the
 * small builders below turn a list of texts or a numeric range into options. The families are
 * static and shared, so which toggles are on is kept in RowFilter instead. Static fields are
 * initialised from top to bottom, so the lists and shared options must stay above the families
 * that use them.
 */
using static Kelvane.Game.Early.ToggleFamily;

namespace Kelvane.Game.Early;

/// <summary>Every filter toggle of the parts list.</summary>
public static class ToggleFamilies
{
    const int Unbounded = int.MaxValue;

    static readonly int[] CoreCounts = [1, 2, 3, 4, 6, 8, 10, 12, 14, 16, 18];
    static readonly string[] ModuleTypes = ["DDR2", "DDR3", "DDR4"];

    static readonly string[] SocketNames =
    [
        "754", "939", "AM2", "AM2+", "AM3", "AM3+", "AM4", "TR4",
        "LGA775", "LGA1156", "LGA1155", "LGA1150", "LGA1151", "LGA1366", "LGA1356", "LGA1567", "LGA2011", "LGA2066",
    ];

    static readonly Option
        HardDisk = Where<DATAInfo>("hdd", "Hard disks", drive => drive.IsHardDisk),
        SolidState = Where<DATAInfo>("ssd", "Solid state", drive => !drive.IsHardDisk);

    /// <summary>
    /// Core toggles match exact counts, so a 5-core processor falls under none. The last one takes
    /// whatever exceeds the final entry of CoreCounts, now 18; a new entry at the end would move
    /// that limit but not the fixed caption.
    /// </summary>
    static readonly ToggleFamily[] Processors =
    [
        Sockets<ProcessorInfo>(cpu => cpu.Socket),
        new("Cores",
        [
            .. CoreCounts.Select(count => Where<ProcessorInfo>($"core{count}", count.Show(), cpu => cpu.Cores == count)),
            Where<ProcessorInfo>("core20", "Over 18", cpu => cpu.Cores > CoreCounts[^1]),
        ]) { Folds = true },
    ];

    // The size bands have gaps: a 3 GB card is under no toggle.
    static readonly ToggleFamily[] Cards =
    [
        new("VRAM", Vram(1, 0, 1554), Vram(2, 1556, 2554), Vram(4, 3556, 4554), Vram(6, 5556, 6554), Vram(8, 7556, 8554)),
        Texts<GraphicsCardInfo>("Memory", ["GDDR2", "DDR3", "GDDR3", "GDDR5", "GDDR5X"], card => card.MemoryType),
    ];

    static readonly ToggleFamily[] Boards =
        [Sockets<MotherboardInfo>(board => board.CPUSocket), Texts<MotherboardInfo>("Memory", ModuleTypes, board => board.DIMMType)];

    static readonly ToggleFamily[] Modules =
    [
        new("Capacity", Capacity(1), Capacity(2), Capacity(4), Capacity(8)),
        Texts<RAMInfo>("Type", ModuleTypes, module => module.Type),
    ];

    /// <summary>
    /// Under must name the same HardDisk and SolidState objects that the type family offers. A
    /// second option built with the same name and caption would not compare equal, because its test
    /// is a different delegate.
    /// </summary>
    static readonly ToggleFamily[] Drives =
    [
        new("Type", HardDisk, SolidState) { IsExclusive = true },
        new("Size", Size("gb500", 0, 499), Size("hddtb1", 500, 999), Size("hddtb2", 1000, Unbounded)) { Under = HardDisk },
        new("Size", Size("gb128", 0, 127), Size("gb256", 128, 255), Size("gb512", 256, 511), Size("ssdtb1", 512, Unbounded))
        {
            Under = SolidState,
            KeepsBand = true,
        },
    ];

    /// <summary>
    /// For also returns these for a type it does not list. A supply above 1499 W matches no toggle.
    /// </summary>
    static readonly ToggleFamily[] Supplies =
        [new("Power", Watts(0, 299), Watts(300, 499), Watts(500, 699), Watts(700, 999), Watts(1000, 1499))];

    /// <summary>The families of an <see cref="ItemType"/>.</summary>
    public static IReadOnlyList<ToggleFamily> For(int type) => type switch
    {
        ItemType.cpu => Processors,
        ItemType.gpu => Cards,
        ItemType.mobo => Boards,
        ItemType.ram => Modules,
        ItemType.data => Drives,
        _ => Supplies,
    };

    /// <summary>
    /// An info of another type simply fails the test, so no cast can throw.
    /// </summary>
    static Option Where<T>(string name, string caption, Func<T, bool> test) => new(name, caption, info => info is T part && test(part));

    static ToggleFamily Texts<T>(string title, string[] texts, Func<T, string> read) =>
        new(title, [.. texts.Select(text => Where<T>(text, text, part => read(part) == text))]);

    static ToggleFamily Sockets<T>(Func<T, string> read) => new("Socket",
        [.. SocketNames.Select(name => Where<T>(name, name, part => WithoutRevision(read(part)) == name))])
    { Folds = true };

    /// <summary>
    /// Both revisions fall under the LGA2011 toggle; other sockets must equal a toggle's name
    /// exactly.
    /// </summary>
    static string WithoutRevision(string socket) => socket is "LGA2011-v1" or "LGA2011-v3" ? "LGA2011" : socket;

    /// <summary>
    /// Both ends are in MB and inclusive: Vram(2, 1556, 2554) lets a 2048 MB card through.
    /// </summary>
    static Option Vram(int gigabytes, int from, int to) => Where<GraphicsCardInfo>(
        $"gb{gigabytes}", from == 0 ? "Up to 1.5 GB" : $"{gigabytes} GB", card => card.VRAM >= from && card.VRAM <= to);

    static Option Capacity(int gigabytes) => Where<RAMInfo>($"ram{gigabytes}", $"{gigabytes} GB", module => module.Capacity == gigabytes);

    static Option Size(string name, int from, int to) => Range<DATAInfo>(name, from, to, "GB", drive => drive.Gigabytes);

    static Option Watts(int from, int to) => Range<PSUInfo>($"p{to + 1}", from, to, "W", supply => supply.MaximumPower);

    /// <summary>
    /// Both ends are inclusive. The caption of 0 to 499 GB is "Under 500 GB", that of 500 to 999 is
    /// "500-999 GB", and 1000 with Unbounded gives "From 1000 GB".
    /// </summary>
    static Option Range<T>(string name, int from, int to, string unit, Func<T, int> read) => Where<T>(
        name,
        from == 0 ? $"Under {to + 1} {unit}" : to == Unbounded ? $"From {from} {unit}" : $"{from}-{to} {unit}",
        part => read(part) >= from && read(part) <= to);
}
