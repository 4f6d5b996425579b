/*
 * Checks how the tutorial picks its next step from the contents of the shopping cart. No game is
 * started: a test row names parts by key, Cart turns the keys into the shared items of Parts, and
 * TutorialSteps.CartLessons answers for that list. Fit is decided by socket and memory type, so
 * the two boards and their partners cover matching, mismatched and mixed carts.
 */
using Kelvane.Game.UI;

namespace Kelvane.Tests.Shop;

public class CartLessonsTests
{
    // The first board takes the first processor and memory; the second board takes the second of each.
    static readonly Dictionary<string, Item> Parts = new()
    {
        ["board"] = new MOBO { type = ItemType.mobo, CPUSocket = "AM2", DIMMType = "DDR2" },
        ["board2"] = new MOBO { type = ItemType.mobo, CPUSocket = "LGA775", DIMMType = "DDR3" },
        ["cpu"] = new CPU { type = ItemType.cpu, Socket = "AM2+" },
        ["cpu2"] = new CPU { type = ItemType.cpu, Socket = "LGA775" },
        ["ram"] = new RAM { type = ItemType.ram, Type = "DDR2" },
        ["ram2"] = new RAM { type = ItemType.ram, Type = "DDR3" },
    };

    /// <summary>
    /// With "board cpu2" the LGA775 processor does not fit the AM2 board, so stage 11 falls back to
    /// 10, the stage due for a board alone. With "board board2 cpu ram2" the processor fits one
    /// board and the memory the other, so no board has both and 12 is due; cpu2 and ram2 both fit
    /// board2, which gives 14. Stages 4, 15 and -1 come back unchanged.
    /// </summary>
    [Theory]
    [InlineData(4, "board", 4)]
    [InlineData(6, "board", 10)]
    [InlineData(9, "cpu", 9)]
    [InlineData(10, "board cpu", 12)]
    [InlineData(7, "board cpu ram", 14)]
    [InlineData(10, "", 9)]
    [InlineData(14, "", 9)]
    [InlineData(13, "board", 11)]
    [InlineData(11, "board cpu2", 10)]
    [InlineData(14, "board cpu2 ram", 10)]
    [InlineData(13, "board cpu ram2", 12)]
    [InlineData(12, "board board2 cpu ram2", 12)]
    [InlineData(12, "board board2 cpu2 ram2", 14)]
    [InlineData(15, "", 15)]
    [InlineData(-1, "board cpu ram", -1)]
    public void TheStageFollowsWhatTheCartHolds(int stage, string cart, int due) =>
        Assert.Equal(due, TutorialSteps.CartLessons.Due(stage, Cart(cart)));

    // Told by what the steps are about rather than by their numbers, so that steps numbered anew cannot lead elsewhere.
    [Theory]
    [InlineData("", ItemType.mobo, true)]
    [InlineData("board", ItemType.cpu, true)]
    [InlineData("board cpu2", ItemType.cpu, false)]
    [InlineData("board cpu", ItemType.ram, true)]
    [InlineData("board cpu ram2", ItemType.ram, false)]
    [InlineData("board cpu ram", null, true)]
    public void FromThePurchaseTheCartLeadsToTheStepAboutWhatItLacks(string cart, int? part, bool asks)
    {
        var lessons = TutorialSteps.CartLessons;
        var step = TutorialSteps.Find(lessons.Due(lessons.BuyStage, Cart(cart)), SceneIndex.Eshop);
        // A missing part and an unfitting one lead to steps about the same kind, told apart by
        // Next: a board alone gives a processor step without a Next, "board cpu2" one that has it.
        Assert.Equal((part, asks), (step?.Part, step?.Next is null));
    }

    /// <summary>
    /// One fitting board is enough to accept a part, and a cart without boards gives nothing to
    /// compare with, so both cases expect null.
    /// </summary>
    [Theory]
    [InlineData("cpu2", "board", "This processor does not fit the motherboard in your cart. The board's socket is AM2.")]
    [InlineData("ram2", "board", "This memory does not fit the motherboard in your cart. The board takes DDR2 memory.")]
    [InlineData("cpu2", "board board2", null)]
    [InlineData("cpu2", "", null)]
    public void APartThatNoBoardInTheCartTakesIsRefused(string part, string cart, string? why) =>
        Assert.Equal(why, TutorialSteps.CartLessons.Misfit(12, Parts[part], Cart(cart)));

    /// <summary>
    /// Dropping empty entries turns "" into an empty cart; otherwise the lookup of an empty key
    /// would throw. The items are the static instances themselves, so a test that changed one would
    /// change it for the others.
    /// </summary>
    static List<Item> Cart(string names) => [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => Parts[name])];
}
