/*
 * Turns the templates of one category into table rows, scored by TableScorer and priced at the
 * chosen year and month. The screen's controls write the public fields, which Generate and
 * OnSortPressed read when pressed. Generate keeps its rows in ListItems, and sorting works on
 * those alone, so rows of earlier generations stay in the table but are not reordered among
 * themselves.
 */
using Kelvane.Game.Early;

namespace Kelvane.Game.DevTools;

/// <summary>Lists a category's templates with their scores and their prices at a typed date, for tuning both.</summary>
public sealed class PartTest(Table content) : GameComponent
{
    /// <summary>
    /// Columns 0 to 4 are the same for all categories. The six headings of a category start here
    /// and end at column 10, before the price when new.
    /// </summary>
    const int TripleScoreColumn = 5;
    const int Cards = 0, Processors = 1, ByScore = 1;

    static readonly int[] Kinds = [ItemType.gpu, ItemType.cpu, ItemType.ram];

    static readonly string[][] SpecHeadings =
    [
        ["", "VRAM", "Clock", "Shaders", "Bandwidth", "Memory"],
        ["", "Cores", "Clock", "Socket", "Turbo", "Threading"],
        ["Score x3", "Capacity", "Frequency", "Type", "", ""],
    ];

    readonly TableScorer scorer = new();

    /// <summary>The rows of the last generation.</summary>
    List<(Table.Row Row, int Released, int Score)> ListItems = [];

    /// <summary>
    /// Here type is the chosen sort order and category an index into Kinds; neither is an ItemType.
    /// </summary>
    public int type, category, year, month;

    public void OnYearValueChanged(string text) => year = int.TryParse(text, out int typed) ? typed : year;

    /// <summary>
    /// Text that is no number leaves the old month. The range is not checked: 13 counts as January
    /// of the following year in the price's month arithmetic.
    /// </summary>
    public void OnMonthValueChanged(string text) => month = int.TryParse(text, out int typed) ? typed : month;

    /// <summary>Adds the category's rows under those that are there, so that two dates can be compared.</summary>
    public void Generate()
    {
        // Processors without integrated graphics are left out, because AddRow scores a processor
        // by its graphics. Cards and memory pass the filter.
        ListItems = [.. Items.ItemPrefs.All(Kinds[category]).Where(template => template.Entry is not CPU { integratedGraphics: false })
            .Select(AddRow)];
        content.Retitle(TripleScoreColumn, SpecHeadings[category]);
        if (ListItems is [var first, ..])
            content.Scroll.Offset += first.Row.StageRect.Top - content.Scroll.StageRect.Top;
    }

    public void OnSortPressed()
    {
        ExchangeSort.AllPairs(ListItems, (one, other) => type == ByScore ? one.Score < other.Score : one.Released < other.Released);
        // Inserting at 0, 1, 2 and so on brings the last generation to the top in its new order,
        // above older rows. The first cell then shows the rank from 1 instead of the catalogue
        // index.
        foreach (var (position, (row, _, _)) in ListItems.Index())
            content.Rows.Insert(position, row).Cells[0].Text = (position + 1).Show();
        content.Scroll.Offset = 0;
    }

    (Table.Row, int, int) AddRow(PartTemplate template)
    {
        var (number, name) = (template.Info.Index, template.Name);
        int score = template.Entry is CPU chip ? scorer.BenchmarkIGPU(chip) : scorer.BenchmarkPart(template.Entry) ?? 0;
        string title = category switch
        {
            Cards => $"{number}. {name}; {template.Entry.releaseDate}",
            Processors => $"{number}. {name}; {name}; ",
            _ => name,
        };
        // The cells have to follow the columns of PartTestView: five common ones, the tripled
        // score, five from Specs and the price, twelve in all.
        var row = content.AddRow(template.Entry,
        [
            number.Show(), title, TableScorer.GetNewPrice(template, year, month).Round2().Show(), template.PowerInfo.Power.Show(),
            score.Show(),
            template.Info is RAMInfo ? (score * 3).Show() : "", .. Specs(template.Info), template.Price.price.Show(),
        ]);
        return (row, template.ReleaseDate.Packed, score);
    }

    /// <summary>
    /// Each known kind gives exactly five texts, and memory pads with two blanks. With fewer, the
    /// price that follows would slide left under a wrong heading.
    /// </summary>
    static string[] Specs(PartInfo info) => info switch
    {
        GraphicsCardInfo card =>
            [card.VRAM.Show(), card.ClockSpeed.Show(), card.ShaderCores.Show(), card.Bandwidth.Show(), card.MemoryType],
        ProcessorInfo cpu => [cpu.Cores.Show(), cpu.ClockSpeed.Show(), cpu.Socket, cpu.TurboBoost.ToString(),
            cpu.Hyperthreading.ToString()],
        RAMInfo module => [module.Capacity.Show(), module.Frequency.Show(), module.Type, "", ""],
        _ => [],
    };
}
