namespace Kelvane.Game.Early.Build;

/// <summary>The early inventory and the three early PCs. Every change goes to the preferences at once.</summary>
public sealed class InventoryLoader
{
    readonly Preferences prefs;
    readonly List<OwnedPart>[] inventory;

    public InventoryLoader(Preferences prefs, ItemPrefabs templates)
    {
        (this.prefs, ItemPref) = (prefs, templates);
        inventory = [.. Enumerable.Range(0, ItemPrefabs.Kinds).Select(LoadInventory)];
        PCs = [.. Enumerable.Range(0, EarlyPC.Count).Select(LoadInsertedParts)];
    }

    public ItemPrefabs ItemPref { get; }
    public IReadOnlyList<EarlyPC> PCs { get; }

    public int selectedPC
    {
        get => Math.Clamp(prefs.GetInt(EarlyKeys.SelectedPC), 0, EarlyPC.Count - 1);
        set => prefs.SetInt(EarlyKeys.SelectedPC, value);
    }

    /// <summary>The selected PC, on which all the moves work.</summary>
    public EarlyPC PC => PCs[selectedPC];

    /// <summary>The parts of an <see cref="ItemType"/> that are in no PC, in stored order.</summary>
    public IReadOnlyList<OwnedPart> this[int type] => inventory[type];

    /// <summary>Marks the parts that fit the selected PC.</summary>
    public void RefreshInventory() => BuildRestrictions.CheckAvailableParts(inventory.SelectMany(kind => kind), PC);

    /// <summary>Adds a delivered part. Returns null, adding nothing, when it has no template.</summary>
    public OwnedPart? SpawnOnePart(int type, StoredPart stored)
    {
        if (Own(type, stored) is not { } part)
            return null;
        inventory[type].Add(part);
        SyncInventory(type);
        return part;
    }

    /// <summary>Moves the part in a slot, if any, to the end of the inventory.</summary>
    public void AddPart(int slot)
    {
        if (PC[slot] is not { } part)
            return;
        inventory[part.Copy.Type].Add(part);
        Fill(slot, null);
    }

    /// <summary>Moves an inventory part into a slot; a part that was there goes to the inventory.</summary>
    public void RemovePart(OwnedPart part, int slot)
    {
        if (!inventory[EarlySlot.TypeOf(slot)].Remove(part))
            return;
        AddPart(slot);
        Fill(slot, part);
    }

    public void DeletePartFromSlot(int slot) => Fill(slot, null);

    public void SaveOverclockedPart(int slot, int OCAmmount, int OCTDP)
    {
        if (PC[slot] is { } part)
            Fill(slot, new OwnedPart(part.Template, part.Stored with { OC = OCAmmount, OCTDP = OCTDP }));
    }

    void Fill(int slot, OwnedPart? part)
    {
        PC[slot] = part;
        new PCKeys(selectedPC).Write(prefs, PC);
        SyncInventory(EarlySlot.TypeOf(slot));
    }

    void SyncInventory(int type)
    {
        KindKeys.ByType[type].Write(prefs, [.. inventory[type].Select(part => part.Stored)]);
        RefreshInventory();
    }

    List<OwnedPart> LoadInventory(int type) => [.. KindKeys.ByType[type].Read(prefs).Select(part => Own(type, part)).OfType<OwnedPart>()];

    EarlyPC LoadInsertedParts(int number)
    {
        var (pc, keys) = (new EarlyPC(), new PCKeys(number));
        foreach (int slot in EarlySlot.All)
            pc[slot] = Own(EarlySlot.TypeOf(slot), keys.Read(prefs, slot));
        return pc;
    }

    OwnedPart? Own(int type, StoredPart stored) => ItemPref.Find(type, stored.Number) is { } template
        ? new OwnedPart(template, stored with { Enhanced = stored.Enhanced && KindKeys.ByType[type].Overclockable })
        : null;
}
