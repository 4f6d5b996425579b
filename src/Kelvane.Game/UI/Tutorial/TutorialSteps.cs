using Kelvane.Game.Shop;
using static Kelvane.Game.SceneIndex;

namespace Kelvane.Game.UI;

/// <summary>The tutorial's stages. Each row stands alone, so that any stage can be picked up after a restart.</summary>
public static partial class TutorialSteps
{
    const string Next = "Next", GoToEshop = "Go to Eshop to find compatible parts for your first PC.";
    const string GoToStore = "Let's go to Local Shop and get other parts";
    const string HoldToUnbox = "(You can unbox all by long pressing unbox button)";

    // Wide enough to keep the shop's texts to two lines, so that the card fits under the second row of parts.
    const float ShopCardWidth = 560;

    // Where the card stands: clear of whatever its stage asks for. Declared before the rows, which read them.
    static readonly CardPlace Middle = new(new(726, 400)), BesideMenu = new(new(380, 112)), OverMenu = new(new(32, 112)),
        OverDesk = new(new(700, 112)), TopRight = new(new(1436, 104)), OverWebLinks = new(new(46, 470)),
        LowRight = new(new(1300, 846)) { Width = ShopCardWidth };

    // Under the two rows of memory and the open cart's lines, left of the cart's prices and Remove buttons, and rising from
    // above the reminder bar. Where the list fills the page, in the room that the list keeps at its foot.
    static readonly CardPlace BelowCart = new(new(296, 990)) { Rises = true },
        AtListFoot = LowRight with { Room = () => App.Current.Find<Manager_Eshop>()?.GuideRoom };

    // Under the PC's sheet, growing upward; over the picture of a chosen part, whose sheet has its buttons where that would be.
    static readonly CardPlace OverPartPicture = new(new(1436, 212)),
        UnderPartSheet = new(new(1436, 986)) { Rises = true, Aside = (() => Bench.ShowsPartSheet, OverPartPicture) };

    // In the chooser, which stays in the middle of any window: beside what is toured, under the title of the PC entered; over
    // the first two prizes, which the last steps are not about, clear of the arrows to the other competitions; and beside
    // the list of a PC's parts, which is one short of filling its second column.
    static readonly CardPlace BesideTour = new(new(1290, 240)) { Centred = true },
        OverPrizes = new(new(150, 738)) { Centred = true, Width = 732 },
        BesidePartList = new(new(740, 800)) { Centred = true, Width = 530 },
        // Over the chosen PC's picture, below its name: the prizes, the terms and the verdict stay in view while the player decides.
        OverEntrant = new(new(1311, 236)) { Centred = true, Width = 432 };

    // In the store, the shopping list stands over the middle bays, which hold none of its parts, and clear of the shopkeeper;
    // while a drawer is open, over the shelves' top right, as the store's shorter texts do.
    static readonly CardPlace OverSpareBays = new(new(StoreView.SpareBays.Left, StoreView.SpareBays.Top))
    {
        Centred = true,
        Width = StoreView.SpareBays.Width,
        Aside = (() => The<Store>().ShowsDrawer, TopRight),
    };

    static readonly TutorialStep[] Rows = [.. Start(), .. OnlineShopping(), .. Collecting(), .. Building(), .. Competing()];

    static AllItems Items => AllItems.instance;

    public static TutorialStep? Find(int stage, int scene) => Array.Find(Rows, row => row.Stage == stage && row.Scene == scene);

    static T The<T>() where T : Component => App.Current.Find<T>()!;

    static void OpenMenu()
    {
        if (!The<Dropdown1>().isOpen)
            The<Dropdown1>().Open();
    }

    /// <summary>The same row at every stage from its own to <paramref name="last"/>.</summary>
    static IEnumerable<TutorialStep> Through(int last, TutorialStep row) =>
        Enumerable.Range(row.Stage, last - row.Stage + 1).Select(stage => row with { Stage = stage });

    static TutorialStep[] Start() =>
    [
        new(0, Home, "Tutorial", "Would you like to be shown around?") { Next = "Start tutorial", Blur = true, Place = Middle },
        new(1, Home, "Starting out", "At first you will need to get a PC.") { Next = Next, Blur = true, Place = Middle },
        new(2, Home, "Scene Navigation", "Here you can access different scenes.") { Next = Next, Place = BesideMenu, Begin = OpenMenu },
        .. Through(14, new(3, Home, "Scene Navigation", GoToEshop) { PointsAt = ["menu", "to Web"], Place = BesideMenu, Begin = OpenMenu }),
        .. Through(14, new(3, Web, "Scene Navigation", GoToEshop) { PointsAt = ["go Eshop"], Place = OverWebLinks }),
    ];

    static TutorialStep[] Collecting() =>
    [
        new(15, Home, "Unboxing", "Your parts haven't arrived yet, let's skip some days by pressing ''Next day'' ")
        {
            PointsAt = ["next day"], Place = OverDesk, Goal = () => Items.ItemsInBoxes.Count > 0 || Items.ItemsInShippment.Count == 0,
        },
        new(16, Home, "Unboxing", "Unbox your parts " + HoldToUnbox)
        {
            PointsAt = ["parcel"], Place = OverMenu,
            Goal = () => Items.ItemsInInventory.Exists(kind => kind.Count > 0) && The<Shop.UnboxManager>().IsIdle,
        },
        new(17, Home, "Local shop", GoToStore)
        {
            PointsAt = ["menu", "to Local shop"], Place = BesideMenu,
            Begin = (() => Items.GenerateItemStockPartsForTutorial()) + (Action)OpenMenu,
        },
        .. Through(19, new(18, Home, "Local shop", GoToStore) { PointsAt = ["menu", "to Local shop"], Place = BesideMenu }),
        new(17, LocalShop, "Local shop", "Here prices are cheaper than in eshop but there is less variety")
        {
            Next = Next, Place = TopRight,
        },
        new(18, LocalShop, "Local shop", "You still need 6 components to complete your PC") { Next = Next, Place = TopRight },
        new(19, LocalShop, "Local shop", "") { Place = OverSpareBays },
        new(20, LocalShop, "Building PC", "Great job! Now go home and build your PC.")
        {
            PointsAt = ["menu", "to Workshop"], Place = TopRight, Begin = OpenMenu,
        },
        new(20, Home, "Building PC", "First of all unbox all your parts " + HoldToUnbox)
        {
            PointsAt = ["parcel", "delivery note"], Place = OverMenu,
            Goal = () => Items.ItemsInBoxes.Count + Items.ItemsInShippment.Count == 0 && The<Shop.UnboxManager>().IsIdle,
        },
    ];
}
