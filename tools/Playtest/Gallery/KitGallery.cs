/*
 * Builds one screen out of the kit's widgets and brings them into their states by typing, hovering
 * and clicking. Type, Controls and Lists each make a column, and Shoot lays them side by side with
 * a dialog over them. The four shots share one game, so each starts from what the clicks before it
 * left.
 */
namespace Kelvane.Playtesting;

/// <summary>Every widget of the kit, in each of its states.</summary>
sealed class KitGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = new Playtest();
        // Made before the columns, because the same dialog goes both into the tree, to be drawn,
        // and to Controls, whose Primary button opens it.
        var dialog = Kit.Dialog("Sell part",
            Kit.Text("A dialog dims and blocks what is behind it, and grows with its text when that needs more than one line."),
            Kit.ButtonRow(Kit.Button("Cancel", null), Kit.PrimaryButton("Sell", null, Icons.Tag)));
        game.Show(new Node(Kit.Columns(Type().Grow(), Controls(dialog).Grow(), Lists().Grow()).Gap(24).Fill(32), dialog));
        game.Click("Search");
        game.App.Input.Type("LeForce");
        // Selects the last letter typed, so that the shot shows a selection in the field.
        game.App.Input.Press(Key.Left, shift: true);
        game.Hover("Settings");
        gallery.Shot(game, "kit");

        // The dropdown shows its first entry, so a click on that text opens it.
        game.Click("Processors");
        game.App.Notices.Toast("Game saved");
        game.Wait(0.2f);
        gallery.Shot(game, "kit-dropdown");

        // Picks an entry of the list still open from the last shot, before Primary opens the
        // dialog.
        game.Click("Memory");
        game.Click("Primary");
        gallery.Shot(game, "kit-dialog");

        game.Press(Key.Escape);
        game.App.Notices.Alert("Error", "Saving was unsuccessful");
        game.Wait(3);
        gallery.Shot(game, "kit-alert");
    }

    static Node Type() => Kit.Card(
        Kit.Title("Title"),
        Kit.Heading("Heading"),
        Kit.Text($"Body text wraps by itself, and can be <b>bold</b> or {Markup.Colored("coloured", Palette.Info)} in places.").Rich(),
        Kit.Caption("A quiet caption"),
        Kit.Divider(),
        Kit.Stat("Price", Kit.Figure("1119.99$"), Icons.Money),
        Kit.Stat("Power", Kit.Figure("408 W"), Icons.Power),
        Kit.Row(Kit.Chip("Works", Palette.Action, Icons.Check), Kit.Chip("Too hot", Palette.Danger, Icons.Flame),
            Kit.Chip("New", Palette.Info)),
        Kit.Bar().Set(bar => bar.Value = 0.7f),
        Kit.Bar(Palette.Warning, 28).Set(bar => bar.Value = 0.35f),
        Kit.Well(Kit.List(Icons.Box, "No parts yet. Buy some in the shop.").Grow()).Grow());

    /// <summary>
    /// Most handlers are null because the widgets are here for their looks; the Primary button is
    /// the one that acts, by opening the dialog. Of the three tiles, the middle one is selected.
    /// </summary>
    static Node Controls(Dialog dialog) => Kit.Card(
        Kit.Tabs(["All", "Fits", "New"], null),
        Kit.Row(Kit.PrimaryButton("Primary", dialog.Open), Kit.Button("Plain", null, Icons.Cart),
            Kit.IconButton(Icons.Wrench, "Settings", null)),
        Kit.Row(Kit.DangerButton("Delete", null, Icons.Trash),
            Kit.PrimaryButton("Disabled", null).Set(button => button.Interactable = false)),
        Kit.Toggle("Tutorial", null, on: true),
        Kit.Toggle("Cloud saves", null),
        Kit.Slider(0, 10, null).Set(slider => slider.Value = 6),
        Kit.Field("Search"),
        Kit.NumberField("Amount"),
        Kit.Dropdown(["Processors", "Memory", "Boards"], null),
        Kit.Grid(3, 180, [.. Enumerable.Range(0, 3).Select(type =>
            Kit.Tile(null, new Image(Icons.ForType(type)).Grow(), Kit.Caption("Tile").Centered())
                .Set(tile => tile.IsSelected = type == 1))]));

    /// <summary>
    /// The remainder keeps the type number below ItemType.Count, so the icons start over from type
    /// 0 when the rows run past the last type.
    /// </summary>
    static Node Lists() => Kit.Card(
        Kit.Heading("A list"),
        Kit.List(Icons.List, "").Grow().Set(list => list.Show(Enumerable.Range(1, 30).Select(row =>
            Kit.Tile(null, Kit.Stat($"Row {row}", Kit.Figure($"{row * 111}$"), Icons.ForType(row % ItemType.Count)))))));
}
