namespace Kelvane.Game.Early;

/// <summary>The first shop's cart button, and the list that drops down from it.</summary>
public sealed class DropCart : Node
{
    readonly CartSheet sheet;
    readonly Button face = Kit.Button("0", null, Icons.Cart).Named("cart");
    readonly Panel container;

    public DropCart(EbuyOld shop)
    {
        shop.Cart = this;
        sheet = new CartSheet(shop.DestroyItem, shop.buyParts, "$");
        container = Kit.Surface(Theme.Popup with { Fill = Palette.Ink }, sheet.Grow())
            .Size(520, 700).Pin(Anchor.TopRight, 0, Theme.ControlHeight + 8);
        face.Pressed += () => isOpen = !isOpen;
        this.Size(140, Theme.ControlHeight).With(shop).AddAll(face, container.OnLayer(1).OnBack(() => isOpen = false).Hidden());
    }

    public bool isOpen { get => container.Active; set => container.Active = face.IsSelected = value; }

    public void Show(IReadOnlyList<Item> lines, double total)
    {
        face.Text = lines.Count.Show();
        sheet.Show(lines, total);
        isOpen &= lines.Count > 0;
    }
}
