/*
 * Wraps the releases page, built over a new event manager, in the web frame.
 */
using Kelvane.Game.Calendar;
using Kelvane.Game.UI;

namespace Kelvane.Game.Scenes;

/// <summary>The page of coming events.</summary>
static class EventsScene
{
    public static Node Build() => UIManager_WebBar.Frame(SceneIndex.Events, ReleasesPage.Build(new EventSceneManager()));
}
