/*
 * Lays out the market as two panels, wallet and crates, above a shelf of skins, and binds them to
 * the manager. The view holds no state: it stores the controls in the manager's fields while
 * creating them, and Buy lists each priced button in the manager's Offers. The manager can
 * therefore refresh only after Build has run, and each Build needs a manager of its own, or Offers
 * would keep the buttons of the earlier view.
 */
using Kelvane.Game.UI;

namespace Kelvane.Game.Shop;

/// <summary>The dark web: a green terminal with a wallet, an exchange, crates and skins.</summary>
public static class DarkWebView
{
    /// <summary>
    /// These sizes depend on each other: ShelfHeight is the stage less Top, the crates and two
    /// gaps, one between the panels and one at the bottom, as Build lays them out. Change a margin
    /// there and this sum must follow.
    /// </summary>
    const float SkinWidth = 226, Gap = 24, Top = Theme.TopBarHeight + Gap, CratesHeight = 456;

    // The skins' share of a window of the stage's shape.
    const float ShelfHeight = Display.StageHeight - Top - CratesHeight - 2 * Gap;

    static readonly SKColor Green = Palette.Terminal, Faint = Green.Darker(0.28f), Black = new(0xFF030B06);
    static readonly Face Pane = new(Black.Faded(0.9f), 4) { Border = Green.Faded(0.45f) };
    static readonly Face Cell = new(Green.Faded(0.05f), 4) { Border = Green.Faded(0.18f) };
    static readonly ButtonStyle Key = new(Green.Darker(0.84f), Green.Faded(0.7f), Green) { Corner = 4 };

    public static Node Build(DarkWebManager market) => new Node(
        Kit.Backdrop(Backdrops.DarkWeb),
        Kit.Column(
            Kit.Columns(Wallet(market).Width(480), Crates(market).Grow()).Gap(Gap).Grow(),
            Skins(market)).Gap(Gap).Fill(48, Top, 48, Gap).Bleeding()).With(market);

    static Panel Wallet(DarkWebManager market)
    {
        market.ConvertInput = Kit.NumberField("Bitcoins").Named("amount");
        // The handler writes to the dollar label and the convert button, which are created further
        // down, so nothing may change the field's text before this method ends.
        market.ConvertInput.Changed += _ => market.ConvertBitcoinsValueChanged();
        market.ConvertInput.TextColor = Green;
        return Terminal("wallet", Leave(),
            Kit.Row(Kit.Icon(Icons.Bitcoin, Palette.Bitcoin, 56),
                market.BitcoinText = Kit.Figure().Sized(Theme.TitleSize).Colored(Green).Grow()),
            Kit.Row(Say("Boxes waiting at home").Grow(), market.BoxesText = Kit.Figure().Colored(Green)),
            Kit.Spacer(),
            Say($"Exchange: 1 bitcoin = {DarkWebManager.BTCvalue.Money()}"),
            Kit.Row(
                market.ConvertInput.Width(170),
                Kit.Icon(Icons.Forward, Faint),
                Kit.Row(
                    market.ConvertDollarText = Kit.Figure().Colored(Green).BestFit().RightAligned().Grow(),
                    Kit.Figure("$").Colored(Green)).Gap(0).Grow()).Gap(8),
            market.ConvertButton = Kit.Button(ButtonStyle.Solid(Green) with { Corner = 4 }, "Convert", market.Convert, Icons.Swap));
    }

    /// <summary>
    /// One cell for each entry of BlackMarket.Offers. The button shows the offer's price, while
    /// BuyCrates looks the price up again by count, so counts must be unique in that list.
    /// </summary>
    static Panel Crates(DarkWebManager market) => Terminal("enthusiast_edition_crates",
        Say("One boosted card, module or processor in each. Some not yet released."),
        Kit.Columns([.. BlackMarket.Offers.Select(offer => Kit.Surface(Cell,
            Pile(offer.Count).Grow(),
            Kit.Text(offer.Count.Count("crate", "crates")).Bold().Colored(Green).Centered(),
            Buy(market, offer.Price, () => market.BuyCrates(offer.Count)).Named($"crates{offer.Count}")).Gap(8).Grow())]).Grow());

    static Panel Skins(DarkWebManager market)
    {
        // BuySkin takes skin.index as a position counted from 1, so the catalogue's indices must
        // run 1, 2, 3 in list order. Otherwise a card would sell a different skin from the one it
        // shows.
        var cards = Kit.ScrollAcross(new Node([.. DarkWebManager.Skins.Select(skin => Kit.Surface(Cell,
            new Image(skin.portrait).Grow(),
            Kit.Caption(skin.name).Colored(Green).Centered().OneLine(),
            Buy(market, skin.BTCPrice, () => market.BuySkin(skin.index)).Named($"skin{skin.index}")).Gap(8).Width(SkinWidth))])
            .With(new PictureCards(SkinWidth)));
        // ShelfHeight is only the starting height, as SkinShelf sets it anew every frame. In a
        // window of the stage's shape the room left under the crates equals ShelfHeight, which
        // makes one row.
        return Terminal("case_skins", Say("Fit one to any PC. No refunds, no questions."), cards.Grow())
            .Height(ShelfHeight).With(new SkinShelf(cards, CratesHeight + Gap, ShelfHeight));
    }

    /// <summary>Crates stacked as a pyramid, which is what one, three, six and ten of them make.</summary>
    static AspectBox Pile(int count)
    {
        // A pyramid of n rows holds n(n + 1) / 2 crates, and the root rounded down finds n: 6
        // gives 3 and 10 gives 4. Other counts are not drawn exactly, for 2 would show three
        // crates.
        int rows = (int)Math.Sqrt(2 * count);
        float side = 1f / rows;
        var pile = new Node();
        for (int row = rows - 1; row >= 0; row--)
        {
            for (int place = 0; place <= row; place++)
            {
                // Places are fractions of the box. Each row above the bottom one starts half a
                // crate further in: with two rows the side is 0.5, so the bottom crates start at 0
                // and 0.5 and the top one at 0.25.
                float left = (rows - 1 - row) * side / 2 + place * side;
                pile.Add(new Image(Props.Crate).Over(left, row * side, left + side, (row + 1) * side));
            }
        }

        return new AspectBox(Props.Crate.Size.X, Props.Crate.Size.Y, pile) { Down = Align.End };
    }

    /// <summary>
    /// Listing the button with its price lets RefreshBitcoinText switch it on and off as the
    /// balance changes.
    /// </summary>
    static Button Buy(DarkWebManager market, int price, Action buy)
    {
        var button = price == 0 ? Kit.Button(Key, "Free", buy) : Kit.Button(Key, price.Show(), buy, Icons.Bitcoin);
        market.Offers.Add((button, price));
        return button;
    }

    static Button Leave() => Kit.Button(Key, "Log off", Exit.MainLoad, Icons.Quit).OnBack(Exit.MainLoad);

    static Panel Terminal(string command, Node aside, params Node[] body) =>
        Kit.Surface(Pane, [Kit.Row(Kit.Text($"> {command}_").Bold().Colored(Green).Grow(), aside), .. body]).Pad(Theme.Padding);

    static Label Say(string text) => Kit.Caption(text).Colored(Faint);
}
