/*
 * Walks one game from the welcome screen through a new game, the bench with its overclocking and
 * selling windows, and the windows of the home room, with a named screenshot at each. Each click
 * relies on the screen that the steps before it left open, so the order matters. A second career
 * at the end shows a slot whose file is spoiled on disk.
 */
namespace Kelvane.Playtesting;

/// <summary>The title screen, the home room, the bench and their windows.</summary>
sealed class WorkshopGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = new Playtest();
        gallery.Shot(game, "welcome");
        game.Click("Let's go");
        gallery.Shot(game, "new-game");
        game.StartGame();
        gallery.Shot(game, "home-empty");

        // Gives the third and fourth part of each kind, so that the bench and the inventory have
        // loose parts to offer.
        game.Give(game.Items.allItems.SelectMany(kind => kind.Skip(2).Take(2)));
        // Both PCs are fitted before the bench opens, since the steps below start on the first and
        // later move to the next.
        game.Fit(0, DeveloperPCs.Tower(game.Items.allItems));
        game.Fit(1, DeveloperPCs.Modest(game.Items.allItems));
        game.Click("#pc0");
        gallery.Shot(game, "bench-idle");
        game.Click("Start mining");
        gallery.Shot(game, "bench");
        game.Click("#group3");
        game.Click("#slot26");
        gallery.Shot(game, "bench-slot");
        game.Click("Overclock");
        game.Drag("#clockSlider", -60, 0);
        gallery.Shot(game, "overclock");
        game.Click("Confirm");
        game.Wait(10);
        gallery.Shot(game, "overclock-result");
        game.Click("Continue");
        game.Click("Next PC");
        game.Click("#owned1");
        gallery.Shot(game, "bench-choice");
        game.Click("#owned3");
        game.Click("Insert");
        gallery.Shot(game, "slot-picker");
        game.Press(Key.Escape);
        game.Click("Sell");
        gallery.Shot(game, "sell");
        game.Click("Cancel");
        game.Click("Back");
        game.Wait(3);
        gallery.Shot(game, "home");
        game.Click("#menu");
        gallery.Shot(game, "home-menu");
        game.Press(Key.Escape);
        var board = game.Items.Services.Leaderboards[0];
        // Scores are reported before the Leaderboards window opens, so that the first board has
        // rows to show. The callback ignores the outcome.
        foreach (long score in new long[] { 275364, 61230, 9875 })
            game.Items.Services.ReportScore(board, score, _ => { });
        // The caption to click, in lower case, is also the screenshot's name: Inventory is saved
        // as inventory.
        foreach (string window in new[] { "Inventory", "Saves", "Achievements", "Leaderboards", "About" })
        {
            game.Click(window);
            gallery.Shot(game, window.ToLowerInvariant());
            game.Press(Key.Escape);
        }

        // Two days pass so that the Saves window has unsaved days to report, and so that loading
        // has something to ask about.
        game.Click("Next day");
        game.Click("Next day");
        game.Click("Saves");
        gallery.Shot(game, "saves-days-unsaved");
        game.Click("#loadPCS1_");
        gallery.Shot(game, "saves-load-asks");

        // A slot that no longer loads, and whose backup Load backup would restore into it.
        using var damaged = Playtest.NewCareer();
        damaged.JumpTo(20100417);
        damaged.Items.SaveBackup();
        // Spoiled only after SaveBackup, so that the backup holds a good game while the slot does
        // not. The restart then makes the game read the slot from disk again.
        File.WriteAllText(damaged.Items.PathOf(Game.Saves.SaveSlots.First), "rubbish");
        damaged.RestartAfterCrash();
        gallery.Shot(damaged, "saves-damaged");
    }
}
