/*
 * Stores parts as parallel arrays, so that a whole list is saved as a few number columns. The list
 * constructor fills every column from the same sequence, with Tuning supplying the three values
 * whose source depends on the kind of part, so all columns share one length and order.
 */
using System.Runtime.Serialization;

namespace Kelvane.Game.Saves;

/// <summary>A list of parts as columns: entry i of each array describes part i.</summary>
public sealed class ItemData
{
    /// <summary>The clock of a part that can be overclocked.</summary>
    public double[] stats = [];

    /// <summary>Its hidden ceiling.</summary>
    [OptionalField]
    public double[]? maxstat;

    /// <summary>Its power.</summary>
    public int[] stats2 = [];
    public int[] index = [], type = [], buyDate = [];
    public bool[] enhanced = [];
    /// <summary>
    /// May be null, which SaveCheck accepts; when present it must be as long as the other columns.
    /// </summary>
    [OptionalField]
    public int[]? integrity;
    public double[] boughtPrice = [];

    public ItemData()
    {
    }

    public ItemData(IEnumerable<Item?> list)
    {
        // A null becomes a blank Item instead of being dropped, so the parts after it keep their
        // positions.
        Item[] parts = [.. list.Select(part => part ?? new Item())];
        var tuning = Array.ConvertAll(parts, Tuning);
        stats = Array.ConvertAll(tuning, part => part.Clock);
        maxstat = Array.ConvertAll(tuning, part => part.Ceiling);
        stats2 = Array.ConvertAll(tuning, part => part.Power);
        index = Array.ConvertAll(parts, part => part.index);
        type = Array.ConvertAll(parts, part => part.type);
        buyDate = Array.ConvertAll(parts, part => part.buyDate);
        enhanced = Array.ConvertAll(parts, part => part.Enhanced);
        integrity = Array.ConvertAll(parts, part => part.integrity);
        boughtPrice = Array.ConvertAll(parts, part => part.boughtPrice);
    }

    /// <summary>
    /// Parts of other kinds get zero in all three columns.
    /// </summary>
    static (double Clock, double Ceiling, int Power) Tuning(Item part) => part switch
    {
        CPU cpu => (cpu.ClockSpeed, cpu.MaxClockSpeed, cpu.power),
        RAM ram => (ram.Frequency, ram.MaxFrequency, ram.power),
        GPU gpu => (gpu.ClockSpeed, gpu.MaxClockSpeed, gpu.power),
        _ => default,
    };
}
