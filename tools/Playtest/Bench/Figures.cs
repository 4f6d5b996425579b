namespace Kelvane.Playtesting;

/// <summary>Prints measured figures as "name value unit", and remembers whether any was over its limit.</summary>
public sealed class Figures
{
    public bool Missed { get; private set; }

    public void Add(string name, double value, string unit, double limit = double.MaxValue)
    {
        Console.WriteLine($"{name} {value:0.###} {unit}");
        if (value < limit)
            return;
        Missed = true;
        Console.Error.WriteLine($"missed: {name} should be under {limit} {unit}");
    }
}
