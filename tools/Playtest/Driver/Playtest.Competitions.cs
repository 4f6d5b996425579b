using Kelvane.Game.Competition;

namespace Kelvane.Playtesting;

// The ways through a competition.
public sealed partial class Playtest
{
    const float LongestStepSeconds = 90;

    public BenchmarkUI Contest => Find<BenchmarkUI>();

    /// <summary>Makes a competition the only event of today, and returns its stored event.</summary>
    public BenchmarkInfo HoldToday(Func<BenchmarkInfo, bool> which, int? difficulty = null)
    {
        var bench = Items.allEvents.Values.OfType<BenchmarkInfo>().First(which);
        bench.difficulty = difficulty ?? bench.difficulty;
        bench.GetOpponents(Items.allOpponents);
        Items.Calendar[Items.otherData.month][Items.otherData.day] = [bench];
        return bench;
    }

    public void OpenChooser()
    {
        Click("#menu");
        Click("#to Benchmark");
    }

    /// <summary>Enters the first of today's competitions, with the first PC if it needs one.</summary>
    public void EnterCompetition()
    {
        OpenChooser();
        if (!CanClick("Enter competition"))
        {
            Click("Choose PC");
            Click("Confirm PC");
        }

        Click("Enter competition");
    }

    public void WaitToClick(string target) => WaitUntil(() => Sees(target) && CanClick(target), LongestStepSeconds);

    /// <summary>Plays up to the results: without a boost, voting for the second PC, guessing blindly.</summary>
    public void PlayToResults()
    {
        if (Contest.Bench.type == EventInfo.EVENT_TYPE.B_GUESS)
        {
            for (int left = Contest.Opponents.Count; left > 0; left--)
            {
                WaitToClick("Confirm guess");
                Click("Confirm guess");
                Click(left > 1 ? "Next PC" : "See results");
            }
        }
        else if (Contest.Bench.type == EventInfo.EVENT_TYPE.B_BETTING)
        {
            WaitToClick("#vote 1");
            Click("#vote 1");
            Click("Confirm vote");
        }
        else
        {
            WaitToClick("Skip boost");
            Click("Skip boost");
        }

        WaitToClick("Continue");
        Wait(2);
    }

    /// <summary>Plays whichever boost game is open: the tiles flawlessly, the paddles as they come.</summary>
    public void PlayBoostGame()
    {
        while (Sees("#stop paddle") || Sees("#tile 0"))
        {
            if (Sees("#stop paddle"))
            {
                Click("#stop paddle");
                continue;
            }

            var tiles = Find<MiniGameHandler2>();
            WaitUntil(() => tiles.redIndex < MiniGameHandler2.TileCount);
            var point = Aim($"#tile {tiles.redIndex}");
            PressAt(point);
            App.Input.PointerUp(point);
            Wait(0.2f);
        }
    }
}
