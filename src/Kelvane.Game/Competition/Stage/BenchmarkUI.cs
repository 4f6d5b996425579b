/*
 * Drives a competition as a chain of stages held in UIstageID. FirstFrame has the PCs built after
 * a short wait, and PCBuildFinished counts them in and branches: to the guess window, to the vote,
 * or to the boost window and from there to the run. SkipScene moves things along: it hurries a
 * show that is running, or opens the next window once a stage has ended.
 */
using Kelvane.Game.Calendar;
using Kelvane.Game.UI;
using static Kelvane.Game.State.EventInfo.EVENT_TYPE;

namespace Kelvane.Game.Competition;

/// <summary>Runs one competition on its stage, from the first screw to the leaderboard.</summary>
public sealed partial class BenchmarkUI(Benchmark2 BenchmarkScript) : GameComponent
{
    const float SecondsBeforeBuilding = 1, SecondsBeforeBoost = 2, ReadingCheckSeconds = 0.25f, HurriedBuildStep = 0.01f, HurriedPace = 10;

    /// <summary>
    /// Tells SkipScene what a skip means; in a stage it has no case for, a skip only hides the
    /// indicator.
    /// </summary>
    public enum Stage { Drawing, BoostPicker, MiniGame, Counting, Leaderboard, Inspecting, BoostedPart, Counted, GuessAnswered, Results }

    /// <summary>One for each competitor; a guess event has a single one.</summary>
    public readonly List<CompetitorStand> Stands = [];
    public Button BackgroundButton = null!;
    public FillAnim LoadIndicator = null!;
    public InspectionWindow Inspection = null!;

    /// <summary>
    /// Set to the number of stands by BuildAllPCs and lowered by each call of PCBuildFinished,
    /// which must therefore come once for each PC.
    /// </summary>
    int unfinishedPCs;

    public Stage UIstageID { get; private set; }
    public BenchmarkInfo Bench => BenchmarkScript.currentBench;
    public List<Opponent> Opponents => BenchmarkScript.Opponents;

    /// <summary>Whether every competitor's PC has been built on the stage.</summary>
    public bool PCsStand { get; private set; }

    /// <summary>Whether PCs are being assembled or scores counted, rather than the stage waiting for the player.</summary>
    public bool ShowIsOn => unfinishedPCs > 0 || UIstageID == Stage.Counting;

    bool PlayerTakesPart => BenchmarkScript.playerPC is not null;

    public void PCBuildFinished(int position)
    {
        unfinishedPCs--;
        Stands[position].PC.PCParts.SidePanel.Active = true;
        // The power is the question here, so the competitor is not introduced and no vote or boost
        // follows.
        if (Bench.type == B_GUESS)
        {
            Guess_OpenSliderWindow();
            return;
        }

        Stands[position].Introduce(Opponents[position], speaks: !runStarted);
        PCsStand = unfinishedPCs == 0;
        // Votes open PC by PC, while the boost waits for the last PC. Once a betting run has
        // started, a PC that is finished late offers no vote.
        if (Bench.type == B_BETTING && !runStarted)
            Stands[position].OfferVote();
        else if (unfinishedPCs == 0 && PlayerTakesPart)
            After(SecondsBeforeBoost, OpenBoostOnceRead);
    }

    // The help pages that open over the stage are read before the boost window takes their place.
    void OpenBoostOnceRead()
    {
        if (App.Find<MoreInfo>() is { IsOpen: true })
            After(ReadingCheckSeconds, OpenBoostOnceRead);
        else
            OpenWindow_ChooseBoost();
    }

    public void SkipScenePressed()
    {
        var indicator = LoadIndicator.Node;
        // The pointer and the node's position count Y in opposite directions.
        indicator.Position = App.Input.Pointer with { Y = -App.Input.Pointer.Y };
        indicator.Active = true;
        LoadIndicator.GoForward();
    }

    public void SkipSceneEnded() => LoadIndicator.Node.Active = false;

    /// <summary>
    /// BenchmarkEnded also calls this, after setting Stage.Counted, so the results open without a
    /// press.
    /// </summary>
    public void SkipScene()
    {
        SkipSceneEnded();
        switch (UIstageID)
        {
            case Stage.Drawing:
                Stands.ForEach(stand => stand.PC.buildSpeed = HurriedBuildStep);
                break;
            case Stage.Counting:
                setBenchmarkProcessSmoothing = HurriedPace;
                break;
            case Stage.Counted:
                OpenWindow_Rewards();
                break;
            case Stage.GuessAnswered:
                Guess_NextPC();
                break;
            case Stage.Results:
                OpenWindow_Leaderboard();
                break;
        }
    }

    /// <summary>
    /// The position is an index into Opponents, so it means a rank once the leaderboard has sorted
    /// that list.
    /// </summary>
    public void CheckPCPressed(int position)
    {
        UIstageID = Stage.Inspecting;
        // What the event asks about stays hidden: the scores when betting, the power when
        // guessing.
        Inspection.Show(Opponents[position], displayScore: Bench.type != B_BETTING, displayPower: Bench.type != B_GUESS);
    }

    public void Back_CheckPC()
    {
        Inspection.Close();
        if (Bench.type == B_GUESS)
            UIstageID = Stage.GuessAnswered;
    }

    protected override void FirstFrame()
    {
        // When the player takes part, the first competitor is theirs, and its power is the figure
        // kept for the chosen PC.
        if (PlayerTakesPart)
            Opponents[0].buildPower = Items.otherData.buildPower[BenchmarkScript.selectedPC];
        BackgroundButton.Active = PlayerTakesPart;
        After(SecondsBeforeBuilding, BuildAllPCs);
    }

    void BuildAllPCs()
    {
        unfinishedPCs = Stands.Count;
        foreach (var (position, stand) in Stands.Index())
        {
            if (position == 0 && PlayerTakesPart)
                stand.PC.BuildPC(Opponents[position].PC);
            else
                stand.Assemble(Opponents[position].PC);
        }
    }

    // From here on the competition costs its day, however the player leaves.
    void OweDay() => OwedDay.Request(Prefs, Items.currentSaveName, Bench);
}
