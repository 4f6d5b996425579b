/*
 * Opens a dialog of buttons from three tables of titles and actions, for screens, cheats and
 * repairs. Button is the way in and exists only while Items.debug is set. Open builds the tables
 * anew at each opening, so the actions bind to the managers of that moment. Most actions call into
 * DeveloperCommands, AllItems or the services, and the screen entries load a scene with a layout
 * of their own.
 */
using Kelvane.Game.Calendar;
using Kelvane.Game.Early;
using Kelvane.Game.Early.Build;
using Kelvane.Game.Saves;
using Kelvane.Game.UI;

namespace Kelvane.Game.DevTools;

/// <summary>What <c>--dev</c> adds to the home scene: cheats, repairs, and the ways into the tools and the earlier screens.</summary>
public static class DeveloperMenu
{
    /// <summary>
    /// The cheat's caption spells this amount out as 10000$, so the two have to change together.
    /// </summary>
    const int Grant = 10_000;

    static AllItems Items => AllItems.instance;
    static ServicesManager Services => App.Current.Find<ServicesManager>()!;

    /// <summary>
    /// Gives null, not a hidden button, when debugging is off, so the caller has to cope with a
    /// missing node.
    /// </summary>
    public static Button? Button(UIManager ui) => !Items.debug ? null : Kit.Button("Developer", () => Open(ui), Icons.Code);

    static (string Title, Action Run)[] Screens() =>
    [
        ("Bot test bench", Screen(BotTest.Build)),
        ("Part table", Screen(PartTestView.Build)),
        ("Score tables", Screen(ScoreSheetsView.Build)),
        ("Catalogue utilities", Screen(CatalogueTools.Build)),
        ("First shop", Screen(FirstShopView.Build, SceneIndex.Eshop)),
        ("Card shop", Screen(CardShopView.Build, SceneIndex.Eshop)),
        ("Card shop, hiding", Screen(CardShopView.BuildHidingCards, SceneIndex.Eshop)),
        ("Coming list", Screen(ComingListView.Build, SceneIndex.Events)),
        ("Parts list", Screen(PartsListView.Build, SceneIndex.Eshop)),
        ("Day strip", Screen(DayStripView.Build, SceneIndex.Home)),
        ("Intro slide", Screen(Menu.Build)),
        ("Effects sampler", Screen(EffectsSampler.Build)),
        ("Early competition", Screen(EarlyEventPicker.Build)),
        ("Early build screen", EarlyBuildScene.Load),
    ];

    /// <summary>
    /// A method group such as ui.ResetProgress fixes its target when the table is built, while a
    /// lambda looks its target up on the press. The calendar entries do the latter, and do nothing
    /// when no CalendarScript is found.
    /// </summary>
    static (string Title, Action Run)[] Cheats(UIManager ui) =>
    [
        ("Christmas present", DeveloperCommands.GetChistmasPresent),
        ("Generate two PCs", DeveloperCommands.HACK_GENERATEPC),
        ("Give 10000$", () => DeveloperCommands.HACK_GIVEMONEY(Grant)),
        ("Three cases, 1000$", DeveloperCommands.GeneratePC),
        ("Money to zero", Items.SetMoneyToZero),
        ("Bitcoins to zero", () => Items.Bitcoins = 0),
        ("Empty all PCs", () => DeveloperCommands.Temporary_TryFix(ui.InventoryScript)),
        ("Skip 30 days", () => App.Current.Find<CalendarScript>()?.HACK_SkipDays(30)),
        ("Skip a year", () => App.Current.Find<CalendarScript>()?.HACK_NEXTYEAR()),
        ("Reset progress", ui.ResetProgress),
    ];

    /// <summary>
    /// Services is read while this table is built, so a ServicesManager has to exist when the menu
    /// opens, not just when one of its entries is pressed.
    /// </summary>
    static (string Title, Action Run)[] Repairs() =>
    [
        ("Fix cash rewards", Items.TryToFixBenchmarkRewards),
        ("Redo file transfer", Services.CloudSave),
        ("Load from cloud", Services.CloudLoad),
        ("Clear cloud requests", Items.ResetLoadSaveStatus),
        ("Post a test score", Services.Test_PostLeaderboardScore2),
        ("Write opponents file", Items.SaveAllOpponents),
        ("Erase preferences", App.Current.Prefs.DeleteAll),
    ];

    /// <summary>An entry that opens a screen in place of a scene's usual layout.</summary>
    static Action Screen(Func<Node> layout, int scene = SceneIndex.Scene8) => () => App.Current.Scenes.Load(scene, layout);

    static void Open(UIManager ui)
    {
        var dialog = Kit.Dialog("Developer menu").Sized(1720);
        foreach (var (heading, entries) in new[] { ("Screens", Screens()), ("Cheats", Cheats(ui)), ("Repairs", Repairs()) })
        {
            // The two actions are joined into one delegate, which runs them in order: the dialog
            // closes first, and then the entry may load a scene or open something else. Dismiss is
            // read inside a lambda, so it is needed at the press and not yet here.
            dialog.Card.AddAll(
                Kit.Caption(heading),
                Kit.Grid(5, Theme.ControlHeight,
                    [.. entries.Select(entry => Kit.Button(entry.Title, (() => dialog.Dismiss!()) + entry.Run).Pad(8, 0))]));
        }

        dialog.OpenOnce();
    }
}
