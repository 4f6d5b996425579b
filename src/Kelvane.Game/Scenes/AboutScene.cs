/*
 * Builds the about screen as a fresh tree of nodes: a backdrop, a centred card with credits and
 * links, and the top bar. It keeps no state besides the fixed table of pages, from which the link
 * buttons are made.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Scenes;

/// <summary>About the game, with its credits and links.</summary>
static class AboutScene
{
    /// <summary>
    /// Page is the key handed to Links.Button and Caption is what the player reads, so a caption
    /// can change freely while a key must stay one that Links knows. The grid has three columns:
    /// these 11 entries take four rows, the last with two buttons.
    /// </summary>
    static readonly (string Page, string Caption)[] Pages =
    [
        ("productSite", "Kelvane's web site"), ("rate", "Rate the game"), ("videoTutorial", "Video tutorial"),
        ("saveGuide", "Moving your saves"),
        ("makerSite", "Tessmoor"), ("makerSocial", "News"), ("makerPhotos", "Photos"), ("makerVideos", "Videos"), ("chat", "Chat"),
        ("privacyPolicy", "Privacy policy"), ("musicLicence", "Music licence"),
    ];

    /// <summary>
    /// Exit.MainLoad is wired both to the button and to the card's back action, so both ways out do
    /// the same.
    /// </summary>
    public static Node Build() => new(
        Kit.Backdrop(Backdrops.Workbench),
        Kit.Card(
            new Image(Logos.Kelvane).Height(150),
            Kit.Text("A game about one person, one bench and a decade of PC hardware.").Centered(),
            Kit.Row([.. new[] { Logos.Kintel, Logos.Rmd, Logos.Rvidia, Logos.Mortar }.Select(logo => new Image(logo).Size(220, 80))])
                .Packed(Align.Center),
            Kit.Well(
                Kit.Stat("Game, pictures and sounds", Kit.Text("Tessmoor"), Icons.Heart),
                Kit.Stat("Typeface", Kit.Text("Inter, under the SIL Open Font License"), Icons.Edit),
                Kit.Stat("Window and drawing", Kit.Text("SDL and Skia"), Icons.Code),
                Kit.Stat("Brands and people", Kit.Text("All invented"), Icons.People)).Pad(Theme.Padding),
            Kit.Grid(3, Theme.ControlHeight, [.. Pages.Select(link => Links.Button(link.Page, link.Caption))]),
            Kit.Row(Kit.Caption(UIManager.VersionText).Grow(), Kit.PrimaryButton("Back to the workshop", Exit.MainLoad, Icons.Home)))
            .Pad(48, 32).Pin(Anchor.Center, 0, -40).Width(1120).OnBack(Exit.MainLoad),
        TopBar.Build("About"));
}
