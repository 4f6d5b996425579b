using System.Globalization;

namespace Kelvane.Playtesting;

/// <summary>
/// Prints measured figures as "name value unit", beside the floor's figure and the ratio to it where there is one,
/// and remembers whether any was over its limit.
/// </summary>
public sealed class Figures(IReadOnlyDictionary<string, double>? floor = null)
{
    readonly StringWriter printed = new();

    public bool Missed { get; private set; }

    /// <summary>The lines printed so far.</summary>
    public string Printed => printed.ToString();

    /// <summary>The floor's figure of that name; not a number when the floor has none, which fails any limit drawn from it.</summary>
    public double Floor(string name) => floor?.GetValueOrDefault(name, double.NaN) ?? double.NaN;

    public void Add(string name, double value, string unit, double limit = double.MaxValue, string? floorName = null)
    {
        string beside = floorName is null ? "" : $"   floor {Floor(floorName):0.###} {unit}   ratio {value / Floor(floorName):0.##}";
        string line = string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}{beside}");
        Console.WriteLine(line);
        printed.WriteLine(line);
        if (value < limit)
            return;
        Missed = true;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"missed: {name} should be under {limit:0.###} {unit}"));
    }

    /// <summary>Prints the figures of several runs in a table, a figure a row and a run a column, with the floor beside each.</summary>
    public static void PrintSideBySide(IReadOnlyList<(string Name, string Output)> runs)
    {
        var rows = runs.Select(run => Rows(run.Output)).ToList();
        var names = rows.SelectMany(row => row.Keys).Distinct().ToList();
        const int NameWidth = 40, CellWidth = 64;
        Console.WriteLine();
        Console.WriteLine("figure".PadRight(NameWidth) + string.Concat(runs.Select(run => run.Name.PadRight(CellWidth))));
        foreach (string name in names)
        {
            var cells = rows.Select(row => row.GetValueOrDefault(name, "-").PadRight(CellWidth));
            Console.WriteLine(name.PadRight(NameWidth) + string.Concat(cells));
        }
    }

    // Each printed figure by name, with what follows the name squeezed to single spaces.
    static Dictionary<string, string> Rows(string printed)
    {
        var rows = new Dictionary<string, string>();
        foreach (string line in printed.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length >= 3 && double.TryParse(words[1], CultureInfo.InvariantCulture, out _))
                rows[words[0]] = string.Join(' ', words.Skip(1));
        }

        return rows;
    }

    /// <summary>Reads printed figures back, by name.</summary>
    public static Dictionary<string, double> Read(TextReader printed)
    {
        var figures = new Dictionary<string, double>();
        for (string? line = printed.ReadLine(); line is not null; line = printed.ReadLine())
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length >= 2 && double.TryParse(words[1], CultureInfo.InvariantCulture, out double value))
                figures[words[0]] = value;
        }

        return figures;
    }
}
