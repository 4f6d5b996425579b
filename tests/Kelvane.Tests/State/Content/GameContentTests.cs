/*
 * Tests loading of the content folder, using a temporary copy that a test can damage without
 * touching the real files. The constructor copies the JSON files, a test edits the copy and calls
 * GameContent.Load on it, and Dispose deletes it. Two concerns are covered: faulty data is refused
 * with a message that leads to the spot, and sound data arrives in the right order and as separate
 * objects for each game.
 */
namespace Kelvane.Tests.State;

public sealed class GameContentTests : IDisposable
{
    const string Cards = "Items/GPUs/graphics-cards.json", Competitions = "Events/competitions.json", Rivals = "Opponents/opponents.json";

    /// <summary>
    /// xUnit creates the class anew for each test case, so each case has its own folder and no
    /// damage carries over.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("kelvane-content").FullName;

    public GameContentTests()
    {
        foreach (string file in Directory.GetFiles(ContentFolder.Root, "*.json", SearchOption.AllDirectories))
        {
            // The relative path keeps the subfolders, which the loader reads by name and which the
            // error messages begin with.
            string copy = Path.Combine(root, Path.GetRelativePath(ContentFolder.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// A case names a file, a sound piece of text, its faulty replacement and part of the expected
    /// message. The release date case works on a prefix: 200611 becomes 200613, which makes the
    /// month 13. Changing index 3 to 2 creates a duplicate, and the later record is the one
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(Cards, "\"VRAM\"", "\"Vram\"", "record 1, field \"Vram\": there is no such field")]
    [InlineData(Cards, "\"VRAM\": 512", "\"VRAM\": \"big\"", "record 1, field \"VRAM\": the value is not one that the field can hold")]
    [InlineData(Cards, "\"Architecture\": \"Tesla\"", "\"Architecture\": null", "record 1, field \"Architecture\": the value is not one")]
    [InlineData(Cards, "\"index\": 3,", "\"index\": 2,", "record 3, field \"index\"")]
    [InlineData(Cards, "\"power\": 25,", "\"power\": 0,", "record 1, field \"power\"")]
    [InlineData(Cards, "\"releaseDate\": 200611", "\"releaseDate\": 200613", "record 1, field \"releaseDate\"")]
    [InlineData(Cards, "},", "}", ": the file is damaged at line 3")]
    [InlineData(Competitions, "\"GAMES\"", "\"CHESS\"", "record 2, field \"programType\"")]
    [InlineData(Competitions, "\"pip\"", "\"nobody\"", "record 1, field \"OpponentsDict\"")]
    [InlineData(Competitions, "\"maxDifficulty\": 10", "\"maxDifficulty\": 11", "record 1, field \"difficulty\"")]
    [InlineData(Rivals, "\"spawn_dict\": \"gran\"", "\"spawn_dict\": \"pip\"", "record 2, field \"spawn_dict\"")]
    public void A_fault_is_refused_with_its_file_record_and_field(string file, string sound, string faulty, string expected)
    {
        string path = Path.Combine(root, file);
        // Replace changes every match in the file, so where the text occurs in several records the
        // test also shows that the first of them is reported. A text that no longer occurs would
        // leave the file sound, and the test would fail because nothing is thrown.
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, faulty));

        string message = Assert.Throws<ContentException>(() => GameContent.Load(root)).Message;

        Assert.StartsWith(file, message);
        Assert.Contains(expected, message);
        // The start box shows this; the parser's own words are not the player's.
        Assert.DoesNotContain("LineNumber", message);
        Assert.DoesNotContain("System.", message);
    }

    [Fact]
    public void A_missing_folder_is_named()
    {
        // The folder itself goes, not just its files, so the message can name no file and has to
        // start with the folder.
        Directory.Delete(Path.Combine(root, "Items/THERMALs"), recursive: true);

        Assert.StartsWith("Items/THERMALs", Assert.Throws<ContentException>(() => GameContent.Load(root)).Message);
    }

    [Fact]
    public void Parts_from_several_files_are_ordered_by_index_and_start_at_their_release_price()
    {
        string folder = Path.Combine(root, "Items/THERMALs");
        // The indices are out of order within this file and split across two, so neither file
        // order nor record order gives a, b, c. Part 2 alone has a price, which has to turn up as
        // both its current and its bought price.
        File.WriteAllText(Path.Combine(folder, "pastes.json"), """[{"index": 3, "name": "c"}, {"index": 1, "name": "a"}]""");
        File.WriteAllText(Path.Combine(folder, "more.json"), """[{"index": 2, "name": "b", "releasePrice": 7.5}]""");

        var content = GameContent.Load(root);

        Assert.Equal(["a", "b", "c"], content.NewCatalogue()[ItemType.thermalPaste].Select(paste => paste.name));
        var second = Assert.IsType<THERMAL>(content.Part(ItemType.thermalPaste, 2));
        Assert.Equal((ItemType.thermalPaste, 7.5, 7.5), (second.type, second.currentPrice, second.boughtPrice));
        // Indices count from 1, so 0 and 4 lie just outside the three pastes. Count and Empty are
        // no categories. Each of these lookups has to give null instead of throwing.
        Assert.All([(ItemType.thermalPaste, 0), (ItemType.thermalPaste, 4), (ItemType.Count, 1), (ItemType.Empty, 1)],
            key => Assert.Null(content.Part(key.Item1, key.Item2)));
    }

    [Fact]
    public void Events_come_with_the_highest_index_first_and_the_rest_ascending()
    {
        int[] indices = [.. GameContent.Shipped.NewEvents().Select(info => info.index)];

        // Indices -1, 0, 1 and 2 would have to arrive as 2, -1, 0, 1. SkipLast drops the highest
        // from the sorted rest because it already stands in front.
        Assert.Equal([indices.Max(), .. indices.Order().SkipLast(1)], indices);
    }

    [Fact]
    public void One_games_changes_never_reach_the_next()
    {
        var content = GameContent.Load(root);
        // The three writes reach a plain field and two nested arrays. Copying just the outer
        // objects would still share the arrays, and the later reads would then see -1.
        content.NewCatalogue()[ItemType.cpu][0].currentPrice = -1;
        content.NewEvents().OfType<BenchmarkInfo>().First().placeHistory[0] = -1;
        content.NewOpponents()[0].oppDiff_Scaler[0] = -1;

        Assert.NotEqual(-1, content.NewCatalogue()[ItemType.cpu][0].currentPrice);
        Assert.NotEqual(-1, content.NewEvents().OfType<BenchmarkInfo>().First().placeHistory[0]);
        Assert.NotEqual(-1, content.NewOpponents()[0].oppDiff_Scaler[0]);
    }
}
