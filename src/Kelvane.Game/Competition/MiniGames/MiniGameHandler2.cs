/*
 * Runs the reaction game on a board of nine tiles. FirstFrame starts the countdown, EveryFrame
 * counts it down and calls GenerateNew for the first red tile, and from then on each press scores
 * and draws the next one. redIndex and genTime tie these together: which tile is due and since
 * when. The last press hides the node and hands the score to the finished callback.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Competition;

/// <summary>The reaction game: after a countdown one tile turns red, and the faster it is tapped the better.</summary>
public sealed class MiniGameHandler2(Action<int> finished) : GameComponent
{
    public const int TileCount = 9, maxPresses = 11;

    /// <summary>
    /// Lies outside the tile positions 0 to 8, so the first draw has no previous tile to spare and
    /// paints the whole board.
    /// </summary>
    const int NoTile = 100;

    static readonly SKColor RedColor = new(0xFFF0413C), BlackColor = Palette.Panel.Darker(0.3f), VeryBlackColor = SKColors.Black;

    public readonly List<Button> Objects = [];
    public Label CountDowntxt = null!, ScoreTxt = null!;
    public xyScaleAnim CountdownAnim = null!;

    int score, countPresses;
    float genTime, countdownTimeLeft = 3;
    bool startCountdown;

    public int redIndex { get; private set; } = NoTile;

    public void StartMiniGame()
    {
        CountdownAnim.GoForward();
        startCountdown = true;
    }

    public void Pressed(int tile)
    {
        // The eleventh press only ends the game, so ten presses are scored.
        if (++countPresses >= maxPresses)
        {
            Node.Active = false;
            finished(score);
            return;
        }

        if (tile == redIndex)
        {
            var (band, points) = Boost.Reaction(App.Clock.FixedTime - genTime);
            score += points;
            Objects[tile].Color = band == Boost.Band.Bad ? BlackColor : MiniGameViews.ColorOf(band);
        }
        else
        {
            score += Boost.WrongTapPoints;
            // The wrong tile takes over redIndex, so that GenerateNew treats it as the last one
            // tapped: it stays black and is not drawn next, while the tile that was red goes back
            // to the plain colour.
            Objects[redIndex = tile].Color = VeryBlackColor;
        }

        GenerateNew();
        ScoreTxt.Text = $"Score: {score}";
    }

    protected override void FirstFrame() => StartMiniGame();

    protected override bool IsTiming => startCountdown;

    protected override void EveryFrame()
    {
        if (!startCountdown)
            return;
        // The cast drops the fraction, so "GO" comes as soon as less than one second is left: 1.2
        // shows 1, 0.9 ends the countdown.
        int seconds = (int)(countdownTimeLeft -= Clock.FrameTime);
        CountDowntxt.Text = seconds > 0 ? seconds.Show() : "GO";
        if (seconds > 0)
            return;
        startCountdown = false;
        GenerateNew();
        CountdownAnim.GoBack();
    }

    // The last tile tapped keeps its colour, so that the player sees how the tap went.
    void GenerateNew()
    {
        int previous = redIndex;
        // Draws again until the tile differs, so the same one is never red twice in a row.
        while (redIndex == previous)
            redIndex = Dice.Range(0, TileCount);
        foreach (var (position, tile) in Objects.Index())
        {
            tile.Icon!.Active = position == redIndex;
            if (position != previous)
                tile.Color = position == redIndex ? RedColor : MiniGameViews.TileColor;
        }

        genTime = App.Clock.FixedTime;
    }
}
