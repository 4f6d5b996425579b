using Kelvane.Game.Saves;
using Kelvane.Tests.Engine;

namespace Kelvane.Tests.Saves;

/// <summary>
/// Each action that writes, against each way in which a disk or the cloud refuses it: every file of the data folder and of the
/// cloud folder in it stays as it was, byte for byte, and so does the game's own state: which slot plays and which the next start
/// opens, what the game holds, which backup each slot may load, and every slot's keys. The player is told once what failed and
/// what was kept.
/// </summary>
/// <remarks>
/// Rows that are left out, since the refusal cannot reach the action:
/// - the cloud out of reach, for a save, a save into another slot, the load of another slot or of a backup, the monthly backup,
///   the older saves' move and the close of a game that saves on this machine: none of them asks the cloud;
/// - a full disk, a write cut short and a folder at a temporary name, for a delete of a game that saves on this machine, and for
///   the cloud's part of any delete: a delete only renames and removes, which none of them refuses;
/// - the disk refusals for a download's part in the cloud: it writes nothing there.
/// A game that saves to the cloud keeps a save that the cloud refuses on this machine until the cloud takes it, which is no
/// refusal; that is held by the tests of unsent saves.
/// </remarks>
public class RefusalTableTests
{
    const string Local = "data", InCloud = "cloud";
    const string Full = "full disk", ReadOnly = "read-only disk", Cut = "write cut short", InTheWay = "folder in the way";
    const string OutOfReach = "cloud out of reach";

    // Far less than a save, and about half of a monthly backup: a backup fills it part of the way.
    const int Room = 8 << 10;

    const string NotLoaded = "The backup is not loaded, and the game goes on as it was.";

    static string NotLoadedIn(string slot) => $"{SaveSlots.Title(slot)} is not loaded, and the game goes on as it was.";

    // A write that the disk cut short takes this much of it.
    const int CutAt = 100;

    // Each refusal as the slot's own words give it, and as a clause after a colon, as the backup's and the settings' words do.
    static readonly Dictionary<string, (string Sentence, string Clause)> Why = new()
    {
        [Full] = ("The disk is full.", "the disk is full"),
        [ReadOnly] = ("The disk is read-only.", "the disk is read-only"),
        [Cut] = ("The disk is full.", "the disk is full"),
        [InTheWay] = ("A folder is in the way.", "a folder is in the way"),
        [OutOfReach] = ("The cloud folder cannot be reached.", "the cloud folder cannot be reached"),
    };

    /// <summary>Where the action writes: the folder that refuses, and the file that a cut write or a folder in the way is at.</summary>
    sealed record Target(string Folder, string File);

    /// <summary>An action: how to get there, which file it writes in each place, what it does, and what the player is told.</summary>
    sealed record Act(
        Func<Playtest> Start, Func<Playtest, string, Target> Writes, Func<Playtest, List<Notices.Notice>> Run,
        Func<string, string, Notices.Notice[]> Told);

    static readonly Dictionary<string, Act> Acts = new()
    {
        ["save"] = new(() => Played(TwoSlots()), Writes(SaveSlots.First), game => Raised(game, game.Items.AutoSave),
            (why, _) => [Unsaved($"Slot 1: {Why[why].Sentence} The slot keeps its last save.")]),

        ["save into another slot"] = new(() => TwoSlots(), Writes(SaveSlots.Second), Clicks("Saves", "#savePCS2_", "Confirm"),
            (why, _) => [Unsaved($"Slot 2: {Why[why].Sentence} The slot keeps its last save.")]),

        // The game being left is saved first, and the days since would be lost with it.
        ["load another slot"] = new(() => Played(TwoSlots()), Writes(SaveSlots.First), Clicks("Saves", "#loadPCS2_"),
            (why, _) => [Unsaved($"Slot 1: {Why[why].Sentence} The slot keeps its last save. {NotLoadedIn(SaveSlots.Second)}")]),

        ["delete"] = new(() => TwoSlots(), Writes(SaveSlots.Second), Clicks("Saves", "#deletePCS2_", "Confirm"),
            (why, _) => [Error($"Slot 2: {Why[why].Sentence} The slot keeps its last save.")]),

        ["delete in the cloud"] = new(CloudSlots, (game, place) => place == Local
            ? Beside(SaveSlots.Second, AllItems.CloudCopyMark + AllItems.ReplacedSuffix)(game, place)
            : InCloudFolder(game, SaveSlots.Second), Clicks("Saves", "#deletePCS2_", "Confirm"), (why, place) =>
            [Error(why == OutOfReach ? $"Failed opening SavedGame with error: {Why[why].Sentence}\nSlot 2 keeps its last save."
                : place == InCloud ? $"The cloud folder could not be used: {Why[why].Clause}.\nSlot 2 keeps its last save."
                : $"Slot 2: {Why[why].Sentence} The slot keeps its last save.")]),

        ["download"] = new(() => Ready(Uploaded(), "Saves", "Cloud games"), Beside(SaveSlots.First, AllItems.ReplacedSuffix),
            Clicks("#cloudPCS1_", "Confirm"), (why, _) =>
            [
                why switch
                {
                    OutOfReach => Error($"Failed opening SavedGame with error: {Why[why].Sentence}\nSlot 1 keeps its last save."),
                    // The running game is saved before the download replaces it, on the same disk.
                    Full or ReadOnly => Unsaved($"Slot 1: {Why[why].Sentence} The slot keeps its last save."),
                    _ => Error($"Slot 1: {Why[why].Sentence} The slot keeps its last save."),
                },
            ]),

        // The running game is saved before the upload sends the files.
        ["upload"] = new(Uploaded, (game, place) => place == Local ? Writes(SaveSlots.First)(game, place)
            : InCloudFolder(game, SaveSlots.First), Clicks("Saves", "Upload all"), (why, place) =>
            [
                place == Local ? Unsaved($"Slot 1: {Why[why].Sentence} The slot keeps its last save.") : Error((why == OutOfReach
                    ? $"Failed opening SavedGame with error: {Why[why].Sentence}"
                    : $"Writing SavedGame data Failed with error: The cloud folder could not be used: {Why[why].Clause}.")
                    + "\nSlot 1 keeps its last save."),
            ]),

        ["load backup"] = new(() => Ready(TwoSlots(), "Saves", "#loadPCS2_"), Writes(SaveSlots.Second),
            Clicks("Saves", "Load backup", "Confirm"), (why, _) =>
                [Unsaved($"Slot 2: {Why[why].Sentence} The slot keeps its last save. {NotLoaded}")]),

        // Both sets of files hold a backup: the next one is written over the second slot's, which it must leave as it was.
        ["monthly backup"] = new(BothBackups, Writes("(BCKP)III8"), game => Raised(game, game.Items.SaveBackup), (why, _) =>
            [Unsaved($"The monthly backup of 2009-3-1 could not be written: {Why[why].Clause}. The backup of 2009-2-15 is kept.")]),

        // The move keeps a copy of the slot's game first, which a full or read-only disk refuses already; the next start tries again.
        ["older-save move"] = new(OlderFiles, Writes(SaveSlots.First), game =>
        {
            game.RestartAfterCrash();
            return [.. game.App.Notices.Alerts];
        }, (why, _) =>
        {
            string told = $"Slot 1: {Why[why].Sentence} The slot keeps its last save. The older saves are moved at the next start.";
            return [why is Full or ReadOnly ? Error(told) : Unsaved(told)];
        }),

        ["close"] = new(() => Played(TwoSlots()), Writes(SaveSlots.First), game => [.. game.App.Close()],
            (why, _) => [Unsaved($"Slot 1: {Why[why].Sentence} The slot keeps its last save.")]),
    };

    public static IEnumerable<object[]> DiskRows() => Rows().Where(row => (string)row[1] != ReadOnly);

    public static IEnumerable<object[]> ReadOnlyRows() => Rows().Where(row => (string)row[1] == ReadOnly);

    static TheoryData<string, string, string> Rows() => new()
    {
        { "save", Full, Local },
        { "save", ReadOnly, Local },
        { "save", Cut, Local },
        { "save", InTheWay, Local },
        { "save into another slot", Full, Local },
        { "save into another slot", ReadOnly, Local },
        { "save into another slot", Cut, Local },
        { "save into another slot", InTheWay, Local },
        { "load another slot", Full, Local },
        { "load another slot", ReadOnly, Local },
        { "load another slot", Cut, Local },
        { "load another slot", InTheWay, Local },
        { "delete", ReadOnly, Local },
        { "delete in the cloud", Full, Local },
        { "delete in the cloud", ReadOnly, Local },
        { "delete in the cloud", Cut, Local },
        { "delete in the cloud", InTheWay, Local },
        { "delete in the cloud", ReadOnly, InCloud },
        { "delete in the cloud", OutOfReach, InCloud },
        { "download", Full, Local },
        { "download", ReadOnly, Local },
        { "download", Cut, Local },
        { "download", InTheWay, Local },
        { "download", OutOfReach, InCloud },
        { "upload", Full, Local },
        { "upload", ReadOnly, Local },
        { "upload", Cut, Local },
        { "upload", InTheWay, Local },
        { "upload", Full, InCloud },
        { "upload", ReadOnly, InCloud },
        { "upload", Cut, InCloud },
        { "upload", InTheWay, InCloud },
        { "upload", OutOfReach, InCloud },
        { "load backup", Full, Local },
        { "load backup", ReadOnly, Local },
        { "load backup", Cut, Local },
        { "load backup", InTheWay, Local },
        { "monthly backup", Full, Local },
        { "monthly backup", ReadOnly, Local },
        { "monthly backup", Cut, Local },
        { "monthly backup", InTheWay, Local },
        { "older-save move", Full, Local },
        { "older-save move", ReadOnly, Local },
        { "older-save move", Cut, Local },
        { "older-save move", InTheWay, Local },
        { "close", Full, Local },
        { "close", ReadOnly, Local },
        { "close", Cut, Local },
        { "close", InTheWay, Local },
    };

    [Theory]
    [MemberData(nameof(DiskRows))]
    [OwnDiskData(nameof(ReadOnlyRows))]
    public void ARefusalChangesNothingAndIsToldOnce(string action, string refusal, string place)
    {
        var act = Acts[action];
        using var game = act.Start();
        game.App.Prefs.Flush();
        var target = act.Writes(game, place);
        var (files, state) = (Files(game), State(game));

        var told = Refused(game, refusal, target, () => act.Run(game));

        Assert.Equal(act.Told(refusal, place), told);
        Assert.Equal(files, Files(game));
        Assert.Equal(state, State(game));
    }

    /// <summary>Two slots: the first is played, and the second holds a game of its own and the backup of 2009-2-1.</summary>
    static Playtest TwoSlots(string? folder = null)
    {
        var game = new Playtest(dataFolder: folder).StartGame();
        game.Click("Saves");
        game.Click("#savePCS2_");
        game.Press(Key.Escape);
        game.JumpTo(20090131);
        game.Click("Next day");
        game.Items.money = 222;
        game.Items.AutoSave();
        game.Click("Saves");
        game.Click("#loadPCS1_");
        return game;
    }

    /// <summary>The game has changed since its last save.</summary>
    static Playtest Played(Playtest game)
    {
        game.Items.money = 1;
        return game;
    }

    /// <summary>The two slots, and a later backup of the first one in the other set of files.</summary>
    static Playtest BothBackups()
    {
        var game = TwoSlots();
        game.Items.otherData.SetDate(20090215);
        game.Items.SaveBackup();
        game.Items.otherData.SetDate(20090301);
        return game;
    }

    /// <summary>The same two slots, sent to the cloud and played on with cloud saving.</summary>
    static Playtest CloudSlots()
    {
        string folder = Playtest.NewFolder();
        using (var local = TwoSlots(folder))
        {
            local.Click("Saves");
            local.Click("Upload all");
        }

        var game = new Playtest(new AppOptions(folder) { Cloud = true, Seed = 1 }, ownsFolder: true);
        game.Items.Services.Finish();
        return game;
    }

    /// <summary>A game that saves on this machine, sent to the cloud and played on since.</summary>
    static Playtest Uploaded()
    {
        var game = Playtest.NewCareer();
        game.Click("Saves");
        game.Click("Upload all");
        game.Press(Key.Escape);
        game.Items.money = 333;
        game.Items.AutoSave();
        return game;
    }

    /// <summary>
    /// A game in the first slot, which a start has loaded, and the older files of a slot, to be moved again at the next start.
    /// </summary>
    static Playtest OlderFiles()
    {
        var game = Playtest.NewCareer();
        game.RestartAfterCrash();
        File.WriteAllBytes(game.Items.PathOf(SaveSlots.First + "CSH"), NrbfWriter.Encode(950f));
        game.App.Prefs.SetInt(AllItems.TransferKey, 0);
        return game;
    }

    static Target InCloudFolder(Playtest game, string slot)
    {
        string cloud = game.App.DataPath("cloud");
        return new(cloud, Directory.GetFiles(Path.Combine(cloud, slot)).Single());
    }

    /// <summary>The action writes the file of that name in the data folder.</summary>
    static Func<Playtest, string, Target> Writes(string name) => (game, _) => At(game, game.Items.PathOf(name));

    /// <summary>The action writes the copy that it keeps of a slot's file or cloud game.</summary>
    static Func<Playtest, string, Target> Beside(string slot, string suffix) =>
        (game, _) => At(game, game.Items.PathOf(slot) + suffix);

    /// <summary>The action is the player's clicks.</summary>
    static Func<Playtest, List<Notices.Notice>> Clicks(params string[] targets) => game => Raised(game, () =>
    {
        foreach (string target in targets)
            game.Click(target);
    });

    /// <summary>Clicks the way to where the action starts.</summary>
    static Playtest Ready(Playtest game, params string[] targets)
    {
        foreach (string target in targets)
            game.Click(target);
        return game;
    }

    static Notices.Notice Error(string why) => new("Error", why);

    static Target At(Playtest game, string file) => new(game.App.Options.DataFolder, file);

    static Notices.Notice Unsaved(string why) => new("Saving was unsuccessful", "(encountered errors): " + why);

    /// <summary>What the player was told while <paramref name="run"/> ran, each box once.</summary>
    static List<Notices.Notice> Raised(Playtest game, Action run)
    {
        List<Notices.Notice> told = [];
        game.App.Notices.Raised += told.Add;
        run();
        game.App.Notices.Raised -= told.Add;
        return told;
    }

    /// <summary>Runs the action while the disk or the cloud refuses it, and gives back what the player was told.</summary>
    static List<Notices.Notice> Refused(Playtest game, string refusal, Target target, Func<List<Notices.Notice>> run)
    {
        List<Notices.Notice> told = [];
        string cloud = game.App.DataPath("cloud"), away = cloud + "-away", blocker = target.File + SafeFile.TemporarySuffix;
        switch (refusal)
        {
            case Full:
                using (SmallDisk.WithRoom(Room, target.Folder))
                    told = run();
                break;
            case Cut:
                using (SmallDisk.Silent(CutAt, target.File))
                    told = run();
                break;
            case InTheWay:
                Directory.CreateDirectory(blocker);
                told = run();
                Directory.Delete(blocker);
                break;
            case ReadOnly:
                OwnDisk.ReadOnlyAt(target.Folder, () =>
                {
                    game.App.MakeCurrent();
                    told = run();
                });
                game.App.MakeCurrent();
                break;
            default:
                Directory.Move(cloud, away);
                File.WriteAllText(cloud, "not a folder");
                told = run();
                File.Delete(cloud);
                Directory.Move(away, cloud);
                break;
        }

        return told;
    }

    /// <summary>
    /// Every file of the data folder and of the cloud folder in it, by name, with its bytes; the log aside. An upload and a download
    /// save the running game first, which the table has just saved, and that save differs only in the clock's stamp.
    /// </summary>
    static List<string> Files(Playtest game)
    {
        string folder = game.App.Options.DataFolder;
        return [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(path => Path.GetFileName(path) != "kelvane.log")
            .Order(StringComparer.Ordinal)
            .Select(path => $"{Path.GetRelativePath(folder, path)}: {Convert.ToHexString(Unstamped(path))}")];

        static byte[] Unstamped(string path)
        {
            byte[] bytes = File.ReadAllBytes(path);
            if (!SaveSlots.All.Any(slot => Path.GetFileName(path) == slot + ".dat"))
                return bytes;
            var record = NrbfReader.Decode<SaveData_v1>(bytes)!;
            record.SaveDate = "";
            return NrbfWriter.Encode(record);
        }
    }

    /// <summary>The game's own state: the slot played and the one the next start opens, each slot's backup, and every key.</summary>
    static List<string> State(Playtest game)
    {
        var (items, prefs) = (game.Items, game.App.Prefs);
        return
        [
            $"plays {items.currentSaveName}, set up {items.IsSetUp}, on {items.Today}",
            $"has {items.money.Show()}$, {items.Bitcoins} bitcoins and {Parts(items)} parts",
            $"backup {items.Backup}",
            .. SaveSlots.All.Select(slot => $"{slot} may load {(items.BackupFault(slot) is null ? "the backup" : "no backup")}"),
            .. prefs.Keys.Order(StringComparer.Ordinal).Select(key => $"{key} = {Value(prefs, key)}"),
        ];
    }

    static int Parts(AllItems items) => new[] { items.ItemsInStock, items.ItemsInInventory, [items.ItemsInBoxes, items.ItemsInShippment] }
        .Sum(lists => lists.Sum(list => list.Count)) + items.ItemsInSlots.Sum(pc => pc.Count(part => !Item.IsEmpty(part)));

    // The store reads a value of another kind as absent, so each kind is asked in turn.
    static string Value(Preferences prefs, string key) => string.Join(" | ", prefs.GetString(key, "-"), prefs.GetInt(key, -1),
        prefs.GetFloat(key, -1).Show(), string.Join(",", prefs.GetIntArray(key)), string.Join(",", prefs.GetBoolArray(key)),
        string.Join(",", prefs.GetStringArray(key)));
}
