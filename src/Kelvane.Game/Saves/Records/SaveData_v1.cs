namespace Kelvane.Game.Saves;

/// <summary>One slot's whole saved state. The names and the order of the fields are the file format.</summary>
public sealed partial class SaveData_v1 : SaveData
{
    /// <summary>The <see cref="CSH"/> of a record that holds no money.</summary>
    public const float NoMoneyRecorded = -1;

    /// <summary>Parts in boxes.</summary>
    public ItemData IBX = new();

    /// <summary>Parts in delivery.</summary>
    public ItemData2 ISH = new();

    /// <summary>The local store's stock and the inventory by category, and the slots by PC.</summary>
    public List<ItemData> IST = [], III = [], IISL = [];

    /// <summary>Bitcoins and reputation points.</summary>
    public int BTC, REP;
    public float CSH;
    public List<SerializableEvent> AE = [];
    public List<SerializableItemReleaseDate> IRD = [];
    public List<SerializableOpponent> AO = [];
    public OtherData otherData = new();

    /// <summary>Whether the fields below hold the slot's preference keys of the same names.</summary>
    public bool playerPrefsSet;
    public int setupCompleted, gameMode, indeksas, kiekVisko, questCooldown, NextDay, didBenchmarkDate, ungeneratedLetters, dayEvent;
    public int tutStage;
    public bool unredEmail;
    public int bought;
    public int[] ungeneratedIDs = [];
    public float[] BenchHighscore = [], BitcoinMine = [];
    public int laiskai;
    public string[] parts1 = [];
    public int[] WelcomeID = [], NamesID = [], ReputationID = [], ReasonID = [], ProgramsID = [], mailIDs = [], EndLetterID = [];
    public int[] MinBench = [], Rewards = [], untilMonth = [], untilDay = [], untilYear = [];
    public int[] moreRequests1 = [], moreRequests2 = [], moreRequests3 = [];
    public bool[] unredMail = [], completed = [];

    /// <summary>Whether the game got past the new-game setup. One carried over from older files shows it by its date alone.</summary>
    public bool HasBegun => setupCompleted != 0 || !playerPrefsSet || otherData.Today != AllItems.StartOfCareer;

    /// <summary>The game date as a slot's label and a cloud saved game's description show it.</summary>
    public string Label => !HasBegun ? SaveSlots.EmptyLabel : Numbers.Date(otherData.year, otherData.month, otherData.day);

    public void ToSaveData_ItemReleaseInfo(IEnumerable<Event_ItemRelease> items) =>
        IRD = [.. items.Select(release => new SerializableItemReleaseDate(release))];
}
