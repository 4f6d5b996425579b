using Kelvane.Game.UI;

namespace Kelvane.Game.DevTools;

/// <summary>The frame of a developer screen: a desktop behind it, and the way home.</summary>
static class ToolScreen
{
    public static Node Build(string title, Node body) => new Node(
        Kit.Backdrop(Backdrops.Desktop),
        body.Fill(Theme.Padding, Theme.TopBarHeight + Theme.Gap, Theme.Padding, Theme.Gap).Bleeding(),
        TopBar.Bar(title, Kit.Button("Workshop", Exit.MainLoad, Icons.Home))).OnBack(Exit.MainLoad);

    /// <summary>A control under its caption.</summary>
    public static Node Labelled(string caption, Node control) => Kit.Column(Kit.Caption(caption).OneLine(), control).Gap(4);
}
