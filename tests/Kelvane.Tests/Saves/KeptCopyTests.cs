using Kelvane.Game.Saves;

namespace Kelvane.Tests.Saves;

/// <summary>The copies that deletes and the move of older files keep: none takes the place of another, and a refusal keeps none.</summary>
public class KeptCopyTests
{
    static Playtest CloudGame(string folder) => new(new AppOptions(folder) { Cloud = true, Seed = 1 }, ownsFolder: true);

    // Whatever a slot's file held, sound or not, each delete keeps it under the next free name.
    [Theory]
    [InlineData(AllItems.ReplacedSuffix)]
    [InlineData(AllItems.DamagedSuffix)]
    public void EachDeleteOfASlotKeepsItsFileBesideTheCopiesOfTheEarlierOnes(string suffix)
    {
        using var game = Playtest.NewCareer();
        game.Click("Saves");
        game.Click("#savePCS2_");
        string path = game.Items.PathOf(SaveSlots.First);
        var held = new List<byte[]>();
        foreach (int money in new[] { 111, 222, 333 })
        {
            game.Items.money = money;
            game.Items.AutoSave();
            held.Add(suffix == AllItems.ReplacedSuffix
                ? File.ReadAllBytes(game.Items.PathOf(SaveSlots.Second)) : System.Text.Encoding.UTF8.GetBytes($"rubbish {money}"));
            File.WriteAllBytes(path, held[^1]);
            game.Press(Key.Escape);
            foreach (string target in new[] { "Saves", "#deletePCS1_", "Confirm" })
                game.Click(target);
        }

        Assert.Equal(held, new[] { "", "-2", "-3" }.Select(copy => File.ReadAllBytes(path + suffix + copy)));
        Assert.False(game.Items.HasFile(SaveSlots.First));
    }

    // The confirm saves the running game once more before the download replaces it, and that save is stamped by the device clock.
    [Fact]
    public void ADownloadKeepsTheFileThatItReplacesBesideTheCopiesOfEarlierOnes()
    {
        using var game = Playtest.NewCareer();
        game.Items.money = 111;
        game.Items.AutoSave();
        game.Click("Saves");
        game.Click("Upload all");
        game.Items.money = 222;
        game.Items.AutoSave();
        string path = game.Items.PathOf(SaveSlots.First);
        byte[] replaced = File.ReadAllBytes(path);
        File.WriteAllText(path + AllItems.ReplacedSuffix, "an earlier delete's");
        foreach (string target in new[] { "Cloud games", "#cloudPCS1_", "Confirm" })
            game.Click(target);
        game.Expect("111$");
        Assert.Equal("an earlier delete's", File.ReadAllText(path + AllItems.ReplacedSuffix));
        Assert.Equal(Unstamped(replaced), Unstamped(File.ReadAllBytes(path + AllItems.ReplacedSuffix + "-2")));
    }

    // Refused by the cloud before anything is copied, or by a full disk once the first of two cloud games has been copied aside.
    [Theory]
    [InlineData("cloud", "The cloud folder cannot be reached.", "222$")]
    [InlineData("disk", "Slot 1: The disk is full. The slot keeps its last save.", "save file is corrupted")]
    public void ARefusedDeleteLeavesEveryFileOfTheSlotAsItWas(string refuser, string told, string loaded)
    {
        string folder = Playtest.NewFolder();
        using (var local = new Playtest(dataFolder: folder).StartGame())
        {
            local.Items.money = 111;
            local.Items.AutoSave();
        }

        using var game = CloudGame(folder);
        game.Expect("111$");
        game.Items.money = 222;
        game.Items.AutoSave();
        game.Items.Services.Finish();
        string cloud = game.App.DataPath("cloud"), away = cloud + "-away";
        // The other device's version, written last, is the latest, and is copied aside before this device's.
        if (refuser == "disk")
            File.WriteAllText(Path.Combine(cloud, SaveSlots.First, "another-device.save"), "rubbish");
        var before = Files(folder);
        if (refuser == "cloud")
        {
            Directory.Move(cloud, away);
            File.WriteAllText(cloud, "not a folder");
        }

        string secondCopy = game.Items.PathOf(SaveSlots.First) + AllItems.CloudCopyMark + AllItems.ReplacedSuffix;
        using (refuser == "disk" ? SmallDisk.Full(secondCopy) : null)
        {
            game.Click("Saves");
            game.Click("#deletePCS1_");
            game.Click("Confirm");
        }

        game.Expect(told);
        game.Click("OK");
        if (refuser == "cloud")
        {
            File.Delete(cloud);
            Directory.Move(away, cloud);
        }

        Assert.Equal(before, Files(folder));
        game.RestartAfterCrash();
        game.Expect(loaded);
    }

    // Another device's version is the latest, and cannot be read; this device's, of 2009-2-10, is sound, and so is a third's, of
    // 2009-1-5, the oldest. Slot 1 is not being played, so its delete replaces every device's version; slot 2 goes on in play.
    [Theory]
    [InlineData(SaveSlots.First, new[] { 20090210, 20090105 })]
    [InlineData(SaveSlots.Second, new[] { 20090210 })]
    public void ADeleteKeepsEveryCloudGameThatItReplaces(string deleted, int[] kept)
    {
        using var game = CloudGame(Playtest.NewFolder()).StartGame();
        game.JumpTo(20090105);
        game.Items.AutoSave();
        game.Items.Services.Finish();
        byte[] early = File.ReadAllBytes(Directory.GetFiles(game.App.DataPath(Path.Combine("cloud", SaveSlots.First))).Single());
        early = early[(Array.IndexOf(early, (byte)'\n') + 1)..];
        game.JumpTo(20090210);
        game.Items.AutoSave();
        game.Click("Saves");
        game.Click("#savePCS2_");
        game.Wait(0.5f);
        string versions = game.App.DataPath(Path.Combine("cloud", deleted));
        File.WriteAllBytes(Path.Combine(versions, "third-device.save"), [.. "1 2009-1-5\n"u8, .. early]);
        File.WriteAllText(Path.Combine(versions, "another-device.save"), "rubbish");
        game.Press(Key.Escape);
        foreach (string target in new[] { "Saves", $"#delete{deleted}", "Confirm" })
        {
            game.Click(target);
            game.Wait(0.5f);
        }

        string path = game.Items.PathOf(deleted) + AllItems.CloudCopyMark;
        Assert.True(File.Exists(path + AllItems.DamagedSuffix));
        var sound = Directory.GetFiles(game.App.Options.DataFolder, Path.GetFileName(path + AllItems.ReplacedSuffix) + "*")
            .Select(copy => NrbfReader.Decode<SaveData_v1>(File.ReadAllBytes(copy))!.otherData.Today);
        Assert.Superset(kept.ToHashSet(), sound.ToHashSet());
    }

    // Another machine's version whose first line cannot be read, in front of a whole save, of nothing, or of far too much to read
    // at once: the delete keeps it byte for byte, and only then takes it from the cloud.
    [Theory]
    [InlineData("a save")]
    [InlineData("nothing")]
    [InlineData("far too much")]
    public void ADeleteKeepsACloudGameWhoseFirstLineCannotBeReadAsItIs(string behind)
    {
        using var game = CloudGame(Playtest.NewFolder()).StartGame();
        string cloud = game.App.DataPath("cloud");
        string save = Directory.GetFiles(Path.Combine(cloud, SaveSlots.First)).Single();
        string version = Path.Combine(Directory.CreateDirectory(Path.Combine(cloud, SaveSlots.Second)).FullName, "another-device.save");
        using (var file = File.Create(version))
        {
            if (behind == "a save")
                file.Write([.. "not a first line\n"u8, .. File.ReadAllBytes(save)]);
            if (behind == "far too much")
            {
                file.Write("rubbish"u8);
                file.SetLength(SaveCheck.MostBytes + 1);
                file.Position = file.Length - 1;
                file.WriteByte(1);
            }
        }

        byte[] held = File.ReadAllBytes(version);
        foreach (string target in new[] { "Saves", "#deletePCS2_", "Confirm" })
            game.Click(target);
        game.Items.Services.Finish();

        string copy = game.Items.PathOf(SaveSlots.Second) + AllItems.CloudCopyMark + AllItems.DamagedSuffix;
        Assert.True(File.Exists(copy) && File.ReadAllBytes(copy).AsSpan().SequenceEqual(held), $"{copy} does not hold the version.");
        Assert.False(File.Exists(version));
    }

    // As the developer menu's "Redo file transfer" leaves it: the older files are moved again over the slots' games.
    [Fact]
    public void TheMoveOfOlderFilesKeepsTheGameOfEachSlotThatItWritesOver()
    {
        using var game = Playtest.NewCareer();
        foreach (string slot in new[] { "#savePCS2_", "#savePCS3_" })
        {
            game.Items.money += 100;
            game.Click("Saves");
            game.Click(slot);
            game.Press(Key.Escape);
        }

        string first = game.Items.PathOf(SaveSlots.First);
        File.WriteAllText(first + AllItems.ReplacedSuffix, "an earlier delete's");
        File.WriteAllBytes(game.Items.PathOf(SaveSlots.First + "CSH"), NrbfWriter.Encode(950f));
        game.App.Prefs.SetInt(AllItems.TransferKey, 0);
        game.App.Prefs.Flush();
        var held = SaveSlots.All.Select(slot => File.ReadAllBytes(game.Items.PathOf(slot))).ToList();

        game.RestartAfterCrash();
        Assert.Equal(950f, game.Items.ReadLocal(SaveSlots.First).Record!.CSH);
        Assert.Equal("an earlier delete's", File.ReadAllText(first + AllItems.ReplacedSuffix));
        Assert.Equal(held, SaveSlots.All.Select(slot => File.ReadAllBytes(
            game.Items.PathOf(slot) + AllItems.ReplacedSuffix + (slot == SaveSlots.First ? "-2" : ""))));
    }

    /// <summary>A save's bytes without the time of day at which it was written, which the next second changes.</summary>
    static byte[] Unstamped(byte[] save)
    {
        var record = NrbfReader.Decode<SaveData_v1>(save)!;
        record.SaveDate = "";
        return NrbfWriter.Encode(record);
    }

    /// <summary>Every file in the data folder and the cloud folder inside it, by name, with its bytes.</summary>
    static List<string> Files(string folder) =>
        [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) is not ("preferences.json" or "kelvane.log"))
            .Order().Select(path => $"{Path.GetRelativePath(folder, path)}: {Convert.ToHexString(File.ReadAllBytes(path))}")];
}
