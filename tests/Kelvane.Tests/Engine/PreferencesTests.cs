/*
 * Checks how settings survive a restart, and what a start does when the settings file is damaged,
 * or when it or the profile cannot be read. A test usually puts something at the file's path,
 * starts a second App or a GameServices on the same data folder, and looks at the notices or the
 * exception. Damaged settings let the start go on, with the file moved aside and an alert raised.
 * A file that cannot be read stops the start with UnreadableFileException and must stay untouched.
 * Listing the folder by name prefix shows up any stray copy.
 */
using Kelvane.Tests.Saves;

namespace Kelvane.Tests.Engine;

public class PreferencesTests : EngineTest
{
    /// <summary>
    /// The same path that a second App started with App.Options reads, which is how the tests hand
    /// it a prepared file.
    /// </summary>
    string FilePath => App.DataPath("preferences.json");

    [Fact]
    public void ValuesKeepTheirTypeCaseAndEmptinessOnDisk()
    {
        // The two keys differ only in case, and must stay two entries of different types.
        App.Prefs.SetInt("index", 1);
        App.Prefs.SetFloat("Index", float.PositiveInfinity);
        App.Prefs.SetIntArray("empty", []);
        App.Prefs.SetStringArray("texts", ["a\"", ""]);
        // Pausing writes the settings to disk; without it the new Preferences below would find
        // nothing to read.
        App.Pause();

        var read = new Preferences(FilePath);
        // "Index" holds a float, so asking for it as an int gives the fallback, 7.
        Assert.Equal((1, float.PositiveInfinity, 7), (read.GetInt("index"), read.GetFloat("Index"), read.GetInt("Index", 7)));
        // A stored empty array must come back empty, not as the fallback. For an absent key the
        // fallback is the value 5 repeated twice.
        Assert.Empty(read.GetIntArray("empty", 5, 2));
        Assert.Equal([5, 5], read.GetIntArray("absent", 5, 2));
        Assert.Equal(["a\"", ""], read.GetStringArray("texts"));
    }

    /// <summary>
    /// An empty file, a root that is not an object, a fraction stored as an int and an entry with
    /// no type must each count as damage.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"key": {"int": 1.5}}""")]
    [InlineData("""{"key": {}}""")]
    public void ADamagedFileIsSetAsideAndReported(string damaged)
    {
        File.WriteAllText(FilePath, damaged);
        using var restarted = new App(App.Options);
        Assert.Single(restarted.Notices.Alerts);
        // The moved file must hold the damaged text unchanged, so that nothing of the player's is
        // lost.
        Assert.Equal(damaged, File.ReadAllText(restarted.Prefs.DamagedFile!));
    }

    [Fact]
    public void AFileHeldForAMomentIsReadOnceItIsLetGo()
    {
        App.Prefs.SetInt("slot", 2);
        App.Pause();
        var holder = Hold();
        List<int> tries = [];
        // The callback runs before each repeated try and gets that try's number. The first try
        // fails unannounced, the second fails too, and the file is let go just before the third,
        // so tries holds 2 and 3 of the 6 allowed.
        var retry = new ReadRetry(Tries: 6, tryNumber =>
        {
            tries.Add(tryNumber);
            if (tryNumber == 3)
                holder.Dispose();
        });
        using var restarted = new App(App.Options with { PreferencesRetry = retry });
        Assert.Equal([2, 3], tries);
        Assert.Equal(2, restarted.Prefs.GetInt("slot"));
        Assert.Empty(restarted.Notices.Alerts);
        // No damaged copy may appear: a file that is merely held is not damaged.
        Assert.Equal(["preferences.json"], SettingsFiles());
    }

    [Fact]
    public void AFileHeldForGoodStopsTheStartInPlainWordsAndStaysAsItIs()
    {
        App.Prefs.SetInt("slot", 2);
        App.Pause();
        byte[] before = File.ReadAllBytes(FilePath);
        List<int> tries = [];
        using (Hold())
        {
            // With 3 tries the callback sees 2 and 3, and the third failure is the one thrown.
            var refusal = Assert.Throws<UnreadableFileException>(() => new App(App.Options with { PreferencesRetry = new(3, tries.Add) }));
            Assert.Equal("cannot read its file preferences.json: another program is using it. The file is left as it is.", refusal.Message);
        }

        Assert.Equal([2, 3], tries);
        Assert.Equal(before, File.ReadAllBytes(FilePath));
        Assert.Equal(["preferences.json"], SettingsFiles());
    }

    // Such a thing is never opened: a pipe that no program writes to would hold the start, and a device may never end.
    [Theory]
    [InlineData("preferences.json", "pipe", "a pipe")]
    [InlineData("preferences.json", "socket", "a socket")]
    [InlineData("preferences.json", "link to a device", "a link to a device")]
    [InlineData("profile.json", "pipe", "a pipe")]
    [InlineData("preferences.json", "folder", "a folder")]
    [InlineData("profile.json", "folder", "a folder")]
    public void SomethingOtherThanAFileStopsTheStartInPlainWordsAndStaysAsItIs(string name, string oddity, string told)
    {
        string path = App.DataPath(name);
        Action make = oddity switch
        {
            "pipe" => () => OddFiles.Pipe(path),
            "socket" => () => OddFiles.Socket(path),
            "folder" => () => Directory.CreateDirectory(path),
            _ => () => File.CreateSymbolicLink(path, "/dev/null"),
        };
        // Clears the name so that the odd thing can be made there; deleting a file that does not
        // exist does nothing.
        File.Delete(path);
        make();
        // Taken before the start and compared afterwards, to prove that the thing was not replaced
        // by something of another kind.
        var kind = FileKinds.Of(path);
        UnreadableFileException refusal;
        // Only the pipe needs Unstick; a using statement accepts null and then disposes nothing.
        using (oddity == "pipe" ? OddFiles.Unstick(path) : null)
        {
            refusal = Assert.Throws<UnreadableFileException>(() =>
            {
                // GameServices reads the profile and App reads the settings, so the name decides
                // which of them must refuse.
                if (name == "profile.json")
                    _ = new GameServices(App.Options.DataFolder, App.DataPath("cloud"), []);
                else
                    new App(App.Options).Dispose();
            });
        }

        Assert.Equal($"cannot read its file {name}: there is {told} where the file should be. It is left as it is; move it away to "
            + "start the game.", refusal.Message);
        Assert.Equal(kind, FileKinds.Of(path));
        // The pattern would also match a temporary or damaged copy that begins with the same name.
        Assert.Equal([name], Directory.GetFileSystemEntries(App.Options.DataFolder, name + "*").Select(Path.GetFileName));
    }

    // Waiting mends none of these, so the start stops at once; a sparse file stands for the huge one, which is never read.
    [Theory]
    [InlineData("preferences.json", "link to itself", "it is a link that leads back to itself. The file is left as it is.")]
    [InlineData("preferences.json", "link to nothing", "it is a link to a file that is not there. The file is left as it is.")]
    [InlineData("preferences.json", "3 GB", "it is far too large to be one of the game's files. It is left as it is; move it")]
    [InlineData("profile.json", "link to itself", "it is a link that leads back to itself. The file is left as it is.")]
    [InlineData("profile.json", "link to nothing", "it is a link to a file that is not there. The file is left as it is.")]
    [InlineData("profile.json", "3 GB", "it is far too large to be one of the game's files. It is left as it is; move it")]
    public void AFileThatWaitingCannotMendStopsTheStartAtOnceInPlainWords(string name, string trouble, string told)
    {
        string path = App.DataPath(name);
        File.Delete(path);
        if (trouble == "3 GB")
        {
            using var file = File.Create(path);
            // The L matters: 3 << 30 as an int would overflow to a negative length.
            file.SetLength(3L << 30);
        }
        else
        {
            // The link leads either to its own path or to a name ending in .gone that is never
            // created.
            File.CreateSymbolicLink(path, trouble == "link to itself" ? path : path + ".gone");
        }

        List<int> tries = [];
        var retry = new ReadRetry(6, tries.Add);
        var refusal = Assert.Throws<UnreadableFileException>(() =>
        {
            if (name == "profile.json")
                _ = new GameServices(App.Options.DataFolder, App.DataPath("cloud"), [], retry);
            else
                new App(App.Options with { PreferencesRetry = retry }).Dispose();
        });

        Assert.StartsWith($"cannot read its file {name}: {told}", refusal.Message);
        // Six tries are allowed, yet the callback must not run even once, since that would mean a
        // wait before a second try.
        Assert.Empty(tries);
        Assert.Equal([name], Directory.GetFileSystemEntries(App.Options.DataFolder, name + "*").Select(entry => Path.GetFileName(entry)));
    }

    [Fact]
    public void AnEarlierDamagedCopyIsNeverWrittenOver()
    {
        // The plain .damaged name is taken, so the next copies must get the endings -2 and -3.
        File.WriteAllText(FilePath + ".damaged", "first");
        // Each start moves the damaged file away, which frees its path for the next round.
        foreach (string damaged in new[] { "second", "third" })
        {
            File.WriteAllText(FilePath, damaged);
            using var restarted = new App(App.Options);
            Assert.Contains(
                $"kept as preferences.json.damaged-{(damaged == "second" ? 2 : 3)}.", restarted.Notices.Alerts.Single().Message);
        }

        // All three copies are read back, so an overwritten one would show by its text.
        Assert.Equal(["first", "second", "third"], new[] { "", "-2", "-3" }.Select(copy => File.ReadAllText(FilePath + ".damaged" + copy)));
    }

    // A move copies a file that it cannot rename, and one mounted in its place it then cannot remove: the alert says that the file
    // is left as it is, and so is everything else, at this start and the next.
    [OwnDiskFact]
    public void DamagedSettingsThatCannotBeMovedAsideGainNoCopyStartAfterStart()
    {
        File.WriteAllText(FilePath, "{ damaged");
        List<string> told = [];
        OwnDisk.MountedFile(FilePath, () =>
        {
            for (int start = 0; start < 2; start++)
            {
                using var restarted = new App(App.Options);
                told.AddRange(restarted.Notices.Alerts.Select(alert => alert.Message));
            }
        });

        App.MakeCurrent();
        // One alert for each start: the second start meets the same damaged file again and must
        // say so again.
        Assert.Equal(2, told.Count);
        Assert.All(told, message => Assert.Contains("The damaged file could not be moved aside, so it is left as it is", message));
        Assert.Equal(["preferences.json"], SettingsFiles());
        Assert.Equal("{ damaged", File.ReadAllText(FilePath));
    }

    // As a virus scanner does on Windows, where a program that opens the file meanwhile is refused.
    FileStream Hold() => new(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

    /// <summary>
    /// Sorted because the system promises no order; the pattern takes in copies whose names add an
    /// ending.
    /// </summary>
    string[] SettingsFiles() =>
        [.. Directory.GetFiles(App.Options.DataFolder, "preferences.json*").Select(file => Path.GetFileName(file)!).Order()];
}
