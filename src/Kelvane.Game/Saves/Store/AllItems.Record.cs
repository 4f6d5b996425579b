using Kelvane.Game.Saves;

namespace Kelvane.Game.State;

// Between the running game and a save record.
public sealed partial class AllItems
{
    const int BitcoinHoard = 100;

    /// <summary>The record last built or read.</summary>
    public SaveData_v1? saveData;

    SaveCheck Check => new(allItems);

    /// <summary>Makes <paramref name="record"/>, which has passed its check, the running game of <paramref name="slot"/>.</summary>
    void Adopt(string slot, SaveData_v1 record)
    {
        (currentSaveName, saveData) = (slot, record);
        PrepareForLoad();
        TransferFrom_SaveData(record);
        HasGame = true;
    }

    void TransferFrom_SaveData(SaveData_v1 record)
    {
        for (int type = 0; type < ItemType.Count; type++)
        {
            Transfer_ItemData(ItemsInStock[type], record.IST[type]);
            Transfer_ItemData(ItemsInInventory[type], record.III[type]);
        }

        Transfer_ItemData2(ItemsInShippment, record.ISH);
        Transfer_ItemData(ItemsInBoxes, record.IBX);
        foreach (var (pc, slots) in record.IISL.Index())
            TransferAssign_ItemData(ItemsInSlots[pc], slots);

        (otherData, Bitcoins, RepXP) = (record.otherData, record.BTC, record.REP);
        money = record.CSH == SaveData_v1.NoMoneyRecorded ? start_money : record.CSH;
        RefreshRepLevel();
        RestoreEvents(record.AE);
        RestoreOpponents(record.AO);
        if (record.playerPrefsSet)
            SlotKeys.Restore(Prefs, currentSaveName, record);
        RewardBitcoinHoard();
    }

    void Transfer_ItemData(List<Item> itemsToLoad, ItemData data)
    {
        for (int i = 0; i < data.type.Length; i++)
            itemsToLoad.Add(PartAt(data, i, data.maxstat?[i] ?? GenerateMaxOverclock(data.type[i], data.index[i])));
    }

    void TransferAssign_ItemData(List<Item?> itemsToLoad, ItemData data)
    {
        for (int i = 0; i < data.type.Length; i++)
            itemsToLoad[i] = data.type[i] == ItemType.Empty ? null : PartAt(data, i, data.maxstat?[i] ?? 0);
    }

    void Transfer_ItemData2(List<Item> itemsToLoad, ItemData2 data)
    {
        for (int i = 0; i < data.type.Length; i++)
            itemsToLoad.Add(ReturnItemFromIndex2(data.type[i], data.index[i], data.boughtPrice[i], data.buyDate[i]));
    }

    // An integrity of 0 stands for the catalogue's.
    Item PartAt(ItemData data, int i, double ceiling) => ReturnItemFromIndex(data.type[i], data.index[i], data.boughtPrice[i],
        data.buyDate[i], data.enhanced[i], data.stats[i], data.stats2[i], data.integrity?[i] ?? 0, ceiling);

    void RestoreEvents(IEnumerable<SerializableEvent> events)
    {
        foreach (var saved in events)
        {
            if (allEvents.TryGetValue(saved.dictionaryName, out var live))
                saved.ApplyTo(live);
        }
    }

    void RestoreOpponents(IEnumerable<SerializableOpponent> opponents)
    {
        foreach (var saved in opponents)
        {
            if (allOpponents.TryGetValue(saved.spawn_dict, out var live))
                live.difficulty = saved.difficulty;
        }
    }

    void RewardBitcoinHoard()
    {
        if (Bitcoins >= BitcoinHoard)
            UnlockAchievement(Achievements.HundredBitcoins);
    }

    /// <summary>The three PCs as columns. Their empty slots go on holding the placeholder that stands for them in the record.</summary>
    internal List<ItemData> SlotColumns()
    {
        var placeholder = new Item();
        foreach (var slots in ItemsInSlots)
        {
            for (int slot = 0; slot < slots.Count; slot++)
                slots[slot] ??= placeholder;
        }

        return ItemsInSlots.ConvertAll(slots => new ItemData(slots));
    }

    internal IEnumerable<SerializableOpponent> OpponentStates() =>
        allOpponentsStrings.Select(key => new SerializableOpponent(allOpponents[key]));

    /// <summary>
    /// A record of the running game. One that could not be loaded again counts as unsuccessful, so it replaces nothing, and so
    /// does one whose building met a fault in the program: the fault is logged, and the save fails as any other would.
    /// </summary>
    SaveData_v1 BuildRecord(SaveData.SaveLocation location)
    {
        var record = saveData = new SaveData_v1 { saveLocation = location };
        Run(() => record.ToSaveData(this));
        Run(() =>
        {
            if (!record.ToSaveData_PlayerPrefs(Prefs, currentSaveName))
                AlertError("Save Corrupted (Couldn't pass PlayerPrefs because of previous errors)");
        });
        Run(() =>
        {
            if (record.saveSuccessful && Check.Fault(record) is { } fault)
            {
                record.ReportAction(fault);
                record.saveSuccessful = false;
            }
        });
        return record;

        // A step that fails leaves the record unsuccessful, its log ending with that step; the game itself is as it was.
        void Run(Action step)
        {
            try
            {
                step();
            }
            catch (Exception fault)
            {
                record.saveSuccessful = false;
                App.Log.Fault(fault);
            }
        }
    }
}
