namespace Kelvane.Game.Shop;

/// <summary>One department as the player sees it: its bay on the wall, and the row of cards that the bay opens.</summary>
public sealed class StoreShelf
{
    const int PiecesOnShow = 3;
    const string RestockNote = "More on the way";

    readonly Node goods = new();
    readonly Chip count = Kit.Chip("", Palette.Action);
    readonly Label RestockTxt = Kit.Text().Colored(Palette.Quiet).Centered().Keeps("Sold out. Restock in # days"),
        note = Kit.Caption().Centered();
    readonly Node soldOut;

    public StoreShelf(Aisle aisle, Action open, Action close)
    {
        string title = Department.Of(aisle.Type).Title; // the shop's name for the category, so that both places agree
        var tag = Kit.Surface(new Face(Palette.Text, 6) { Shadow = Theme.Shade, ShadowSize = 4 },
            Kit.IconText(Icons.ForType(aisle.Type), Kit.Caption(title).Bold().Colored(Palette.Ink))).Pad(12, 5);
        Bay = Kit.Hotspot($"Browse: {title}", open,
            goods.Fill(16, 52, 16, 56), note.Fill(16, 52, 16, 56), count.Pin(Anchor.Top, 0, 8), tag.Pin(Anchor.Bottom, 0, 6));
        soldOut = Kit.Column(Kit.Icon(Icons.Truck, Palette.Quiet, 72), RestockTxt).Packed(Align.Center).Hidden();
        Drawer = Kit.Card(
            Kit.Row(
                Kit.Icon(Icons.ForType(aisle.Type), Palette.Warning, 40),
                Kit.Heading(title).Grow(),
                Kit.IconButton(Icons.Close, "Close", close, ButtonStyle.Quiet)),
            new Node(Kit.ScrollAcross(Cards), soldOut).Grow()).Gap(8).OnBack(close);
    }

    public Button Bay { get; }
    public Panel Drawer { get; }
    public Node Cards { get; } = Kit.Columns();

    public void ShowStock(IReadOnlyList<Item> stock)
    {
        var shown = stock.Take(PiecesOnShow).ToList();
        float width = Math.Min(0.6f, 1.16f / shown.Count), step = shown.Count == 1 ? 0 : (1 - width) / (shown.Count - 1);
        float first = shown.Count == 1 ? (1 - width) / 2 : 0;
        goods.ReplaceChildren(shown.Select((part, place) => Standing(part).Over(first + place * step, 0, first + place * step + width, 1)));
        count.Show($"{stock.Count} in stock", Palette.Action);
    }

    /// <summary>
    /// The drawer's line keeps its older form of the days, "1 days" too; the bay's own note leaves the number to it, so that
    /// the two never count the same days in two ways.
    /// </summary>
    public void ShowSoldOut(int days)
    {
        goods.ReplaceChildren();
        count.Show("Sold out", Palette.Warning, Icons.Truck);
        note.Text = RestockNote;
        RestockTxt.Text = $"Sold out. Restock in {days.Show()} days";
        soldOut.Active = true;
    }

    static AspectBox Standing(Item part) =>
        new(part.portrait!.Size.X, part.portrait!.Size.Y, new Image(part.portrait)) { Down = Align.End };
}
