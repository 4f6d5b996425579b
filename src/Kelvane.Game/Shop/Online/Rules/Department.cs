/*
 * Holds the online shop's categories as one fixed table, tying each item type to a title, numeric
 * filter fields, pages of toggles and the values printed in the reminder bar. The views build
 * their category buttons from All, and Of turns an item type back into its entry. Reminder reads a
 * part's specifications through AllItems.GetItemSpec and joins them into one line. An entry sets
 * only the lists it needs, and the others stay empty.
 */
using static Kelvane.Game.Shop.VariableType;
using static Kelvane.Game.State.FilterType;

namespace Kelvane.Game.Shop;

/// <summary>One category of the online shop: its filters, and what the reminder bar says of its parts.</summary>
public sealed record Department(int Type, string Title)
{
    /// <summary>
    /// The order here is the order on screen: the shelves list the entries from top to bottom, and
    /// the front page cuts them into rows of six, so these twelve fill two rows.
    /// </summary>
    public static IReadOnlyList<Department> All { get; } =
    [
        new(ItemType.cpu, "Processors")
        {
            // The kind decides whether the input takes decimals. A typed value must also reach the
            // filter as the kind that the specification has, because CheckIfItemHasThisSpec
            // rejects a mixed pair.
            Fields = [new("Clock Speed", "Clock Speed (Ghz)...", cpu_clockSpeed, _float), new("Core Count", "Cores...", cpu_cores, _int)],
            Pages = [new("Socket", cpu_socket), new("Hyperthreading", cpu_hyperthreading), new("Integrated Graphics", cpu_igpu)],
            Reminders = [(cpu_socket, "")],
        },
        new(ItemType.mobo, "Motherboards")
        {
            Fields = [new("DIMM Count", "DIMM...", mobo_dimmCount, _int), new("PCIx16 Count", "PCIx16...", mobo_pcix16Count, _int)],
            Pages = [new("CPU Socket", mobo_cpuSocket), new("DIMM Type", mobo_dimmType, "RAM DIMM Type"), new("SATA Type", mobo_sataType)],
            Reminders = [(mobo_cpuSocket, ""), (mobo_dimmType, "")],
        },
        new(ItemType.ram, "Memory")
        {
            Fields = [new("Size", "Enter Size(GB)...", ram_size, _int), new("Frequency", "Enter Frequency(Mhz)...", ram_frequency, _int)],
            Pages = [new("DIMM Type", ram_dimm)],
            Reminders = [(ram_dimm, ""), (ram_size, " GB")],
        },
        new(ItemType.gpu, "Graphics cards")
        {
            Fields = [new("Clock Speed", "Enter Clock Speed...", gpu_clockSpeed, _int), new("VRAM", "Enter VRAM...", gpu_vram, _int)],
            Pages = [new("Memory Type", gpu_memoryType)],
            Reminders = [(gpu_vram, " MB")],
        },
        new(ItemType.data, "Storage")
        {
            Fields = [new("Storage Count", "Storage (GB)...", data_storage, _int)],
            Pages = [new("Data Type", data_type)],
            Reminders = [(data_type, "")],
        },
        new(ItemType.psu, "Power supplies") { Fields = [new("Power", "Power (W)...", psu_power, _int)], Reminders = [(psu_power, " W")] },
        new(ItemType.pcCase, "Cases") { Fields = [AirFlow(pcCase_airFlow), new("Data Count", "Data Count...", pcCase_dataCount, _int)] },
        new(ItemType.cpuCooler, "CPU coolers") { Fields = [AirFlow(cpuCooler_airFlow)] },
        new(ItemType.gpuCooler, "GPU coolers") { Fields = [AirFlow(gpuCooler_airFlow)] },
        new(ItemType.caseCooler, "Case fans") { Fields = [AirFlow(pcCaseCooler_airFlow)] },
        new(ItemType.thermalPaste, "Thermal paste"),
        new(ItemType.bridge, "GPU bridges"),
    ];

    /// <summary>The numeric fields offered beside name and price.</summary>
    public Field[] Fields { get; init; } = [];
    public Page[] Pages { get; init; } = [];
    /// <summary>
    /// The suffix is appended as it stands, so a unit brings its own leading space. A category
    /// without reminders gets no chip in the bar.
    /// </summary>
    public (FilterType Value, string Suffix)[] Reminders { get; init; } = [];

    /// <summary>
    /// Throws when the table has no entry for the type, so a new item type that can reach the cart
    /// needs one.
    /// </summary>
    public static Department Of(int type) => All.First(department => department.Type == type);

    /// <summary>
    /// The suffix is added to the result of the whole switch, whichever arm ran. Whatever is
    /// neither an int nor a float must be a text, and a missing specification throws. Memory gives
    /// its DIMM type, then "; ", then its size with " GB".
    /// </summary>
    public string Reminder(Item part) => string.Join("; ", Reminders.Select(shown => AllItems.GetItemSpec(shown.Value, part) switch
    {
        AllItems.passInt number => number.value.Show(),
        AllItems.passFloat number => number.value.Show(),
        var text => ((AllItems.passString)text!).value,
    } + shown.Suffix));

    /// <summary>
    /// Manager_PartSorting.IsAirFlow names the same filters and reads their input as a percentage,
    /// so a further air flow field has to be added there too.
    /// </summary>
    static Field AirFlow(FilterType filter) => new("Air Flow Rating", "Air Flow...", filter, _float);

    public sealed record Field(string Label, string Placeholder, FilterType Filter, VariableType Kind);

    /// <summary>A page of toggles; its title is its button's label unless given.</summary>
    public sealed record Page(string Label, FilterType Filter, string? Title = null);
}
