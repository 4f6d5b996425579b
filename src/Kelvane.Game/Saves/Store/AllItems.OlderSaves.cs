using Kelvane.Game.Saves;

namespace Kelvane.Game.State;

// The one-time transfer of slots that older builds kept as one file for each list.
public sealed partial class AllItems
{
    /// <summary>The global key of the transfer: 0 before it, then the number of the next slot, and -1 once it is over.</summary>
    public const string TransferKey = "TransferedSavesTo_1_8";
    public const int TransferDone = -1;

    const string TransferMarker = SaveSlots.First + "CSH";

    bool transferRequested;

    /// <summary>The number of the slot that the transfer carries over next, from 1; the key follows once a slot is written.</summary>
    int transferStep;

    /// <summary>The copy kept of the game that the slot being carried over held, which a refused save takes back.</summary>
    readonly List<string> transferCopies = [];

    public bool TransferIsDue => HasFile(TransferMarker) && Prefs.GetInt(TransferKey) == 0;

    public void TransferAllSavesToCloudSystem()
    {
        // The key is also absent after the preferences were lost, and then the slots may hold newer games than the old files.
        transferRequested = Prefs.HasKey(TransferKey);
        Callback_SaveCompleted_AllItems = SaveCompleted2;
        (transferStep, refusedHere) = (1, false);
        SaveCompleted2();
    }

    /// <summary>The release dates that older builds kept for the current slot; none for a slot of this build.</summary>
    public List<Event_ItemRelease> LoadAllItemReleaseInfo() =>
        [.. ReadFile<SerializableItemReleaseDate[]>(currentSaveName + "IRD", [], dates => dates.All(IsRelease))
            .Select(DeserializeItemReleaseDate)];

    /// <summary>Writes the current slot's opponents in the older layout.</summary>
    public void SaveAllOpponents()
    {
        string balancing = SlotKey("BonusData_BalancingVersion");
        if (Prefs.GetInt(balancing) == 0)
            Prefs.SetInt(balancing, 1);
        WriteFile(currentSaveName + "AO", OpponentStates().ToArray());
    }

    /// <summary>
    /// Each completed save carries over the next slot; after the last, the player's slot is loaded. A save that the disk refused,
    /// which the player has been told, stops the transfer with that slot as it was.
    /// </summary>
    void SaveCompleted2()
    {
        alsoKept = null;
        if (refusedHere)
        {
            transferCopies.ForEach(copy => Attempt(currentSaveName, () => GameFiles.Delete(copy)));
            LoadPlayersSlot();
            return;
        }

        transferCopies.Clear();
        if (transferStep > 1)
            Prefs.SetInt(TransferKey, transferStep);
        if (SaveSlots.All.ElementAtOrDefault(transferStep - 1) is { } slot)
        {
            TransferSaveToCloudSystem(slot);
            return;
        }

        Prefs.SetInt(TransferKey, TransferDone);
        LoadPlayersSlot();
    }

    /// <summary>What a refusal leaves to the next start: all of the transfer, while none of it has been written.</summary>
    string? TriedAgain => Prefs.GetInt(TransferKey) == 0 ? "The older saves are moved at the next start." : null;

    void LoadPlayersSlot()
    {
        currentSaveName = SaveSlots.Named(Prefs, SaveSlots.CurrentKey);
        Callback_SaveCompleted_AllItems = null;
        Callback_LoadCompleted_AllItems = LoadCompleted2;
        LoadAll();
    }

    void TransferSaveToCloudSystem(string saveName)
    {
        App.Notices.Toast("transfering: " + saveName);
        transferStep++;
        Inspect(saveName, stored =>
        {
            if (stored.Problem is not null || (stored.HoldsGame && !transferRequested))
            {
                SaveCompleted2();
                return;
            }

            // The game that the older files take the place of is kept beside the slot, or the slot is left as it is.
            if (stored.HoldsGame && KeepCopy(saveName, stored, cloudSave ? CloudCopyMark : "", transferCopies) is { } problem)
            {
                AlertError(TriedAgain is { } again ? $"{problem} {again}" : problem);
                LoadPlayersSlot();
                return;
            }

            ReadOlderSlot(saveName);
            alsoKept = TriedAgain;
            WriteCurrentSlot();
        });
    }

    void ReadOlderSlot(string slot)
    {
        currentSaveName = slot;
        PrepareForLoad();
        LoadPartLists(new ListFileNames(slot, ""));
        Bitcoins = LoadInt(0, slot + "BT");
        RewardBitcoinHoard();
        RepXP = LoadInt(0, slot + "REP");
        money = LoadFloat(start_money, slot + "CSH");
        otherData.Reset();
        otherData = ReadFile(slot + "oth", otherData, SaveCheck.IsSound);
        RestoreEvents(ReadFile<SerializableEvent[]>(slot + "AE", [], _ => true).Where(SaveCheck.IsSound));
        RestoreOpponents(ReadFile<SerializableOpponent[]>(slot + "AO", [], _ => true));
    }

    bool IsRelease(SerializableItemReleaseDate date) =>
        ReturnItem(date.type, date.index) is not null
            && PackedDate.IsValid(PackedDate.Of(date.spawn_year, date.spawn_month, date.spawn_day));

    Event_ItemRelease DeserializeItemReleaseDate(SerializableItemReleaseDate date) => new()
    {
        name = allItems[date.type][date.index - 1].name,
        custom_type = date.type,
        custom_index = date.index,
        custom_year = date.spawn_year,
        custom_month = date.spawn_month,
        custom_day = date.spawn_day,
    };
}
