/*
 * Leads from the choice of a part through a mini game to the run. BoostFinished is passed twice:
 * first with the chosen part and no score, then from MiniGameFinished with the score.
 * ContinueFromPartInfo starts the game after the first pass and the run after the second, going by
 * the boosted flag. The same part page also serves for looking at opponents' parts.
 */
using Kelvane.Game.Competition;

namespace Kelvane.Game.Early;

// Choosing a part to boost, and looking at parts.
public sealed partial class Benchmark
{
    Item slotBoost = new();
    int BoostScore;
    bool boosted;

    public void BackFromBoost() => View.Open(View.Welcome);

    public void SkipBoost() => visualizeBenchProcess();

    /// <summary>Shows one of the player's parts, with the boost that waits for it, if any.</summary>
    public void BoostFinished(Item part)
    {
        slotBoost = part;
        // Read before BoostScore is cleared below. A score of 0 counts as no boost, so the page
        // then offers the way back and Continue starts a game again; a negative score is a boost
        // that lowers.
        boosted = BoostScore != 0;
        View.PartInfo.Show(part, canGoBack: !boosted, canContinue: true);
        if (boosted)
            View.PartInfo.ShowBoost(PartLines.ClockLine(part), EarlyBoost.Apply(part, BoostScore), gained: BoostScore > 0);
        // Cleared so that the same score is not applied again to the next part shown.
        BoostScore = 0;
        View.Open(View.PartInfo);
    }

    public void ContinueFromPartInfo()
    {
        if (boosted)
            visualizeBenchProcess();
        else
            StartMiniGame();
    }

    public void CheckPC(BenchOpponent opponent)
    {
        View.PCCheck.Show(opponent);
        View.Open(View.PCCheck);
    }

    public void CheckOpponentPart(Item part)
    {
        View.PartInfo.Show(part, canGoBack: true, canContinue: false);
        View.Open(View.PartInfo);
    }

    public void GoBackFromPCCheck() => View.Open(View.Reward);

    /// <summary>
    /// The part page is reached from two places. Before the run it goes back to the boost page,
    /// afterwards to the opponent's PC.
    /// </summary>
    public void BackToBoost() => View.Open(HasRun ? View.PCCheck : View.Boost);

    void StartMiniGame()
    {
        // Closes the current page so that the game has the screen to itself.
        View.Open(null);
        var game = Dice.Range(1, 3) == 2
            ? MiniGameViews.Tiles(new MiniGameHandler2(MiniGameFinished))
            : MiniGameViews.Paddles(new MiniGameHandler(MiniGameFinished));
        Node.Add(game).Open();
    }

    void MiniGameFinished(int score)
    {
        // The score has to be stored first, since BoostFinished takes it from the field.
        BoostScore = score;
        BoostFinished(slotBoost);
    }
}
