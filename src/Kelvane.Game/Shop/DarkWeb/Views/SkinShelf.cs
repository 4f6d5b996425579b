namespace Kelvane.Game.Shop;

/// <summary>
/// Keeps the skin cards as tall as in a window of the stage's shape and stacks them in as many rows as the room holds, so that a
/// taller window shows more whole cards instead of fewer, larger ones. What the rows leave goes to the panels above. Where the
/// cards run on past the view, their gaps widen until the view ends at a card's edge, so that none shows cut at rest.
/// </summary>
/// <param name="cards">The scrolling view of the cards.</param>
/// <param name="above">The height that the panels above keep, with the gap under them.</param>
/// <param name="usual">The shelf's height in a window of the stage's shape.</param>
sealed class SkinShelf(ScrollView cards, float above, float usual) : Component
{
    protected override void EveryFrame()
    {
        float room = Node.Parent!.Extent.Y - above, frame = Node.Extent.Y - cards.Extent.Y, row = usual - frame;
        int rows = Math.Max(1, (int)MathF.Round((room - frame) / row));
        Node.Height(frame + Math.Min(rows * row, room - frame));
        cards.Content.Layout = new LanesLayout(rows, Gap(rows));
    }

    float Gap(int rows)
    {
        var shown = cards.Content.Children;
        if (shown.Count == 0)
            return Theme.Gap;
        float width = shown.Max(card => card.Extent.X), view = cards.Extent.X;
        int columns = (shown.Count + rows - 1) / rows, whole = (int)((view + Theme.Gap) / (width + Theme.Gap));
        return columns > whole && whole > 1 ? (view - whole * width) / (whole - 1) : Theme.Gap;
    }
}
