namespace Kelvane.Game.State;

/// <summary>The values of a part by which the online shop can filter.</summary>
public enum FilterType
{
    not_specified, item_name, item_price,
    gpu_clockSpeed, gpu_vram, gpu_memoryType,
    ram_size, ram_frequency, ram_dimm,
    mobo_dimmCount, mobo_pcix16Count, mobo_cpuSocket, mobo_dimmType, mobo_sataType,
    data_storage, data_type,
    psu_power,
    cpu_clockSpeed, cpu_cores, cpu_socket, cpu_hyperthreading, cpu_igpu,
    pcCase_airFlow, pcCase_dataCount,
    cpuCooler_airFlow, gpuCooler_airFlow, pcCaseCooler_airFlow,
}
