/*
 * Passes days in one career by clicking, and shoots the strip, the month panel, the strip in a
 * later month and the special competitions.
 */
namespace Kelvane.Playtesting;

/// <summary>The day strip, its month panel, a new month and its list of special competitions.</summary>
sealed class DayStripGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.NewCareer(dev: true);
        game.Fit(0, DeveloperPCs.Modest(game.Items.allItems));
        game.OpenTool("Day strip");
        PassDays(game, 13);
        gallery.Shot(game, "day-strip");
        game.ClickOnStage("Month view");
        gallery.Shot(game, "day-strip-month");
        game.ClickOnStage("#close");
        // With the 13 days before, this makes 31. No month is longer, so the strip has reached
        // another month whatever day the career began on.
        PassDays(game, 18);
        gallery.Shot(game, "day-strip-new-month");
        game.Click("Coming list");
        game.Click("Special competitions");
        gallery.Shot(game, "day-strip-specials");
    }

    static void PassDays(Playtest game, int days)
    {
        for (int day = 0; day < days; day++)
            game.ClickOnStage("Next day");
    }
}
