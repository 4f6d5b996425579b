/*
 * Loads the home scene with the early build screen as its layout. Build makes one UiManager, which
 * the bench and several windows receive and which in turn keeps references to the windows, so they
 * reach each other through it.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Early.Build;

/// <summary>The early build screen, which is another layout of the home scene.</summary>
public static class EarlyBuildScene
{
    public static void Load() => App.Current.Scenes.Load(SceneIndex.Home, Build);

    static Node Build()
    {
        var ui = new UiManager();
        var topBar = TopBar.Build("Workbench");
        var orders = new OrderWindow(ui);
        ui.DropdownScript = topBar.Get<Dropdown1>();
        // Arguments are evaluated in order, so BenchView.Build gets ui before its windows are set
        // and can't use them while building.
        return new Node(
            Kit.Backdrop(Backdrops.Workbench),
            BenchView.Build(ui, orders.Open),
            topBar,
            (ui.Comparison = new ComparisonWindow(ui)).Window,
            (ui.UnfitPart = new UnfitPartWindow()).Window,
            (ui.SellWindow = new SellQuoteWindow()).Window,
            (ui.OCWindow = new OverclockWindow(ui)).Window,
            orders.Window,
            ui.MoreInfoWindow = ExtrasView.MoreOptions(ui),
            ui.CreditsWindow = ExtrasView.Credits(),
            ui.BoxAnim = new UnboxingStage()).With(ui);
    }
}
