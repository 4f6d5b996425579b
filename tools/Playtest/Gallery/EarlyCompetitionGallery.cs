/*
 * Shoots an event that is refused, then plays another from its welcome to its reward in the same
 * game, each step going on from the last.
 */
namespace Kelvane.Playtesting;

/// <summary>Every window of the early competition.</summary>
sealed class EarlyCompetitionGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.AtEarlyEvents();
        void Shot(string name) => gallery.Shot(game, "early-competition-" + name);
        Shot("events");
        game.ClickOnStage("Beginner Benchmark");
        Shot("refused");

        game.OpenTool("Early competition");
        game.ClickOnStage("Space Bench");
        Shot("welcome");
        game.ClickOnStage("Continue");
        Shot("boost");
        game.ClickOnStage($"#boost{ItemType.gpu}");
        game.ClickOnStage("Continue");
        game.PlayBoostGame();
        game.Wait(1);
        Shot("boosted");
        game.ClickOnStage("Continue");
        game.Wait(9);
        Shot("run");
        // The run is shot after a fixed wait, but the reward waits for this button, so it does not
        // depend on how long the run lasts.
        game.WaitUntil(() => game.CanClick("Back to the workshop"));
        game.Wait(1);
        Shot("reward");
        game.ClickOnStage("#check2");
        Shot("opponent");
    }
}
