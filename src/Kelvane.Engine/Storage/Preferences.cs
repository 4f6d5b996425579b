using System.Text.Json;

namespace Kelvane.Engine;

/// <summary>Small typed values under case-sensitive keys. A value read as another type counts as absent.</summary>
public sealed class Preferences
{
    /// <summary>Ends the name of the copy that is kept of a file which does not parse, as it does for a save slot's file.</summary>
    const string DamagedSuffix = ".damaged";

    // Far past any settings or profile that the game writes; a larger file is judged by its length and never read.
    const long MostBytes = 16 << 20;

    readonly Dictionary<string, object> values;
    readonly string path;
    bool changed;

    /// <param name="retry">How a file that cannot be read is tried again; by default, patiently.</param>
    /// <exception cref="UnreadableFileException">
    /// The file could not be read however often it was tried, or something other than a file stands in its place.
    /// </exception>
    public Preferences(string path, ReadRetry? retry = null)
    {
        this.path = path;
        // Anything but a file is never opened, since a pipe would hold the start until something wrote to it; nor is it moved
        // aside, since it may be there on purpose.
        if (FileKinds.Oddity(path) is { } thing)
            throw new UnreadableFileException(path, thing);
        if (Directory.Exists(path))
            throw new UnreadableFileException(path, "a folder");
        // Only a file that reads but does not parse is damaged; one that cannot be read may be sound.
        byte[]? bytes;
        try
        {
            bytes = (retry ?? ReadRetry.Patient).Run(() => Read(path));
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            throw new UnreadableFileException(path, error);
        }

        try
        {
            values = bytes is null ? [] : PreferenceFile.Decode(bytes);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            values = [];
            DamagedFile = SetAside(path);
        }
    }

    public string FilePath => path;

    /// <summary>Where an unreadable file was kept, or null when the file was sound.</summary>
    public string? DamagedFile { get; }

    /// <summary>Whether a damaged file could not be moved aside: it stays where it is, and nothing is written over it.</summary>
    public bool HoldsDamagedFile => DamagedFile == path;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);
    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);
    public string GetString(string key, string fallback = "") => Get(key, fallback);
    public bool GetBool(string key) => GetInt(key) == 1;

    /// <summary>A copy of the stored array; when the key is absent, <paramref name="size"/> times the fallback.</summary>
    public int[] GetIntArray(string key, int fallback = 0, int size = 0) => GetArray(key, fallback, size);
    public bool[] GetBoolArray(string key, bool fallback = false, int size = 0) => GetArray(key, fallback, size);
    public string[] GetStringArray(string key, string fallback = "", int size = 0) => GetArray(key, fallback, size);

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value);
    public void SetBool(string key, bool value) => Set(key, value ? 1 : 0);
    public void SetIntArray(string key, IEnumerable<int> value) => Set(key, value.ToArray());
    public void SetBoolArray(string key, IEnumerable<bool> value) => Set(key, value.ToArray());
    public void SetStringArray(string key, IEnumerable<string> value) => Set(key, value.ToArray());

    /// <summary>Makes <paramref name="to"/> hold what <paramref name="from"/> holds, absence included.</summary>
    public void Copy(string from, string to)
    {
        if (values.TryGetValue(from, out object? value))
            Set(to, value);
        else
            DeleteKey(to);
    }

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Told why the disk refused a write; the changes stay pending.</summary>
    public event Action<Exception>? WriteRefused;

    /// <summary>
    /// Writes pending changes to disk. Returns false, keeping them pending, when the disk refuses or a damaged file that could
    /// not be moved aside stands in the way.
    /// </summary>
    public bool Flush()
    {
        if (!changed || HoldsDamagedFile)
            return !changed;
        try
        {
            SafeFile.Write(path, PreferenceFile.Encode(values));
            changed = false;
            return true;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            WriteRefused?.Invoke(error);
            return false;
        }
    }

    T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    T[] GetArray<T>(string key, T fallback, int size) =>
        values.GetValueOrDefault(key) is T[] stored ? [.. stored] : [.. Enumerable.Repeat(fallback, size)];

    void Set(string key, object value)
    {
        changed |= !System.Collections.StructuralComparisons.StructuralEqualityComparer.Equals(values.GetValueOrDefault(key), value);
        values[key] = value;
    }

    /// <summary>The file's bytes, or null where there is none yet; a folder in its place has stopped the start before.</summary>
    static byte[]? Read(string path)
    {
        var file = new FileInfo(path);
        if (file.Exists && file.Length > MostBytes)
            throw UnreadableFileException.Oversized(path);
        // Read even where the system says there is no file: under Wine a link that leads back to itself is not there, but its read
        // says what it is.
        try
        {
            return GameFiles.Read(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException && file.LinkTarget is null)
        {
            return null;
        }
    }

    /// <summary>Moves a damaged file to a name of its own, never over an earlier damaged copy.</summary>
    static string SetAside(string path)
    {
        string aside = KeptCopies.FreeName(path + DamagedSuffix);
        try
        {
            GameFiles.Move(path, aside);
            return aside;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            RemoveCopy(aside);
            return path;
        }
    }

    // A move that cannot rename copies and then removes; where the file cannot be removed, as one mounted in its place, the copy
    // would stay beside the file that is left as it is, one more at every start.
    static void RemoveCopy(string aside)
    {
        try
        {
            GameFiles.Delete(aside);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            // Then one copy stays, and the file is still left as it was.
        }
    }
}
