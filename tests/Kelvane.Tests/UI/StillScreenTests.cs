namespace Kelvane.Tests.UI;

// A screen at rest runs no frame until something on it changes: no call, nothing timing, no redraw.
public sealed class StillScreenTests
{
    const float Opening = 6, Watched = 10;

    [Fact]
    public void EveryPlaceRestsOnceItsOpeningHasPlayedAndTheWebPageBetweenItsSlides()
    {
        using var game = Playtest.NewSandbox();
        for (int pc = 0; pc < OtherData.PCCount; pc++)
            game.Fit(pc, DeveloperPCs.Tower(game.Items.allItems));
        var faults = new List<string>();
        int[] scenes = [SceneIndex.Home, SceneIndex.LocalShop, SceneIndex.Eshop, SceneIndex.EMail, SceneIndex.Events,
            SceneIndex.DarkWeb, SceneIndex.Scene8, SceneIndex.Web, SceneIndex.Home];
        foreach (int scene in scenes)
        {
            game.Load(scene);
            game.Stirs(Opening);
            var stirs = game.Stirs(Watched);
            // Banners take turns on the web page, and slide in and out.
            if (scene == SceneIndex.Web)
                Assert.Contains(stirs, stir => stir.Contains("ADSscript", StringComparison.Ordinal));
            faults.AddRange(stirs.Where(stir => scene != SceneIndex.Web || !stir.Contains("ADSscript", StringComparison.Ordinal))
                .Take(3).Select(stir => $"scene {scene}: {stir}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void AToastWakesHomeWhichThenRestsAgainAsItDoesUnderATooltip()
    {
        using var game = Playtest.NewSandbox();
        game.Stirs(Opening);
        game.App.Notices.Toast("Saved");
        Assert.Contains(game.Stirs(1), stir => stir.Contains("NoticeBoard", StringComparison.Ordinal));
        game.Stirs(NoticeBoard.ToastSeconds);
        Assert.Empty(game.Stirs(Watched));

        game.Hover("#mute");
        game.Expect("Sound on or off");
        game.Stirs(1);
        Assert.Empty(game.Stirs(Watched));
    }

    // The card and its rings stand still once they have arrived, wherever the step puts them. The web page has its slides, and
    // the competition its show.
    [Fact]
    public void TheTutorialRestsAtEveryStep()
    {
        using var game = new Playtest().StartGame(tutorial: true);
        var faults = new List<string>();
        new TutorialWalk(game).RunOncePerPlace(stage =>
        {
            if (game.Scene is SceneIndex.Web or SceneIndex.Benchmark)
                return;
            game.Stirs(Opening);
            faults.AddRange(game.Stirs(Watched).Take(3).Select(stir => $"step {stage} on scene {game.Scene}: {stir}"));
        });
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
