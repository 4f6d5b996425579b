using System.Globalization;

namespace Kelvane.Playtesting;

/// <summary>
/// Prints measured figures as "name value unit", beside the floor's figure and the ratio to it where there is one,
/// and remembers whether any was over its limit.
/// </summary>
public sealed class Figures(IReadOnlyDictionary<string, double>? floor = null)
{
    public bool Missed { get; private set; }

    /// <summary>The floor's figure of that name; not a number when the floor has none, which fails any limit drawn from it.</summary>
    public double Floor(string name) => floor?.GetValueOrDefault(name, double.NaN) ?? double.NaN;

    public void Add(string name, double value, string unit, double limit = double.MaxValue, string? floorName = null)
    {
        string beside = floorName is null ? "" : $"   floor {Floor(floorName):0.###} {unit}   ratio {value / Floor(floorName):0.##}";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}{beside}"));
        if (value < limit)
            return;
        Missed = true;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"missed: {name} should be under {limit:0.###} {unit}"));
    }

    /// <summary>Reads printed figures back, by name.</summary>
    public static Dictionary<string, double> Read(TextReader printed)
    {
        var figures = new Dictionary<string, double>();
        for (string? line = printed.ReadLine(); line is not null; line = printed.ReadLine())
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length >= 2 && double.TryParse(words[1], CultureInfo.InvariantCulture, out double value))
                figures[words[0]] = value;
        }

        return figures;
    }
}
