/*
 * Builds two sheets and the note fields, and hands them to a ScoreSheets that does the work. The
 * dropdowns have no change handler: the list buttons read the chosen value when pressed, so a new
 * choice alone changes nothing on the sheets.
 */
namespace Kelvane.Game.DevTools;

/// <summary>A sheet for a part list beside a sheet for a PC, over the four notes.</summary>
public static class ScoreSheetsView
{
    public static Node Build()
    {
        // The order has to match PartSheet and PCSheet, by which ScoreSheets finds its tables.
        Table[] tables = [Sheet("No.", "Choose a kind of part and list it."), Sheet("Slot", "Choose a PC that has parts, and list it.")];
        TextField[] notes = [.. Enumerable.Range(1, ScoreSheets.NoteCount).Select(number => Kit.Field($"Score {number}").Grow())];
        var sheets = new ScoreSheets(tables, notes);
        // The chosen position is used as the item type, so PartNames.Kinds must run in the order
        // of ItemType.
        var kind = Kit.Dropdown([.. PartNames.Kinds], null).Named("kind");
        var pc = Kit.Dropdown([.. Enumerable.Range(0, OtherData.PCCount).Select(OtherData.DefaultName)], null).Named("pc");
        return ToolScreen.Build("Score tables", Kit.Column(
            Kit.Columns(
                Pane("On sale today", kind, Kit.Button("List parts", () => sheets.ShowPartsOnSale(kind.Value), Icons.List),
                    tables[ScoreSheets.PartSheet]),
                Pane("In the workshop", pc, Kit.Button("List PC", () => sheets.ShowOwnPC(pc.Value), Icons.Pc),
                    tables[ScoreSheets.PCSheet])).Grow(),
            Kit.Card(Kit.Row(
            [
                .. notes,
                Kit.PrimaryButton("Store scores", sheets.Temp_SaveScoreToPreferences, Icons.Save),
                Kit.DangerButton("Delete last table", sheets.Temp_DeleteAllTable, Icons.Trash),
            ])).Pad(Theme.Gap))).With(sheets);
    }

    /// <summary>
    /// Seven columns for the seven cells that Spawn writes. The last has no title because only a
    /// board in the part list fills it.
    /// </summary>
    static Table Sheet(string numberTitle, string whyEmpty) =>
        new(whyEmpty, (numberTitle, 46), ("Part", 196), ("Price", 110), ("Score", 76), ("Count", 66), ("Power", 130), ("", 80));

    static Panel Pane(string title, Dropdown choice, Button list, Table table) =>
        Kit.Card(Kit.Row(Kit.Heading(title).OneLine().Grow(), choice.Width(290), list), table.Grow()).Pad(Theme.Gap).Grow();
}
