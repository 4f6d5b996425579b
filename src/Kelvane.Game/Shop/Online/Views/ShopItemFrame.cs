/*
 * Shows one part as a card with its picture, name, specifications, price, delivery time and a
 * button supplied by the maker. The constructor only lays out the widgets; Showing stores a part
 * and calls Refresh, which copies the part's values into them. The card does not follow later
 * changes to the part, so a new price needs another Refresh. GridFor measures the same CardSpecs
 * lines that Refresh prints.
 */
namespace Kelvane.Game.Shop;

/// <summary>The shop card of one catalogue part. What its button does is up to whoever makes the card.</summary>
public sealed class ShopItemFrame : Panel
{
    const float MinHeight = 224, HeightWithoutSpecs = 92, LineHeight = 28.2f;

    readonly Image image = new();
    readonly Label Title = Kit.Text().Bold().OneLine().BestFit(), Cost = Kit.Figure().Sized(Theme.HeadingSize).BestFit().RightAligned()
        .Keeps("# $");
    readonly Label Specs = Kit.Caption().OneLine().TopAligned(), Specs2 = Kit.Caption().Colored(Palette.Text).OneLine().TopAligned()
        .Keeps("# Mhz");
    readonly Label Shippment = Kit.Figure().Sized(Theme.SmallSize).Colored(Palette.Info);
    readonly Chip label_new = Kit.Chip("New", Palette.Warning, Icons.Sparkle);

    public ShopItemFrame(Button action) : base(Theme.Raised with { Border = Palette.Line.Faded(0.6f) })
    {
        Buy_Button = action;
        var stand = new Panel(Stand);
        Add(Kit.Columns(
            stand.Width(204).Holding(image.Fill(12), label_new.Pin(Anchor.TopLeft, 8, 8)),
            Kit.Column(
                Title,
                Kit.Columns(
                    Kit.Columns(Specs, Specs2.Grow()).Gap(4).Grow(),
                    Kit.Column(
                        Cost,
                        Kit.IconText(Icons.Truck, Shippment).Packed(Align.End).Tip("Days until delivery"),
                        action.Pad(12, 0)).Gap(8).Packed(Align.End).Width(156)).Gap(8).Grow()).Gap(8).Grow()).Pad(Theme.Gap));
    }

    /// <summary>What a part's picture stands on.</summary>
    public static Face Stand => Theme.Well with { Fill = Palette.Line.Darker(0.25f), FillBottom = Palette.Ink };

    /// <summary>
    /// Setting this alone does not redraw the card; Showing does both.
    /// </summary>
    public Item? item { get; set; }
    public Button Buy_Button { get; }

    /// <summary>
    /// Carries no press action yet, so whoever makes the card has to attach one.
    /// </summary>
    public static Button AddButton() => Kit.Button(ButtonStyle.Outlined(Palette.Action), "Add", null, Icons.Cart);

    /// <summary>Two cards a row, tall enough for the longest specification among the parts.</summary>
    public static GridLayout GridFor(IEnumerable<Item> parts)
    {
        // DefaultIfEmpty supplies a zero, because Max throws on an empty list. Four lines need 92
        // + 4 * 28.2 = 204.8 and get the minimum of 224; five need 233 and get it.
        int lines = parts.Select(part => CardSpecs.Of(part).Length).DefaultIfEmpty().Max();
        return new GridLayout(2, Math.Max(MinHeight, HeightWithoutSpecs + lines * LineHeight), Theme.Gap);
    }

    public ShopItemFrame Showing(Item? part)
    {
        item = part;
        Refresh();
        return this;
    }

    public void Refresh()
    {
        // Without a part the widgets keep what they showed before.
        if (item is null)
            return;
        var lines = CardSpecs.Of(item);
        image.Picture = item.portrait;
        // The button's Name follows the part too, so it changes whenever the card shows another
        // one.
        Title.Text = Buy_Button.Name = item.name;
        Shippment.Text = item.shipmentTime.Show();
        Cost.Text = $"{item.currentPrice.Round2().Show()} $";
        label_new.Active = item.isItNew;
        // Names and values are separate labels that line up only because both follow the order of
        // lines. A line break inside one entry would shift all those below it.
        Specs.Text = string.Join('\n', lines.Select(line => line.Name));
        Specs2.Text = string.Join('\n', lines.Select(line => line.Value));
    }
}
