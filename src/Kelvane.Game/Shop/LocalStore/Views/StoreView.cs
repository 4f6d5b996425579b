using Kelvane.Game.UI;

namespace Kelvane.Game.Shop;

/// <summary>The local store: a wall of shelves, with a drawer of cards and the part panel sliding over it.</summary>
public static class StoreView
{
    const int BaysPerShelf = 4, SlideSpeed = 3600, CardsAcross = 5;
    const float WallLeft = 40, WallTop = 196, BayWidth = 355, BayHeight = 256, BoardHeight = 64;
    const float PanelLeft = 1376, PanelWidth = 520, DrawerLeft = 24, DrawerWidth = PanelLeft + Theme.Corner - DrawerLeft;

    // The second bay of each shelf: memory, processors and GPU coolers, none of which a first PC needs from here.
    const int SpareColumn = 1, Shelves = 3;
    const float SpareInset = 8;

    /// <summary>The bays that the tutorial's shopping list leaves alone, on the stage with y down.</summary>
    public static SKRect SpareBays { get; } = SKRect.Create(WallLeft + SpareColumn * BayWidth + SpareInset, WallTop + SpareInset,
        BayWidth - 2 * SpareInset, Shelves * BayHeight - 2 * SpareInset);

    // Whole cards fill the drawer, so the last one at rest is never cut off.
    const float CardWidth = (DrawerWidth - 2 * Theme.Padding - (CardsAcross - 1) * Theme.Gap) / CardsAcross;

    public static Node Build(Store store, ShopScrollList shelves, Buying buying)
    {
        var floor = new Button().Named("floor");
        floor.Pressed += store.IfDown;
        Node wall = new(), drawers = new();
        for (int position = 0; position < Aisle.All.Count; position++)
        {
            var aisle = Aisle.All[position];
            int index = position + 1;
            float top = WallTop + position / BaysPerShelf * BayHeight;
            if (position % BaysPerShelf == 0)
                wall.Add(new Image(Backdrops.ShelfBoard).At(WallLeft, top + BayHeight - 58, BaysPerShelf * BayWidth, BoardHeight));
            var shelf = shelves.StorePlace[aisle.Type] = new StoreShelf(aisle, () => Open(store, index), store.StoreQuit);
            wall.Add(shelf.Bay.Named($"aisle{index}").At(WallLeft + position % BaysPerShelf * BayWidth, top, BayWidth, BayHeight));
            // The drawer runs on under the part panel, so that no shelf shows between the two.
            var drawer = shelf.Drawer.At(DrawerLeft, 640, DrawerWidth, 416);
            store.StoreListAnim[index] = Sliding(drawers.Add(drawer), new Vector2(0, -480));
        }

        buying.Panel = new StorePartPanel(buying.Buy, store.IfDown).OnBack(store.IfDown);
        var panelPlace = new Node(buying.Panel).At(PanelLeft, 104, PanelWidth, 952)
            .With(new TillInSight(buying.Panel, PanelLeft + PanelWidth));
        store.PartInfoAnim = Sliding(panelPlace, new Vector2(580, 0));
        var chat = Links.Button("chat", "Join the chat", Icons.People)?.Pin(Anchor.BottomRight, 40, 40);
        return new Node(Kit.Backdrop(Backdrops.Store), floor, wall, chat, drawers, panelPlace).With(store, shelves, buying);
    }

    public static Button Card(PartButton button) => Kit.Tile(button.PartSelected,
        new Image(button.Part.portrait).Grow(),
        Kit.Caption(button.Part.name).Colored(Palette.Text).Centered().Height(58),
        Kit.Figure("Price: " + button.Part.currentPrice.Show()).Colored(Palette.Action).Centered()).Gap(4).Width(CardWidth).Named("piece")
            .With(button);

    static void Open(Store store, int index)
    {
        store.PressedOnItemStore(index);
        store.IfDown();
    }

    /// <summary>Parks a panel out of sight, <paramref name="away"/> from where it stands, ready to slide back there.</summary>
    static MoveTowards Sliding(Node panel, Vector2 away)
    {
        var slide = new MoveTowards { movePosition = panel.Position, speed = SlideSpeed, optimise = true, SwooshSound = Sounds.Swoosh };
        panel.Position += away;
        panel.Hidden().With(slide);
        return slide;
    }
}
