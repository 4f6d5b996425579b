namespace Kelvane.Engine;

/// <summary>The file in the data folder to which faults are written.</summary>
public sealed class Log(string filePath)
{
    public string FilePath { get; } = filePath;

    public void Fault(Exception fault)
    {
        try
        {
            File.AppendAllText(FilePath, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} fault: {fault}{Environment.NewLine}");
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Console.Error.WriteLine(fault);
        }
    }
}
