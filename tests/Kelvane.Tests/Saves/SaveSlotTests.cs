using Kelvane.Game.Saves;
using Kelvane.Game.UI;

namespace Kelvane.Tests.Saves;

public class SaveSlotTests
{
    static Playtest CloudGame() =>
        new Playtest(new AppOptions(Playtest.NewFolder()) { Cloud = true, Seed = 1 }, ownsFolder: true).StartGame();

    [Fact]
    public void AGameComesBackWholeAndSavesTheSameRecordAgain()
    {
        using var game = Playtest.NewCareer(year: 2015);
        game.Give(game.Items.allItems.Select(kind => kind[^1]));
        game.Items.ItemsInBoxes.Add(game.Items.allItems[ItemType.gpu][5].Copy());
        (game.Items.money, game.Items.Bitcoins, game.Items.RepXP) = (123.45f, 7, AllItems.RepXPTemplate[2]);
        game.Fit(2, DeveloperPCs.Tower(game.Items.allItems));
        byte[] first = Record(game);
        game.Items.LoadAll();
        Assert.Equal(first, Record(game));
        game.Restart();
        game.Expect("123.45$");
        game.Expect("2015-1-1");
        Assert.Equal((3, 27), (game.Items.RepLevel, game.Items.ItemsInSlots[2].Parts().Count()));

        static byte[] Record(Playtest game)
        {
            game.Items.AutoSave();
            game.Items.saveData!.SaveDate = "";
            return NrbfWriter.Encode(game.Items.saveData);
        }
    }

    [Fact]
    public void SlotsAreCopiedLoadedAndDeletedByClicks()
    {
        using var game = Playtest.NewSandbox();
        game.Click("Saves");
        game.Click("#savePCS2_");
        game.Click("#newPCS3_");
        game.StartGame();
        game.Expect("400$");
        game.Click("Saves");
        game.Click("#savePCS1_");
        game.Expect("Are you sure that you want to override this save?");
        game.Click("Cancel");
        game.Click("#loadPCS2_");
        game.Restart();
        game.Expect("sandbox");

        game.Click("Saves");
        game.Click("#deletePCS2_");
        game.Click("Confirm");
        game.Expect("New game");
        game.Click("Saves");
        game.Click("#loadPCS1_");
        game.Expect("sandbox");
    }

    // A file past the longest save is made sparse, so nothing near its size is written, and one far past it would show a read.
    [Theory]
    [InlineData("cut short", "is corrupted", "The file is cut short or is not a save file. It is left untouched until you delete")]
    [InlineData("too long", "is corrupted", "The file is far too large to be a save file. It is left untouched until you delete the slot.")]
    [InlineData("far too long", "is corrupted", "The file is far too large to be a save file.")]
    [InlineData("another record", "is corrupted", "It holds something other than a save of this game.")]
    [InlineData("dangling link", "cannot be read", "Its file is a link to a file that is not there. It is left untouched until")]
    [InlineData("folder", "cannot be read", "There is a folder where its file should be. The folder is left as it is; move it away")]
    [InlineData("pipe", "cannot be read", "There is a pipe where its file should be. It is left untouched until you delete the slot.")]
    [InlineData("link to a pipe", "cannot be read", "There is a link to a pipe where its file should be. It is left untouched")]
    [InlineData("socket", "cannot be read", "There is a socket where its file should be. It is left untouched until you delete")]
    [InlineData("link to a device", "cannot be read", "There is a link to a device where its file should be. It is left")]
    public void AnOddSlotFileIsReportedPlainlyAndNeverWrittenOver(string oddity, string headline, string reason)
    {
        using var game = Playtest.NewCareer();
        string path = game.Items.PathOf(SaveSlots.First), pipe = oddity == "pipe" ? path : path + ".pipe";
        Action make = oddity switch
        {
            "cut short" => () => Resize(900),
            "too long" => () => Resize(SaveCheck.MostBytes + 1),
            "far too long" => () => Resize(3L << 30),
            "another record" => () => File.WriteAllBytes(path, NrbfWriter.Encode(new ItemData(game.Items.ItemsInBoxes))),
            "dangling link" => () => Replace(() => File.CreateSymbolicLink(path, path + ".gone")),
            "pipe" => () => Replace(() => OddFiles.Pipe(path)),
            "link to a pipe" => () => Replace(() =>
            {
                OddFiles.Pipe(pipe);
                File.CreateSymbolicLink(path, pipe);
            }),
            "socket" => () => Replace(() => OddFiles.Socket(path)),
            "link to a device" => () => Replace(() => File.CreateSymbolicLink(path, "/dev/null")),
            _ => () => Replace(() => Directory.CreateDirectory(path)),
        };
        make();
        using var unstuck = oddity.Contains("pipe") ? OddFiles.Unstick(pipe) : null;
        string before = Describe(path);
        game.RestartAfterCrash();
        game.Expect($"Loading Unsuccessful: save file {headline}");
        game.Expect($"Slot 1: {reason}");
        game.Restart();
        game.Click("OK");
        game.Click("#newPCS2_");
        game.StartGame();
        game.Click("Saves");
        game.Expect(headline == "is corrupted" ? "Damaged save file" : "Save file cannot be read");
        game.Click("#savePCS1_");
        game.Expect("Saving was unsuccessful");
        game.Expect($"Slot 1: {reason}");
        Assert.Equal(before, Describe(path));

        void Resize(long length)
        {
            using var file = File.Open(path, FileMode.Open);
            file.SetLength(length);
        }

        void Replace(Action by)
        {
            File.Delete(path);
            by();
        }

        static string Describe(string path)
        {
            if (new FileInfo(path).LinkTarget is { } target)
                return $"a link to {target}";
            if (FileKinds.Of(path) is not FileKind.Plain and var kind)
                return $"a {kind}";
            using var file = File.OpenRead(path);
            byte[] head = new byte[Math.Min(file.Length, 900)];
            file.ReadExactly(head);
            return $"{file.Length} bytes beginning {Convert.ToHexString(head)}";
        }
    }

    [Fact]
    public void MutatedSavesLoadOrAreRefused() => Assert.InRange(SaveFuzz.Run(400, seed: 1).Refused, 100, 399);

    [Fact]
    public void AFileWrittenWhileTheGameOpensIsTheOneLoaded()
    {
        using var game = Playtest.NewCareer();
        string path = game.Items.PathOf(SaveSlots.First);
        (game.Items.money, game.Items.RepXP) = (111, 0);
        game.Items.AutoSave();
        byte[] older = File.ReadAllBytes(path);
        game.Items.money = 222;
        game.Items.AutoSave();
        byte[] newer = File.ReadAllBytes(path);
        File.WriteAllBytes(path, older);
        using var starting = KelvaneGame.Start(game.App.Options);
        // The slot is read ahead at once, and the file is replaced once that is done.
        game.Threads.Join();
        File.WriteAllBytes(path, newer);
        for (int frame = 0; frame < 5 && !starting.Service<AllItems>().HasGame; frame++)
            starting.Tick();
        Assert.Equal(222, starting.Service<AllItems>().money);
    }

    [Fact]
    public void APauseBeforeTheLoadAndAFailedWriteLeaveTheFileAlone()
    {
        using var game = Playtest.NewCareer();
        string path = game.Items.PathOf(SaveSlots.First);
        byte[] before = File.ReadAllBytes(path);
        using (var starting = KelvaneGame.Start(game.App.Options))
        {
            starting.Pause();
            for (int frame = 0; frame < 5; frame++)
                starting.Tick();
            Assert.True(starting.Service<AllItems>().HasGame);
        }

        game.Wait(0);
        Directory.CreateDirectory(path + ".tmp");
        game.Items.money = 1;
        game.Items.AutoSave();
        game.Wait(0);
        game.Expect("Saving was unsuccessful");
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Fact]
    public void ASaveThatFailsAsTheGameClosesIsLoggedAndHandedOnForTheWindowToShow()
    {
        using var game = Playtest.NewCareer();
        string path = game.Items.PathOf(SaveSlots.First);
        byte[] before = File.ReadAllBytes(path);
        Directory.CreateDirectory(path + ".tmp");
        game.Items.money = 1;
        var unseen = Assert.Single(game.App.Close());
        Assert.Equal("Saving was unsuccessful", unseen.Title);
        Assert.StartsWith("(encountered errors): Slot 1: ", unseen.Message);
        Assert.Contains($"while closing: Saving was unsuccessful: {unseen.Message}", File.ReadAllText(game.App.Log.FilePath));
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Fact]
    public void AFaultWhileTheRecordIsBuiltFailsThatSaveAloneAndTheResultsStillOpen()
    {
        using var game = Playtest.NewCareer(year: 2020);
        game.Fit(0, DeveloperPCs.Tower(game.Items.allItems));
        game.HoldToday(bench => bench.spawn_dict == "fragnight");
        game.EnterCompetition();
        string path = game.Items.PathOf(SaveSlots.First);
        byte[] before = File.ReadAllBytes(path);
        game.Items.allEventsStrings.Add("unknown");
        game.WaitToClick("Skip boost");
        game.Click("Skip boost");
        game.WaitUntil(() => game.Sees("Previous best"), atMostSeconds: 90);
        Assert.Contains(new Notices.Notice("Saving was unsuccessful", "(encountered errors): START_Saving; START_Prepare; END_Prepare; "
            + "START_Date; END_Date; START_IBX; END_IBX; START_ISH; END_ISH; START_IST; END_IST; START_III; END_III; START_IISL; "
            + "END_IISL; START_BTC,CSH,REP; END_BTC,CSH,REP; START_otherData; END_otherData; START_AE; "), game.App.Notices.Alerts);
        while (game.App.Notices.Alerts.Count > 0)
        {
            game.Wait(0);
            game.Click("OK");
        }

        game.WaitToClick("Continue");
        game.Click("Continue");
        game.Expect("Back to the workshop");
        string log = File.ReadAllText(game.App.Log.FilePath);
        Assert.Contains(nameof(KeyNotFoundException), log);
        Assert.Contains(nameof(SaveData_v1.ToSaveData), log);
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Fact]
    public void UploadedSlotsComeDownOnAnotherMachineAndADamagedOneIsSkipped()
    {
        using var first = Playtest.NewCareer(year: 2011);
        string cloud = first.App.DataPath("cloud");
        first.Click("Saves");
        first.Click("#savePCS3_");
        first.Click("Upload all");
        first.Expect("In the cloud");
        File.WriteAllText(Directory.GetFiles(Path.Combine(cloud, SaveSlots.First)).Single(), "1 broken\nrubbish");

        using var second = new Playtest(new AppOptions(Playtest.NewFolder()) { CloudFolder = cloud, Seed = 1 }, ownsFolder: true)
            .StartGame(year: 2030);
        second.Click("Saves");
        second.Click("Download all");
        second.Click("Confirm");
        second.Expect("save file is corrupted");
        Assert.Equal([2030, 2009, 2011], SaveSlots.All.Select(slot => second.Items.ReadLocal(slot).Record!.otherData.year));
    }

    [Fact]
    public void CloudSavingNeedsNoLocalFileAndSurvivesAnUnreachableFolder()
    {
        using var game = CloudGame();
        game.Items.money = 77;
        game.Restart();
        game.Expect("77$");
        Assert.False(game.Items.HasFile(SaveSlots.First));

        Directory.Delete(game.App.DataPath("cloud"), recursive: true);
        File.WriteAllText(game.App.DataPath("cloud"), "not a folder");
        game.Click("Saves");
        game.Click("#loadPCS2_");
        game.Expect("Failed opening SavedGame with error: ");
        game.Click("OK");
        game.Press(Key.Escape);
        Assert.True(game.CanClick("#pc0") && game.Items.currentSaveName == SaveSlots.First);
    }

    [Fact]
    public void ASaveThatTheCloudRefusedIsPlayedOnOnceTheCloudIsBack()
    {
        using var game = CloudGame();
        string cloud = game.App.DataPath("cloud");
        Directory.Move(cloud, cloud + "-away");
        File.WriteAllText(cloud, "not a folder");
        game.Items.money = 77;
        game.App.Pause();
        File.Delete(cloud);
        Directory.Move(cloud + "-away", cloud);
        game.RestartAfterCrash();
        game.Expect("77$");

        game.Items.money = 66;
        game.Restart();
        game.Expect("66$");
    }

    [Fact]
    public void NeitherAnEmptyCloudNorAnEmptyMachineWipesTheOther()
    {
        using var first = Playtest.NewCareer(year: 2011);
        first.Click("Saves");
        first.Click("Download all");
        first.Expect(ServiceScreens.NoSavedGames);
        first.Click("OK");
        first.Click("Upload all");

        using var second =
            new Playtest(new AppOptions(Playtest.NewFolder()) { CloudFolder = first.App.DataPath("cloud"), Seed = 1 }, ownsFolder: true);
        second.Click("Let's go");
        second.Items.AutoSave();
        foreach (string target in new[] { "Saves", "Upload all", "Cloud games", "#cloudPCS1_", "Confirm" })
            second.Click(target);
        Assert.Equal(20110101, second.Items.Today);
    }

    [Fact]
    public void SlotsAreKnownByTheirFilesAndADeletedOneStaysDeleted()
    {
        using var game = Playtest.NewCareer(year: 2011);
        foreach (string target in new[] { "Saves", "#savePCS2_", "#deletePCS1_", "Confirm" })
            game.Click(target);
        File.Delete(game.App.DataPath("preferences.json"));
        game.RestartAfterCrash();
        game.Click("Let's go");
        game.Expect("New game");
        game.Click("Saves");
        game.Expect("2011-1-1");
        Assert.True(File.Exists(game.Items.PathOf(SaveSlots.First) + AllItems.ReplacedSuffix));
    }

    [Fact]
    public void ALoadedSlotInheritsNeitherTheCartNorTheTutorial()
    {
        using var game = Playtest.NewCareer();
        game.Click("Saves");
        game.Click("#savePCS2_");
        game.App.Prefs.SetInt(game.Items.SlotKey(SlotKeys.TutorialStage), 15);
        game.Items.ItemsInShippment.Add(game.Bought(ItemType.ram, deliveryDays: 3));
        game.Items.ItemsInCart_Generalised.Add(new(ItemType.gpu, 100));
        game.Load(SceneIndex.Home);
        game.Find<UIManager>().LoadAllPressed(SaveSlots.First);
        game.Wait(1);
        Assert.Null(game.App.Find<TutorialManager>());
        Assert.Empty(game.Items.ItemsInCart_Generalised);
    }

    [Fact]
    public void ABackupIsOfferedInTheSlotThatMadeItAndNamedInTheOthers()
    {
        using var game = Playtest.NewCareer();
        game.Give(game.Items.allItems[ItemType.gpu][0]);
        game.Items.SaveBackup();
        game.Items.ItemsInInventory[ItemType.gpu].Clear();
        game.Items.money = 5;
        game.Click("Saves");
        game.Click("Load backup");
        game.Expect("Do you want to load a backup of: 2009-1-1");
        game.Click("Confirm");
        game.RestartAfterCrash();
        game.Expect("400$");
        Assert.Single(game.Items.ItemsInInventory[ItemType.gpu]);

        game.Click("Saves");
        game.Click("#savePCS2_");
        game.Click("Load backup");
        game.Expect("The backup of 2009-1-1 belongs to Slot 1.");
        game.Click("OK");
        game.Click("#loadPCS1_");
        game.Click("Saves");
        game.Click("Load backup");
        game.Expect("Do you want to load a backup of: 2009-1-1");
        game.Press(Key.Escape);
        game.Click("#deletePCS1_");
        game.Click("Confirm");
        game.Click("Saves");
        game.Click("Load backup");
        game.Expect("You don't have a backup yet.");
    }

    [Fact]
    public void DeletingADamagedSlotKeepsTheGoodCopyBesideIt()
    {
        using var game = Playtest.NewCareer();
        string path = game.Items.PathOf(SaveSlots.First);
        byte[] good = File.ReadAllBytes(path);
        File.WriteAllBytes(path + AllItems.ReplacedSuffix, good);
        File.WriteAllText(path, "rubbish");
        game.RestartAfterCrash();
        game.Click("OK");
        game.Click("#deletePCS1_");
        game.Click("Confirm");
        Assert.Equal(good, File.ReadAllBytes(path + AllItems.ReplacedSuffix));
        Assert.Equal("rubbish", File.ReadAllText(path + AllItems.DamagedSuffix));
    }

    [Theory]
    [InlineData]
    [InlineData("#deletePCS1_", "Confirm", "start")]
    [InlineData("#newPCS2_", "start", "#deletePCS1_", "Confirm", "#newPCS1_", "start")]
    public void ADamagedSlotOffersItsBackupBeforeAndAfterItIsDeleted(params string[] first)
    {
        using var game = Playtest.NewCareer();
        game.Give(game.Items.allItems[ItemType.gpu][0]);
        game.Items.money = 321;
        game.Items.SaveBackup();
        string path = game.Items.PathOf(SaveSlots.First);
        File.WriteAllText(path, "rubbish");
        game.RestartAfterCrash();
        game.Click("OK");
        foreach (string step in first)
        {
            if (step == "start")
                game.StartGame().Click("Saves");
            else
                game.Click(step);
        }

        game.Click("Load backup");
        game.Expect("Do you want to load a backup of: 2009-1-1");
        game.Click("Confirm");
        game.RestartAfterCrash();
        game.Expect("321$");
        Assert.Single(game.Items.ItemsInInventory[ItemType.gpu]);
        Assert.Equal("rubbish", File.ReadAllText(path + AllItems.DamagedSuffix));
    }

    [Fact]
    public void AMonthlyBackupThatStopsPartWayLeavesThePreviousOneWhole()
    {
        using var game = Playtest.NewCareer();
        string folder = game.App.Options.DataFolder;
        void Backup(int parts)
        {
            var inventory = game.Items.ItemsInInventory[ItemType.gpu];
            inventory.Clear();
            inventory.AddRange(Enumerable.Repeat(game.Items.allItems[ItemType.gpu][0], parts).Select(part => part.Copy()));
            game.Items.money = parts;
            game.Items.SaveBackup();
        }

        string[] before = Directory.GetFiles(folder);
        Backup(1);
        // The files of the backup before last, which the next one writes over.
        var steps = Directory.GetFiles(folder).Except(before).Append(game.App.DataPath("preferences.json")).Order().ToList();
        Backup(2);
        foreach (string step in steps)
        {
            Directory.CreateDirectory(step + ".tmp");
            Backup(3);
            Directory.Delete(step + ".tmp");
            game.RestartAfterCrash();
            game.Items.LoadBackup();
            Assert.Equal((2f, 2), (game.Items.money, game.Items.ItemsInInventory[ItemType.gpu].Count));
        }
    }

    [Fact]
    public void ASaveIntoAnotherSlotThatNeverReachedTheDiskIsNotWhereTheNextStartGoes()
    {
        using var game = Playtest.NewCareer();
        Directory.CreateDirectory(game.Items.PathOf(SaveSlots.Second) + ".tmp");
        game.Click("Saves");
        game.Click("#savePCS2_");
        game.Expect("Saving was unsuccessful");
        game.RestartAfterCrash();
        Assert.Equal((SaveSlots.First, true), (game.Items.currentSaveName, game.Items.IsSetUp));
    }

    [Fact]
    public void OlderSaveFilesAreCarriedOverOnce()
    {
        string folder = Playtest.NewFolder();
        void Write(string name, object value) => File.WriteAllBytes(Path.Combine(folder, name + ".dat"), NrbfWriter.Encode(value));
        var date = new OtherData();
        date.Reset();
        date.year = 2012;
        Write("PCS1_CSH", 950f);
        Write("PCS1_oth", date);
        Write("PCS1_III0", new ItemData([GameContent.Shipped.Part(ItemType.gpu, 3)]));
        // A pipe in the place of one of them counts as a missing file, and is never waited on.
        string pipe = Path.Combine(folder, "PCS1_BT.dat");
        OddFiles.Pipe(pipe);
        using var unstuck = OddFiles.Unstick(pipe);
        using var game = new Playtest(new AppOptions(folder) { Seed = 1 }, ownsFolder: true);
        game.Expect("950$");
        game.Expect("2012-1-1");
        Assert.Equal(3, game.Items.ItemsInInventory[ItemType.gpu].Single().index);

        game.Items.money = 12;
        game.Restart();
        game.Expect("12$");
    }

    [Fact]
    public void TheStartDateIsCorrectedInPlace()
    {
        using var game = new Playtest();
        game.Click("Let's go");
        foreach (var (field, text) in new[] { ("#year", "2012"), ("#day", "99"), ("#month", "2"), ("#year", "3000") })
            game.Type(field, text);
        game.Click("Start");
        Assert.Equal(20500228, game.Items.Today);
    }
}
