/*
 * Plays at random from a seed and throws as soon as the game breaks one of its rules. Play sets up
 * a game and repeats Act, which turns one roll into a restart, a key, a wait or a pointer gesture;
 * CheckState inspects parts, funds and saves at intervals. Setup and actions draw from the same
 * Random, so an added or removed draw changes what a given seed plays from there on.
 */
namespace Kelvane.Playtesting;

/// <summary>A player who presses anything. It fails on an exception, a dead end, a misplaced part or a save that does not load.</summary>
public sealed class Monkey(Playtest game, Random random)
{
    /// <summary>
    /// CheckEvery and ActionsToLeave count actions, while PatienceSeconds counts game seconds spent
    /// waiting for something to press.
    /// </summary>
    const int CheckEvery = 50, PatienceSeconds = 120, ActionsToLeave = 3000;

    /// <summary>
    /// Covers empty text, numbers small, huge and fractional, a lone point, markup, an accented
    /// letter and a long name.
    /// </summary>
    static readonly string[] Typed =
        ["", "0", "1", "7", "49", "2020", "999999999", "1.5", ".", "kintel", "<b>é", "a very long name for a small PC"];

    /// <summary>Plays one game, and returns the scenes that it reached.</summary>
    public static HashSet<int> Play(int seed, int actions, bool dev = false)
    {
        // The seed also picks the kind of game: even seeds play Sandbox, multiples of 5 take the
        // tutorial, and multiples of 3 start without gifts. Seed 10 is thus a Sandbox with
        // tutorial and gifts. The random year runs from 2009 to 2022.
        var random = new Random(seed);
        using var game = new Playtest(seed, dev)
            .StartGame(seed % 2 == 0 ? "Sandbox" : "Career", 2009 + random.Next(14), tutorial: seed % 5 == 0);
        // Left to chance, a working PC and loose parts would come too rarely to try what needs them.
        if (seed % 3 != 0)
        {
            game.Items.Bitcoins = 30;
            // The remainder goes through the kinds in turn, so that the 60 parts are spread
            // evenly, with a random model each time.
            game.Give(Enumerable.Range(0, 60).Select(each => game.Items.allItems[each % ItemType.Count])
                .Select(kind => kind[random.Next(kind.Length)]));
            game.Fit(0, DeveloperPCs.Modest(game.Items.allItems));
            game.Fit(1, DeveloperPCs.Tower(game.Items.allItems));
        }

        var monkey = new Monkey(game, random);
        HashSet<int> reached = [];
        for (int action = 0, stayed = 0; action < actions; action++)
        {
            var before = game.App.Scenes.Root;
            monkey.Act();
            reached.Add(game.Scene);
            // Counts actions in a row under the same scene root. Any change of root starts again
            // at 0, and the 3001st action without one counts as a dead end.
            stayed = game.App.Scenes.Root == before ? stayed + 1 : 0;
            if (stayed > ActionsToLeave)
                throw new PlaytestException($"No way out was found:\n{game.Look()}");
            // Action 0 is checked too, so a bad start shows at once and not 50 actions later.
            if (action % CheckEvery == 0)
                monkey.CheckState();
        }

        return reached;
    }

    /// <summary>
    /// Of 1000 rolls, 0 restarts, 1 to 39 press a key, 40 to 69 wait up to three seconds, 70 to 99
    /// press any point of the stage, and the rest press a control.
    /// </summary>
    void Act()
    {
        var input = game.App.Input;
        int roll = random.Next(1000);
        // After a request to quit, a restart is the only way to go on playing.
        if (roll == 0 || game.App.QuitRequested)
        {
            Restart();
        }
        else if (roll < 40)
        {
            // Rolls 1 to 29 press the key whose value is 0, and 30 to 39 any key.
            input.Press((Key)(roll < 30 ? 0 : random.Next(Enum.GetValues<Key>().Length)));
        }
        else if (roll < 70)
        {
            game.Wait(random.NextSingle() * 3);
        }
        else
        {
            var point = roll < 100 ? new Vector2(random.Next(1920), random.Next(1080)) : AnyControl();
            input.PointerMove(point);
            input.PointerDown(point);
            // Moves while the pointer is down, which makes a drag. The point itself is changed, so
            // that the release below happens where the drag ended.
            if (roll % 12 == 0)
                input.PointerMove(point += new Vector2(random.Next(-400, 400), random.Next(-400, 400)));
            // Time passes before the release, which makes this a long press.
            if (roll % 50 == 0)
                game.Wait(1);
            input.PointerUp(point);
            input.Wheel(roll % 10 == 1 ? random.Next(-5, 9) : 0);
            // Selects first, so that the typed text replaces what a focused field holds.
            input.Press(Key.SelectAll);
            input.Type(Typed[random.Next(Typed.Length)]);
        }

        game.Wait(random.Next(4) == 0 ? 0.3f : 0);
    }

    void Restart()
    {
        if (random.Next(3) == 0)
            game.RestartAfterCrash();
        else
            game.Restart();
        // Without stored keys there may have been nothing to load, so a missing game is an error
        // only when some exist.
        if (!game.Items.HasGame && game.App.Prefs.Keys.Count > 0)
            throw new PlaytestException($"The save did not load:\n{game.Look()}");
    }

    /// <summary>
    /// Tries the visible controls in random order and takes the first that Aim finds a point for.
    /// When none has one, it lets a game second pass and looks again, 120 times at most. Quit stays
    /// in the draw only one time in eight, so that restarts do not crowd out play.
    /// </summary>
    Vector2 AnyControl()
    {
        for (int waited = 0; waited < PatienceSeconds; waited++)
        {
            var controls = game.Visible().OfType<Control>().Where(control => control is not Button { Text: "Quit" } || random.Next(8) == 0)
                .ToArray();
            random.Shuffle(controls);
            if (controls.Select(game.Aim).FirstOrDefault(point => point is not null) is { } point)
                return point;
            game.Wait(1);
        }

        throw new PlaytestException($"Nothing can be pressed:\n{game.Look()}");
    }

    void CheckState()
    {
        var items = game.Items;
        // Index pairs each part with its position in the PC, which the type check below needs.
        var fitted = items.ItemsInSlots.SelectMany(pc => pc.Index()).Where(slot => !Item.IsEmpty(slot.Item)).ToList();
        var owned = fitted.Select(slot => slot.Item).Concat(items.ItemsInInventory.SelectMany(kind => kind)).Concat(items.ItemsInBoxes)
            .ToList();
        // Slots, inventory and boxes are joined into one list, so a part held in two of them makes
        // the distinct count smaller than the full one.
        if (fitted.Any(slot => PCSlot.TypeOf(slot.Index) != slot.Item!.type) || owned.Distinct().Count() != owned.Count)
            throw new PlaytestException("A part is in a wrong slot, or in two places.");
        // Debt is allowed: only infinite or undefined money is refused, while bitcoins may not
        // fall below 0.
        if (items.Bitcoins < 0 || !float.IsFinite(items.money))
            throw new PlaytestException($"Impossible funds: {items.money} dollars and {items.Bitcoins} bitcoins.");
        // Reads the current save back, so that a bad one is found now and not at the next restart.
        if (items.ReadLocal(items.currentSaveName).Problem is { } problem)
            throw new PlaytestException(problem);
        // A failed save is reported to the player as an alert and does not throw, so the alerts
        // are searched by title.
        if (game.App.Notices.Alerts.FirstOrDefault(alert => alert.Title.StartsWith("Saving", StringComparison.Ordinal)) is { } unsaved)
            throw new PlaytestException(unsaved.Message);
    }
}
