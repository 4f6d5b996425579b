using Kelvane.Game.Assembly;
using Kelvane.Game.Shop;

namespace Kelvane.Playtesting;

/// <summary>The tutorial, at the first sight of each stage that looks different.</summary>
sealed class TutorialGallery : IGallerySection
{
    const int CpuLesson = 11, ShoppingStage = 19, CaseAisle = 7, LastStage = 45, MostPages = 6;
    const float ReadingSeconds = 3;

    public void Shoot(Gallery gallery)
    {
        Asked(gallery);
        HashSet<int> wanted = [1, 3, 9, 10, 11, 14, 15, 16, 19, 21, 22, 28, 30, 33, 37, 42, 44, 45];
        using var game = new Playtest().StartGame(tutorial: true);
        new TutorialWalk(game).Run(stage =>
        {
            if (stage == LastStage && game.Scene == SceneIndex.Benchmark)
                ShootExplainer(gallery, game);
            if (!wanted.Remove(stage))
                return;
            gallery.Shot(game, $"tutorial-{stage:00}");
            if (stage == 1)
            {
                game.Click("#tutorialFold");
                gallery.Shot(game, "tutorial-01-folded");
                game.Click("#tutorialFold");
            }
            else if (stage == CpuLesson)
            {
                ShootMisfit(gallery, game);
            }
            else if (stage == ShoppingStage)
            {
                // A shelf's drawer takes the card back to the top right, with that shelf's hint.
                game.Click($"#aisle{CaseAisle}");
                game.Wait(1);
                gallery.Shot(game, "tutorial-19-drawer");
                game.Press(Key.Escape);
            }
        });
    }

    // A processor that the board in the cart does not take, refused with the reason on the card.
    static void ShootMisfit(Gallery gallery, Playtest game)
    {
        var shop = game.Find<Manager_Eshop>();
        var board = shop.ItemsInCart.OfType<MOBO>().First();
        game.Click("#" + shop.DisplayedItems.First(part => InventoryRestrictions.Misfit(part, board) is not null).name);
        gallery.Shot(game, "tutorial-11-misfit");
    }

    // The stage as the PCs arrive, then the competition's explainer page by page, as a player reads it.
    static void ShootExplainer(Gallery gallery, Playtest game)
    {
        game.Wait(ReadingSeconds);
        gallery.Shot(game, "tutorial-45-arriving");
        game.WaitUntil(() => game.Sees("Got it"));
        for (int page = 1; page <= MostPages && game.Sees("Got it"); page++)
        {
            game.Wait(ReadingSeconds);
            gallery.Shot(game, $"tutorial-45-page{page}");
            game.Click("Got it");
        }
    }

    // A game saved by an older build before its tutorial began, which asks first.
    static void Asked(Gallery gallery)
    {
        using var game = new Playtest().StartGame(tutorial: true);
        game.App.Prefs.SetInt(game.Items.SlotKey("tutStage"), 0);
        game.Load(SceneIndex.Home);
        gallery.Shot(game, "tutorial-00");
    }
}
