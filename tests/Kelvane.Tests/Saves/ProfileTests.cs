using System.Runtime.Versioning;

namespace Kelvane.Tests.Saves;

/// <summary>The profile and the settings that the disk refuses or that are damaged: each is told, in words that hold.</summary>
public class ProfileTests
{
    // The toast says that the achievement is the player's, which only one that the profile keeps is; the box tells the other.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAchievementThatCannotBeWrittenIsToldAndIsNotPromised(bool writable)
    {
        using var game = Playtest.NewCareer();
        if (!writable)
            Directory.CreateDirectory(game.App.DataPath("profile.json") + ".tmp");
        game.Items.UnlockAchievement(Achievements.Overclock);
        game.Wait(0.5f);
        Assert.Equal(writable, game.Sees("Achievement unlocked: Just a little faster"));
        if (writable)
        {
            Assert.Empty(game.App.Notices.Alerts);
            game.Restart();
            Assert.NotNull(game.Items.Services.UnlockedOn(Achievements.Overclock));
            return;
        }

        game.Expect("Saving was unsuccessful");
        game.Expect("The profile could not be written: a folder is in the way. Its achievements and best scores stay as they were last "
            + "written.");
        Assert.Contains("profile not written", File.ReadAllText(game.App.Log.FilePath));

        game.Click("OK");
        game.Restart();
        Assert.Null(game.Items.Services.UnlockedOn(Achievements.Overclock));
    }

    // A damaged file that moves aside is kept under a name of its own; one that cannot move stays as it was, never written over.
    [Theory]
    [UnsupportedOSPlatform("windows")]
    [InlineData("profile.json", true, "Profile was damaged", "Its achievements, best scores and this machine's name in the cloud "
        + "folder start afresh. The damaged file was kept as profile.json.damaged.")]
    [InlineData("profile.json", false, "Profile was damaged", "The damaged file could not be moved aside, so it is left as it is, "
        + "and the game plays signed out.")]
    [InlineData("preferences.json", true, "Settings were damaged", "They have been reset. The damaged file was kept as "
        + "preferences.json.damaged.")]
    [InlineData("preferences.json", false, "Settings were damaged", "They have been reset for this run. The damaged file could not "
        + "be moved aside, so it is left as it is, and no settings are written while the game runs.")]
    public void ADamagedFileIsToldAtTheStartAndKeptAsTheAlertSays(string name, bool movable, string title, string told)
    {
        using var game = Playtest.NewCareer();
        game.Restart();
        string folder = game.App.Options.DataFolder, path = game.App.DataPath(name);
        byte[] damaged = "{\"device\": "u8.ToArray();
        File.WriteAllBytes(path, damaged);
        var mode = File.GetUnixFileMode(folder);
        if (!movable)
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using (movable ? null : PlayerRights.OnThisThread())
        {
            game.RestartAfterCrash();
            game.Expect(title);
            game.Expect(told);
            game.Click("OK");
            game.App.Close();
        }

        File.SetUnixFileMode(folder, mode);
        Assert.Equal(damaged, File.ReadAllBytes(movable ? path + ".damaged" : path));
        Assert.Equal(movable, File.Exists(path + ".damaged"));
    }
}
