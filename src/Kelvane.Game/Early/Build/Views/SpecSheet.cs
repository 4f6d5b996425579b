/*
 * Lays out one part's details for the panels and windows that embed View. The nodes are built
 * once, and Show replaces their content, so one sheet can serve part after part.
 */
namespace Kelvane.Game.Early.Build;

/// <summary>An early part's name, picture, specifications, price and power.</summary>
public sealed class SpecSheet
{
    readonly Label name = Kit.Heading().OneLine().BestFit(), price = Kit.Figure().Colored(Palette.Action).Keeps("Price: # $", "Price: #"),
        power = Kit.Figure();
    readonly PartThumbnail thumbnail = new();
    readonly Node rows = Kit.Column().Gap(10);

    public SpecSheet() => View = Kit.Column(name, thumbnail.Grow(), rows, Kit.Divider(), Kit.Row(price, Kit.Spacer(), power));

    public Node View { get; }

    /// <param name="redLabel">The line whose value is at fault, if any.</param>
    public void Show(OwnedPart part, string priceLine, string? redLabel = null)
    {
        (name.Text, price.Text, power.Text) = (part.Copy.Name, priceLine, SpecRows.PowerLine(part));
        thumbnail.Show(part);
        // The rows are made anew because parts differ in their specifications. A row turns red
        // when its label equals redLabel; with null, the rows keep the normal colour.
        rows.ReplaceChildren(SpecRows.Of(part.Info).Select(row =>
            Kit.Stat(row.Label, Kit.Figure(row.Value + row.Unit).Colored(row.Label == redLabel ? Palette.Danger : Palette.Text))));
    }
}
