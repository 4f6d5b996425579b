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
        Refuse(bytes[taken..]);
    });

    /// <summary>Takes the first <paramref name="room"/> bytes of a write and drops the rest without a word.</summary>
    public static IDisposable Silent(int room, string? file = null) =>
        Use(file, (stream, bytes) => stream.Write(bytes[..Math.Min(room, bytes.Length)]));

    /// <summary>
    /// Has <paramref name="room"/> bytes free under <paramref name="folder"/>, which the writes there use up in turn, as several
    /// files that fill a disk do; the write that finds too little room takes what is left and is refused.
    /// </summary>
    public static IDisposable WithRoom(int room, string folder)
    {
        string under = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;
        SafeFile.Disk.Value = (stream, bytes) =>
        {
            if (!stream.Name.StartsWith(under, StringComparison.Ordinal))
            {
                stream.Write(bytes);
                return;
            }

            int taken = Math.Min(room, bytes.Length);
            room -= taken;
            stream.Write(bytes[..taken]);
            Refuse(bytes[taken..]);
        };
        return new Restore();
    }

    // The system's own error for a full device, from the device that is always full; nothing is refused where nothing is left.
    static void Refuse(ReadOnlySpan<byte> rest)
    {
        if (rest.IsEmpty)
            return;
        using var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        full.Write(rest);
    }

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
