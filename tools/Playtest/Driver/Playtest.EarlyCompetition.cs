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
        game.OpenTool("Early competition");
        return game;
    }

    /// <summary>Clicks, and waits until the stage's windows have changed.</summary>
    public void ClickOnStage(string target)
    {
        Click(target);
        Wait(1);
    }
}
