namespace Kelvane.Game.Assembly;

/// <summary>Which owned parts the inventory shows. A bound of 0 is no bound, and a part on the bound passes either way.</summary>
public sealed record InventoryFilter
{
    public const int AllKinds = -1;

    public int Kind { get; init; } = AllKinds;
    public string Name { get; init; } = "";
    public double Price { get; init; }
    public int Power { get; init; }
    public bool sort_lessthanprice { get; init; } = true;
    public bool sort_lessthanpower { get; init; } = true;

    public bool Passes(Item part) =>
        (Kind == AllKinds || part.type == Kind)
        && part.name.StartsWith(Name, StringComparison.OrdinalIgnoreCase)
        && Within(part.boughtPrice, Price, sort_lessthanprice)
        && Within(part.power, Power, sort_lessthanpower);

    static bool Within(double value, double bound, bool atMost) => bound == 0 || (atMost ? value <= bound : value >= bound);
}
