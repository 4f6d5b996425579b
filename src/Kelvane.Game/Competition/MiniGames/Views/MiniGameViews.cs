/*
 * Builds the dialogs of the paddle game and the tile game and ties each to its handler. Paddles
 * and Tiles make the controls, store the ones the handler needs in its fields and lists, and send
 * presses back to it. The controls are built as arguments, so those lists are filled before the
 * handler goes to With. Both methods append, so a second call with the same handler would double
 * the entries.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Competition;

/// <summary>The panels of the two boost games. Each starts when it is opened.</summary>
public static class MiniGameViews
{
    public static readonly SKColor TileColor = Palette.Line;

    const int PaddleCount = 5;
    const float Zoom = PaddleScript.Magnification, TrackHeight = 2 * PaddleScript.Border * Zoom + PaddleScript.Clearance, TileSide = 168;

    public static SKColor ColorOf(Boost.Band band) =>
        band switch { Boost.Band.Good => Palette.Action, Boost.Band.Middling => Palette.Warning, _ => Palette.Danger };

    public static Dialog Paddles(MiniGameHandler game)
    {
        var anywhere = new Button().Bleeding().Named("stop paddle");
        anywhere.Pressed += game.PressedScreen;
        return StageView.Window("Stop the paddles",
            Kit.Text("Click anywhere to stop the next paddle in the green.").Colored(Palette.Quiet),
            Kit.Columns([.. Enumerable.Range(0, PaddleCount).Select(_ => Track(game).Grow())]).Height(TrackHeight),
            game.bonusScoretxt = Kit.Title().Centered()).Sized(860).Holding(anywhere).With(game);
    }

    public static Dialog Tiles(MiniGameHandler2 game)
    {
        var countdown = new Panel(Theme.Popup with { Corner = 110, Fill = Palette.Ink }).Size(220).Passive().Hidden()
            .Holding(game.CountDowntxt = Kit.Title().Sized(104).Centered());
        countdown.Scale = Vector2.Zero;
        countdown.With(game.CountdownAnim = new xyScaleAnim { container = countdown });
        var tiles = Kit.Grid(3, TileSide, [.. Enumerable.Range(0, MiniGameHandler2.TileCount).Select(number => Tile(game, number))]);
        return StageView.Window("Catch the spark",
            Kit.Text("Click the red tile as fast as you can.").Colored(Palette.Quiet),
            new Node(tiles, countdown).Height(3 * TileSide + 2 * Theme.Gap),
            game.ScoreTxt = Kit.Title("Score: 0").Centered()).Sized(620).With(game);
    }

    /// <summary>
    /// Adds one paddle and one turn mark per call, so tracks and marks keep the same order in the
    /// handler's two lists.
    /// </summary>
    static Panel Track(MiniGameHandler game)
    {
        var paddle = new Panel(new Face(Palette.Text, 10) { Shadow = Theme.Shade }).Size(116, 20);
        var turn = new Panel(new Face(SKColors.Empty, Theme.ControlCorner) { Border = Palette.Info, BorderWidth = 4 });
        game.Paddle.Add(new PaddleScript(paddle));
        game.TurnMarks.Add(turn);
        // Paddle[^1] is the script added just above, so the Add has to come first. The zones run
        // from widest to narrowest.
        return new Panel(Theme.Well).With(new Arena { Bodies = { game.Paddle[^1].rb } }).Holding(
            Zone(Boost.MiddlingStop, Palette.Warning.Faded(0.22f)),
            Zone(Boost.GoodStop, Palette.Action.Darker(0.45f)),
            Zone(0.6f, Palette.Action),
            turn,
            paddle.With(game.Paddle[^1]));
    }

    /// <summary>
    /// Reach is measured to either side of the centre line, hence the doubling: GoodStop of 19.5
    /// gives a height of 39 times Zoom, matching the limit that Boost.PaddleStop tests.
    /// </summary>
    static Panel Zone(float reach, SKColor color) => new Panel(new Face(color)).Height(2 * reach * Zoom);

    static Button Tile(MiniGameHandler2 game, int number)
    {
        var tile = new Button { Face = new Face(TileColor, 20) }.Named($"tile {number}");
        tile.Icon = tile.Add(Kit.Icon(Icons.Power, size: 84).Hidden());
        tile.Pressed += () => game.Pressed(number);
        // Tiles are made in rising number, so their order in Objects follows the number passed to
        // Pressed.
        game.Objects.Add(tile);
        return tile;
    }
}
