namespace Kelvane.Game.Saves;

/// <summary>
/// Cloud reads and writes, one after the other. Each carries its own slot and bytes, and each is answered, failed or not.
/// </summary>
public sealed class CloudQueue(SavedGames savedGames)
{
    readonly List<Request> requests = [];

    public bool IsReading => requests.Exists(request => !request.Writes);
    public bool IsWriting => requests.Exists(request => request.Writes);

    /// <param name="done">
    /// Given the error to show, or null, and whether the saved game held anything before; it may have, unless it could be opened.
    /// </param>
    public void Write(string slot, byte[] data, string description, Action<string?, bool> done) => Add(new Request(slot, Writes: true,
        error => done(error, true), game => savedGames.Write(game, data, description, written =>
            Finish(() => done(written.Failed ? "Writing SavedGame data Failed with error: " + written.Error : null, game.IsWritten)))));

    /// <param name="tooLarge">Told instead, with nothing read, when the saved game is far too long to be a save.</param>
    /// <param name="damaged">Told instead, with what was written as it is, when the saved game's first line cannot be read.</param>
    public void Read(string slot, Action<CloudAnswer<byte[]>> done, Action tooLarge, Action<byte[]> damaged) =>
        Add(new Request(slot, Writes: false, error => done(new(null, error)), game =>
        {
            if (game.Length > SaveCheck.MostBytes)
                Finish(tooLarge);
            else
                savedGames.Read(game, read => Finish(() =>
                {
                    if (read.Failed)
                        done(new(null, "Reading\tSavedGame data failed with error: " + read.Error));
                    else if (game.Damaged)
                        damaged(read.Value);
                    else
                        done(read);
                }));
        }));

    /// <summary>Fails the requests that have not been started.</summary>
    public void DropWaiting()
    {
        foreach (var request in requests.Skip(1).ToList())
        {
            requests.Remove(request);
            request.Fail("The request was cancelled.");
        }
    }

    void Add(Request request)
    {
        requests.Add(request);
        if (requests.Count == 1)
            OpenSavedGame(request);
    }

    void OpenSavedGame(Request request) => savedGames.Open(request.Slot, opened =>
    {
        if (opened.Failed)
            Finish(() => request.Fail("Failed opening SavedGame with error: " + opened.Error));
        else
            request.Step(opened.Value);
    });

    // The next request is started first, so that an answer which throws or adds a request cannot stall the queue.
    void Finish(Action answer)
    {
        requests.RemoveAt(0);
        if (requests.Count > 0)
            OpenSavedGame(requests[0]);
        answer();
    }

    sealed record Request(string Slot, bool Writes, Action<string> Fail, Action<SavedGame> Step);
}
