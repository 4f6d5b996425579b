using Kelvane.Game.Saves;

namespace Kelvane.Game.State;

/// <summary>The game's whole state. It is the one object that outlives scenes; everything reads and writes it directly.</summary>
public sealed partial class AllItems : Component
{
    public const int start_year = OtherData.StartYear, start_month = OtherData.StartMonth, start_day = OtherData.StartDay;
    public const int start_money = 400;
    public static readonly int StartOfCareer = PackedDate.Of(start_year, start_month, start_day);
    const int CalendarMonths = 13, CalendarDays = 35;

    /// <summary>The catalogue by <see cref="ItemType"/>; the part with index n is at position n - 1.</summary>
    public readonly List<Item[]> allItems = [];

    /// <summary>By category: the catalogue entries themselves, not copies.</summary>
    public readonly List<List<Item>> AvailableItems = [], ItemsInStock = [];

    public readonly List<Item> ItemsInShippment = [], ItemsInBoxes = [];
    public readonly List<List<Item>> ItemsInInventory = [];

    /// <summary>The three PCs, by <see cref="PCSlot"/>. Test an entry with <see cref="Item.IsEmpty"/>.</summary>
    public readonly List<List<Item?>> ItemsInSlots = [];

    public float money;
    public int Bitcoins, RepXP, RepLevel;
    public OtherData otherData = new();
    public string currentSaveName = SaveSlots.First;

    // What the chooser hands to the competition scene.
    public BenchmarkInfo? benchmark;
    public Item?[]? PlayerPC;
    public int selectedPC = -1;

    public EventInfo[] allEventsTemp = [];
    public readonly List<string> allEventsStrings = [];
    public readonly Dictionary<string, EventInfo> allEvents = [];

    /// <summary>The events placed on each [month][day].</summary>
    public readonly List<List<List<EventInfo>>> Calendar = [];

    public Opponent[] allOpponentsTemp = [];
    public readonly List<string> allOpponentsStrings = [];
    public readonly Dictionary<string, Opponent> allOpponents = [];

    /// <summary>The online shop's cart between two visits. It is not saved.</summary>
    public readonly List<ItemInfo_Generalised> ItemsInCart_Generalised = [];

    public static AllItems instance => App.Service<AllItems>();

    public bool debug => App.Options.Dev;
    public bool cloudSave => App.Options.Cloud;
    public bool signInAtStart => App.Options.SignIn;
    public GameServices Services { get; private set; } = null!;

    static Preferences Prefs => App.Prefs;
    CloudQueue Cloud => field ??= new CloudQueue(Services.SavedGames);

    /// <summary>The game date, packed.</summary>
    public int Today => otherData.Today;

    /// <summary>The preference key under which the current save slot keeps a value.</summary>
    public string SlotKey(string key) => currentSaveName + key;

    public bool PartInSlotNotNull(int pcID, int slotID) => pcID >= 0 && ItemsInSlots[pcID].Holds(slotID);

    /// <summary>Resets the player's state to the empty shape that every load starts from.</summary>
    public void PrepareForLoad()
    {
        EmptyPartLists();
        // A record may still share the old date record.
        otherData = new OtherData();
        otherData.ResetButNotSave();
        ItemsInCart_Generalised.Clear();
        PrepareCalendarForLoad();
        GetAllEvents();
        GetAllOpponents();
    }

    public void PrepareCalendarForLoad() => Refill(Calendar, CalendarMonths, () => Refill<List<EventInfo>>([], CalendarDays, () => []));

    public void GetAllEvents()
    {
        allEvents.Clear();
        foreach (var asset in allEventsTemp)
            allEvents.Add(asset.spawn_dict, asset.Copy());
    }

    public void GetAllOpponents()
    {
        allOpponents.Clear();
        foreach (var asset in allOpponentsTemp)
            allOpponents.Add(asset.spawn_dict, asset.Copy());
    }

    protected override void Created()
    {
        App.Provide(this);
        currentSaveName = SaveSlots.Named(Prefs, SaveSlots.CurrentKey);
        allItems.AddRange(GameContent.Shipped.NewCatalogue());
        allEventsTemp = GameContent.Shipped.NewEvents();
        allOpponentsTemp = GameContent.Shipped.NewOpponents();
        allEventsStrings.AddRange(allEventsTemp.Select(asset => asset.spawn_dict));
        allOpponentsStrings.AddRange(allOpponentsTemp.Select(asset => asset.spawn_dict));
        Services = new GameServices(App.Options.DataFolder, App.Options.CloudFolder ?? App.DataPath("cloud"), [.. Leaderboards()],
            App.Options.PreferencesRetry);
        Services.SignInFinished += () => toldSignedOut = false;
        WatchProfile();
        PrepareForLoad();
        FindLostBackup();
        if (!cloudSave)
            ReadAhead();
    }

    protected override void Paused() => SaveOnPause();

    IEnumerable<Leaderboard> Leaderboards() => allEventsTemp.OfType<BenchmarkInfo>()
        .Where(bench => bench.type != EventInfo.EVENT_TYPE.B_GUESS)
        .OrderBy(bench => bench.index)
        .Select(bench => new Leaderboard(bench.leaderboardID, bench.name, bench.ScoresInHundredths ? 2 : 0, bench.LowestWins));

    void EmptyPartLists()
    {
        ItemsInShippment.Clear();
        ItemsInBoxes.Clear();
        Refill(AvailableItems, ItemType.Count, () => []);
        Refill(ItemsInStock, ItemType.Count, () => []);
        Refill(ItemsInInventory, ItemType.Count, () => []);
        Refill(ItemsInSlots, OtherData.PCCount, () => Refill<Item?>([], PCSlot.Count, () => new Item()));
    }

    static List<T> Refill<T>(List<T> list, int count, Func<T> create)
    {
        list.Clear();
        while (list.Count < count)
            list.Add(create());
        return list;
    }

    /// <summary>Names one catalogue part.</summary>
    public readonly record struct ItemInfo_Generalised(int type, int index);
}
