namespace Kelvane.Playtesting;

/// <summary>The mining badge some days after a competition: its progress holds the days of the bonus that follows one.</summary>
sealed class MiningGallery : IGallerySection
{
    const int DaysAfter = 5;

    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.NewSandbox();
        game.Fit(0, DeveloperPCs.Tower(game.Items.allItems));
        game.Click("#pc0");
        game.Click("Start mining");
        game.Click("Back");
        game.HoldToday(bench => bench.spawn_dict == "fragnight", difficulty: 9);
        game.EnterCompetition();
        game.PlayToResults();
        game.Click("Workshop");
        for (int day = 0; day < DaysAfter; day++)
            game.Click("Next day");
        game.Wait(3);
        gallery.Shot(game, "home-mining-after-competition");
    }
}
