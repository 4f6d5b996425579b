/*
 * Pairs a button showing the number of cart lines with a panel that drops down under it and holds
 * a CartSheet. The constructor hands itself to the shop as its Cart, and Show then redraws count,
 * sheet and height from the lines passed in.
 */
namespace Kelvane.Game.Early;

/// <summary>The first shop's cart button, and the list that drops down from it.</summary>
public sealed class DropCart : Node
{
    const float ListWidth = 520, EmptyHeight = 240, FootHeight = 168, LineHeight = 82, MostHeight = 760;

    readonly CartSheet sheet;
    readonly Button face = Kit.Button("0", null, Icons.Cart).Named("cart");
    readonly Panel container;

    public DropCart(EbuyOld shop)
    {
        shop.Cart = this;
        sheet = new CartSheet(shop.DestroyItem, shop.buyParts, "$");
        container = Kit.Surface(Theme.Popup with { Fill = Palette.Ink }, sheet.Grow())
            .Size(ListWidth, EmptyHeight).Pin(Anchor.TopRight, 0, Theme.ControlHeight + 8);
        face.Pressed += () => isOpen = !isOpen;
        this.Size(140, Theme.ControlHeight).With(shop).AddAll(face, container.OnLayer(1).OnBack(() => isOpen = false).Hidden());
    }

    public bool isOpen { get => container.Active; set => container.Active = face.IsSelected = value; }

    public void Show(IReadOnlyList<Item> lines, double total)
    {
        face.Text = lines.Count.Show();
        sheet.Show(lines, total);
        // Three lines give 168 + 3 * 82 = 414; from eight lines on, the height stays at 760.
        container.Height(lines.Count == 0 ? EmptyHeight : Math.Min(FootHeight + lines.Count * LineHeight, MostHeight));
        // Closes the list when the last line goes, but leaves a closed list closed when one is
        // added.
        isOpen &= lines.Count > 0;
    }
}
