/*
 * Plays the save screen by clicks, as a player would, and checks what the slot cards offer, what
 * is asked before progress is lost, and which files a save, load or delete touches. A target such
 * as #savePCS2_ is an action followed by the name of a slot, so a test can aim at one card. Each
 * test builds a game of its own, acts on the screen, then reads the running game, the slot files
 * or the state after a restart. Tests with cloud saving let half a second of game time pass
 * between steps, so that the cloud has answered before the next one.
 */
using System.Runtime.Versioning;
using Kelvane.Game.Saves;

namespace Kelvane.Tests.Saves;

public class SaveScreenTests
{
    /// <summary>
    /// With Cloud set, a save goes to the cloud folder instead of the slot's own file, so tests
    /// that start here look for results on the screen or after a restart. The new folder is handed
    /// to the Playtest as its own.
    /// </summary>
    static Playtest CloudGame() =>
        new Playtest(new AppOptions(Playtest.NewFolder()) { Cloud = true, Seed = 1 }, ownsFolder: true).StartGame();

    [Fact]
    public void LoadingThePlayedSlotAsksBeforeTheUnsavedDaysAreLost()
    {
        using var game = Playtest.NewCareer();
        game.JumpTo(20110317);
        // Puts 2011-03-17 on disk. The three days played next are in memory alone, so the warning
        // must count exactly 3 and the cancelled load must leave the game on 2011-03-20.
        game.Items.AutoSave();
        for (int day = 0; day < 3; day++)
            game.Click("Next day");
        game.Click("Saves");
        game.Expect("3 days not saved");
        game.Click("#loadPCS1_");
        game.Expect("lose the 3 days");
        game.Click("Cancel");
        Assert.Equal(20110320, game.Items.Today);

        game.Click("#loadPCS1_");
        game.Click("Confirm");
        Assert.Equal(20110317, game.Items.Today);
        game.Click("Saves");
        game.Absent("not saved");
        // Nothing has been played since the load, so the same button now loads at once, with no
        // question in between.
        game.Click("#loadPCS1_");
        game.Absent("Please confirm");
    }

    [Fact]
    public void SavingOrDeletingAnotherSlotTouchesThatSlotAlone()
    {
        using var game = Playtest.NewCareer();
        void PlayDays(int days)
        {
            for (int day = 0; day < days; day++)
                game.Click("Next day");
        }

        // Three days from 2009-01-01 lead to 4 January, which goes into slot 1. Three more lead to
        // 7 January, which goes into slot 2 and must leave the bytes of slot 1 as they were.
        PlayDays(3);
        game.Click("Saves");
        game.Click("#savePCS1_");
        game.Press(Key.Escape);
        PlayDays(3);
        string first = game.Items.PathOf(SaveSlots.First);
        byte[] atDayFour = File.ReadAllBytes(first);
        game.Click("Saves");
        game.Click("#savePCS2_");
        Assert.Equal(atDayFour, File.ReadAllBytes(first));
        Assert.Equal(20090107, game.Items.ReadLocal(SaveSlots.Second).Record!.otherData.Today);

        // Saving into a slot also makes it the one being played. The delete of slot 1 further down
        // therefore meets a slot that is not in play, and the game must go on in slot 3 with 8
        // January still unsaved.
        game.Click("#savePCS3_");
        game.Press(Key.Escape);
        PlayDays(1);
        game.Click("Saves");
        game.Click("#deletePCS1_");
        game.Click("Confirm");
        Assert.Equal((SaveSlots.Third, 20090108), (game.Items.currentSaveName, game.Items.Today));
        // A deleted game is kept under the slot's path with ReplacedSuffix added, so the bytes of
        // 4 January must turn up there while the slot itself counts as empty.
        Assert.Equal(atDayFour, File.ReadAllBytes(first + AllItems.ReplacedSuffix));
        Assert.False(game.Items.HasFile(SaveSlots.First));
        Assert.Equal([true, false, true], new[] { "#newPCS1_", "#loadPCS1_", "#loadPCS3_" }.Select(game.CanClick));
        game.Expect("1 day not saved");
        game.Press(Key.Escape);
        Assert.True(game.CanClick("#pc0"));
        // An ordinary restart saves on the way out: 8 January was shown as unsaved a moment ago
        // and is still there afterwards.
        game.Restart();
        Assert.Equal((SaveSlots.Third, 20090108), (game.Items.currentSaveName, game.Items.Today));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefusedDeleteOfThePlayedSlotLeavesThePlayerOnTheSaveScreen(bool fromTheStart)
    {
        using var game = Playtest.NewCareer();
        game.Click("Next day");
        string path = game.Items.PathOf(SaveSlots.First);
        // A folder in place of the save file makes the delete fail, since it cannot be set aside
        // as a save would be.
        File.Delete(path);
        Directory.CreateDirectory(path);
        if (fromTheStart)
        {
            game.RestartAfterCrash();
            game.Click("OK");
        }
        else
        {
            game.Click("Saves");
        }

        game.Click("#deletePCS1_");
        game.Click("Confirm");
        game.Expect($"Slot 1: {SlotRefusals.InPlaceOfFile}");
        game.Click("OK");
        game.Absent("Loading...");
        Assert.True(Directory.Exists(path));
        // When the game is opened on the unreadable slot, the game of 2 January cannot be in
        // memory. When the slot broke during play, the refused delete must leave that game
        // running.
        Assert.Equal(!fromTheStart, game.Items.HasGame && game.Items.Today == 20090102);
        game.Click("#newPCS2_");
        game.Expect("New game");
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AGoodSaveThatMayNotBeReadIsCalledSoOnItsCardAsInTheAlert()
    {
        using var game = Playtest.NewCareer();
        game.Click("Saves");
        // Moves play to slot 2, so that slot 1 is just another card when its file becomes
        // unreadable.
        game.Click("#savePCS2_");
        game.Press(Key.Escape);
        string path = game.Items.PathOf(SaveSlots.First);
        var mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, UnixFileMode.None);
        using (PlayerRights.OnThisThread())
        {
            game.Click("Saves");
            game.Expect("Save file cannot be read");
            game.Absent("Damaged");
            game.Click("#loadPCS1_");
            game.Expect("Loading Unsuccessful: save file cannot be read");
            game.Expect("Slot 1: The game is not allowed to read its file.");
            game.Click("OK");
        }

        // The rights are given back before the last load. That it then succeeds shows that the
        // file was good throughout, and that calling it damaged would have been wrong.
        File.SetUnixFileMode(path, mode);
        game.Click("#loadPCS1_");
        Assert.Equal((SaveSlots.First, true), (game.Items.currentSaveName, game.Items.IsSetUp));
    }

    [Fact]
    public void WithCloudSavingAnotherSlotIsDeletedFromTheCloudToo()
    {
        using var game = CloudGame();
        game.Click("Next day");
        game.Click("Saves");
        // Play moves to slot 2 and on to slot 3 before slot 2 is deleted, so the delete concerns a
        // slot that is not being played.
        foreach (string target in new[] { "#savePCS2_", "#savePCS3_", "#deletePCS2_", "Confirm" })
        {
            game.Click(target);
            game.Wait(0.5f);
        }

        game.Press(Key.Escape);
        // After the restart the cards are filled anew from the cloud. If the delete had reached
        // this machine alone, slot 2 would offer its cloud game again instead of a new one.
        game.Restart();
        game.Click("Saves");
        game.Wait(0.5f);
        Assert.True(game.CanClick("#newPCS2_"));
        Assert.Equal((SaveSlots.Third, 20090102), (game.Items.currentSaveName, game.Items.Today));
    }

    // Both slots hold a game of this machine from before cloud saving, and a later one in the cloud.
    [Theory]
    [InlineData(SaveSlots.First)]
    [InlineData(SaveSlots.Second)]
    public void DeletingACloudSlotKeepsItsFileAndItsCloudGameEachUnderANameOfItsOwn(string deleted)
    {
        string folder = Playtest.NewFolder();
        // A first run without the cloud leaves 111$ in the files of slots 1 and 2. It is closed
        // before the cloud game opens the same folder.
        using (var local = new Playtest(dataFolder: folder).StartGame())
        {
            local.Items.money = 111;
            local.Items.AutoSave();
            local.Click("Saves");
            local.Click("#savePCS2_");
        }

        using var game = new Playtest(new AppOptions(folder) { Cloud = true, Seed = 1 }, ownsFolder: true);
        game.Expect("111$");
        game.Items.money = 222;
        game.Click("Saves");
        // Both slots already hold a game, so each save needs its Confirm. They put 222$ in the
        // cloud and leave the 111$ files where they are.
        foreach (string target in new[] { "#savePCS1_", "Confirm", "#savePCS2_", "Confirm", $"#delete{deleted}", "Confirm" })
        {
            game.Click(target);
            game.Wait(0.5f);
        }

        // Decodes the set-aside file that has this suffix after the deleted slot's path, and gives
        // the money it holds. The two suffixes must lead to 111 and 222; under one shared name,
        // one game would overwrite the other.
        float Money(string suffix) => NrbfReader.Decode<SaveData_v1>(File.ReadAllBytes(game.Items.PathOf(deleted) + suffix))!.CSH;
        Assert.Equal((111f, 222f), (Money(AllItems.ReplacedSuffix), Money(AllItems.CloudCopyMark + AllItems.ReplacedSuffix)));
    }

    [Fact]
    public void AnEmptySlotOffersOnlyASaveAndANewGame()
    {
        using var game = Playtest.NewCareer();
        game.Click("Saves");
        Assert.Equal([true, true, false, false, false, false],
            new[] { "#loadPCS1_", "#deletePCS1_", "#loadPCS2_", "#deletePCS2_", "#deletePCS3_", "#newPCS1_" }.Select(game.CanClick));
        // The empty slot becomes the current one as soon as a new game is asked for, before that
        // game is set up, and slot 1 keeps its file.
        game.Click("#newPCS2_");
        game.Expect("New game");
        Assert.Equal(SaveSlots.Second, game.Items.currentSaveName);
        Assert.True(game.Items.HasFile(SaveSlots.First));
    }

    // A game started over has nothing to save until it is set up, and its empty game in the cloud is no cloud save.
    [Fact]
    public void AGameStartedOverOffersNoSaveAndItsEmptySlotIsNotCalledACloudSave()
    {
        using var game = CloudGame();
        game.Click("Saves");
        // Slot 2 is the played slot when it is deleted, so what remains is a game that is not set
        // up yet.
        foreach (string target in new[] { "#savePCS2_", "#deletePCS2_", "Confirm", "Saves" })
        {
            game.Click(target);
            game.Wait(0.5f);
        }

        Assert.Equal([false, false, false], SaveSlots.All.Select(slot => game.CanClick($"#save{slot}")));
        // Finds each visible cloud chip and climbs from it to the card around it, so the check
        // tells which slot has the chip and not merely how many there are.
        Assert.Equal([SaveSlots.First], game.Visible().Where(node => node is Label { PlainText: "In the cloud" })
            .Select(chip => chip.Lineage().OfType<SlotCard>().First().Slot));
    }

    [Fact]
    public void SignedOutCloudSavesAreReportedOnceAndKeptOnThisMachine()
    {
        using var game = CloudGame();
        const string Failure = "Failed opening SavedGame with error: You are not signed in.";
        // The one button signs out and in by turns, so each call flips the state. Escape closes
        // the save screen again, so that the next call can open it.
        void SwitchSignIn()
        {
            game.Click("Saves");
            game.Click("#signIn");
            game.Press(Key.Escape);
        }

        SwitchSignIn();
        // Three saves fail while signed out, with 50, 51 and 52 in money. The first puts up the
        // box, and after its OK the later two must stay silent.
        for (int save = 0; save < 3; save++)
        {
            game.Items.money = 50 + save;
            game.Items.AutoSave();
            game.Wait(0.5f);
            if (save == 0)
                game.Click("OK");
            game.Absent(Failure);
        }

        // Signing in and out again begins a new spell of being signed out, so the next failed save
        // is reported once more.
        SwitchSignIn();
        SwitchSignIn();
        game.Items.AutoSave();
        game.Wait(0.5f);
        game.Expect(Failure);
        game.Click("OK");
        game.Restart();
        // The last amount was 52, and it never reached the cloud, so seeing it after the restart
        // shows that the copy on this machine was loaded.
        game.Expect("52$");
    }

    [Fact]
    public void WithCloudSavingTheOverlayWaitsForSignIn()
    {
        using var game = CloudGame();
        var services = game.App.Find<ServicesManager>()!;
        services.LogOut();
        // Signing in takes game time: straight after the call the overlay still covers the first
        // computer, and half a second later it has gone.
        services.LogIn();
        Assert.False(game.CanClick("#pc0"));
        game.Wait(0.5f);
        Assert.True(game.CanClick("#pc0"));
    }
}
