using System.Globalization;
using System.Text;

namespace Kelvane.Engine;

/// <summary>Saved games in a folder that several devices share: a subfolder a game, and in it one version a device.</summary>
/// <remarks>
/// No device writes another's file, so a conflict destroys nothing. A version is a line "ticks description", then the data.
/// </remarks>
sealed class CloudFolder(string root, Func<string> deviceId)
{
    const string Extension = ".save";
    const int LongestName = 100;

    /// <summary>Far beyond any first line that a version has; only so much is read to learn what a version holds.</summary>
    const int LongestHeader = 1 << 16;

    public SavedGame Describe(string name) => Latest(name).Game;

    public byte[] Read(string name) => DataOf(Latest(name));

    public SavedGame Write(string name, string description, byte[] data)
    {
        // Later than what it replaces, even when the other device's clock runs ahead.
        long ticks = Math.Min(Math.Max(DateTime.UtcNow.Ticks, Describe(name).Modified.Ticks + 1), DateTime.MaxValue.Ticks);
        string header = string.Create(CultureInfo.InvariantCulture, $"{ticks} {description.ReplaceLineEndings(" ")}\n");
        string folder = Directory.CreateDirectory(FolderOf(name)).FullName;
        string path = Path.Combine(folder, deviceId() + Extension);
        try
        {
            SafeFile.Write(path, [.. Encoding.UTF8.GetBytes(header), .. data]);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            // Told here, where the file is known, so that a folder at its temporary name is told as one.
            throw CloudRefusal.Writing(error, path);
        }

        return new SavedGame(name, description, new DateTime(ticks, DateTimeKind.Utc)) { Length = data.Length };
    }

    /// <summary>
    /// The data of this device's version or every device's. One longer than <paramref name="longest"/> is never read into memory:
    /// it is copied, file to file, to the name that <paramref name="aside"/> gives it.
    /// </summary>
    public List<byte[]> ReadVersions(string name, bool everyDevice, long longest, Func<string> aside)
    {
        var versions = Versions(name).Where(path => everyDevice || IsOwn(path)).Select(path => ReadVersion(name, path)).ToList();
        foreach (var (_, path, start) in versions.Where(version => version.Game.Length > longest))
            CopyData(path, start, aside());
        return [.. versions.Where(version => version.Game.Length <= longest).Select(DataOf)];
    }

    public List<SavedGame> List() => Reach()
        ? [.. Directory.GetDirectories(root).Select(folder => Path.GetFileName(folder))
            .Where(name => IsPlain(name) && Versions(name).Length > 0).Order(StringComparer.Ordinal).Select(Listed)]
        : [];

    /// <summary>Removes the versions only: the folder is the player's and may hold other things.</summary>
    public SavedGame Delete(SavedGame game)
    {
        Array.ForEach(Versions(game.Name), GameFiles.Delete);
        return game;
    }

    /// <summary>A game whose versions cannot be read is listed undescribed, so that it fails alone, once it is opened.</summary>
    SavedGame Listed(string name)
    {
        try
        {
            return Describe(name);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return new SavedGame(name, "", default);
        }
    }

    /// <summary>
    /// The latest version, and where its data starts; a name that was never written has no path. Of versions stamped alike, as
    /// when a stamp has reached the last moment that can be written, this device's is the latest, so that its saves are read back.
    /// </summary>
    (SavedGame Game, string Path, long Start) Latest(string name) => Versions(name).Select(path => ReadVersion(name, path))
        .DefaultIfEmpty((Game: new SavedGame(name, "", default), Path: "", Start: 0))
        .MaxBy(version => (version.Game.Modified, IsOwn(version.Path)));

    /// <summary>A version's first line, and where its data starts; the data is left unread, so that it is judged by its length.</summary>
    static (SavedGame Game, string Path, long Start) ReadVersion(string name, string path)
    {
        // Never opened, since a pipe would hold the game until something wrote to it: it is told as a version that cannot be read.
        if (FileKinds.Oddity(path) is { } thing)
            throw CloudRefusal.InPlaceOfGame(thing);
        using var file = GameFiles.OpenRead(path);
        byte[] head = new byte[Math.Min(file.Length, LongestHeader)];
        file.ReadExactly(head);
        int end = Array.IndexOf(head, (byte)'\n');
        if (end > 0 && end < file.Length - 1 && Encoding.UTF8.GetString(head, 0, end).Split(' ', 2) is [var stamp, var description]
            && long.TryParse(stamp, out long ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks)
        {
            var game = new SavedGame(name, description, new DateTime(ticks, DateTimeKind.Utc)) { Length = file.Length - end - 1 };
            return (game, path, end + 1);
        }

        // Its data is the whole of it, to be kept as it is; judged by that length, a huge one is never read into memory.
        return (new SavedGame(name, "", File.GetLastWriteTimeUtc(path)) { Length = file.Length, Damaged = true }, path, 0);
    }

    static byte[] DataOf((SavedGame Game, string Path, long Start) version) => version switch
    {
        { Path: "" } => [],
        var (_, path, start) => DataOf(path, start),
    };

    static byte[] DataOf(string path, long start)
    {
        using var file = GameFiles.OpenRead(path);
        file.Position = start;
        byte[] data = new byte[file.Length - start];
        file.ReadExactly(data);
        return data;
    }

    /// <summary>Copies a version's data to a new file; a copy cut short by a refusal is taken back.</summary>
    static void CopyData(string path, long start, string copy)
    {
        using var file = GameFiles.OpenRead(path);
        file.Position = start;
        // Unbuffered, so that closing it after a refusal writes nothing more.
        using var kept = new FileStream(copy, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            file.CopyTo(kept);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            kept.Dispose();
            GameFiles.Delete(copy);
            throw;
        }
    }

    bool IsOwn(string path) => Path.GetFileName(path) == deviceId() + Extension;

    string[] Versions(string name)
    {
        string folder = FolderOf(name);
        return Reach() && Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + Extension) : [];
    }

    /// <summary>
    /// Whether the folder exists yet. With its parent gone too, as on an unplugged drive, it is out of reach rather than empty.
    /// </summary>
    bool Reach()
    {
        if (Directory.Exists(root))
            return true;
        if (File.Exists(root) || !Directory.Exists(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)))))
            throw new CloudRefusal("The cloud folder cannot be reached.");
        return false;
    }

    string FolderOf(string name) => IsPlain(name) ? Path.Combine(root, name) : throw new CloudRefusal("That is not a saved game's name.");

    static bool IsPlain(string name) =>
        name.Length is > 0 and <= LongestName && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
}
