/*
 * Plays a sandbox game through the chooser, one whole competition and the toasts, and takes a shot
 * at each stop. Shoot runs three walks in turn, and each makes and disposes a game of its own from
 * WithTower, so nothing carries over between them. Within a walk, the clicks and waits form a
 * script: each shot shows what the steps before it left on the screen, so moving a step changes
 * the shots after it.
 */
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;

namespace Kelvane.Playtesting;

/// <summary>The chooser, and each step of a competition.</summary>
sealed class CompetitionGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        Chooser(gallery);
        Ordinary(gallery);
        Toasted(gallery);
    }

    /// <summary>
    /// The caller owns the game that this returns and has to dispose of it, as each walk here does
    /// with a using.
    /// </summary>
    internal static Playtest WithTower(int seed = 1)
    {
        var game = Playtest.NewSandbox(seed);
        game.Fit(0, DeveloperPCs.Tower(game.Items.allItems));
        return game;
    }

    static void Chooser(Gallery gallery)
    {
        using var game = WithTower();
        // The assignment comes after all four HoldToday calls, so the day ends with just these
        // four events, in this order.
        game.Items.Calendar[game.Items.otherData.month][game.Items.otherData.day] =
            [.. new[] { B_SPONSORED, B_NORMAL, B_CHAMP, B_ECO }.Select(type => game.HoldToday(bench => bench.type == type, difficulty: 6))];
        game.OpenChooser();
        gallery.Shot(game, "competition-chooser");
        game.Click("Choose PC");
        game.Click("Next");
        gallery.Shot(game, "competition-chooser-empty-pc");
        game.Click("Previous");
        gallery.Shot(game, "competition-chooser-pc");
        game.Click("Confirm PC");
        gallery.Shot(game, "competition-chooser-refused");
    }

    static void Ordinary(Gallery gallery)
    {
        using var game = WithTower();
        game.HoldToday(bench => bench.spawn_dict == "fragnight", difficulty: 9);
        game.EnterCompetition();
        game.WaitToClick("Play");
        game.Wait(1);
        gallery.Shot(game, "competition-boost");
        // The chooser is closed before each minigame opens, and the minigame closes before the
        // next, so that no two share a shot. Index counts from 0, hence the + 1 that names the
        // first one competition-boost-game-1.
        foreach (var (number, window) in game.Contest.MiniGames.Index())
        {
            game.Contest.BoostChooseWindow.Close();
            window.Open();
            game.Wait(2.5f);
            gallery.Shot(game, $"competition-boost-game-{number + 1}");
            window.Close();
        }

        game.Contest.PlayMiniGame();
        game.Wait(0.5f);
        game.PlayBoostGame();
        game.Wait(2);
        gallery.Shot(game, "competition-boosted");
        game.Click("Start benchmark");
        game.WaitToClick("Continue");
        game.Wait(4);
        gallery.Shot(game, "competition-results");
        game.Click("Continue");
        gallery.Shot(game, "competition-leaderboard");
        game.Click("#rank 2");
        gallery.Shot(game, "competition-inspection");
    }

    // The widest title of the competitions, beside which a toast has the least room, and the toast of every scored one.
    static void Toasted(Gallery gallery)
    {
        using var game = WithTower();
        // MaxBy gives null for an empty sequence, so the ! relies on allEvents holding at least
        // one BenchmarkInfo.
        var widest = game.Items.allEvents.Values.OfType<BenchmarkInfo>()
            .MaxBy(bench => Kit.Heading($"{bench.name} #{bench.nr}").Measure().X)!;
        var held = game.HoldToday(bench => bench == widest);
        held.RefreshOpponentDifficulty(game.App.Dice);
        (game.Items.benchmark, game.Items.PlayerPC, game.Items.selectedPC) = (held, [.. game.Items.ItemsInSlots[0]], 0);
        // The scene is loaded directly, without the chooser, so the event, the PC and its index
        // have to be set first.
        game.Load(SceneIndex.Benchmark);
        game.WaitUntil(() => game.Contest.Stands.TrueForAll(stand => stand.IsIntroduced));
        foreach (var (number, text) in new[] { "Successful Leaderboard report", "Achievement unlocked: A happy customer" }.Index())
        {
            game.App.Notices.Toast(text);
            game.Wait(0.2f);
            gallery.Shot(game, number == 0 ? "competition-toast" : "competition-toast-long");
            // Waits the toast out, so that the second text does not share the screen with the
            // first.
            game.Wait(NoticeBoard.ToastSeconds);
        }
    }
}
