using Kelvane.Game.Assembly;

namespace Kelvane.Tests.UI;

public class TutorialTests
{
    [Fact]
    public void ANewPlayerFinishesItByClicksOnTheStartingMoney()
    {
        using var game = new Playtest().StartGame(tutorial: true);
        bool completed = false;
        new TutorialWalk(game).Run(_ => completed |= game.Sees("Tutorial completed"));
        Assert.True(completed && game.Items.money > 0);
        Assert.Equal(PCWorksResult.works, Inventory.CheckIfPCWorks(0));
        game.Restart();
        game.Absent("End tutorial");
    }

    [Fact]
    public void AfterARestartEveryStageShowsItselfAndCanBeLeft()
    {
        using var game = Playtest.NewCareer();
        string key = game.Items.SlotKey("tutStage");
        for (int stage = 0; stage <= 45; stage++)
        {
            game.App.Prefs.SetInt(key, stage);
            game.Restart();
            game.Click("End tutorial");
            Assert.Equal(-1, game.App.Prefs.GetInt(key));
        }
    }
}
