namespace Kelvane.Playtesting;

/// <summary>Tries to break the game: random play, damaged save files, and processes killed while they save.</summary>
public static class Soak
{
    const int ActionsPerGame = 5000;

    public static int Run(Arguments arguments)
    {
        int actions = arguments.Number("--actions", 1_000_000), firstSeed = arguments.Number("--seed", 1);
        var reached = new System.Collections.Concurrent.ConcurrentDictionary<int, bool>();
        var faults = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var games = Enumerable.Range(firstSeed, (actions + ActionsPerGame - 1) / ActionsPerGame);
        Parallel.ForEach(games, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, seed =>
        {
            try
            {
                foreach (int scene in Monkey.Play(seed, Math.Min(actions, ActionsPerGame), arguments.Dev))
                    reached[scene] = true;
            }
            catch (Exception fault)
            {
                faults.Enqueue($"seed {seed}: {fault}");
            }
        });
        Console.WriteLine(
            $"random play: {actions} actions, {reached.Count} of {SceneIndex.Scene8 + 1} scenes reached, {faults.Count} faults");
        if (!faults.IsEmpty || (actions > 0 && reached.Count <= SceneIndex.Scene8))
            throw new PlaytestException(string.Join("\n\n", faults.DefaultIfEmpty("Not every scene was reached.")));

        var (loaded, refused) = SaveFuzz.Run(arguments.Number("--mutations", 10_000), firstSeed);
        Console.WriteLine($"damaged saves: {loaded} loaded, {refused} refused with an alert and left untouched");
        int kills = arguments.Number("--kills", 200);
        KillTest.Run(kills);
        Console.WriteLine($"kills: {kills}, the slot loaded after each");
        KillTest.Run(kills, backups: true);
        Console.WriteLine($"kills during the monthly backup: {kills}, a whole backup restored after each");
        return 0;
    }
}
