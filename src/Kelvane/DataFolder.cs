namespace Kelvane.Desktop;

/// <summary>Where saves and settings live.</summary>
public static class DataFolder
{
    const string LockFile = "kelvane.lock";

    public static string Default(bool dev) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        dev ? "Kelvane-dev" : "Kelvane");

    /// <summary>Keeps other copies of the game out of the folder, until disposed or the process dies.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            throw Unusable(folder, File.Exists(folder) ? "there is a file of that name in its place" : Unmade(error));
        }

        string lockPath = Path.Combine(folder, LockFile);
        // Opening a pipe for reading waits for a writer, so what is not a file is never opened; nor can a folder be, and a link is
        // never followed to lock the file that it leads to.
        if ((Directory.Exists(lockPath) ? "a folder" : FileKinds.Oddity(lockPath)) is { } thing)
            throw Unusable(folder, $"there is {thing} where its file {LockFile} should be");
        try
        {
            return GameFiles.Lock(lockPath);
        }
        catch (IOException error) when (FileRefusals.Of(error) == FileRefusal.InUse)
        {
            throw new StartupException($"the game is already running with the data folder {folder}.");
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            throw Unusable(folder, FileRefusals.Clause(FileRefusals.Of(error), $"its file {LockFile}"));
        }
    }

    // The system says that a part of the path is not there where it has no place for a new folder, as in /proc.
    static string Unmade(Exception error) => FileRefusals.Of(error) is FileRefusal.FolderGone or FileRefusal.FileGone
        ? "the folder cannot be made there"
        : FileRefusals.Clause(FileRefusals.Of(error));

    static StartupException Unusable(string folder, string reason) => new($"cannot use the data folder {folder}: {reason}.");
}
