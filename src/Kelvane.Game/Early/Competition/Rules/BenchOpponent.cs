namespace Kelvane.Game.Early;

/// <summary>An opponent of the early competition. Its parts are the templates' own entries, so only read them.</summary>
public sealed record BenchOpponent(GPU GPU, CPU CPU, MOBO Motherboard, RAM RAM, DATA DATA, PSU PSU)
{
    public static IReadOnlyList<string> Names { get; } = ["BenchSage", "RandomBenchGuy", "UltraGamerHD4886", "MarkBench", "Senchro"];

    public int ID { get; init; }
    public string name => Names[ID];
    public List<RAM> AdditionalRAM { get; } = [];

    /// <summary>What the parts cost today.</summary>
    public double Budget { get; set; }
    public float Score { get; set; }

    public IEnumerable<Item> Parts => [GPU, CPU, DATA, RAM, Motherboard, PSU, .. AdditionalRAM];
}
