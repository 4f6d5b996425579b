/*
 * Lays out one part with picture, specs, price, delivery time and an Add button that passes the
 * row's own copy to the shop. Price and Shipping are attached as components, and their first frame
 * fills the labels assigned to them here.
 */
using Kelvane.Game.Shop;

namespace Kelvane.Game.Early;

/// <summary>One part on offer in the first shop or the parts list. Its copy of the template prices itself on its first frame.</summary>
public sealed class ShopRow : Panel
{
    public const float RowHeight = 248;

    public ShopRow(PartTemplate template, EbuyOld shop) : base(Theme.Raised)
    {
        // Price changes itself in place on its first frame. On a shared template the online markup
        // would pile up with each new row: 100 would become 120, then 144.
        Part = template.Copy();
        var buy = Kit.Button(ButtonStyle.Outlined(Palette.Action), "Add", () => shop.ChoosePart(Part), Icons.Cart).Named(Part.Name);
        this.With(Part.Price, Part.Shipping).Add(Kit.Columns(
            new Panel(ShopItemFrame.Stand).Holding(new Image(Part.Entry.portrait).Fill(12)).Width(280),
            Kit.Column(
                Kit.Text(Part.Name).Bold().OneLine().BestFit(),
                Kit.Row(
                    Kit.Caption(TemplateSpecs.Of(Part)).Keeps("Bandwidth: # GB/sec", "Power: #W").OneLine().TopAligned().Grow(),
                    Kit.Column(
                        Part.Price.priceText = Kit.Figure().Sized(Theme.HeadingSize).BestFit().RightAligned(),
                        Part.Shipping.howLongText = Kit.Caption().Colored(Palette.Info).OneLine().RightAligned(),
                        buy).Gap(8).Packed(Align.End).Width(184)).Gap(4).Aligned(Align.Stretch).Grow()).Gap(6).Grow()).Pad(Theme.Gap));
    }

    public PartTemplate Part { get; }
}
