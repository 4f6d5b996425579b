/*
 * Builds the start page as one scrolling column: a heading row, the banners that ADSscript turns,
 * and a row of tiles that each lead to another scene.
 */
namespace Kelvane.Game.UI;

/// <summary>The browser's start page: a hardware portal that leads to everything else on the web.</summary>
public static class WebPage
{
    public static Node Build()
    {
        var content = Kit.Column().Pad(Theme.Padding).Gap(Theme.Padding);
        // The scroll view is made around the still empty column because ADSscript needs it at
        // construction, to read how far the page is scrolled.
        var page = Kit.Scroll(content);
        content.AddAll(
            Kit.Row(
                new Image(Badges.Of(Icons.Gauge, Palette.Rmd)).Size(64),
                Kit.Title("Overclocked Today"),
                Kit.Caption("News, parts and bragging rights").RightAligned().Grow()),
            new ADSscript(page).View().Grow(),
            Kit.Columns(
                Link("Eshop", "Every part on the market, delivered to your door.", Icons.Cart, 0xFF3D8BE0, Exit.Eshop),
                Link("Mail", "Orders from customers who want a PC built.", Icons.Mail, 0xFF2FA86F, Exit.EMail),
                Link("Releases", "What the makers will release in the coming months.", Icons.Sparkle, 0xFF8A5CE6, Exit.Events),
                Link("Dark web", "Crates, skins and dollars, all for bitcoin.", Icons.Skull, 0xFF37404F, Exit.DarkWeb)).Height(328));
        return page;
    }

    /// <summary>
    /// The title also goes into the node's name, as in "go Eshop", so rewording a title renames its
    /// tile.
    /// </summary>
    static Button Link(string title, string blurb, Picture icon, SKColor color, Action go) => Kit.Tile(go,
        new Image(Badges.Of(icon, color)).Grow(),
        Kit.Heading(title).Centered(),
        Kit.Caption(blurb).Centered().Height(60)).Pad(Theme.Padding).Named($"go {title}").Grow();
}
