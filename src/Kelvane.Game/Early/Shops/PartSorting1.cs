namespace Kelvane.Game.Early;

/// <summary>The filter panel that leaves the pages alone and hides the failing cards of the open one. Its clock is in whole GHz.</summary>
public sealed class PartSorting1(PartSpawner partSpawnScript) : PartSorting(partSpawnScript, decimalClock: false)
{
    protected override void Narrow(PartSpawner cards, List<Item> onSale)
    {
        foreach (var card in cards.SpawnedSlots.Take(cards.enabledSlotCount))
            card.Active = Passes(card.item!);
        cards.placeToSpawn.Recheck();
    }
}
