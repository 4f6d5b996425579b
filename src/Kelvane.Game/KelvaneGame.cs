/*
 * Creates the App and sets it up in order: the kept nodes with the game's stores, the notice board
 * and the tooltip come first, then the scene builder, and the home scene is loaded last.
 */
using Kelvane.Game.Letters;
using Kelvane.Game.Saves;
using Kelvane.Game.Scenes;

namespace Kelvane.Game;

/// <summary>Starts the game, for the window and for playtests alike.</summary>
public static class KelvaneGame
{
    public static App Start(AppOptions options)
    {
        var app = new App(options);
        app.Display.Background = Palette.Ink;
        Backdrops.PaintAhead(app.Display);
        app.Keep(new Node().With(new AllItems()).With(new ServicesManager()).With(new LetterDesk()));
        app.Keep(NoticeBoard.Create());
        app.Keep(TooltipBubble.Create());
        app.Scenes.Build = SceneTable.Build;
        app.Scenes.Load(SceneIndex.Home);
        return app;
    }
}
