using Kelvane.Game;
using Kelvane.Game.State;

namespace Kelvane.Desktop;

/// <summary>The game in its window, holding its data folder.</summary>
public sealed class DesktopGame : IDisposable
{
    readonly IDisposable claim;

    public DesktopGame(AppOptions options)
    {
        claim = DataFolder.Claim(options.DataFolder);
        // The catalogue is read and the icon painted while the window opens.
        var content = Task.Run(() => GameContent.Shipped);
        var icon = Task.Run(GameWindow.PaintIcon);
        Window = new GameWindow();
        try
        {
            content.GetAwaiter().GetResult();
            // The game starts while the fonts are read; it needs them only once the first screen is laid out.
            App = KelvaneGame.Start(options with { Host = Window.Host });
        }
        catch
        {
            // Why the game cannot start is shown on its own, not over an empty window.
            Window.Dispose();
            claim.Dispose();
            throw;
        }

        // The first screen's backdrop is painted on other cores while the first frame is set up.
        Window.Fit(App.Display);
        App.Display.PaintAheadNow();
        // The icon is put up once it is painted; the first frame does not wait for it.
        Window.SetIconOncePainted(icon);
        Loop = new FrameLoop(App, Window);
    }

    public GameWindow Window { get; }
    public App App { get; }
    public FrameLoop Loop { get; }

    public void Dispose()
    {
        App.Dispose();
        Window.Dispose();
        claim.Dispose();
    }
}
