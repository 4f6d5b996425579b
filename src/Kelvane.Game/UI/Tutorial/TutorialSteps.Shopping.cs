using Kelvane.Game.Shop;
using static Kelvane.Game.SceneIndex;

namespace Kelvane.Game.UI;

// The stages in the online shop. The cart itself ends those that ask for a part, and the purchase.
// They also run over another layout of the scene, which has none of the usual shop's components.
public static partial class TutorialSteps
{
    const int BuyStage = 14;

    /// <summary>The simplified shop, by catalogue position.</summary>
    static readonly (int Type, int[] Positions)[] TutorialItemList =
        [(ItemType.cpu, [0, 3, 125, 267, 276, 324]), (ItemType.mobo, [1, 26, 30]), (ItemType.ram, [0, 3, 4, 8])];

    static TutorialStep[] OnlineShopping() =>
    [
        Explain(3, "Eshop", "Here parts are more expensive than in local store but you will find what you need easier."),
        Explain(4, "Eshop", "For tutorial purposes you will see very simplified list of parts to make it easier for you to choose"),
        Explain(5, "Compatibility", "There are 3 parts that need to be compatible with each other or your PC won't work."),
        Browse(6, ItemType.mobo, "1. Motherboard", "Motherboard dictates what parts you will be able to use in your PC."),
        Browse(7, ItemType.mobo, "1. Motherboard", "CPU Socket dictates what types of CPUs will be compatible."),
        Browse(8, ItemType.mobo, "1. Motherboard", "DIMM Type dictates what type of RAM you will be able to use."),
        Browse(9, ItemType.mobo, "1. Motherboard", "Add motherboard to your cart now") with { Next = null },
        Browse(10, ItemType.cpu, "2. CPU",
            "Make sure that your CPU socket is the same as on your motherboard.") with { PointsAt = ["reminder"] },
        Browse(11, ItemType.cpu, "2. CPU", "Add CPU to your cart now") with { Next = null },
        Browse(12, ItemType.ram, "3. RAM",
            "Make sure that your RAM DIMM Type is the same as on your motherboard.") with { PointsAt = ["reminder"] },
        Browse(13, ItemType.ram, "3. RAM", "Add RAM to your cart now.") with { Next = null },
        new(BuyStage, Eshop, "BUY", "Open your cart and buy the items")
        {
            PointsAt = ["cart", "buyCart"], Place = BelowCart, Begin = ShowTutorialList,
        },
        new(15, Eshop, "Next step", "Great, now let's go home")
        {
            PointsAt = ["home"], Place = LowRight,
            Begin = () => App.Current.Find<Manager_Eshop>()?.UIManager_Cart.Window.Close(),
        },
    ];

    /// <summary>The lessons that the cart follows, each from the first to the last of the steps about its kind of part.</summary>
    public static CartLessons CartLessons => field ??= new(
        [.. Rows.Where(row => row.Part is not null).GroupBy(row => row.Part!.Value)
            .Select(steps => (steps.Key, steps.Min(row => row.Stage), steps.Max(row => row.Stage)))],
        BuyStage);

    static TutorialStep Explain(int stage, string title, string text) =>
        new(stage, Eshop, title, text) { Next = Next, Blur = true, Place = Middle };

    static TutorialStep Browse(int stage, int type, string title, string text) => new(stage, Eshop, title, text)
    {
        Part = type,
        Next = Next,
        // The three boards leave the second row of the list half empty, where the card stands; processors and memory, with
        // the words on a part that does not fit, take more room than that.
        Place = type == ItemType.mobo ? LowRight : AtListFoot,
        Begin = () =>
        {
            if (App.Current.Find<Manager_Eshop>() is not { } shop)
                return;
            ShowTutorialList();
            The<UIManagmentSystem>().SwitchWindows(EshopView.ListScreen);
            shop.SelectItemType(type);
            // A part taken out of the cart sends the player back here, to the list behind the cart.
            shop.UIManager_Cart.Window.Close();
        },
    };

    static void ShowTutorialList() => App.Current.Find<Manager_PartSpawner>()?.Tutorial_GenerateItemList(
        TutorialItemList.SelectMany(kind => kind.Positions.Select(position => Items.allItems[kind.Type][position])));
}
