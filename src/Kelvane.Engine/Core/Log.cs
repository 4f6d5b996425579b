using System.Text;

namespace Kelvane.Engine;

/// <summary>The file in the data folder to which faults are written.</summary>
public sealed class Log(string filePath)
{
    public string FilePath { get; } = filePath;

    public void Fault(Exception fault) => Write($"fault: {fault}");

    /// <summary>
    /// Writes a line with the time in front; where the file cannot be written, or something other than a file of its own stands at
    /// its name, to standard error. Opening a pipe for writing waits for a reader, and a link would carry the line into the file
    /// that it leads to, so neither is opened.
    /// </summary>
    public void Write(string line)
    {
        try
        {
            GameFiles.Append(FilePath, Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}{Environment.NewLine}"));
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Console.Error.WriteLine(line);
        }
    }
}
