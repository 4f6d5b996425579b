/*
 * Plays the early build screen from end to end: ordering, unboxing, building, swapping,
 * overclocking, selling and resetting. The screen keeps its own PCs, boxes and loose parts in the
 * same preferences as the career, so the tests check both the keys it writes and that the career
 * stays as it was. Clicks run in order and depend on each other, because "#loose0" and its like
 * name a place in the list shown at that moment.
 */
using Kelvane.Game.Early;
using Kelvane.Game.Early.Build;

namespace Kelvane.Tests.Early.Build;

public sealed class EarlyBuildScreenTests : IDisposable
{
    readonly Playtest game = Playtest.NewCareer(dev: true);

    UiManager Screen => game.Find<UiManager>();
    Preferences Prefs => game.App.Prefs;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APCIsOrderedUnboxedBuiltAndOverclockedWithoutTouchingTheGame()
    {
        var parts = game.EarlyPCParts();
        Click("Developer", "Early build screen", "Order parts");
        foreach (var (_, part) in parts)
            Click(PartNames.Kinds[part.Type], part.Name);
        Click("Done");
        // Each part came in its own box, which takes two clicks on the box after Unbox; once all
        // are opened the button must vanish.
        foreach (var _ in parts)
            Click("Unbox", "#early box", "#early box");
        game.Absent("Unbox");

        // The second PC is still empty, so a graphics card has nothing to go into and is refused.
        Click("PC NR.2", Slot(EarlySlot.Gpu), "#loose0");
        game.Expect("This part does not fit");
        Click("Close");
        // Each kind was ordered once, so the first loose part offered for a slot is the right one.
        // The order of the parts matters, since a slot may need others filled before it.
        foreach (var (slot, _) in parts)
            Click(Slot(slot), "#loose0");
        game.Expect($"Budget: {parts.Sum(entry => UiManager.BoxPrice(entry.Part))} $");

        var card = parts.Single(entry => entry.Slot == EarlySlot.Gpu).Part;
        // One step above the present clock, the smallest raise that the saved value can show after
        // the restart.
        int clock = card.Get<GraphicsCardInfo>().ClockSpeed + 1;
        Click(Slot(EarlySlot.Gpu), "Overclock");
        game.Type("#early clock", clock.Show());
        Click("Confirm");
        game.Expect("The new clock holds");

        game.Restart();
        Click("Developer", "Early build screen");
        // Counted from zero, so 1 is PC NR.2, and the choice survives the restart.
        Assert.Equal(1, Screen.SelectedPC);
        Click("PC NR.2", Slot(EarlySlot.Gpu));
        game.Expect($"{clock} MHz");
        Click("Workshop");
        game.Expect("Next day");
        Assert.Equal(AllItems.start_money, game.Items.money);
        Assert.Empty(game.Items.ItemsInInventory.SelectMany(kind => kind));
    }

    [Fact]
    public void ADestroyedPartIsGoneAtOnce()
    {
        game.OpenEarlyBuild();
        Click("PC NR.1", Slot(EarlySlot.Gpu), "Overclock");
        // Worked out before the attempt, while the card is still there to be read.
        int power = Prefs.GetInt("BuildPower0") - Screen.InventoryScript.PC[EarlySlot.Gpu]!.Copy.PowerInfo.Power;
        game.Type("#early clock", "99999");
        game.Type("#early clock", "99999");
        Assert.Equal("0%", Screen.OCWindow.OCChancetxt.Text);
        Click("Confirm");
        Assert.False(game.CanClick("Confirm"));
        Click("Close");
        Assert.False(game.CanClick("Sell"));
        Assert.DoesNotContain(PCSlot.Gpus, slot => Screen.PCAnim[0].Picture[slot].Active);
        // The key names the slot and then the PC, both from zero, and 0 stands for an empty slot.
        // The PC's stored power must fall by the card's share as well.
        Assert.Equal((0, power), (Prefs.GetInt("Slot[1]Part0"), Prefs.GetInt("BuildPower0")));
    }

    [Fact]
    public void OnlyFittingPartsReplaceAndOnlyFreePartsComeOut()
    {
        var fitting = game.EarlyPart<RAMInfo>(ItemType.ram, module => module is { Type: "DDR3", Capacity: >= 4 });
        // The order given here decides the places in the list: the DDR4 module is "#loose0" and
        // the fitting one "#loose1".
        game.OpenEarlyBuild(game.EarlyPart<RAMInfo>(ItemType.ram, module => module.Type == "DDR4"), fitting);
        Click("PC NR.1");
        // The case and the board carry the other parts, so neither may come out of a built PC.
        foreach (int slot in new[] { EarlySlot.Case, EarlySlot.Mobo })
        {
            Click(Slot(slot));
            Assert.False(game.CanClick("Remove"));
        }

        Click(Slot(EarlySlot.Ram), "Replace", "#loose0");
        Assert.False(game.CanClick("Confirm"));
        Click("Back to the list", "#loose1", "Confirm");
        Assert.Equal(fitting.Info.Index, Prefs.GetInt("Slot[2]Part0"));

        game.Absent(Slot(10));
        // The swap freed the module that was fitted before. It is now "#loose1", behind the DDR4
        // one, and goes into slot 9, so removing the other leaves one module in the picture.
        Click(Slot(9), "#loose1", Slot(EarlySlot.Ram), "Remove");
        Assert.Single(PCSlot.Rams, slot => Screen.PCAnim[0].Picture[slot].Active);
    }

    [Fact]
    public void TheCheatDatesPurchasesAndTheResetClearsOnlyThisScreen()
    {
        // Taken before the screen opens, so that whatever is added later belongs to the screen.
        string[] gameKeys = [.. Prefs.Keys];
        var card = game.Items.ItemPrefs.GPUPrefabs[2];
        game.OpenEarlyBuild();
        Click("More options", "Cheat", "Order parts", card.Name, card.Name, "Done", "Unbox", "#early box", "#early box");
        Click("PC NR.1", Slot(EarlySlot.Gpu), "Replace", "Sell this part");
        game.Expect($"You will get: {UiManager.BoxPrice(card)} $");

        Click("Close", "More options", "Reset progress");
        // After a reset only the budget, the power and the selected PC remain of the screen's
        // keys, and no key of the career may be missing.
        Assert.Equal(["BuildBudget0", "BuildPower0", "selectedPC"], Prefs.Keys.Except(gameKeys).Order());
        Assert.Empty(gameKeys.Except(Prefs.Keys));
        Assert.Empty(Screen.InventoryScript.PC.Parts);
    }

    static string Slot(int slot) => $"#early slot{slot}";

    void Click(params string[] targets) => Array.ForEach(targets, game.Click);
}
