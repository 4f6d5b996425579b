namespace Kelvane.Game.Early;

/// <summary>An entry of the price drop-down. A fresh look lets a price on the upper edge in; a narrowing one drops it.</summary>
public sealed record PriceBand(string Title, double From, double To)
{
    public static IReadOnlyList<PriceBand> All { get; } =
    [
        new("All prices", double.MinValue, double.MaxValue), new("Under 100$", double.MinValue, 100), new("100-200$", 100, 200),
        new("200-300$", 200, 300), new("300-500$", 300, 500), new("500-700$", 500, 700), new("700$ and up", 700, double.MaxValue),
    ];

    public bool Keeps(double price) => price >= From && price < To;

    public bool Shows(double price) => price >= From && price <= To;
}
