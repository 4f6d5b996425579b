using Kelvane.Game.Assembly;
using Kelvane.Game.Shop;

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

    // The walk quits at the first sight of each stage, and a player who starts again on that data must still end up with a working PC.
    [Fact]
    public void AQuitAtAnyStageLeavesATutorialThatClicksCanFinish()
    {
        using var game = new Playtest().StartGame(tutorial: true);
        var stranded = new List<string>();
        var quitAt = new HashSet<int>();
        var cartAt = new Dictionary<int, int>();
        new TutorialWalk(game).Run(stage =>
        {
            if (!quitAt.Add(stage))
                return;
            if (game.Scene == SceneIndex.Eshop)
                cartAt[stage] = game.Find<Manager_Eshop>().ItemsInCart.Count;
            using (var restarted = game.RestartedCopy())
            {
                if (Finish(restarted) is { } fault)
                    stranded.Add($"{stage}: {fault}");
            }

            game.App.MakeCurrent();
        });
        Assert.True(stranded.Count == 0, string.Join("\n\n", stranded));
        // The cart lost: the board alone, the board and processor, and the whole order.
        Assert.Equal((1, 2, 3), (cartAt[10], cartAt[12], cartAt[14]));
        // Stage 27 ends on the click that ends 26, and 41 as soon as it is reached.
        Assert.Equal([27, 41], Enumerable.Range(1, 45).Except(quitAt));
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

    [Fact]
    public void AProcessorThatDoesNotFitTheBoardIsNotTakenForTheLesson()
    {
        using var game = new Playtest().StartGame(tutorial: true);
        var walk = new TutorialWalk(game);
        bool tried = false;
        walk.Run(stage =>
        {
            if (stage != 11 || tried)
                return;
            tried = true;
            var shop = game.Find<Manager_Eshop>();
            var board = shop.ItemsInCart.OfType<MOBO>().Single();
            game.Click("#" + shop.DisplayedItems.First(part => InventoryRestrictions.Misfit(part, board) is not null).name);
            Assert.Equal(10, walk.Stage);
            game.Expect("Make sure that your CPU socket is the same as on your motherboard.");
            game.Expect($"The board's socket is {board.CPUSocket}.");
        });
        Assert.True(tried);
        Assert.Equal(PCWorksResult.works, Inventory.CheckIfPCWorks(0));
    }

    [Fact]
    public void TakingTheBoardOutOfTheCartGoesBackToItsLessonAndOnOnceItIsBack()
    {
        using var game = new Playtest().StartGame(tutorial: true);
        var walk = new TutorialWalk(game);
        var stages = new List<int>();
        walk.Run(stage =>
        {
            stages.Add(stage);
            if (stage != 14 || stages.Count(seen => seen == 14) > 1)
                return;
            game.Click("#cart");
            game.Click("#" + game.Find<Manager_Eshop>().ItemsInCart.OfType<MOBO>().Single().name);
            Assert.Equal(9, walk.Stage);
            game.Absent("Your cart");
        });
        // The one board added at 9 brings back the purchase, the processor and memory being in the cart still.
        Assert.Equal([14, 14, 15], stages.SkipWhile(stage => stage != 14).Take(3));
        Assert.Equal(PCWorksResult.works, Inventory.CheckIfPCWorks(0));
    }

    [Fact]
    public void AFoldedCardLeavesTheScreenToThePlayer()
    {
        using var game = new Playtest().StartGame(tutorial: true);
        Assert.False(game.CanClick("#next day"));
        game.Click("#tutorialFold");
        Assert.True(game.CanClick("#next day"));
        game.Click("#tutorialFold");
        game.Expect("At first you will need to get a PC.");
        Assert.False(game.CanClick("#next day"));
    }

    // Under the PC's sheet while nothing is chosen, over the chosen part's picture while its buttons are where the card stood.
    [Fact]
    public void TheCardOnTheBenchLeavesTheSheetsAndTheirButtonsClear()
    {
        using var game = Playtest.NewCareer();
        game.Give(game.Items.allItems[ItemType.pcCase][0]);
        game.App.Prefs.SetInt(game.Items.SlotKey("tutStage"), 22);
        game.Restart();
        game.Click("#pc0");
        AssertClear(game, "#pcName");
        game.Click($"#owned{ItemType.pcCase}");
        AssertClear(game, "Insert", "Sell");
        game.Click("Insert");
        game.Expect("Now you can insert Motherboard");
        AssertClear(game, "Sell", "Remove");
        game.Click("Back to the PC");
        AssertClear(game, "#pcName");
    }

    static void AssertClear(Playtest game, params string[] controls)
    {
        game.Wait(1);
        var card = game.Widget<Button>("tutorialFold").Parent!.StageRect;
        foreach (string control in controls)
        {
            Node node = control is ['#', .. var name]
                ? game.Widget<Node>(name)
                : game.Visible().OfType<Button>().First(button => button.Text == control);
            Assert.False(card.IntersectsWith(node.StageRect), control);
        }
    }

    static string? Finish(Playtest game)
    {
        try
        {
            new TutorialWalk(game).Run(_ => { });
            return Inventory.CheckIfPCWorks(0) == PCWorksResult.works ? null : "the PC does not work";
        }
        catch (PlaytestException stuck)
        {
            return stuck.Message;
        }
    }
}
