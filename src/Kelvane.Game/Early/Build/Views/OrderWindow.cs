/*
 * Offers the catalogue as tiles under one tab for each kind of part, and queues a box in the
 * UiManager for each tile pressed. Open serves both to show the window and to refresh it after a
 * change of tab.
 */
namespace Kelvane.Game.Early.Build;

/// <summary>Queues a box of any catalogue part, free of charge.</summary>
public sealed class OrderWindow
{
    const int Columns = 5;
    const float TileHeight = 250;

    readonly UiManager ui;
    readonly Tabs kinds;
    readonly Toggle enhanced = Kit.Toggle("Enhanced", null);
    readonly Label waiting = Kit.Text();
    readonly ListBox list = Kit.List(Icons.Search, "No part of this kind is on sale.", Kit.Grid(Columns, TileHeight));

    public OrderWindow(UiManager ui)
    {
        this.ui = ui;
        // The tabs follow the order of the kinds, so the selected index is also the item type that
        // Open looks up. Open uses Window, which is set further down, so the callback must not run
        // during construction.
        kinds = Kit.Tabs([.. PartNames.Kinds.Take(ItemPrefabs.Kinds)], _ => Open());
        Window = Kit.Dialog("Order parts",
            kinds,
            list.Grow(),
            Kit.Row(Kit.IconText(Icons.Box, waiting), Kit.Spacer(), enhanced, Kit.PrimaryButton("Done", () => Window!.Close())))
            .Sized(1600, 960);
    }

    public Dialog Window { get; }

    public void Open()
    {
        int type = kinds.Selected;
        list.Show(ui.InventoryScript.ItemPref.All(type).Where(template => !template.Entry.Invisible).Select(Tile));
        list.Scroll.Offset = 0;
        // The toggle is hidden for kinds that cannot be overclocked.
        enhanced.Active = KindKeys.ByType[type].Overclockable;
        ShowWaiting();
        Window.Open();
    }

    Node Tile(PartTemplate template) => Kit.Tile(() => Order(template),
        new Image(template.Entry.portrait).Grow(),
        Kit.Text(template.Name).Sized(Theme.SmallSize).Bold().Centered().Height(56),
        Kit.Caption(UiManager.BoxPrice(template).Money()).Centered()).Gap(4).Pad(12);

    void Order(PartTemplate template)
    {
        // Hiding the toggle does not switch it off, so both conditions are needed. Left on under
        // an overclockable kind, it would otherwise enhance a box ordered under another tab.
        ui.QueueBox(template, enhanced.Active && enhanced.IsOn);
        ShowWaiting();
    }

    void ShowWaiting() => waiting.Text = $"Boxes waiting: {ui.BoxCount.Show()}";
}
