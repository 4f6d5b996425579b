namespace Kelvane.Tests;

/// <summary>
/// Disks with little room for the writes of the calling thread, and of the work it hands on, until disposed; given a file, for the
/// writes of that file alone. A full one refuses with the system's own error, which writing to its full device gives.
/// </summary>
static class SmallDisk
{
    /// <summary>Takes the first <paramref name="room"/> bytes of a write and refuses the rest, as Linux does.</summary>
    public static IDisposable Full(string? file = null, int room = 0) => Use(file, (stream, bytes) =>
    {
        int taken = Math.Min(room, bytes.Length);
        stream.Write(bytes[..taken]);
        using var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        full.Write(bytes[taken..]);
    });

    /// <summary>Takes the first <paramref name="room"/> bytes of a write and drops the rest without a word.</summary>
    public static IDisposable Silent(int room, string? file = null) =>
        Use(file, (stream, bytes) => stream.Write(bytes[..Math.Min(room, bytes.Length)]));

    static IDisposable Use(string? file, SafeFile.Filling disk)
    {
        SafeFile.Disk.Value = (stream, bytes) =>
        {
            if (file is null || stream.Name == Path.GetFullPath(file + SafeFile.TemporarySuffix))
                disk(stream, bytes);
            else
                stream.Write(bytes);
        };
        return new Restore();
    }

    sealed class Restore : IDisposable
    {
        public void Dispose() => SafeFile.Disk.Value = null;
    }
}
