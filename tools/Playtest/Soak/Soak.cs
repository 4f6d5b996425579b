using System.Collections.Concurrent;

namespace Kelvane.Playtesting;

/// <summary>Tries to break the game: random play, damaged save files, and processes killed while they save.</summary>
public static class Soak
{
    const int ActionsPerGame = 5000, Scenes = SceneIndex.Scene8 + 1;

    /// <summary>
    /// The games of random play that are held to reach every scene. About one game in five enters a competition, whose stage is
    /// the scene that the fewest games reach; from seed 1 the fifth is the first to.
    /// </summary>
    const int GamesToReachEveryScene = 5;

    public static int Run(Arguments arguments)
    {
        int actions = arguments.Number("--actions", 1_000_000), firstSeed = arguments.Number("--seed", 1);
        var reached = new ConcurrentDictionary<int, bool>();
        var faults = new ConcurrentQueue<string>();
        int games = (actions + ActionsPerGame - 1) / ActionsPerGame;
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(Enumerable.Range(firstSeed, games), parallel, seed =>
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
        var missed = Enumerable.Range(0, Scenes).Where(scene => !reached.ContainsKey(scene)).ToList();
        Console.WriteLine($"random play: {actions} actions, {Scenes - missed.Count} of {Scenes} scenes reached"
            + (missed.Count == 0 ? "" : $" (not {string.Join(", ", missed.Select(scene => $"scene {scene}"))})")
            + $", {faults.Count} faults");
        // A shorter soak still plays, damages saves and kills; only its reach is not held.
        bool reachHeld = games >= GamesToReachEveryScene;
        if (games > 0 && !reachHeld)
        {
            Console.WriteLine($"  every scene is held to be reached from {GamesToReachEveryScene * ActionsPerGame} actions on: "
                + "fewer games than that seldom enter a competition");
        }

        if (!faults.IsEmpty || (reachHeld && missed.Count > 0))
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
