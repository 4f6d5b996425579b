/*
 * Turns a filter type and a part into a typed value that a filter can compare. GetItemSpec casts
 * the part to the class that owns the wanted field, reads the field and wraps it in one of three
 * small holders. A filter that names a kind of part therefore needs a part of that class, while
 * name and price work for every Item. The three cooler filters read the same field and do not
 * check which type of cooler they were given. A filter without a case, such as not_specified,
 * gives null.
 */
using static Kelvane.Game.State.FilterType;

namespace Kelvane.Game.State;

// A part's specifications as the typed values that the shop's filters compare.
public sealed partial class AllItems
{
    /// <exception cref="InvalidCastException">The filter belongs to another kind of part.</exception>
    public static PassableFilterInfo? GetItemSpec(FilterType filterBy, Item item) => filterBy switch
    {
        item_name => new passString(item.name),
        item_price => new passFloat((float)item.currentPrice),
        gpu_clockSpeed => new passInt(((GPU)item).ClockSpeed),
        gpu_vram => new passInt(((GPU)item).VRAM),
        gpu_memoryType => new passString(((GPU)item).MemoryType),
        ram_size => new passInt(((RAM)item).Capacity),
        ram_frequency => new passInt(((RAM)item).Frequency),
        ram_dimm => new passString(((RAM)item).Type),
        mobo_dimmCount => new passInt(((MOBO)item).DIMMs),
        mobo_pcix16Count => new passInt(((MOBO)item).PCIx),
        mobo_cpuSocket => new passString(((MOBO)item).CPUSocket),
        mobo_dimmType => new passString(((MOBO)item).DIMMType),
        mobo_sataType => new passString(((MOBO)item).SATA),
        data_storage => new passInt(((DATA)item).Storage),
        data_type => new passString(((DATA)item).Type),
        psu_power => new passInt(((PSU)item).power),
        cpu_clockSpeed => new passFloat((float)((CPU)item).ClockSpeed),
        cpu_cores => new passInt(((CPU)item).Cores),
        cpu_socket => new passString(((CPU)item).Socket),
        cpu_hyperthreading => new passString(((CPU)item).Hyperthreading.ToString()),
        cpu_igpu => new passString(((CPU)item).integratedGraphics.ToString()),
        pcCase_airFlow => new passFloat((float)((PCCASE)item).airFlow),
        pcCase_dataCount => new passInt(((PCCASE)item).supportedDATACount),
        cpuCooler_airFlow or gpuCooler_airFlow or pcCaseCooler_airFlow => new passFloat((float)((COOLER)item).airFlow),
        _ => null,
    };

    /// <summary>A filter value of one of three kinds, and how it is to be compared.</summary>
    public abstract class PassableFilterInfo
    {
        /// <summary>
        /// GetItemSpec leaves this unset, so its results carry isLess, the enum's zero value, until
        /// other code assigns one.
        /// </summary>
        public CompareType compareType;
    }

    public sealed class passInt(int number) : PassableFilterInfo
    {
        public int value = number;
    }

    /// <summary>
    /// The specs come from doubles narrowed to float, so 3.6 equals 3.6f here but not the double
    /// 3.6.
    /// </summary>
    public sealed class passFloat(float number) : PassableFilterInfo
    {
        public float value = number;
    }

    /// <summary>
    /// Yes-or-no specs arrive here through bool.ToString, as "True" or "False" with a capital.
    /// </summary>
    public sealed class passString(string text) : PassableFilterInfo
    {
        public string value = text;
    }
}
