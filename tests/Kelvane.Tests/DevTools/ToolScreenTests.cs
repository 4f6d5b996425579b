/*
 * Drives the developer tool screens through a simulated career, by clicking and typing as a player
 * would, then reads the visible text, the stored preferences and the catalogue. Every test has its
 * own Playtest, since xUnit makes a new instance of the class for each case and disposes it
 * afterwards. Most tests open one tool and check both what it did and what it left alone. The
 * listing is the exception, as the screen writes it to a path outside the game's data folder.
 */
using Kelvane.Game.DevTools;

namespace Kelvane.Tests.DevTools;

public sealed class ToolScreenTests : IDisposable
{
    readonly Playtest game = Playtest.NewCareer(dev: true);

    List<string[]> Rows => [.. game.Visible().OfType<Table.Row>().Select(row => row.Cells.Select(cell => cell.Text).ToArray())];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABenchRunLeavesTheGameAlone()
    {
        // Copied to a list before the tool opens, so that the later comparison is not made with
        // the shop's live state.
        var onSale = game.Items.AvailableItems.SelectMany(kind => kind).ToList();
        game.OpenTool("Bot test bench");
        game.Click("Generate bot");
        game.Expect("on 2020-1-1");
        game.Expect(game.Find<BotTest>().bot.PC[PCSlot.Cpu]!.name);
        // The bench worked on 2020-1-1, but the career's own date must not have moved with it.
        Assert.Equal(AllItems.StartOfCareer, game.Items.Today);
        Assert.Equal(onSale, game.Items.AvailableItems.SelectMany(kind => kind));
        game.Click("Workshop");
        Assert.True(game.CanClick("Inventory"));
    }

    /// <summary>
    /// Day 101 has to be refused as a day: merely added to a packed date it would turn 20200100
    /// into 20200201, which is a real date. The year 1990 is accepted as input and fails only after
    /// the attempts run out.
    /// </summary>
    [Theory]
    [InlineData("#day", "32", "There is no such date.")]
    [InlineData("#day", "101", "There is no such date.")]
    [InlineData("#skill", "high", "Bot skill must be a whole number.")]
    [InlineData("#year", "1990", "No PC passed in 30 attempts.")]
    public void ABenchRunThatCannotBuildSaysWhy(string field, string text, string reason)
    {
        game.OpenTool("Bot test bench");
        game.Type(field, text);
        game.Click("Generate bot");
        game.Expect(reason);
        var bot = game.Find<BotTest>().bot;
        // A refused run leaves a bot with zero price, power and score instead of figures from a
        // failed attempt.
        Assert.Equal((0, 0, 0), (bot.buildPrice, bot.buildPower, bot.benchScore));
    }

    [Fact]
    public void ThePartTableSortsTheRowsThatItHasWhateverCategoryIsChosenLater()
    {
        game.OpenTool("Part table");
        Choose("#category", "Processors");
        game.Click("Generate");
        // The category changes after the rows were made, so a sort that read the dropdown again
        // would bring in memory modules.
        Choose("#category", "Memory");
        Choose("#order", "By score");
        game.Click("Sort");
        // Only processors with integrated graphics are counted, so the table must hold just those.
        // The row numbers have to run from 1 without gaps even after sorting.
        int count = game.Items.allItems[ItemType.cpu].Count(part => part is CPU { integratedGraphics: true });
        Assert.Equal(Enumerable.Range(1, count), Rows.Select(row => int.Parse(row[0])));
        // Parsed as numbers because text order would put 1000 before 999.
        var scores = Rows.Select(row => int.Parse(row[4])).ToList();
        Assert.Equal(scores.Order(), scores);
    }

    [Fact]
    public void TheScoreTablesListAPCDeleteTheLastTableAndKeepTheNotes()
    {
        game.Fit(0, DeveloperPCs.Modest(game.Items.allItems).Where(fitted => fitted.Part is MOBO or PSU or PCCASE));
        game.OpenTool("Score tables");
        game.Click("List PC");
        game.Click("List parts");
        Assert.Equal("0", Rows[0][0]);
        game.Click("Delete last table");
        // Deleting removes the parts table, whose first row was 0. What remains is the PC's table,
        // with one row for each of the three fitted parts, the motherboard first.
        Assert.Equal(["2", "4", "6"], Rows.Select(row => row[0]));
        Assert.Contains(((MOBO)game.Items.ItemsInSlots[0][PCSlot.Mobo]!).CPUSocket, Rows[0]);
        game.Type("Score 4", "812");
        game.Click("Store scores");
        // The fields count from one and the keys from zero, so "Score 4" is stored under 3.
        Assert.Equal("812", game.App.Prefs.GetString("tempTestText3"));
    }

    [Fact]
    public void TheUtilitiesChangeOnlyWhatTheyName()
    {
        // The -1 marks show which button wrote which value: Integrity must fill card 125 but skip
        // card 124 and every temperature. Card 0 is released today and card 17 a day later, so of
        // these two only card 0 may go on sale.
        var cards = game.Items.allItems[ItemType.gpu];
        (cards[124].integrity, cards[125].integrity, cards[125].maxTemp) = (-1, -1, -1);
        (cards[0].releaseDate, cards[17].releaseDate) = (game.Items.Today, game.Items.Today + 1);
        var painted = cards[0].sprite;
        game.OpenTool("Catalogue utilities");
        game.Click("Integrity");
        Assert.Equal((-1, CatalogueUpkeep.Integrity(cards[125]), -1), (cards[124].integrity, cards[125].integrity, cards[125].maxTemp));
        game.Click("Max temperatures");
        Assert.Equal(CatalogueUpkeep.MaxTemp(cards[125]), cards[125].maxTemp);
        game.Type("#socket", "AM9");
        game.Click("Earliest release");
        game.Expect("CPU: AM9: 222222222");
        game.Click("Stock two");
        Assert.Equal([cards[0]], game.Items.AvailableItems.SelectMany(kind => kind));
        game.Click("Stock all");
        Assert.Equal(cards.Where(card => card.releaseDate <= game.Items.Today), game.Items.AvailableItems[ItemType.gpu]);
        game.Click("Write the listing");
        game.Expect("Listing appended");
        game.Click("Swap pictures");
        Assert.NotSame(painted, cards[0].sprite);
        // Compared by identity: the card must hold the very object from the sprite list, not an
        // equal picture.
        Assert.Same(game.Items.sprites[0], cards[0].sprite);
    }

    [Fact]
    public void TheListingMakesItsFolderAndGrows()
    {
        string path = game.App.DataPath(CatalogueListing.FilePath);
        game.Items.GenerateItemList(path);
        string[] lines = File.ReadAllLines(path);
        Assert.Equal([" ", "----GPU----"], lines[..2]);
        Assert.Matches(@"^1\. .+ = [1-9]\d*; release Price: [\d.]+$", lines[2]);
        // The next heading follows the motherboard heading at once, so motherboards get no rows.
        Assert.Equal([" ", "----DATA----"], lines.SkipWhile(line => line != "----MOBO----").Skip(1).Take(2));
        Assert.Contains(" = 0;", lines.First(line => line.Contains(game.Items.allItems[ItemType.data][^1].name)));
        game.Items.GenerateItemList(path);
        // A second run appends the same text after the first and does not replace the file.
        Assert.Equal([.. lines, .. lines], File.ReadAllLines(path));
    }

    // The listing goes beside the game, where the tests of this class alone write it.
    [Fact]
    public void AListingThatCannotBeWrittenSaysWhyInThePlayersWords()
    {
        string path = Path.GetFullPath(CatalogueListing.FilePath), aside = path + ".aside";
        // Keeps a listing left by another test. xUnit runs the tests of one class one after
        // another, so none of them meets the folder put in its place.
        if (File.Exists(path))
            File.Move(path, aside);
        Directory.CreateDirectory(path);
        try
        {
            game.OpenTool("Catalogue utilities");
            game.Click("Write the listing");
            game.Expect("The listing was not written");
            game.Expect("A folder is in the way.");
            // The message must give the reason without showing the full path.
            game.Absent(path);
        }
        finally
        {
            // The folder has to go first, or the old listing could not move back to the same path.
            Directory.Delete(path);
            if (File.Exists(aside))
                File.Move(aside, path);
        }
    }

    /// <summary>
    /// The first click opens the dropdown, and only then can its option be clicked.
    /// </summary>
    void Choose(string dropdown, string option)
    {
        game.Click(dropdown);
        game.Click(option);
    }
}
