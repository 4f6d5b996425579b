/*
 * Puts a button on each catalogue utility and lists its effect in a table. Most handlers follow
 * one path: run the utility on the shared Items, then pass the affected parts to Report, which
 * rebuilds the table and sets the outcome line. The socket report replaces that line afterwards,
 * and writing the listing fills no table. The handlers change the live catalogue and stock, so the
 * effects outlast the screen.
 */
using Kelvane.Game.Early;

namespace Kelvane.Game.DevTools;

/// <summary>The screen that runs the catalogue's utilities and shows what each one did.</summary>
public sealed class CatalogueTools : GameComponent
{
    readonly Label outcome = Kit.Heading("Nothing run yet").OneLine().BestFit();
    readonly Table report = new("Run a utility to see what it does.", ("Part", 460), ("Result", 300));
    readonly TextField socket = Kit.Field("Socket").Named("socket").Set(input => input.Text = "AM3");

    public static Node Build() => new CatalogueTools().View();

    static Panel Section(string title, string note, params Node[] controls) =>
        Kit.Raised([Kit.Text(title).Bold(), Kit.Caption(note), Kit.Row([.. controls.Select(control => control.Grow())]).Gap(8)]).Gap(12)
            .Packed(Align.Center).Grow();

    // The same drawing in a frame, which shows how well it fills its box.
    static Picture Proof(Picture drawing) => new(drawing.Name, drawing.Size.X, drawing.Size.Y, canvas =>
    {
        // The box is painted first so that the drawing lies over it. The copy keeps the drawing's
        // name, which SwapSprites matches on.
        canvas.Box(0, 0, drawing.Size.X, drawing.Size.Y, Palette.Info.Faded(0.35f));
        drawing.Paint(canvas, SKRect.Create(drawing.Size.X, drawing.Size.Y));
    });

    Node View() => ToolScreen.Build("Catalogue utilities", Kit.Columns(
        Kit.Card(
            Section("Derived values", "Sets them by price on the newest cards and processors, until the game closes.",
                Kit.Button("Max temperatures",
                    () => Derive(Items.GeneratePartMaxTemp, part => $"{part.temp} C, at most {part.maxTemp} C"), Icons.Temperature),
                Kit.Button("Integrity", () => Derive(Items.GeneratePartIntegrity, part => $"Integrity {part.integrity}"), Icons.Shield)),
            Section("Sockets", "The first day on which a processor and a board had the socket.",
                socket, Kit.Button("Earliest release", ReportSocket, Icons.Calendar)),
            Section("Trials", "Shows each card's picture box, leaves only two cards on sale, or puts every released part on sale.",
                Kit.Button("Swap pictures", SwapPictures, Icons.Swap),
                Kit.Button("Stock two", () => Restock(Items.GenerateSimplifiedAvailableParts), Icons.Tag),
                Kit.Button("Stock all", () => Restock(Benchmark.GetAvailableParts), Icons.Store)),
            Section("Listing", $"Appends scores and release prices to {CatalogueListing.FilePath}.",
                Kit.PrimaryButton("Write the listing", WriteListing, Icons.List))).Width(900),
        Kit.Card(outcome, report.Grow()).Grow())).With(this);

    void Derive(Action generate, Func<Item, string> result)
    {
        // The utility has to run first, since the rows are read from the parts right after it.
        // NewerEntries is the same selection that the utilities write to, so the table shows just
        // the entries that were set.
        generate();
        Report("entries set", CatalogueUpkeep.NewerEntries(Items.allItems), result);
    }

    void ReportSocket()
    {
        // Parts that are neither processors nor boards yield null for the socket and drop out. The
        // comparison is exact, so case and spaces in the field matter.
        var parts = Items.allItems.SelectMany(kind => kind)
            .Where(part => ((part as CPU)?.Socket ?? (part as MOBO)?.CPUSocket) == socket.Text);
        Report("parts", parts.OrderBy(part => part.releaseDate), part => part.releaseDate.ShowDate());
        // This comes after Report because Report writes its own count into the same label. Both
        // calls also log their line.
        outcome.Text = $"{Items.GetCPUsReleaseYear(socket.Text)}   ·   {Items.GetMOBOReleaseYear(socket.Text)}";
    }

    void SwapPictures()
    {
        var cards = Items.allItems[ItemType.gpu];
        // The framed copies are made once and kept in Items, so later presses reuse them. Pictures
        // already set there are left alone and used instead.
        if (Items.sprites.Length == 0)
            Items.sprites = [.. cards.Select(card => Proof(card.sprite!))];
        Items.SwapSprites();
        Report("pictures swapped", cards.Where(card => card.SwappedSprite is not null),
            card => $"{card.sprite!.Size.X.Show()} by {card.sprite!.Size.Y.Show()}");
    }

    void Restock(Action refill)
    {
        // The stock is read only after the refill, and flattened across the part kinds, so the
        // table shows what is on sale now.
        refill();
        Report("on sale", Items.AvailableItems.SelectMany(kind => kind), part => $"Released {part.releaseDate.ShowDate()}");
    }

    void WriteListing()
    {
        try
        {
            // The table is cleared only once the write succeeds; after a refusal the earlier
            // report stays on screen beside the alert. Exceptions that are not file refusals pass
            // through.
            Items.GenerateItemList();
            report.Clear();
            outcome.Text = $"Listing appended to {CatalogueListing.FilePath}";
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            string why = FileRefusals.WhyNotWritten(error, CatalogueListing.FilePath);
            App.Notices.Alert("The listing was not written", FileRefusals.Sentence(why));
        }
    }

    void Report(string what, IEnumerable<Item> parts, Func<Item, string> result)
    {
        report.Clear();
        foreach (var part in parts)
            report.AddRow(part, part.name, result(part));
        // The count comes from the rows just added, so a lazy sequence is walked only once. No
        // parts gives an empty table and a count of 0.
        outcome.Text = $"{report.Rows.Children.Count} {what}";
    }
}
