using System.Text.RegularExpressions;

namespace Kelvane.Tests.Look;

/// <summary>The house style's forms as faults to look for, and the game's fixed texts that keep forms of their own.</summary>
static class HouseStyle
{
    const string Number = @"-?\d+(\.\d+)?";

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

    // The game's fixed texts, which keep their own forms: the screens that show them (the starts of their names), and the text
    // with # for a number.
    static readonly (string[] Screens, Regex Text)[] FixedTexts = [.. new (string, string)[]
    {
        ("bench overclock sell slot-picker tutorial- eshop competition- early-card-shop early-competition tools-score", "# $"),
        ("early-competition-reward", "# $ # B"),
        ("", "Cost: # $/day"),
        ("mail-", "I will pay: # $"),
        ("mail-", "I need it before: #-#-#"),
        ("mail-", "Minimum CPU clock speed: # Ghz"),
        ("mail- early-competition", "PC Nr.#"),
        ("early-build sell", "You will get: # $"),
        ("early-build sell", "Market price: # $"),
        ("early-build competition-inspection", "Price: # $"),
        ("early-build", "Budget: # $"),
        ("early-competition", "Budget Limit: # $"),
        ("early-competition", "Your Budget: # $"),
        ("early-competition", "Reward: # $"),
        ("competition- tools-bot-bench", "# w"),
        ("competition-inspection", "Power: # w"),
        ("competition-guess", "# w - # w"),
        ("eshop early-card-shop", "# Mhz"),
        ("eshop", "Clock Speed (Ghz)..."),
        ("eshop", "Enter Frequency(Mhz)..."),
        ("early-shop parts-list", "Bandwidth: # GB/sec"),
        ("parts-list", "Power: #W"),
        ("releases day-strip", "# - # - #"),
        ("day-strip", "#-#-#"),
    }.Select(text => (text.Item1.Split(' '), new Regex("^" + Regex.Escape(text.Item2).Replace("\\#", Number) + "$")))];

    /// <summary>What is wrong with a line of text on a screen of the gallery, or null.</summary>
    public static string? FaultIn(string line, string screen)
    {
        if (FixedTexts.Any(text => text.Screens.Any(screens => screen.StartsWith(screens, StringComparison.Ordinal))
            && text.Text.IsMatch(line.Trim())))
            return null;
        return Faults.FirstOrDefault(fault => fault.Pattern.IsMatch(line)).Kind;
    }
}
