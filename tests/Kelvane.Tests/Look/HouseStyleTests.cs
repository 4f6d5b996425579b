/*
 * Reads the words of the visible nodes on the gallery's screens and looks for forms that break the
 * house style. Part names are taken out first, then a text marked with fixed forms is held to
 * those and other text is checked line by line. The theories below try the same rules on single
 * samples, both faulty and right.
 */
namespace Kelvane.Tests.Look;

/// <summary>Walks every screen of the gallery and holds what the player reads to the house style (docs/style.md).</summary>
public class HouseStyleTests
{
    [Fact]
    public void EveryScreenFollowsTheHouseStyle()
    {
        // Gathers the faults of the whole walk for one report, sorted and with repeats merged.
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        new Gallery((game, screen) =>
        {
            // Longer names come first, since removing a short name from inside a longer one would
            // leave a remnant that no longer matches. Empty names are left out because Replace
            // throws on an empty search text.
            string[] partNames = [.. game.Items.allItems.SelectMany(kind => kind).Select(part => part.name).Where(name => name.Length > 0)
                .OrderByDescending(name => name.Length)];
            foreach (var node in game.Visible())
            {
                // A part's name may hold a unit or number in a form of its own, which is not the
                // screen's fault.
                string text = WithoutNames(Words(node), partNames);
                var faulty = FixedText.Of(node) is { } forms
                    ? [(text, HouseStyle.FixedFault(text, forms))]
                    : text.Split('\n').Select(line => (line, HouseStyle.FaultIn(line)));
                foreach (var (words, fault) in faulty.Where(line => line.Item2 is not null))
                    faults.Add($"{screen}: \"{words}\" ({fault})");
            }
        }).Walk();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("19 Jan 2009", "a date")]
    [InlineData("Tue 20", "a date")]
    [InlineData("Tuesday, 20 January", "a date")]
    [InlineData("Due 2009-01-14", "a date")]
    [InlineData("$ 21225", "money")]
    [InlineData("Prize: 750 $", "money")]
    [InlineData("Start with 400 dollars.", "money")]
    [InlineData("Power 300 w", "a unit")]
    [InlineData("Power (w)", "a unit")]
    [InlineData("1350 Mhz", "a unit")]
    [InlineData("45°C", "a unit")]
    [InlineData("280W", "a unit")]
    [InlineData("275 364", "grouped digits")]
    [InlineData("Open PC 1", "a PC's name")]
    [InlineData("E-mail", "a place")]
    public void TheFormsOfOtherHandsAreCaught(string text, string kind) =>
        Assert.StartsWith(kind, HouseStyle.FaultIn(text));

    /// <summary>
    /// In the second sample the weekday rule wants one or two digits and then a word's end, so the
    /// four digits of the year do not set it off.
    /// </summary>
    [Theory]
    [InlineData("2009-1-20")]
    [InlineData("Tuesday 2009-1-20")]
    [InlineData("400$ · 12.5$ · 588.00$")]
    [InlineData("280 W, 1350 MHz, 45 C, 672 GB/s")]
    [InlineData("1st (275364)")]
    [InlineData("PC NR.2")]
    [InlineData("16 of 31")]
    public void TheHouseFormsPass(string text) => Assert.Null(HouseStyle.FaultIn(text));

    /// <summary>
    /// A text of one line must match its form. In a longer text the lines that match no form fall
    /// back to the house style: the VRAM line passes there, while the price line in the last case
    /// is a money fault.
    /// </summary>
    [Theory]
    [InlineData("Price: 7536.49 $", null, "money")]
    [InlineData("Price: 7536.49 $", "Price: # $", null)]
    [InlineData("Price: 7536.49$", "Price: # $", "its fixed form")]
    [InlineData("+10 XP", "+ # XP", "its fixed form")]
    [InlineData("Price: 7536.49 $", "Cost: # $", "a fixed form that the game does not have")]
    [InlineData("12 345", "#", null)]
    [InlineData("VRAM: 512 MB\nBandwidth: 112 GB/sec", "Bandwidth: # GB/sec", null)]
    [InlineData("Bandwidth: 112 GB/sec\nPrice: 9 $", "Bandwidth: # GB/sec", "money")]
    public void AFixedTextKeepsItsFormOnlyWhereItsSourceMarksIt(string text, string? form, string? fault)
    {
        string? found = form is null ? HouseStyle.FaultIn(text) : HouseStyle.FixedFault(text, [form]);
        if (fault is null)
            Assert.Null(found);
        else
            Assert.StartsWith(fault, found);
    }

    static string Words(Node node) => node switch
    {
        Label label => label.PlainText,
        TextField field => field.Placeholder,
        Control control => control.Tooltip ?? "",
        _ => "",
    };

    /// <summary>
    /// Case is ignored, so a name shown in other letters goes too.
    /// </summary>
    static string WithoutNames(string line, string[] partNames)
    {
        foreach (string name in partNames)
            line = line.Replace(name, "", StringComparison.OrdinalIgnoreCase);
        return line;
    }
}
