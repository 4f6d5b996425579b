/*
 * Makes a write fail by putting a folder where its ".tmp" file would go, then checks the words
 * shown to the player and the line in the log. Each test also looks at what survives: the settings
 * once the folder is gone, the earlier backup, or a later save. The blocking folder must be in
 * place before the action that writes, and be removed before a write that should succeed.
 */
using Kelvane.Game.Saves;

namespace Kelvane.Tests.Saves;

/// <summary>Writes besides the slot's own file that the disk refuses: each is told as a failed save is, and logged.</summary>
public class FailedWriteTests
{
    [Fact]
    public void SettingsThatCannotBeWrittenAreToldAndWrittenOnceTheDiskTakesThem()
    {
        using var game = Playtest.NewCareer();
        string blocker = game.App.DataPath("preferences.json") + ".tmp";
        Directory.CreateDirectory(blocker);
        game.Click("Saves");
        game.Click("#savePCS2_");
        game.Expect("Saving was unsuccessful");
        game.Expect("The game's settings could not be written: a folder is in the way.");
        Assert.Contains("settings not written", File.ReadAllText(game.App.Log.FilePath));

        Directory.Delete(blocker);
        game.Click("OK");
        // The current slot's name has to come back from the settings, so finding slot 2 here shows
        // that they reached the disk after all.
        game.Restart();
        Assert.Equal(SaveSlots.Second, game.Items.currentSaveName);
    }

    [Fact]
    public void AMonthlyBackupThatTheDiskRefusesIsToldAndTheLastOneKept()
    {
        using var game = Playtest.NewCareer();
        // Stepping from January 31 to February 1 makes the first monthly backup, which must exist
        // before the folders below block the next one.
        game.JumpTo(20090131);
        game.Click("Next day");
        // Whichever set of files the next backup goes to, its money file cannot be written.
        foreach (string mark in new[] { "(BCKP)", "(BCKP2)" })
            Directory.CreateDirectory(game.Items.PathOf(SaveSlots.First + mark + "CSH") + ".tmp");
        game.JumpTo(20090228);
        game.Click("Next day");
        game.Expect("Saving was unsuccessful");
        game.Expect("The monthly backup of 2009-3-1 could not be written: a folder is in the way.");
        game.Expect("The backup of 2009-2-1 is kept.");
        Assert.Contains("backup not written", File.ReadAllText(game.App.Log.FilePath));

        game.Click("OK");
        game.Click("Saves");
        game.Click("Load backup");
        game.Expect("Do you want to load a backup of: 2009-2-1");
    }

    [Fact]
    public void ASaveThatCanWaitNeitherInTheCloudNorHereIsToldAsNotKept()
    {
        using var game = new Playtest(new AppOptions(Playtest.NewFolder()) { Cloud = true, Seed = 1 }, ownsFolder: true).StartGame();
        game.Click("Saves");
        // Signed out, the game cannot hand its save to the cloud and falls back on the "unsent"
        // file, which the folder below blocks. Both ways are then shut.
        game.Click("Sign out");
        string blocker = game.Items.PathOf(SaveSlots.First + "unsent") + ".tmp";
        Directory.CreateDirectory(blocker);
        game.Items.money = 77;
        game.App.Pause();
        game.Wait(0);
        // The cloud's own alert stands first, and the sentence on the copy that could not wait here follows it.
        game.Expect("Error");
        game.Expect("Failed opening SavedGame with error: You are not signed in.");
        // The cloud's alert replaces the usual heading for a failed save, and the promise to keep
        // saves here must not appear when it would be untrue.
        game.Absent("Saving was unsuccessful");
        game.Expect("The save could not wait on this machine either: a folder is in the way. The slot keeps its last save.");
        game.Absent("keeps your saves on this machine");
        Assert.Contains("unsent save not kept", File.ReadAllText(game.App.Log.FilePath));

        Directory.Delete(blocker);
        game.Click("OK");
        // A sum other than the refused 77, so that the 66$ at the end can only come from this
        // second pause.
        game.Items.money = 66;
        game.App.Pause();
        game.Wait(0);
        game.Expect("the game keeps your saves on this machine");
        // Restarts as after a crash, so the money shown has to come from what the pause had
        // already written.
        game.RestartAfterCrash();
        game.Expect("66$");
    }
}
