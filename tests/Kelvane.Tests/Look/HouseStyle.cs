using System.Text.RegularExpressions;

namespace Kelvane.Tests.Look;

/// <summary>The house style's forms as faults to look for, and the forms of the game's fixed texts.</summary>
static class HouseStyle
{
    static readonly (string Kind, Regex Pattern)[] Faults = [.. new (string, string)[]
    {
        ("a date: write 2009-1-20", @"\b\d{1,2} (Jan|Feb|Mar|Apr|May|Jun|Jul|Aug|Sep|Oct|Nov|Dec)"),
        ("a date: write 2009-1-20", @"\b(Mon|Tue|Wed|Thu|Fri|Sat|Sun)\w*,? \d{1,2}\b"),
        ("a date: write 2009-1-20", @"\b\d{4}(-0\d|-\d{1,2}-0\d|/\d| - \d)"),
        ("money: write 400$", @"\$ ?\d|\d \$|\d dollars"),
        ("a unit: write 280 W, 1350 MHz, 45 C", @"\d w\b|\(w\)|Mhz|Ghz|°|\b\d+(W|MHz|GHz|MB|GB|TB|RPM|BTC|XP)\b|GB/sec"),
        ("grouped digits: write 275364", @"\d[ ,]\d{3}\b"),
        ("a PC's name: write PC NR.1", @"\bPC \d|\bPC Nr\b|Open PC"),
        ("a place: write Mail, Benchmark", @"\bE-mail\b|\bCompete\b"),
    }.Select(fault => (fault.Item1, new Regex(fault.Item2)))];

    // The game's fixed texts, with # for a number. A text keeps one of these forms only where its source marks it so
    // (FixedText.Keeps), and nowhere else.
    static readonly string[] FixedForms =
    [
        "#", "# $", "# $ # B", "+ # XP", "Cost: # $/day", "Price: # $", "Price: -", "Power: # w", "Power: -", "# w", "# w - # w",
        "# - #", "# Mhz",
        "I will pay: # $", "I need it before: #-#-#", "New  ·  # $", "#-#-#  ·  # $", "Minimum CPU clock speed: # Ghz",
        "Sold out. Restock in # days",
        "You will get: # $", "Market price: # $", "Budget: # $", "Budget Limit: # $", "Your Budget: # $", "Reward: # $", "-",
        "Budget Limit:  No limit", "Price: #",
        "Bandwidth: # GB/sec", "Power: #W", "# - # - #", "#-#-#",
        "Clock Speed (Ghz)...", "Cores...", "DIMM...", "PCIx16...", "Enter Size(GB)...", "Enter Frequency(Mhz)...", "Enter Clock Speed...",
        "Enter VRAM...", "Storage (GB)...", "Power (W)...", "Data Count...", "Air Flow...",
    ];

    // A number as the game writes it, with its thousands set apart where a score's form says so.
    static readonly Dictionary<string, Regex> Forms = FixedForms.ToDictionary(form => form, form =>
        new Regex("^" + Regex.Escape(form).Replace("\\#", @"-?(\d{1,3}( \d{3})+|\d+)(\.\d+)?") + "$"));

    /// <summary>What is wrong with a text that its source marks as keeping <paramref name="forms"/>, or null.</summary>
    public static string? FixedFault(string text, string[] forms)
    {
        if (forms.FirstOrDefault(form => !Forms.ContainsKey(form)) is { } unknown)
            return $"a fixed form that the game does not have: {unknown}";
        if (text.Trim().Length == 0)
            return null;
        bool Kept(string line) => forms.Any(form => Forms[form].IsMatch(line.Trim()));
        string[] lines = text.Split('\n');
        if (lines.Length == 1 && !Kept(text))
            return $"its fixed form is {string.Join(" or ", forms)}";
        return lines.Where(line => !Kept(line)).Select(FaultIn).FirstOrDefault(fault => fault is not null);
    }

    /// <summary>What is wrong with a line of text that keeps no fixed form, or null.</summary>
    public static string? FaultIn(string line) => Faults.FirstOrDefault(fault => fault.Pattern.IsMatch(line)).Kind;
}
