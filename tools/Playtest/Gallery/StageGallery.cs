/*
 * Screenshots competitions in two separate games. Spectated follows a betting event and then a
 * guessing event to its results, and Stages loads the benchmark scene once for each background.
 * Both choose their event by a condition passed to HoldToday, which must run before the
 * competition is entered.
 */
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;

namespace Kelvane.Playtesting;

/// <summary>The competitions that the player watches, and every stage: a section apart, so that the gallery walks sooner.</summary>
sealed class StageGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        Spectated(gallery);
        Stages(gallery);
    }

    static void Spectated(Gallery gallery)
    {
        using var game = Playtest.NewCareer(year: 2014);
        game.HoldToday(bench => bench.type == B_BETTING, difficulty: 8);
        game.EnterCompetition();
        game.Wait(10);
        game.Click("#vote 2");
        gallery.Shot(game, "competition-betting");
        game.Click("Workshop");
        game.HoldToday(bench => bench.type == B_GUESS);
        game.EnterCompetition();
        // Only waits until the button can be pressed; the press itself comes after the shot, so
        // that the unanswered guess is on the picture.
        game.WaitToClick("Confirm guess");
        gallery.Shot(game, "competition-guess");
        game.Click("Confirm guess");
        gallery.Shot(game, "competition-guess-answer");
        game.Click("Next PC");
        game.PlayToResults();
        gallery.Shot(game, "competition-guess-results");
    }

    // The stages are entered past the chooser, whose limits no single PC could meet.
    static void Stages(Gallery gallery)
    {
        using var game = CompetitionGallery.WithTower();
        for (int stage = 1; stage <= Backdrops.StageCount; stage++)
        {
            // Stages count from 1 and difficulty rises with them, so stage 1 is held at difficulty
            // 3. Spectated events are excluded because the player's own PC competes here.
            var held = game.HoldToday(bench => bench.backgroundID == stage && !bench.IsSpectated, difficulty: stage + 2);
            held.RefreshOpponentDifficulty(game.App.Dice);
            (game.Items.benchmark, game.Items.PlayerPC, game.Items.selectedPC) = (held, [.. game.Items.ItemsInSlots[0]], 0);
            game.Load(SceneIndex.Benchmark);
            // A shot before each stand is introduced would catch the PCs at a varying point of
            // their arrival.
            game.WaitUntil(() => game.Contest.Stands.TrueForAll(stand => stand.IsIntroduced));
            game.Wait(1);
            // Even stages are shot after the boost is skipped and odd ones without skipping it, so
            // the set covers both.
            if (stage % 2 == 0)
            {
                game.WaitToClick("Skip boost");
                game.Click("Skip boost");
                game.Wait(1);
            }

            gallery.Shot(game, $"competition-stage-{stage}");
        }
    }
}
