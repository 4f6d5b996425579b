namespace Kelvane.Game.UI;

/// <summary>The browser window around the in-game web pages; its tabs lead from one to another.</summary>
public static class UIManager_WebBar
{
    static readonly (int Scene, string Tab, string Address, Picture Icon)[] Pages =
    [
        (SceneIndex.Web, "Start", "www.overclocked.kv", Icons.Web),
        (SceneIndex.Eshop, "Eshop", "eshop.overclocked.kv", Icons.Cart),
        (SceneIndex.EMail, "Mail", "mail.overclocked.kv", Icons.Mail),
        (SceneIndex.Events, "Releases", "releases.overclocked.kv", Icons.Sparkle),
        (SceneIndex.DarkWeb, "Dark web", "", Icons.Skull),
    ];

    /// <summary>A whole scene: the desktop, the browser showing <paramref name="page"/>, and the top bar.</summary>
    public static Node Frame(int scene, Node page)
    {
        var address = Kit.Surface(Theme.Well with { Corner = 28 },
            Kit.IconText(Icons.Lock, Kit.Caption(Pages.First(each => each.Scene == scene).Address)));
        var bar = Kit.Row([
            .. Pages.Select(each => Tab(each.Scene, each.Tab, each.Icon, each.Scene == scene)),
            address.Pad(Theme.Padding, 10).Grow(),
            Kit.Button(ButtonStyle.Quiet, "Back to the workshop", Exit.MainLoad, Icons.Home).Named("home")]).Gap(8).Pad(12, 8);
        // The dark web is a tab away from every page, nearer than anything else still to be painted.
        App.Current.Display.PaintAhead(Backdrops.DarkWeb, soon: true);
        var window = Kit.Surface(Theme.Card, new Panel(Theme.Raised with { Corner = Theme.Corner - 2 }).Holding(bar), page.Grow())
            .Pad(2).Gap(0);
        return new Node(Kit.Backdrop(Backdrops.Desktop), window.Fill(20, Theme.TopBarHeight + 12, 20, 12).Bleeding(), TopBar.Build("Web"));
    }

    static Button Tab(int scene, string title, Picture icon, bool open) =>
        Kit.Button(ButtonStyle.Quiet with { Accent = Palette.Info }, title, open ? null : () => Exit.Load(scene), icon)
            .Named($"tab {title}").Set(tab => tab.IsSelected = open);
}
