/*
 * Opens four developer tools one after another in a developer career, presses the buttons that
 * fill each, and screenshots the results. A modest PC is fitted first, so that there is one in
 * place when a tool is asked to list it.
 */
namespace Kelvane.Playtesting;

/// <summary>The developer's tables and benches.</summary>
public sealed class ToolsGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.NewCareer(dev: true, year: 2015);
        game.Fit(0, DeveloperPCs.Modest(game.Items.allItems));
        game.OpenTool("Part table");
        game.Click("Generate");
        gallery.Shot(game, "tools-part-table");
        game.Click("#category");
        game.Click("Processors");
        // Generated again after the category changes, so that the shot shows the new choice's
        // rows.
        game.Click("Generate");
        gallery.Shot(game, "tools-part-table-processors");

        game.OpenTool("Score tables");
        game.Click("#kind");
        game.Click("Motherboard");
        game.Click("List parts");
        game.Click("List PC");
        gallery.Shot(game, "tools-score-tables");

        game.OpenTool("Bot test bench");
        game.Click("Generate bot");
        gallery.Shot(game, "tools-bot-bench");

        game.OpenTool("Catalogue utilities");
        game.Click("Earliest release");
        gallery.Shot(game, "tools-catalogue");
    }
}
