using Kelvane.Game.Saves;

namespace Kelvane.Tests.Saves;

/// <summary>The monthly backup: only a whole one is loaded, and none that stands on disk is lost with the settings.</summary>
public class BackupTests
{
    const string Refused = "The backup of 2009-2-1 cannot be loaded: some of its files are missing or damaged. Slot 1 stays as it is.";

    /// <summary>A career with a parcel at the door and its backup of 2009-2-1, which holds the parcel, in the first set of files.</summary>
    static Playtest BackedUp()
    {
        var game = Playtest.NewCareer();
        game.Items.ItemsInBoxes.Add(game.Bought(ItemType.ram));
        game.JumpTo(20090131);
        game.Click("Next day");
        game.Items.AutoSave();
        return game;
    }

    // Each file of the data folder by its bytes; a pipe, which would hold the reader, by its kind.
    static Dictionary<string, string> Files(Playtest game) => Directory.GetFiles(game.App.Options.DataFolder)
        .Where(path => Path.GetFileName(path) != "kelvane.log")
        .ToDictionary(path => Path.GetFileName(path),
            path => FileKinds.Of(path) == FileKind.Plain ? Convert.ToHexString(File.ReadAllBytes(path)) : "pipe");

    [Theory]
    [InlineData("missing", false)]
    [InlineData("cut short", false)]
    [InlineData("pipe", false)]
    [InlineData("money missing", false)]
    [InlineData("cut short", true)]
    public void ABackupThatIsNotWholeIsRefusedAndNothingChanges(string fault, bool damagedSlot)
    {
        using var game = BackedUp();
        string boxes = game.Items.PathOf("(BCKP)IBX");
        switch (fault)
        {
            case "missing":
                File.Delete(boxes);
                break;
            case "cut short":
                File.WriteAllBytes(boxes, File.ReadAllBytes(boxes)[..^5]);
                break;
            case "pipe":
                File.Delete(boxes);
                OddFiles.Pipe(boxes);
                break;
            default:
                File.Delete(game.Items.PathOf(SaveSlots.First + "(BCKP)CSH"));
                break;
        }

        using var unstuck = fault == "pipe" ? OddFiles.Unstick(boxes) : null;
        if (damagedSlot)
        {
            File.WriteAllText(game.Items.PathOf(SaveSlots.First), "rubbish");
            game.RestartAfterCrash();
            game.Click("OK");
        }
        else
        {
            game.Click("Saves");
        }

        var before = Files(game);
        game.Click("Load backup");
        game.Expect(Refused);
        Assert.False(game.CanClick("Confirm"));
        game.Click("OK");
        Assert.Equal(before, Files(game));
        if (!damagedSlot)
        {
            game.RestartAfterCrash();
            Assert.Single(game.Items.ItemsInBoxes);
        }
    }

    // The files change between the question and the answer: the answer is refused, and the game goes on as it was.
    [Fact]
    public void ABackupThatStopsBeingWholeWhileThePlayerIsAskedIsRefusedAtTheConfirm()
    {
        using var game = BackedUp();
        game.Items.money = 123;
        game.Click("Saves");
        game.Click("Load backup");
        game.Expect("Do you want to load a backup of: 2009-2-1");
        File.Delete(game.Items.PathOf("0(BCKP)IISL"));
        var before = Files(game);
        game.Click("Confirm");
        game.Expect(Refused);
        Assert.Equal((123f, 1), (game.Items.money, game.Items.ItemsInBoxes.Count));
        Assert.Equal(before, Files(game));
    }

    // Without its date file, as older builds left a backup, it cannot be named again, but it is not written over either. Once the
    // next month's backup stands in the other set of files, the settings are lost again, and the newer of the two is the one found.
    [Theory]
    [InlineData(true, "Do you want to load a backup of: 2009-2-1")]
    [InlineData(false, "You don't have a backup yet.")]
    public void ABackupOnDiskOutlivesTheSettingsThatNamedIt(bool dated, string offered)
    {
        using var game = BackedUp();
        if (!dated)
            File.Delete(game.Items.PathOf(SaveSlots.First + "(BCKP)DATE"));
        var firstSet = Files(game).Where(file => file.Key.Contains("(BCKP)", StringComparison.Ordinal)).ToList();
        // A month of play lies between two backups, so the first set is older by far, however quickly the test runs.
        foreach (var (name, _) in firstSet)
            File.SetLastWriteTimeUtc(game.App.DataPath(name), File.GetLastWriteTimeUtc(game.App.DataPath(name)).AddDays(-30));
        LoseSettings(game);
        game.Expect(offered);
        game.Press(Key.Escape);
        game.Press(Key.Escape);

        game.Items.money = 77;
        game.JumpTo(20090228);
        game.Click("Next day");
        Assert.All(firstSet, file => Assert.Equal(file.Value, Files(game)[file.Key]));
        game.Click("Saves");
        game.Click("Load backup");
        game.Expect("Do you want to load a backup of: 2009-3-1");
        game.Press(Key.Escape);
        game.Press(Key.Escape);

        LoseSettings(game);
        game.Expect("Do you want to load a backup of: 2009-3-1");
    }

    /// <summary>Damages the settings, starts again, and opens the backup window.</summary>
    static void LoseSettings(Playtest game)
    {
        File.WriteAllText(game.App.DataPath("preferences.json"), "{ damaged");
        game.RestartAfterCrash();
        game.Expect("Settings were damaged");
        game.Click("OK");
        game.Click("#close");
        game.Click("Saves");
        game.Click("Load backup");
    }

    [Fact]
    public void ADeletedSlotsBackupIsNotFoundAgainWhenTheSettingsAreLost()
    {
        using var game = BackedUp();
        game.Click("Saves");
        game.Click("#deletePCS1_");
        game.Click("Confirm");
        File.Delete(game.App.DataPath("preferences.json"));
        game.RestartAfterCrash();
        game.StartGame();
        game.Click("Saves");
        game.Click("Load backup");
        game.Expect("You don't have a backup yet.");
    }

    [Fact]
    public void AFailedBackupNamesTheSlotWhoseBackupIsKept()
    {
        using var game = Playtest.NewCareer();
        game.Click("Saves");
        game.Click("#savePCS2_");
        game.JumpTo(20090131);
        game.Click("Next day");
        game.Click("Saves");
        game.Click("#loadPCS1_");
        Directory.CreateDirectory(game.Items.PathOf(SaveSlots.First + "(BCKP2)CSH") + ".tmp");
        game.JumpTo(20090228);
        game.Click("Next day");
        game.Expect("The monthly backup of 2009-3-1 could not be written: a folder is in the way. Slot 2 keeps its backup of 2009-2-1.");
        game.Absent("The backup of 2009-2-1 is kept.");
    }
}
