/*
 * Sets the inbox list beside the letter view over one shared SpawnLetters, which the page carries
 * inside the web frame.
 */
using Kelvane.Game.Letters;
using Kelvane.Game.UI;

namespace Kelvane.Game.Scenes;

/// <summary>The customers' letters.</summary>
static class EMailScene
{
    public static Node Build()
    {
        var inbox = new SpawnLetters();
        var page = Kit.Columns(new InboxList(inbox).Width(500), new LetterView(inbox).Grow()).Gap(Theme.Padding).Pad(Theme.Padding);
        return UIManager_WebBar.Frame(SceneIndex.EMail, page.With(inbox));
    }
}
