namespace Kelvane.Engine;

/// <summary>Writes that leave either the old file or the new one, whenever the process dies.</summary>
public static class SafeFile
{
    /// <summary>Ends the name of the temporary file through which a write goes.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes through a temporary file beside the file, which a failed write removes again.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            using (file)
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // On a full disk what the temporary file took is wanted back, not least for the line in the log.
            Remove(temporary);
            throw;
        }
    }

    /// <summary>Whether an exception is the file system refusing, as opposed to a fault in the program.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    static void Remove(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // What cannot be removed now is written over by the next write of the same file.
        }
    }
}
