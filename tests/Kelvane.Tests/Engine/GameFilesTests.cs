using Kelvane.Tests.Saves;

namespace Kelvane.Tests.Engine;

/// <summary>
/// Every kind of thing that a player may leave at each name of the game's, against every use that the game makes of its files, on
/// Linux and as under Wine: what the player is told, and every file of the folders and the player's file outside them, by its
/// bytes, before and after. As under Wine the folder is reached through a link, as a linked data folder or a drive letter of
/// Wine's that leads into the home folder is, which makes no file in it a link.
/// </summary>
public sealed class GameFilesTests
{
    const string Slot = "PCS3_.dat", Other = "PCS2_.dat";

    // The game's files in a data folder, each with bytes of its own; the cloud folder lies in it, as it does by default.
    static readonly string[] Files =
    [
        "PCS1_.dat", Other, Slot, "(BCKP2)IBX.dat", "PCS3_(BCKP2)DATE.dat", "preferences.json", "profile.json", "kelvane.log",
        "kelvane.lock", Path.Combine("cloud", "PCS3_", "device.save"),
    ];

    /// <summary>Where the thing stands, and the file that the use is of; beside it, the use goes by the thing's name.</summary>
    static readonly Dictionary<string, (string At, string Of)> Names = new()
    {
        ["slot file"] = (Slot, Slot),
        ["slot temporary name"] = (Slot + SafeFile.TemporarySuffix, Slot),
        ["kept copy name"] = (Slot + ".replaced", Slot),
        ["backup set file"] = ("(BCKP2)IBX.dat", "(BCKP2)IBX.dat"),
        ["date file"] = ("PCS3_(BCKP2)DATE.dat", "PCS3_(BCKP2)DATE.dat"),
        ["settings"] = ("preferences.json", "preferences.json"),
        ["profile"] = ("profile.json", "profile.json"),
        ["log"] = ("kelvane.log", "kelvane.log"),
        ["lock"] = ("kelvane.lock", "kelvane.lock"),
        ["cloud game"] = (Path.Combine("cloud", "PCS3_", "device.save"), Path.Combine("cloud", "PCS3_", "device.save")),
    };

    static readonly string[] Uses = ["read", "write", "append", "delete", "move", "copy", "lock"];

    // What each use comes to, in the order of the uses, with the thing at the file's own name: done, or the player's words for the
    // refusal; "kept" is a use that the system takes as done and that changes nothing.
    static readonly Dictionary<string, string> OnLinux = new()
    {
        ["plain file"] = "done done done done done done done",
        ["folder"] = "folder folder folder folder folder folder folder",
        ["pipe"] = "not-a-file done not-a-file done done not-a-file not-a-file",
        ["link to another of the game's files"] = "link done link done done link link",
        ["link to a file outside the folders"] = "link done link done done link link",
        ["link to nothing"] = "nothing done nothing done done nothing nothing",
        ["link to itself"] = "loop done loop done done loop loop",
        ["hard link to another of the game's files"] = "done done same done done done same",
    };

    // Wine shows no link and follows one in every call, a delete or a move included: a link is told by where the file it opens
    // lies, and is refused as on Linux, where it cannot be removed or moved itself either. A hard link is told by its identity.
    static readonly Dictionary<string, string> UnderWine = new()
    {
        ["plain file"] = "done done done done done done done",
        ["folder"] = "folder folder folder folder folder folder folder",
        ["pipe"] = "not-a-file done not-a-file done done not-a-file not-a-file",
        ["link to another of the game's files"] = "link done link link link link link",
        ["link to a file outside the folders"] = "link done link link link link link",
        ["link to nothing"] = "nothing done nothing kept nothing nothing nothing",
        ["link to itself"] = "loop done loop loop loop loop loop",
        ["hard link to another of the game's files"] = "done done same same same done same",
    };

    static readonly Dictionary<string, string> Words = new()
    {
        ["kept"] = "done",
        ["folder"] = "a folder is in the way",
        ["not-a-file"] = "it is not a file",
        ["link"] = "it is a link to another file",
        ["same"] = "it is the same file as another of the game's files",
        ["nothing"] = "it is a link to a file that is not there",
        ["loop"] = "it is a link that leads back to itself",
    };

    static readonly byte[] Written = "written"u8.ToArray(), Line = "a line\n"u8.ToArray();

    public static TheoryData<string, string, string, bool> Cases()
    {
        var cases = new TheoryData<string, string, string, bool>();
        foreach (string name in Names.Keys)
            foreach (string kind in OnLinux.Keys)
                foreach (string use in Uses)
                {
                    cases.Add(name, kind, use, false);
                    cases.Add(name, kind, use, true);
                }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoUseGoesThroughALinkOntoAnotherFileNorOpensWhatIsNotAFile(string name, string kind, string use, bool wine)
    {
        string real = Playtest.NewFolder(), mine = Playtest.NewFolder(), folder = wine ? real + ".linked" : real;
        var (at, of) = Names[name];
        string thing = Path.Combine(folder, at), path = Path.Combine(folder, of), other = Path.Combine(folder, Other);
        string notes = Path.Combine(mine, "notes.txt");
        try
        {
            if (wine)
                Directory.CreateSymbolicLink(folder, real);
            File.WriteAllText(notes, "the player's own");
            foreach (var (file, number) in Files.Select((file, number) => (file, number)))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
                File.WriteAllText(Path.Combine(folder, file), $"file {number}");
            }

            File.Delete(thing);
            Make(kind, thing, other, notes);
            var before = Snapshot(folder);
            string copy = KeptCopies.FreeName(path + ".replaced");
            string? ledTo = FileKinds.Of(path) == FileKind.Plain ? Describe(File.ReadAllBytes(path)) : null;
            byte[]? read = null;
            string outcome;
            using (kind == "pipe" ? OddFiles.Unstick(thing) : null)
                outcome = Use(use, path, copy, wine, bytes => read = bytes);

            // Beside the file, only a write meets what stands at its temporary name.
            bool beside = at != of, passedBy = beside && use == "write" && at.EndsWith(SafeFile.TemporarySuffix, StringComparison.Ordinal);
            string expected = beside
                ? passedBy && kind == "folder" ? "folder" : "done"
                : (wine ? UnderWine : OnLinux)[kind].Split(' ')[Array.IndexOf(Uses, use)];
            Assert.Equal(Words.GetValueOrDefault(expected, expected), outcome);

            var after = new Dictionary<string, string>(before);
            string relative = Path.GetRelativePath(folder, path);
            if (expected == "done")
            {
                switch (use)
                {
                    case "read":
                        Assert.Equal(ledTo, Describe(read!));
                        break;
                    case "write":
                        after[relative] = Describe(Written);
                        // Linux removes whatever stands at the temporary name unopened; Wine, only a file that is no other file.
                        if (passedBy && (!wine || kind == "plain file"))
                            after.Remove(at);
                        break;
                    case "append":
                        after[relative] = ledTo + Describe(Line);
                        if (!beside && kind.StartsWith("hard link", StringComparison.Ordinal))
                            after[Other] = after[relative];
                        break;
                    case "delete":
                        after.Remove(relative);
                        break;
                    case "move":
                        after[Path.GetRelativePath(folder, copy)] = after[relative];
                        after.Remove(relative);
                        break;
                    case "copy":
                        after[Path.GetRelativePath(folder, copy)] = ledTo!;
                        break;
                }
            }

            Assert.Equal(after.OrderBy(entry => entry.Key, StringComparer.Ordinal),
                Snapshot(folder).OrderBy(entry => entry.Key, StringComparer.Ordinal));
            Assert.Equal("the player's own", File.ReadAllText(notes));
        }
        finally
        {
            Directory.Delete(real, recursive: true);
            Directory.Delete(mine, recursive: true);
            if (wine)
                File.Delete(folder);
        }
    }

    // A copy is a read and a write, as the game keeps one.
    static string Use(string use, string path, string copy, bool wine, Action<byte[]> read)
    {
        GameFiles.LikeWine.Value = wine;
        try
        {
            switch (use)
            {
                case "read": read(GameFiles.Read(path)); break;
                case "write": SafeFile.Write(path, Written); break;
                case "append": GameFiles.Append(path, Line); break;
                case "delete": GameFiles.Delete(path); break;
                case "move": GameFiles.Move(path, copy); break;
                case "copy": SafeFile.Write(copy, GameFiles.Read(path)); break;
                default: GameFiles.Lock(path).Dispose(); break;
            }

            return "done";
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            bool writing = use is "write" or "delete" or "move";
            return FileRefusals.Clause(writing ? FileRefusals.Writing(error, path) : FileRefusals.Reading(error, path));
        }
        finally
        {
            GameFiles.LikeWine.Value = false;
        }
    }

    static void Make(string kind, string path, string other, string outside)
    {
        switch (kind)
        {
            case "plain file": File.WriteAllText(path, "left by a write that was cut short"); break;
            case "folder": File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "the player's"); break;
            case "pipe": OddFiles.Pipe(path); break;
            case "link to another of the game's files": File.CreateSymbolicLink(path, other); break;
            case "link to a file outside the folders": File.CreateSymbolicLink(path, outside); break;
            case "hard link to another of the game's files": OddFiles.HardLink(path, other); break;
            case "link to nothing": File.CreateSymbolicLink(path, path + ".gone"); break;
            default: File.CreateSymbolicLink(path, path); break;
        }
    }

    /// <summary>Every entry of the folders, by what it is: a file by its bytes, a link by where it leads.</summary>
    static Dictionary<string, string> Snapshot(string folder) => Directory
        .EnumerateFileSystemEntries(folder, "*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 })
        .ToDictionary(entry => Path.GetRelativePath(folder, entry), entry => new FileInfo(entry).LinkTarget is { } target
            ? $"link to {target}"
            : FileKinds.Of(entry) switch
            {
                FileKind.Plain => Describe(File.ReadAllBytes(entry)),
                var kind => kind.ToString(),
            });

    static string Describe(byte[] bytes) => Convert.ToHexString(bytes);
}
