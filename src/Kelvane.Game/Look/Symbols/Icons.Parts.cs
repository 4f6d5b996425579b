/*
 * Supplies the glyphs for PC part categories and picks one for a given category number. Each glyph
 * is composed by Glyph from path strings, with Ring and Frame producing the round and rectangular
 * pieces. ForType maps a category to its glyph, borrowing Pc for cases and falling back to Box for
 * a number that has no arm, so a new category shows Box until it gets one.
 */
namespace Kelvane.Game.Look;

public static partial class Icons
{
    /// <summary>
    /// C# sets no order between static field initializers in different files of a partial class.
    /// These therefore rest only on methods and constants, not on another glyph field. Shapes
    /// joined to the first argument are stroked, like the two hollow rings of Gpu. The second
    /// argument is filled, like the inner square of Cpu.
    /// </summary>
    public static readonly Picture
        Gpu = Glyph("M2.3 3.5V20.5M2.3 6.5H21.7V17H2.3M7 17V19.8H14.5V17" + Ring(8.2f, 11.7f, 2.3f) + Ring(16, 11.7f, 2.3f)),
        Ram = Glyph("M2 6.5H22V15.5H2ZM6.5 9.8V12.2M10.2 9.8V12.2M13.8 9.8V12.2M17.5 9.8V12.2M4 16V18.5M8 16V18.5M12 16V18.5M16 16V18.5"
            + "M20 16V18.5"),
        Board = Glyph(Frame(2.8f, 2.8f, 18.4f, 18.4f) + "M6.6 6.6H11V11H6.6ZM14.5 6.3V11.5M17.6 6.3V11.5M6.5 14.6H17.5M6.5 17.7H13"),
        Drive = Glyph(Frame(4, 2.5f, 16, 19) + Ring(12, 10.3f, 4.6f) + "M7.8 18L12 11"),
        Supply = Glyph(Frame(2.3f, 4.5f, 19.4f, 15) + "M10.3 7.8L6.5 12.2H11L7.8 16.2M15 9H18.2M15 12H18.2M15 15H18.2"),
        Cpu = Glyph(Frame(5.5f, 5.5f, 13, 13)
            + "M9.5 2.3V5M14.5 2.3V5M9.5 19V21.7M14.5 19V21.7M2.3 9.5H5M2.3 14.5H5M19 9.5H21.7M19 14.5H21.7",
            Frame(9, 9, 6, 6, 1)),
        Skin = Glyph("M3 3H17.5V9H3ZM17.5 6H21V12.5H11V15.5M9.4 15.5H12.6V21.5H9.4Z"),
        Bridge = Glyph(Frame(3, 3.3f, 18, 4.6f, 1.4f) + Frame(3, 16.1f, 18, 4.6f, 1.4f) + "M8 8V16M12 8V16M16 8V16"),
        CpuCooler = Glyph("M4 4.5H20M4 8.5H20M4 12.5H20M8.5 2.3V15Q8.5 18 12 18T15.5 15V2.3M6.5 21.2H17.5"),
        GpuCooler = Glyph("M12 2.6C15 7 19 10 19 14.5A7 7 0 0 1 5 14.5C5 10 9 7 12 2.6ZM8.7 14.8Q9 17.4 11.5 17.9"),
        CaseCooler = Glyph(Frame(2.5f, 2.5f, 19, 19, 3)
            + "M12 12Q9 7 13.5 5.8M12 12Q17 9 18.2 13.5M12 12Q15 17 10.5 18.2M12 12Q7 15 5.8 10.5",
            Ring(12, 12, 2.3f)),
        Paste = Glyph("M14 5.5L18.5 10L10 18.5H5.5V14ZM12.5 4L20 11.5M16.3 7.7L19.7 4.3M17.8 2.4L21.6 6.2M5.5 18.5L2.8 21.2M10 10L12 12");

    /// <summary>The glyph of a part category, as shown in an empty slot or on a tab.</summary>
    public static Picture ForType(int itemType) => itemType switch
    {
        ItemType.gpu => Gpu,
        ItemType.ram => Ram,
        ItemType.mobo => Board,
        ItemType.data => Drive,
        ItemType.psu => Supply,
        ItemType.cpu => Cpu,
        ItemType.pcCase => Pc,
        ItemType.skin => Skin,
        ItemType.bridge => Bridge,
        ItemType.cpuCooler => CpuCooler,
        ItemType.gpuCooler => GpuCooler,
        ItemType.caseCooler => CaseCooler,
        ItemType.thermalPaste => Paste,
        _ => Box,
    };
}
