/*
 * Saves one well-filled career, then writes damaged copies of it to the second slot and loads each
 * in the same running game. A copy that loads is played on for a day and a few scenes before the
 * next; an exception anywhere ends the run.
 */
namespace Kelvane.Playtesting;

/// <summary>Damages a save file in many ways. Each copy must load, or be refused with an alert and left as it is.</summary>
public static class SaveFuzz
{
    public static (int Loaded, int Refused) Run(int mutations, int seed)
    {
        var random = new Random(seed);
        using var game = Playtest.NewCareer(seed);
        game.Give(game.Items.allItems.Select(kind => kind[0]));
        game.ReceiveLetters(3);
        game.Fit(0, DeveloperPCs.Modest(game.Items.allItems));
        game.Items.AutoSave();
        string path = game.Items.PathOf(Game.Saves.SaveSlots.Second);
        // Each copy is damaged afresh from these bytes, so damage does not add up.
        byte[] sound = File.ReadAllBytes(game.Items.PathOf(game.Items.currentSaveName));
        int refused = 0;
        for (int mutation = 0; mutation < mutations; mutation++)
        {
            byte[] damaged = Damage(sound, random);
            File.WriteAllBytes(path, damaged);
            var before = game.App.Scenes.Root;
            game.Items.LoadAll(Game.Saves.SaveSlots.Second);
            bool alerted = game.App.Notices.Alerts.TryDequeue(out _);
            game.Wait(0);
            // Exactly one of alert and new scene root must occur: both or neither throws, as does
            // a refusal that changed the file.
            if (alerted == (game.App.Scenes.Root != before) || (alerted && !File.ReadAllBytes(path).SequenceEqual(damaged)))
                throw new PlaytestException($"Mutation {mutation} was neither loaded nor cleanly refused.");
            game.App.Notices.Alerts.Clear();
            if (alerted)
                refused++;
            else
                PlayOn(game);
        }

        return (mutations - refused, refused);
    }

    // What has loaded must also be playable.
    static void PlayOn(Playtest game)
    {
        game.Find<Game.Calendar.CalendarScript>().NextDay();
        game.Load(SceneIndex.EMail);
        game.Visible().OfType<Button>().FirstOrDefault(entry => entry.Name?.StartsWith("letter") == true)?.Click();
        game.Load(SceneIndex.LocalShop);
        game.Load(SceneIndex.Home);
        // An alert left over from play would make the next load count as refused.
        game.App.Notices.Alerts.Clear();
    }

    static byte[] Damage(byte[] sound, Random random)
    {
        // The upper bound is exclusive, so a cut loses at least one byte and may leave none.
        if (random.Next(4) == 0)
            return sound[..random.Next(sound.Length)];
        byte[] damaged = [.. sound];
        // One to four writes, which may hit the same place or repeat the old value.
        for (int flips = random.Next(1, 5); flips > 0; flips--)
            damaged[random.Next(damaged.Length)] = (byte)(random.Next(3) == 0 ? 0xFF : random.Next(256));
        return damaged;
    }
}
