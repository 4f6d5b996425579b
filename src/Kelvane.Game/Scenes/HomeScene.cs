/*
 * Wires the workshop's models to each other, then lays the views over them in one node. The
 * inventory comes first because the mining, unboxing and UI objects all need it, and the calendar
 * follows the unboxing and mining objects that it takes.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.Calendar;
using Kelvane.Game.DevTools;
using Kelvane.Game.Competition;
using Kelvane.Game.Saves;
using Kelvane.Game.Shop;
using Kelvane.Game.UI;

namespace Kelvane.Game.Scenes;

/// <summary>The workshop. Components start in the order in which they are constructed here.</summary>
static class HomeScene
{
    public static Node Build()
    {
        var inventory = new Inventory();
        // The manager takes the inventory in its constructor and the inventory gets the manager
        // back here, so neither side is linked both ways until this line has run.
        var mining = inventory.BitcoinScript = new BitcoinManager(inventory);
        var overlay = new InputBlock { pcSetupCompleted = true };
        var ui = new UIManager(overlay) { InventoryScript = inventory, BitcoinScript = mining };
        var unbox = new UnboxManager(inventory);
        var calendar = new CalendarScript(unbox, mining);
        var chooser = new BenchmarkChooseUI();
        // The services manager must already be on the app when this scene is built, since two
        // buttons below call it.
        var services = App.Current.Find<ServicesManager>()!;

        // The unbox manager is absent from the closing With because the Doorstep attaches it to
        // itself.
        return new Node(
            Kit.Backdrop(Backdrops.Workshop),
            DeskView.Build(ui),
            new WallCalendar(calendar),
            new Doorstep(unbox),
            Kit.BottomRow(Kit.Row(
                Kit.Button("Inventory", () => ui.PCSelected(Inventory.NoPC), Icons.Box),
                DeveloperMenu.Button(ui),
                Kit.Button("Releases", Exit.Events, Icons.Sparkle),
                CompeteButton.Build(chooser.OpenWindow),
                Kit.Spacer(),
                Kit.IconButton(Icons.Star, "Achievements", services.OpenAchievementsWindow),
                Kit.IconButton(Icons.Chart, "Leaderboards", () => services.OpenLeaderboardsWindow()),
                Kit.Button("Saves", ui.OpenSaves, Icons.Save),
                Kit.IconButton(Icons.Info, "About", () => Exit.Load(SceneIndex.Scene8))).Gap(12), 50, 1360),
            ui.BenchPlace,
            ChooserView.Build(chooser),
            TopBar.Build("Workshop", chooser.OpenWindow),
            TutorialManager.ForScene(),
            overlay.View()).With(inventory, mining, ui);
    }
}
