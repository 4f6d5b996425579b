namespace Kelvane.Desktop;

/// <summary>Where saves and settings live.</summary>
public static class DataFolder
{
    public static string Default(bool dev) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        dev ? "Kelvane-dev" : "Kelvane");

    /// <summary>Keeps other copies of the game out of the folder, until disposed or the process dies.</summary>
    public static IDisposable Claim(string folder)
    {
        string lockFile = Path.Combine(folder, "kelvane.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new StartupException($"the game is already running with the data folder {folder}.");
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            throw new StartupException($"cannot use the data folder {folder}: {error.Message}");
        }
    }
}
