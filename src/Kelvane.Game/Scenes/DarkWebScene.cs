/*
 * Joins the market's view, built over a fresh manager, with the top bar.
 */
using Kelvane.Game.Shop;
using Kelvane.Game.UI;

namespace Kelvane.Game.Scenes;

/// <summary>The dark-web market.</summary>
static class DarkWebScene
{
    public static Node Build() => new(DarkWebView.Build(new DarkWebManager()), TopBar.Build("Dark web"));
}
