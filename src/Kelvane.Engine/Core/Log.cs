namespace Kelvane.Engine;

/// <summary>The file in the data folder to which faults are written.</summary>
public sealed class Log(string filePath)
{
    public string FilePath { get; } = filePath;

    public void Fault(Exception fault) => Write($"fault: {fault}");

    /// <summary>Writes a line with the time in front; where the file cannot be written, to standard error.</summary>
    public void Write(string line)
    {
        // Opening a pipe for writing waits for a reader, so only a file, or nothing yet, is written to.
        if (FileKinds.Of(FilePath) is not (FileKind.Plain or FileKind.None))
        {
            Console.Error.WriteLine(line);
            return;
        }

        try
        {
            File.AppendAllText(FilePath, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}{Environment.NewLine}");
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Console.Error.WriteLine(line);
        }
    }
}
