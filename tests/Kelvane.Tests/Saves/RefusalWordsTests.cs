using Kelvane.Game.Saves;
using Kelvane.Tests.Engine;

namespace Kelvane.Tests.Saves;

/// <summary>What the screen says of a write that the disk refuses, in the same words whichever file it was.</summary>
public sealed class RefusalWordsTests
{
    // The data folder is moved away and back, as a drive that is unplugged for a moment; its files are written nowhere else.
    [Theory]
    [InlineData("settings", "The game's settings could not be written: its folder has gone. They are kept while the game runs")]
    [InlineData("backup", "could not be written: its folder has gone.")]
    [InlineData("unsent save", "The save could not wait on this machine either: its folder has gone. The slot keeps its last save.")]
    public void AWriteBesideTheSlotsIsToldInTheWordsOfTheOneTable(string file, string told)
    {
        using var game = file == "unsent save"
            ? new Playtest(new AppOptions(Playtest.NewFolder()) { Cloud = true, Seed = 1 }, ownsFolder: true).StartGame()
            : Playtest.NewCareer();
        if (file == "backup")
            game.JumpTo(20090131);
        if (file == "unsent save")
        {
            game.Click("Saves");
            game.Click("Sign out");
        }

        string folder = game.App.Options.DataFolder, aside = folder + "-moved";
        string[] before = Files(folder);
        Directory.Move(folder, aside);
        try
        {
            if (file == "backup")
                game.Click("Next day");
            else if (file == "settings")
                game.App.Prefs.SetInt("written", 1);
            game.Items.money = 77;
            game.App.Pause();
            game.Wait(0);
        }
        finally
        {
            Directory.Move(aside, folder);
        }

        // The slot's own save is told first, in the same words.
        while (!game.Sees(told) && game.CanClick("OK"))
            game.Click("OK");
        game.Expect(told);
        game.Absent("the disk refused it");
        Assert.Equal(before, Files(folder));

        static string[] Files(string folder) =>
            [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(name => Path.GetRelativePath(folder, name))];
    }

    // A slot that never held a save has none to keep, so the refusal says that it stays empty.
    [Fact]
    public void ARefusedSaveIntoAnEmptySlotSaysThatItStaysEmpty()
    {
        using var game = Playtest.NewCareer();
        string path = game.Items.PathOf(SaveSlots.Second);
        Directory.CreateDirectory(path + ".tmp");
        game.Click("Saves");
        game.Click("#savePCS2_");
        game.Wait(0);
        game.Expect("(encountered errors): Slot 2: A folder is in the way. The slot stays empty.");
        game.Absent("keeps its last save");
        Assert.False(File.Exists(path));
    }

    // Folders stand at the temporary names of both the cloud game and the copy that would wait here. Only the first slot holds a
    // save, in the cloud.
    [Theory]
    [InlineData(SaveSlots.First, "The slot keeps its last save.")]
    [InlineData(SaveSlots.Second, "The slot stays empty.")]
    public void ASaveThatCanWaitNowhereSaysWhetherTheSlotKeepsASave(string slot, string kept)
    {
        using var game = new Playtest(new AppOptions(Playtest.NewFolder()) { Cloud = true, Seed = 1 }, ownsFolder: true).StartGame();
        string cloud = game.App.DataPath("cloud");
        string device = Path.GetFileName(Directory.GetFiles(Path.Combine(cloud, SaveSlots.First)).Single());
        Directory.CreateDirectory(Path.Combine(cloud, slot, device + ".tmp"));
        Directory.CreateDirectory(game.Items.PathOf(slot + "unsent") + ".tmp");
        string[] before = Saves(game.App.Options.DataFolder);
        game.Click("Saves");
        game.Click($"#save{slot}");
        game.Wait(0);
        game.Expect($"The save could not wait on this machine either: a folder is in the way. {kept}");
        Assert.Equal(before, Saves(game.App.Options.DataFolder));

        static string[] Saves(string folder) => [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) is ".dat" or ".save").Order()
            .Select(path => $"{Path.GetRelativePath(folder, path)}: {Convert.ToHexString(File.ReadAllBytes(path))}")];
    }

    [Fact]
    public void AFolderAtACloudGamesTemporaryNameIsToldAsOneInTheWay()
    {
        using var game = new Playtest(new AppOptions(Playtest.NewFolder()) { Cloud = true, Seed = 1 }, ownsFolder: true).StartGame();
        string version = Directory.GetFiles(game.App.DataPath(Path.Combine("cloud", SaveSlots.First))).Single();
        byte[] before = File.ReadAllBytes(version);
        Directory.CreateDirectory(version + ".tmp");
        game.Items.money = 1;
        game.Items.AutoSave();
        game.Items.Services.Finish();
        game.Wait(0);
        game.Expect("Writing SavedGame data Failed with error: The cloud folder could not be used: a folder is in the way.");
        Assert.Equal(before, File.ReadAllBytes(version));
    }

    // One disk says one thing: the slot and the settings read the same reason.
    [OwnDiskFact]
    public void AReadOnlyDiskIsToldAsOneForTheSlotAndTheSettingsAlike()
    {
        using var game = Playtest.NewCareer();
        string folder = game.App.Options.DataFolder;
        // A refused save changes no setting, so there is one waiting to be written.
        game.App.Prefs.SetInt("written", 1);
        var before = Directory.GetFiles(folder).ToDictionary(file => file, File.ReadAllBytes);
        List<string> told = [];
        OwnDisk.ReadOnlyAt(folder, () =>
        {
            game.App.MakeCurrent();
            game.Click("Saves");
            game.Click("#savePCS2_");
            for (; game.CanClick("OK"); game.Click("OK"))
                told.Add(game.Look());
        });

        game.App.MakeCurrent();
        Assert.Contains(told, screen => screen.Contains("Slot 2: The disk is read-only. The slot stays empty."));
        Assert.Contains(told, screen => screen.Contains("The game's settings could not be written: the disk is read-only."));
        Assert.Equal(before, Directory.GetFiles(folder).ToDictionary(file => file, File.ReadAllBytes));
    }
}
