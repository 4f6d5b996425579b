using Kelvane.Game.Competition;

namespace Kelvane.Playtesting;

/// <summary>
/// The results window at each kind of place, which differ in words, cup, colour and prize down to the fourth: the places that
/// the other sections' runs do not reach.
/// </summary>
sealed class PlacesGallery : IGallerySection
{
    const float Score = 12345.5f;
    static readonly int[] Places = [2, 3, 4, 6];

    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.NewSandbox();
        game.Fit(0, DeveloperPCs.Tower(game.Items.allItems));
        var held = game.HoldToday(bench => bench.spawn_dict == "fragnight", difficulty: 9);
        (game.Items.benchmark, game.Items.PlayerPC, game.Items.selectedPC) = (held, [.. game.Items.ItemsInSlots[0]], 0);
        foreach (int place in Places)
        {
            game.Load(SceneIndex.Benchmark);
            // As at the end of a run: the stage is no longer held to skip once the results are up.
            game.Contest.BackgroundButton.Active = false;
            game.Contest.Results.ShowPlace(place, Score, held);
            game.Contest.Results.Open(Prize.For(held, place), before: held, after: held);
            game.Wait(4);
            gallery.Shot(game, $"competition-results-{Placing.Ordinal(place)}");
        }
    }
}
