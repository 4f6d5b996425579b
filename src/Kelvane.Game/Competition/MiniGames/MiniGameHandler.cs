namespace Kelvane.Game.Competition;

/// <summary>The paddle game: each press stops the next paddle, the nearer the centre line the better.</summary>
public sealed class MiniGameHandler(Action<int> finished) : Component
{
    public readonly List<PaddleScript> Paddle = [];

    /// <summary>By paddle: the mark that shows whose turn it is.</summary>
    public readonly List<Node> TurnMarks = [];
    public Label bonusScoretxt = null!;

    int paddIndex, bonusScore;

    public void PressedScreen()
    {
        bonusScore += Paddle[paddIndex++].StopNow();
        IndicateScore();
        if (paddIndex < Paddle.Count)
            return;
        Node.Active = false;
        finished(bonusScore);
    }

    protected override void Created() => IndicateScore();

    void IndicateScore()
    {
        bonusScoretxt.Text = $"Score: {bonusScore}";
        foreach (var (position, mark) in TurnMarks.Index())
            mark.Active = position == paddIndex;
    }
}
