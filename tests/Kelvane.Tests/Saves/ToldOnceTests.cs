using Kelvane.Game.Saves;

namespace Kelvane.Tests.Saves;

/// <summary>Each refusal reaches the player once, in words that are true when they are read.</summary>
public class ToldOnceTests
{
    // What the window shows as the game closes: one box a failure, none promising a later save.
    [Fact]
    public void ClosingOnARefusingDiskTellsTheSaveAndTheSettingsOnceEach()
    {
        using var game = Playtest.NewCareer();
        game.Click("Next day");
        Directory.CreateDirectory(game.Items.PathOf(SaveSlots.First) + ".tmp");
        Directory.CreateDirectory(game.App.DataPath("preferences.json") + ".tmp");
        byte[] settings = File.ReadAllBytes(game.App.DataPath("preferences.json"));

        var boxes = game.App.Close();

        Assert.Equal(2, boxes.Count);
        Assert.Equal(["Saving was unsuccessful", "Saving was unsuccessful"], boxes.Select(box => box.Title));
        Assert.StartsWith("(encountered errors): Slot 1: ", boxes[0].Message);
        Assert.Equal("(encountered errors): The game's settings could not be written: a folder is in the way. Those written before are "
            + "kept.", boxes[1].Message);
        Assert.Equal(settings, File.ReadAllBytes(game.App.DataPath("preferences.json")));
    }

    [Fact]
    public void MinimisingOnARefusingDiskTellsTheSettingsOnceAndKeepsThemForLater()
    {
        using var game = Playtest.NewCareer();
        game.Click("Next day");
        string blocker = game.App.DataPath("preferences.json") + ".tmp";
        Directory.CreateDirectory(blocker);
        var raised = new List<Notices.Notice>();
        game.App.Notices.Raised += raised.Add;

        game.App.Pause();

        Assert.Equal(["(encountered errors): The game's settings could not be written: a folder is in the way. They are kept while the "
            + "game runs and written at the next save."], raised.Select(box => box.Message));
    }

    // The played slot's damaged file is not left alone: the game goes on in the slot, and its next save writes the file.
    [Fact]
    public void ADamagedFileOfTheSlotBeingPlayedIsToldAsTakenByTheNextSave()
    {
        using var game = Playtest.NewCareer();
        string path = game.Items.PathOf(SaveSlots.First);
        CutInHalf(path);
        game.Click("Saves");
        game.Click("#loadPCS1_");
        game.Expect("Loading Unsuccessful: save file is corrupted");
        game.Expect("The game you are playing goes on in the slot, and its next save takes the file's place.");
        game.Absent("left untouched");

        game.Click("OK");
        game.App.Close();
        Assert.NotNull(NrbfReader.Decode<SaveData_v1>(File.ReadAllBytes(path)));
    }

    [Fact]
    public void ACardSaysWhatAFailedLoadFound()
    {
        using var game = Playtest.NewCareer();
        game.Click("Saves");
        game.Click("#savePCS2_");
        CutInHalf(game.Items.PathOf(SaveSlots.Second));
        game.Absent("Damaged save file");
        game.Click("#loadPCS2_");
        game.Expect("Loading Unsuccessful: save file is corrupted");
        game.Click("OK");
        game.Expect("Damaged save file");
    }

    // The description of a saved game outlives the game that was cut short, so it is no sign of a sound save.
    [Fact]
    public void ACloudGameCutShortShowsOnItsCardAsTheLoadFindsIt()
    {
        using var game = new Playtest(new AppOptions(Playtest.NewFolder()) { Cloud = true, Seed = 1 }, ownsFolder: true).StartGame();
        game.Click("Saves");
        game.Click("#savePCS2_");
        game.Wait(0.5f);
        string version = Directory.GetFiles(Path.Combine(game.App.DataPath("cloud"), SaveSlots.Second)).Single();
        CutInHalf(version);
        game.Press(Key.Escape);
        game.Click("Saves");
        var card = game.Visible().OfType<SlotCard>().Single(card => card.Slot == SaveSlots.Second);
        Assert.Equal(("Damaged save file", false), (card.Label.PlainText, card.CloudImg.Active));

        game.Click("#loadPCS2_");
        game.Expect("Loading Unsuccessful: save file is corrupted");
    }

    static void CutInHalf(string path)
    {
        using var file = File.Open(path, FileMode.Open);
        file.SetLength(file.Length / 2);
    }
}
