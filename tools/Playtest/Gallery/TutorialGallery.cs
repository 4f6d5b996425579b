namespace Kelvane.Playtesting;

/// <summary>The tutorial, at the first sight of each stage that looks different.</summary>
sealed class TutorialGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        HashSet<int> wanted = [1, 3, 9, 10, 14, 15, 16, 19, 21, 22, 28, 30, 33, 37, 42, 45];
        using var game = new Playtest().StartGame(tutorial: true);
        new TutorialWalk(game).Run(stage =>
        {
            if (!wanted.Remove(stage))
                return;
            gallery.Shot(game, $"tutorial-{stage:00}");
            if (stage != 1)
                return;
            game.Click("#tutorialFold");
            gallery.Shot(game, "tutorial-01-folded");
            game.Click("#tutorialFold");
        });
    }
}
