/*
 * Checks the records that GameContent has just read, before any game takes copies of them. Every
 * rule goes through ContentEntry.Require, which throws a ContentException naming file, record and
 * field, so the first broken rule ends the load. Opponents are checked before events, because
 * competitions are tested against the opponents' keys. Nothing here alters a record; GameContent
 * fills in category and starting prices only after Parts has passed.
 */
namespace Kelvane.Game.State;

/// <summary>Refuses at start-up the data faults that would otherwise crash the game or spoil a save much later.</summary>
static class ContentChecks
{
    const int LadderSteps = 10;
    const double MaxDiscount = 0.25;
    const string NotADate = "must be a date written as yyyymmdd", Positive = "must be above 0", Unique = "must be given and unique";
    const string PerDifficulty = "needs an entry for each of the ten difficulties";

    /// <summary>Checks one category, already sorted by index.</summary>
    public static void Parts(IReadOnlyList<ContentEntry<Item>> entries, int type)
    {
        for (int position = 0; position < entries.Count; position++)
        {
            var entry = entries[position];
            var part = entry.Record;
            // Sorted input lets this one comparison catch gaps and repeats: indices 1, 2, 2 fail
            // at position 2, where 3 is due. GameContent.Part relies on it when it looks up index
            // - 1.
            entry.Require(part.index == position + 1, nameof(part.index), "must count from 1 without gaps or repeats");
            // ItemType.Empty passes because GameContent.ReadParts sets the category afterwards.
            entry.Require(part.type == ItemType.Empty || part.type == type, nameof(part.type), "must be the folder's category");
            entry.Require(PackedDate.IsValid(part.releaseDate), nameof(part.releaseDate), NotADate);
            // Only a skin may have a release price of 0, and then its BTCPrice must be 0 too.
            entry.Require(part.releasePrice > 0 || part is SKIN { BTCPrice: 0, releasePrice: 0 }, nameof(part.releasePrice), Positive);
            entry.Require(part.discountAmmount is >= 0 and < MaxDiscount, nameof(part.discountAmmount), "must be from 0 to below 0.25");
            entry.Require(part.shipmentTime > 0, nameof(part.shipmentTime), Positive);
            if (part is CPU or GPU or RAM)
            {
                entry.Require(part.power > 0, nameof(part.power), Positive);
                entry.Require(part.temp > 0, nameof(part.temp), Positive);
                entry.Require(part.integrity > 0, nameof(part.integrity), Positive);
            }
        }
    }

    public static void Opponents(IEnumerable<ContentEntry<Opponent>> entries)
    {
        // The set starts with the empty key, so Add returns false for an empty key as well as a
        // repeated one.
        var keys = new HashSet<string> { "" };
        foreach (var entry in entries)
        {
            var opponent = entry.Record;
            entry.Require(keys.Add(opponent.spawn_dict), nameof(opponent.spawn_dict), Unique);
            entry.Require(opponent.oppDiff_Scaler.Length >= LadderSteps, nameof(opponent.oppDiff_Scaler), PerDifficulty);
            // An empty array means no random draw; otherwise ScaleDifficulty reads it at
            // difficulty - 1, so 1 to 9 entries could be overrun.
            entry.Require(opponent.oppDiff_Scaler_RandomiserRange.Length is 0 or >= LadderSteps,
                nameof(opponent.oppDiff_Scaler_RandomiserRange), PerDifficulty);
        }
    }

    public static void Events(IEnumerable<ContentEntry<EventInfo>> entries, IReadOnlySet<string> opponentKeys)
    {
        var keys = new HashSet<string> { "" };
        var indices = new HashSet<int>();
        foreach (var entry in entries)
        {
            var info = entry.Record;
            entry.Require(keys.Add(info.spawn_dict), nameof(info.spawn_dict), Unique);
            entry.Require(indices.Add(info.index), nameof(info.index), Unique);
            // The type test binds before ==, so the flag must equal whether the record was read as
            // a BenchmarkInfo.
            entry.Require(info.isThisBenchmark == info is BenchmarkInfo, nameof(info.isThisBenchmark), "must mark competitions");
            entry.Require(info is Event_ItemRelease || PackedDate.IsValid(info.spawn_date), nameof(info.spawn_date), NotADate);
            entry.Require(!info.spawn_Constant || info.spawn_repeatIn > 0, nameof(info.spawn_repeatIn), Positive);
            if (info is BenchmarkInfo bench)
                Competition(entry, bench, opponentKeys);
        }
    }

    static void Competition(ContentEntry<EventInfo> entry, BenchmarkInfo bench, IReadOnlySet<string> opponentKeys)
    {
        // GetOpponents looks these keys up directly and would throw on an unknown one. An empty
        // list passes.
        entry.Require(bench.OpponentsDict.TrueForAll(opponentKeys.Contains), nameof(bench.OpponentsDict), "names an unknown opponent");
        // Keeps difficulty - 1 within 0 to 9, the entries that the ladder arrays must have.
        entry.Require(bench.minDifficulty >= 1 && bench.minDifficulty <= bench.difficulty
            && bench.difficulty <= bench.maxDifficulty && bench.maxDifficulty <= LadderSteps,
            nameof(bench.difficulty), "must lie between minDifficulty and maxDifficulty, all within 1 to 10");
        entry.Require(!bench.scaleOpponentCount || bench.opponentCount_Scaler.Length >= LadderSteps,
            nameof(bench.opponentCount_Scaler), PerDifficulty);
        entry.Require(bench.itemRewards_ByDifficulty.Length >= LadderSteps, nameof(bench.itemRewards_ByDifficulty), PerDifficulty);
        entry.Require(bench.itemRewards_Type_ByDifficulty.Length >= LadderSteps,
            nameof(bench.itemRewards_Type_ByDifficulty), PerDifficulty);
    }
}
