using Kelvane.Game.Early;

namespace Kelvane.Game.State;

public sealed partial class AllItems
{
    /// <summary>The part templates, made from the catalogue when they are first needed.</summary>
    public ItemPrefabs ItemPrefs => field ??= new ItemPrefabs(allItems);
}
