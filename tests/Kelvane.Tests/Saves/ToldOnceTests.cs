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
}
