/*
 * Checks how games are kept in the save slots, in the local files, the cloud folder, the backups
 * and the older file format, and what the player is told when a file cannot be read or written. A
 * typical test plays a game through Playtest, changes its state or its files directly, restarts,
 * and compares the screen, the notices and the bytes on disk. Restart closes the game in the
 * ordinary way and saves it first, while RestartAfterCrash leaves the disk as it stands. A test
 * that plants a file by hand therefore needs the second, or the running game could be saved over
 * it.
 */
using Kelvane.Game.Calendar;
using Kelvane.Game.Saves;
using Kelvane.Game.UI;

namespace Kelvane.Tests.Saves;

public class SaveSlotTests
{
    /// <summary>
    /// Each slot of such a game has a folder of its own name under cloud. The tests below take the
    /// one version file from it with Single, which would throw if there were none or several.
    /// </summary>
    static Playtest CloudGame() =>
        new Playtest(new AppOptions(Playtest.NewFolder()) { Cloud = true, Seed = 1 }, ownsFolder: true).StartGame();

    // Every list holds parts of its own, so that one written in the place of another shows.
    [Fact]
    public void AGameComesBackAsItWasPlayedAndSavesTheSameRecordAgain()
    {
        using var game = Playtest.NewCareer(year: 2015);
        var items = game.Items;
        // One part of each type, the last that the catalogue lists for it, so that no type's
        // inventory is empty in the comparison.
        game.Give(items.allItems.Select(kind => kind[^1]));
        var tuned = (GPU)items.ItemsInInventory[ItemType.gpu][0];
        (tuned.ClockSpeed, tuned.MaxClockSpeed, tuned.power, tuned.Enhanced, tuned.integrity) = (1234, 1456, 321, true, 63);
        (tuned.boughtPrice, tuned.buyDate) = (12.5, 20140926);
        // A copy, so that the price and date set next belong to the boxed part and do not change
        // the catalogue's own entry.
        var boxed = items.allItems[ItemType.gpu][5].Copy();
        (boxed.boughtPrice, boxed.buyDate) = (99.25, 20150211);
        items.ItemsInBoxes.Add(boxed);
        game.JumpTo(20150317);
        // Added after the jump in time, and no day passes from here on, so the part is still on
        // its way when the game is recorded.
        items.ItemsInShippment.Add(game.Bought(ItemType.ram, price: 33.75, deliveryDays: 3));
        (items.money, items.Bitcoins, items.RepXP) = (123.45f, 7, AllItems.RepXPTemplate[2]);
        (items.otherData.PCName[1], items.otherData.build_stat_btc[2], items.otherData.build_stat_highscore[0]) = ("Den", 0.5f, 4321.5f);
        items.otherData.daysUntilRestock = 4;
        var contest = items.allEvents.Values.OfType<BenchmarkInfo>().First(bench => bench.isThisBenchmark);
        (contest.highscore, contest.highscorePlace, contest.difficulty, contest.placeHistory) = (876.5f, 2, 4, [3, 2, 0]);
        (contest.levelUpMin, contest.levelDownMin) = (0.75f, 0.25f);
        game.Fit(2, DeveloperPCs.Tower(items.allItems));
        items.allOpponents[items.allOpponentsStrings[^1]].difficulty = 6;
        // Guards the comparison itself: with an empty stock, the stock lines of Holdings would
        // agree without having compared anything.
        Assert.Contains(items.ItemsInStock, parts => parts.Count > 0);
        // Taken before the save and the load, so that what comes back after the restart is
        // measured against the game as it was played.
        var played = Holdings(game);
        byte[] first = Record(game);
        // Reads back the file that Record has just written. Saving once more must give the same
        // bytes, so a field lost or altered by the load shows up here.
        game.Items.LoadAll();
        Assert.Equal(first, Record(game));

        // Goes through the file a second time, now into a newly started game, so nothing left in
        // memory can hide a value that was not saved.
        game.RestartAfterCrash();
        Assert.Equal(played, Holdings(game));
        game.Expect("123.45$");
        game.Expect("2015-3-17");

        static byte[] Record(Playtest game)
        {
            game.Items.AutoSave();
            // The time of saving may differ between two saves of one game, so it is blanked before
            // the records are compared byte by byte.
            game.Items.saveData!.SaveDate = "";
            return NrbfWriter.Encode(game.Items.saveData);
        }
    }

    /// <summary>
    /// What the player has, list by list and field by field, read off the running game. The opponents of today's competitions are
    /// left out, since the calendar sets their levels afresh whenever it shows the day.
    /// </summary>
    static List<string> Holdings(Playtest game)
    {
        // Writes one part as a line of text, so that a failed comparison shows the differing
        // field. Processors, graphics cards and memory end with their speed and its limit, other
        // types with nothing. The tuned card above ends in "20140926 True 63 321 1234/1456": date,
        // enhanced, integrity, power, speeds.
        static string Part(Item? part) => Item.IsEmpty(part) ? "none" : string.Join(" ", part.type, part.index, part.boughtPrice.Show(),
            part.buyDate, part.Enhanced, part.integrity, part.power, part switch
            {
                CPU cpu => $"{cpu.ClockSpeed.Show()}/{cpu.MaxClockSpeed.Show()}",
                GPU gpu => $"{gpu.ClockSpeed}/{gpu.MaxClockSpeed}",
                RAM ram => $"{ram.Frequency}/{ram.MaxFrequency}",
                _ => "",
            });
        // The position is part of the line, so two parts that have changed places count as a
        // difference too.
        static IEnumerable<string> List(string name, IEnumerable<Item?> parts) => parts.Select((part, at) => $"{name} {at}: {Part(part)}");

        var (items, date) = (game.Items, game.Items.otherData);
        // Collects the keys of today's opponents so that they can be left out below. OfType also
        // passes over empty places in the list.
        var metToday = game.Find<CalendarScript>().Events.SelectMany(bench => bench.Opponents).OfType<Opponent>()
            .Select(met => met.spawn_dict);
        return
        [
            .. items.ItemsInStock.SelectMany((parts, type) => List($"stock {type}", parts)),
            .. items.ItemsInInventory.SelectMany((parts, type) => List($"inventory {type}", parts)),
            .. List("boxes", items.ItemsInBoxes),
            .. items.ItemsInShippment.Select((part, at) =>
                $"shipment {at}: {part.type} {part.index} {part.boughtPrice.Show()} {part.buyDate}"),
            .. items.ItemsInSlots.SelectMany((slots, pc) => List($"PC {pc}", slots)),
            $"money {items.money.Show()}, bitcoins {items.Bitcoins}, experience {items.RepXP} at level {items.RepLevel}",
            $"date {date.year}-{date.month}-{date.day}, restock in {date.daysUntilRestock}",
            .. Enumerable.Range(0, OtherData.PCCount).Select(pc => $"PC {pc}: {date.PCName[pc]}, {date.buildPower[pc]} W, "
                + $"{date.buildBudget[pc]}$, {date.build_stat_btc[pc].Show()} BTC, best {date.build_stat_highscore[pc].Show()}"),
            .. items.allEventsStrings.Select(key => items.allEvents[key]).OfType<BenchmarkInfo>().Select(bench =>
                $"{bench.spawn_dict}: {bench.spawn_date} every {bench.spawn_repeatIn} on {bench.spawn_onSpecificWeekDay} "
                + $"{bench.spawn_Constant}, best {bench.highscore.Show()} place {bench.highscorePlace}, level {bench.difficulty} "
                + $"{bench.levelUpMin.Show()}/{bench.levelDownMin.Show()}, {bench.participationCost}$ {bench.budgetLimit}$ "
                + $"{bench.tdpLimit} W, history {string.Join(",", bench.placeHistory)}"),
            .. items.allOpponentsStrings.Except(metToday).Select(key => $"{key}: level {items.allOpponents[key].difficulty}"),
        ];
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
        // Slot 1 still holds the sandbox while the career of slot 3 is being played. The cancelled
        // overwrite must leave it so, which the last load of slot 1 confirms.
        game.Click("#savePCS1_");
        game.Expect("Are you sure that you want to override this save?");
        game.Click("Cancel");
        game.Click("#loadPCS2_");
        game.Restart();
        game.Expect("sandbox");

        game.Click("Saves");
        // Slot 2 is the one being played after the restart, so deleting it leaves no game and
        // leads to the new game screen.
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
    [InlineData("looping link", "cannot be read", "Its file is a link that leads back to itself. It is left untouched until")]
    [InlineData("folder", "cannot be read", "There is a folder where its file should be. The folder is left as it is; move it away")]
    [InlineData("pipe", "cannot be read", "There is a pipe where its file should be. It is left untouched until you delete the slot.")]
    [InlineData("link to a pipe", "cannot be read", "There is a link to a pipe where its file should be. It is left untouched")]
    [InlineData("socket", "cannot be read", "There is a socket where its file should be. It is left untouched until you delete")]
    [InlineData("link to a device", "cannot be read", "There is a link to a device where its file should be. It is left")]
    public void AnOddSlotFileIsReportedPlainlyAndNeverWrittenOver(string oddity, string headline, string reason)
    {
        using var game = Playtest.NewCareer();
        // The pipe that has to be released later is the slot's own path in one case, and a
        // separate file that the link points to in the other.
        string path = game.Items.PathOf(SaveSlots.First), pipe = oddity == "pipe" ? path : path + ".pipe";
        // Picks how the slot's file is spoilt. 900 bytes is less than a whole save, MostBytes + 1
        // is the first length past the limit, and 3L << 30 is 3,221,225,472 bytes, more than one
        // .NET byte array can hold. "Another record" is properly encoded but holds an ItemData, so
        // its content is what gives it away. The folder case is the default branch.
        Action make = oddity switch
        {
            "cut short" => () => Resize(900),
            "too long" => () => Resize(SaveCheck.MostBytes + 1),
            "far too long" => () => Resize(3L << 30),
            "another record" => () => File.WriteAllBytes(path, NrbfWriter.Encode(new ItemData(game.Items.ItemsInBoxes))),
            "dangling link" => () => Replace(() => File.CreateSymbolicLink(path, path + ".gone")),
            "looping link" => () => Replace(() => File.CreateSymbolicLink(path, path)),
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
        // Describes the odd file before the game has met it, for comparison after two starts, one
        // ordinary close and one attempted save.
        string before = Describe(path);
        game.RestartAfterCrash();
        game.Expect($"Loading Unsuccessful: save file {headline}");
        game.Expect($"Slot 1: {reason}");
        // An ordinary close saves the game, so this is one of the moments when the odd file could
        // be written over. The box then appears again at the next start.
        game.Restart();
        game.Click("OK");
        game.Click("#newPCS2_");
        // The slot cannot be saved from itself, as it never loaded. A new game in slot 2 gives
        // something to save into it.
        game.StartGame();
        game.Click("Saves");
        game.Expect(headline == "is corrupted" ? "Damaged save file" : "Save file cannot be read");
        // The refusal must give the same reason as the failed load did, although this time the
        // slot is being written and not read.
        game.Click("#savePCS1_");
        game.Expect("Saving was unsuccessful");
        game.Expect($"(encountered errors): Slot 1: {reason}");
        Assert.Equal(before, Describe(path));

        void Resize(long length)
        {
            using var file = File.Open(path, FileMode.Open);
            file.SetLength(length);
        }

        void Replace(Action by)
        {
            // The name has to be free first, because a link, pipe, socket or folder cannot be
            // created where a file already stands.
            File.Delete(path);
            by();
        }

        // Sums up what stands at the path without following or disturbing it. Links are told by
        // their target before anything else is tried, and other kinds by name, since opening a
        // pipe to read would wait for a writer. Plain files are opened last.
        static string Describe(string path)
        {
            if (new FileInfo(path).LinkTarget is { } target)
                return $"a link to {target}";
            if (FileKinds.Of(path) is not FileKind.Plain and var kind)
                return $"a {kind}";
            using var file = File.OpenRead(path);
            // Up to 900 bytes are compared, together with the length. That covers the whole of the
            // cut file and spares reading the gigabytes of the longest one.
            byte[] head = new byte[Math.Min(file.Length, 900)];
            file.ReadExactly(head);
            return $"{file.Length} bytes beginning {Convert.ToHexString(head)}";
        }
    }

    // The calendar shows and searches the year ahead, so it ends a year before the dates that it counts with; and like them it
    // gives a century that is not a fourth one no leap day. Before a career's first year it carries every day that they count.
    [Theory]
    [InlineData(9998, 12, 30, true)]
    [InlineData(2096, 2, 29, true)]
    [InlineData(2008, 12, 31, true)]
    [InlineData(1, 1, 1, true)]
    [InlineData(9999, 1, 1, false)]
    [InlineData(9999, 12, 31, false)]
    [InlineData(9999, 6, 15, false)]
    [InlineData(2100, 2, 29, false)]
    [InlineData(0, 12, 31, false)]
    public void ASaveHoldsOnlyTheDaysThatTheCalendarCarries(int year, int month, int day, bool carried)
    {
        // The cases sit at the edges: 9998-12-30 still has a next day to go to, 9999-01-01 is the
        // first day past the end, and 2096 has a leap day while 2100 has none.
        using var game = GameDated(year, month, day);
        if (!carried)
        {
            game.Expect("Loading Unsuccessful: save file is corrupted");
            game.Expect("Slot 1: Its date or its money makes no sense.");
            return;
        }

        game.Expect(Numbers.Date(year, month, day));
        game.Click("Month view");
        // Eleven steps show the rest of the year ahead. From December 9998 they end in November
        // 9999, which the calendar must still be able to draw.
        for (int ahead = 1; ahead < Months.InYear; ahead++)
            game.Click("Next month");
        game.Press(Key.Escape);
        game.Click("Next day");
        Assert.Empty(game.App.Notices.Alerts);
    }

    // A game dated before a career's first year plays on as any other, and saves what it played.
    [Theory]
    [InlineData(2008, 12, 31)]
    [InlineData(2008, 1, 1)]
    [InlineData(1, 1, 1)]
    public void AGameDatedBeforeTheFirstCareerYearPlaysOnAndSavesAgain(int year, int month, int day)
    {
        // More than a leap year, so the run crosses a new year from any start. From 2008-12-31 it
        // ends on 2010-02-04, well inside the years of a career.
        const int Days = 400;
        using var game = GameDated(year, month, day);
        game.Find<CalendarScript>().HACK_SkipDays(Days);
        game.Items.AutoSave();
        game.RestartAfterCrash();
        // The expected day is counted by DateOnly and not by the game, so an error in the game's
        // own calendar cannot cancel itself out.
        game.Expect(new DateOnly(year, month, day).AddDays(Days).ShowDate());
        Assert.Empty(game.App.Notices.Alerts);
    }

    // On the calendar's last day, the day that the save check carries last, Next day says so and moves nothing, on screen or
    // on disk; the game still saves there.
    [Fact]
    public void NextDayOnTheCalendarsLastDaySaysThatItEndsThereAndKeepsTheGame()
    {
        using var game = GameDated(9998, 12, 31);
        string path = game.Items.PathOf(SaveSlots.First);
        // The bytes and the file names are noted before the click, so that both a rewritten save
        // and a new file beside it would be noticed.
        byte[] saved = File.ReadAllBytes(path);
        string[] files = Directory.GetFiles(game.App.Options.DataFolder);
        game.Click("Next day");
        string told = "9998-12-31 is the calendar's last day, so the game stays on it. Nothing is lost.";
        // Compares the whole list of alerts, so a second notice, such as one about a failed save,
        // would fail the test as well.
        Assert.Equal([new Notices.Notice("The calendar ends here", told)], game.App.Notices.Alerts);
        game.Click("OK");
        game.Expect("9998-12-31");
        Assert.Equal(saved, File.ReadAllBytes(path));
        Assert.Equal(files, Directory.GetFiles(game.App.Options.DataFolder));

        // The end of the calendar stops the days and not the saving: money changed on the last day
        // has to survive a crash.
        game.Items.money = 12;
        game.Items.AutoSave();
        game.RestartAfterCrash();
        game.Expect("12$");
        game.Expect("9998-12-31");
    }

    // A career saved and then dated by hand, as a file from elsewhere would be.
    static Playtest GameDated(int year, int month, int day)
    {
        var game = Playtest.NewCareer();
        // The save fills saveData with a complete record, so that the date is the one thing
        // changed in it before it is written out.
        game.Items.AutoSave();
        var record = game.Items.saveData!;
        (record.otherData.year, record.otherData.month, record.otherData.day) = (year, month, day);
        // Written past the game's own saving, so nothing checks the date until the restart loads
        // it. The caller gets the game after that load, whether it was accepted or refused.
        File.WriteAllBytes(game.Items.PathOf(SaveSlots.First), NrbfWriter.Encode(record));
        game.RestartAfterCrash();
        return game;
    }

    // Values that play never brings about: the load refuses the record and says which part of it is at fault.
    [Theory]
    [InlineData("level 0", "Slot 1: One of its competitions makes no sense.")]
    [InlineData("power -5", "Slot 1: It lists a part that the catalogue does not have, or one with impossible values.")]
    public void ARecordWithAnImpossibleValueIsRefusedAndSaysWhere(string value, string reason)
    {
        using var game = Playtest.NewCareer();
        // The inventory needs a graphics card before the save, or the record would have no first
        // entry to spoil in the power case.
        game.Give(game.Items.allItems[ItemType.gpu][0]);
        game.Items.AutoSave();
        var record = game.Items.saveData!;
        // Looks for a competition whose level is above 0, so that setting it to 0 really changes
        // the record.
        if (value == "level 0")
            record.AE.First(saved => saved.difficulty > 0).difficulty = 0;
        else
            record.III[ItemType.gpu].stats2[0] = -5;
        File.WriteAllBytes(game.Items.PathOf(SaveSlots.First), NrbfWriter.Encode(record));
        game.RestartAfterCrash();
        game.Expect("Loading Unsuccessful: save file is corrupted");
        game.Expect(reason);
    }

    /// <summary>
    /// Of 400 altered saves, at least 100 must be refused and at least one must load. A check that
    /// accepted nearly everything or refused everything would fall outside the range. The seed
    /// makes the run repeatable.
    /// </summary>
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
        // The older game, with 111, is back in the slot while a second game starts on the same
        // folder. The newer one, with 222, replaces it after the early read, so a load that
        // trusted that read would end with 111.
        File.WriteAllBytes(path, older);
        using var starting = KelvaneGame.Start(game.App.Options);
        // The slot is read ahead at once, and the file is replaced once that is done.
        game.Threads.Join();
        File.WriteAllBytes(path, newer);
        // Gives the load up to five frames. If no game has come by then, the loop ends and the
        // check below fails instead of hanging.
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
            // No frame has run yet, so there is no loaded game to save. The pause must not put an
            // empty one in the slot, and the frames after it must still load the real one.
            starting.Pause();
            for (int frame = 0; frame < 5; frame++)
                starting.Tick();
            Assert.True(starting.Service<AllItems>().HasGame);
        }

        game.Wait(0);
        // A save is written under the temporary name first. A folder there stops it before the
        // slot's own file is touched.
        Directory.CreateDirectory(path + ".tmp");
        game.Items.money = 1;
        game.Items.AutoSave();
        game.Wait(0);
        game.Expect("Saving was unsuccessful");
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Theory]
    [InlineData("full", "The disk is full.")]
    [InlineData("cut", "The disk is full.")]
    [InlineData("gone", "The data folder has gone.")]
    [InlineData("folder", "A folder is in the way.")]
    public void ASaveThatTheDiskRefusesSaysWhyInPlainWordsAndLeavesNothingBeside(string trouble, string reason)
    {
        using var game = Playtest.NewCareer();
        // For the "gone" case the whole data folder waits under the second name, so the save finds
        // no folder to write to.
        string folder = game.App.Options.DataFolder, path = game.Items.PathOf(SaveSlots.First), aside = folder + "-moved";
        byte[] before = File.ReadAllBytes(path);
        // GetFiles lists files and not folders, so the same list serves the "folder" case, while a
        // temporary file left behind in the others would show as an extra name.
        string[] files = Directory.GetFiles(folder);
        if (trouble == "gone")
            Directory.Move(folder, aside);
        // A folder at the temporary file's name is left as it is, and the slot's own words tell it.
        if (trouble == "folder")
            Directory.CreateDirectory(path + SafeFile.TemporarySuffix);
        game.Items.money = 1;
        // The Windows build under Wine took the first 8 KiB of a save on a full disk, and said nothing.
        using (trouble == "full" ? SmallDisk.Full(path) : trouble == "cut" ? SmallDisk.Silent(8192, path) : null)
            game.Items.AutoSave();
        // The folder must be back before the checks, which read the slot through its usual path.
        if (trouble == "gone")
            Directory.Move(aside, folder);
        Assert.Equal(new Notices.Notice("Saving was unsuccessful", $"(encountered errors): Slot 1: {reason} The slot keeps its last save."),
            game.App.Notices.Alerts.Last());
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Equal(files, Directory.GetFiles(folder));
        // The obstacle is still there if the test made it. In the other cases nothing of that name
        // may have appeared.
        Assert.Equal(trouble == "folder", Directory.Exists(path + SafeFile.TemporarySuffix));
    }

    [Fact]
    public void ASaveThatFailsAsTheGameClosesIsLoggedAndHandedOnForTheWindowToShow()
    {
        using var game = Playtest.NewCareer();
        string path = game.Items.PathOf(SaveSlots.First);
        byte[] before = File.ReadAllBytes(path);
        // The changed money is saved as the game closes, and this folder at the temporary name
        // makes that save fail.
        Directory.CreateDirectory(path + ".tmp");
        game.Items.money = 1;
        // Once the game is closing it can draw no more boxes, so Close returns the notices that
        // were not shown. Exactly one is expected, and the log must hold the same message.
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
        // Read after the competition has been entered, so that the comparison covers just the save
        // that fails later on.
        byte[] before = File.ReadAllBytes(path);
        // A key with no event behind it makes the lookup throw while the record is being built.
        // The steps in the message end with START_AE and no END_AE, which shows where the building
        // stopped.
        game.Items.allEventsStrings.Add("unknown");
        game.WaitToClick("Skip boost");
        game.Click("Skip boost");
        game.WaitUntil(() => game.Sees("Previous best"), atMostSeconds: 90);
        Assert.Contains(new Notices.Notice("Saving was unsuccessful", "(encountered errors): START_Saving; START_Prepare; END_Prepare; "
            + "START_Date; END_Date; START_IBX; END_IBX; START_ISH; END_ISH; START_IST; END_IST; START_III; END_III; START_IISL; "
            + "END_IISL; START_BTC,CSH,REP; END_BTC,CSH,REP; START_otherData; END_otherData; START_AE; "), game.App.Notices.Alerts);
        // Notices are dismissed one at a time, with a frame in between so that the box is on
        // screen when OK is clicked. The competition's results must still be there underneath.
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
        // The log has to name both the exception and the method that it came through, since the
        // player's message gives neither.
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
        // Spoils the uploaded version of slot 1 alone. The upload of slot 3 stays whole, so one
        // download meets a bad game and a good one.
        File.WriteAllText(Directory.GetFiles(Path.Combine(cloud, SaveSlots.First)).Single(), "1 broken\nrubbish");

        // Plays the other machine: a data folder of its own, but the same cloud folder. Its own
        // career of 2030 stands in slot 1.
        using var second = new Playtest(new AppOptions(Playtest.NewFolder()) { CloudFolder = cloud, Seed = 1 }, ownsFolder: true)
            .StartGame(year: 2030);
        second.Click("Saves");
        second.Click("Download all");
        second.Click("Confirm");
        second.Expect("save file is corrupted");
        // Slot 1 keeps 2030 because the damaged download was passed over, and slot 3 has the 2011
        // game from the cloud. Neither machine saved into slot 2, and reading it gives a record of
        // 2009.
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
        // A plain file where the cloud folder should be makes every path beneath it unreachable,
        // whatever rights the test runs with.
        File.WriteAllText(game.App.DataPath("cloud"), "not a folder");
        game.Click("Saves");
        game.Click("#loadPCS2_");
        game.Expect("Failed opening SavedGame with error: The cloud folder cannot be reached.");
        game.Click("OK");
        game.Press(Key.Escape);
        // The failed load of slot 2 must not have moved the player there: the game of slot 1 is
        // still current and can be played.
        Assert.True(game.CanClick("#pc0") && game.Items.currentSaveName == SaveSlots.First);
    }

    [Fact]
    public void ACloudFolderOnAFullDiskSaysSoInPlainWordsAndLeavesNothingBeside()
    {
        using var game = CloudGame();
        string version = Directory.GetFiles(game.App.DataPath(Path.Combine("cloud", SaveSlots.First))).Single();
        byte[] before = File.ReadAllBytes(version);
        game.Items.money = 1;
        using (SmallDisk.Full(version))
        {
            game.Items.AutoSave();
            // A cloud save is only started by AutoSave. Finish sees it through inside the block,
            // so that it meets the full disk and not the ordinary one after it.
            game.Items.Services.Finish();
        }

        Assert.Equal(
            new Notices.Notice("Error", "Writing SavedGame data Failed with error: The cloud folder could not be used: the disk is full."),
            game.App.Notices.Alerts.Last());
        // The folder holds the one version that it held before, so the failed write left no
        // temporary file.
        Assert.Equal([version], Directory.GetFiles(Path.GetDirectoryName(version)!));
        Assert.Equal(before, File.ReadAllBytes(version));
    }

    [Fact]
    public void APipeInPlaceOfACloudGameIsToldAsUnreadableAndLeftThere()
    {
        using var game = CloudGame();
        string version = Directory.GetFiles(game.App.DataPath(Path.Combine("cloud", SaveSlots.First))).Single();
        File.Delete(version);
        OddFiles.Pipe(version);
        using var unstuck = OddFiles.Unstick(version);
        const string Told = "Failed opening SavedGame with error: The cloud folder could not be used: there is a pipe where a saved game "
            + "should be.";
        // After a crash the start has to read the slot from the cloud, where it meets the pipe. It
        // must report that and not wait for somebody to write into it.
        game.RestartAfterCrash();
        game.Expect(Told);
        // The start leaves the player at the slots, whose list the same version fails.
        game.Click("OK");
        game.Expect("Cloud out of reach");
        // Loading by hand must give the same words as the start did, and neither attempt may
        // remove the pipe.
        game.Click("#loadPCS1_");
        game.Expect(Told);
        Assert.Equal(FileKind.Pipe, FileKinds.Of(version));
    }

    [Fact]
    public void ASaveThatTheCloudRefusedIsPlayedOnOnceTheCloudIsBack()
    {
        using var game = CloudGame();
        string cloud = game.App.DataPath("cloud");
        Directory.Move(cloud, cloud + "-away");
        File.WriteAllText(cloud, "not a folder");
        game.Items.money = 77;
        // The pause saves 77$ while a plain file blocks the cloud folder. The save is refused
        // there and has to wait on this machine.
        game.App.Pause();
        File.Delete(cloud);
        Directory.Move(cloud + "-away", cloud);
        // The cloud is back with its older game, so 77$ can come from the waiting copy alone. The
        // start must prefer that one.
        game.RestartAfterCrash();
        game.Expect("77$");

        // The ordinary restart saves 66$ with the cloud in reach. Seeing 66$ shows that the
        // earlier waiting copy no longer takes precedence.
        game.Items.money = 66;
        game.Restart();
        game.Expect("66$");
    }

    [Fact]
    public void DroppingTheWaitingCloudRequestsFailsEachOfThemAndLetsTheStartedOneFinish()
    {
        using var game = CloudGame();
        var queue = new CloudQueue(game.Items.Services.SavedGames);
        var answers = new List<string?>();
        // Three writes are queued, of which the first starts at once and two wait. Dropping them
        // answers those two straight away, and the started one answers without an error when
        // Finish completes it. That is why null comes last.
        foreach (string slot in SaveSlots.All)
            queue.Write(slot, [1, 2, 3], slot, (error, _) => answers.Add(error));
        queue.DropWaiting();
        game.Items.Services.Finish();
        Assert.Equal(["The request was cancelled.", "The request was cancelled.", null], answers);
    }

    [Fact]
    public void NeitherAnEmptyCloudNorAnEmptyMachineWipesTheOther()
    {
        using var first = Playtest.NewCareer(year: 2011);
        first.JumpTo(20110523);
        first.Items.AutoSave();
        first.Click("Saves");
        // The cloud holds nothing yet. The download must say so and leave the slots alone, as the
        // upload after it relies on the game of 2011-05-23.
        first.Click("Download all");
        first.Expect(ServiceScreens.NoSavedGames);
        first.Click("OK");
        first.Click("Upload all");

        using var second =
            new Playtest(new AppOptions(Playtest.NewFolder()) { CloudFolder = first.App.DataPath("cloud"), Seed = 1 }, ownsFolder: true);
        // Opens the new game screen without starting a game, so this machine has nothing set up to
        // save. Neither the save nor the upload that follows may put that emptiness over the
        // cloud's game.
        second.Click("Let's go");
        second.Items.AutoSave();
        foreach (string target in new[] { "Saves", "Upload all", "Cloud games", "#cloudPCS1_", "Confirm" })
            second.Click(target);
        // The date can come from the first machine alone, so its game was still in the cloud after
        // the empty machine's upload.
        Assert.Equal(20110523, second.Items.Today);
    }

    [Fact]
    public void SlotsAreKnownByTheirFilesAndADeletedOneStaysDeleted()
    {
        using var game = Playtest.NewCareer(year: 2011);
        game.JumpTo(20110523);
        foreach (string target in new[] { "Saves", "#savePCS2_", "#deletePCS1_", "Confirm" })
            game.Click(target);
        // Without the preferences nothing but the files can tell which slots hold a game. Slot 1
        // must stay deleted even so, and slot 2 must still show its date.
        File.Delete(game.App.DataPath("preferences.json"));
        game.RestartAfterCrash();
        game.Click("Let's go");
        game.Expect("New game");
        game.Click("Saves");
        game.Expect("2011-5-23");
        // The copy kept by the delete lies beside the slot and must not be mistaken for the slot's
        // own save.
        Assert.True(File.Exists(game.Items.PathOf(SaveSlots.First) + AllItems.ReplacedSuffix));
    }

    [Fact]
    public void ALoadedSlotInheritsNeitherTheCartNorTheTutorial()
    {
        using var game = Playtest.NewCareer();
        game.Click("Saves");
        game.Click("#savePCS2_");
        // Slot 2 is being played by now, so the tutorial stage, the shipment and the cart set here
        // all belong to it and must not follow the player into slot 1.
        game.App.Prefs.SetInt(game.Items.SlotKey(SlotKeys.TutorialStage), 15);
        game.Items.ItemsInShippment.Add(game.Bought(ItemType.ram, deliveryDays: 3));
        game.Items.ItemsInCart_Generalised.Add(new(ItemType.gpu, 100));
        game.Load(SceneIndex.Home);
        // Calls what the screen's load would call, without its question about unsaved days.
        game.Find<UIManager>().LoadAllPressed(SaveSlots.First);
        game.Wait(1);
        Assert.Null(game.App.Find<TutorialManager>());
        Assert.Empty(game.Items.ItemsInCart_Generalised);
    }

    // The slot gives up its claim once it takes on another game, by a delete or by a download.
    [Theory]
    [InlineData("#deletePCS1_", "Confirm")]
    [InlineData("Upload all", "Cloud games", "#cloudPCS1_", "Confirm")]
    public void ABackupIsOfferedInTheSlotThatMadeItAndNamedInTheOthers(params string[] replace)
    {
        using var game = Playtest.NewCareer();
        game.Give(game.Items.allItems[ItemType.gpu][0]);
        game.JumpTo(20100417);
        game.Items.SaveBackup();
        // Spoils the running game after the backup was made, so that one graphics card and 400$
        // can come back from the backup alone.
        game.Items.ItemsInInventory[ItemType.gpu].Clear();
        game.Items.money = 5;
        game.Click("Saves");
        game.Click("Load backup");
        game.Expect("Do you want to load a backup of: 2010-4-17");
        game.Click("Confirm");
        // The restored game has to be on disk by the time Confirm returns, since a crash gives it
        // no later chance to be saved.
        game.RestartAfterCrash();
        game.Expect("400$");
        Assert.Single(game.Items.ItemsInInventory[ItemType.gpu]);

        game.Click("Saves");
        // Saving into slot 2 makes it the current slot. The backup was made in slot 1, so it is
        // named here but not offered; loading slot 1 brings the offer back.
        game.Click("#savePCS2_");
        game.Click("Load backup");
        game.Expect("The backup of 2010-4-17 belongs to Slot 1.");
        game.Click("OK");
        game.Click("#loadPCS1_");
        game.Click("Saves");
        game.Click("Load backup");
        game.Expect("Do you want to load a backup of: 2010-4-17");
        game.Press(Key.Escape);
        // Puts another game, or none, into slot 1. The old backup no longer belongs to what is
        // there, so it must not be offered any more.
        foreach (string target in replace)
            game.Click(target);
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
        // Stands for the copy that an earlier delete or overwrite left beside the slot, while the
        // slot's own file turns to rubbish.
        File.WriteAllBytes(path + AllItems.ReplacedSuffix, good);
        File.WriteAllText(path, "rubbish");
        game.RestartAfterCrash();
        game.Click("OK");
        game.Click("#deletePCS1_");
        game.Click("Confirm");
        // The damaged file is set aside under DamagedSuffix. Under ReplacedSuffix it would have
        // destroyed the one good copy.
        Assert.Equal(good, File.ReadAllBytes(path + AllItems.ReplacedSuffix));
        Assert.Equal("rubbish", File.ReadAllText(path + AllItems.DamagedSuffix));
    }

    // The damaged slot starts again on the backup's day; a new game in its place takes the parts and money, and keeps its own day.
    [Theory]
    [InlineData("2010-4-17")]
    [InlineData("2009-1-1", "#deletePCS1_", "Confirm", "start")]
    [InlineData("2009-1-1", "#newPCS2_", "start", "#deletePCS1_", "Confirm", "#newPCS1_", "start")]
    public void ADamagedSlotOffersItsBackupBeforeAndAfterItIsDeleted(string day, params string[] first)
    {
        using var game = Playtest.NewCareer();
        game.Give(game.Items.allItems[ItemType.gpu][0]);
        game.Items.money = 321;
        game.JumpTo(20100417);
        game.Items.SaveBackup();
        string path = game.Items.PathOf(SaveSlots.First);
        File.WriteAllText(path, "rubbish");
        game.RestartAfterCrash();
        game.Click("OK");
        // Runs the steps that come between the damage and the backup. "start" begins the new game
        // on the screen and returns to the slots; other steps are clicked as they are. With no
        // steps the backup is loaded straight from the slot list.
        foreach (string step in first)
        {
            if (step == "start")
                game.StartGame().Click("Saves");
            else
                game.Click(step);
        }

        game.Click("Load backup");
        game.Expect("Do you want to load a backup of: 2010-4-17");
        game.Click("Confirm");
        // Crashes once the backup is loaded, so the parts, money and day checked below have been
        // read from disk again.
        game.RestartAfterCrash();
        game.Expect("321$");
        game.Expect(day);
        Assert.Single(game.Items.ItemsInInventory[ItemType.gpu]);
        Assert.Equal("rubbish", File.ReadAllText(path + AllItems.DamagedSuffix));
    }

    // The box of a damaged slot names each way out of it that the save screen offers: deleting it always, and its backup while
    // Load backup would restore that into the slot. It says so when the slot is loaded, and when another game is saved into it.
    [Theory]
    [InlineData("whole", "It is left untouched until you delete the slot or restore its backup with Load backup.",
        "Slot 1 starts again from it, and its damaged file is kept.")]
    [InlineData("not whole", "It is left untouched until you delete the slot.",
        "The backup of 2010-4-17 cannot be loaded: some of its files are missing or damaged. Slot 1 stays as it is.")]
    [InlineData("of another slot", "It is left untouched until you delete the slot.", "Do you want to load a backup of: 2010-4-17")]
    public void ADamagedSlotsBoxNamesItsBackupOnlyWhereLoadBackupRestoresIt(string backup, string told, string offered)
    {
        using var game = Playtest.NewCareer();
        // The game plays in the other slot once its save is written there.
        if (backup == "of another slot")
        {
            // Moves the career to slot 2 and saves it there, so that the backup made next belongs
            // to slot 2 while the file of slot 1 stays behind to be damaged.
            game.Items.MoveGameTo(SaveSlots.Second);
            game.Items.AutoSave();
        }

        game.JumpTo(20100417);
        game.Items.SaveBackup();
        game.Items.AutoSave();
        // A backup is made of several files. Without this one it is not whole, and the box must
        // not name it as a way out.
        if (backup == "not whole")
            File.Delete(game.Items.PathOf(SaveSlots.First + "(BCKP)CSH"));
        File.WriteAllText(game.Items.PathOf(SaveSlots.First), "rubbish");
        game.RestartAfterCrash();
        // In this case the game starts in the healthy slot 2, so slot 1 has to be loaded by hand
        // before its box appears.
        if (backup == "of another slot")
        {
            game.Click("Saves");
            game.Click("#loadPCS1_");
        }

        game.Expect("Loading Unsuccessful: save file is corrupted");
        game.Expect(told);
        game.Click("OK");
        // In the other two cases the damaged slot is the played one. A new game in slot 2 is
        // needed before there is anything to save into slot 1.
        if (backup != "of another slot")
        {
            game.Click("#newPCS2_");
            game.StartGame().Click("Saves");
        }

        // A save into the damaged slot is refused, and its message must name the same ways out as
        // the failed load did.
        game.Click("#savePCS1_");
        game.Expect($"(encountered errors): Slot 1: The file is cut short or is not a save file. {told}");
        game.Click("OK");
        game.Click("Load backup");
        game.Expect(offered);
    }

    [Fact]
    public void AMonthlyBackupThatStopsPartWayLeavesThePreviousOneWhole()
    {
        using var game = Playtest.NewCareer();
        string folder = game.App.Options.DataFolder;
        // Makes a backup that can be told from the others by each of its values. Backup(2) has two
        // graphics cards, 2 in money and the date 2010-5-19; Backup(3) would have three, 3 and
        // 2010-6-20. A mixture of two backups would show in the comparison.
        void Backup(int parts)
        {
            var inventory = game.Items.ItemsInInventory[ItemType.gpu];
            inventory.Clear();
            inventory.AddRange(Enumerable.Repeat(game.Items.allItems[ItemType.gpu][0], parts).Select(part => part.Copy()));
            game.Items.money = parts;
            game.Items.otherData.SetDate(PackedDate.Of(2010, 3 + parts, 17 + parts));
            game.Items.SaveBackup();
        }

        string[] before = Directory.GetFiles(folder);
        Backup(1);
        // The files of the backup before last, which the next one writes over.
        var steps = Directory.GetFiles(folder).Except(before).Append(game.App.DataPath("preferences.json")).Order().ToList();
        // The complete backup that has to survive each broken attempt in the loop.
        Backup(2);
        foreach (string step in steps)
        {
            // Blocks one file at a time, so that over the loop the third backup breaks off at each
            // file that it writes, the preferences among them.
            Directory.CreateDirectory(step + ".tmp");
            Backup(3);
            // The obstacle is removed before the next turn, so that each attempt stops at its own
            // file.
            Directory.Delete(step + ".tmp");
            game.RestartAfterCrash();
            game.Items.LoadBackup();
            // Money, parts and date must all be those of the second backup: neither a piece of the
            // third nor a date that has run ahead of its files.
            Assert.Equal(
                (2f, 2, "2010-5-19"), (game.Items.money, game.Items.ItemsInInventory[ItemType.gpu].Count, game.Items.Backup?.Date));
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
        // The first slot is still where the last good save lies. Had the choice of slot 2 been
        // remembered before its save succeeded, the start would find an empty slot.
        game.RestartAfterCrash();
        Assert.Equal((SaveSlots.First, true), (game.Items.currentSaveName, game.Items.IsSetUp));
    }

    [Fact]
    public void OlderSaveFilesAreCarriedOverOnce()
    {
        string folder = Playtest.NewFolder();
        // The older format keeps one value to a file, so each call encodes one object under its
        // own name. The slot has no file of the present format.
        void Write(string name, object value) => File.WriteAllBytes(Path.Combine(folder, name + ".dat"), NrbfWriter.Encode(value));
        var date = new OtherData();
        date.Reset();
        (date.year, date.month, date.day) = (2012, 7, 23);
        Write("PCS1_CSH", 950f);
        Write("PCS1_oth", date);
        Write("PCS1_III0", new ItemData([GameContent.Shipped.Part(ItemType.gpu, 3)]));
        // A pipe in the place of one of them counts as a missing file, and is never waited on.
        string pipe = Path.Combine(folder, "PCS1_BT.dat");
        OddFiles.Pipe(pipe);
        using var unstuck = OddFiles.Unstick(pipe);
        using var game = new Playtest(new AppOptions(folder) { Seed = 1 }, ownsFolder: true);
        game.Expect("950$");
        game.Expect("2012-7-23");
        Assert.Equal(3, game.Items.ItemsInInventory[ItemType.gpu].Single().index);

        // Changes the money and saves it in the present format. If the older files were read in
        // again at the next start, 950$ would return instead of 12$.
        game.Items.money = 12;
        game.Restart();
        game.Expect("12$");
    }

    [Fact]
    public void TheStartDateIsCorrectedInPlace()
    {
        using var game = new Playtest();
        game.Click("Let's go");
        // The day is typed before its month and year are final, so it has to be corrected again
        // with each change. The year 3000 comes down to 2050, which is no leap year, so day 99 in
        // February ends as 28.
        foreach (var (field, text) in new[] { ("#year", "2012"), ("#day", "99"), ("#month", "2"), ("#year", "3000") })
            game.Type(field, text);
        game.Click("Start");
        Assert.Equal(20500228, game.Items.Today);
    }

    // The start day is held to its month as the calendar counts it, where a century that is not a fourth one has no leap day.
    [Theory]
    [InlineData(2012, 29)]
    [InlineData(2011, 28)]
    [InlineData(2000, 29)]
    [InlineData(2100, 28)]
    [InlineData(1900, 28)]
    public void AStartOnALeapDayKeepsItOnlyInALeapYear(int year, int day) =>
        Assert.Equal(new StartDate(year, 2, day), new StartDate(year, 2, 1).WithDay(29));
}
