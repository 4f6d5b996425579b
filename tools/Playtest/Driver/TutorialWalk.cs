/*
 * Plays the tutorial through a Playtest, taking the stage number from the game's stored
 * preferences and choosing one move for it. Run repeats until that number is
 * TutorialManager.Closed, reporting the stage before each move. Move first reopens a closed bench
 * or chooser, and otherwise leaves the choice to Follow, which maps stage and scene to clicks.
 * Nothing here writes the stage: the game advances it, so a stage may take several moves.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.Competition;
using Kelvane.Game.Shop;
using Kelvane.Game.UI;

namespace Kelvane.Playtesting;

/// <summary>A new player who does what the tutorial says, by clicks alone, and buys the first thing that fits.</summary>
public sealed class TutorialWalk(Playtest game)
{
    static readonly int[] NeededAisles = [7, 1, 4, 5, 12, 9];

    public int Stage => game.App.Prefs.GetInt(game.Items.SlotKey("tutStage"));

    MOBO Board => game.Find<Manager_Eshop>().ItemsInCart.OfType<MOBO>().FirstOrDefault()
        ?? throw new PlaytestException($"There is no board in the cart to match.\n{game.Look()}");

    /// <summary>Plays to the end, calling <paramref name="arrived"/> before each move.</summary>
    public void Run(Action<int> arrived)
    {
        for (int moves = 0; Stage != TutorialManager.Closed; moves++)
        {
            // Stops a walk that no longer advances: moves 0 to 200 are played, and the next pass
            // throws with the screen's contents.
            if (moves > 200)
                throw new PlaytestException($"The tutorial is stuck at stage {Stage}.\n{game.Look()}");
            arrived(Stage);
            Move();
        }
    }

    /// <summary>Plays to the end, calling <paramref name="arrived"/> once for each step on each scene where the player meets it.</summary>
    public void RunOncePerPlace(Action<int> arrived)
    {
        var seen = new HashSet<(int Stage, int Scene)>();
        Run(stage =>
        {
            // Add is false for a pair already seen, so stage 9 is reported once each at home, on
            // the web and in the shop, however many moves it takes.
            if (seen.Add((stage, game.Scene)))
                arrived(stage);
        });
    }

    // A game started again has the bench and the chooser closed, and the card points the way back to them.
    void Move()
    {
        bool home = game.Scene == SceneIndex.Home;
        // Stage 30 is in neither range because Follow opens the chooser for it.
        if (home && Stage is >= 22 and <= 29 && game.Find<UIManager>().openedPC == Inventory.NoPC)
            game.Click("#pc0");
        else if (home && Stage is >= 31 and <= 44 && !game.Find<BenchmarkChooseUI>().Window.Active)
            OpenChooser();
        else
            Follow();
    }

    void Follow()
    {
        // The first matching arm wins, so the scene arms must stay above the general ones: stage 9
        // travels from Home, then from Web, and only elsewhere clicks Add.
        switch (Stage, game.Scene)
        {
            case ( >= 3 and <= 14, SceneIndex.Home): Travel("#to Web"); break;
            case ( >= 3 and <= 14, SceneIndex.Web): Travel("#go Eshop"); break;
            case (9, _): game.Click("Add"); break;
            case (11 or 13, _): AddFitting(); break;
            case (14, _): ClickAll("#cart", "Buy"); break;
            case (15, SceneIndex.Eshop): game.Click("#home"); break;
            case (15, _): game.Click("#next day"); break;
            case (16 or 20, SceneIndex.Home):
                // One step a move: open what has arrived, or let a day pass when there is nothing
                // to open.
                game.Click(game.CanClick("#unbox all") ? "#unbox all" : game.Sees("#parcel") ? "#parcel" : "#next day");
                Dismiss();
                break;
            case ( >= 17 and <= 19, SceneIndex.Home): Travel("#to Local shop"); break;
            case (19, _): BuyTheRest(); break;
            case (20, _): Travel("#to Workshop"); break;
            case (21, _): game.Click("#pc0"); break;
            case (22, _): Fit(PCSlot.Case); break;
            case (23, _): Fit(PCSlot.Mobo); break;
            case (25, _): Fit(PCSlot.Psu); break;
            case (26 or 27, _): game.Click("#group2"); break;
            case (28, _): Fit(PCSlot.Cpu, PCSlot.Paste, PCSlot.CpuCooler); break;
            case (29, _): Fit(PCSlot.Gpu, PCSlot.Ram, PCSlot.Data); break;
            case (30, _): OpenChooser(); break;
            case (36 or 37, _): game.Click("#rewards"); break;
            case (40, _): game.Click("#choosePC"); break;
            case (43, _): game.Click("#confirmPC"); break;
            case (44, _): Enter(); break;
            case (45, SceneIndex.Benchmark): Compete(); break;
            default: game.Click("#tutorialNext"); break;
        }
    }

    void ClickAll(params string[] targets) => Array.ForEach(targets, game.Click);

    /// <summary>
    /// Takes the first displayed part without a misfit against the cart's board; First throws if
    /// none fits.
    /// </summary>
    void AddFitting() =>
        game.Click("#" + game.Find<Manager_Eshop>().DisplayedItems.First(part => InventoryRestrictions.Misfit(part, Board) is null).name);

    /// <summary>
    /// Opens no slot group, unlike FitByClicks, so the right one must already be showing.
    /// </summary>
    void Fit(params int[] slots) => Array.ForEach(slots, slot => ClickAll($"#owned{PCSlot.TypeOf(slot)}", $"#slot{slot}"));

    // An unboxing is shown over the room until it is clicked away.
    void Dismiss()
    {
        while (!game.Find<UnboxManager>().IsIdle)
            game.HoldAt(new Vector2(960, 800), 0);
    }

    void Travel(string entry)
    {
        if (!game.CanClick(entry))
            game.Click("#menu");
        game.Click(entry);
        game.Wait(2);
    }

    void BuyTheRest()
    {
        // Click takes the first reachable #piece, with no check that it fits.
        foreach (int aisle in NeededAisles)
            ClickAll($"#aisle{aisle}", "#piece", "Buy");
    }

    void OpenChooser()
    {
        // Each pass spends a game day, and a closed menu also counts as out of reach.
        while (!game.CanClick("#to Benchmark"))
        {
            game.Press(Key.Escape);
            ClickAll("#next day", "#menu");
        }

        game.Click("#to Benchmark");
    }

    void Enter()
    {
        if (game.CanClick("#enter"))
        {
            game.Click("#enter");
            return;
        }

        if (game.Sees("choose pc first"))
        {
            ClickAll("#choosePC", "#confirmPC");
            return;
        }

        game.Press(Key.Escape);
        // Opening the menu here lets OpenChooser find the entry without spending another day.
        ClickAll("#next day", "#menu");
        OpenChooser();
    }

    void Compete()
    {
        // The competition's help opens once the PCs stand, and holds the show until it is read.
        game.WaitUntil(() => game.Sees("Got it") || game.Sees("Skip boost"));
        while (game.Sees("Got it"))
            game.Click("Got it");
        game.PlayToResults();
        game.Click("Workshop");
    }
}
