/*
 * Takes the player's vote in a betting event, and runs the question loop of a guess event.
 * Guess_OpenSliderWindow asks about the PC on the stage, Guess_Confirm judges the answer, and
 * Guess_NextPC drops that competitor and builds the next. When none is left, the results open.
 */
namespace Kelvane.Game.Competition;

// The two events without a PC of the player's: betting on the winner, and guessing watts.
public sealed partial class BenchmarkUI
{
    public Node VotePrompt = null!;
    public Button VoteConfirmButton = null!;
    public GuessWindow Guess_Window = null!;

    int votePCID, Guess_correctGuesses, Guess_totalGuesses;

    public void VoteForPC(int voteID)
    {
        if (runStarted)
            return;
        // Clearing comes first, so a second vote for the same PC leaves it backed.
        Stands[votePCID].IsBacked = false;
        Stands[votePCID = voteID].IsBacked = true;
        VoteConfirmButton.Active = true;
    }

    /// <summary>Judges a guess, given by the upper end of its range.</summary>
    public void Guess_Confirm(int upperEnd)
    {
        UIstageID = Stage.GuessAnswered;
        int power = Opponents[0].buildPower;
        // Both ends count as right: an upper end of 250 accepts 200 to 250.
        bool right = power >= upperEnd - Benchmark2.Guess_accuracy && power <= upperEnd;
        Guess_totalGuesses++;
        Guess_correctGuesses += right ? 1 : 0;
        Guess_Window.Reveal(power, right, last: Opponents.Count == 1);
        BackgroundButton.Active = true;
    }

    void Guess_OpenSliderWindow()
    {
        OweDay();
        // The answered PCs have left the list, so after 2 of 5 this asks guess 3 of 5.
        Guess_Window.Ask(Guess_totalGuesses + 1, Guess_totalGuesses + Opponents.Count, Opponents.Max(bot => bot.buildPower));
    }

    void Guess_NextPC()
    {
        UIstageID = Stage.Drawing;
        Guess_Window.Active = BackgroundButton.Active = false;
        Stands[0].Clear();
        Opponents.RemoveAt(0);
        if (Opponents.Count > 0)
            BuildAllPCs();
        else
            OpenWindow_Rewards();
    }
}
