/*
 * Shoots the empty inbox, then lets letters arrive on both sides of a jump in the date and opens
 * them by number to show each state.
 */
namespace Kelvane.Playtesting;

/// <summary>The inbox, and a letter in each of its states.</summary>
sealed class LetterGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.NewCareer();
        game.Load(SceneIndex.EMail);
        gallery.Shot(game, "mail-empty");

        game.ReceiveLetters(2);
        game.JumpTo(20090310);
        game.FitCustomerPC(0, level: 10, 20201231);
        game.ReceiveLetters(4);
        game.Click("#letter 1");
        gallery.Shot(game, "mail-order");

        game.Click("Sell PC");
        // The same letter as before the sale, opened again to show it completed.
        game.Click("#letter 1");
        gallery.Shot(game, "mail-completed");

        game.Click("#letter 2");
        gallery.Shot(game, "mail-refused");

        game.Click("#letter 4");
        gallery.Shot(game, "mail-failed");
    }
}
