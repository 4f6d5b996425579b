using System.Diagnostics;

namespace Kelvane.Playtesting;

/// <summary>
/// Kills a process that does nothing but save its slot, or nothing but make the monthly backup. The slot, or the backup, must
/// then hold the last finished save, or the one under way, and be whole.
/// </summary>
public static class KillTest
{
    public const string ChildCommand = "keep-saving";
    const string Slot = "slot", Backup = "backup";

    /// <summary>Each backup puts its number in the bitcoins and the money, and its number modulo this many parts in each list.</summary>
    const int PartsCycle = 3;

    public static void Run(int kills, bool backups = false)
    {
        using var game = Playtest.NewCareer();
        for (int kill = 0; kill < kills; kill++)
        {
            string[] command = [ChildCommand, game.App.Options.DataFolder, backups ? Backup : Slot];
            using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, command) { RedirectStandardOutput = true })!;
            string first = child.StandardOutput.ReadLine() ?? throw new PlaytestException("The saving process did not start.");
            Thread.Sleep(Random.Shared.Next(40));
            child.Kill();
            int finished =
                int.Parse(child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(first));
            game.RestartAfterCrash();
            int held = backups ? HeldBackup(game) : game.Items.HasGame ? game.Items.Bitcoins : -1;
            if (held - finished is not (0 or 1))
            {
                string what = backups ? "backup" : "slot";
                throw new PlaytestException($"After kill {kill} the {what} holds save {held}, not {finished}.\n{game.Look()}");
            }
        }
    }

    /// <summary>The process that gets killed. It counts its saves in the bitcoins, and prints each number once it is written.</summary>
    public static int KeepSaving(Arguments arguments)
    {
        using var game = new Playtest(dataFolder: arguments.Word(1));
        bool backups = arguments.Word(2) == Backup;
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromMinutes(1);)
        {
            game.App.Prefs.SetInt("saves", ++game.Items.Bitcoins);
            if (backups)
                MakeBackup(game);
            else
                game.Items.AutoSave();
            Console.WriteLine(game.Items.Bitcoins);
        }

        return 1;
    }

    static void MakeBackup(Playtest game)
    {
        var items = game.Items;
        items.money = items.Bitcoins;
        int parts = items.Bitcoins % PartsCycle;
        foreach (var (type, inventory) in items.ItemsInInventory.Index())
        {
            inventory.Clear();
            inventory.AddRange(Enumerable.Range(0, parts).Select(_ => items.allItems[type][0].Copy()));
        }

        items.SaveBackup();
    }

    /// <summary>The number of the backup that a restore brings back, or -1 when its files are not all of the same backup.</summary>
    static int HeldBackup(Playtest game)
    {
        var items = game.Items;
        items.LoadBackup();
        int number = items.Bitcoins;
        bool whole = items.money == number && items.ItemsInInventory.All(inventory => inventory.Count == number % PartsCycle);
        return whole ? number : -1;
    }
}
