namespace Kelvane.Game.Early;

/// <summary>The lines of an earlier shop's cart, over the button that buys them.</summary>
public sealed class CartSheet : Node
{
    readonly ListBox rows = Kit.List(Icons.Cart, "The cart is empty.");
    readonly Button pirk;
    readonly Action<int> remove;
    readonly string currency;

    /// <param name="currency">What follows the price of a line.</param>
    public CartSheet(Action<int> remove, Action buy, string currency)
    {
        (this.remove, this.currency) = (remove, currency);
        pirk = Kit.PrimaryButton("", buy).Named("buy").Height(124);
        pirk.Caption!.Centered();
        Add(Kit.Column(rows.Grow(), pirk));
    }

    public void Show(IReadOnlyList<Item> lines, double total)
    {
        rows.Show(lines.Select(Row));
        pirk.Active = lines.Count > 0;
        pirk.Interactable = total <= AllItems.instance.money;
        pirk.Text = $"Buy for {total.Round2().Show()}$\n\nShipping {lines.Select(line => line.shipmentTime).DefaultIfEmpty().Max()} days";
    }

    // The first shop's cart column writes its prices in its own form; the drop cart's are in the house form.
    Label Price(string text) => currency == " $" ? Kit.Figure(text).Keeps("# $") : Kit.Figure(text);

    Node Row(Item line, int index) => Kit.Raised(Kit.Row(
        Kit.Column(Kit.Caption(line.name).Colored(Palette.Text), Price(line.currentPrice.Round2().Show() + currency)).Gap(0).Grow(),
        Kit.IconButton(Icons.Trash, "Remove", () => remove(index), ButtonStyle.Quiet).Named($"remove {index}"))).Pad(12, 6);
}
