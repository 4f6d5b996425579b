using Kelvane.Game.Competition;

namespace Kelvane.Playtesting;

// Ways through the early competition.
public sealed partial class Playtest
{
    /// <summary>A developer's career with the tower as its first PC and the modest build as its second, at the choice of events.</summary>
    public static Playtest AtEarlyEvents(int seed = 1, int year = 2012)
    {
        var game = NewCareer(seed, dev: true, year);
        game.Fit(0, DeveloperPCs.Tower(game.Items.allItems));
        game.Fit(1, DeveloperPCs.Modest(game.Items.allItems));
        game.Click("Developer");
        game.Click("Early competition");
        return game;
    }

    /// <summary>Clicks, and waits until the stage's windows have changed.</summary>
    public void ClickOnStage(string target)
    {
        Click(target);
        Wait(1);
    }

    /// <summary>Plays whichever boost game is open to its end.</summary>
    public void PlayEarlyBoostGame()
    {
        while (CanClick("#stop paddle"))
            Click("#stop paddle");
        if (App.FindAll<MiniGameHandler2>().FirstOrDefault(game => game.Node.IsShown) is { } tiles)
        {
            WaitUntil(() => tiles.redIndex < MiniGameHandler2.TileCount);
            Wait(0.5f);
            while (tiles.Node.IsShown)
                Click($"#tile {tiles.redIndex}");
        }

        Wait(1);
    }
}
