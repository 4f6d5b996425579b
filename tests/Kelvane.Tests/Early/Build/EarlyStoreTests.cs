/*
 * Tests how the early screen keeps parts in Preferences: InventoryLoader for loose and fitted
 * parts, BoxQueue for unopened boxes. A part's values are spread over several keys and arrays, so
 * moving it must carry price, date and tuning along. Most checks therefore build a new loader over
 * the same preferences or read the raw keys.
 */
using Kelvane.Game.Early;
using Kelvane.Game.Early.Build;

namespace Kelvane.Tests.Early.Build;

public sealed class EarlyStoreTests
{
    static readonly ItemPrefabs Templates = new(GameContent.Shipped.NewCatalogue());

    // Never flushed, so the file is never made.
    readonly Preferences prefs = new(Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()));

    [Fact]
    public void RandomMovesKeepEveryPartAndItsValuesAcrossReloads()
    {
        // A fixed seed keeps the moves the same from run to run.
        var dice = new Dice(3);
        var store = new InventoryLoader(prefs, Templates);
        var owned = new List<StoredPart>();
        for (int price = 1; price <= 40; price++)
        {
            int type = price % ItemPrefabs.Kinds, tuned = KindKeys.ByType[type].Overclockable ? price % 2 : 0;
            // Each part has its own price from 1 to 40, which serves as its identity when the
            // parts are sorted and compared below.
            owned.Add(new StoredPart(dice.Range(1, 6), price, 20100100 + price, tuned == 1, tuned * price * 100, tuned * price));
            store.SpawnOnePart(type, owned[^1]);
        }

        for (int move = 0; move < 400; move++)
        {
            store.selectedPC = dice.Range(0, EarlyPC.Count);
            int slot = dice.Pick(EarlySlot.All);
            // RemovePart takes a part from the loose list into a slot of the selected PC, and
            // AddPart brings one back. Filled and empty slots alike are picked, so neither call
            // may lose a part.
            if (store[EarlySlot.TypeOf(slot)] is { Count: > 0 } loose && dice.Value < 0.6f)
                store.RemovePart(dice.Pick(loose), slot);
            else
                store.AddPart(slot);
            // Nothing passes from the old loader to the new one except the preferences, so a value
            // that was not written shows up after the very move that dropped it.
            store = new InventoryLoader(prefs, Templates);
            var found = Enumerable.Range(0, ItemPrefabs.Kinds).SelectMany(type => store[type]).Concat(store.PCs.SelectMany(pc => pc.Parts));
            Assert.Equal(owned, found.Select(part => part.Stored).OrderBy(part => part.Price));
        }
    }

    [Fact]
    public void StoredKeysKeepTheirNamesAndSurviveGaps()
    {
        prefs.SetInt("RAMCount", 2);
        // No template has index 99999, so that entry is dropped. The arrays run in parallel, and
        // the survivor must keep the values of its own position, 20 and true, not those of the
        // first.
        prefs.SetIntArray("RAMIndex", [99999, 3]);
        prefs.SetIntArray("InventoryRAMPrice", [10, 20]);
        prefs.SetBoolArray("EnhancedRAMInv", [false, true]);
        prefs.SetInt("selectedPC", 2);
        var store = new InventoryLoader(prefs, Templates);
        store.RemovePart(Assert.Single(store[ItemType.ram]), 8);
        Assert.Equal((3, 20, true), (prefs.GetInt("Slot[8]Part2"), prefs.GetIntArray("SlotPrice2")[8], prefs.GetBool("EnhancedRAM3Slot2")));
    }

    [Fact]
    public void BoxesOpenNewestFirstAndKeepTheirOwnFlags()
    {
        var boxes = new BoxQueue(prefs);
        boxes.Add(ItemType.pcCase, new StoredPart(4, 30));
        boxes.Add(ItemType.gpu, new StoredPart(2, 200, 20170701, Enhanced: true));
        Assert.Equal([7, 1], prefs.GetIntArray("BoxType"));
        Assert.Equal((ItemType.gpu, new StoredPart(2, 200, 20170701, Enhanced: true)), boxes.Take());
        boxes.Add(ItemType.cpu, new StoredPart(1, 50));
        // The processor's box takes the place that the enhanced card left, and must not inherit
        // its flag.
        Assert.False(boxes.Take().Part.Enhanced);
        // A box stored without a purchase date comes back dated 20090101.
        Assert.Equal((ItemType.pcCase, new StoredPart(4, 30, 20090101)), boxes.Take());
        Assert.Equal(0, boxes.Count);
    }
}
