namespace Kelvane.Game.Assembly;

/// <summary>Moves owned parts between the inventory and the PCs. Callers choose a PC and a slot first; each operation saves once.</summary>
public sealed class Inventory : GameComponent
{
    public const int NoPC = -1;

    public int selectedPC = NoPC, selectedSlot;

    bool held, missed;

    /// <summary>The inventory or a PC changed.</summary>
    public event Action? Changed;

    public RepresentPC PCRepr { get; } = new();
    public BitcoinManager? BitcoinScript { get; set; }

    /// <summary>The slots of the selected PC.</summary>
    public List<Item?> PC => Items.ItemsInSlots[selectedPC];

    public static PCWorksResult CheckIfPCWorks(int pc) =>
        pc == NoPC ? PCWorksResult.partsMissing : Verdict.OnBench(Items.ItemsInSlots[pc], Items.otherData.buildPower[pc]);

    public static void RefreshTemperatureOfPC(int pcID) => new HeatModel(Items.allItems).RefreshTemperatureOfPC(Items.ItemsInSlots[pcID]);

    /// <summary>Puts a part into the selected slot; whatever was there comes out first.</summary>
    public void InsertPartToSlot(Item part)
    {
        if (part is DATA { Type: DATA.NVMe } || PCSlot.TypeOf(selectedSlot) != part.type)
            selectedSlot = PCSlot.For(part.type)[0];
        TakeOut(selectedSlot);
        Items.ItemsInInventory[part.type].Remove(part);
        PC[selectedSlot] = part;
        PCRepr.AddedPartToPC(part, selectedSlot, selectedPC);
        SyncPC(selectedPC);
        if (CheckIfPCWorks(selectedPC) == PCWorksResult.works)
            Items.UnlockAchievement(Achievements.FirstPC);
        Commit();
    }

    /// <summary>Returns the selected slot's part to the inventory. Thermal paste is lost instead.</summary>
    public void RemovePartFromSlot()
    {
        TakeOut(selectedSlot);
        Commit();
    }

    /// <summary>Drops a fitted part for good.</summary>
    public void DeletePartFromSlot(int slot)
    {
        Detach(slot);
        SyncPC(selectedPC);
        Commit();
    }

    /// <summary>Drops a loose part for good.</summary>
    public void DeletePartFromInventory(Item part)
    {
        Items.ItemsInInventory[part.type].Remove(part);
        Commit();
    }

    public void RemoveAll()
    {
        TakeOut([.. Enumerable.Range(0, PCSlot.Count)]);
        Commit();
    }

    /// <summary>Works out the selected PC's price, power and temperatures, and takes out the parts that cannot stay.</summary>
    public void SyncPC(int pc)
    {
        Items.otherData.buildBudget[pc] = (int)PC.Parts().Sum(part => part.boughtPrice);
        Items.otherData.buildPower[pc] = PC.PowerDraw();
        RefreshTemperatureOfPC(pc);
        BitcoinScript?.RecheckPC(pc);
        if (!PC.Holds(PCSlot.Gpu) && PC.Holds(PCSlot.Bridge))
            TakeOut([PCSlot.Bridge, .. PCSlot.Gpus]);
        if (!PC.Holds(PCSlot.Cpu))
            TakeOut(PCSlot.CpuCooler, PCSlot.Paste);
    }

    /// <summary>Saves, and lets the screens catch up unless they are held.</summary>
    public void Commit()
    {
        Items.AutoSave();
        if (held)
            missed = true;
        else
            Changed?.Invoke();
    }

    /// <summary>Keeps the screens as they are, changes saved all the same, while a result is still being told.</summary>
    public void HoldScreens() => held = true;

    /// <summary>Lets the screens catch up with what changed while they were held.</summary>
    public void ReleaseScreens()
    {
        bool due = missed;
        held = missed = false;
        if (due)
            Changed?.Invoke();
    }

    protected override void FirstFrame()
    {
        foreach (var part in Items.ItemsInInventory.SelectMany(kind => kind).Concat(Items.ItemsInSlots.SelectMany(pc => pc.Parts())))
            part.name = part.name.ToLowerInvariant();
        for (selectedPC = 0; selectedPC < OtherData.PCCount; selectedPC++)
        {
            PCRepr.BuildPC(selectedPC);
            SyncPC(selectedPC);
        }

        selectedPC = NoPC;
        Changed?.Invoke();
    }

    void TakeOut(params int[] slots)
    {
        foreach (int slot in slots)
        {
            if (Detach(slot) is not { } part)
                continue;
            if (part is not THERMAL)
                Items.ItemsInInventory[part.type].Add(part);
            SyncPC(selectedPC);
        }
    }

    Item? Detach(int slot)
    {
        if (PC.Part<Item>(slot) is not { } part)
            return null;
        PC[slot] = null;
        PCRepr.RemovedPartFromPC(part, slot, selectedPC);
        return part;
    }
}
