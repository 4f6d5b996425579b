namespace Kelvane.Engine;

/// <summary>The signed-in player's saved games. Requests are carried out and answered in the order in which they are made.</summary>
public sealed class SavedGames
{
    readonly GameServices services;
    readonly CloudFolder folder;

    internal SavedGames(GameServices services, CloudFolder folder) => (this.services, this.folder) = (services, folder);

    /// <summary>Opens a saved game by name. Of versions from several devices, the latest wins.</summary>
    public void Open(string name, Action<CloudAnswer<SavedGame>> done) => Request(() => folder.Describe(name), done);

    public void Read(SavedGame game, Action<CloudAnswer<byte[]>> done) => Request(() => folder.Read(game.Name), done);

    /// <summary>
    /// Reads the data of every device's version of a saved game, or of this device's alone, the latest or not; a version longer
    /// than <paramref name="longest"/> bytes is not read but copied, file to file, to the name that <paramref name="aside"/> gives.
    /// </summary>
    public void ReadVersions(string name, bool everyDevice, long longest, Func<string> aside, Action<CloudAnswer<List<byte[]>>> done) =>
        Request(() => folder.ReadVersions(name, everyDevice, longest, aside), done);

    public void Write(SavedGame game, byte[] data, string description, Action<CloudAnswer<SavedGame>> done) =>
        Request(() => folder.Write(game.Name, description, data), done);

    public void List(Action<CloudAnswer<List<SavedGame>>> done) => Request(folder.List, done);

    public void Delete(SavedGame game, Action<CloudAnswer<SavedGame>> done) => Request(() => folder.Delete(game), done);

    void Request<T>(Func<T> work, Action<CloudAnswer<T>> done) where T : class => services.Later(() => done(Attempt(work)));

    CloudAnswer<T> Attempt<T>(Func<T> work) where T : class
    {
        try
        {
            return services.IsInitialized ? new(work(), null) : new(null, "You are not signed in.");
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return new(null, CloudRefusal.Told(error));
        }
    }
}
