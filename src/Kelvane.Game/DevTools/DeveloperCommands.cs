/*
 * Runs the menu's cheats straight on the shared AllItems instance and stores the result. A cheat
 * whose effect the home scene must show ends in SaveAndRedraw, which saves before it loads the
 * scene, while the money cheats stop after the save.
 */
using Kelvane.Game.Assembly;
using Kelvane.Game.UI;

namespace Kelvane.Game.DevTools;

/// <summary>The developer menu's cheats. Those that change what home shows end by loading it again.</summary>
public static class DeveloperCommands
{
    const int GiftPosition = 123, SpareCases = 3, SpareMoney = 1000;

    static AllItems Items => AllItems.instance;

    public static void GetChistmasPresent()
    {
        Items.ItemsInBoxes.Add(Items.allItems[ItemType.gpu][GiftPosition].Copy());
        App.Current.Prefs.SetInt(Items.SlotKey("christmasGiftReceived"), 1);
        Items.SavePlayerPrefs(Items.currentSaveName);
        SaveAndRedraw();
    }

    public static void HACK_GENERATEPC()
    {
        // Index pairs the builds with PC numbers, so Tower goes to PC 0 and Modest to PC 1. A slot
        // that a build doesn't name keeps its old part.
        foreach (var (pc, build) in new[] { DeveloperPCs.Tower(Items.allItems), DeveloperPCs.Modest(Items.allItems) }.Index())
        {
            foreach (var (slot, part) in build)
                Items.ItemsInSlots[pc][slot] = part;
        }

        SaveAndRedraw();
    }

    public static void HACK_GIVEMONEY(int money)
    {
        Items.money += money;
        Items.AutoSave();
    }

    public static void GeneratePC()
    {
        Items.ItemsInInventory[ItemType.pcCase].AddRange(Items.allItems[ItemType.pcCase].Take(SpareCases).Select(box => box.Copy()));
        HACK_GIVEMONEY(SpareMoney);
    }

    /// <summary>Empties all three PCs and throws away the unopened boxes.</summary>
    public static void Temporary_TryFix(Inventory inventory)
    {
        // RemoveAll takes no PC number, so the selection itself is the loop counter. It ends one
        // past the last PC, which is why NoPC is set before saving.
        for (inventory.selectedPC = 0; inventory.selectedPC < OtherData.PCCount; inventory.selectedPC++)
            inventory.RemoveAll();
        inventory.selectedPC = Inventory.NoPC;
        Items.ItemsInBoxes.Clear();
        SaveAndRedraw();
    }

    static void SaveAndRedraw()
    {
        Items.AutoSave();
        Exit.MainLoad();
    }
}
