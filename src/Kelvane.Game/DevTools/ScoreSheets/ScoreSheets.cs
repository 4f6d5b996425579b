/*
 * Fills two tables, one with the parts on sale and one with a PC's parts, and stores the note
 * fields in the preferences. Both Show methods take today's market, score the parts, clear their
 * sheet and pass the parts on to Spawn, which adds the rows. Slots holds the rows of the latest
 * Spawn, whichever sheet that was, and Temp_DeleteAllTable works from it.
 */
using Kelvane.Game.Bots;
using Kelvane.Game.Competition;

namespace Kelvane.Game.DevTools;

/// <summary>Part lists and PCs as tables of their working values, and four notes that outlast the game.</summary>
public sealed class ScoreSheets(Table[] tempcontent, TextField[] tempTxt) : GameComponent
{
    /// <summary>
    /// The first two are positions in tempcontent, so the view must pass its tables in this order.
    /// </summary>
    public const int PartSheet = 0, PCSheet = 1, NoteCount = 4;
    const int ScoreColumn = 3;
    const string NoteKey = "tempTestText";

    readonly Scorer scorer = new(new BenchmarkInfo());

    /// <summary>The rows of the last table.</summary>
    readonly List<Node> Slots = [];

    /// <summary>Shows today's parts of one kind, as a bot would price and score them.</summary>
    public void ShowPartsOnSale(int type)
    {
        var market = Market.On(Items.allItems, Items.Today);
        // An offer is taken for every kind because Temp_SpawnItemTable picks its list by type;
        // only the chosen one is scored.
        var offers = Enumerable.Range(0, ItemType.Count).Select(market.Offer).ToList();
        offers[type].Get_Performance(scorer);
        offers[type].Get_ResetTemporary();
        tempcontent[PartSheet].Clear();
        // Boards show their memory type, PCIe, socket and DIMM count where other parts have
        // scores, so columns 3 to 6 are retitled on every listing.
        tempcontent[PartSheet].Retitle(ScoreColumn,
            type == ItemType.mobo ? ["RAM", "PCIe", "Socket", "DIMMs"] : ["Score", "Count", "Power", ""]);
        Temp_SpawnItemTable(offers, type, PartSheet);
    }

    /// <summary>Shows scored copies of the parts of one of the player's PCs.</summary>
    public void ShowOwnPC(int pc)
    {
        var market = Market.On(Items.allItems, Items.Today);
        // An empty slot becomes null instead of being dropped, so a part's position in the copy is
        // still its slot number.
        Item?[] copy = [.. Items.ItemsInSlots[pc].Select(part => Item.IsEmpty(part) ? null : market.Buy(part))];
        scorer.GetPlayerScores(copy);
        tempcontent[PCSheet].Clear();
        Temp_SpawnPCTable(copy, PCSheet);
    }

    public void Temp_SpawnItemTable(IReadOnlyList<IReadOnlyList<Item>> lists, int type, int contentID) =>
        Spawn(lists[type], tempcontent[contentID], countsBoardSlots: true);

    public void Temp_SpawnPCTable(Item?[] PC, int contentID) => Spawn(PC, tempcontent[contentID], countsBoardSlots: false);

    /// <summary>
    /// Both tables are rechecked because Slots doesn't tell which of them held the rows.
    /// </summary>
    public void Temp_DeleteAllTable()
    {
        Slots.ForEach(row => row.Hidden().Destroy());
        Array.ForEach(tempcontent, table => table.Recheck());
    }

    /// <summary>
    /// The keys end in the field's position from 0, so the note captioned Score 1 is stored under
    /// tempTestText0.
    /// </summary>
    public void Temp_SaveScoreToPreferences()
    {
        foreach (var (number, note) in tempTxt.Index())
            Prefs.SetString(NoteKey + number, note.Text);
        App.Notices.Toast("Scores stored");
    }

    void Spawn(IEnumerable<Item?> parts, Table table, bool countsBoardSlots)
    {
        Slots.Clear();
        foreach (var (number, part) in parts.Index())
        {
            // A skipped slot still uses up its number: with slot 2 empty, the rows read 0, 1, 3.
            if (part is null)
                continue;
            var board = part as MOBO;
            // Only the part list has headings for a board's PCIe and DIMM counts. In a PC the
            // board shows its temporary value under Count and leaves the last cell blank.
            var counted = countsBoardSlots ? board : null;
            var row = table.AddRow(part, number.Show(), Items.ReturnItem(part.type, part.index)?.name ?? part.name,
                $"{part.currentPrice.Show()} $",
                board?.DIMMType ?? part.bench_perf.Show(),
                counted?.PCIx.Show() ?? part.temporary.Show(), board?.CPUSocket ?? $"{part.power} W", counted?.DIMMs.Show() ?? "");
            row.Cells[2].Keeps("# $");
            Slots.Add(row);
        }
    }
}
