/*
 * Puts the start page in the web frame, with the tutorial as its sibling.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Scenes;

/// <summary>The browser's start page.</summary>
static class WebScene
{
    public static Node Build() => new(UIManager_WebBar.Frame(SceneIndex.Web, WebPage.Build()), TutorialManager.ForScene());
}
