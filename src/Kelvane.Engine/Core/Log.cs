namespace Kelvane.Engine;

/// <summary>The file in the data folder to which faults are written.</summary>
public sealed class Log(string filePath)
{
    public string FilePath { get; } = filePath;

    public void Fault(Exception fault) => Write($"fault: {fault}");

    /// <summary>Writes a line with the time in front; where the file cannot be written, to standard error.</summary>
    public void Write(string line)
    {
        // Opening a pipe for writing waits for a writer, so only a file, or nothing yet, is written to.
        var kind = FileKinds.Of(FilePath);
        if (kind is not (FileKind.Plain or FileKind.None))
        {
            Console.Error.WriteLine(line);
            return;
        }

        // A link to nothing is the player's, and stays.
        bool made = kind == FileKind.None && new FileInfo(FilePath).LinkTarget is null;
        long length = kind == FileKind.Plain ? new FileInfo(FilePath).Length : 0;
        try
        {
            File.AppendAllText(FilePath, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}{Environment.NewLine}");
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Console.Error.WriteLine(line);
            TakeBack(made, length);
        }
    }

    // On a full disk the file may be made, or take part of the line, before the write fails; neither is left behind.
    void TakeBack(bool made, long length)
    {
        try
        {
            if (made)
            {
                File.Delete(FilePath);
                return;
            }

            using var file = new FileStream(FilePath, FileMode.Open, FileAccess.Write);
            if (file.Length > length)
                file.SetLength(length);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            // What cannot be taken back is at worst a line cut short, or an empty log.
        }
    }
}
