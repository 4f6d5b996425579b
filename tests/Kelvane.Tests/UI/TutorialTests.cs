using Kelvane.Game.Assembly;
using Kelvane.Game.Competition;
using Kelvane.Game.Shop;
using Kelvane.Game.UI;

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
    public void AProcessorThatDoesNotFitTheBoardStaysOutOfTheCartAndTheCardSaysWhy()
    {
        using var game = new Playtest().StartGame(tutorial: true);
        var walk = new TutorialWalk(game);
        bool tried = false;
        List<Item>? bought = null;
        double paid = 0;
        walk.Run(stage =>
        {
            var shop = game.Scene == SceneIndex.Eshop ? game.Find<Manager_Eshop>() : null;
            if (stage == 15 && bought is null && shop is not null)
                (bought, paid) = ([.. game.Items.ItemsInShippment], 400 - game.Items.money);
            if (stage != 11 || tried)
                return;
            tried = true;
            var board = shop!.ItemsInCart.OfType<MOBO>().Single();
            var list = shop.partSpawnerManager.Content_ItemSlots;
            var listBefore = list.StageRect;
            game.Click("#" + shop.DisplayedItems.First(part => InventoryRestrictions.Misfit(part, board) is not null).name);
            Assert.Equal((11, 1), (walk.Stage, shop.ItemsInCart.Count));
            string why = $"This processor does not fit the motherboard in your cart. The board's socket is {board.CPUSocket}.";
            game.Wait(NoticeBoard.ToastSeconds * 2);
            game.Expect(why);
            // The card says it beside its text, in the row under the list, which keeps its height.
            Assert.Equal(listBefore, list.StageRect);
            game.Click("#tutorialFold");
            game.Click("#tutorialFold");
            game.Absent(why);
            game.Expect("Add CPU to your cart now");
        });
        Assert.True(tried);
        // The order is the board, a processor and memory that fit it, and nothing else was paid for.
        Assert.NotNull(bought);
        var board = bought.OfType<MOBO>().Single();
        Assert.Equal(new[] { ItemType.cpu, ItemType.ram }.Order(), bought.Where(part => part != board).Select(part => part.type).Order());
        Assert.All(bought, part => Assert.Null(InventoryRestrictions.Misfit(part, board)));
        Assert.Equal(bought.Sum(part => part.boughtPrice), paid, 0.01);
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

    // The first competition's help waits for the PCs to stand, holds the boost until it is read, and opens only once however
    // often its stage is shown.
    [Fact]
    public void TheFirstCompetitionsHelpOpensOnceOverStandingPCsAndTheBoostWaitsForIt()
    {
        using var game = Playtest.NewCareer(year: 2020);
        game.Fit(0, DeveloperPCs.Tower(game.Items.allItems));
        var bench = game.HoldToday(bench => bench.type == EventInfo.EVENT_TYPE.B_NORMAL && bench.sponsor == BenchmarkInfo.SPONSOR.NULL);
        bench.budgetLimit = bench.tdpLimit = bench.participationCost = 0;
        game.App.Prefs.SetInt(game.Items.SlotKey("tutStage"), 44);
        game.EnterCompetition();
        var info = game.Find<MoreInfo>();
        game.WaitUntil(() => info.IsOpen);
        Assert.True(game.Contest.PCsStand);
        game.Expect("Everyone builds a PC for the same test.");
        game.Wait(5);
        game.Absent("Skip boost");

        for (int page = 0; page < 3; page++)
            game.Click("Got it");
        game.Find<TutorialManager>().RefreshStage();
        game.WaitToClick("Skip boost");
        Assert.False(info.IsOpen);
    }

    // Under the PC's sheet while nothing is chosen, over the chosen part's picture while its buttons are where the card stood;
    // in a wide window as well, where the sheets keep to the window's edges.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1440, 1080)]
    public void TheCardOnTheBenchLeavesTheSheetsAndTheirButtonsClear(int width, int height)
    {
        using var game = Playtest.NewCareer();
        game.Give(game.Items.allItems[ItemType.pcCase][0]);
        game.App.Prefs.SetInt(game.Items.SlotKey("tutStage"), 22);
        game.Restart();
        game.App.Display.Resize(width, height);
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

    // At every step, in two shapes of window: the card stays in the window and off what it points at, and off the parts
    // to buy with their Add buttons, the cart's Remove buttons, a chosen part's sheet on the bench, the competition's
    // description, prizes and verdict, the chooser's arrows and entrant, and the store's shelves to buy from and its shopkeeper.
    [Fact]
    public void TheCardStandsClearOfWhatEachStepIsAbout()
    {
        using var game = new Playtest().StartGame(tutorial: true);
        var faults = new List<string>();
        new TutorialWalk(game).RunOncePerPlace(stage =>
        {
            foreach (var (width, height) in new[] { (1280, 720), (2560, 1080) })
            {
                game.App.Display.Resize(width, height);
                game.Wait(1);
                faults.AddRange(Covered(game, stage).Select(what => $"{stage} at {width}x{height}: {what}"));
            }

            game.App.Display.Resize(1920, 1080);
            game.Wait(1);
        });
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static IEnumerable<string> Covered(Playtest game, int stage)
    {
        if (!game.Sees("#tutorialFold"))
            yield break;
        var step = TutorialSteps.Find(stage, game.Scene);
        var targets = game.Visible().Where(node => step?.PointsAt.Contains(node.Name) == true).ToList();
        // The part the step asks for, or any other, opens its sheet of specs and buttons where the card usually stands.
        bool onBench = game.Scene == SceneIndex.Home && stage is >= 22 and <= 29 && game.Find<UIManager>().openedPC != Inventory.NoPC;
        var owned = targets.Concat(game.Visible()).Where(node => node.Name?.StartsWith("owned", StringComparison.Ordinal) == true);
        if (onBench && owned.FirstOrDefault() is { } part)
        {
            game.Click("#" + part.Name);
            game.Wait(1);
            var sheet = game.Visible().OfType<SpecsManager>().Single();
            targets.AddRange(game.Visible().Where(node => node is Label or Button && node.Lineage().Contains(sheet)));
        }

        var card = game.Widget<Button>("tutorialFold").Parent!.StageRect;
        if (!game.App.Display.Window.Contains(card))
            yield return "the card leaves the window";
        if (game.Scene == SceneIndex.Eshop && stage is >= 6 and <= 14)
        {
            var list = game.Find<Manager_Eshop>().partSpawnerManager.Content_ItemSlots;
            list.Scroll.Offset = list.Scroll.MaxOffset;
            game.Wait(1);
            targets.AddRange(Captioned(game, "Add").Where(add => list.StageRect.Contains(add.StageRect)));
            if (stage == 14)
            {
                game.Click("#cart");
                targets.AddRange(Captioned(game, "Remove"));
            }
        }

        // Deciding whether to enter, the player weighs the description, the prizes and the verdict on the PC.
        if (stage == 44)
        {
            targets.Add(game.Widget<Button>("rewards").Parent!.Children.OfType<Label>().First());
            targets.AddRange(game.Visible().OfType<Label>().Where(label => label.PlainText.EndsWith(" place", StringComparison.Ordinal)));
            targets.Add(game.Widget<Label>("verdict"));
        }

        // In the chooser, the way to the other competitions and the name of the PC entered stay in sight, and the card on the dialog.
        if (game.Scene == SceneIndex.Home && stage is >= 31 and <= 44 && game.Find<BenchmarkChooseUI>().Window is { Active: true } chooser)
        {
            targets.AddRange(game.Visible().Where(node => node.Name is "competitions" or "entrant"));
            if (!chooser.Card.StageRect.Contains(card))
                yield return "the card leaves the chooser";
        }

        // In the store, the six shelves to buy from and the shopkeeper.
        if (game.Scene == SceneIndex.LocalShop && stage == 19)
        {
            targets.AddRange(game.Visible()
                .Where(node => node.Name is "aisle1" or "aisle4" or "aisle5" or "aisle7" or "aisle9" or "aisle12"));
            if (card.IntersectsWith(StoreScene.Shopkeeper(game.App.Display.Window.Right)))
                yield return "the card covers the shopkeeper";
        }

        foreach (var target in targets.Where(target => card.IntersectsWith(target.StageRect)))
            yield return $"the card covers {target.Name ?? (target as Button)?.Text ?? (target as Label)?.PlainText}";
        if (stage == 14)
            game.Press(Key.Escape);
        if (game.Sees("Back to the PC"))
            game.Click("Back to the PC");
    }

    static IEnumerable<Button> Captioned(Playtest game, string caption) =>
        game.Visible().OfType<Button>().Where(button => button.Text == caption);

    static void AssertClear(Playtest game, params string[] controls)
    {
        game.Wait(1);
        var card = game.Widget<Button>("tutorialFold").Parent!.StageRect;
        Assert.True(game.App.Display.Window.Contains(card));
        foreach (string control in controls)
        {
            var node = control is ['#', .. var name]
                ? game.Widget<Node>(name)
                : game.Visible().OfType<Button>().First(button => button.Text == control);
            Assert.False(card.IntersectsWith(node.StageRect), control);
        }

        // The slots along the foot of the bench, which the steps ask to fill.
        foreach (var slot in game.Visible().Where(node => node.Name?.StartsWith("slot", StringComparison.Ordinal) == true))
            Assert.False(card.IntersectsWith(slot.StageRect), slot.Name);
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
