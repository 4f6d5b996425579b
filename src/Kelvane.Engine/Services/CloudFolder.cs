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

    public SavedGame Describe(string name) => Latest(name).Game;

    public byte[] Read(string name) => Latest(name).Data;

    public SavedGame Write(string name, string description, byte[] data)
    {
        // Later than what it replaces, even when the other device's clock runs ahead.
        long ticks = Math.Min(Math.Max(DateTime.UtcNow.Ticks, Describe(name).Modified.Ticks + 1), DateTime.MaxValue.Ticks);
        string header = string.Create(CultureInfo.InvariantCulture, $"{ticks} {description.ReplaceLineEndings(" ")}\n");
        string folder = Directory.CreateDirectory(FolderOf(name)).FullName;
        SafeFile.Write(Path.Combine(folder, deviceId() + Extension), [.. Encoding.UTF8.GetBytes(header), .. data]);
        return new SavedGame(name, description, new DateTime(ticks, DateTimeKind.Utc));
    }

    public List<byte[]> ReadVersions(string name, bool everyDevice) =>
        [.. Versions(name).Where(path => everyDevice || Path.GetFileName(path) == deviceId() + Extension)
            .Select(path => ReadVersion(name, path).Data)];

    public List<SavedGame> List() => Reach()
        ? [.. Directory.GetDirectories(root).Select(folder => Path.GetFileName(folder))
            .Where(name => IsPlain(name) && Versions(name).Length > 0).Order(StringComparer.Ordinal).Select(Describe)]
        : [];

    /// <summary>Removes the versions only: the folder is the player's and may hold other things.</summary>
    public SavedGame Delete(SavedGame game)
    {
        Array.ForEach(Versions(game.Name), File.Delete);
        return game;
    }

    (SavedGame Game, byte[] Data) Latest(string name) => Versions(name).Select(path => ReadVersion(name, path))
        .DefaultIfEmpty((Game: new SavedGame(name, "", default), Data: [])).MaxBy(version => version.Game.Modified);

    static (SavedGame Game, byte[] Data) ReadVersion(string name, string path)
    {
        // Never opened, since a pipe would hold the game until something wrote to it: it is told as a version that cannot be read.
        if (FileKinds.Oddity(path) is { } thing)
            throw new CloudRefusal($"The cloud folder could not be used: there is {thing} where a saved game should be.");
        byte[] bytes = File.ReadAllBytes(path);
        int end = Array.IndexOf(bytes, (byte)'\n');
        if (end > 0 && end < bytes.Length - 1 && Encoding.UTF8.GetString(bytes, 0, end).Split(' ', 2) is [var stamp, var description]
            && long.TryParse(stamp, out long ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks)
        {
            return (new SavedGame(name, description, new DateTime(ticks, DateTimeKind.Utc)), bytes[(end + 1)..]);
        }

        // A damaged version must not pass for a game that was never written, so it always has some data.
        return (new SavedGame(name, "", File.GetLastWriteTimeUtc(path)), [0]);
    }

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
