/*
 * Lists the loose parts that could go into the selected slot, in a card that shares its place on
 * the bench with the fitted part's panel. The caller chooses the parts and works out each
 * obstacle; Show turns them into rows, and the rows report picks and sales to the UiManager.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Early.Build;

/// <summary>The inventory parts of the selected slot's kind.</summary>
public sealed class InventoryPanel
{
    /// <summary>
    /// Both right-hand panels use this offset. It exceeds their width of 620, so a waiting card
    /// lies wholly beside its resting place.
    /// </summary>
    public const float OffStage = 680;

    static readonly ButtonStyle Blocked = ButtonStyle.Outlined(Palette.Danger) with { Border = Palette.Danger.Faded(0.3f) };

    readonly UiManager ui;
    readonly Label title = Kit.Heading();
    readonly ListBox list = Kit.List(Icons.Box, "You have no loose part of this kind.\nOrder one and unbox it.");

    public InventoryPanel(UiManager ui)
    {
        this.ui = ui;
        var close = Kit.IconButton(Icons.Close, "Close the list", ui.BackFromPartSelection, ButtonStyle.Quiet);
        Slide = BenchView.Sliding(Kit.Card(Kit.Row(title.Grow(), close), list.Grow()), OffStage);
    }

    public MoveTowards Slide { get; }

    public void Show(int type, IEnumerable<(OwnedPart Part, string? Obstacle)> parts)
    {
        title.Text = PartNames.Kinds[type];
        list.Show(parts.Select((entry, place) => Row(entry.Part, entry.Obstacle).Named($"loose{place}")));
    }

    /// <summary>
    /// An obstacle changes the row's style and replaces the price with the reason, but the row
    /// still calls Pick.
    /// </summary>
    Node Row(OwnedPart part, string? obstacle) => Kit.Clickable(obstacle is null ? ButtonStyle.Tile : Blocked, () => ui.Pick(part)).Holding(
        Kit.Row(
            new PartThumbnail().Show(part).Size(128, 100),
            Kit.Column(
                Kit.Text(part.Copy.Name).Bold(),
                obstacle is null
                    ? Kit.Caption(SpecRows.PriceLine(part)).Keeps("Price: # $")
                    : Kit.IconText(Icons.Lock, Kit.Caption(obstacle).Colored(Palette.Danger))).Gap(4).Grow(),
            Kit.IconButton(Icons.Tag, "Sell this part", () => ui.SellPartWindowFromInv(part), ButtonStyle.Quiet))
            .Gap(12).Pad(10, 0)).Height(120);
}
