namespace Kelvane.Engine;

/// <summary>The log file in the data folder. Debug lines can be switched off; faults are always written.</summary>
public sealed class Log(string filePath)
{
    public string FilePath { get; } = filePath;
    public bool Enabled { get; set; } = true;

    public void Info(string line) => Debug("info", line);

    public void Warning(string line) => Debug("warning", line);

    public void Error(string line) => Debug("error", line);

    public void Fault(Exception fault) => Append("fault", fault.ToString());

    void Debug(string level, string line)
    {
        if (Enabled)
            Append(level, line);
    }

    void Append(string level, string text)
    {
        try
        {
            File.AppendAllText(FilePath, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {text}{Environment.NewLine}");
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Console.Error.WriteLine(text);
        }
    }
}
